/*
 * Checks the steering arithmetic without starting a game. WheelGrip keeps a wheel angle that grows
 * and shrinks as a finger is dragged round the hub, while SteeringResponse turns a device's tilt
 * or a stick's position into a steering value from -1 to 1.
 */
using FifthWheel.Game.Vehicle.Controls;

namespace FifthWheel.Tests.Driving;

public sealed class SteeringTests
{
    [Fact]
    public void A_finger_winds_the_wheel_past_a_half_turn_up_to_its_lock()
    {
        var grip = new WheelGrip();
        grip.Press(Vector2.Zero, OnRim(0));
        // Seen from the hub, 270 degrees is the same place as -90, so the wheel gets there only by
        // adding up small steps.
        for (var angle = 0; angle <= 270; angle += 2)
            grip.Drag(OnRim(angle), 400);
        Assert.Equal(270, grip.wheelAngle, 0.01f);

        for (var angle = 270; angle >= -340; angle -= 2)
            grip.Drag(OnRim(angle), 300);
        Assert.Equal(-300, grip.wheelAngle);
    }

    [Fact]
    public void Crossing_the_hub_does_not_spin_the_wheel()
    {
        var grip = new WheelGrip();
        grip.Press(Vector2.Zero, OnRim(0));
        // This point is 10 from the hub on a rim of 100. Neither reaching it nor leaving it for
        // the rim at 90 degrees may turn the wheel.
        grip.Drag(new Vector2(10, 0), 400);
        grip.Drag(OnRim(90), 400);
        Assert.Equal(0, grip.wheelAngle, 3);
    }

    /// <summary>
    /// The null zone is 0.1 of 30, or 3 degrees, so 2 gives 0. At 16.5 the tilt is halfway from 3
    /// to 30, where the answer is the bias, 0.35. Beyond 30 it stays at full lock.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(30, 1)]
    [InlineData(-60, -1)]
    [InlineData(16.5f, 0.35f)]
    public void Tilt_has_a_null_zone_and_a_biased_middle(float degrees, float expected)
    {
        var (sin, cos) = MathF.SinCos(degrees * Calc.DegreesToRadians);
        var angle = SteeringResponse.TiltAngle(new Vector3(sin, -0.6f * cos, 0.8f * cos));
        Assert.Equal(expected, SteeringResponse.Tilt(angle, maxAngle: 30, nullZone: 0.1f, bias: 0.35f), 3);
    }

    [Theory]
    [InlineData(0.85f, 120, 1)]
    [InlineData(-0.5f, 40, -0.3f)]
    [InlineData(0.5f, 120, 0.1615f)]
    public void Only_a_stick_at_its_edge_reaches_full_lock(float stick, float kph, float expected)
    {
        float smoothed = 0;
        // Ten seconds in steps of 0.02 s let the smoothing settle.
        for (var frame = 0; frame < 500; frame++)
            smoothed = SteeringResponse.FollowStick(smoothed, stick, kph, 0.02f);
        Assert.Equal(expected, smoothed, 0.001f);
    }

    private static Vector2 OnRim(float degrees) =>
        100 * new Vector2(MathF.Sin(degrees * Calc.DegreesToRadians), MathF.Cos(degrees * Calc.DegreesToRadians));
}
