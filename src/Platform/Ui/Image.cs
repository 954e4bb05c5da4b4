using FifthWheel.Platform.Ui.Drawing;

namespace FifthWheel.Platform.Ui;

/// <summary>Which part of an image its fill amount leaves standing.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite, or a plain rectangle without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the sprite's proportions and centres it. Sliced sprites always fill the rectangle.</summary>
    public bool KeepsShape { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>Where a round fill begins, in degrees clockwise from twelve o'clock.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a round fill covers when it is full.</summary>
    public float FillSweep { get; set; } = 360;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Draw(Painter painter, Area area)
    {
        if (FillAmount <= 0)
            return;

        if (KeepsShape && Sprite is { Border: 0 })
            area = area.Fit(Sprite.Size);

        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            float sweep = FillSweep * FillAmount;
            painter.Sector(Sprite, area, Color, FillMode == FillMode.Clockwise ? FillStart : FillStart - sweep, sweep);
        }
        else
        {
            painter.Sprite(Sprite, area, Color, FillAmount < 1 ? FilledPart(area) : null);
        }
    }

    private Area FilledPart(Area area) => FillMode switch
    {
        FillMode.FromLeft => area with { Max = area.At(new Vector2(FillAmount, 1)) },
        FillMode.FromRight => area with { Min = area.At(new Vector2(1 - FillAmount, 0)) },
        FillMode.FromBottom => area with { Max = area.At(new Vector2(1, FillAmount)) },
        _ => area with { Min = area.At(new Vector2(0, 1 - FillAmount)) },
    };
}
