/*
 * Reports materials whose shader has no definition and meshes whose bounds are not finite, for the
 * renderers on one node.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Lint;

internal sealed class RendererCheck : INodeCheck
{
    public IEnumerable<string> Faults(Node node)
    {
        foreach (var renderer in node.Components.OfType<Renderer>())
        {
            foreach (var material in renderer.Materials.Where(material => material.Shader.Definition is null))
                yield return $"the material '{material}' needs the unknown shader '{material.Shader}'";

            // A NaN or an infinity in either corner carries into the sum, so one test covers both.
            if (renderer is MeshRenderer { Mesh: { } mesh } && !(mesh.Bounds.Min + mesh.Bounds.Max).IsFinite())
                yield return $"the mesh '{mesh.Name}' has a vertex that is not a finite point";
        }
    }
}
