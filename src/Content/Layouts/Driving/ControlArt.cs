/*
 * Draws the driving controls as vector sprites. Wheel is built once and shared, while Pedal and
 * Selector make a new sprite for each call, since their look depends on the arguments. Coordinates
 * run down from the top left corner, and later shapes cover earlier ones.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>The steering wheel, the pedals and the gear selector as they are drawn on the screen.</summary>
internal static class ControlArt
{
    /// <summary>
    /// The order is the order on the gate from top to bottom. DriveControls lays its touch areas
    /// over the letters by index into this string, so both change together.
    /// </summary>
    public const string Gears = "DNR";

    private static readonly Color Leather = Color.Hex(0x1A202A);
    private static readonly Color Alloy = Color.Hex(0xB9C2CE);

    public static Sprite Wheel { get; } = new("Wheel", 200, 200, sketch =>
    {
        sketch.Mirrored(100, () =>
        {
            // Only the left half is drawn and then mirrored about x = 100. It ends at 100.5 so
            // that the halves overlap and leave no gap.
            sketch.Path("M100 72 Q62 70 16 84 L15 108 Q48 108 62 122 L46 166 L60 177 L86 138 L100.5 138 L100.5 72Z", Color.Hex(0x2A3341));
            sketch.Path("M26 105 Q54 105 67 121 L54 160", Ink.Line(Alloy, 2.2f));
            for (var key = 0; key < 2; key++)
                sketch.Box(33 + key * 14, 86, 11, 11, 3, Theme.Well);
        });
        sketch.Box(68, 74, 64, 58, 20, Ink.Linear(0, 74, 0, 132, Color.Hex(0x39445A), Leather));
        sketch.Circle(100, 101, 13, Ink.Line(Alloy, 2.5f));
        sketch.Path("M94 110 L98 99 L102 99 L106 110Z", Alloy);

        // The light ring is 2.5 units wider than the leather over it, which leaves a 1.25-unit
        // edge on both sides.
        sketch.Circle(100, 100, 88, Ink.Line(Color.White.WithAlpha(0.3f), 22));
        sketch.Circle(100, 100, 88, Ink.Line(Leather, 19.5f));
        sketch.Circle(100, 100, 89, Ink.Blurred(Ink.Line(Color.Hex(0x4A566B), 4), 5));
        sketch.Box(96.5f, 2.2f, 7, 19.5f, 0, Theme.Accent);
    });

    /// <summary>A ribbed rubber pad. The pressed one is laid over the other, up to where the pedal is held.</summary>
    public static Sprite Pedal(float width, float height, IconKind symbol, Color? pressed = null) => new($"Pedal {symbol}", width, height, sketch =>
    {
        // Ribs fill the pad from y = 26 in steps of 24 and stop short of the symbol: 7 on a pad
        // 264 high, 4 on one of 192.
        const float symbolRoom = 70;
        SwitchArt.Plate(sketch, width, height, pressed);
        sketch.Icon(symbol, width / 2, height - symbolRoom / 2 - 4, 44, pressed ?? Color.White);
        for (var y = 26f; y < height - symbolRoom - 8; y += 24)
            sketch.Box(20, y, width - 40, 9, 4.5f, pressed ?? Alloy.WithAlpha(0.75f));
    });

    /// <summary>The selector's gate, with the lever at one of <see cref="Gears"/>.</summary>
    public static Sprite Selector(char selected) => new($"Selector {selected}", 84, 216, sketch =>
    {
        SwitchArt.Plate(sketch, 84, 216);
        for (var i = 0; i < Gears.Length; i++)
        {
            // The letters sit at 40, 108 and 176, with the 58-unit highlight centred on the
            // selected one.
            var y = 40 + i * 68;
            if (Gears[i] == selected)
                sketch.Box(11, y - 29, 62, 58, 16, selected == 'N' ? Theme.Bright : Theme.Accent);
            sketch.Text($"{Gears[i]}", 42, y, 38, Font.Bold, Gears[i] == selected ? Theme.OnAccent : Theme.Muted);
        }
    });
}
