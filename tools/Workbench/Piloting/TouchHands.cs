using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Drives with a finger on the on-screen wheel and one on each progressive pedal. The most precise of the hands.</summary>
public sealed class TouchHands : IDrivingHands
{
    private const float DegreesPerSecond = 600;

    private readonly Finger onWheel = new(11);
    private readonly Finger onThrottle = new(12);
    private readonly Finger onBrake = new(13);

    /// <summary>Where on the rim the finger is, clockwise from the top; none while it is off the wheel.</summary>
    private float? gripAngle;

    private static Node Controls => SceneRegistry.truckInput.Node;

    public void Drive(float steer, float pedals)
    {
        var wheel = Controls.Require<SteeringWheel>("Left/SteeringWheel/Wheel");
        var step = DegreesPerSecond * Time.Delta;
        gripAngle = gripAngle + Math.Clamp(steer * wheel.maximumSteeringAngle - wheel.Angle, -step, step) ?? 0;

        var rect = wheel.Node.Rect();
        var (sin, cos) = MathF.SinCos(gripAngle.Value * Calc.DegreesToRadians);
        onWheel.Touch(wheel.Node, rect.ScreenPosition + new Vector2(sin, cos) * 0.3f * rect.ScreenArea.Size.Y);
        Press(onThrottle, "Right/Progressive/ThrottleSlider/Slider", pedals);
        Press(onBrake, "Right/Progressive/BrakeSlider/Slider", -pedals);
    }

    public void LetGo()
    {
        gripAngle = null;
        onWheel.Lift();
        onThrottle.Lift();
        onBrake.Lift();
    }

    private static void Press(Finger finger, string path, float travel)
    {
        if (travel < 0.05f)
        {
            finger.Lift();
            return;
        }

        var slider = Controls.Require(path);
        var area = slider.Rect().ScreenArea;
        finger.Touch(slider, area.Center + new Vector2(0, (Math.Min(travel, 0.95f) - 0.5f) * area.Size.Y));
    }
}
