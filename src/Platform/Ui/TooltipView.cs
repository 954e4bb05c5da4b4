using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;

namespace FifthWheel.Platform.Ui;

/// <summary>Shows the current <see cref="Tooltip"/> above the node it belongs to. It sits on a canvas of its own.</summary>
public sealed class TooltipView : Component
{
    private const float Padding = 18;
    private const float Gap = 12;

    /// <summary>A child of the canvas, anchored at its bottom left, with its pivot in the middle.</summary>
    public required UiRect Bubble { get; init; }

    /// <summary>Inside the bubble, from its left padding on.</summary>
    public required Label Caption { get; init; }

    /// <summary>The shortcut's name, on a key cap (its parent) at the bubble's right end.</summary>
    public required Label KeyName { get; init; }

    protected override void OnLateUpdate()
    {
        Tooltip? tooltip = UiRouter.Tooltip;
        Bubble.Node.Active = tooltip is not null;
        if (tooltip is null)
            return;

        Key key = tooltip.Node.Get<Shortcut>()?.Key ?? Key.None;
        UiRect cap = KeyName.Node.Parent!.Rect();
        cap.Node.Active = key != Key.None;
        KeyName.Text = key.Label();
        cap.SizeDelta = cap.SizeDelta with { X = MathF.Max(cap.SizeDelta.Y, KeyName.TextSize.X + Padding) };

        Caption.Term = tooltip.Term;
        float width = Caption.TextSize.X + 2 * Padding + (cap.Node.Active ? cap.SizeDelta.X + Gap / 2 : 0);
        Bubble.SizeDelta = Bubble.SizeDelta with { X = width };
        PlaceBeside(Placement.Of(tooltip.Node).ScreenArea);
    }

    private void PlaceBeside(Area pixels)
    {
        Vector2 screen = Display.Size / Canvas.Scale;
        Vector2 reach = Bubble.SizeDelta / 2 + new Vector2(Gap);
        float above = pixels.Max.Y / Canvas.Scale + reach.Y;
        float y = above + reach.Y <= screen.Y ? above : pixels.Min.Y / Canvas.Scale - reach.Y;
        Bubble.AnchoredPosition = Vector2.Clamp(new Vector2(pixels.Center.X / Canvas.Scale, y), reach, screen - reach);
    }
}
