/*
 * Pairs surface patterns with routines that draw them on a unit square, x and y running from 0 to
 * 1 and y upward. Later shapes cover earlier ones, so a ground such as mortar goes down first.
 * Masonry, Ribs and Speckle take their measures from the caller and serve several patterns, and
 * Masonry also backs two of the window patterns. The random generators have fixed seeds, so the
 * same calls give the same picture.
 */
namespace FifthWheel.Content.Map.Architecture.Patterns;

/// <summary>Roofing, masonry, sheeting and paving: patterns without windows.</summary>
internal static class SurfacePatterns
{
    public static void Paint(PatternSheet sheet)
    {
        sheet.Cell(Pattern.None, _ => { });
        sheet.Cell(Pattern.Tiles, Tiles);
        sheet.Cell(Pattern.Seams, s => Ribs(s, 5, 0.018f));
        sheet.Cell(Pattern.Cladding, s => Ribs(s, 10, 0.03f));
        sheet.Cell(Pattern.Ashlar, s => Masonry(s, 4, 8, 0.007f, Ink.Wall.Times(0.7f)));
        sheet.Cell(Pattern.Brick, s => Masonry(s, 10, 28, 0.005f, new Ink(0.7f, Trim: 0.3f)));
        sheet.Cell(Pattern.Slabs, s => Masonry(s, 3, 4, 0.007f, Ink.Wall.Times(0.72f)));
        sheet.Cell(Pattern.Cobbles, s => Masonry(s, 14, 18, 0.008f, Ink.Wall.Times(0.62f)));
        sheet.Cell(Pattern.Slats, Slats);
        sheet.Cell(Pattern.Concrete, Concrete);
        sheet.Cell(Pattern.Stucco, s => Speckle(s, 0.025f));
        sheet.Cell(Pattern.Clock, Clock);
        sheet.Cell(Pattern.Chevrons, Chevrons);
        sheet.Cell(Pattern.Stripes, Stripes);
        sheet.Cell(Pattern.Leaves, Leaves);
    }

    /// <summary>Courses of blocks in running bond, no two quite the same shade.</summary>
    public static void Masonry(PatternSheet s, int across, int courses, float joint, Ink mortar)
    {
        // The seed comes from the counts alone, so equal counts give equal shades, block for
        // block.
        var random = new Random(across * 31 + courses);
        s.Box(0, 0, 1, 1, mortar);
        for (int course = 0; course < courses; course++)
        {
            for (int block = 0; block < across; block++)
            {
                var ink = Ink.Wall.Times(0.92f + 0.16f * random.NextSingle());
                // Odd courses move half a block along. With 4 across, the last block of course 1
                // runs from 0.875 to 1.125, less the joint.
                float left = (block + course % 2 * 0.5f) / across;
                float right = left + 1f / across - joint;
                float bottom = (float)course / courses;
                float top = bottom + 1f / courses - joint;
                s.Box(left, bottom, right, top, ink);
                // The same block one cell to the left, in the same ink, fills the gap left by the
                // shift (-0.125 to 0.125 in that example), so the halves match where cells repeat.
                s.Box(left - 1, bottom, right - 1, top, ink);
            }
        }
    }

    private static void Tiles(PatternSheet s)
    {
        const int Courses = 10;
        Masonry(s, 12, Courses, 0.006f, Ink.Wall.Times(0.7f));
        for (int course = 1; course <= Courses; course++)
            s.Shadow(0, 1, (float)course / Courses, 0.05f, 0.38f);
    }

    private static void Ribs(PatternSheet s, int count, float width)
    {
        for (int rib = 0; rib < count; rib++)
        {
            float left = (rib + 0.3f) / count;
            s.Box(left, 0, left + width / 2, 1, Ink.Wall.Times(1.1f));
            s.Box(left + width / 2, 0, left + width * 1.3f, 1, Ink.Wall.Times(0.78f));
        }
    }

    private static void Slats(PatternSheet s)
    {
        const int Count = 6;
        for (int slat = 1; slat <= Count; slat++)
        {
            s.Shadow(0, 1, (float)slat / Count, 0.014f, 0.5f);
            s.Shadow(0, 1, (float)slat / Count, 0.16f, 0.08f);
        }
    }

    private static void Concrete(PatternSheet s)
    {
        Speckle(s, 0.045f);
        // Joints go on the lower and left edges only; where the cell repeats, its neighbours close
        // the other two sides.
        s.Box(0, 0, 1, 0.007f, Ink.Wall.Times(0.6f));
        s.Box(0, 0, 0.007f, 1, Ink.Wall.Times(0.6f));
    }

    private static void Speckle(PatternSheet s, float contrast)
    {
        var random = new Random(5);
        for (int i = 0; i < 2500; i++)
        {
            float radius = 0.003f + 0.012f * random.NextSingle();
            // A contrast of 0.45 gives shades from 0.55 to 1.45, all lighter than the 0.5 ground
            // under Leaves.
            float shade = 1 + contrast * (2 * random.NextSingle() - 1);
            s.Oval(random.NextSingle(), random.NextSingle(), radius, radius, Ink.Wall.Times(shade));
        }
    }

    private static void Leaves(PatternSheet s)
    {
        s.Box(0, 0, 1, 1, Ink.Wall.Times(0.5f));
        Speckle(s, 0.45f);
    }

    private static void Clock(PatternSheet s)
    {
        var gilt = Ink.Stone.Times(1.1f);
        s.Oval(0.5f, 0.5f, 0.47f, 0.47f, gilt);
        s.Oval(0.5f, 0.5f, 0.43f, 0.43f, Ink.Iron);
        for (int hour = 0; hour < 12; hour++)
        {
            // Angles count in half turns, with the sine on x, so hours run clockwise from the top:
            // hour 3 gives 0.5, hence (1, 0), a mark on the right.
            var (sin, cos) = float.SinCosPi(hour / 6f);
            s.Line(0.5f + sin * 0.3f, 0.5f + cos * 0.3f, 0.5f + sin * 0.4f, 0.5f + cos * 0.4f, 0.035f, gilt);
        }

        s.Line(0.5f, 0.5f, 0.32f, 0.62f, 0.04f, gilt);
        s.Line(0.5f, 0.5f, 0.79f, 0.68f, 0.028f, gilt);
    }

    private static void Chevrons(PatternSheet s)
    {
        // The lines overrun the cell to hide their ends. Steps of 0.25 lie 0.177 apart across the
        // slant, so a width of 0.088 makes bars and gaps equal.
        for (float x = -1; x <= 1; x += 0.25f)
            s.Line(x - 0.1f, -0.1f, x + 1.1f, 1.1f, 0.088f, Ink.Iron);
    }

    private static void Stripes(PatternSheet s)
    {
        for (int stripe = 0; stripe < 5; stripe++)
            s.Box(stripe / 5f, 0, stripe / 5f + 0.1f, 1, Ink.Stone);
    }
}
