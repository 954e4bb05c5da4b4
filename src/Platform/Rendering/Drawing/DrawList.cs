using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

/// <summary>What one view shows: culled, put in order, and with equal neighbours joined into instanced calls.</summary>
public sealed class DrawList
{
    /// <summary>Things smaller than this many texels leave no shadow worth drawing.</summary>
    private const float SmallestCaster = 3;

    // The top bits of the sort keys: plain solid things come first, then what lies on them, then what is seen through.
    private const ulong LaidOnSolid = 1ul << 62;
    private const ulong SeeThroughKey = 1ul << 63;

    private readonly List<Draw> submitted = [];
    private readonly List<DrawInstance> submittedInstances = [];
    private readonly List<ulong> keys = [];
    private readonly List<int> order = [];
    private readonly List<Draw> draws = [];
    private readonly List<DrawInstance> instances = [];

    private Renderer current = null!;
    private float currentDistance;
    private float shadowDistance;
    private int solidCount;

    public RenderView View { get; } = new();
    public LightSet Lights { get; } = new();
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(draws);
    public ReadOnlySpan<Draw> Solid => Draws[..solidCount];
    public ReadOnlySpan<Draw> SeeThrough => Draws[solidCount..];
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>
    /// Fills the list for <see cref="View"/>. Nothing beyond <paramref name="shadowsWithin"/> metres receives shadows.
    /// </summary>
    public void Build(float shadowsWithin = 0)
    {
        shadowDistance = shadowsWithin;
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (!View.Mask.Contains(layer))
                continue;

            foreach (var renderer in Renderer.OnLayer(layer))
            {
                if (!IsWanted(renderer))
                    continue;

                current = renderer;
                renderer.Submit(this);
            }
        }

        current = null!;
        SortAndJoin();
    }

    /// <summary>Draws the parts of a mesh with one material each; the last material serves for any further parts.</summary>
    public void Add(Mesh mesh, ReadOnlySpan<Material> materials, ReadOnlySpan<DrawInstance> copies)
    {
        if (materials.IsEmpty || copies.IsEmpty)
            return;

        for (int i = 0; i < mesh.SubMeshes.Length; i++)
        {
            var part = mesh.SubMeshes[i];
            Add(mesh, part.FirstIndex, part.IndexCount, materials[Math.Min(i, materials.Length - 1)], copies, part.IsPlain);
        }
    }

    public void Add(DynamicMesh mesh, Material material, in Matrix4x4 world) =>
        Add(mesh, 0, mesh.Indices.Length, material, [new DrawInstance(world)]);

    private bool IsWanted(Renderer renderer)
    {
        int layer = renderer.Node.Layer;
        if (renderer.Shadows == (View.IsShadow ? ShadowCasting.Off : ShadowCasting.Only))
            return false;

        var bounds = renderer.WorldBounds;
        if (bounds.IsEmpty || !View.Frustum.Touches(bounds))
            return false;
        if (View.IsShadow && (bounds.Size.Length() < SmallestCaster * View.ShadowTexel || !View.Receivers.MayBeShadedBy(bounds)))
            return false;

        currentDistance = MathF.Sqrt(bounds.DistanceSquaredTo(View.Position));
        return currentDistance <= MathF.Min(View.Reach(layer), renderer.MaxDistance * View.DetailScale) && renderer.IsLevelFor(View);
    }

    private void Add(
        object geometry, int firstIndex, int indexCount, Material material, ReadOnlySpan<DrawInstance> copies, bool isPlain = false)
    {
        if (indexCount == 0 || (View.IsShadow && material.Shader.Definition?.Blend != BlendMode.Opaque))
            return;

        var state = new DrawState(geometry, firstIndex, indexCount, material, current.PropertiesIfAny, null, default, false, false, isPlain);
        if (!View.IsShadow)
        {
            state = state with
            {
                Probe = current.Probe,
                Lights = Lights.Reaching(current.WorldBounds),
                Shadowed = current.ReceivesShadows && currentDistance < shadowDistance,
                Mirrored = copies[0].IsMirrored,
            };
        }

        var draw = new Draw(state, material.Queue, currentDistance, submittedInstances.Count, copies.Length);
        order.Add(submitted.Count);
        keys.Add(SortKey(draw));
        submitted.Add(draw);
        submittedInstances.AddRange(copies);
    }

    private ulong SortKey(in Draw draw)
    {
        if (draw.Queue > RenderQueue.LastSolid)
        {
            // After every solid one. The bits of a positive float sort as the float does. The count keeps the parts of one
            // mesh in their order.
            float distance = Vector3.Distance(current.WorldBounds.Center, View.Position);
            return SeeThroughKey | (ulong)draw.Queue << 50 | (ulong)~BitConverter.SingleToUInt32Bits(distance) << 18
                | (uint)submitted.Count & 0x3FFFF;
        }

        // Coarse rings: near things hide far ones before those are shaded, yet equal things still meet within a ring.
        ulong ring = View.IsShadow ? 0 : (ulong)BitOperations.Log2((uint)draw.Distance + 1);
        ulong material = (uint)draw.State.Material.SortId & 0xFFFF;
        ulong geometry = (uint)(GeometryNumber(draw.State.Geometry) + draw.State.FirstIndex) & 0xFFFFFF;
        ulong mirrored = draw.State.Mirrored ? 1u : 0;

        // Plain solid things take the rings before their queues, so that the road beyond a house waits until the house
        // hides it; within a ring the queues keep their order. What is blended, or queued later, lies on something solid and
        // follows all of it.
        if (draw.Queue <= RenderQueue.Opaque && draw.State.Material.Shader.Definition?.Blend is null or BlendMode.Opaque)
            return ring << 57 | (ulong)draw.Queue << 45 | material << 29 | geometry << 5 | mirrored;

        return LaidOnSolid | (ulong)draw.Queue << 50 | ring << 44 | material << 28 | geometry << 4 | mirrored;
    }

    private static int GeometryNumber(object geometry) => geometry is Mesh mesh ? mesh.SortId : ((DynamicMesh)geometry).SortId;

    private void SortAndJoin()
    {
        draws.Clear();
        instances.Clear();
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        foreach (int index in order)
        {
            var draw = submitted[index];
            if (draws.Count > 0 && Draws[^1].State == draw.State)
                CollectionsMarshal.AsSpan(draws)[^1].InstanceCount += draw.InstanceCount;
            else
                draws.Add(draw with { FirstInstance = instances.Count });

            instances.AddRange(CollectionsMarshal.AsSpan(submittedInstances).Slice(draw.FirstInstance, draw.InstanceCount));
        }

        solidCount = draws.FindLastIndex(static draw => draw.Queue <= RenderQueue.LastSolid) + 1;
        submitted.Clear();
        submittedInstances.Clear();
        keys.Clear();
        order.Clear();
    }
}
