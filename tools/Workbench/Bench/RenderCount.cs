using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Bench;

/// <summary>Passes every picture within the picture on to the device, and counts them by camera: mirrors, maps, reflections.</summary>
internal sealed class RenderCount(IGraphicsDevice device) : IGraphicsDevice
{
    private readonly Dictionary<(Camera Camera, int Width, int Height), int> renders = [];

    public bool IsCounting { get; set; }

    public IReadOnlyDictionary<(Camera Camera, int Width, int Height), int> Renders => renders;

    public void Render(Camera camera, RenderTexture target)
    {
        if (IsCounting)
        {
            var key = (camera, target.Width, target.Height);
            renders[key] = renders.GetValueOrDefault(key) + 1;
        }

        device.Render(camera, target);
    }

    public void ReadPixels(RenderTexture texture, Span<byte> pixels) => device.ReadPixels(texture, pixels);

    public void Release(Texture texture) => device.Release(texture);
}
