using System.Runtime.InteropServices;
using SkiaSharp;

namespace FifthWheel.Platform.Rendering;

/// <summary>
/// A picture of 8-bit RGBA pixels with straight alpha, stored top row first.
/// Texture coordinate (0, 0) is its bottom-left corner. May be built on any thread.
/// </summary>
[Shared]
public class Texture
{
    public const int BytesPerPixel = 4;

    public Texture(string name, int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * BytesPerPixel];
    }

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Tiles beyond 0..1; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; set; } = true;

    public bool Mipmaps { get; set; } = true;

    /// <summary>Ignores <see cref="RenderSettings.MipLimit"/>: for signs and dials, which must stay legible.</summary>
    public bool KeepsDetail { get; set; }

    /// <summary>Counts the changes, so that the device knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel in column <paramref name="x"/> of row <paramref name="y"/>, counted from the top.</summary>
    public ref Color32 this[int x, int y] => ref MemoryMarshal.Cast<byte, Color32>(Pixels.AsSpan())[y * Width + x];

    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(name, width, height);
        texture.Repaint(paint);
        return texture;
    }

    /// <summary>Fills a texture from a function of the texture coordinate.</summary>
    public static Texture Generate(string name, int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(name, width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = colorAt(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
        }

        return texture;
    }

    /// <summary>Clears the picture and paints it again.</summary>
    public void Repaint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Layout.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        unsafe
        {
            fixed (byte* pixels = Pixels)
                surface.ReadPixels(Layout, (nint)pixels, Layout.RowBytes, 0, 0);
        }

        TintClearPixels();
        MarkChanged();
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    internal SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Filtering mixes in the colour of clear pixels. Left black, they would draw a dark fringe around every leaf.
    /// </summary>
    private void TintClearPixels()
    {
        var pixels = MemoryMarshal.Cast<byte, Color32>(Pixels.AsSpan());
        long red = 0, green = 0, blue = 0, weight = 0;
        foreach (var pixel in pixels)
        {
            red += pixel.R * pixel.A;
            green += pixel.G * pixel.A;
            blue += pixel.B * pixel.A;
            weight += pixel.A;
        }

        if (weight == 0)
            return;

        var average = new Color32((byte)(red / weight), (byte)(green / weight), (byte)(blue / weight), 0);
        foreach (ref var pixel in pixels)
        {
            if (pixel.A == 0)
                pixel = average;
        }
    }
}
