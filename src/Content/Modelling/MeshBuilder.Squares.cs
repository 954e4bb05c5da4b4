using System.Buffers;

namespace FifthWheel.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Sorts the triangles into squares of the plan (x, z), each by its middle, so that a mesh that spreads over a whole town
    /// can be culled a piece at a time. Every piece keeps the slots, finishes and shading of the whole; a triangle that
    /// crosses a square's edge stays whole in one of them.
    /// </summary>
    /// <param name="size">The side of a square, in metres.</param>
    public IReadOnlyList<(int X, int Z, MeshBuilder Piece)> Squares(float size)
    {
        // First each triangle's square, then each square's triangles in their order: a square copies a vertex once, which two
        // arrays the size of the whole tell, where a dictionary for each square made some 10 MB of garbage for a city. The
        // arrays are lent, since towns are cut up on the workers by the dozen.
        int triangles = TriangleCount;
        int[] owners = Lend(triangles), triangleSlots = Lend(triangles), firsts = Lend(triangles), sorted = Lend(triangles);
        int[] copiedBy = Lend(vertices.Count), copies = Lend(vertices.Count);
        try
        {
            return Cut(size, owners, triangleSlots, firsts, sorted, copiedBy, copies);
        }
        finally
        {
            foreach (int[] lent in (int[][])[owners, triangleSlots, firsts, sorted, copiedBy, copies])
                ArrayPool<int>.Shared.Return(lent);
        }
    }

    private static int[] Lend(int length) => ArrayPool<int>.Shared.Rent(Math.Max(length, 1));

    private List<(int X, int Z, MeshBuilder Piece)> Cut(
        float size, int[] owners, int[] triangleSlots, int[] firsts, int[] sorted, int[] copiedBy, int[] copies)
    {
        var squareOf = new Dictionary<(int X, int Z), int>();
        int triangle = 0;
        for (int slot = 0; slot < slots.Count; slot++)
        {
            List<int> source = slots[slot];
            for (int i = 0; i + 2 < source.Count; i += 3, triangle++)
            {
                Vector3 middle = (vertices[source[i]].Position + vertices[source[i + 1]].Position + vertices[source[i + 2]].Position) / 3;
                var square = ((int)MathF.Floor(middle.X / size), (int)MathF.Floor(middle.Z / size));
                if (!squareOf.TryGetValue(square, out int owner))
                    squareOf[square] = owner = squareOf.Count;
                (owners[triangle], triangleSlots[triangle], firsts[triangle]) = (owner, slot, i);
            }
        }

        var pieces = new MeshBuilder[squareOf.Count];
        Array.Clear(copiedBy, 0, vertices.Count);
        GroupBySquare(owners, sorted, triangle, pieces.Length);
        foreach (int t in sorted.AsSpan(0, triangle))
        {
            int owner = owners[t];
            var piece = pieces[owner] ??= new MeshBuilder { CreaseAngle = CreaseAngle };
            piece.Slot = triangleSlots[t];
            List<int> source = slots[triangleSlots[t]];
            for (int corner = 0; corner < 3; corner++)
            {
                int index = source[firsts[t] + corner];

                // Squares are numbered from 0; a vertex copied by none holds 0.
                if (copiedBy[index] != owner + 1)
                {
                    (copiedBy[index], copies[index]) = (owner + 1, piece.vertices.Count);
                    piece.vertices.Add(vertices[index]);
                }

                piece.indices.Add(copies[index]);
            }
        }

        return [.. squareOf.OrderBy(pair => pair.Key).Select(pair => (pair.Key.X, pair.Key.Z, pieces[pair.Value]))];
    }

    /// <summary>Puts the triangles in order of their square, each square's in the order of the whole.</summary>
    private static void GroupBySquare(int[] owners, int[] sorted, int count, int squares)
    {
        var starts = new int[squares + 1];
        for (int t = 0; t < count; t++)
            starts[owners[t] + 1]++;
        for (int square = 0; square < squares; square++)
            starts[square + 1] += starts[square];
        for (int t = 0; t < count; t++)
            sorted[starts[owners[t]]++] = t;
    }
}
