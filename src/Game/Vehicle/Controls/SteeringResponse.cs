using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>How each steering device's raw value becomes a steer value from -1 (left) to 1 (right).</summary>
public static class SteeringResponse
{
    private const float FullLockDeflection = 0.85f;

    /// <summary>A held button steers at its own rate, and faster on the way back through the centre.</summary>
    public static float Buttons(float steer, float target, float moveRate, float centerRate, float deltaTime)
    {
        var rate = Calc.Sign(target - steer) == Calc.Sign(steer) ? moveRate : moveRate + centerRate;
        return Calc.MoveTowards(steer, target, rate * deltaTime);
    }

    /// <summary>The device's roll in degrees, right positive, from its gravity vector.</summary>
    public static float TiltAngle(Vector3 gravity) =>
        float.RadiansToDegrees(MathF.Atan2(gravity.X, new Vector2(gravity.Y, gravity.Z).Length()));

    public static float Tilt(float angle, float maxAngle, float nullZone, float bias) => Shaped(angle / maxAngle, nullZone, bias);

    /// <summary>Eases towards the stick. Only a stick at its edge asks for full lock, and at speed the rest asks for less.</summary>
    public static float FollowStick(float smoothed, float stick, float speedInKph, float deltaTime)
    {
        if (Math.Abs(stick) >= FullLockDeflection)
            return Calc.Lerp(smoothed, Calc.Sign(stick), deltaTime * 1.2f);

        var reach = 0.6f * (1 - Math.Clamp(speedInKph - 60, 0, 60) / 130);
        return Calc.Lerp(smoothed, stick * reach, deltaTime * (speedInKph / 50 * 2 + 3));
    }

    public static float Stick(float smoothed) => Shaped(smoothed, nullZone: 0.01f, bias: 0.45f);

    private static float Shaped(float ratio, float nullZone, float bias) =>
        BiasedRatio.Apply(Calc.InverseLerp(nullZone, 1, Math.Abs(ratio)), bias) * Calc.Sign(ratio);
}
