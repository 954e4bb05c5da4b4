using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trailers;

/// <summary>
/// A trailer part's look for the distances at which the chase camera and the mirrors see it: the detailed look, built again
/// with coarser bevels, less the flat faces that look straight down from above the belly. Every eye that sees a trailer from
/// this far is higher than those faces, so they only ever show their backs, which are not drawn.
/// </summary>
internal static class MiddleBody
{
    /// <summary>How far below the horizontal, in cosines, a face must look to count as flat.</summary>
    private const float Flat = 0.99f;

    /// <summary>The lowest that a dropped face may reach, in metres: a little below the belly, at the cross members' feet.</summary>
    private const float Lowest = 1.0f;

    public static MeshBuilder Of(MeshBuilder coarser)
    {
        var mesh = coarser.ToMesh("Middle");
        var (vertices, indices) = (mesh.Vertices, new List<int>(mesh.Indices.Length));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            if (!LooksDownFromHigh(vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]))
                indices.AddRange(mesh.Indices.AsSpan(i, 3));
        }

        return new MeshBuilder().Append(new Mesh("Middle", vertices, [.. indices]));
    }

    /// <summary>By the corners' own normals, which on a flat face are the face's.</summary>
    private static bool LooksDownFromHigh(in Vertex a, in Vertex b, in Vertex c) =>
        MathF.Max(a.Normal.Y, MathF.Max(b.Normal.Y, c.Normal.Y)) < -Flat
        && MathF.Min(a.Position.Y, MathF.Min(b.Position.Y, c.Position.Y)) > Lowest;
}
