using FifthWheel.Desktop.Graphics;
using FifthWheel.Desktop.Graphics.Passes;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Draws one whole frame into a framebuffer. It also serves the cameras that render on demand.</summary>
public sealed class FramePainter
{
    private readonly GlWindow window;
    private InterfacePass? interfacePass;

    public FramePainter(GlWindow window)
    {
        this.window = window;
        Platform.Rendering.Graphics.Device = Device = new GlDevice(window.Gl);
    }

    public GlDevice Device { get; }

    public void Paint(int width, int height, uint framebuffer = 0)
    {
        Device.DrawScene(width, height, framebuffer);

        // Made on first use, since its shader comes with the content.
        interfacePass ??= new InterfacePass(window.Gl, Device.Textures);
        interfacePass.Draw(width, height);
    }
}
