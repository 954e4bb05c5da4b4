using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Draws one whole frame into a framebuffer.</summary>
public sealed class FramePainter(GlWindow window)
{
    public void Paint(int width, int height, uint framebuffer = 0)
    {
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        window.Gl.Viewport(0, 0, (uint)width, (uint)height);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
