using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Hosting;

/// <summary>
/// Between two pictures a pilot may drive for minutes, while mirrors and the map ask for a dozen renders a second that nobody
/// sees. This draws the first into each target at once, and of the others only the last, when somebody looks.
/// </summary>
internal sealed class ThriftyDevice(IGraphicsDevice device) : IGraphicsDevice
{
    private readonly Dictionary<RenderTexture, Camera?> owed = [];

    public void Render(Camera camera, RenderTexture target)
    {
        if (owed.TryAdd(target, null))
            device.Render(camera, target);
        else
            owed[target] = camera;
    }

    public void ReadPixels(RenderTexture texture, Span<byte> pixels)
    {
        CatchUp();
        device.ReadPixels(texture, pixels);
    }

    public void Release(Texture texture)
    {
        if (texture is RenderTexture target)
            owed.Remove(target);

        device.Release(texture);
    }

    public void CatchUp()
    {
        foreach (var (target, camera) in owed)
        {
            if (camera is { Node.ActiveInScene: true } && camera.Exists())
                device.Render(camera, target);
        }

        owed.Clear();
    }
}
