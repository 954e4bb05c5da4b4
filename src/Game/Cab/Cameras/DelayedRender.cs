using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Cameras;

/// <summary>Renders the camera on its node a few times a second instead of every frame; mirrors need no more.</summary>
public sealed class DelayedRender : Component
{
    private const float MirrorInterval = 0.07f;
    private const float RainInterval = 0.3f;

    public bool isRainCam;

    private Routine? rendering;

    protected override void OnEnable() => rendering = StartRoutine(Render(Node.Require<Camera>()));

    protected override void OnDisable() => rendering?.Stop();

    private IEnumerable<Wait> Render(Camera cam)
    {
        while (true)
        {
            cam.Render();
            yield return Wait.Seconds(isRainCam ? RainInterval : MirrorInterval);
        }
    }
}
