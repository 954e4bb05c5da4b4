namespace FifthWheel.Game.Cab.Cameras;

/// <summary>The orbit camera's geometry. Angles are degrees; a side angle is 0 from behind the vehicle and 180 from its front.</summary>
public static class OrbitFraming
{
    /// <summary>How far the camera backs off when it looks straight down, in metres.</summary>
    public const float OverheadDistance = 7;

    /// <summary>The unsigned size of an angle, 0 to 180.</summary>
    public static float Fold(float angle) => Math.Abs(Calc.DeltaAngle(0, angle));

    /// <summary>A distant camera must sit higher, or it would sink below the road.</summary>
    public static float ExtraMinimumPitch(float distance) => distance * Calc.Lerp(0.5f, 0.23f, distance / 45);

    /// <summary>The headlights are dimmed to a half as the camera comes round to face them.</summary>
    public static float HeadlightShare(float sideAngle) => 1 - 0.5f * Math.Max(0, (sideAngle - 90) / 90);

    /// <summary>The pivot slides towards the end of the truck that the camera is at, in per cent of the truck's length.</summary>
    public static float PivotShift(float sideAngle, float scale, Curve towardsFront) =>
        sideAngle <= 90 ? sideAngle / 90 * scale - scale : towardsFront.Evaluate((sideAngle - 90) / 90) * scale;

    /// <summary>The per cent of the trailer's length to back off by: all from straight behind, none from the side or above.</summary>
    public static float TrailerShare(float sideAngle, float overhead, float fullShare, Curve towardsSide)
    {
        var share = sideAngle <= 90 ? fullShare * (1 - towardsSide.Evaluate(sideAngle / 90)) : 0;
        return Math.Max(share - Math.Max(overhead * share, 0), 0);
    }

    /// <summary>A lower render resolution is made up for by faster look speeds.</summary>
    public static float LookSpeedFactor(float resolution) => (1 - resolution) * 2 + 1;
}
