/*
 * Registers two picture factories, one for a truck and one for a trailer, each drawn from flat
 * shapes in metres. SideView sets up a canvas that maps metres to pixels with y upwards, lays down
 * a shadow and then hands over to Truck or Trailer. Those build the vehicle through Bar, Shape and
 * Wheel, which take their paints from Fill. Later shapes cover earlier ones, so the order of the
 * calls decides what is seen.
 */
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Pictures;

/// <summary>Plain side views, shown in place of a truck or trailer whose own picture has not been taken.</summary>
internal sealed class StandInPictures : IContentPack
{
    private const float WheelRadius = 0.52f;

    private static readonly SKColor Body = new(0xFFEEF1F4);
    private static readonly SKColor Panel = new(0xFFC3CAD3);
    private static readonly SKColor Frame = new(0xFF77818D);
    private static readonly SKColor Tyre = new(0xFF39414B);
    private static readonly SKColor Glass = new(0xFF4F6478);

    public void Register()
    {
        Resources.Register("Misc/Images/truckWhite", () => SideView("Truck", 630, 360, new Vector2(6f, 3.85f), Truck));
        Resources.Register("Misc/Images/trailer", () => SideView("Trailer", 600, 300, new Vector2(13.6f, 4f), Trailer));
    }

    // Drawn in metres: x from the front backwards, y up from the road.
    private static Texture SideView(string name, int width, int height, Vector2 size, Action<SKCanvas> draw)
    {
        var picture = Texture.Paint(name, width, height, canvas =>
        {
            // The tighter dimension sets the scale, and 0.84 leaves a margin. For the truck, 360 /
            // 3.85 is less than 630 / 6, which gives about 78.5 pixels per metre.
            var scale = 0.84f * MathF.Min(width / size.X, height / size.Y);
            // Centres the drawing in pixels, so it must precede the scaling. The truck's road line
            // lands about 331 pixels down and its roof about 29.
            canvas.Translate((width - size.X * scale) / 2, (height + size.Y * scale) / 2);
            canvas.Scale(scale, -scale);
            using var shadow = Fill(SKColors.Black.WithAlpha(70));
            canvas.DrawOval(size.X / 2, 0f, size.X * 0.54f, 0.1f, shadow);
            draw(canvas);
        });
        picture.Repeats = false;
        return picture;
    }

    private static void Truck(SKCanvas canvas)
    {
        Bar(canvas, Frame, 1f, 0.66f, 5.95f, 0.98f);
        Bar(canvas, Frame, 3.75f, 1.1f, 4.85f, 1.2f);
        Bar(canvas, Frame, 4.05f, 0.9f, 4.5f, 1.15f);
        Bar(canvas, Panel, 2.3f, 0.36f, 3.85f, 0.94f, radius: 0.14f);
        Shape(canvas, Panel, "M2.2 1.2 H2.62 V3.7 L2.2 3.85 Z");
        Shape(canvas, Body, "M0.1 0.34 Q0 0.34 0 0.5 V1.95 L0.16 3.1 Q0.3 3.72 1 3.8 L2.3 3.85 V1.1 H2.1 V0.34 Z");
        Shape(canvas, Glass, "M0.3 2.02 L0.42 2.9 H1.42 V2.22 Z");
        Shape(canvas, Glass, "M0.01 2.05 L0.13 2.92 H0.26 L0.15 2.02 Z");
        Shape(canvas, Frame, "M-0.04 2.98 L0.2 3.2 L0.7 3.1 V3.04 Z");
        Bar(canvas, Tyre, 0.2f, 2.2f, 0.33f, 2.76f);
        Bar(canvas, Panel, 1.55f, 1.3f, 1.58f, 3f);
        Bar(canvas, Frame, 1.2f, 1.62f, 1.45f, 1.69f);
        Bar(canvas, Panel, 0.3f, 0.55f, 0.68f, 0.63f);
        Bar(canvas, Panel, 0.3f, 0.9f, 0.68f, 0.98f);
        // Wheels go on last, because their arches have to cut into the cab and frame already
        // drawn.
        Wheel(canvas, 1.42f);
        Wheel(canvas, 5.05f);
    }

    private static void Trailer(SKCanvas canvas)
    {
        Bar(canvas, Frame, 2.4f, 0.92f, 13.5f, 1.25f);
        Bar(canvas, Frame, 3.1f, 0f, 3.28f, 1f);
        Bar(canvas, Frame, 2.95f, 0f, 3.43f, 0.08f);
        Bar(canvas, Panel, 3.8f, 0.48f, 7.5f, 0.6f);
        Bar(canvas, Panel, 3.8f, 0.72f, 7.5f, 0.84f);
        Bar(canvas, Frame, 13.3f, 0.45f, 13.45f, 1f);
        Bar(canvas, Panel, 0f, 1.2f, 13.6f, 4f, radius: 0.1f);
        // Bays are 2.17 wide at a pitch of 2.23, so strips of 0.06 show between them and 0.14
        // remains at both ends of the 13.6 body.
        for (var bay = 0; bay < 6; bay++)
            Bar(canvas, Body, 0.14f + bay * 2.23f, 1.42f, 2.31f + bay * 2.23f, 3.86f);
        for (var axle = 0; axle < 3; axle++)
            Wheel(canvas, 8.5f + axle * 1.31f);
    }

    private static void Wheel(SKCanvas canvas, float x)
    {
        using var arch = Fill(Frame);
        // With y pointing up, positive angles run anticlockwise on screen: the sweep from -10 to
        // 190 degrees goes over the top of the tyre. The radius of 0.64 keeps the trailer's arches
        // apart at their spacing of 1.31.
        canvas.DrawArc(new SKRect(x - 0.64f, WheelRadius - 0.64f, x + 0.64f, WheelRadius + 0.64f), -10f, 200f, false, arch);
        // Largest first, since each disc covers the middle of the one before.
        foreach (var (color, radius) in new[] { (Tyre, WheelRadius), (Panel, 0.3f), (Frame, 0.13f) })
        {
            using var paint = Fill(color);
            canvas.DrawCircle(x, WheelRadius, radius, paint);
        }
    }

    private static void Bar(SKCanvas canvas, SKColor color, float front, float bottom, float back, float top, float radius = 0.04f)
    {
        using var paint = Fill(color);
        // The lower edge goes in as the rectangle's top, because y is flipped. Skia shrinks radii
        // that do not fit, as on bars only 0.03 wide.
        canvas.DrawRoundRect(new SKRect(front, bottom, back, top), radius, radius, paint);
    }

    private static void Shape(SKCanvas canvas, SKColor color, string outline)
    {
        using var paint = Fill(color);
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };
}
