using FifthWheel.Desktop.Graphics;
using FifthWheel.Desktop.Hosting;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Hosting;

/// <summary>Gives a headless game real graphics: whole frames as the window would show them, drawn only when asked for.</summary>
public sealed class OffscreenDisplay : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly FramePainter painter;
    private readonly ThriftyDevice onDemand;
    private RenderTexture? screen;

    public OffscreenDisplay()
    {
        painter = new FramePainter(window);
        Graphics.Device = onDemand = new ThriftyDevice(painter.Device);
    }

    public GlDevice Device => painter.Device;

    /// <summary>Draws the running scene and its interface at the size of the <see cref="Display"/>, and waits for it.</summary>
    public RenderTexture Draw()
    {
        if (screen?.Width != Display.Width || screen.Height != Display.Height)
            screen = new RenderTexture("Screen", Display.Width, Display.Height);

        onDemand.CatchUp();
        painter.Paint(screen.Width, screen.Height, Device.Textures.TargetOf(screen).Framebuffer);
        Device.Finish();
        return screen;
    }

    /// <summary>Draws a frame and gives its pixels. A window has no alpha, so neither has the picture.</summary>
    public Texture Capture()
    {
        var picture = Draw().ReadPixels();
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += Texture.BytesPerPixel)
            picture.Pixels[alpha] = byte.MaxValue;

        return picture;
    }

    public void Dispose()
    {
        Graphics.Device = null;
        window.Dispose();
    }
}
