/*
 * Builds the coupling around the given z in one pass: base plate, horseshoe, then pedestals,
 * grease groove, bolts and release handle when isFine is set. The horseshoe is bent right after it
 * is extruded, before anything else is added, so the later parts keep their straight shape.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>The coupling: a greased horseshoe on two pedestals, open to the rear.</summary>
public static class FifthWheelPlate
{
    public static void Build(MeshBuilder mesh, float z, bool isFine)
    {
        const float top = TruckSpace.FifthWheelTop;
        using var _ = mesh.At(0, 0, z);
        mesh.With(Trim.Frame).Box(new(0, LadderFrame.Top + 0.012f, 0), new(0.98f, 0.024f, 0.9f));

        var steps = isFine ? 3 : 1;
        var horseshoe = Outline.Of(
            (0, 0.4f), (0.3f, 0.38f), (0.47f, 0.14f), (0.45f, -0.2f), (0.33f, -0.55f), (0.22f, -0.55f), (0.05f, -0.16f),
            (0.05f, 0.05f))
            .Symmetric().Rounded(0.1f, steps);
        // Remembers where the horseshoe's vertices begin, so that Deform leaves the base plate and
        // the rest of the mesh alone.
        var first = mesh.VertexCount;
        // The droop starts 0.2 behind the centre and grows evenly: at the horns' ends, 0.55
        // behind, it is 0.22 * 0.35, or 0.077.
        mesh.With(new Finish(Color.Hex(0x6A6966), 0.5f, 0.5f)).Extrude(horseshoe, Axis.Y, top - 0.06f, top, isFine ? 0.014f : 0);

        // The horns droop, so that a trailer rides up onto them.
        mesh.Deform(point => point with { Y = point.Y - 0.22f * MathF.Max(0, z - 0.2f - point.Z) }, first);
        if (!isFine)
            return;

        mesh.Mirrored(() =>
        {
            // The pedestals reach 0.02 into the plate, whose underside is at top - 0.06, which
            // leaves no gap between them.
            var pedestal = Outline.Of(
                (-0.26f, LadderFrame.Top), (0.26f, LadderFrame.Top), (0.08f, top - 0.04f), (-0.08f, top - 0.04f));
            mesh.With(Trim.Casting).Extrude(pedestal, Axis.X, 0.33f, 0.44f, 0.012f);
            var groove = Outline.Arc(new(0, 0.03f), 0.27f, -35, 72, 6).Stroked(0.07f);
            // Raised by 0.002 to keep the flat groove from flickering against the plate's surface.
            mesh.With(Finish.Satin(0x17140F)).Polygon(groove.Placed(Axis.Y, top + 0.002f), Vector3.UnitY);
            mesh.With(Trim.Steel).Repeated(
                4, new(0, 0, 0.24f), () => mesh.Cylinder(new(0.465f, 1, -0.36f), new(0.465f, 1.022f, -0.36f), 0.016f, 6));
            mesh.With(Trim.Frame).Beam(new(0.39f, LadderFrame.Top, -1), new(0.36f, top - 0.13f, -0.56f), 0.09f, 0.03f);
        });
        var handle = Polyline.Of((0.4f, top - 0.07f, 0.18f), (0.8f, top - 0.07f, 0.22f), (0.8f, top - 0.07f, 0.34f))
            .Rounded(0.03f, 2);
        mesh.With(Finish.Satin(0xC9A21C)).Tube(handle, 0.011f, 5);
    }
}
