using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

/// <summary>What one view shows: culled, put in order, and with equal neighbours joined into instanced calls.</summary>
public sealed class DrawList
{
    /// <summary>Things smaller than this many texels leave no shadow worth drawing.</summary>
    private const float SmallestCaster = 3;

    private readonly List<Draw> _submitted = [];
    private readonly List<DrawInstance> _submittedInstances = [];
    private readonly List<ulong> _keys = [];
    private readonly List<int> _order = [];
    private readonly List<Draw> _draws = [];
    private readonly List<DrawInstance> _instances = [];

    private Renderer _current = null!;
    private float _currentDistance;
    private float _shadowDistance;
    private int _solidCount;

    public RenderView View { get; } = new();
    public LightSet Lights { get; } = new();
    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(_draws);
    public ReadOnlySpan<Draw> Solid => Draws[.._solidCount];
    public ReadOnlySpan<Draw> SeeThrough => Draws[_solidCount..];
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Fills the list for <see cref="View"/>. Nothing beyond <paramref name="shadowsWithin"/> metres receives shadows.</summary>
    public void Build(float shadowsWithin = 0)
    {
        _shadowDistance = shadowsWithin;
        foreach (var renderer in Renderer.All)
        {
            if (!IsWanted(renderer))
                continue;

            _current = renderer;
            renderer.Submit(this);
        }

        _current = null!;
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
            Add(mesh, part.FirstIndex, part.IndexCount, materials[Math.Min(i, materials.Length - 1)], copies);
        }
    }

    public void Add(DynamicMesh mesh, Material material, in Matrix4x4 world) =>
        Add(mesh, 0, mesh.Indices.Length, material, [new DrawInstance(world)]);

    private bool IsWanted(Renderer renderer)
    {
        int layer = renderer.Node.Layer;
        if (!View.Mask.Contains(layer) || renderer.Shadows == (View.IsShadow ? ShadowCasting.Off : ShadowCasting.Only))
            return false;

        var bounds = renderer.WorldBounds;
        if (bounds.IsEmpty || !View.Frustum.Touches(bounds))
            return false;
        if (View.IsShadow && bounds.Size.Length() < SmallestCaster * View.ShadowTexel)
            return false;

        _currentDistance = MathF.Sqrt(bounds.DistanceSquaredTo(View.Position));
        return _currentDistance <= MathF.Min(View.Reach(layer), renderer.MaxDistance * View.DetailScale) && renderer.IsLevelFor(View);
    }

    private void Add(object geometry, int firstIndex, int indexCount, Material material, ReadOnlySpan<DrawInstance> copies)
    {
        if (indexCount == 0 || (View.IsShadow && material.Shader.Definition?.Blend != BlendMode.Opaque))
            return;

        var state = new DrawState(geometry, firstIndex, indexCount, material, _current.PropertiesIfAny, null, default, false, false);
        if (!View.IsShadow)
        {
            state = state with
            {
                Probe = _current.Probe,
                Lights = Lights.Reaching(_current.WorldBounds),
                Shadowed = _current.ReceivesShadows && _currentDistance < _shadowDistance,
                Mirrored = copies[0].IsMirrored,
            };
        }

        var draw = new Draw(state, material.Queue, _currentDistance, _submittedInstances.Count, copies.Length);
        _order.Add(_submitted.Count);
        _keys.Add(SortKey(draw));
        _submitted.Add(draw);
        _submittedInstances.AddRange(copies);
    }

    private ulong SortKey(in Draw draw)
    {
        ulong queue = (ulong)draw.Queue << 50;
        if (draw.Queue > RenderQueue.LastSolid)
        {
            // The bits of a positive float sort as the float does. The count keeps the parts of one mesh in their order.
            float distance = Vector3.Distance(_current.WorldBounds.Center, View.Position);
            return queue | (ulong)~BitConverter.SingleToUInt32Bits(distance) << 18 | (uint)_submitted.Count & 0x3FFFF;
        }

        // Coarse rings: near things hide far ones before those are shaded, yet equal things still meet within a ring.
        ulong ring = View.IsShadow ? 0 : (ulong)BitOperations.Log2((uint)draw.Distance + 1);
        ulong material = (uint)draw.State.Material.SortId & 0xFFFF;
        ulong geometry = (uint)(RuntimeHelpers.GetHashCode(draw.State.Geometry) + draw.State.FirstIndex) & 0xFFFFFF;
        return queue | ring << 44 | material << 28 | geometry << 4 | (draw.State.Mirrored ? 1u : 0);
    }

    private void SortAndJoin()
    {
        _draws.Clear();
        _instances.Clear();
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
        foreach (int index in _order)
        {
            var draw = _submitted[index];
            if (_draws.Count > 0 && Draws[^1].State == draw.State)
                CollectionsMarshal.AsSpan(_draws)[^1].InstanceCount += draw.InstanceCount;
            else
                _draws.Add(draw with { FirstInstance = _instances.Count });

            _instances.AddRange(CollectionsMarshal.AsSpan(_submittedInstances).Slice(draw.FirstInstance, draw.InstanceCount));
        }

        _solidCount = _draws.FindLastIndex(static draw => draw.Queue <= RenderQueue.LastSolid) + 1;
        _submitted.Clear();
        _submittedInstances.Clear();
        _keys.Clear();
        _order.Clear();
    }
}
