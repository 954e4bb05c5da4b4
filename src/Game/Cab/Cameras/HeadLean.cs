namespace FifthWheel.Game.Cab.Cameras;

/// <summary>How the driver's head moves as it turns: metres sideways and forward, and degrees of roll.</summary>
public readonly record struct HeadLean(float Sideways, float Forward, float Roll)
{
    /// <summary>Far to the left the head goes out of the window; to the right it comes forward to see past the pillar.</summary>
    public static HeadLean At(float yaw, float seatForward) => yaw < 0
        ? new(Calc.Lerp(0, -0.9f, (-40 - yaw) / 100), Calc.Lerp(0, 0.25f - seatForward, (-20 - yaw) / 40),
            Calc.Lerp(0, -15 - seatForward, (-30 - yaw) / 80))
        : new(0, Calc.Lerp(0, 0.4f - seatForward, (yaw - 10) / 80), 0);

    /// <summary>The yaw with which a driver looks into a bend: up to 40 degrees at walking pace, none from 120 km/h.</summary>
    public static float IntoBend(float steer, float speedInKph) => steer * (1 - Math.Clamp(speedInKph, 1, 120) / 120) * 40;
}
