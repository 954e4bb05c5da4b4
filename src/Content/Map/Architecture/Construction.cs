using FifthWheel.Content.Map.Cities;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Architecture;

/// <summary>
/// A piece of the world being built: what is seen from afar, what is seen from close by, what stops a truck, and the lamps, trees
/// and moving parts that go with it. One transform, set by <see cref="At(Vector3, float)"/>, applies to all of them.
/// </summary>
internal sealed class Construction
{
    private const float DetailDistance = 150;
    private const float FineDistance = 85;

    /// <summary>Where a post of some 15 cm is a third of a pixel wide, even in the tallest picture.</summary>
    private const float SlenderDistance = 300;

    /// <summary>A block on the corner map stands this high over its plot, so that the plot's paving lies below it.</summary>
    private const float ChartLevel = 0.5f;

    /// <summary>Square metres: a post or a bollard is too small to be seen on the corner map.</summary>
    private const float SmallestCharted = 4;

    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder chart = new MeshBuilder().With(TownPlan.Building);
    private readonly Planting planting = new();
    private readonly List<Node> parts = [];

    /// <summary>Walls, roofs and whatever else makes the silhouette.</summary>
    public MeshBuilder Body { get; } = new();

    /// <summary>
    /// Paving and aprons that lie on the ground. Nothing lies under them to be shaded, so they cast no shadow: each would
    /// otherwise fill much of the sun's depth map.
    /// </summary>
    public MeshBuilder Ground { get; } = new();

    /// <summary>Trimmings, which are left out at a distance.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>Lettering, railings and paint: too thin for a shadow, and seen from close by only.</summary>
    public MeshBuilder Fine { get; } = new();

    /// <summary>
    /// Posts and poles: tall enough to be missed if they went as soon as the trimmings, too slim to be seen across a town.
    /// </summary>
    public MeshBuilder Slender { get; } = new();

    /// <summary>Whether what stops a truck is also drawn on the corner map, as the buildings and stores of a site are.</summary>
    public bool Charted { get; init; }

    public Scope At(Vector3 position, float yaw = 0) => new(
        Body.At(position, yaw), Ground.At(position, yaw), Detail.At(position, yaw), Fine.At(position, yaw), Slender.At(position, yaw),
        solid.At(position, yaw), chart.At(position, yaw));

    public Scope At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), yaw);

    /// <summary>Puts the origin at a wall's left end, with x along the wall and z into the building.</summary>
    public Scope Along(Vector2 left, Vector2 right) => At(left.AtHeight(0), FloorPlan.YawAlong(left, right));

    /// <summary>Makes a plan solid between two heights.</summary>
    public void Obstruct(Vector2[] plan, float top, float bottom = Walls.Footing)
    {
        solid.Extrude(plan, Axis.Y, bottom, top);
        if (Charted && MathF.Abs(Outline.Area(plan)) >= SmallestCharted)
            chart.Floor(plan, ChartLevel);
    }

    public void ObstructPost(float x, float z, float width = 0.3f) => Obstruct(FloorPlan.Centred(width, width).Moved(x, z), 4);

    public void Plant(TreeKind kind, float x, float z, float scale = 1) =>
        planting.Add(kind, Placed(new Vector3(x, 0, z)), scale);

    /// <summary>Hangs a street lamp's light at a point; the post and the lantern are the caller's.</summary>
    public void Light(Vector3 head, Color color, float strength = 1) =>
        Attach(LampLight.Build(head.Y, color, strength), head.WithY(0));

    /// <summary>Adds a node of its own, such as a moving part or a trigger.</summary>
    public Node Attach(Node part, Vector3 position, float yaw = 0)
    {
        part.LocalPosition = Placed(position);
        part.LocalRotation = Rotations.Yaw(yaw + Plane2.Bearing(Vector3.TransformNormal(Vector3.UnitZ, Body.Matrix).Flat()));
        parts.Add(part);
        return part;
    }

    public Node ToNode(string name)
    {
        var root = new Node(name) { Layer = Layers.Buildings };
        if (!Body.IsEmpty)
            root.Add(BuildingMaterial.Draw(Body.OccludeNearGround(height: 5, strength: 0.3f), name));
        if (!Ground.IsEmpty)
        {
            var ground = root.AddChild(new Node("Ground") { Layer = Layers.Buildings });
            ground.Add(BuildingMaterial.Draw(Ground, name + "Ground")).Shadows = ShadowCasting.Off;
        }
        AddTrimmings(root, "Detail", Detail, DetailDistance, ShadowCasting.On);
        AddTrimmings(root, "Fine", Fine, FineDistance, ShadowCasting.Off);
        AddTrimmings(root, "Slender", Slender, SlenderDistance, ShadowCasting.On);
        if (!solid.IsEmpty)
            root.Add(ColliderOf(solid));
        if (!chart.IsEmpty)
        {
            root.AddChild(new Node("Chart") { Layer = Layers.Navigation })
                .Add(new MeshRenderer(chart.ToMesh(name + "Chart"), Materials.Unlit) { Shadows = ShadowCasting.Off });
        }

        planting.AddTo(root, solidCrowns: true);
        parts.ForEach(part => root.AddChild(part));
        return root;
    }

    public static MeshCollider ColliderOf(MeshBuilder shapes) => new() { Mesh = Solids.Of(shapes) };

    /// <summary>
    /// Trimmings that reach no farther than this are cut into squares of half a district's side, so that they are left out
    /// piece by piece as they pass their distance or leave the view: whole, a district's lettering was drawn as soon as its
    /// nearest corner came in reach. Farther-reaching ones stay whole, as each piece is one more draw in every shadow cascade.
    /// </summary>
    private const float CutUpTo = 200, TrimmingSquare = 40;

    private static void AddTrimmings(Node root, string name, MeshBuilder shapes, float distance, ShadowCasting shadows)
    {
        if (shapes.IsEmpty)
            return;

        var holder = root.AddChild(new Node(name) { Layer = Layers.Props });
        if (distance > CutUpTo)
        {
            Draw(holder, shapes);
            return;
        }

        foreach (var (x, z, piece) in shapes.Squares(TrimmingSquare))
            Draw(holder.AddChild(new Node($"{x} {z}") { Layer = Layers.Props }), piece);

        void Draw(Node node, MeshBuilder piece)
        {
            var renderer = node.Add(BuildingMaterial.Draw(piece, root.Name + name));
            (renderer.MaxDistance, renderer.Shadows) = (distance, shadows);
        }
    }

    private Vector3 Placed(Vector3 point) => Vector3.Transform(point, Body.Matrix);

    public readonly struct Scope(
        MeshBuilder.Scope body, MeshBuilder.Scope ground, MeshBuilder.Scope detail, MeshBuilder.Scope fine, MeshBuilder.Scope slender,
        MeshBuilder.Scope solid, MeshBuilder.Scope chart) : IDisposable
    {
        public void Dispose()
        {
            chart.Dispose();
            body.Dispose();
            ground.Dispose();
            detail.Dispose();
            fine.Dispose();
            slender.Dispose();
            solid.Dispose();
        }
    }
}
