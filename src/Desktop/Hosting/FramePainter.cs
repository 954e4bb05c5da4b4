using FifthWheel.Desktop.Graphics;
using FifthWheel.Desktop.Graphics.Passes;

namespace FifthWheel.Desktop.Hosting;

/// <summary>
/// Draws one whole frame into a framebuffer and shows it in the window. It also serves the cameras that render on demand.
/// </summary>
/// <remarks>
/// A software driver rasterises on threads of its own, and showing a picture waits until they are done. So on such a driver
/// a frame is shown late: once the next frame's simulation has run beside the rasterising, just before that frame is drawn,
/// or before the frame cap sleeps. On a city drive that gave 7-8% more frames a second, for a picture shown the length of a
/// simulation step later.
/// </remarks>
public sealed class FramePainter
{
    private readonly GlWindow window;
    private InterfacePass? interfacePass;
    private bool isPending;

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

    /// <summary>Shows the window's painted frame now, or, on a software driver, sets it rasterising to be shown later.</summary>
    public void Show(bool vSync)
    {
        if (Device.IsSoftware)
        {
            Device.Flush();
            isPending = true;
        }
        else
            window.Present(vSync);
    }

    /// <summary>Shows the frame that waits to be shown, if one does: before the next is painted, or before the frame cap sleeps.</summary>
    public void ShowPending(bool vSync)
    {
        if (!isPending)
            return;

        window.Present(vSync);
        isPending = false;
    }
}
