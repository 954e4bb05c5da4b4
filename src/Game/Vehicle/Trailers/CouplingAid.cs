namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>
/// How the coupling aid brings the plate to the kingpin: the truck's rear rises or sinks to its height, and a kingpin in the
/// throat is drawn across into it. The rates are a second's, so a slow frame rate couples as surely as a fast one.
/// </summary>
public static class CouplingAid
{
    /// <summary>Metres a second that the rear rises or sinks for each metre between plate and kingpin.</summary>
    private const float LevellingRate = 0.01f;

    /// <summary>Metres of the rear wheels' mount in the truck's frame, lowest and highest.</summary>
    private const float LowestRear = -0.65f, HighestRear = -0.35f;

    /// <summary>How fast a sideways miss closes, a second, at 10 m/s and above.</summary>
    private const float DrawRate = 25.5f;

    private const float DrawFullSpeed = 10;

    /// <summary>Degrees a second that the trailer turns for each metre of sideways miss.</summary>
    private const float TurnRate = 5;

    /// <summary>The rear's next height, which never passes the kingpin's.</summary>
    public static float RearHeight(float height, CouplingGap gap, float deltaTime)
    {
        float step = MathF.Min(LevellingRate * gap.distance * deltaTime, MathF.Abs(gap.diff.Y));
        return Math.Clamp(height + MathF.CopySign(step, gap.diff.Y), LowestRear, HighestRear);
    }

    /// <summary>The metres that the trailer is drawn across in this frame, and the degrees that it turns.</summary>
    /// <param name="across">Of the fifth wheel from the kingpin, in metres.</param>
    /// <param name="speed">Of the truck, in metres a second.</param>
    public static (float Metres, float Degrees) Draw(float across, float speed, float deltaTime)
    {
        float pace = Calc.Clamp01(MathF.Abs(speed) / DrawFullSpeed);
        return (across * (1 - MathF.Exp(-DrawRate * pace * deltaTime)), TurnRate * across * deltaTime);
    }
}
