using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>
/// Merges the meshes that show below its node into one for each material, and clears away the rest. With one material the result
/// is on the node itself; with several, on children named after them.
/// </summary>
public sealed partial class CombineChildren : Component
{
    public int frameToWait;
    public bool isTruck;
    public bool isTrailer;

    /// <summary>The map's meshes are left as they are.</summary>
    public bool isMap;
    public bool isInterior;

    /// <summary>Whether a trailer or an interior mirrors its surroundings.</summary>
    public bool blendProbes;
    public bool destroyAfterCombine = true;
    public bool combineOnStart = true;

    /// <summary>Removes the source nodes, where otherwise their renderers are only switched off.</summary>
    public bool destroyAfterOptimized;
    public bool castShadow = true;
    public bool receiveShadow = true;
    public bool keepLayer = true;
    public bool addMeshCollider;

    public void Combine()
    {
        if (isMap)
            return;

        if (isTruck)
            GatherColliders();

        var sources = Node.GetAllBelow<MeshRenderer>(activeOnly: true).FindAll(renderer => renderer.Enabled);
        var batches = MeshMerger.ByMaterial(sources, Node);
        ClearAway(sources);
        var merged = batches.ConvertAll(batch => Show(batch.Mesh, batch.Material, onChild: batches.Count > 1));
        if (isTruck)
            FinishTruckPart(merged);
        else
            FinishOtherPart(merged);

        if (destroyAfterCombine)
            Destroy();
    }

    /// <summary>Has the combiners further down do the work, in place of this one.</summary>
    public void CallCombineOnAllChilds()
    {
        foreach (var other in Node.GetAllBelow<CombineChildren>(activeOnly: true).Where(other => other != this))
            other.Combine();
        Enabled = combineOnStart = false;
    }

    protected override void OnFirstFrame()
    {
        if (combineOnStart)
            StartRoutine(CombineLate());
    }

    private IEnumerable<Wait> CombineLate()
    {
        for (var frame = 0; frame < frameToWait; frame++)
            yield return Wait.NextFrame;
        Combine();
    }

    private void ClearAway(List<MeshRenderer> sources)
    {
        foreach (var source in sources)
        {
            source.Enabled = false;
            if (destroyAfterOptimized && source.Node != Node)
                source.Node.Destroy();
        }

        // The cab's suspension hangs by one of its empty nodes.
        var mount = Node.Get<VehicleJoint>()?.anchor;
        foreach (var child in Node.Children.Where(child => child != mount).ToList())
        {
            var isGroup = child.Get<MeshRenderer>() is null;
            if (isTruck && !child.Active || isGroup && (isTruck || isInterior || isTrailer && child.Active))
                child.Destroy();
        }
    }

    private MeshRenderer Show(Mesh mesh, Material material, bool onChild)
    {
        var node = onChild ? Node.AddChild(material.Name) : Node;
        if (onChild && !keepLayer)
            node.Layer = Layers.Default;

        var renderer = node.Get<MeshRenderer>() ?? node.Add(new MeshRenderer(mesh));
        (renderer.Mesh, renderer.Materials, renderer.Enabled) = (mesh, [material], true);
        renderer.Shadows = castShadow ? ShadowCasting.On : ShadowCasting.Off;
        renderer.ReceivesShadows = receiveShadow;
        if (addMeshCollider)
        {
            var points = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
            node.Add(new MeshCollider { Mesh = new CollisionMesh(points, mesh.Indices) });
        }

        return renderer;
    }

    private void FinishOtherPart(List<MeshRenderer> merged)
    {
        var probes = ProbeAnchors.OfScene();
        var isMetallic = isTrailer && SceneRegistry.trailer is { isMetallic: true };
        foreach (var renderer in merged)
        {
            var name = renderer.Material.Name;
            var isGlass = name == "TrailerGlass";
            probes.Anchor(renderer, reflects: !isMetallic && (isGlass || blendProbes && name != "Lights"));
            if (isGlass)
                renderer.Shadows = ShadowCasting.Off;
            if (isGlass || isTrailer && name == "Glass")
                renderer.Node.Layer = Layers.Default;
        }
    }
}
