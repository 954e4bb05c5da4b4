/*
 * Builds a dashboard's fixed parts into a MeshBuilder that the caller owns, and settles where its
 * navigation screen stands. Build runs the parts in turn: the moulding is drawn straight in ground
 * space, while the cluster, the tell-tales and the stack are drawn in frames opened with mesh.At,
 * whose local z points away from the driver. Surfaces that the shader lights carry a DashboardLamp
 * tag. StackFrame is also read by InteriorBuilder, which lays the live screen over the glass drawn
 * here.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// The dashboard in one mesh, in ground space: the moulding from door to door, the cluster under its hood with the printed
/// dials and the tell-tales, the middle stack round the navigation screen, the vents.
/// </summary>
internal static class DashboardModel
{
    /// <summary>
    /// The order is the order on the panel from left to right, since Lamps turns the index into a
    /// place.
    /// </summary>
    private static readonly (IconKind Icon, uint Rgb, DashboardLamp Lamp)[] TellTales =
    [
        (IconKind.ArrowLeftBold, 0x2BD45A, DashboardLamp.LeftIndicator),
        (IconKind.CarLightHigh, 0x2F7BFF, DashboardLamp.HighBeam),
        (IconKind.CarBrakeParking, 0xE8352A, DashboardLamp.Park),
        (IconKind.CarBrakeRetarder, 0xF2B51C, DashboardLamp.Retarder),
        (IconKind.ArrowRightBold, 0x2BD45A, DashboardLamp.RightIndicator),
    ];

    /// <summary>
    /// The cluster and the stack must come from the same shape as is passed here, or their housings
    /// would part from the moulding. The caller converts the finished mesh from ground space to the
    /// truck's.
    /// </summary>
    public static void Build(MeshBuilder mesh, ClusterFrame cluster, CabShape shape, StackFrame stack)
    {
        var colours = cluster.Cockpit.Colours;
        var plastic = Finish.Satin(colours.Dash);
        Moulding(mesh, shape, plastic, colours);
        Cluster(mesh, cluster, plastic);
        foreach (var dial in cluster.Cockpit.Dials)
            DialPrinting.Print(mesh, cluster, dial);
        Lamps(mesh, cluster);
        Stack(mesh, stack, plastic, colours);
    }

    /// <summary>The front of the dash is the windscreen's foot; the back wraps round the driver and steps down by the stack.</summary>
    private static void Moulding(MeshBuilder mesh, CabShape shape, Finish plastic, CockpitColours colours)
    {
        // Depths are measured back from here: the driver's side ends 0.6 m behind it and the
        // passenger's about 0.5 m. The trim, glovebox and vents repeat those figures, so they must
        // move with the outline.
        var front = TruckSpace.Nose - shape.GrilleRake - 0.06f;
        var top = shape.Sill - 0.015f;
        var plan = Outline.Of(
            (-1.14f, front - shape.Bow - 0.12f), (-0.6f, front - shape.Bow * 0.4f), (0.6f, front - shape.Bow * 0.4f),
            (1.14f, front - shape.Bow - 0.12f), (1.14f, front - 0.5f), (0.25f, front - 0.48f), (0.1f, front - 0.56f),
            (-0.28f, front - 0.6f), (-1.14f, front - 0.6f)).Rounded(0.05f, 2);
        // This body starts at top - 0.34 and the narrower base below ends at top - 0.33, so they
        // overlap by 1 cm and leave no gap.
        mesh.With(plastic).Extrude(plan, Axis.Y, top - 0.34f, top, 0.03f);
        mesh.With(plastic.Shaded(0.8f)).Extrude(plan.Inset(0.04f), Axis.Y, shape.Floor, top - 0.33f, 0.02f);

        // The soft top along the back edge, and a line of trim below it.
        mesh.With(plastic.Shaded(1.15f)).RoundedBox(new(-0.45f, top - 0.01f, front - 0.57f), new(1.35f, 0.05f, 0.1f), 0.024f, 2);
        mesh.With(plastic.Shaded(1.15f)).RoundedBox(new(0.68f, top - 0.01f, front - 0.47f), new(0.92f, 0.05f, 0.1f), 0.024f, 2);
        mesh.With(Finish.Metal(colours.Trim, 0.6f)).Box(new(0.68f, top - 0.12f, front - 0.5f), new(0.86f, 0.012f, 0.01f));

        // The glovebox's shut line and its handle, on the passenger's side.
        mesh.With(Finish.Matte(0x0C0C0D)).Box(new(0.68f, top - 0.22f, front - 0.505f), new(0.62f, 0.006f, 0.01f));
        mesh.With(Finish.Satin(colours.Trim)).RoundedBox(new(0.68f, top - 0.19f, front - 0.51f), new(0.14f, 0.022f, 0.02f), 0.008f, 1);

        Vent(mesh, new(-1.02f, top - 0.12f, front - 0.61f), colours);
        Vent(mesh, new(0.96f, top - 0.12f, front - 0.51f), colours);
    }

    private static void Vent(MeshBuilder mesh, Vector3 at, CockpitColours colours)
    {
        mesh.With(Finish.Satin(0x121315)).RoundedBox(at, new(0.16f, 0.09f, 0.02f), 0.02f, 2);
        for (var i = -1; i <= 1; i++)
            mesh.With(Finish.Satin(colours.Trim).Shaded(0.7f)).Box(at + new Vector3(0, i * 0.025f, -0.012f), new(0.14f, 0.006f, 0.01f));
    }

    private static void Cluster(MeshBuilder mesh, ClusterFrame cluster, Finish plastic)
    {
        var size = cluster.Cockpit.ClusterSize;
        var colours = cluster.Cockpit.Colours;
        using (mesh.At(cluster.Middle, cluster.Face))
        {
            mesh.With(plastic).RoundedBox(new(0, -0.01f, 0.07f), new(size.X + 0.08f, size.Y + 0.06f, 0.14f), 0.035f, 2);
            mesh.With(plastic.Shaded(1.1f)).RoundedBox(new(0, size.Y / 2 + 0.02f, -0.02f), new(size.X + 0.1f, 0.03f, 0.15f), 0.014f, 2);
            mesh.With(Finish.Gloss(colours.Face).Shaded(0.6f)).RoundedBox(new(0, 0, 0.011f), new(size.X, size.Y, 0.012f), 0.03f, 2);
            // The pattern fails on null, so a cockpit without a display gets no glass. The glass
            // is 4 mm thick about z = -0.001, which puts its front at -0.003, where
            // InteriorBuilder places the readout.
            if (cluster.Cockpit.Display is var (middle, extent))
                mesh.With(Finish.Gloss(colours.Screen).Tagged((byte)DashboardLamp.Screen))
                    .RoundedBox(new(middle, -0.001f), new(extent.X, extent.Y, 0.004f), 0.006f, 1);
        }
    }

    private static void Lamps(MeshBuilder mesh, ClusterFrame cluster)
    {
        var size = cluster.Cockpit.ClusterSize;
        var spacing = 0.03f;
        for (var i = 0; i < TellTales.Length; i++)
        {
            var (icon, rgb, lamp) = TellTales[i];
            // Centres the row whatever its length: with five lamps, i = 0 gives (0 - 2) * 0.03 =
            // -0.06 m and i = 4 gives +0.06 m.
            var at = new Vector2((i - (TellTales.Length - 1) / 2f) * spacing, size.Y / 2 - 0.016f);
            using (mesh.At(cluster.OnFace(at, 0.0015f), cluster.Face))
                mesh.With(Finish.Satin(rgb).Tagged((byte)lamp)).Icon(icon, 0.02f);
        }
    }

    private static void Stack(MeshBuilder mesh, StackFrame stack, Finish plastic, CockpitColours colours)
    {
        // The frame stays open to the end of the method, so the buttons are placed in it too.
        using var _ = mesh.At(stack.Middle, stack.Face);
        mesh.With(plastic.Shaded(1.1f)).RoundedBox(new(0, 0, 0.03f), new(stack.Size.X + 0.05f, stack.Size.Y + 0.05f, 0.06f), 0.02f, 2);
        mesh.With(Finish.Gloss(colours.Screen).Tagged((byte)DashboardLamp.Screen)).Box(new(0, 0, -0.001f), new(stack.Size, 0.004f));
        for (var i = 0; i < 5; i++)
            mesh.With(Finish.Satin(0x18191B)).RoundedBox(
                new((i - 2) * 0.045f, -stack.Size.Y / 2 - 0.045f, 0.01f), new(0.035f, 0.022f, 0.02f), 0.006f, 1);
    }
}

/// <summary>Where the navigation screen stands: on the middle stack, turned towards the driver.</summary>
internal sealed class StackFrame(CabShape shape)
{
    public Vector2 Size { get; } = new(0.2f, 0.12f);

    /// <summary>
    /// Moulding's front less 0.51 m, written out again: a change to the 0.06 there has to be made
    /// here as well.
    /// </summary>
    public Vector3 Middle { get; } = new(shape.Eye.X + 0.52f, shape.Sill - 0.09f, TruckSpace.Nose - shape.GrilleRake - 0.57f);

    /// <summary>
    /// Looks from a point 15 cm to the passenger's side of the eye towards the screen, so the
    /// screen is turned a little less than squarely to the driver, and its visible side is local
    /// -z.
    /// </summary>
    public Quaternion Face => Rotations.Look(Middle - (shape.Eye + new Vector3(0.15f, 0, 0)), Vector3.UnitY);
}
