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
        var pieces = new Dictionary<(int X, int Z), (MeshBuilder Piece, Dictionary<int, int> Copied)>();
        for (int slot = 0; slot < slots.Count; slot++)
        {
            List<int> source = slots[slot];
            for (int i = 0; i + 2 < source.Count; i += 3)
            {
                Vector3 middle = (vertices[source[i]].Position + vertices[source[i + 1]].Position + vertices[source[i + 2]].Position) / 3;
                var square = ((int)MathF.Floor(middle.X / size), (int)MathF.Floor(middle.Z / size));
                if (!pieces.TryGetValue(square, out var piece))
                    pieces[square] = piece = (new MeshBuilder { CreaseAngle = CreaseAngle }, []);

                piece.Piece.Slot = slot;
                for (int corner = 0; corner < 3; corner++)
                {
                    int index = source[i + corner];
                    if (!piece.Copied.TryGetValue(index, out int copy))
                    {
                        piece.Copied[index] = copy = piece.Piece.vertices.Count;
                        piece.Piece.vertices.Add(vertices[index]);
                    }

                    piece.Piece.indices.Add(copy);
                }
            }
        }

        return [.. pieces.OrderBy(pair => pair.Key).Select(pair => (pair.Key.X, pair.Key.Z, pair.Value.Piece))];
    }
}
