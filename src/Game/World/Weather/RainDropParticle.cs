using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

/// <summary>Draws the drops on the glass now and then: drops creep, so every third frame is enough.</summary>
public sealed class RainDropParticle : Component
{
    public float interval = 3;

    private Camera? cam;

    protected override void OnFirstFrame() => cam = Node.Get<Camera>();

    protected override void OnUpdate()
    {
        if (cam?.Target is not null && Time.FrameCount % (int)MathF.Max(1, interval) == 0)
            cam.Render();
    }
}
