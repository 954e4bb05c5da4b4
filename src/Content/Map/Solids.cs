using System.Buffers;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map;

/// <summary>
/// What stops a truck, taken straight from the shapes of a builder. Going by way of a mesh made a copy of every vertex with
/// its finish, garbage at once, and a city's chunk built some megabytes of it on a worker.
/// </summary>
internal static class Solids
{
    public static CollisionMesh Of(MeshBuilder shapes)
    {
        var vertices = shapes.Vertices;
        var positions = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
        try
        {
            for (int i = 0; i < vertices.Length; i++)
                positions[i] = vertices[i].Position;
            return new CollisionMesh(positions.AsSpan(0, vertices.Length), shapes.Corners);
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(positions);
        }
    }
}
