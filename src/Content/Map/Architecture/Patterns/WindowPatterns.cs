/*
 * Draws window and door bays on a unit square, y upward, from back to front: surround, frame,
 * glass, then the bars and sills that lie over them. Paint ties patterns to their routines, and
 * those share Casement, Sill, Shutters and Courses, passing their own measures. Reordering the
 * calls inside a routine changes what stays visible. Shapes at the left and right edges are sized
 * to join up with the same bay repeated alongside.
 */
namespace FifthWheel.Content.Map.Architecture.Patterns;

/// <summary>One bay of one storey, for each kind of façade.</summary>
internal static class WindowPatterns
{
    public static void Paint(PatternSheet sheet)
    {
        sheet.Cell(Pattern.Sash, Sash);
        sheet.Cell(Pattern.Pediment, Pediment);
        sheet.Cell(Pattern.Arched, Arched);
        sheet.Cell(Pattern.Shuttered, Shuttered);
        sheet.Cell(Pattern.French, French);
        sheet.Cell(Pattern.Timbered, Timbered);
        sheet.Cell(Pattern.Punched, Punched);
        sheet.Cell(Pattern.Rusticated, Rusticated);
        sheet.Cell(Pattern.Door, Door);
        sheet.Cell(Pattern.Attic, Attic);
        sheet.Cell(Pattern.Ribbon, Ribbon);
        sheet.Cell(Pattern.Curtain, Curtain);
        sheet.Cell(Pattern.Works, Works);
        sheet.Cell(Pattern.Shop, Shop);
        sheet.Cell(Pattern.Arcade, Arcade);
        sheet.Cell(Pattern.Carriage, s => s.Centred(0.45f, 0.04f, 0.9f, new Ink(Glass: 1)));
        sheet.Cell(Pattern.Lancet, Lancet);
    }

    private static void Sash(PatternSheet s)
    {
        s.Centred(0.245f, 0.24f, 0.85f, Ink.Stone);
        Casement(s, 0.195f, 0.26f, 0.8f);
        Sill(s, 0.27f, 0.26f);
    }

    private static void Pediment(PatternSheet s)
    {
        s.Centred(0.24f, 0.03f, 0.8f, Ink.Stone);
        s.Centred(0.18f, 0.06f, 0.16f, Ink.Wall.Times(0.9f));
        Casement(s, 0.185f, 0.22f, 0.75f);
        Sill(s, 0.27f, 0.22f);
        s.Ledge(0.3f, 0.805f, 0.835f, Ink.Stone);
        foreach (float side in (float[])[-0.3f, 0.3f])
        {
            // The darker line goes first and sits lower, so it shows as shade beneath the stone
            // slope. The sign of side mirrors both lines about the middle.
            s.Line(0.5f + side * 0.9f, 0.835f, 0.5f, 0.92f, 0.03f, Ink.Wall.Times(0.62f));
            s.Line(0.5f + side, 0.84f, 0.5f, 0.945f, 0.028f, Ink.Stone.Times(1.08f));
        }
    }

    private static void Arched(PatternSheet s)
    {
        // Half a pilaster at either edge: two bays side by side make one 0.12 wide.
        s.Box(0, 0, 0.06f, 1, Ink.Stone);
        s.Box(0.94f, 0, 1, 1, Ink.Stone);
        s.Box(0.06f, 0, 0.072f, 1, Ink.Wall.Times(0.72f));
        // Three nested arches spring from the same height, 0.66. Their crowns reach 0.88, 0.835
        // and 0.815, which leaves a rim of stone and one of frame around the glass.
        s.Arch(0.25f, 0.2f, 0.66f, 0.22f, Ink.Stone);
        s.Arch(0.2f, 0.22f, 0.66f, 0.175f, Ink.Frame);
        s.Arch(0.178f, 0.24f, 0.66f, 0.155f, Ink.Pane);
        s.Centred(0.011f, 0.22f, 0.83f, Ink.Frame);
        s.Centred(0.2f, 0.64f, 0.662f, Ink.Frame);
        // The keystone starts at the frame's crown, 0.835, and rises past the stone's crown at
        // 0.88.
        s.Ledge(0.035f, 0.835f, 0.92f, Ink.Stone.Times(1.05f));
        Sill(s, 0.28f, 0.22f);
    }

    private static void Shuttered(PatternSheet s)
    {
        s.Centred(0.205f, 0.27f, 0.83f, Ink.Stone);
        Casement(s, 0.17f, 0.29f, 0.795f);
        // The shutters start 0.2 from the middle and the stone reaches 0.205, so they overlap it
        // and no wall shows between.
        Shutters(s, 0.2f, 0.165f, 0.29f, 0.8f);
        Sill(s, 0.23f, 0.29f);
    }

    private static void French(PatternSheet s)
    {
        s.Centred(0.235f, 0.06f, 0.87f, Ink.Stone);
        Casement(s, 0.19f, 0.08f, 0.82f);
        Shutters(s, 0.215f, 0.11f, 0.08f, 0.82f);
        s.Ledge(0.27f, 0.87f, 0.905f, Ink.Stone);
        s.Ledge(0.28f, 0.045f, 0.08f, Ink.Stone);
        // Gives 13 bars, from 0.25 to 0.748, inside the rail's span of 0.24 to 0.76. They come
        // after the casement and shutters to stand in front, and the top rail then covers their
        // ends.
        for (float x = 0.25f; x < 0.76f; x += 0.0415f)
            s.Line(x, 0.08f, x, 0.34f, 0.009f, Ink.Iron);
        s.Centred(0.26f, 0.335f, 0.352f, Ink.Iron);
        s.Centred(0.26f, 0.28f, 0.29f, Ink.Iron);
    }

    private static void Timbered(PatternSheet s)
    {
        const float Beam = 0.055f;
        // The posts at 0 and 1 are centred on the edges, so half of each falls in this bay and the
        // next bay supplies the rest.
        foreach (float x in (float[])[0, 0.27f, 0.73f, 1])
            s.Line(x, 0, x, 1, Beam, Ink.Painted);
        foreach (float y in (float[])[0.02f, 0.36f, 0.83f, 0.98f])
            s.Line(0, y, 1, y, Beam, Ink.Painted);
        s.Line(0.27f, 0.03f, 0.73f, 0.36f, Beam * 0.8f, Ink.Painted);
        s.Line(0.73f, 0.03f, 0.27f, 0.36f, Beam * 0.8f, Ink.Painted);
        s.Line(0.02f, 0.36f, 0.26f, 0.83f, Beam * 0.8f, Ink.Painted);
        s.Line(0.98f, 0.36f, 0.74f, 0.83f, Beam * 0.8f, Ink.Painted);
        // Fits the opening between the beams: the posts leave 0.2975 to 0.7025 across, and the
        // rails 0.3875 to 0.8025 in height. A change to Beam needs a change here too.
        Casement(s, 0.2f, 0.39f, 0.8f);
        // Comes last so that it darkens timber, wall and window alike.
        s.Shadow(0, 1, 1, 0.12f, 0.35f);
    }

    private static void Punched(PatternSheet s)
    {
        s.Centred(0.33f, 0.26f, 0.82f, Ink.DarkFrame);
        // The panes are unequal on purpose of the measures: 0.39 and 0.2 wide, with a 0.03 bar
        // between them and a 0.02 border.
        s.Box(0.19f, 0.28f, 0.58f, 0.8f, Ink.Pane);
        s.Box(0.61f, 0.28f, 0.81f, 0.8f, Ink.Pane);
        s.Centred(0.33f, 0.82f, 0.87f, Ink.Painted);
        Sill(s, 0.345f, 0.26f);
    }

    private static void Rusticated(PatternSheet s)
    {
        // Has to come before the window and the grating, because its plinth fills the full width
        // up to 0.15 and would cover the grating.
        Courses(s);
        s.Centred(0.23f, 0.3f, 0.82f, Ink.Stone);
        Casement(s, 0.19f, 0.32f, 0.78f);
        Sill(s, 0.25f, 0.32f);
        s.Centred(0.12f, 0.04f, 0.11f, Ink.Iron);
    }

    private static void Door(PatternSheet s)
    {
        var leaf = Ink.Painted with { Recess = 1 };
        Courses(s);
        s.Arch(0.33f, 0, 0.64f, 0.2f, Ink.Stone);
        s.Arch(0.26f, 0, 0.64f, 0.15f, leaf);
        s.Arch(0.22f, 0.63f, 0.65f, 0.11f, Ink.Pane);
        s.Centred(0.26f, 0, 0.625f, leaf);
        // Panels 0.17 wide at 0.29 and 0.54 end at 0.46 and 0.71, which is symmetrical about the
        // gap between the leaves at 0.5.
        foreach (float left in (float[])[0.29f, 0.54f])
        {
            s.Box(left, 0.09f, left + 0.17f, 0.25f, leaf.Times(0.72f));
            s.Box(left, 0.3f, left + 0.17f, 0.56f, leaf.Times(0.72f));
        }

        s.Centred(0.005f, 0, 0.62f, leaf.Times(0.3f));
        // The step comes last, over the foot of the leaves and of the gap.
        s.Centred(0.34f, 0, 0.045f, Ink.Stone.Times(0.7f));
    }

    private static void Attic(PatternSheet s)
    {
        s.Box(0, 0, 1, 1, Ink.Stone);
        s.Centred(0.36f, 0.1f, 0.9f, Ink.Frame);
        s.Box(0.18f, 0.14f, 0.475f, 0.86f, Ink.Pane);
        s.Box(0.525f, 0.14f, 0.82f, 0.86f, Ink.Pane);
    }

    private static void Ribbon(PatternSheet s)
    {
        s.Box(0, 0.3f, 1, 0.86f, Ink.DarkFrame);
        // The bar between the panes is 0.024 wide and each outer edge keeps 0.012, so the bars
        // stay even from bay to bay.
        s.Box(0.012f, 0.32f, 0.488f, 0.84f, Ink.Pane);
        s.Box(0.512f, 0.32f, 0.988f, 0.84f, Ink.Pane);
        s.Ledge(0.5f, 0.28f, 0.3f, Ink.Wall);
        s.Box(0, 0, 0.006f, 0.28f, Ink.Wall.Times(0.7f));
    }

    private static void Curtain(PatternSheet s)
    {
        var flush = new Ink(Glass: 1);
        s.Box(0, 0, 1, 1, Ink.Stone.Times(0.55f));
        // Panels 0.472 wide leave 0.028 between them and 0.014 at either edge, so the joints also
        // come out even across bays.
        foreach (float left in (float[])[0.014f, 0.514f])
        {
            s.Box(left, 0.012f, left + 0.472f, 0.2f, Ink.Wall);
            s.Box(left, 0.22f, left + 0.472f, 0.988f, flush);
        }
    }

    private static void Works(PatternSheet s)
    {
        SurfacePatterns.Masonry(s, 10, 32, 0.004f, Ink.Wall.Times(0.8f));
        s.Arch(0.31f, 0.25f, 0.78f, 0.1f, Ink.Wall.Times(0.72f));
        s.Arch(0.28f, 0.25f, 0.77f, 0.07f, Ink.Pane);
        // Five bars, from 0.22 to 0.78, the outer two on the edges of the glass. The limit of 0.8
        // leaves room for rounding in the repeated sums.
        for (float x = 0.22f; x < 0.8f; x += 0.14f)
            s.Line(x, 0.25f, x, 0.83f, 0.012f, Ink.DarkFrame);
        for (float y = 0.25f; y < 0.8f; y += 0.13f)
            s.Line(0.22f, y, 0.78f, y, 0.01f, Ink.DarkFrame);
        Sill(s, 0.31f, 0.25f);
    }

    private static void Shop(PatternSheet s)
    {
        Courses(s);
        s.Centred(0.43f, 0, 0.76f, Ink.Painted);
        s.Centred(0.4f, 0.11f, 0.73f, Ink.DarkFrame);
        s.Centred(0.385f, 0.125f, 0.59f, Ink.Pane);
        // Lights 0.246 wide at a pitch of 0.262 leave bars of 0.016 and run from 0.115 to 0.885,
        // the width of the large pane below.
        for (int i = 0; i < 3; i++)
            s.Box(0.115f + i * 0.262f, 0.61f, 0.361f + i * 0.262f, 0.715f, Ink.Pane);
        s.Centred(0.36f, 0.025f, 0.085f, Ink.Painted.Times(0.75f));
    }

    private static void Arcade(PatternSheet s)
    {
        Courses(s);
        s.Arch(0.42f, 0, 0.56f, 0.3f, Ink.Stone);
        s.Arch(0.36f, 0, 0.56f, 0.25f, Ink.DarkFrame);
        s.Arch(0.34f, 0.1f, 0.56f, 0.232f, Ink.Pane);
        s.Centred(0.36f, 0.55f, 0.575f, Ink.DarkFrame);
        s.Centred(0.008f, 0, 0.8f, Ink.DarkFrame);
        s.Ledge(0.045f, 0.81f, 0.91f, Ink.Stone.Times(1.05f));
    }

    private static void Lancet(PatternSheet s)
    {
        SurfacePatterns.Masonry(s, 6, 24, 0.003f, Ink.Wall.Times(0.72f));
        s.Arch(0.25f, 0.16f, 0.68f, 0.24f, Ink.Wall.Times(1.12f));
        s.Arch(0.19f, 0.18f, 0.68f, 0.205f, Ink.Pane);
        var tracery = Ink.Wall with { Recess = 1 };
        // The two mullions split the glass, 0.31 to 0.69, into thirds.
        foreach (float x in (float[])[0.437f, 0.563f])
            s.Line(x, 0.18f, x, 0.72f, 0.018f, tracery);
        s.Oval(0.5f, 0.765f, 0.13f, 0.058f, tracery);
        // Glass laid over the larger oval turns it into a ring.
        s.Oval(0.5f, 0.765f, 0.1f, 0.044f, Ink.Pane);
        for (float y = 0.28f; y < 0.7f; y += 0.1f)
            s.Centred(0.19f, y, y + 0.005f, Ink.DarkFrame);
        s.Ledge(0.26f, 0.16f, 0.18f, Ink.Wall);
    }

    /// <summary>Two leaves under a fanlight.</summary>
    private static void Casement(PatternSheet s, float halfWidth, float bottom, float top)
    {
        const float Bar = 0.021f;
        // The fanlight takes the upper 28 per cent: from 0.26 to 0.8 the transom sits at about
        // 0.649. The bar is drawn upward from there.
        float transom = top - (top - bottom) * 0.28f;
        s.Centred(halfWidth, bottom, top, Ink.Frame);
        s.Centred(halfWidth - Bar, bottom + Bar, top - Bar, Ink.Pane);
        s.Centred(Bar * 0.6f, bottom, top, Ink.Frame);
        s.Centred(halfWidth, transom, transom + Bar, Ink.Frame);
    }

    /// <summary>
    /// Callers pass the lower edge of the window as top. The ledge covers the first 0.03 of the
    /// shadow, so the shade shows only below the sill.
    /// </summary>
    private static void Sill(PatternSheet s, float halfWidth, float top)
    {
        s.Shadow(0.5f - halfWidth, 0.5f + halfWidth, top, 0.22f, 0.07f);
        s.Ledge(halfWidth, top - 0.03f, top, Ink.Stone);
    }

    private static void Shutters(PatternSheet s, float inner, float width, float bottom, float top)
    {
        // Left edges of the pair: inner is the distance from the middle to the near side of either
        // shutter, so the left one also steps back by its width.
        foreach (float left in (float[])[0.5f - inner - width, 0.5f + inner])
        {
            s.Shadow(left, left + width, bottom, 0.025f, 0.4f);
            s.Box(left, bottom, left + width, top, Ink.Painted);
            // Stopping 0.03 short of the top keeps the last louvre inside the shutter.
            for (float y = bottom + 0.03f; y < top - 0.03f; y += 0.03f)
                s.Box(left + 0.02f, y, left + width - 0.02f, y + 0.011f, Ink.Painted.Times(0.6f));
        }
    }

    /// <summary>The grooved base of a town house, on a dark plinth.</summary>
    private static void Courses(PatternSheet s)
    {
        // Seven grooves, from 0.27 to 0.99. The first lies one 0.12 course above the plinth's top
        // at 0.15.
        for (float y = 0.27f; y < 1; y += 0.12f)
            s.Box(0, y, 1, y + 0.01f, Ink.Wall.Times(0.66f));
        s.Box(0, 0, 1, 0.15f, new Ink(0.62f, Trim: 0.7f));
        s.Box(0, 0.143f, 1, 0.155f, Ink.Stone.Times(0.85f));
    }
}
