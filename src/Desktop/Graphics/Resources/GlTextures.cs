using System.Buffers;
using System.Runtime.CompilerServices;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;
using Texture = FifthWheel.Platform.Rendering.Texture;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <summary>The device's copies of textures. They hold the bytes as they are: nothing is decoded from sRGB.</summary>
public sealed class GlTextures(GL gl, bool anisotropic)
{
    private const int IdleFrames = 1200;
    private const float Anisotropy = 8;
    private const int FlipBandBytes = 256 << 10;

    /// <summary>The mip limit never makes a texture smaller than this.</summary>
    private const int SmallestLimitedSide = 256;

    private readonly IdleCache<Texture, Copy> copies = new(IdleFrames);

    // What was drawn into a render texture cannot be made again, so its target lives for as long as the texture does.
    private readonly ConditionalWeakTable<RenderTexture, GlTarget> targets = [];
    private readonly List<(WeakReference Owner, GlTarget Target)> owners = [];

    /// <summary>Reads one mip level where two would be blended.</summary>
    internal bool Economy { get; set; }

    /// <summary>The OpenGL name of a texture, uploaded first if it is new or has changed. That rebinds texture unit 0.</summary>
    public uint Handle(Texture texture)
    {
        if (texture is RenderTexture drawn)
            return TargetOf(drawn).Color;
        if (!copies.TryUse(texture, out var copy))
            copy = copies.Add(texture, new Copy(gl));

        var wanted = (texture.Version, SkippedLevels(texture), Economy);
        if (copy.Uploaded != wanted)
            Upload(texture, copy.Handle);

        copy.Uploaded = wanted;
        return copy.Handle;
    }

    public GlTarget TargetOf(RenderTexture texture)
    {
        if (targets.TryGetValue(texture, out var target))
            return target;

        var format = texture.HighRange ? InternalFormat.R11fG11fB10f : InternalFormat.Rgba8;
        target = new GlTarget(gl, new TargetShape(texture.Width, texture.Height, format));
        targets.Add(texture, target);
        owners.Add((new WeakReference(texture), target));
        return target;
    }

    internal static void FlipRows(ReadOnlySpan<byte> source, Span<byte> flipped, int stride)
    {
        for (int start = 0; start < source.Length; start += stride)
            source.Slice(start, stride).CopyTo(flipped[(source.Length - stride - start)..]);
    }

    internal void BuildMipmaps(RenderTexture texture)
    {
        TextureUnits.Bind(gl, TextureUnits.Upload, Handle(texture));
        gl.GenerateMipmap(TextureTarget.Texture2D);
        TextureUnits.SetSampling(gl, mipmaps: true, texture.Repeats);
    }

    internal void Release(Texture texture)
    {
        copies.Remove(texture);
        if (texture is RenderTexture drawn && targets.Remove(drawn, out var target))
        {
            owners.RemoveAll(entry => entry.Target == target);
            target.Dispose();
        }
    }

    internal void EndFrame()
    {
        copies.EndFrame();
        for (int i = owners.Count - 1; i >= 0; i--)
        {
            if (owners[i].Owner.IsAlive)
                continue;

            owners[i].Target.Dispose();
            owners.RemoveAt(i);
        }
    }

    private static int SkippedLevels(Texture texture) => !texture.Mipmaps || texture.KeepsDetail
        ? 0
        : Math.Min(RenderSettings.MipLimit, BitOperations.Log2((uint)(Math.Min(texture.Width, texture.Height) / SmallestLimitedSide)));

    private void Upload(Texture texture, uint handle)
    {
        const TextureTarget Kind = TextureTarget.Texture2D;
        TextureUnits.Bind(gl, TextureUnits.Upload, handle);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);

        // The rows go up bottom first through a small buffer: a pooled copy of the whole picture would stay in the pool,
        // as large as the largest texture ever uploaded.
        int stride = texture.Width * Texture.BytesPerPixel;
        int bandRows = Math.Max(1, FlipBandBytes / stride);
        byte[] band = ArrayPool<byte>.Shared.Rent(bandRows * stride);
        for (int top = 0; top < texture.Height; top += bandRows)
        {
            int rows = Math.Min(bandRows, texture.Height - top);
            FlipRows(texture.Pixels.AsSpan(top * stride, rows * stride), band, stride);
            gl.TexSubImage2D<byte>(Kind, 0, 0, texture.Height - top - rows, width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte,
                band.AsSpan(0, rows * stride));
        }

        ArrayPool<byte>.Shared.Return(band);

        TextureUnits.SetSampling(gl, texture.Mipmaps, texture.Repeats);
        if (!texture.Mipmaps)
            return;

        gl.TexParameter(Kind, TextureParameterName.TextureBaseLevel, 0);
        gl.GenerateMipmap(Kind);
        gl.TexParameter(Kind, TextureParameterName.TextureBaseLevel, SkippedLevels(texture));
        if (Economy)
            gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        else if (anisotropic)
            gl.TexParameter(Kind, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    private sealed class Copy(GL gl) : IDisposable
    {
        public uint Handle { get; } = gl.GenTexture();
        public (int Version, int SkippedLevels, bool Economy)? Uploaded { get; set; }

        public void Dispose() => gl.DeleteTexture(Handle);
    }
}
