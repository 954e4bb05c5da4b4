namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>
/// Steering with keys, which are only ever up or down. What a held key may reach shrinks with speed to about the sharpest
/// turn that the truck takes safely, and the ramp shrinks with it: a tap corrects the lane at 90 km/h, a hold gives full lock in a yard.
/// </summary>
public static class KeySteering
{
    private const float SecondsToReach = 1.1f;
    private const float ReturnBoost = 1.3f;
    private const float CounterSteerBoost = 3;

    /// <summary>The largest steer value that a key gives, by speed in km/h.</summary>
    private static readonly Curve Reach = Curve.Linear((15, 1), (30, 0.58f), (50, 0.33f), (90, 0.2f));

    /// <param name="direction">-1 left, 1 right, 0 to let the steering run back to the centre.</param>
    public static float Step(float steer, int direction, float speedInKph, float deltaTime)
    {
        var reach = Reach.Evaluate(Math.Abs(speedInKph));

        // Running back hardly faster than it winds up, the steering holds a long bend on a rhythm of taps.
        var boost = direction == 0 ? ReturnBoost : direction * steer < 0 ? CounterSteerBoost : 1;
        var rate = Math.Max(reach, Math.Abs(steer)) / SecondsToReach * boost;
        return Calc.MoveTowards(steer, direction * reach, rate * deltaTime);
    }
}
