/*
 * Supplies the hidden template for a part's button and the sprite that marks a chosen one.
 * Template builds a new node per call, with its own text size, while Selected is drawn into one
 * sprite that the skin tile shares.
 */
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The button of a tray: a name, a line about the part, its pictogram and its price.</summary>
internal static class OptionButtons
{
    private const float Width = 238;
    private const float Height = 156;

    public static Sprite Selected { get; } = new("Chosen option", Width, Height, sketch =>
    {
        sketch.Box(0, 0, Width, Height, Theme.Radius, Ink.Linear(0, 0, 0, Height, Color.Hex(0x8A5510), Color.Hex(0x3A2508)));
        // A line of 3 reaches 1.5 to either side of its path, so an inset of 1.5 keeps it whole
        // within the sprite.
        sketch.Box(1.5f, 1.5f, Width - 3, Height - 3, Theme.Radius - 1.5f, Ink.Line(Color.Hex(0xFFD060), 3));
    });

    public static Node Template(float textSize) => Box("Option", Color.Black).Clickable().Holding(
        Box("HeaderBg", Theme.Raised.WithAlpha(0.75f)).Edged(),
        Value("Name", "", Theme.Figure with { Size = 31 }).AlongTop(10, 42, 18, 12),
        Value("Text", "", Theme.Small with { Size = textSize }).Wrapped().Aligned(Align.TopLeft).AlongTop(52, 56, 18, 10),
        Picture("Icon", null).Tinted(Theme.Bright.WithAlpha(0.8f)).At(Align.BottomRight, 12, 12, 104, 50),
        Value("Price", "", Theme.Figure with { Size = 28 }).AlongBottom(10, 38, 18)
    ).At(Align.TopLeft, 0, 0, Width, Height).PivotedAt(Align.Center).Hidden();
}
