/*
 * Draws a shunting locomotive standing on its own rails, with z = 0 at the middle and the deck at
 * y = 0. Build lays out the frame, hoods and cab, then adds the running gear in a mirrored pass,
 * so Wheel describes one side alone. End models the rear and is run twice, half a turn apart, to
 * give both ends with their chains. Footplate and Reach tie these parts together.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>A three-axle shunter, on two lengths of rail.</summary>
internal static class Locomotive
{
    /// <summary>
    /// The bodywork, ladders and handrails take their base from this height, but the wheels and cab
    /// windows have fixed heights and would not follow a change.
    /// </summary>
    private const float Footplate = 1.2f;
    private const float Reach = 4.6f;

    public static void Build(MeshBuilder mesh)
    {
        mesh.With(Trim.Frame).Block(new(-0.66f, 0.45f, 0.1f - Reach), new(0.66f, Footplate, Reach - 0.1f)).Box(new(0, Footplate - 0.06f, 0), new(2.8f, 0.16f, 2 * Reach), 0.02f);
        // The hoods run 0.1 into the cab's base, which spans z = -2.8 to -0.8, so no gap opens
        // between them.
        Hood(mesh, -0.9f, 3.9f, 2.55f);
        Hood(mesh, -3.9f, -2.7f, 2.3f);
        mesh.With(Trim.Paint).Block(new(-1.32f, Footplate, -2.8f), new(1.32f, 2.3f, -0.8f), 0.05f);
        Plant.Cab(mesh, Outline.Of((-2.76f, 2.3f), (-2.68f, 3.1f), (-0.92f, 3.1f), (-0.84f, 2.3f)), -1.3f, 1.3f, Finish.Satin(0x8C9196));
        Plant.Stack(mesh, new(0, 2.5f, 0.1f), 0.7f);
        mesh.With(Trim.Frame).Cylinder(new(0, 2.5f, 2.8f), new(0, 2.62f, 2.8f), 0.55f, 20, 0.02f);
        mesh.OnFlanks(1.32f, 1.8f, -1.8f, _ => mesh.Words(White, "V 362", 0, 0.1f, 0.24f, Font.Display).Shape(White, Outline.Rectangle(1.9f, 0.1f).Moved(0, -0.3f)));
        mesh.Mirrored(() =>
        {
            // The rail's top is at 0.12, exactly where the wheel's tread ends: centre height 0.62
            // less radius 0.5.
            mesh.With(Plant.Iron).Box(new(0.75f, 0.06f, 0), new(0.09f, 0.12f, 9.6f));
            foreach (float z in (float[])[-2.1f, 0, 2.1f])
                Wheel(mesh, z);
            // The rod's height of 0.4 is that of the crank pins, 0.62 - 0.22. It stays level
            // because the three wheels have their pins in the same position, and it reaches just
            // past the outer ones at z = ±2.1.
            mesh.With(Plant.Scoured).Box(new(0.93f, 0.4f, 0), new(0.05f, 0.12f, 4.45f), 0.02f);
            Plant.Handrail(mesh.With(YellowTape), Footplate, Polyline.Of((1.33f, 2.1f, -0.5f), (1.33f, 2.1f, 1), (1.33f, 2.1f, 2.5f), (1.33f, 2.1f, 3.8f)));
        });
        // A half turn, unlike a mirror image, also carries the rear's lamps, steps and chains to
        // the front.
        mesh.Around(Axis.Y, 2, () => End(mesh));
    }

    private static void Hood(MeshBuilder mesh, float rear, float front, float top)
    {
        mesh.With(Trim.Paint).Extrude(Outline.Between(-0.85f, Footplate - 0.1f, 0.85f, top, 0.2f), Axis.Z, rear, front, 0.06f);
        mesh.With(White).Box(new(0, 1.5f, (rear + front) / 2), new(1.71f, 0.1f, front - rear - 0.12f));
        mesh.With(Louvres(0x4A4E54)).Box(new(0, top - 0.62f, (rear + front) / 2), new(1, 0.65f, front - rear + 0.02f));
        // The finish is still the louvres. The long hood gets grilles at z = -0.3, 0.6, 1.5, 2.4
        // and 3.3, the short one a single grille at -3.3. A box 1.72 wide passes through the 1.7
        // hood and shows on both sides.
        for (float z = rear + 0.6f; z < front - 0.4f; z += 0.9f)
            mesh.Box(new(0, top - 0.52f, z), new(1.72f, 0.5f, 0.68f));
    }

    private static void Wheel(MeshBuilder mesh, float z)
    {
        using var _ = mesh.At(0.72f, 0.62f, z);
        // Around Axis.X the pairs are (radius, x), with x pointing outwards. The flange of 0.54 is
        // on the inner side and hangs 0.04 below the rail's top.
        mesh.With(Plant.Scoured).Lathe(Outline.Of((0.54f, -0.03f), (0.5f, 0), (0.5f, 0.1f), (0.42f, 0.1f), (0.42f, 0)), 24, Axis.X);
        // The spokes run from radius 0.06 to 0.44, so their ends are buried in the hub of 0.14 and
        // the rim, which starts at 0.42.
        mesh.With(Finish.Satin(0xA02620)).Around(Axis.X, 12, () => mesh.Box(new(0.05f, 0.25f, 0), new(0.05f, 0.38f, 0.055f)));
        mesh.Cylinder(default, new(0.14f, 0, 0), 0.14f, 12, 0.02f).Cylinder(new(0, -0.22f, 0), new(0.26f, -0.22f, 0), 0.07f, 8);
    }

    /// <summary>The buffer beam at -z, with its steps, rail and chains.</summary>
    private static void End(MeshBuilder mesh)
    {
        mesh.With(Warning).Box(new(0, 0.85f, -Reach), new(2.7f, 0.65f, 0.08f));
        mesh.With(Plant.Iron).Box(new(0, 0.95f, -Reach - 0.15f), new(0.08f, 0.2f, 0.3f), 0.03f).Mirrored(() =>
        {
            mesh.With(Trim.Frame).Cylinder(new(0.87f, 1, -Reach), new(0.87f, 1, -Reach - 0.45f), 0.1f, 10);
            mesh.With(Plant.Iron).Cylinder(new(0.87f, 1, -Reach - 0.45f), new(0.87f, 1, -Reach - 0.5f), 0.24f, 16, 0.015f);
            mesh.With(White).Cylinder(new(1.05f, 1.42f, 0.2f - Reach), new(1.05f, 1.42f, 0.03f - Reach), 0.11f, 12, 0.02f);
            using (mesh.At(new Vector3(1.36f, 0, 0.4f - Reach), yaw: 90))
                Fittings.Ladder(mesh, 0.4f, Footplate);
        });
        Plant.Handrail(mesh.With(YellowTape), Footplate, Polyline.Of((-1.3f, 2.1f, 0.06f - Reach), (-0.45f, 2.1f, 0.06f - Reach), (0.45f, 2.1f, 0.06f - Reach), (1.3f, 2.1f, 0.06f - Reach)));
        // This pair pulls outwards beyond the buffers and the next one back towards the middle, so
        // the engine is held both ways at either end.
        mesh.Chains(new(0.6f, 0.7f, -Reach), -Reach - 1.6f);
        mesh.Chains(new(0.68f, 0.9f, -3.6f), -2.6f);
    }
}
