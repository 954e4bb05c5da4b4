using FifthWheel.Desktop.Graphics;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Draws one whole frame into a framebuffer. It also serves the cameras that render on demand.</summary>
public sealed class FramePainter
{
    public FramePainter(GlWindow window) => Platform.Rendering.Graphics.Device = Device = new GlDevice(window.Gl);

    public GlDevice Device { get; }

    public void Paint(int width, int height, uint framebuffer = 0)
    {
        Device.DrawScene(width, height, framebuffer);
    }
}
