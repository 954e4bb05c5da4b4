namespace FifthWheel.Platform.Splines;

/// <summary>A smooth curve through points, measured once so that it can be asked by distance along it.</summary>
[Shared]
public sealed class SplinePath
{
    /// <summary>The turn between two samples. At a radius of 500 m the chord then strays 8 cm from the arc at most.</summary>
    private const float DegreesPerSample = 2f;

    private readonly List<Sample> samples = [];
    private readonly float[] pointDistances;

    /// <param name="directions">For each point the way the curve must pass it, or zero to let the neighbours decide.</param>
    public SplinePath(IReadOnlyList<Vector3> points, IReadOnlyList<Vector3>? directions = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        pointDistances = new float[points.Count];
        Append(points[0], DirectionOf(0));
        for (var i = 1; i < points.Count; i++)
        {
            AppendSpan(points[i - 1], DirectionOf(i - 1), points[i], DirectionOf(i));
            pointDistances[i] = Length;
        }

        Vector3 DirectionOf(int i) => directions?[i] is { } given && given != Vector3.Zero ? given.Normalized() : NaturalDirection(points, i);
    }

    public float Length => samples[^1].Distance;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>How far along the curve one of the points it was drawn through lies.</summary>
    public float DistanceOfPoint(int index) => pointDistances[index];

    /// <summary>Distances beyond either end give that end.</summary>
    public Vector3 PointAt(float distance)
    {
        var (from, to, t) = Locate(distance);
        return Vector3.Lerp(from.Point, to.Point, t);
    }

    public Vector3 DirectionAt(float distance)
    {
        var (from, to, t) = Locate(distance);
        return Vector3.Lerp(from.Direction, to.Direction, t).Normalized();
    }

    /// <summary>How far along the curve it comes nearest to a point.</summary>
    public float NearestDistance(Vector3 point)
    {
        float best = 0f, bestGap = float.MaxValue;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            var chord = to.Point - from.Point;
            var t = Calc.Clamp01(Vector3.Dot(point - from.Point, chord) / MathF.Max(chord.LengthSquared(), 1e-12f));
            var gap = Vector3.DistanceSquared(point, from.Point + chord * t);
            if (gap < bestGap)
                (best, bestGap) = (float.Lerp(from.Distance, to.Distance, t), gap);
        }

        return best;
    }

    // The nearer neighbour counts for more, which is exact for unevenly spaced points on a circle.
    private static Vector3 NaturalDirection(IReadOnlyList<Vector3> points, int i)
    {
        var before = i > 0 ? points[i] - points[i - 1] : Vector3.Zero;
        var after = i < points.Count - 1 ? points[i + 1] - points[i] : Vector3.Zero;
        var blended = before.Normalized() * after.Length() + after.Normalized() * before.Length();
        return (blended == Vector3.Zero ? before + after : blended).Normalized();
    }

    private void AppendSpan(Vector3 from, Vector3 leaving, Vector3 to, Vector3 arriving)
    {
        var chord = to - from;
        var turn = Calc.AngleBetween(leaving, chord) + Calc.AngleBetween(chord, arriving);

        // Tangents of this length make the cubic follow a circular arc where the two directions allow one.
        var cosine = MathF.Cos(MathF.Min(turn, 180f) / 4f * Calc.DegreesToRadians);
        var reach = chord.Length() / (cosine * cosine);
        var (start, end) = (leaving * reach, arriving * reach);
        var (square, cube) = (3f * chord - 2f * start - end, start + end - 2f * chord);

        var count = 1 + (int)(turn / DegreesPerSample);
        for (var step = 1; step <= count; step++)
        {
            var t = (float)step / count;
            Append(from + t * (start + t * (square + t * cube)), (start + t * (2f * square + 3f * t * cube)).Normalized());
        }
    }

    private void Append(Vector3 point, Vector3 direction)
    {
        samples.Add(new Sample(point, direction, samples.Count == 0 ? 0f : Length + Vector3.Distance(samples[^1].Point, point)));
        Bounds = Bounds.Including(point);
    }

    private (Sample From, Sample To, float T) Locate(float distance)
    {
        int low = 0, high = samples.Count - 1;
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = samples[middle].Distance <= distance ? (middle, high) : (low, middle);
        }

        return (samples[low], samples[high], Calc.InverseLerp(samples[low].Distance, samples[high].Distance, distance));
    }

    private readonly record struct Sample(Vector3 Point, Vector3 Direction, float Distance);
}
