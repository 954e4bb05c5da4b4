/*
 * Dresses the back of the chassis: guards over the rear wheels, then flaps, lamps, number plate,
 * lettering and a striped board. Mudguards and FullWings are two ways to cover the same wheels,
 * while Fixtures adds the rest and hands the lamps to Cluster and the board to Chevrons. Positions
 * are measured from the rear axles or the frame's tail, and the first and last axles are indexed
 * directly, so the layout needs at least one, listed front to rear.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>Mudguards, flaps and tail lamps.</summary>
public static class RearEnd
{
    private const float GuardRadius = 0.6f;
    private const float GuardInner = 0.6f;
    private const float GuardOuter = 1.245f;

    /// <summary>The middle of the right-hand lamp cluster's lens.</summary>
    public static Vector3 LampPosition(ChassisLayout layout) => new(0.93f, 0.8f, layout.RearAxles[^1].Z - 0.8f);

    /// <summary>One arch over each wheel, in three pieces with a rubber top.</summary>
    public static void Mudguards(MeshBuilder mesh, ChassisLayout layout, Finish finish, bool isFine) => mesh.Mirrored(() =>
    {
        foreach (var axle in layout.RearAxles)
        {
            using var _ = mesh.At(0, TruckSpace.WheelRadius, axle.Z);
            // The pieces overlap by two degrees, and the rubber one sits 0.006 lower, so its ends
            // tuck under the painted ones and leave no gap.
            Arc(finish, 2, 58, GuardRadius);
            Arc(Trim.Plastic, 56, 124, GuardRadius - 0.006f);
            Arc(finish, 122, 182, GuardRadius);
        }

        void Arc(Finish piece, float from, float to, float radius)
        {
            var (low, high, rib) = (radius, radius + 0.012f, radius + 0.026f);
            // Each point is a radius and a distance along x, from the inner edge to the outer. The
            // tread rises to a rib in the middle, and the last point turns down 0.045 as a lip.
            var section = Outline.Of(
                (low, GuardInner), (high, GuardInner + 0.03f), (high, 0.78f), (rib, 0.8f), (rib, 1.04f), (high, 1.06f),
                (high, GuardOuter - 0.04f), (low, GuardOuter - 0.008f), (low - 0.045f, GuardOuter));
            // The coarse guard is a flat strip at the lower radius, from the inner edge to the
            // foot of the lip.
            if (!isFine)
                section = [section[0], section[^2]];
            mesh.With(piece).Lathe(section, isFine ? 7 : 2, Axis.X, from, to);
            // The dark underside runs from the outer edge back to the inner, opposite to the
            // section above, so that it faces the wheel. It reads the section after the coarse
            // cut, so its outer end is the lip in a fine build and the strip's edge in a coarse
            // one.
            mesh.With(Trim.Shadow).Lathe([section[^1], section[0] with { X = radius - 0.01f }], isFine ? 7 : 2, Axis.X, from, to);
        }
    });

    /// <summary>One long flat-topped wing over all the rear wheels of each side.</summary>
    public static void FullWings(MeshBuilder mesh, ChassisLayout layout, Finish finish, bool isFine) => mesh.Mirrored(() =>
    {
        var (front, rear) = (layout.RearAxles[0].Z, layout.RearAxles[^1].Z);
        // The path climbs ahead of the first axle, runs level at 1.1 and drops behind the last.
        // With a single axle the level part is still 1.0 long before its corners are rounded.
        var path = Polyline
            .Of((0, 0.44f, front + 0.66f), (0, 1.1f, front + 0.5f), (0, 1.1f, rear - 0.5f), (0, 0.44f, rear - 0.66f))
            .Rounded(0.28f, isFine ? 5 : 1);
        var section = Outline.Of(
            (-GuardInner, 0), (0.03f - GuardOuter, 0.008f), (-GuardOuter, -0.015f), (-GuardOuter, -0.08f),
            (0.015f - GuardOuter, -0.08f), (0.03f - GuardOuter, -0.015f), (-GuardInner, -0.015f));
        mesh.With(finish).Sweep(section, path);
    });

    public static void Fixtures(MeshBuilder mesh, ChassisLayout layout, TruckDesign design, bool isFine)
    {
        var lamp = LampPosition(layout);
        var flap = layout.RearAxles[^1].Z - GuardRadius - 0.02f;
        mesh.Mirrored(() =>
        {
            mesh.With(Trim.Rubber).Block(new(GuardInner + 0.02f, 0.18f, flap), new(GuardOuter - 0.02f, 0.52f, flap + 0.014f));
            mesh.With(Trim.Silver).Block(new(GuardInner + 0.02f, 0.18f, flap - 0.006f), new(GuardOuter - 0.02f, 0.22f, flap));
            // The carrier tube begins inside the rail and runs 0.11 ahead of the lenses, where its
            // radius bites slightly into the back of the lamp housing.
            mesh.With(Trim.Frame).Cylinder(new(0.4f, lamp.Y, lamp.Z + 0.11f), new(1.15f, lamp.Y, lamp.Z + 0.11f), 0.025f, 6);
            using (mesh.At(lamp))
                Cluster(mesh, isFine);
        });
        using (mesh.At(new Vector3(0, 0.64f, layout.Tail + 0.1f), yaw: 180))
            NumberPlate.Build(mesh, design.Registration, isFine);
        if (!isFine)
            return;

        // The lettering is placed once for each side instead of inside Mirrored, which would turn
        // it back to front.
        foreach (var x in (ReadOnlySpan<float>)[-lamp.X, lamp.X])
        {
            using (mesh.At(x, 0.34f, flap - 0.003f))
                mesh.With(Finish.Matte(0xD8D8D2)).Text(design.Marque.Lettering, 0.075f, maxWidth: 0.5f);
        }

        Chevrons(mesh, layout.Tail + 0.11f);
    }

    /// <summary>The red and white board across the frame's end.</summary>
    private static void Chevrons(MeshBuilder mesh, float z)
    {
        var board = new Sheet(
            [0, LadderFrame.RailX], [LadderFrame.Bottom + 0.02f, LadderFrame.Top - 0.05f], (u, v) => new Vector3(u, v, z));
        mesh.Mirrored(() =>
        {
            mesh.With(Finish.Satin(0xDDDDD8)).Panel(board, board.Border);
            // The strokes slope at 45 degrees, so a width of 0.064 covers about 0.09 across, half
            // of the 0.18 between them: red and white come out equal. They run from 1 down to 0.7,
            // past the board's 0.93 and 0.74, and count on the panel to trim them. Mirroring turns
            // the slopes into chevrons.
            foreach (var u in Sheet.Lines(0, 0.54f, 3))
                mesh.With(Finish.Satin(0xB41C1C)).Panel(
                    board, Outline.Of((u - 0.15f, 1), (u + 0.15f, 0.7f)).Stroked(0.064f), 0.003f);
        });
    }

    private static void Cluster(MeshBuilder mesh, bool isFine)
    {
        var bevel = isFine ? 0.01f : 0;
        mesh.With(Trim.Plastic).Box(new(0, 0, 0.05f), new(0.54f, 0.19f, 0.1f), bevel * 2);
        // The lenses straddle z = 0, the housing's rear face, so half of their depth stands proud.
        // Larger x is further out, which puts the indicator outermost on both sides once mirrored.
        mesh.With(Trim.Indicator).Box(new(0.19f, 0, 0), new(0.11f, 0.14f, 0.03f), bevel);
        mesh.With(Trim.TailLamp).Box(new(0.062f, 0, 0), new(0.13f, 0.14f, 0.03f), bevel)
            .Box(new(-0.075f, 0, 0), new(0.13f, 0.14f, 0.03f), bevel);
        mesh.With(Trim.ReverseLamp).Box(new(-0.197f, 0, 0), new(0.1f, 0.14f, 0.03f), bevel);
        mesh.With(Trim.SideMarker).Box(new(0.27f, 0, 0.05f), new(0.012f, 0.06f, 0.05f));
    }
}
