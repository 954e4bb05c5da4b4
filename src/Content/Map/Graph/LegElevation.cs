namespace FifthWheel.Content.Map.Graph;

/// <summary>
/// Gives a course its heights: it follows the land's broad shape, never too steeply, and is level where it must be.
/// </summary>
public static class LegElevation
{
    public const float SteepestGrade = 0.058f;

    /// <summary>Half the window, in points of the line, over which the land is averaged.</summary>
    private const int LandWindow = 14;

    private const int GradeWindow = 5;

    /// <summary>The distance over which a grade eases out before a level stretch.</summary>
    private const float Easing = 140;

    public static Centreline Raise(LegCourse course, Func<Vector2, float> landHeight)
    {
        IReadOnlyList<Vector3> points = course.Line.Points;
        float step = course.Line.Length / (points.Count - 1);
        float start = Atlas.Cities[course.Link.From].Y;
        float end = Atlas.Cities[course.Link.To].Y;
        float[] land = Smooth(Smooth([.. points.Select(point => landHeight(point.Flat()))], LandWindow), LandWindow);
        float[] freedom = [.. points.Skip(1).Select((_, i) => Freedom(course, (i + 0.5f) * step))];
        float[] grades = [.. freedom.Select((free, i) => Limit((land[i + 1] - land[i]) / step) * free)];
        grades = [.. Smooth(grades, GradeWindow).Select((grade, i) => grade * freedom[i])];

        // Limiting and levelling lose height; spread what is missing over the stretches that have grade to spare.
        for (int round = 0; round < 4; round++)
        {
            float[] room = [.. grades.Select((grade, i) => freedom[i] * (SteepestGrade - MathF.Abs(grade)))];
            float share = ((end - start) / step - grades.Sum()) / room.Sum();
            grades = [.. grades.Select((grade, i) => Limit(grade + share * room[i]))];
        }

        var raised = new Vector3[points.Count];
        for (int i = 0; i < raised.Length; i++)
            raised[i] = points[i] with { Y = i == 0 ? start : raised[i - 1].Y + grades[i - 1] * step };
        raised[^1].Y = end;
        return new Centreline(raised);
    }

    private static float Limit(float grade) => Math.Clamp(grade, -SteepestGrade, SteepestGrade);

    /// <summary>0 where the road must be level, 1 where it may follow the land.</summary>
    private static float Freedom(LegCourse course, float station) => course.Placed<Services>()
        .Select(placed => MathF.Abs(station - placed.Station) - RestStop.Reach)
        .Append(MathF.Min(station, course.Line.Length - station))
        .Min(distance => Plane2.Ramp(16, 16 + Easing, distance));

    private static float[] Smooth(float[] values, int window) =>
        [.. values.Select((_, i) => Enumerable.Range(i - window, 2 * window + 1)
            .Average(k => values[Math.Clamp(k, 0, values.Length - 1)]))];
}
