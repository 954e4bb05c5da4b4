namespace FifthWheel.Game.World.Props;

/// <summary>Spins a marker once every few seconds: quickly at first, then easing to rest.</summary>
/// <param name="curve">Turns made, by the cycle's progress from 0 to 1.</param>
public sealed class MapIconAnimation(Curve curve) : Component
{
    private float x;

    protected override void OnUpdate()
    {
        x = Calc.Lerp(x, 1, Time.Delta);
        Node.Rotation = Rotations.Yaw(curve.Evaluate(x) * 360);
        if (x >= 0.99f)
            x = 0;
    }
}
