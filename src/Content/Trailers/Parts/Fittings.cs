/*
 * Draws small fittings that trailers and loads have in common, from ladders to a whole deck. The
 * methods do not call one another; each adds to the caller's mesh builder, in its current frame,
 * from the heights and z positions it is given. Front is the larger z, so front must exceed rear.
 * Block takes two opposite corners, while Box takes a centre and a size.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>Small things that several trailers and loads carry.</summary>
internal static class Fittings
{
    /// <summary>In the plane z = 0, centred on x = 0.</summary>
    public static void Ladder(MeshBuilder mesh, float bottom, float top)
    {
        mesh.With(Alloy).Mirrored(() => mesh.Box(new(0.2f, (bottom + top) / 2, 0), new(0.03f, top - bottom, 0.05f)));
        // Rungs start 0.08 above the bottom and stop short of the top: from 1 to 2.5 they lie at
        // 1.08, 1.36 and so on to 2.48, six in all. They take the alloy set for the rails.
        for (float y = bottom + 0.08f; y < top; y += 0.28f)
            mesh.Box(new(0, y, 0), new(0.4f, 0.028f, 0.035f));
    }

    /// <summary>The tubes in which a tanker's hoses travel, one along each side.</summary>
    public static void HoseTubes(MeshBuilder mesh, float front, float rear, float y = 1.3f) => mesh.Mirrored(() =>
    {
        mesh.With(Alloy).Cylinder(new(1.13f, y, front), new(1.13f, y, rear), 0.1f, 12);
        foreach (float z in (float[])[front, rear])
            mesh.With(Trim.Plastic).Cylinder(new(1.13f, y, z - 0.04f), new(1.13f, y, z + 0.04f), 0.115f, 12, 0.015f);
        // Four brackets, whose tops reach 0.02 into the tube so that it rests on them without a
        // gap.
        foreach (float z in Sheet.Lines(rear + 0.5f, front - 0.5f, 3))
            mesh.With(Trim.Frame).Block(new(0.45f, y - 0.14f, z - 0.03f), new(HalfWidth - 0.02f, y - 0.08f, z + 0.03f));
    });

    /// <summary>A capped outlet with a hand wheel, pointing along -z.</summary>
    public static void Valve(MeshBuilder mesh, Vector3 at)
    {
        using var _ = mesh.At(at);
        // The pipe runs 0.6 back along +z, so that it can reach into whatever the valve is fitted
        // to; the cap ends just past the given point.
        mesh.With(Trim.Aluminium).Cylinder(new(0, 0, 0.6f), default, 0.06f, 10).Cylinder(new(0, 0, 0.06f), new(0, 0, -0.02f), 0.085f, 10, 0.015f);
        mesh.Cylinder(new(0, 0, 0.16f), new(0, 0.2f, 0.16f), 0.025f, 6);
        using (mesh.At(0, 0.2f, 0.16f))
            mesh.With(Finish.Satin(0xB3231D)).Torus(Axis.Y, 0.09f, 0.014f, 12, 5).Box(default, new(0.18f, 0.015f, 0.02f));
    }

    /// <summary>Boards between steel side rails, with lashing rings along them.</summary>
    public static void Deck(MeshBuilder mesh, Finish steel, float front, float rear, float top, float depth = 0.2f)
    {
        mesh.With(Decking).Block(new(0.1f - HalfWidth, top - 0.05f, rear + 0.08f), new(HalfWidth - 0.1f, top, front - 0.08f));
        mesh.With(Trim.Frame).Block(new(0.1f - HalfWidth, top - 0.1f, rear + 0.08f), new(HalfWidth - 0.1f, top - 0.05f, front - 0.08f));
        // The end beams stand 0.002 above the boards and the side rails 0.004, so that no two tops
        // share a plane where they overlap.
        foreach (float z in (float[])[front - 0.05f, rear + 0.05f])
            mesh.With(steel).Box(new(0, top - depth / 2, z), new(2 * HalfWidth - 0.1f, depth + 0.004f, 0.1f), 0.012f);

        mesh.Mirrored(() =>
        {
            mesh.With(steel).Block(new(HalfWidth - 0.11f, top - depth, rear), new(HalfWidth - 0.012f, top + 0.004f, front), 0.012f);
            // The rings' pockets are dark patches on the rail: their depth is under a pixel.
            var (x, low, high) = (HalfWidth - 0.008f, top - 0.0675f, top - 0.0325f);
            // The length cut to whole metres is the number of gaps: 13.5 gives 13 gaps over 12.6,
            // so 14 patches 0.97 apart. Each patch stands 0.004 off the rail's face.
            foreach (float z in Sheet.Lines(rear + 0.45f, front - 0.45f, (int)(front - rear)))
                mesh.With(Trim.Shadow).Polygon([new(x, low, z + 0.06f), new(x, high, z + 0.06f), new(x, high, z - 0.06f), new(x, low, z - 0.06f)], Vector3.UnitX);
        });
        float reach = (front - rear) / 2 - 0.15f;
        // The tape's upper edge is 0.085 above the rail's foot and the pockets begin 0.0675 under
        // the top, so a depth below about 0.15 would make them overlap.
        mesh.OnFlanks(HalfWidth - 0.02f, top - depth + 0.06f, (front + rear) / 2, _ => mesh.Dashes(YellowTape, new(-reach, 0), new(reach, 0)));
    }

    /// <summary>A wall at the front of a deck, which keeps a load out of the cab.</summary>
    public static void Headboard(MeshBuilder mesh, Finish finish, float top)
    {
        // The wall stands just behind z = 0, so the caller moves the frame to the front of the
        // deck first. Its upper corners are cut off over the last 0.25.
        mesh.With(finish).Extrude(Outline.Of((1.24f, Belly + 0.02f), (1.24f, top - 0.25f), (1, top)).Symmetric(), Axis.Z, -0.09f, -0.04f, 0.01f);
        mesh.Mirrored(() =>
        {
            foreach (float x in (float[])[0.48f, 0.95f])
                mesh.Block(new(x - 0.04f, Belly + 0.02f, -0.15f), new(x + 0.04f, top - 0.02f, 0), 0.012f);
            // A brace at each side, which widens downwards from 0.16 to 0.55 behind the wall; it
            // keeps the wall's finish.
            mesh.Extrude(Outline.Of((-0.05f, Floor), (-0.05f, top - 0.3f), (-0.16f, top - 0.3f), (-0.55f, Floor)), Axis.X, 1.2f, 1.245f, 0.008f);
        });
    }

    public static void Beacon(MeshBuilder mesh, Vector3 foot)
    {
        mesh.With(Trim.Plastic).Cylinder(foot, foot + Vector3.UnitY * 0.05f, 0.075f, 10);
        // The lens starts where the base ends and brings the whole to 0.19 above the foot.
        mesh.With(Tape(0xF08A12) with { Smoothness = 0.85f }).Cylinder(foot + Vector3.UnitY * 0.05f, foot + Vector3.UnitY * 0.19f, 0.065f, 10, 0.025f);
    }
}
