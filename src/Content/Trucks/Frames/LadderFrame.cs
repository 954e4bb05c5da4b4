/*
 * Builds the truck's underframe, with z running forwards and y up: two channel rails, cross
 * members, the front beam and each rear axle with its suspension. Build moves the origin to an
 * axle's z before it calls Axle, so everything in there is placed relative to that axle. A coarse
 * build keeps the rails, cross members and plain axle beams and returns before the finer parts.
 * RearEnd fits its striped board to the rail measures published here.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>The rails and everything that turns or springs beneath them.</summary>
public static class LadderFrame
{
    public const float RailX = 0.43f;
    public const float Top = 0.98f;
    public const float Bottom = 0.72f;

    private const float Hub = TruckSpace.WheelRadius;

    public static void Build(MeshBuilder mesh, ChassisLayout layout, bool isFine)
    {
        // A C-shaped section 0.015 thick: the web stands outermost at RailX and both flanges point
        // inwards.
        var channel = Outline.Of(
            (RailX, Bottom), (RailX, Top), (RailX - 0.08f, Top), (RailX - 0.08f, Top - 0.015f), (RailX - 0.015f, Top - 0.015f),
            (RailX - 0.015f, Bottom + 0.015f), (RailX - 0.08f, Bottom + 0.015f), (RailX - 0.08f, Bottom));

        // In short lengths, so that the baked shading has vertices to work with.
        var stations = Sheet.Lines(layout.Tail + 0.12f, TruckSpace.FrontAxle, isFine ? 14 : 1);
        mesh.With(Trim.Frame).Mirrored(() => mesh.Loft(Array.ConvertAll(stations, z => channel.Placed(Axis.Z, z))));
        // The cross members reach x = 0.41, just short of the web's inner face at 0.415, and lie
        // between the flanges.
        foreach (var z in Sheet.Lines(layout.Tail + 0.18f, 0.3f, layout.RearAxles.Length + 2))
            mesh.Box(new(0, Top - 0.11f, z), new(2 * RailX - 0.04f, 0.17f, 0.11f), isFine ? 0.015f : 0);

        mesh.With(Trim.Casting).Box(new(0, Hub - 0.08f, TruckSpace.FrontAxle), new(1.8f, 0.12f, 0.11f));
        foreach (var axle in layout.RearAxles)
        {
            using (mesh.At(0, 0, axle.Z))
                Axle(mesh, axle, isFine);
        }

        if (!isFine)
            return;

        mesh.With(Trim.Steel).Cone(new(0, 0.72f, 1.05f), new(0, 0.68f, 0.15f), 0.27f, 0.17f, 10);
        // The shaft starts where the cone above ends and runs to the last driven axle, at the
        // height where that axle's own cone ends. Last throws if no axle is driven, so a fine
        // build needs one.
        mesh.With(Trim.Casting).Cylinder(
            new(0, 0.68f, 0.15f), new(0, Hub + 0.04f, layout.RearAxles.Last(axle => axle.Is(AxleRole.Driven)).Z), 0.055f, 8);
    }

    private static void Axle(MeshBuilder mesh, AxlePlan axle, bool isFine)
    {
        var height = axle.Is(AxleRole.Liftable) ? Hub + 0.08f : Hub;
        mesh.With(Trim.Casting).Cylinder(new(-0.92f, height, 0), new(0.92f, height, 0), 0.075f, isFine ? 8 : 4);
        if (!isFine)
            return;

        if (axle.Is(AxleRole.Driven))
            mesh.Ellipsoid(new(0, Hub, 0), new(0.25f, 0.23f, 0.24f), 10)
                .Cone(new(0, Hub, 0.1f), new(0, Hub + 0.04f, 0.42f), 0.16f, 0.08f, 8);

        mesh.Mirrored(() =>
        {
            var bellows = Outline.Of((0.07f, 0.44f), (0.085f, 0.54f), (0.125f, 0.56f), (0.13f, 0.7f), (0.11f, 0.74f), (0, 0.74f));
            using (mesh.At(0.42f, 0, -0.4f))
                mesh.With(Trim.Rubber).Lathe(bellows, 10);
            // This arm passes beneath the bellows and ends inside the hanger's foot, near z =
            // 0.55, so the three have to be moved together.
            mesh.With(Trim.Frame).Beam(new(0.44f, 0.42f, -0.48f), new(0.46f, 0.5f, 0.55f), 0.09f, 0.07f);
            var hanger = Outline.Of((0.42f, Top - 0.05f), (0.7f, Top - 0.05f), (0.62f, 0.46f), (0.5f, 0.46f));
            mesh.Extrude(hanger, Axis.X, RailX, RailX + 0.05f);
            mesh.With(Finish.Satin(0x8A2A22)).Cylinder(new(0.5f, 0.48f, 0.16f), new(0.49f, 0.92f, 0.24f), 0.032f, 6);
        });
    }
}
