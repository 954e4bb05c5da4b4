namespace FifthWheel.Content.Modelling;

/// <summary>Rings for <see cref="MeshBuilder.Loft"/>, sampled along a shape.</summary>
public static class Sections
{
    /// <summary>
    /// Leaves out each ring that its neighbours would put back within <paramref name="tolerance"/> metres, so that a body sampled
    /// finely everywhere keeps its rings where it curves, round an arch or over a nose, and loses them along its straight flanks.
    /// The first and last rings always stay.
    /// </summary>
    public static List<Vector3[]> Thinned(IReadOnlyList<Vector3[]> rings, float tolerance)
    {
        List<Vector3[]> kept = [rings[0]];
        int last = 0;
        for (int next = 2; next < rings.Count; next++)
        {
            if (!Spans(rings, last, next, tolerance))
            {
                last = next - 1;
                kept.Add(rings[last]);
            }
        }

        if (rings.Count > 1)
            kept.Add(rings[^1]);
        return kept;
    }

    /// <summary>Whether every ring between two lies within the tolerance of the blend of those two, point by point.</summary>
    private static bool Spans(IReadOnlyList<Vector3[]> rings, int from, int to, float tolerance)
    {
        for (int between = from + 1; between < to; between++)
        {
            float share = (float)(between - from) / (to - from);
            for (int point = 0; point < rings[between].Length; point++)
            {
                var blend = Vector3.Lerp(rings[from][point], rings[to][point], share);
                if (Vector3.DistanceSquared(blend, rings[between][point]) > tolerance * tolerance)
                    return false;
            }
        }

        return true;
    }
}
