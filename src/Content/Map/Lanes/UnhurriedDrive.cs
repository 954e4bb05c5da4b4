namespace FifthWheel.Content.Map.Lanes;

/// <summary>
/// How long a laden truck takes along a line when it keeps to the limits, slows for each bend as far as comfort asks,
/// and gathers and sheds speed as a heavy rig does. Only the stops for lights and traffic are left out.
/// </summary>
public static class UnhurriedDrive
{
    /// <summary>Metres a second squared across the road that a careful driver of a laden truck accepts in a bend.</summary>
    private const float Cornering = 1.6f;

    /// <summary>Metres a second squared: a laden rig pulls away slowly and brakes early.</summary>
    private const float Gathering = 0.35f, Shedding = 1.1f;

    /// <summary>Metres on either side of a point over which its bend is measured.</summary>
    private const float Reach = 6;

    /// <param name="points">In order, a few metres apart, with the limit that holds from each to the next, in km/h.</param>
    public static float Seconds(IReadOnlyList<(Vector3 Position, float LimitKmh)> points)
    {
        int count = points.Count;
        if (count < 2)
            return 0;

        var speeds = new float[count];
        for (int i = 0; i < count; i++)
            speeds[i] = MathF.Min(points[i].LimitKmh / 3.6f, MathF.Sqrt(Cornering / MathF.Max(Curvature(points, i), 1e-5f)));

        // The truck stands at either end, and can reach no speed that it could not have gathered or shed on the way.
        (speeds[0], speeds[^1]) = (0, 0);
        for (int i = 1; i < count; i++)
            speeds[i] = MathF.Min(speeds[i], MathF.Sqrt(speeds[i - 1] * speeds[i - 1] + 2 * Gathering * Gap(points, i - 1)));
        for (int i = count - 2; i >= 0; i--)
            speeds[i] = MathF.Min(speeds[i], MathF.Sqrt(speeds[i + 1] * speeds[i + 1] + 2 * Shedding * Gap(points, i)));

        float seconds = 0;
        for (int i = 0; i < count - 1; i++)
            seconds += 2 * Gap(points, i) / MathF.Max(speeds[i] + speeds[i + 1], 0.1f);
        return seconds;
    }

    private static float Gap(IReadOnlyList<(Vector3 Position, float LimitKmh)> points, int i) =>
        Vector3.Distance(points[i].Position, points[i + 1].Position);

    /// <summary>The turn in plan from the stretch before a point to the stretch after it, over the metres between, in 1/m.</summary>
    private static float Curvature(IReadOnlyList<(Vector3 Position, float LimitKmh)> points, int i)
    {
        int before = i, after = i;
        while (before > 0 && Plan(points[i].Position - points[before].Position).Length() < Reach)
            before--;
        while (after < points.Count - 1 && Plan(points[after].Position - points[i].Position).Length() < Reach)
            after++;

        Vector2 into = Plan(points[i].Position - points[before].Position), outOf = Plan(points[after].Position - points[i].Position);
        float length = into.Length() + outOf.Length();
        if (into.LengthSquared() < 1e-4f || outOf.LengthSquared() < 1e-4f)
            return 0;

        float turn = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(into), Vector2.Normalize(outOf)), -1, 1));
        return 2 * turn / length;
    }

    private static Vector2 Plan(Vector3 vector) => new(vector.X, vector.Z);
}
