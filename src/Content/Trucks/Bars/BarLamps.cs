/*
 * Describes each lamp as a record whose action adds parts to a node, so nothing is modelled until
 * Build runs. Table writes the same records out as JSON, while BarType only hangs empty nodes
 * under the slots, named after the lamps, so the names tie these uses together. Flashing kinds
 * finish by adding a BarLightAnimation to the lamp's root.
 */
using System.Text.Json.Nodes;
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Bars;

/// <summary>Something that goes into a bar's slot.</summary>
/// <param name="Name">What saved games and the rules call it.</param>
internal sealed record BarLamp(string Name, string Label, float Price, Action<Node> AddParts)
{
    /// <summary>
    /// Runs AddParts anew on each call, so every lamp gets its own nodes and meshes.
    /// </summary>
    public Node Build()
    {
        var lamp = new Node(Name);
        AddParts(lamp);
        return lamp;
    }
}

/// <summary>
/// The lamps and the horn. Each stands on its origin and shines along -z; its ".PNT" part takes the owner's colour.
/// </summary>
internal static class BarLamps
{
    private static readonly Material Lens = new("BarLens", "BarLens");
    private static readonly Material Dome = new("BeaconDome", "BeaconDome");
    private static readonly Material Flasher = new("Flasher", "BarFlasher");
    private static readonly Finish Clear = Finish.Gloss(0xFFFFFF);

    public static readonly BarLamp Round = new("H500", "Round Spot", 140, lamp => Spot(lamp, Outline.Circle(0.115f, 20)));
    public static readonly BarLamp Square = new(
        "Jumbo320", "Square Spot", 170, lamp => Spot(lamp, Outline.Rectangle(0.27f, 0.16f, 0.045f)));
    public static readonly BarLamp Marker = new("Led1", "Marker LED", 25, AddMarker);
    public static readonly BarLamp Strobe = new("LedStrobe", "Strobe", 190, AddStrobe);
    public static readonly BarLamp Horn = new("AirHorn", "Air Horn", 420, AddHorn);
    public static readonly BarLamp BeaconBar = new("BeaconLight2", "Beacon Bar", 780, AddBeaconBar);

    public static readonly BarLamp Beacon =
        new("BeaconLight", "Beacon", 220, lamp =>
            AddBeacon(lamp, Outline.Of((0.085f, 0.045f), (0.072f, 0.2f), (0.06f, 0.215f), (0, 0.22f))));

    /// <summary>
    /// A straight wall from 0.045 up to 0.125, then a quarter circle that closes on the axis at
    /// 0.215.
    /// </summary>
    public static readonly BarLamp DomedBeacon =
        new("BeaconLight_Curved", "Domed Beacon", 260, lamp =>
            AddBeacon(lamp, [new(0.09f, 0.045f), .. Outline.Arc(new(0, 0.125f), 0.09f, 0, 90, 5)]));

    /// <summary>
    /// Builds a new array on each read. A lamp left out here is missing from Table, but listing it
    /// gives it no slot: BarRange keeps its own lists of what slots take.
    /// </summary>
    public static BarLamp[] All => [Round, Square, Marker, Strobe, Beacon, DomedBeacon, BeaconBar, Horn];

    public static string Table()
    {
        var rows = All.Select(lamp =>
            new JsonObject { ["Name"] = lamp.Name, ["DisplayName"] = lamp.Label, ["Price"] = lamp.Price });
        return new JsonObject { ["BarInnerItems"] = new JsonArray([.. rows]) }.ToJsonString();
    }

    private static void Spot(Node lamp, Vector2[] face)
    {
        // Places the face by its own height: Round, with a radius of 0.115, gets its centre at
        // 0.16 and its lowest point at 0.045.
        var centre = face.Max(point => point.Y) + 0.045f;
        // Scaling must come before the move, as it works about zero; afterwards it would shrink
        // the centre's height too and the rings would no longer share an axis.
        Vector3[] Ring(float scale, float z) => face.Scaled(scale, scale).Moved(0, centre).Placed(Axis.Z, z);
        lamp.AddPart("Body", Materials.Lit, mesh =>
        {
            // The rim stays open for the lens, whose first ring is wider than the rim's inner edge
            // (0.92 against 0.9) and so leaves no gap.
            mesh.With(Trim.Chrome).Loft(
                [Ring(0.9f, -0.05f), Ring(0.97f, -0.062f), Ring(1.03f, -0.05f), Ring(1.02f, -0.03f)], caps: false);
            mesh.With(Trim.GlossBlack).Loft([Ring(1, -0.035f), Ring(0.92f, 0.01f), Ring(0.65f, 0.055f), Ring(0.25f, 0.075f)]);
            // The foot fills y from 0 to 0.07 and so overlaps the shell's lower edge.
            mesh.With(Trim.Plastic).Box(new(0, 0.035f, 0), new(0.05f, 0.07f, 0.04f), 0.008f);
        });
        lamp.AddPart("Lens.PNT", Lens, mesh =>
            mesh.With(Clear).Loft([Ring(0.92f, -0.048f), Ring(0.65f, -0.064f), Ring(0.25f, -0.072f)]));
    }

    /// <summary>
    /// Centred on the origin, since markers are fixed to the face of a tube rather than on top of
    /// it.
    /// </summary>
    private static void AddMarker(Node lamp)
    {
        lamp.AddPart("Body", Materials.Lit, mesh => mesh.With(Trim.Plastic).Box(default, new(0.08f, 0.036f, 0.016f), 0.006f));
        lamp.AddPart("Lens.PNT", Lens, mesh => mesh.With(Clear).Box(new(0, 0, -0.008f), new(0.066f, 0.026f, 0.02f), 0.008f));
    }

    private static void AddStrobe(Node lamp)
    {
        lamp.AddPart("Body", Materials.Lit, mesh =>
            mesh.With(Trim.Plastic).Box(new(0, 0.045f, 0), new(0.28f, 0.065f, 0.05f), 0.012f));
        lamp.AddPart("Lens.PNT", Dome, mesh => mesh.With(Clear).Box(new(0, 0.045f, -0.027f), new(0.26f, 0.048f, 0.024f), 0.008f));
        // The number is the x of the first of three boxes: 0.03, 0.067 and 0.104 for L, the mirror
        // image for R. L has positive x because slots turn lamps half round, which brings it to
        // the truck's left.
        foreach (var (side, x) in (ReadOnlySpan<(string, float)>)[("L", 0.03f), ("R", -0.104f)])
        {
            // Copied so that the value set here stays off the shared Flasher, which the reflectors
            // use.
            lamp.AddPart($"LedStrobe_{side}_Lights", Flasher.Copy().With("_IsBeaconOn", 0), mesh =>
            {
                mesh.With(Finish.Glowing(0xFFFFFF));
                mesh.Repeated(3, new(0.037f, 0, 0), () => mesh.Box(new(x, 0.045f, -0.028f), new(0.03f, 0.03f, 0.01f)));
            });
        }

        lamp.Add(new BarLightAnimation { type = BarLightAnimation.AnimationType.LedStrobe });
    }

    private static void AddHorn(Node lamp) => lamp.AddPart("Horns.PNT", BarParts.Tubing, mesh =>
    {
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-0.07f, 0.62f), (0.07f, 0.5f)])
        {
            // Pairs of radius and distance along z. The profile starts inside the throat, comes
            // out to the mouth at -0.035, folds back over the outside and closes at length, so one
            // lathe gives the bell both its faces.
            var flare = Outline.Of(
                (0, 0.1f), (0.05f, -0.02f), (0.075f, -0.035f), (0.05f, 0), (0.028f, 0.1f), (0.014f, length - 0.08f),
                (0.05f, length - 0.06f), (0.05f, length - 0.01f), (0, length));
            using (mesh.At(x, 0.11f, -0.18f))
                mesh.Lathe(flare, 12, Axis.Z);
        }

        // Outside the shifted scope, so measured from the lamp's origin. Its top at 0.1 cuts into
        // the trumpets, whose axes run at 0.11.
        mesh.Box(new(0, 0.05f, 0), new(0.16f, 0.1f, 0.03f), 0.008f);
    });

    private static void AddBeacon(Node lamp, Vector2[] dome)
    {
        lamp.AddPart("Base", Materials.Lit, mesh =>
            mesh.With(Trim.Plastic).Cylinder(default, new(0, 0.05f, 0), 0.095f, 16, 0.012f));
        lamp.AddPart("Dome.PNT", Dome, mesh => mesh.With(Clear).Lathe(dome, 16));
        // The beam is a child of the reflector and so turns with the dish. It starts inactive.
        var beam = AddReflector(lamp, "BeaconLight_Metal", new(0, 0.12f, 0), yaw: 0).AddPart("Projection", BarParts.Beam, BeamCone);
        beam.Require<Renderer>().Shadows = ShadowCasting.Off;
        beam.Active = false;
        lamp.Add(new BarLightAnimation { type = BarLightAnimation.AnimationType.BeaconLight, speed = 32 });
    }

    private static void AddBeaconBar(Node lamp)
    {
        lamp.AddPart("Base", Materials.Lit, mesh =>
        {
            mesh.With(Trim.Plastic).Box(new(0, 0.3f, 0), new(1.24f, 0.04f, 0.24f), 0.015f);
            mesh.Mirrored(() => mesh.Box(new(0.36f, 0.1f, 0), new(0.04f, 0.38f, 0.1f), 0.008f));
            mesh.With(Finish.Gloss(0xE8E8E4)).Box(new(0, 0.38f, 0), new(0.22f, 0.13f, 0.22f), 0.02f);
        });
        // Each dome spans x from 0.11 to 0.61, so its inner end meets the side of the middle
        // block.
        lamp.AddPart("Dome.PNT", Dome, mesh =>
            mesh.With(Clear).Mirrored(() => mesh.RoundedBox(new(0.36f, 0.38f, 0), new(0.5f, 0.14f, 0.22f), 0.05f)));
        // Two reflectors fall inside each dome. They start at 0, 90, 180 and 270 degrees, so no
        // two face the same way.
        foreach (var (i, x) in new[] { -0.48f, -0.24f, 0.24f, 0.48f }.Index())
            AddReflector(lamp, $"BeaconLight2_Metal{i + 1}", new(x, 0.38f, 0), yaw: i * 90);
        lamp.Add(new BarLightAnimation { type = BarLightAnimation.AnimationType.BeaconLight2, speed = 38 });
    }

    /// <summary>A dish that shines along its x. Its z, which it turns about, points up.</summary>
    private static Node AddReflector(Node lamp, string name, Vector3 at, float yaw)
    {
        var reflector = lamp.AddPart(name, Flasher, mesh =>
        {
            mesh.With(Trim.Chrome).Lathe(Outline.Of((0, -0.04f), (0.035f, -0.025f), (0.052f, 0.01f)), 10, Axis.X);
            mesh.With(Finish.Glowing(0xFFFFFF)).Lathe(Outline.Of((0.052f, 0.01f), (0, 0.02f)), 10, Axis.X);
        });
        // The pitch stands z upright; yaw then picks where the level x axis points at the start.
        reflector.LocalPose = new Pose(at, Rotations.Euler(-90, yaw, 0));
        return reflector;
    }

    private static void BeamCone(MeshBuilder mesh)
    {
        const float reach = 2.4f;
        mesh.Lathe([.. Sheet.Lines(0, 1, 4).Select(t => new Vector2(0.05f + 0.55f * t, reach * t))], 12, Axis.X);
        // Fades with the square of the distance left: 1 at the lamp, 0.25 at 1.2 and 0 at the far
        // end, so the cone has no visible rim.
        mesh.Occlude((position, _) => MathF.Pow(1 - position.X / reach, 2));
    }

}
