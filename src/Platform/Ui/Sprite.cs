using System.Collections.Concurrent;

namespace FifthWheel.Platform.Ui;

/// <summary>A picture kept as the way to paint it, so that it can be painted for whatever size it is shown at.</summary>
[Shared]
public sealed class Sprite(string name, float width, float height, Action<Sketch> paint)
{
    private static readonly ConcurrentDictionary<IconKind, Sprite> Icons = new();

    public string Name { get; } = name;

    /// <summary>In the sprite's own units. For a sliced sprite these are canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Above zero the sprite is sliced: a rim this wide keeps its size, and only the middle stretches.</summary>
    public float Border { get; init; }

    /// <summary>How far a sliced sprite reaches beyond the rectangle that shows it, for shadows and glows.</summary>
    public float Overhang { get; init; }

    /// <summary>Marks a sliced sprite with nothing in its middle, which then need not be drawn.</summary>
    public bool IsHollow { get; init; }

    /// <summary>Marks a gradient, which has no detail to lose: it is painted once at its own size and stretched.</summary>
    public bool IsSmooth { get; init; }

    internal Action<Sketch> Paint { get; } = paint;

    /// <summary>A white icon, to be tinted by the image that shows it.</summary>
    public static Sprite Icon(IconKind icon) => Icons.GetOrAdd(icon, static kind =>
        new Sprite(kind.ToString(), 2, 2, sketch => sketch.Icon(kind, 1, 1, 2, Color.White)));

    public override string ToString() => Name;
}
