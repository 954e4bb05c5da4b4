/*
 * Works out every bar that a design can carry, with positions taken from its cab surface, roofs
 * and chassis. Table and Template each read Types, which builds the list anew from the same
 * design, so the records and the nodes agree in names and slots. Tube shapes are passed as actions
 * and run only when Template adds the bars. The slots of a bar serve all its variants, so each
 * variant needs a tube where the slots are.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Templates;
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trucks.Bars;

/// <summary>The light bars of one model, bent to fit its cab.</summary>
internal sealed class BarRange(TruckDesign design, TruckModel model)
{
    private const float Pipe = 0.032f;
    private const int PipeSides = 10;

    /// <summary>
    /// One origin at zero for any cabin: points of bars that use it are ground space as they stand.
    /// </summary>
    private static readonly (string, Vector3)[] OnTheGround = [("", Vector3.Zero)];
    private static readonly BarLamp[] Spots = [BarLamps.Round, BarLamps.Square, BarLamps.Strobe];
    private static readonly BarLamp[] Markers = [BarLamps.Marker];

    private readonly CabSurface cab = TruckMeshes.Surface(design.Shape);

    private BarType[] Types =>
        [RoofBar(), BullBar(), MultiBar(), LowBar(), .. design.Chassis.Select(SideBar), WarningSigns.For(cab)];

    /// <summary>
    /// Depends on the design alone, not on the model; Template makes up for the model's cab height
    /// through Lift.
    /// </summary>
    public PLX.AccessoryBarsList Table() => new() { AccessoryBars = Array.ConvertAll(Types, type => type.ToRecord()) };

    /// <summary>
    /// Holds all variants at once, each switched off, with empty nodes in the slots named after the
    /// lamps that fit.
    /// </summary>
    public Node Template()
    {
        var bars = new Node("Bars") { Layer = Layers.Vehicle };
        foreach (var type in Types)
            type.AddTo(bars, model.Lift);
        return bars;
    }

    private BarType RoofBar()
    {
        // Measured from the bar's origin, the front of the roof's top, and not from the ground.
        const float y = 0.05f, z = 0.16f, half = 0.9f;
        // The highest roof stands in for any cabin not named. Its entry must stay last, because
        // AddTo places the variants at the last origin; the pick mark uses the first. The design
        // needs at least one roof.
        var highest = design.Roofs.MaxBy(roof => roof.Rise)!;
        (string, Vector3)[] origins =
            [.. design.Roofs.Select(roof => (roof.Name, CabRoof.FrontOfTop(cab, roof))), ("", CabRoof.FrontOfTop(cab, highest))];
        BarLamp[] ends = [BarLamps.Beacon, BarLamps.DomedBeacon, BarLamps.Horn];
        // Adding Pipe to y stands a lamp on top of the tube; adding it to z puts a marker on the
        // tube's front.
        BarSlot[] slots =
        [
            .. Row("Lamp", 4, 0.48f, Spots, x => new(x, y + Pipe, z)),
            .. Row("Corner", 2, half - 0.05f, ends, x => new(x, y + Pipe, z - 0.07f)),
            .. Row("Led", 5, 0.64f, Markers, x => new(x, y, z + Pipe)),
            new("Top", new(0, y, -0.22f), [BarLamps.BeaconBar]),
        ];
        BarVariant[] variants =
        [
            new("Single", "Single Tube", 650, Main),
            new("Double", "Double Tube", 950, mesh =>
            {
                // The second tube dips to y -0.06 and runs 0.15 ahead of the main one. Its ends at
                // z -0.2 lie on the main tube's side rails, which run from -0.55 to 0.16.
                var (low, ahead) = (y - 0.11f, z + 0.15f);
                Main(Bend(mesh, 0.12f, (-half, y, -0.2f), (-half, low, ahead), (half, low, ahead), (half, y, -0.2f)));
            }),
            new("Crown", "Roof Rack", 1350, mesh =>
            {
                Main(Bend(mesh, 0.12f, (-half, y, -0.1f), (-half, 0.36f, -0.02f), (half, 0.36f, -0.02f), (half, y, -0.1f)));
                mesh.Mirrored(() => Bend(mesh, 0.1f, (half, 0.28f, -0.04f), (half, 0.14f, -1.1f), (half, -0.06f, -1.2f)));
            }),
        ];
        return new("HiBar", "Roof Bar", origins[0].Item2 + new Vector3(0, 0.3f, 0.3f), origins, variants, slots) { IsOnCab = true };

        // Common to all three variants, which keeps a tube under the lamp and corner slots.
        static void Main(MeshBuilder mesh)
        {
            Bend(
                mesh, 0.16f, (-half, -0.08f, -0.7f), (-half, y, -0.55f), (-half, y, z), (half, y, z), (half, y, -0.55f),
                (half, -0.08f, -0.7f));
            mesh.Mirrored(() => mesh.Cylinder(new(0.62f, y, z), new(0.62f, -0.14f, 0), 0.018f, 6));
        }
    }

    private BarType BullBar()
    {
        // Every variant has a cross tube at shelf and another at 0.56, both from Frame, and the
        // two rows of slots rely on them.
        const float shelf = 1.06f, z = TruckSpace.Nose + 0.17f;
        BarVariant[] variants =
        [
            new("Hoop", "Centre Hoop", 1400, mesh => Frame(mesh, 1.5f)),
            new("Guard", "Full Guard", 2200, mesh => Wings(Frame(mesh, 1.62f), 1.2f)),
            new("Fortress", "Outback Guard", 2900, mesh =>
            {
                Wings(Frame(mesh, 1.85f), 1.55f).Cylinder(new(-0.62f, 1.45f, z), new(0.62f, 1.45f, z), Pipe, PipeSides);
                // Five steps give six uprights, 0.17 apart.
                foreach (var x in Sheet.Lines(-0.425f, 0.425f, 5))
                    mesh.Cylinder(new(x, 0.56f, z), new(x, shelf, z), 0.018f, 6);
            }),
        ];
        BarSlot[] slots =
        [
            .. Row("Lamp", 4, 0.44f, Spots, x => new(x, shelf + Pipe, z + 0.02f)),
            .. Row("Led", 4, 0.5f, Markers, x => new(x, 0.56f, z + 0.04f)),
        ];
        // The bull bar and the lamp bar take up the same space at the nose, so each names the
        // other.
        return new("BullBar", "Bull Bar", new(0, 1.45f, z + 0.1f), OnTheGround, variants, slots) { Displaces = ["MultiBar"] };

        static MeshBuilder Frame(MeshBuilder mesh, float top)
        {
            var hoop = Polyline.Of(
                (-0.62f, 0.4f, z - 0.22f), (-0.62f, 0.42f, z), (-0.62f, top, z), (0.62f, top, z), (0.62f, 0.42f, z),
                (0.62f, 0.4f, z - 0.22f)).Rounded(0.18f, 5);
            mesh.Tube(hoop, 0.045f, PipeSides);
            mesh.Cylinder(new(-0.62f, 0.56f, z), new(0.62f, 0.56f, z), 0.04f, PipeSides);
            return mesh.Cylinder(new(-0.62f, shelf, z), new(0.62f, shelf, z), Pipe, PipeSides);
        }

        MeshBuilder Wings(MeshBuilder mesh, float top) => mesh.Mirrored(() =>
        {
            // Sets the outer corners back by the cab's bow, so that the wings follow the curve of
            // the front.
            var back = z - design.Shape.Bow - 0.04f;
            Bend(mesh, 0.16f, (0.62f, 0.56f, z), (1.2f, 0.56f, back), (1.2f, top - 0.1f, back), (0.62f, top, z));
        });
    }

    private static BarType MultiBar()
    {
        const float y = 0.7f, z = TruckSpace.Nose + 0.12f;
        BarVariant[] variants =
        [
            new("Single", "Single Tube", 480, Main),
            new("Double", "Double Tube", 720, mesh =>
                Main(Bend(mesh, 0.12f, (-0.6f, y, z - 0.02f), (-0.64f, 1.04f, z), (0.64f, 1.04f, z), (0.6f, y, z - 0.02f)))),
        ];
        BarSlot[] slots =
        [
            .. Row("Lamp", 4, 0.44f, Spots, x => new(x, y + Pipe, z + 0.01f)),
            .. Row("Led", 3, 0.3f, Markers, x => new(x, y, z + Pipe)),
        ];
        return new("MultiBar", "Lamp Bar", new(0, 0.85f, z + 0.1f), OnTheGround, variants, slots) { Displaces = ["BullBar"] };

        static void Main(MeshBuilder mesh) =>
            Bend(mesh, 0.08f, (-0.63f, y, z - 0.22f), (-0.63f, y, z), (0.63f, y, z), (0.63f, y, z - 0.22f));
    }

    private BarType LowBar()
    {
        const float y = CabShape.Chin - 0.1f;
        BarVariant[] variants =
        [
            new("Single", "Single Tube", 420, mesh => Along(mesh, -cab.DoorFront, cab.DoorFront)),
            new("Split", "Three Piece", 560, mesh => Along(mesh, -0.5f, 0.5f).Mirrored(() => Along(mesh, 0.62f, cab.DoorFront))),
        ];
        // Seven markers fall 0.35 apart, at 0, 0.35, 0.7 and 1.05 to either side, which misses the
        // gaps of the three-piece bar between 0.5 and 0.62.
        BarSlot[] slots = [.. Row("Led", 7, 1.05f, Markers, u => cab.Wall.Point(new(u, y), 0.05f + Pipe) with { Y = y })];
        return new("LoBar", "Low Bar", new(0, y, TruckSpace.Nose + 0.15f), OnTheGround, variants, slots);

        MeshBuilder Along(MeshBuilder mesh, float from, float to)
        {
            // The ends lie 0.08 behind the wall's surface, so the tube runs into the cab, while
            // the rest stands 0.05 off it. Y is then reset, as an offset from a leaning wall would
            // also change the height.
            Vector3[] path =
            [
                cab.Wall.Point(new(from, y), -0.08f), .. cab.Wall.Trace([new(from + 0.06f, y), new(to - 0.06f, y)], 0.05f),
                cab.Wall.Point(new(to, y), -0.08f),
            ];
            return mesh.Tube(Array.ConvertAll(path, point => point with { Y = y }), Pipe, PipeSides);
        }
    }

    /// <summary>
    /// Made once per chassis, with the layout's name in its own name and as its only chassis, since
    /// the bay's length sets the tube.
    /// </summary>
    private static BarType SideBar(ChassisLayout layout)
    {
        const float x = TruckSpace.HalfWidth + 0.02f, y = SideGear.SkirtFoot - 0.02f;
        var (front, rear) = layout.Bay;
        BarVariant[] variants =
        [
            new("Single", "Single Tube", 580, mesh => Rail(mesh, y)),
            new("Double", "Double Tube", 860, mesh => Rail(Rail(mesh, y), y + 0.11f)),
        ];
        // The front has the larger z. A bay from 0 to -2 is longer than 1.5 and gets four steps,
        // so five lamps a side from -0.2 to -1.8; a shorter one gets three.
        var places = Sheet.Lines(front - 0.2f, rear + 0.2f, front - rear > 1.5f ? 4 : 2);
        // Lamps go only on the lower rail, which both variants have, and are turned to shine out
        // sideways.
        BarSlot[] slots =
        [
            .. places.Select((z, i) => new BarSlot($"Left{i + 1}", new(-x - Pipe, y, z), Markers, Heading: -90)),
            .. places.Select((z, i) => new BarSlot($"Right{i + 1}", new(x + Pipe, y, z), Markers, Heading: 90)),
        ];
        var mark = new Vector3(x + 0.1f, y + 0.05f, (front + rear) / 2);
        return new($"SideBar{layout.Name}", "Side Bars", mark, OnTheGround, variants, slots) { Chassis = [layout.Name] };

        MeshBuilder Rail(MeshBuilder mesh, float height) =>
            mesh.Mirrored(() =>
                Bend(mesh, 0.08f, (x - 0.2f, height, front), (x, height, front), (x, height, rear), (x - 0.2f, height, rear)));
    }

    /// <summary>
    /// Spreads lamps evenly and numbers them from the left: 4 over a half width of 0.48 gives
    /// -0.48, -0.16, 0.16 and 0.48. Count must be at least 2, as it is passed on as count - 1
    /// steps.
    /// </summary>
    private static IEnumerable<BarSlot> Row(string name, int count, float half, BarLamp[] takes, Func<float, Vector3> place) =>
        Sheet.Lines(-half, half, count - 1).Select((across, i) => new BarSlot($"{name}{i + 1}", place(across), takes));

    /// <summary>
    /// Returns the mesh it was given, so calls can be nested to add several tubes to one part.
    /// </summary>
    private static MeshBuilder Bend(MeshBuilder mesh, float radius, params ReadOnlySpan<(float, float, float)> corners) =>
        mesh.Tube(Polyline.Of(corners).Rounded(radius, 4), Pipe, PipeSides);
}
