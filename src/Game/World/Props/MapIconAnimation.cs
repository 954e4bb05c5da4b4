using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Props;

/// <summary>Spins a marker once every few seconds: quickly at first, then easing to rest.</summary>
/// <param name="curve">Turns made, by the cycle's progress from 0 to 1.</param>
/// <param name="makesWayForCamera">
/// The marker shrinks away as the camera comes close, so that a truck driving through it is not hidden behind a disc.
/// </param>
public sealed class MapIconAnimation(Curve curve, bool makesWayForCamera = false) : Component
{
    // Metres from the camera at which the marker has gone, and at which it is whole again.
    private const float GoneWithin = 4;
    private const float WholeFrom = 10;

    private float x;

    protected override void OnUpdate()
    {
        x = Calc.Lerp(x, 1, Time.Delta);
        Node.Rotation = Rotations.Yaw(curve.Evaluate(x) * 360);
        if (x >= 0.99f)
            x = 0;

        if (makesWayForCamera && Camera.Main is { } camera)
            Node.LocalScale = new Vector3(Calc.SmoothStep(GoneWithin, WholeFrom, Vector3.Distance(camera.Node.Position, Node.Position)));
    }
}
