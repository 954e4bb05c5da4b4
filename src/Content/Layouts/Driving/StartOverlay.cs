/*
 * Builds the hidden overlay with the starter button, its caption and a row of key hints on a dark
 * fade. A click, E or Enter all lead to StartEngineAnimation. The hints only display keys and bind
 * none, so they must be kept in step with the bindings elsewhere.
 */
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>"StartEngine": the big starter button that opens a drive, over a reminder of the keys that matter.</summary>
internal static class StartOverlay
{
    private static readonly Sprite Starter = new("Starter", 100, 100, sketch =>
    {
        // Painted from the back: a glow, a metal rim, then an accent disc of which the darker face
        // leaves a 2.5-unit ring visible.
        sketch.Circle(50, 50, 42, Ink.Blurred(Theme.Accent.WithAlpha(0.55f), 7));
        sketch.Circle(50, 50, 41, Ink.Linear(0, 9, 0, 91, Color.Hex(0xE6EBF2), Color.Hex(0x4A566B)));
        sketch.Circle(50, 50, 37.5f, Theme.Accent);
        sketch.Circle(50, 50, 35, Ink.Radial(50, 36, 52, Theme.Raised, Theme.Backdrop));
        sketch.Icon(IconKind.Power, 50, 50, 42, Theme.Accent);
    });

    public static Node Build(UIButtons buttons) => Group("StartEngine",
        Shape("Shade", Shapes.FadeUp, Theme.Backdrop.WithAlpha(0.85f)).AlongBottom(0, 440),
        Picture("Button", Starter).At(Align.Bottom, 0, 164, 180, 180).Clickable().OnKey(Key.E).OnKey(Key.Enter).OnClick(buttons.StartEngineAnimation),
        Text("Text", "HudStartEngine", Theme.Heading).Centered().Shadowed().AlongBottom(116, 48),
        Row("Keys", 16, 0.5f,
            Hint("E", "HudEngine"),
            Hint(Key.Space.Label(), "HudParkingBrake"),
            Hint("W  S", "HudKeysPedals"),
            Hint("A  D", "HudKeysSteer"),
            Hint("F  N  R", "HudKeysGears"),
            Hint("C", "HudCamera")).AlongBottom(22, 76)).Hidden();

    /// <summary>
    /// The key cap grows with its text: the font's width is multiplied by the text size of 22, plus
    /// 14 units of margin on either side. The term serves as node name and as caption.
    /// </summary>
    private static Node Hint(string keys, string term) => Group(term,
        Box("Key", Theme.Raised, 8).Edged(8).At(Align.Top, 0, 0, 28 + Font.Bold.Width(keys) * 22, 38).Holding(
            Value("Text", keys, new TextLook(Font.Bold, 22, Theme.Bright)).Centered()),
        Text("Text", term, Theme.Small with { Color = Theme.Bright }).Centered().AlongBottom(0, 32)).Sized(210, 76);
}
