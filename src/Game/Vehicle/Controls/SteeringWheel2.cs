using FifthWheel.Game.Core;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>An alternative wheel that turns about the stored centre, and whose return also depends on the sensitivity.</summary>
public sealed class SteeringWheel2 : WheelControl
{
    /// <summary>The wheel's picture, when that is not on this component's own node.</summary>
    public Node? UI_Element;

    /// <summary>From the sensitivity to the lock in degrees.</summary>
    public Curve sensCurve = Curve.Linear((0, 540), (0.5f, 270), (1, 160));

    /// <summary>From the speed, as a share of 100 km/h, to the share of <see cref="wheelReleasedSpeed"/>.</summary>
    public Curve releaseCurve = Curve.Linear((0, 0.05f), (0.2f, 0.6f), (1, 1));

    /// <summary>Degrees a second.</summary>
    public float wheelReleasedSpeed = 400;

    protected override Node Graphic => UI_Element ?? Node;

    protected override Vector2 Center => Prefs.SteeringWheelCentre is { X: not 0 } stored ? stored : base.Center;

    protected override float LockFor(float sensitivity) => sensCurve.Evaluate(sensitivity);

    protected override float ReturnRate(float speedInKph) =>
        releaseCurve.Evaluate(Math.Abs(speedInKph) / 100) * wheelReleasedSpeed
        * (1.3f - sensitivity * 0.5f * (140 - Math.Min(speedInKph, 120)) / 140);
}
