using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Roads;

/// <summary>
/// Collects everything that is built for the roads of one chunk, sorted by how it is drawn and what it collides as.
/// </summary>
/// <param name="origin">The point of the roads' space that becomes the chunk's origin.</param>
/// <param name="spaceOnMap">Where the roads' space lies on the map: a city's origin, or zero.</param>
internal sealed class RoadWorks(Vector3 origin, Vector3 spaceOnMap)
{
    public static readonly Finish ChartedRoad = Finish.Matte(0x8794A1);

    /// <summary>The side of the squares that the drawn meshes are cut into, in metres: a city is six of them across.</summary>
    private const float Square = 160;

    private readonly Dictionary<MeshLevel, List<MeshInstance>> repeats = [];

    public Node Node { get; } = new("Roads") { Layer = Layers.Road };

    public Vector3 Origin => origin;

    /// <summary>Asphalt, pavements and verges.</summary>
    public MeshBuilder Surface { get; } = new();

    public MeshBuilder Markings { get; } = new();

    /// <summary>Bridges, tunnels and signs: seen from far away.</summary>
    public MeshBuilder Structures { get; } = new();

    /// <summary>Rails and fences: too thin to be worth drawing from far away.</summary>
    public MeshBuilder Furniture { get; } = new();

    /// <summary>What the navigation camera shows.</summary>
    public MeshBuilder Chart { get; } = new MeshBuilder().With(ChartedRoad);

    /// <summary>What wheels roll on. Never drawn.</summary>
    public MeshBuilder Floor { get; } = new();

    /// <summary>What vehicles run into. Never drawn.</summary>
    public MeshBuilder Walls { get; } = new();

    /// <summary>Like the walls, but the camera too stays inside them.</summary>
    public MeshBuilder Vaults { get; } = new();

    public Ring[] Rings(Road road, Stretch stretch, float spacing = LegCourse.PointSpacing) =>
        road.Line.Rings(stretch, origin, spacing);

    public RoadFrame Frame(Road road, float station) => road.At(station).Moved(-origin);

    /// <summary>A point of the chunk, dropped onto the land.</summary>
    public Vector3 OnGround(Vector3 point) => RoadMap.Ground.Under(ToMap(point).Flat()) - origin - spaceOnMap;

    public Vector3 ToMap(Vector3 point) => point + origin + spaceOnMap;

    /// <summary>Places one more copy of a small thing that comes by the hundred.</summary>
    public void Repeat(MeshLevel thing, Vector3 position, float yaw) =>
        (repeats.TryGetValue(thing, out List<MeshInstance>? copies) ? copies : repeats[thing] = [])
            .Add(new MeshInstance(position, yaw));

    /// <param name="ground">The land inside the fences.</param>
    public void AddTo(Node chunk, MeshBuilder ground)
    {
        Draw("Surface", Layers.Road, Surface, RoadMaterials.Surface, ShadowCasting.Off, isCut: true);
        Draw("Markings", Layers.Road, Markings, RoadMaterials.Markings, ShadowCasting.Off);
        Draw("Structures", Layers.Obstacles, Structures, RoadMaterials.Masonry, ShadowCasting.On, isCut: true);
        Draw("Furniture", Layers.Obstacles, Furniture, Materials.Lit, ShadowCasting.On, maxDistance: 420, isCut: true);
        Draw("Chart", Layers.Navigation, Chart, Materials.Unlit, ShadowCasting.Off);
        AddCollider("Floor", Layers.Road, Floor, PhysicsMaterial.Asphalt);
        AddCollider("Walls", Layers.Obstacles, Walls, PhysicsMaterial.Metal);
        AddCollider("Vaults", Layers.Buildings, Vaults, PhysicsMaterial.Asphalt);
        AddCollider("Ground", Layers.Terrain, ground, PhysicsMaterial.Grass);
        foreach ((MeshLevel thing, List<MeshInstance> copies) in repeats)
            Node.AddChild(new Node(thing.Mesh.Name) { Layer = Layers.Obstacles }).Add(new InstancedRenderer([thing], copies));
        chunk.AddChild(Node);
    }

    private void AddCollider(string name, int layer, MeshBuilder shape, PhysicsMaterial material)
    {
        if (shape.IsEmpty)
            return;

        Node.AddChild(new Node(name) { Layer = layer })
            .With(new MeshCollider { Mesh = Solids.Of(shape), Material = material, TripsTriggers = false });
    }

    /// <param name="isCut">
    /// Whether to draw it in squares, so that the parts of a town's streets and fences behind the eye or beyond the distance
    /// are left out: whole, a city's fence alone cost some 6000 triangles in every frame. The markings are too light to be
    /// worth the draws, and the map's camera sees the chart whole.
    /// </param>
    private void Draw(string name, int layer, MeshBuilder mesh, Material material, ShadowCasting shadows,
        float maxDistance = float.PositiveInfinity, bool isCut = false)
    {
        if (mesh.IsEmpty)
            return;

        var holder = Node.AddChild(new Node(name) { Layer = layer });
        if (!isCut)
        {
            holder.Add(new MeshRenderer(mesh.ToMesh(name), material) { Shadows = shadows, MaxDistance = maxDistance });
            return;
        }

        foreach (var (x, z, piece) in mesh.Squares(Square))
        {
            holder.AddChild(new Node($"{x} {z}") { Layer = layer })
                .Add(new MeshRenderer(piece.ToMesh(name), material) { Shadows = shadows, MaxDistance = maxDistance });
        }
    }
}
