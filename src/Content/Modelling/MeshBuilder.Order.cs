namespace FifthWheel.Content.Modelling;

// The order in which faces are drawn within one sub-mesh.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Puts the faces of each slot in the order of <paramref name="rank"/> at their middles, lowest first. Ranked nearest first from
    /// where a model is mostly seen, what lies behind its front faces fails the depth test instead of being shaded and then
    /// painted over, which on a software driver is most of what a large model costs.
    /// </summary>
    public MeshBuilder OrderFaces(Func<Vector3, float> rank)
    {
        foreach (var slot in slots)
        {
            var faces = new (float Rank, int First)[slot.Count / 3];
            for (var i = 0; i < faces.Length; i++)
                faces[i] = (rank((vertices[slot[3 * i]].Position + vertices[slot[3 * i + 1]].Position + vertices[slot[3 * i + 2]].Position) / 3), 3 * i);

            Array.Sort(faces, (a, b) => a.Rank.CompareTo(b.Rank));
            var ordered = new int[slot.Count];
            for (var i = 0; i < faces.Length; i++)
                slot.CopyTo(faces[i].First, ordered, 3 * i, 3);
            slot.Clear();
            slot.AddRange(ordered);
        }

        return this;
    }
}
