/*
 * Paints the logo as one sprite of 620 by 200: PaintEmblem fills the square at the left, then the
 * two words are set beside it, the lower one 30 further right.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>The game's own logo: a winding road within a tyre, and the name.</summary>
public static class Wordmark
{
    public static Sprite Logo { get; } = new("Logo", 620, 200, sketch =>
    {
        PaintEmblem(sketch);
        sketch.Text("FIFTH", 370, 53, 116, Font.Display, Theme.Bright, tracking: 0.02f);
        sketch.Text("WHEEL", 400, 149, 116, Font.Display, Theme.Accent, tracking: 0.02f);
    });

    private static void PaintEmblem(Sketch sketch)
    {
        const int treadBlocks = 24;
        sketch.Circle(100, 100, 85, Ink.Line(Theme.Bright, 24));
        // Steps of 15 degrees, from 0 to 345. Each groove cuts only the outer part of the ring,
        // which spans the radii 73 to 97.
        for (int groove = 0; groove < treadBlocks; groove++)
            sketch.Turned(groove * 360f / treadBlocks, 100, 100, () => sketch.Path("M102 0L98 13", Ink.Line(Ink.Eraser, 5)));

        sketch.Circle(100, 100, 65, Ink.Linear(0, 35, 0, 165, Color.Hex(0xFFC45C), Theme.Accent, Color.Hex(0xF08A1C)));
        // The clip's radius is 3 more than the disc's 65, so the road cuts right through the
        // disc's edge yet stops short of the ring.
        sketch.Clipped("M100 32A68 68 0 1 1 100 168A68 68 0 1 1 100 32Z", () =>
        {
            sketch.Path("M118 62C74 74 58 92 74 110C84 124 66 142 44 160L100 190L136 166"
                + "C148 136 130 116 106 100C90 88 98 74 128 64Z", Ink.Eraser);
            // Must follow the eraser, which would take the dashes away too.
            sketch.Path("M86 96L91 103M100 116Q104 122 104 129M102 143L96 158", Ink.Line(Theme.Bright, 4.5f));
        });
    }
}
