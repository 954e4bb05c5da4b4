/*
 * Draws switch faces as sprites of 100 by 100 units. Dark, Lit and Letter each choose a name, a
 * colour and a symbol, and Face draws that symbol over a Plate. Looks pairs a dark and a lit face
 * for a switch that changes while driving.
 */
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>The faces of the cab's switches: a symbol on a dark plate, which lights up in the colour of its tell-tale.</summary>
internal static class SwitchArt
{
    public static readonly Color HighBeamBlue = Color.Hex(0x4DA3FF);

    private static readonly Ink PlateInk = Ink.Linear(0, 0, 0, 100, Color.Hex(0x232B38), Theme.Well);
    private static readonly Color Rim = Color.White.WithAlpha(0.28f);

    public static Sprite Dark(IconKind icon) => Face($"{icon}", null, (sketch, ink) => sketch.Icon(icon, 50, 50, 58, ink));

    public static Sprite Lit(IconKind icon, Color color) => Face($"{icon} lit", color, (sketch, ink) => sketch.Icon(icon, 50, 50, 58, ink));

    public static Sprite Letter(string text) => Face(text, null, (sketch, ink) => sketch.Text(text, 50, 50, 54, Font.Bold, ink));

    /// <summary>The looks of a switch that is on or off.</summary>
    public static UIButtons.ImageSprite Looks(this Node node, IconKind icon, Color lit)
    {
        // The node must already carry an Image, in which the two faces take turns. Show(false)
        // then starts it on the dark one.
        var looks = new UIButtons.ImageSprite { image = node.Require<Image>(), defaultSprite = Dark(icon), pressedSprite = Lit(icon, lit) };
        looks.Show(false);
        return looks;
    }

    /// <summary>
    /// Layers go on from the back: the plate, a 20% wash of the lit colour, then the rim, which
    /// grows from 2 to 4 when lit. A width of 100 is filled from 2 to 98.
    /// </summary>
    public static void Plate(Sketch sketch, float width, float height, Color? lit = null)
    {
        sketch.Box(2, 2, width - 4, height - 4, 24, PlateInk);
        if (lit is { } color)
            sketch.Box(2, 2, width - 4, height - 4, 24, color.WithAlpha(0.2f));
        sketch.Box(2, 2, width - 4, height - 4, 24, Ink.Line(lit ?? Rim, lit is null ? 2 : 4));
    }

    private static Sprite Face(string name, Color? lit, Action<Sketch, Color> symbol) => new(name, 100, 100, sketch =>
    {
        Plate(sketch, 100, 100, lit);
        symbol(sketch, lit is { } color ? Color.Lerp(color, Color.White, 0.15f) : Color.White);
    });
}
