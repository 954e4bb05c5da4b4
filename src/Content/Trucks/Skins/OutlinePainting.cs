/*
 * Turns an outline into a Skia path that lives for one draw; the paint stays the caller's to
 * dispose of.
 */
using SkiaSharp;

namespace FifthWheel.Content.Trucks.Skins;

internal static class OutlinePainting
{
    public static void FillOutline(this SKCanvas canvas, Vector2[] outline, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(outline, point => new SKPoint(point.X, point.Y)));
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
