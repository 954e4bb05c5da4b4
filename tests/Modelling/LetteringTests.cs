/*
 * Checks that triangulated text winds one way and leaves the holes of a letter open, by probing
 * the flat mesh at points close to its middle.
 */
using FifthWheel.Content.Modelling;

namespace FifthWheel.Tests.Modelling;

public sealed class LetteringTests
{
    [Theory]
    [InlineData("I", 0, true)]
    [InlineData("O", 0, false)]
    [InlineData("8", 0.24f, false)]
    [InlineData("8", -0.24f, false)]
    [InlineData("8", 0.03f, true)]
    public void LettersFaceTheReaderAndKeepTheirHoles(string letter, float height, bool isInked)
    {
        var mesh = new MeshBuilder().Text(letter, height: 1).ToMesh(letter);
        var triangles = mesh.Indices.Chunk(3).Select(corners => corners.Select(i => mesh.Vertices[i].Position).ToArray()).ToArray();
        // The strict comparisons below count a point on an edge as in neither triangle, so x is
        // 0.001 to miss a seam at the centre.
        var point = new Vector3(0.001f, height, 0);
        static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;

        Assert.All(triangles, t => Assert.True(Turn(t[0], t[1], t[2]) <= 1e-6f));
        Assert.Equal(isInked, triangles.Any(t => Turn(t[0], t[1], point) < 0 && Turn(t[1], t[2], point) < 0 && Turn(t[2], t[0], point) < 0));
    }
}
