using System.Runtime.InteropServices;

namespace FifthWheel.Content.Modelling;

/// <summary>Faces that share their corner points: what every shape is before it gets normals. A builder reuses one.</summary>
internal sealed class Shell
{
    private const float SamePoint = 1e-12f;

    private readonly List<int> faceStarts = [0];
    private readonly List<int> corners = [];

    public List<Vector3> Points { get; } = [];

    public int FaceCount => faceStarts.Count - 1;

    public Span<int> Face(int index) => CollectionsMarshal.AsSpan(corners)[faceStarts[index]..faceStarts[index + 1]];

    public void Clear()
    {
        Points.Clear();
        corners.Clear();
        faceStarts.RemoveRange(1, FaceCount);
    }

    /// <summary>
    /// Adds a face, dropping corners that coincide (as at the tip of a cone) and faces that are left without area.
    /// </summary>
    public void AddFace(params ReadOnlySpan<int> face)
    {
        var start = corners.Count;
        for (var i = 0; i < face.Length; i++)
        {
            if (Vector3.DistanceSquared(Points[face[i]], Points[face[(i + 1) % face.Length]]) > SamePoint)
                corners.Add(face[i]);
        }

        if (corners.Count - start >= 3)
            faceStarts.Add(corners.Count);
        else
            corners.RemoveRange(start, corners.Count - start);
    }

    /// <summary>Joins the points, taken as rows of <paramref name="columns"/>, into quads.</summary>
    public void AddGrid(int columns, bool wrapColumns, bool wrapRows = false)
    {
        var rows = Points.Count / columns;
        for (var row = 0; row < (wrapRows ? rows : rows - 1); row++)
        {
            var near = row * columns;
            var far = (row + 1) % rows * columns;
            for (var column = 0; column < (wrapColumns ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddFace(near + column, far + column, far + next, near + next);
            }
        }
    }

    /// <summary>Closes the first and the last row of a grid whose columns wrap.</summary>
    public void AddCaps(int columns)
    {
        Span<int> face = columns <= 256 ? stackalloc int[columns] : new int[columns];
        for (var i = 0; i < columns; i++)
            face[i] = i;
        AddFace(face);
        for (var i = 0; i < columns; i++)
            face[i] = Points.Count - 1 - i;
        AddFace(face);
    }

    /// <summary>The face's normal, twice as long as its area.</summary>
    public Vector3 AreaNormal(int index)
    {
        var face = Face(index);
        var origin = Points[face[0]];
        var sum = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            sum += Vector3.Cross(Points[face[i - 1]] - origin, Points[face[i]] - origin);
        return sum;
    }

    /// <summary>Turns the faces away from the volume they enclose, so that nobody has to think about winding.</summary>
    public void FaceOutwards()
    {
        var centre = Vector3.Zero;
        foreach (var point in Points)
            centre += point / Points.Count;

        var volume = 0f;
        for (var i = 0; i < FaceCount; i++)
            volume += Vector3.Dot(AreaNormal(i), Points[Face(i)[0]] - centre);
        if (volume < 0)
            Flip();
    }

    public void FaceTowards(Vector3 direction)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < FaceCount; i++)
            sum += AreaNormal(i);
        if (Vector3.Dot(sum, direction) < 0)
            Flip();
    }

    public void Flip()
    {
        for (var i = 0; i < FaceCount; i++)
            Face(i).Reverse();
    }
}
