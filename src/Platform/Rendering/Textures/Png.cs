using System.Buffers.Binary;
using SkiaSharp;

namespace FifthWheel.Platform.Rendering;

/// <summary>Reads and writes PNG pictures. Players import their own, so nothing about a file is trusted.</summary>
public static class Png
{
    public const int MaxSide = 8192;

    private const int HeaderLength = 24;
    private const int WidthOffset = 16;
    private const int HeightOffset = 20;

    /// <summary>The signature, then the length and the name of the header chunk, which always comes first.</summary>
    private static ReadOnlySpan<byte> Opening => [137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82];

    /// <summary>Reads the size from the header alone. False when the bytes do not begin as a PNG does.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> file, out int width, out int height)
    {
        width = height = 0;
        if (file.Length < HeaderLength || !file.StartsWith(Opening))
            return false;

        width = BinaryPrimitives.ReadInt32BigEndian(file[WidthOffset..]);
        height = BinaryPrimitives.ReadInt32BigEndian(file[HeightOffset..]);
        return width > 0 && height > 0;
    }

    /// <summary>The picture, or null when the file is damaged, not a PNG, or over <see cref="MaxSide"/> pixels a side.</summary>
    public static Texture? Decode(byte[] file, string name = "Picture")
    {
        using var stream = new MemoryStream(file, writable: false);
        return Decode(stream, name);
    }

    /// <summary>As <see cref="Decode(byte[], string)"/>; also null when the file is missing or cannot be read.</summary>
    public static Texture? Load(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Decode(stream, Path.GetFileNameWithoutExtension(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static unsafe byte[] Encode(Texture texture)
    {
        if (texture is RenderTexture target)
            texture = target.ReadPixels();

        fixed (byte* pixels = texture.Pixels)
        {
            using var pixmap = new SKPixmap(texture.Layout, (nint)pixels);
            using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
            return data?.ToArray() ?? throw new InvalidOperationException($"\"{texture.Name}\" could not be encoded.");
        }
    }

    /// <summary>Writes the picture, creating its folder when that is missing.</summary>
    public static void Save(Texture texture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(texture));
    }

    private static Texture? Decode(Stream stream, string name)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        int read = stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
        if (!TryReadSize(header[..read], out int width, out int height) || width > MaxSide || height > MaxSide)
            return null;

        stream.Position = 0;
        using var codec = SKCodec.Create(stream);
        if (codec is null)
            return null;

        var texture = new Texture(name, width, height);
        return codec.GetPixels(texture.Layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }
}
