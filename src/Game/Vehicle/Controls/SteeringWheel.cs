namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>The wheel of the driving scene. It stays put in a standing truck and centres itself the sooner, the faster that goes.</summary>
public sealed class SteeringWheel : WheelControl
{
    private const float FullReturnKph = 70;

    /// <summary>From the sensitivity to the lock in degrees.</summary>
    public Curve sensivityCurve = Curve.Linear((0, 720), (0.5f, 400), (1, 180));

    /// <summary>From the speed, as a share of 70 km/h, to the share of <see cref="wheelReleasedSpeed"/>.</summary>
    public Curve releaseCurve = Curve.Linear((0, 0.04f), (0.08f, 0.45f), (0.3f, 0.9f), (1, 1));

    /// <summary>Degrees a second.</summary>
    public float wheelReleasedSpeed = 350;

    protected override Node Graphic => Node;

    protected override float LockFor(float sensitivity) => sensivityCurve.Evaluate(sensitivity);

    protected override float ReturnRate(float speedInKph) =>
        releaseCurve.Evaluate(Math.Abs(speedInKph) / FullReturnKph) * wheelReleasedSpeed;
}
