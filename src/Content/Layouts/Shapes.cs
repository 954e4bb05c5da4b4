using System.Collections.Concurrent;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>The sprites that the kit is built from. Unless they say otherwise they are white, to be tinted.</summary>
public static class Shapes
{
    private const float Middle = 4;
    private const float ShadowReach = 44;

    private static readonly ConcurrentDictionary<(float Radius, float Line), Sprite> Boxes = new();
    private static readonly Color Faded = Color.White.WithAlpha(0);

    public static Sprite Disc { get; } = new("Disc", 2, 2, sketch => sketch.Circle(1, 1, 0.98f, Color.White));

    public static Sprite Ring { get; } = new("Ring", 2, 2, sketch => sketch.Circle(1, 1, 0.9f, Ink.Line(Color.White, 0.16f)));

    /// <summary>Full in the middle and gone at the rim.</summary>
    public static Sprite Glow { get; } = Smooth("Glow", Ink.Radial(64, 64, 64, Easing()));

    /// <summary>Full at the left edge and gone at the right.</summary>
    public static Sprite FadeRight { get; } = Smooth("FadeRight", Ink.Linear(0, 0, 128, 0, Easing()));

    public static Sprite FadeUp { get; } = Smooth("FadeUp", Ink.Linear(0, 128, 0, 0, Easing()));

    public static Sprite FadeDown { get; } = Smooth("FadeDown", Ink.Linear(0, 0, 0, 128, Easing()));

    /// <summary>A window in the theme's colours, with its edge and its shadow.</summary>
    public static Sprite Window { get; } = Floating("Window", Theme.PanelRadius, Theme.Panel);

    /// <summary>Like <see cref="Window"/>, for small things that open over one.</summary>
    public static Sprite Popup { get; } = Floating("Popup", Theme.Radius, Theme.Popup);

    public static Sprite Rounded(float radius = Theme.Radius) => Outline(radius, 0);

    /// <summary>The edge of a rounded box, drawn inside it; the whole box when the line has no width.</summary>
    public static Sprite Outline(float radius = Theme.Radius, float line = 2) => Boxes.GetOrAdd((radius, line), static box =>
    {
        float border = MathF.Max(box.Radius, box.Line) + 1;
        float side = 2 * border + Middle;
        float inset = box.Line / 2;
        Ink ink = Ink.Line(Color.White, box.Line);
        return new Sprite("Box", side, side,
            sketch => sketch.Box(inset, inset, side - box.Line, side - box.Line, box.Radius - inset, ink))
        {
            Border = border,
            IsHollow = box.Line > 0,
        };
    });

    public static Sprite Smooth(string name, Ink ink) =>
        new(name, 128, 128, sketch => sketch.Box(0, 0, 128, 128, 0, ink)) { IsSmooth = true };

    // A straight fade shows a crease where it ends.
    private static Color[] Easing() =>
        [.. Enumerable.Range(0, 17).Select(i => Faded.WithAlpha(0.5f + MathF.Cos(i * MathF.PI / 16) / 2))];

    private static Sprite Floating(string name, float radius, Color color)
    {
        const float shadowDrop = 10;
        const float edge = 1.5f;
        float border = ShadowReach + radius + shadowDrop;
        float side = 2 * border + Middle;
        float box = side - 2 * ShadowReach;
        return new Sprite(name, side, side, sketch =>
        {
            sketch.Box(ShadowReach, ShadowReach + shadowDrop, box, box, radius, Ink.Blurred(Color.Black.WithAlpha(0.5f), 24));
            sketch.Box(ShadowReach, ShadowReach, box, box, radius, Color.Lerp(color, Theme.Line.WithAlpha(1), Theme.Line.A));
            sketch.Box(ShadowReach + edge, ShadowReach + edge, box - 2 * edge, box - 2 * edge, radius - edge, color);
        })
        {
            Border = border,
            Overhang = ShadowReach,
        };
    }
}
