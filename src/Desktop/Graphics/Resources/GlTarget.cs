/*
 * Creates and owns a framebuffer with at most one colour and one depth texture, all fixed by the
 * TargetShape given at construction. Attach makes each texture and connects it to the framebuffer;
 * afterwards Bind directs drawing here, CopyTo blits to another target and ReadPixels fetches the
 * picture. Color or Depth is 0 where the shape has none.
 */
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <param name="Color">Null for a target that holds depth alone.</param>
public readonly record struct TargetShape(int Width, int Height, InternalFormat? Color, bool Depth = false, int Samples = 1);

/// <summary>A framebuffer with its textures.</summary>
public sealed unsafe class GlTarget : IDisposable
{
    private readonly GL gl;

    public GlTarget(GL gl, TargetShape shape)
    {
        (this.gl, Shape) = (gl, shape);

        // Targets come into being in the middle of passes, whose own target must stay bound.
        uint bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (shape.Depth)
            Depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, PixelFormat.DepthComponent);
        if (shape.Color is { } format)
        {
            Color = Attach(FramebufferAttachment.ColorAttachment0, format, PixelFormat.Rgba);
            // A new texture's contents are undefined, so colour starts out transparent black.
            // Depth is not cleared here, and the context's clear colour stays at zero afterwards.
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        else
        {
            // Without a colour attachment both buffers must be set to none, or older OpenGL treats
            // the framebuffer as incomplete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
    }

    public TargetShape Shape { get; }
    public uint Framebuffer { get; }
    public uint Color { get; }
    public uint Depth { get; }
    public int Width => Shape.Width;
    public int Height => Shape.Height;
    public Vector2 TexelSize => new(1f / Width, 1f / Height);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // The viewport belongs to the context, not the framebuffer, so it has to be set with each
        // binding.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Resolves the samples, if any, into a target of the same size.</summary>
    public void CopyTo(GlTarget other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        // Both rectangles use this target's size, as a blit that resolves samples cannot scale.
        // Depth can be copied because Attach is given the same depth format for each target, and
        // it demands the Nearest filter. Afterwards the other target is bound for drawing, with
        // the viewport unchanged.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    /// <summary>RGBA bytes, top row first.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        // Needs a target with one sample, since OpenGL refuses to read pixels from a multisampled
        // framebuffer, and room for Width * Height * 4 bytes. OpenGL delivers the bottom row
        // first, hence the flip.
        Bind();
        int stride = Width * 4;
        byte[] bottomUp = new byte[stride * Height];
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        GlTextures.FlipRows(bottomUp, pixels, stride);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the name 0, so a missing attachment needs no check.
        gl.DeleteTextures([Color, Depth]);
    }

    /// <summary>
    /// The new framebuffer must be bound already. Multisampled textures have neither filtering nor
    /// wrapping, so sampling is set for the plain kind alone.
    /// </summary>
    private uint Attach(FramebufferAttachment place, InternalFormat format, PixelFormat layout)
    {
        var kind = Shape.Samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        TextureUnits.Bind(gl, TextureUnits.Upload, texture, kind);
        if (Shape.Samples > 1)
        {
            gl.TexImage2DMultisample(kind, (uint)Shape.Samples, format, (uint)Width, (uint)Height, fixedsamplelocations: true);
        }
        else
        {
            gl.TexImage2D(kind, 0, format, (uint)Width, (uint)Height, 0, layout, PixelType.UnsignedByte, null);
            TextureUnits.SetSampling(gl, mipmaps: false, repeats: false);
        }

        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, place, kind, texture, 0);
        return texture;
    }
}
