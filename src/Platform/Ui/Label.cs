using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui.Drawing;
using FifthWheel.Platform.Ui.Typography;

namespace FifthWheel.Platform.Ui;

/// <summary>What a label does with a text that is too big for its rectangle.</summary>
public enum TextFit
{
    /// <summary>Shrinks it, and past a limit cuts it short with an ellipsis.</summary>
    Shrink,

    /// <summary>Breaks it into lines, and shrinks those if they are too many.</summary>
    Wrap,

    Overflow,
}

/// <summary>A text, with the tags &lt;color=...&gt; and &lt;b&gt;.</summary>
public sealed class Label : Graphic
{
    [NotCloned]
    private readonly TextLayout layout = new();

    private string text = "";

    /// <summary>Shown in the current language, whenever that changes too. Setting <see cref="Text"/> ends that.</summary>
    public string? Term { get; set; }

    public string Text
    {
        get => Term is null ? text : Locale.Text(Term);
        set => (text, Term) = (value, null);
    }

    public Font Font { get; set; } = Font.Regular;

    public float FontSize { get; set; } = 28;

    public Align Align { get; set; } = Align.Left;

    public TextFit Fit { get; set; }

    /// <summary>Extra room between letters, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>Shows every letter as a capital.</summary>
    public bool Capitals { get; set; }

    /// <summary>Off for what the player typed, which is shown as it is.</summary>
    public bool HasTags { get; set; } = true;

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.55f);

    /// <summary>The room that the text takes in the present rectangle.</summary>
    public Vector2 TextSize => LayOut(Placement.Of(Node).Area.Size).Extent;

    internal TextLayout LayOut(Vector2 box) =>
        layout.Update(Text, new TextStyle(Font, FontSize, Align, Fit, Tracking, Capitals, HasTags), box);

    internal override void Draw(Painter painter, Area area)
    {
        const float shadowDrop = 0.06f;
        TextLayout placed = LayOut(area.Size);
        if (Shadow)
        {
            Vector2 offset = new Vector2(0.5f, -1) * placed.FontSize * shadowDrop;
            painter.Text(placed, area.Min + offset, ShadowColor.WithAlpha(ShadowColor.A * Color.A), usesTags: false);
        }

        painter.Text(placed, area.Min, Color, usesTags: true);
    }
}
