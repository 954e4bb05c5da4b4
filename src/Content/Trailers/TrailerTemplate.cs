using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Templates;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trailers;

/// <summary>Assembles a design into the tree that <see cref="TrailerController"/> expects.</summary>
internal sealed class TrailerTemplate(TrailerDesign design)
{
    public const string BodyShader = "Trailer";

    /// <summary>The radius that wheels are modelled with.</summary>
    private const float FullWheel = 0.5f;

    /// <summary>
    /// The grid, in metres, to which a part's shadow caster is coarsened: finer than the nearest shadow map's texels on the
    /// road beside the trailer, and coarse enough that lettering, straps and bolts cast nothing of their own.
    /// </summary>
    private const float ShadowCell = 0.08f;

    /// <summary>
    /// The grid of the caster that goes with the far twin. Casters take the level of a thing twice as far, so in the low
    /// presets' short pictures this one already serves the chase camera: there the sun's map has texels of about 11 cm, and
    /// this grid's corners move by one at most. It has half the triangles of the fine caster.
    /// </summary>
    private const float FarShadowCell = 0.2f;

    /// <summary>
    /// The grid of a part's far twin, and the distance from the trailer's middle at which it takes over. The chase camera
    /// looks at the trailer from nearer, even in the shortest picture, where the roof's ribs would be seen to go. Farther,
    /// a pixel spans two cells or more.
    /// </summary>
    private const float FarCell = 0.04f, DetailDistance = 60;

    /// <summary>
    /// Bevels narrower than this, in metres, are left out: from the chase camera, the nearest a trailer is seen from in play,
    /// they are under a pixel wide.
    /// </summary>
    public const float FinestBevel = 0.012f;

    /// <summary>
    /// The bevels that the middle level leaves out, and the distance from the trailer's middle at which it takes over. There
    /// the nearest corner is 13 m away or more, where such a bevel is under a pixel wide; the chase camera sits beyond it.
    /// </summary>
    private const float MiddleBevel = 0.02f, MiddleDistance = 20;

    /// <summary>The grid of the middle level's merged corners, in metres: they move by a centimetre and a half at most.</summary>
    private const float MiddleCell = 0.015f;

    private readonly Node root = new(design.Name);
    private readonly Material body = new(design.Name, BodyShader) { Color = Color.Hex(design.Colors[0]) };
    private readonly Material lamps = new("Lights", "VehicleLamps");
    private readonly List<Node> nearParts = [], middleParts = [], farParts = [];

    private TrailerPlan Plan => design.Plan;

    /// <summary>About where the chase camera looks from, behind and above the tail, to draw the faces nearest to it first.</summary>
    public static Vector3 ChaseEye(float length) => new(0, 8, -length - 10);

    public Node Build()
    {
        TrailerRig.Build(root, Plan);
        AddPart("Chassis/Body", design.Build);
        foreach (var (path, build) in design.LooseParts)
            AddPart($"Chassis/{path}", build);
        AddPart("Brace", Underframe.Feet);
        root.Add(new LodGroup { Center = new Vector3(0, 2, -Plan.Length / 2) }
            .Add(MiddleDistance, [.. nearParts]).Add(DetailDistance, [.. middleParts]).Add(float.PositiveInfinity, [.. farParts]));
        AddWheels();
        AddPools();

        var holders = root.AddChild(new Node("Cargo") { Active = false });
        foreach (var load in design.Freight.Where(freight => freight.Model is not null))
            holders.AddChild(new Node(load.Name) { LocalPosition = design.Seat(load), Active = false });

        root.Ensure("Pivots/Orbit").LocalPosition = new Vector3(0, 2.4f, -Plan.Length / 2);
        root.AddChild("BlobShadow", new Vector3(0, 0, -Plan.Length / 2)).AddChild("shadowDummy").Add(new BlobShadow(Plan.Width, Plan.Length));
        return root.With(new TrailerController
        {
            hasSelfSteeringWheels = Plan.Axles.Any(axle => axle.Is(AxleRole.Steered)),
            isMetallic = design.IsMetallic,
            ColorMaterial = body,
            Colors = Array.ConvertAll(design.Colors, rgb => Color.Hex(rgb)),
        });
    }

    /// <summary>Little of the sky reaches under a trailer, and the less the nearer its middle.</summary>
    private static float Openness(Vector3 position, Vector3 normal)
    {
        float covered = Calc.InverseLerp(TrailerDesign.Floor, TrailerDesign.Belly - 0.1f, position.Y) * (normal.Z < -0.9f ? 0.3f : 1);
        return 1 - covered * (0.12f + 0.5f * Calc.InverseLerp(TrailerDesign.HalfWidth, 0.5f, MathF.Abs(position.X)));
    }

    /// <summary>
    /// A part's node holds its detailed, its middle and its far look, each with a shadow caster whose outline is coarser than
    /// the look. The middle level casts the detailed level's shadow, as the two have the same outline, and the far look is
    /// merged from the middle one.
    /// </summary>
    private void AddPart(string path, Action<MeshBuilder> build)
    {
        var mesh = Built(build, FinestBevel);
        var part = new VehicleMesh(path, mesh.Occlude(Openness), TrailerTrim.IsDetailed);
        var middleMesh = MiddleBody.Of(Built(build, MiddleBevel));
        var middlePart = new VehicleMesh($"{path}.Middle", FarBody.Of(middleMesh, MiddleCell).Occlude(Openness), TrailerTrim.IsDetailed);
        var node = root.Ensure(path);
        var near = node.AddChild("Near").With(Unshadowed(part));
        var middle = node.AddChild("Middle").With(Unshadowed(middlePart));
        var far = node.AddChild("Far").With(Unshadowed(new VehicleMesh($"{path}.LOD", FarBody.Of(middleMesh, FarCell), TrailerTrim.IsDetailed)));
        var caster = part.Silhouette(ShadowCell);
        near.AddChild("Shadow").Add(Caster(caster));
        middle.AddChild("Shadow").Add(Caster(caster));
        far.AddChild("Shadow").Add(Caster(part.Silhouette(FarShadowCell)));
        nearParts.Add(near);
        middleParts.Add(middle);
        farParts.Add(far);
    }

    private MeshBuilder Built(Action<MeshBuilder> build, float finestBevel)
    {
        var mesh = new MeshBuilder { FinestBevel = finestBevel };
        build(mesh);
        return mesh.OrderFaces(centre => Vector3.DistanceSquared(centre, ChaseEye(Plan.Length)));
    }

    private MeshRenderer Caster(Mesh silhouette) => new(silhouette, body) { Shadows = ShadowCasting.Only };

    private MeshRenderer Unshadowed(VehicleMesh part)
    {
        var renderer = part.ToRenderer(body, Materials.Glass, lamps);
        renderer.Shadows = ShadowCasting.Off;
        return renderer;
    }

    private void AddWheels()
    {
        var material = new Material("Wheel", "Trailer/Wheel");
        float scale = Plan.WheelRadius / FullWheel;
        var kind = scale < 1 ? WheelKind.Twin : WheelKind.Single;
        foreach (var (index, axle) in Plan.Axles.Index())
        {
            float inset = TrailerDesign.HalfWidth - 0.04f - RunningGear.HalfTrack(axle) - RoadWheel.WidthOf(kind) * scale / 2;
            foreach (bool isLeft in (bool[])[true, false])
            {
                var wheel = root.Require($"Wheels/{RunningGear.WheelName(index, isLeft)}").AddChild("Wheel", new(isLeft ? -inset : inset, 0, 0));
                wheel.LocalScale = new Vector3(scale);
                TruckWheels.Dress(wheel, kind, design.Rims, isLeft, material, farthest: float.PositiveInfinity);
            }
        }
    }

    /// <summary>The light that the lamps cast on the road. On a job they take the truck's materials, which the weather dims.</summary>
    private void AddPools()
    {
        var (quad, glow) = (Quads.Ground(Vector2.One), new Material("Pool", "GroundLight"));
        foreach (var (name, side) in ((string, float)[])[("Left", -1), ("Right", 1)])
        {
            AddPool($"Lights/Rear/{name}", side, 1.5f, 3.2f, 3.8f);
            AddPool($"Lights/Reverse/{name}", side, 3.6f, 5.5f, 8);
            AddPool($"Lights/Indicator/{name}", side * 1.7f, 1.1f, 3, 3).Active = false;
        }

        root.Require("Lights/Rear").Active = root.Require("Lights/Reverse").Active = false;

        Node AddPool(string path, float x, float behind, float width, float length)
        {
            var pool = root.Ensure(path).With(new MeshRenderer(quad, glow) { Shadows = ShadowCasting.Off, ReceivesShadows = false });
            (pool.LocalPosition, pool.LocalScale) = (new Vector3(x, 0.11f, -Plan.Length - behind), new Vector3(width, 1, length));
            return pool;
        }
    }
}
