/*
 * Paints the 128 by 128 icon in two theme colours: a rounded square in the accent colour, then
 * plate and kingpin over it, both with the one recoloured paint.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Pictures;

/// <summary>The window's icon: a fifth-wheel plate from above, with the kingpin in its throat.</summary>
public static class AppIcon
{
    private const string Plate = "M44 113 Q18 100 18 62 A46 46 0 0 1 110 62 Q110 100 84 113 L77 74 A19 19 0 1 0 51 74 Z";

    public static Texture Paint() => Texture.Paint("Icon", 128, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink(Theme.Accent) };
        using var plate = SKPath.ParseSvgPathData(Plate);
        canvas.DrawRoundRect(0, 0, 128, 128, 26, 26, paint);
        paint.Color = Ink(Theme.OnAccent);
        canvas.DrawPath(plate, paint);
        // The throat's arc has radius 19 about roughly this centre, so a ring some 9 units wide
        // stays clear around the pin.
        canvas.DrawCircle(64, 60, 10, paint);
    });

    private static SKColor Ink(Color32 color) => new(color.R, color.G, color.B);
}
