namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// How a dial is printed: the angle, degrees about the needle's axis, at which each value stands. Between two marks the
/// print runs evenly; below the first and above the last the needle rests against its stop.
/// </summary>
public sealed record DialScale(IReadOnlyList<(float Value, float Angle)> Marks)
{
    /// <summary>A scale printed evenly from one value to another.</summary>
    public static DialScale Even(float fromValue, float fromAngle, float toValue, float toAngle) =>
        new([(fromValue, fromAngle), (toValue, toAngle)]);

    /// <summary>A scale whose needle starts from a stop and then runs evenly, by degrees a unit.</summary>
    public static DialScale FromStop(float stopAngle, float zeroAngle, float degreesPerUnit, float top)
    {
        var leaving = (stopAngle - zeroAngle) / degreesPerUnit;
        return new([(0, stopAngle), (leaving, stopAngle), (top, zeroAngle + top * degreesPerUnit)]);
    }

    public float Lowest => Marks[0].Value;

    public float Highest => Marks[^1].Value;

    public float AngleOf(float value)
    {
        if (value <= Marks[0].Value)
            return Marks[0].Angle;

        for (var i = 1; i < Marks.Count; i++)
        {
            var (from, to) = (Marks[i - 1], Marks[i]);
            if (value <= to.Value)
                return from.Angle + (to.Angle - from.Angle) * (value - from.Value) / Math.Max(to.Value - from.Value, 1e-6f);
        }

        return Marks[^1].Angle;
    }

    /// <summary>Both ends of the printed sweep.</summary>
    public (float From, float To) Sweep => (AngleOf(Lowest), AngleOf(Highest));

    /// <summary>A scale whose stretches are joined end to end, each evenly printed.</summary>
    public static DialScale Joined(params (float Value, float Angle)[] marks) => new(marks);
}
