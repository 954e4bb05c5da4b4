/*
 * Paints a maker's shield from the back forwards: a chrome rim, the enamel field over it, then the
 * emblem in chrome.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Skins;
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Trucks.Catalogues;

/// <summary>A maker's badge as a square picture for the dealer's screens.</summary>
internal static class MarqueLogo
{
    private const int Size = 256;

    public static Texture Paint(Marque marque) => Texture.Paint($"{marque.Name}Logo", Size, Size, canvas =>
    {
        var rim = marque.Shield.Inset(-0.06f);
        // The rim's furthest coordinate lands 0.48 * 256 = 122.88 pixels from the middle, which
        // leaves about 5 at the edge. The negative y scale below is needed because the outlines
        // have y upwards.
        var scale = Size * 0.48f / rim.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
        canvas.Translate(Size / 2f, Size / 2f);
        canvas.Scale(scale, -scale);
        using var chrome = Sheen(0xFFFFFF, 0xD4D9DF, 0x8D949D, 0xE6E9ED);
        using var enamel = Sheen(0x39404A, 0x1C2026, 0x111317, 0x1C2026);
        canvas.FillOutline(rim, chrome);
        canvas.FillOutline(marque.Shield, enamel);
        foreach (var shape in marque.Emblem)
            canvas.FillOutline(shape, chrome);
    });

    /// <summary>
    /// The gradient is scaled with the canvas and so runs in shield units: y 0.6 is near the top
    /// and takes the first colour.
    /// </summary>
    private static SKPaint Sheen(params uint[] fromTheTop) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(
            new SKPoint(-0.1f, 0.6f), new SKPoint(0.1f, -0.6f),
            Array.ConvertAll(fromTheTop, rgb => new SKColor(0xFF000000 | rgb)), SKShaderTileMode.Clamp),
    };
}
