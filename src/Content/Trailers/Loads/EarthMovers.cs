/*
 * Draws four building machines as trailer loads out of extruded outlines, blocks and the shared
 * Plant parts. Each entry point works in the machine's own space, with the deck at y = 0 and the
 * front towards +z, and ends by chaining the machine down. The finish set by With stays in force
 * until the next one, so the order of the calls decides the colour of many parts. The excavator
 * leaves its boom, stick and bucket to DiggingArm, which it calls inside a sideways offset.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>Building machines, folded down for the road and facing the way it goes.</summary>
internal static class EarthMovers
{
    private const string Maker = "GRABNER";

    public static void Excavator(MeshBuilder mesh)
    {
        // The scope lasts to the end of the method, so the chains shift with the machine. A chain
        // end given as z = 3.1 lands at 1.15 on the deck.
        using var _ = mesh.At(0, 0, -1.95f);
        Plant.Tracks(mesh, 1.42f, 0.6f, 4.3f, 0.92f);
        mesh.With(Trim.Frame).Box(new(0, 0.6f, 0), new(1.8f, 0.4f, 1.7f), 0.05f).Cylinder(new(0, 0.7f, 0), new(0, 1.05f, 0), 0.7f, 20);
        // Along Axis.Y the pairs read as (x, z). Half of the plan is given and Symmetric adds the
        // other half. The same plan is extruded twice, from 1.02 to 1.3 and from 1.3 to 2.1, so
        // chassis and body keep one contour.
        var plan = Outline.Of((1.3f, 0.1f), (1.3f, -2), (0.8f, -2.42f)).Symmetric().Rounded(0.3f);
        mesh.Extrude(plan, Axis.Y, 1.02f, 1.3f, 0.03f).Block(new(-1.3f, 1.02f, 0), new(1.3f, 1.2f, 1.5f), 0.03f);
        mesh.With(Trim.Paint).Extrude(plan, Axis.Y, 1.3f, 2.1f, 0.08f).Block(new(0.55f, 1.2f, 0), new(1.3f, 1.8f, 1.45f), 0.08f);
        mesh.With(Trim.Plastic).Box(new(0, 2.14f, -1.15f), new(1.9f, 0.2f, 1.2f), 0.07f);
        Plant.Stack(mesh, new(0.6f, 2.2f, -1.3f), 0.5f);
        Plant.Handrail(mesh.With(Trim.Plastic), 1.8f, Polyline.Of((1.22f, 2.3f, 1.3f), (1.22f, 2.55f, 0.2f), (1.22f, 2.55f, -0.7f)));
        Plant.Cab(mesh, Outline.Of((0.1f, 1.4f), (0.1f, 2.8f), (1.35f, 2.8f), (1.72f, 1.9f), (1.68f, 1.4f)), -1.3f, -0.35f, Trim.Paint);
        mesh.With(Trim.Paint).Block(new(-1.31f, 1.18f, 0.05f), new(-0.34f, 1.44f, 1.72f), 0.04f);
        // Multiplying by ahead keeps the grille towards the rear and the model name towards the
        // front on both flanks, although the drawing direction reverses between them.
        mesh.OnFlanks(1.3f, 1.68f, -0.9f, ahead => mesh.Shape(Louvres(0x4A4E54), Outline.Rectangle(0.6f, 0.5f, 0.04f).Moved(-0.55f * ahead, 0)).Words(Black, "X 240", 0.4f * ahead, 0, 0.2f, Font.Display));
        using (mesh.At(0, 1.68f, -2.42f))
            mesh.Words(Black, Maker, 0, 0.08f, 0.18f, Font.Display).Shape(Warning, Outline.Rectangle(1.2f, 0.14f).Moved(0, -0.2f));

        // The cab ends at x = -0.35 and the block on the other side begins at 0.55. The offset of
        // 0.1 is the middle of that gap, so widening either one crowds the arm.
        using (mesh.At(0.1f, 0, 0))
            DiggingArm(mesh);
        // The front pair pulls forwards and the next one backwards, so the machine is held both
        // ways. The third pair ties down the bucket, which reaches far ahead of the tracks.
        mesh.Chains(new(0.8f, 0.6f, 1.9f), 3.1f);
        mesh.Chains(new(0.8f, 0.6f, -1.7f), -2.6f);
        mesh.Chains(new(0.5f, 0.5f, 4.2f), 5);
    }

    public static void WheelLoader(MeshBuilder mesh)
    {
        using var _ = mesh.At(0, 0, -0.5f);
        mesh.With(Trim.Frame).Block(new(-0.6f, 0.5f, -3.2f), new(0.6f, 1.25f, 2), 0.06f).Block(new(-1.15f, 0.7f, -3.65f), new(1.15f, 1.3f, -2.7f), 0.12f);
        // Along Axis.X the pairs read as (z, y), so this is the bonnet's side view and the two
        // numbers after the axis are its left and right faces.
        mesh.With(Trim.Paint).Extrude(Outline.Of((-3.5f, 1.25f), (-3.35f, 2.15f), (-0.9f, 2.35f), (-0.9f, 1.25f)).Rounded(0.18f), Axis.X, -0.85f, 0.85f, 0.08f);
        mesh.Block(new(-0.8f, 1.2f, -0.95f), new(0.8f, 1.75f, 0.7f), 0.05f).Extrude(Outline.Of((0.8f, 0.9f), (0.9f, 2), (1.3f, 2), (2.1f, 0.9f)), Axis.X, -0.4f, 0.4f, 0.04f);
        mesh.With(Louvres(0x4A4E54)).Beam(new(0, 1.4f, -3.47f), new(0, 2.02f, -3.37f), 1.3f, 0.06f);
        Plant.Cab(mesh, Outline.Of((-0.85f, 1.75f), (-0.75f, 3), (0.45f, 3), (0.68f, 1.75f)), -0.76f, 0.76f, Trim.Paint);
        Plant.Stack(mesh, new(0.45f, 2.25f, -1.7f), 0.75f);
        mesh.OnFlanks(0.85f, 1.98f, -2.1f, _ => mesh.Words(Black, Maker, 0, 0, 0.2f, Font.Display));
        mesh.Mirrored(() =>
        {
            foreach (float z in (float[])[-1.7f, 1.55f])
            {
                // The tyre's radius equals the height of its centre, 0.78, so it just touches the
                // deck. Change both together.
                Plant.Tyre(mesh, new(1.03f, 0.78f, z), 0.78f, 0.6f, Trim.Paint);
                // Angles run from straight ahead, 0, through the top, 90. The front guard covers
                // 75 to 170 and the rear one 15 to 120, so both lean towards the middle of the
                // machine. Their radius of 0.9 clears the tyre by about 0.1.
                mesh.With(Trim.Plastic).Extrude(Outline.Arc(new(z, 0.78f), 0.9f, z > 0 ? 75 : 15, z > 0 ? 170 : 120, 4).Stroked(0.04f), Axis.X, 0.7f, 1.33f);
            }

            mesh.With(Trim.Paint).Extrude(Outline.Of((1, 1.95f), (1.25f, 2.05f), (2.45f, 1.45f), (3.15f, 0.35f), (2.95f, 0.25f), (2.2f, 1.1f)).Rounded(0.1f, 2), Axis.X, 0.48f, 0.6f, 0.015f);
            using (mesh.At(new Vector3(1.05f, 0, -0.2f), yaw: 90))
                Fittings.Ladder(mesh, 0.5f, 1.6f);
        });
        Plant.Ram(mesh, new(0, 1.9f, 1.2f), new(0, 1.65f, 2.6f), 0.1f);
        mesh.With(Trim.Paint).Beam(new(0, 1.75f, 2.55f), new(0, 0.7f, 3.05f), 0.16f, 0.22f, 0.03f);
        // With closed: false the profile is an open line from the upper edge round to the lip, so
        // the mouth between its last and first points stays open.
        Plant.Bucket(mesh, Outline.Of((3.75f, 1.35f), (3.1f, 1.1f), (3, 0.1f), (4.4f, 0.05f)).Rounded(0.35f, 4, closed: false), 1.4f, 8);
        mesh.Chains(new(0.6f, 0.8f, -3.4f), -4.05f);
        mesh.Chains(new(0.6f, 0.8f, 0.5f), -0.6f);
        mesh.Chains(new(0.6f, 0.9f, 2.1f), 2.9f);
    }

    public static void Bulldozer(MeshBuilder mesh)
    {
        Plant.Tracks(mesh, 1.4f, 0.62f, 4, 1.1f);
        mesh.With(Trim.Frame).Block(new(-0.75f, 0.4f, -1.9f), new(0.75f, 1.2f, 1.9f), 0.06f);
        mesh.With(Trim.Paint).Extrude(Outline.Of((0, 1.1f), (0, 2.2f), (2.1f, 2.02f), (2.15f, 1.1f)).Rounded(0.1f), Axis.X, -0.62f, 0.62f, 0.06f);
        mesh.Block(new(-1.2f, 1.18f, -2), new(1.2f, 1.8f, 0.05f), 0.08f);
        // The second box is 1.26 wide and the bonnet 1.24, so its louvres stand 0.01 proud on both
        // sides. A wider bonnet would hide them.
        mesh.With(Louvres(0x4A4E54)).Box(new(0, 1.58f, 2.13f), new(0.95f, 0.7f, 0.08f)).Box(new(0, 1.52f, 1.1f), new(1.26f, 0.45f, 1.3f));
        Plant.Cab(mesh, Outline.Of((-1.55f, 1.8f), (-1.45f, 2.95f), (-0.2f, 2.95f), (0.05f, 1.8f)), -0.78f, 0.78f, Trim.Paint);
        Plant.Stack(mesh, new(0.3f, 2.1f, 1.1f), 0.9f);
        mesh.OnFlanks(1.2f, 1.5f, -0.97f, _ => mesh.Words(Black, Maker, 0, 0, 0.2f, Font.Display));

        // The arc is centred ahead of the blade, which makes it hollow towards the front. It runs
        // from about (3.17, 1.54) at the top through (2.9, 0.8) to y = 0.06, and the end plates
        // below are cut to match those ends.
        var blade = Outline.Arc(new(4.05f, 0.8f), 1.15f, 140, 220, 8);
        mesh.With(Plant.Scoured).Extrude(blade.Stroked(0.04f), Axis.X, -1.55f, 1.55f);
        // The backing follows the arc downwards and returns by two points at z = 2.7, lower one
        // first. Swapping them would make the outline cross itself. It is 0.01 narrower than the
        // blade on either side, so the scoured edge remains visible.
        mesh.With(Trim.Paint).Extrude([.. blade.Moved(-0.03f, 0), new(2.7f, 0.2f), new(2.7f, 1.2f)], Axis.X, -1.54f, 1.54f).Mirrored(() =>
        {
            mesh.With(Trim.Paint).Extrude(Outline.Of((2.75f, 0.06f), (2.75f, 1.3f), (3.17f, 1.55f), (3.3f, 0.06f)), Axis.X, 1.54f, 1.58f);
            mesh.Beam(new(1.49f, 0.5f, -0.3f), new(1.49f, 0.4f, 2.8f), 0.14f, 0.24f, 0.02f);
            Plant.Ram(mesh, new(0.75f, 2.25f, 1.8f), new(0.75f, 0.8f, 2.75f));
            Plant.Ram(mesh, new(0.45f, 1.55f, -2), new(0.45f, 1.05f, -3));
            mesh.With(Trim.Paint).Beam(new(0.55f, 0.7f, -1.9f), new(0.55f, 0.8f, -3), 0.14f, 0.22f, 0.02f);
        });
        mesh.With(Trim.Paint).Box(new(0, 0.9f, -3.05f), new(2.1f, 0.32f, 0.34f), 0.04f);
        // The profile is drawn around x = -0.85 and repeated at steps of 0.85, which puts the
        // shanks at -0.85, 0 and 0.85 under the crossbar.
        mesh.With(Plant.Iron).Repeated(3, new(0.85f, 0, 0), () =>
            mesh.Extrude(Outline.Of((-3.2f, 1.3f), (-2.95f, 1.3f), (-2.95f, 0.4f), (-2.6f, 0.03f), (-3.15f, 0.25f)), Axis.X, -0.89f, -0.81f));
        mesh.Chains(new(0.9f, 0.85f, -3.1f), -4.2f);
        mesh.Chains(new(1, 0.9f, 2.95f), 4.1f);
    }

    public static void Roller(MeshBuilder mesh)
    {
        // Centre height and radius are both 0.78, so the drum rests on the deck. The side frames
        // start at x = 1.1, clear of its ends at 1.05.
        mesh.With(Plant.Scoured).Cylinder(new(-1.05f, 0.78f, 1.8f), new(1.05f, 0.78f, 1.8f), 0.78f, 32, 0.03f);
        mesh.With(Trim.Frame).Block(new(-0.55f, 0.5f, -2.7f), new(0.55f, 1.1f, 0.9f), 0.05f).Block(new(-0.85f, 1.05f, -0.85f), new(0.85f, 1.55f, 0.6f), 0.05f);
        mesh.With(Trim.Paint).Extrude(Outline.Of((-3, 0.9f), (-2.85f, 1.75f), (-0.8f, 2.1f), (-0.8f, 0.9f)).Rounded(0.3f), Axis.X, -0.62f, 0.62f, 0.1f);
        mesh.Box(new(0, 0.85f, 2.78f), new(2.4f, 0.5f, 0.3f), 0.06f).Box(new(0, 0.85f, 0.85f), new(2.4f, 0.45f, 0.2f), 0.04f).Mirrored(() =>
        {
            mesh.With(Trim.Paint).Extrude(Outline.Of((0.8f, 0.62f), (0.8f, 1.08f), (1.8f, 1.2f), (2.85f, 1.08f), (2.85f, 0.62f), (1.8f, 0.42f)), Axis.X, 1.1f, 1.21f, 0.02f);
            Plant.Tyre(mesh, new(0.9f, 0.74f, -1.3f), 0.74f, 0.56f, Trim.Paint);
        });
        mesh.With(Louvres(0x4A4E54)).Box(new(0, 1.4f, -2.35f), new(1.26f, 0.4f, 0.6f)).Box(new(0, 1.3f, -2.9f), new(0.85f, 0.45f, 0.14f));
        Plant.Cab(mesh, Outline.Of((-0.8f, 1.55f), (-0.7f, 2.85f), (0.55f, 2.85f), (0.62f, 1.55f)), -0.75f, 0.75f, Trim.Paint);
        Fittings.Beacon(mesh, new(0.5f, 2.96f, -0.5f));
        mesh.OnFlanks(1.21f, 0.85f, 1.8f, _ => mesh.Words(Black, Maker, 0, 0, 0.2f, Font.Display));
        // The first two numbers are the drum's z and the wedges' outer distance from it. The
        // timbers span 0.28 to 0.7 before and behind the axle and rise to 0.28, where the drum's
        // surface is already at about 0.44, so they fit beneath it.
        mesh.Wedges(1.8f, 0.7f, 1);
        mesh.Chains(new(1, 0.7f, 2.9f), 4);
        mesh.Chains(new(0.55f, 0.7f, -2.7f), -3.9f);
    }

    /// <summary>The boom stretched forwards, with stick and bucket tucked back under it.</summary>
    private static void DiggingArm(MeshBuilder mesh)
    {
        // The points run forwards along the boom's upper edge and back along the lower one, as (z,
        // y) pairs. The stick, rams, pins and bucket below use the same space, so moving a joint
        // means moving the parts that meet there.
        var boom = Outline.Of((0.2f, 1.45f), (2.3f, 3), (5.7f, 2.45f), (5.7f, 2.15f), (2.55f, 2.3f), (0.5f, 1.2f));
        mesh.With(Trim.Paint).Extrude(boom.Rounded(0.45f, 4), Axis.X, -0.25f, 0.25f, 0.03f);
        mesh.Extrude(Outline.Of((5.55f, 2.95f), (5.95f, 2.85f), (5.95f, 2.1f), (5.25f, 0.55f), (5, 0.62f), (5.35f, 2.1f)).Rounded(0.1f, 2), Axis.X, -0.17f, 0.17f, 0.025f);
        // The pins are longer than the parts are wide. The one at z = 2.4 reaches x = ±0.45, past
        // the boom's ±0.25, to carry the pair of lifting rams at ±0.35.
        mesh.With(Trim.Frame).Cylinder(new(-0.3f, 2.3f, 5.55f), new(0.3f, 2.3f, 5.55f), 0.09f, 10).Cylinder(new(-0.45f, 2.5f, 2.4f), new(0.45f, 2.5f, 2.4f), 0.07f, 10);
        Plant.Ram(mesh, new(0, 3, 2.9f), new(0, 2.87f, 5.7f), 0.095f);
        Plant.Ram(mesh, new(0, 2.2f, 6.08f), new(0, 0.7f, 5.45f));
        mesh.Mirrored(() => Plant.Ram(mesh, new(0.35f, 1.25f, 1.35f), new(0.35f, 2.5f, 2.4f)));
        mesh.OnFlanks(0.25f, 2.51f, 3.8f, ahead =>
        {
            // The boom's upper edge falls by about 9 degrees and its lower one by about 3, so the
            // name is tilted by 6 to lie between them. The factor ahead makes it slope down
            // towards the front on both flanks.
            using (mesh.At(default, roll: -6 * ahead))
                mesh.Words(Black, Maker, 0, 0, 0.22f, Font.Display);
        });
        Plant.Bucket(mesh, Outline.Of((5.15f, 0.8f), (5.1f, 0.03f), (4.1f, 0.03f), (3.7f, 0.75f)).Rounded(0.4f, 4, closed: false), 0.55f, 5);
    }
}
