/*
 * Assembles the node tree of a cab's interior from a truck's design. Build looks up the cockpit,
 * derives the cluster's and the stack's frames from the shape, and hangs meshes, readouts and
 * behaviours on named child nodes. Parts are described in ground space and brought to the truck's
 * by Place or InTruck; the offset is then applied once, either by a parent node or by adding it to
 * the child's own position.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// Fits a cab's working parts to the "Interior" node: the dashboard with its needles and displays, the steering wheel, the
/// hand-brake lever, the mirrors' glass and the driver's arms. Each of the six designs has a dashboard of its own.
/// </summary>
public static class InteriorBuilder
{
    private static readonly Vector3 DefaultWheel = new(0.01f, -5, 0);

    /// <param name="offset">Where the cab's own space is, seen from the interior node.</param>
    public static void Build(Node interior, TruckDesign design, Vector3 offset)
    {
        var shape = design.Shape;
        var kind = Dashboards.Of(design.Marque.Key, design.Models[0].Key, design.Year);
        // A design is looked up by its first model, and one without a cockpit stops the build
        // here, before any node is added.
        var cockpit = Cockpit.Of(kind) ?? throw new InvalidOperationException($"{design.Path} has no dashboard.");
        var cluster = new ClusterFrame(cockpit, shape);
        var dashboard = Material("Dashboard");

        // This node carries the offset, so the needles and the display below it must not add it
        // again. The navigation screen and the wheel hang on the interior itself and add it after
        // Place, which overwrites the position.
        var dash = interior.AddChild("Dashboard", offset).With(new MeshRenderer(DashboardMesh(cluster, shape), dashboard));
        AddNeedles(dash.AddChild("Needle"), cluster, dashboard);
        if (cockpit.Display is var (middle, size))
            Place(dash.AddChild(Readouts.Display(cockpit, size)), cluster.OnFace(middle, 0.003f), cluster.Face).Active = false;

        var stack = new StackFrame(shape);
        // Moved 3 mm towards the driver, to the front of the glass that DashboardModel draws in an
        // equal StackFrame.
        Place(interior.AddChild(Readouts.Navigation(stack.Size)), stack.Middle - stack.Face.Rotate(Vector3.UnitZ) * 0.003f, stack.Face)
            .LocalPosition += offset;

        // The outer node holds the column and stalks, the inner one the rim alone, so the rim can
        // turn without them.
        var column = Place(interior.AddChild("Wheel"), SteeringModel.WheelCentre(shape), SteeringModel.Column);
        column.LocalPosition += offset;
        column.Add(new MeshRenderer(SteeringModel.ColumnAndStalks(), Material("Steering column")));
        column.AddChild("Wheel").Add(new MeshRenderer(SteeringModel.Rim(Finish.Satin(cockpit.Colours.Dash)), Material("Steering wheel")));
        var lever = interior.AddChild("ParkingBrake", TruckSpace.ToTruck(SteeringModel.LeverPivot(shape)) + offset);
        lever.Add(new MeshRenderer(SteeringModel.Lever(), Material("Hand-brake lever")));

        MirrorGlass.Build(interior.AddChild("Mirrors", offset), shape);
        AddArms(interior.AddChild("DriverInterior", offset), design);
        // Reads the column's position, so it has to follow the line that adds the offset.
        interior.Add(new Interior { orgWheelPos = column.LocalPosition, handBrakePressedPos = SteeringModel.LeverApplied });
    }

    /// <summary>The cab's shell: it glows softly when the cab lamp is on.</summary>
    public static Material ShellMaterial() => new Material("Cab shell", "CabInterior").With("Emissiveness", 0);

    private static Mesh DashboardMesh(ClusterFrame cluster, CabShape shape)
    {
        var mesh = new MeshBuilder();
        DashboardModel.Build(mesh, cluster, shape, new StackFrame(shape));
        return InTruck(mesh, "Dashboard");
    }

    private static void AddNeedles(Node group, ClusterFrame cluster, Material material)
    {
        group.LocalRotation = cluster.NeedleGroup;
        foreach (var dial in cluster.Cockpit.Dials)
        {
            var mesh = NeedleModel.Build(cluster, dial);
            // A twin needle shares the dial's mesh and centre but gets a node and a frame of its
            // own.
            foreach (var needle in dial.Twin is { } twin ? [dial.Needle, twin] : new[] { dial.Needle })
            {
                var node = group.AddChild(Dashboards.PathOf(needle)["Dashboard/Needle/".Length..]);
                // The group is already rotated, so the position is turned back by the inverse;
                // otherwise the needles would swing away from their dials.
                node.LocalPosition = Quaternion.Inverse(cluster.NeedleGroup).Rotate(TruckSpace.ToTruck(cluster.OnFace(dial.Centre)));
                var (a, b) = Dashboards.Frame(cluster.Cockpit.Kind, needle);
                // Starts the needle at the angle for zero; on a scale that begins above zero,
                // AngleOf gives the first mark's angle.
                node.LocalEulerAngles = new Vector3(a, b, dial.Scale.AngleOf(0));
                node.Add(new MeshRenderer(mesh, material) { Shadows = ShadowCasting.Off });
            }
        }
    }

    private static void AddArms(Node arms, TruckDesign design)
    {
        var shape = design.Shape;
        var (slide, tilt) = WheelPlacement.Of(design.Marque.Key, design.Models[0].Key, design.Year) ?? (DefaultWheel.X, DefaultWheel.Y);
        // The clip's hand positions are computed from this pose, so it must match where the wheel
        // really stands or the hands miss the rim. Without a placement the wheel slides 0.01 m
        // along the column and tilts by -5 degrees.
        var rim = new Pose(
            SteeringModel.WheelCentre(shape) + SteeringModel.Column.Rotate(Vector3.UnitZ) * slide,
            SteeringModel.Column * Rotations.Euler(tilt, 0, 0));
        var (mesh, clip, _) = DriverArms.Build(shape, rim);
        var material = Material("Driver's arms");
        // The names must match the clip's tracks, which DriverArms calls Left and Right.
        foreach (var side in (ReadOnlySpan<string>)["Left", "Right"])
            arms.AddChild(side).Add(new MeshRenderer(mesh, material));
        arms.Add(new Animation(clip));
        arms.Add(new DriverHands { driverMaterials = [material] });
    }

    private static Node Place(Node node, Vector3 ground, Quaternion rotation)
    {
        node.LocalPosition = TruckSpace.ToTruck(ground);
        node.LocalRotation = rotation;
        return node;
    }

    /// <summary>
    /// The name also picks the second argument: just "Dashboard" gets the shader that reads the
    /// lamp tags.
    /// </summary>
    private static Material Material(string name) => new(name, name == "Dashboard" ? "Dashboard" : "CabInterior");

    private static Mesh InTruck(MeshBuilder mesh, string name)
    {
        // Writes through the reference into the builder's own vertices, so nothing more in ground
        // space may be added after this.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position = TruckSpace.ToTruck(vertex.Position);
        return mesh.ToMesh(name);
    }
}
