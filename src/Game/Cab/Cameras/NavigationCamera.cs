using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>Draws the navigation map: it hangs high behind the truck and turns with its heading.</summary>
public sealed class NavigationCamera : Component
{
    private const float Interval = 0.0866667f;

    public float distance = 80;
    public float height = 70;

    /// <summary>Metres by which the camera is moved along its own down direction after aiming.</summary>
    public float offset = 100;

    private Node target = null!;

    protected override void OnFirstFrame()
    {
        target = SceneRegistry.truck;
        SetPos(instant: true);
        StartRoutine(Render(Node.Require<Camera>()));
    }

    private IEnumerable<Wait> Render(Camera cam)
    {
        while (true)
        {
            SetPos(instant: false);
            cam.Render();
            yield return Wait.Seconds(Interval);
        }
    }

    private void SetPos(bool instant)
    {
        var heading = Calc.LerpAngle(Node.EulerAngles.Y, target.EulerAngles.Y, instant ? 1 : Time.Delta * 15);
        Node.Position = target.Position + Rotations.Yaw(heading).Rotate(new Vector3(0, height, -distance));
        Node.LookAt(target.Position);
        Node.Position -= Node.Up * offset;
    }
}
