using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Map;

public sealed class CityPiecesTests
{
    /// <summary>
    /// A city is drawn in pieces that culling can leave out one by one. A mesh that spread over the whole town, as its
    /// streets and fences once did, costs its every triangle in every frame from anywhere inside it; only a light one, such
    /// as the road markings, is worth that to save the draws.
    /// </summary>
    [Fact]
    public void NoHeavyMeshThatACityDrawsInTheViewSpansMoreThanAFewStreets()
    {
        const float Widest = 200;
        const int Light = 1000;
        var chunk = CityChunk.Build(CityPlans.All.First(plan => plan.Name == "Frankfurt"));
        var renderers = chunk.Tree().SelectMany(node => node.Components.OfType<MeshRenderer>())
            .Where(renderer => renderer.Node.Layer != Layers.Navigation).ToList();
        Assert.Contains(renderers, renderer => renderer.Node.Layer == Layers.Road);

        var sprawling = renderers
            .Where(renderer => MathF.Max(renderer.Mesh!.Bounds.Size.X, renderer.Mesh.Bounds.Size.Z) > Widest)
            .Where(renderer => renderer.Mesh!.TriangleCount > Light)
            .Select(renderer => $"{renderer.Node.Parent?.Name}/{renderer.Node.Name} ({renderer.Mesh!.TriangleCount} triangles)");
        Assert.Empty(sprawling);
    }
}
