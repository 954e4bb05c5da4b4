using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

/// <summary>One copy in an <see cref="InstancedRenderer"/>: its pose under the node, and a factor on its vertex colours.</summary>
public readonly record struct MeshInstance(Matrix4x4 Transform, Color32 Tint)
{
    public MeshInstance(Matrix4x4 transform)
        : this(transform, new Color32(255, 255, 255, 255))
    {
    }

    public MeshInstance(Vector3 position, float yawDegrees = 0, float scale = 1)
        : this(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yawDegrees))
            * Matrix4x4.CreateTranslation(position))
    {
    }
}

/// <summary>A mesh for copies up to a distance. Without materials of its own it takes the renderer's.</summary>
public readonly record struct MeshLevel(Mesh Mesh, float UpTo, Material[]? Materials = null);

/// <summary>
/// Many copies of one thing without a node each: a wood, a row of posts. Each is culled and given its level of detail.
/// </summary>
public sealed class InstancedRenderer : Renderer
{
    private static readonly List<(List<DrawInstance> Copies, List<float> Distances)> ByLevel = [];

    private readonly Crowd crowd;

    public InstancedRenderer(Mesh mesh, IEnumerable<MeshInstance> instances, params Material[] materials)
        : this([new MeshLevel(mesh, float.PositiveInfinity)], instances, materials)
    {
    }

    /// <param name="levels">Nearest first. Beyond the last, a copy is not drawn.</param>
    public InstancedRenderer(MeshLevel[] levels, IEnumerable<MeshInstance> instances, params Material[] materials)
    {
        crowd = new Crowd(levels, [.. instances]);
        Materials = materials.Length > 0 ? materials : [Rendering.Materials.Lit];
        MaxDistance = levels[^1].UpTo;
    }

    public IReadOnlyList<MeshLevel> Levels => crowd.Levels;

    public IReadOnlyList<MeshInstance> Instances => crowd.Instances;

    protected internal override void Submit(DrawList list)
    {
        var view = list.View;
        var world = Node.WorldMatrix;
        var levels = crowd.Levels;
        while (ByLevel.Count < levels.Length)
            ByLevel.Add(([], []));

        float scale = LargestScale(world);
        float reach = MathF.Min(view.Reach(Node.Layer), MathF.Min(MaxDistance, levels[^1].UpTo) * view.DetailScale);
        var frustum = view.Frustum;
        for (int i = 0; i < crowd.Spheres.Length; i++)
        {
            var center = Vector3.Transform(crowd.Spheres[i].AsVector3(), world);
            float distance = Vector3.Distance(center, view.Position);
            if (distance > reach * (1 - view.Thinning * Scatter(i)) || !frustum.Touches(center, crowd.Spheres[i].W * scale))
                continue;

            int level = 0;
            while (distance > levels[level].UpTo * view.DetailScale)
                level++;

            ByLevel[level].Copies.Add(new DrawInstance(crowd.Instances[i].Transform * world, crowd.Instances[i].Tint));
            ByLevel[level].Distances.Add(distance);
        }

        for (int level = 0; level < levels.Length; level++)
        {
            // Near ones first: in a wood, most of what stands behind them is then never shaded.
            var (copies, distances) = ByLevel[level];
            if (!view.IsShadow)
                CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(copies));

            list.Add(levels[level].Mesh, levels[level].Materials ?? Materials, CollectionsMarshal.AsSpan(copies));
            copies.Clear();
            distances.Clear();
        }
    }

    protected override Bounds MeasureInWorld() => crowd.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>From 0 to 1, spread evenly over any run of neighbouring copies.</summary>
    private static float Scatter(int index) => (uint)index * 0x9E3779B1u / (float)uint.MaxValue;

    private static float LargestScale(in Matrix4x4 matrix) =>
        MathF.Max(matrix.X.AsVector3().Length(), MathF.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length()));

    [Shared]
    private sealed class Crowd
    {
        public Crowd(MeshLevel[] levels, MeshInstance[] instances)
        {
            (Levels, Instances, Spheres) = (levels, instances, new Vector4[instances.Length]);
            var one = levels[0].Mesh.Bounds;
            for (int i = 0; i < instances.Length; i++)
            {
                var transform = instances[i].Transform;
                Spheres[i] = new Vector4(Vector3.Transform(one.Center, transform), one.Extents.Length() * LargestScale(transform));
                Bounds = Bounds.Including(one.Transformed(transform));
            }
        }

        public MeshLevel[] Levels { get; }
        public MeshInstance[] Instances { get; }

        /// <summary>Centre and radius of each copy.</summary>
        public Vector4[] Spheres { get; }

        public Bounds Bounds { get; } = Bounds.Empty;
    }
}
