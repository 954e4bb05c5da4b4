/*
 * Packs pictures into shelves stacked from the first pixel row down, each filled from left to
 * right. A caller reserves a rectangle first and then paints into it, since painting checks
 * nothing against the shelves. Room is not given back picture by picture.
 */
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Platform.Ui.Drawing;

/// <summary>A texture that small pictures are packed into, on shelves. Unlike other textures its alpha is premultiplied.</summary>
[Shared]
internal sealed class AtlasPage : Texture
{
    public const int Side = 1024;

    private readonly List<Shelf> shelves = [];

    public AtlasPage(bool mipmaps)
        : base("Interface atlas", Side, Side) => (Mipmaps, Repeats, KeepsDetail) = (mipmaps, false, true);

    /// <summary>Finds room, and gives its top left corner.</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        // A shelf takes only heights above half its own, which limits the waste: one 40 high takes
        // 21 to 40.
        Shelf? shelf = shelves.Find(s => height <= s.Height && height * 2 > s.Height && s.Used + width <= Side);
        int top = shelves.Count > 0 ? shelves[^1].Top + shelves[^1].Height : 0;
        // The spare quarter lets slightly taller pictures share the shelf: a height of 20 opens
        // one of 25, unless the page ends sooner.
        if (shelf is null && top + height <= Side)
            shelves.Add(shelf = new Shelf(top, Math.Min(height + height / 4, Side - top)));

        (x, y) = (shelf?.Used ?? 0, shelf?.Top ?? 0);
        shelf?.Used += width;
        return shelf is not null;
    }

    public unsafe void Paint(int x, int y, int width, int height, Action<SKCanvas> paint)
    {
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Skia draws straight into the pinned page, so the stride is the page's row, not the
        // picture's.
        fixed (byte* corner = &Pixels[(y * Side + x) * BytesPerPixel])
        {
            using var surface = SKSurface.Create(layout, (nint)corner, Side * BytesPerPixel);
            paint(surface.Canvas);
        }

        MarkChanged();
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
