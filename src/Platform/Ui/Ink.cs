/*
 * Describes how to paint as an immutable value and makes a Skia paint of it only on request. A
 * colour or a gradient factory starts an ink; Line and Blurred return changed copies, so they nest
 * in either order. CreatePaint then combines the settings.
 */
using SkiaSharp;

namespace FifthWheel.Platform.Ui;

/// <summary>What a <see cref="Sketch"/> paints with: a colour or a gradient, crisp or blurred, filling or as a line.</summary>
public readonly record struct Ink(Color Color)
{
    /// <summary>
    /// A recipe, not a shader, because CreatePaint disposes of the one it makes; the same ink can
    /// so paint repeatedly.
    /// </summary>
    private Func<SKShader>? Shader { get; init; }

    private float LineWidth { get; init; }

    private float Blur { get; init; }

    private bool Erases { get; init; }

    /// <summary>Cuts the shape out of what is painted so far.</summary>
    public static Ink Eraser => new(Color.White) { Erases = true };

    public static implicit operator Ink(Color color) => new(color);

    /// <summary>
    /// With no positions given, the colours are spread evenly: three of them sit at 0, 0.5 and 1.
    /// </summary>
    public static Ink Linear(float fromX, float fromY, float toX, float toY, params Color[] colors) => new(Color.White)
    {
        Shader = () => SKShader.CreateLinearGradient(new(fromX, fromY), new(toX, toY), ToSkia(colors), SKShaderTileMode.Clamp),
    };

    public static Ink Radial(float x, float y, float radius, params Color[] colors) => new(Color.White)
    {
        Shader = () => SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp),
    };

    /// <summary>Draws the outline, with round ends, in place of filling.</summary>
    public static Ink Line(Ink ink, float width) => ink with { LineWidth = width };

    public static Ink Blurred(Ink ink, float radius) => ink with { Blur = radius };

    /// <summary>
    /// The caller disposes of the paint, which holds its own native references to shader and blur,
    /// so both wrappers can go here. Skia's blur takes a sigma: a radius of 8 becomes 4.
    /// </summary>
    internal SKPaint CreatePaint()
    {
        using SKShader? shader = Shader?.Invoke();
        using SKMaskFilter? blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
        return new SKPaint
        {
            IsAntialias = true,
            IsDither = shader is not null,
            Color = ToSkia(Color),
            Shader = shader,
            MaskFilter = blur,
            BlendMode = Erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
            IsStroke = LineWidth > 0,
            StrokeWidth = LineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);
}
