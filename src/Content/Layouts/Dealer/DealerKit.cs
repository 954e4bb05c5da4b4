using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The measures and pieces that the dealer's screens share.</summary>
internal static class DealerKit
{
    public const float Edge = 40;
    public const float Padding = 32;
    public const float HeaderHeight = 76;

    /// <summary>Where the panels begin, below the header.</summary>
    public const float Top = Edge + HeaderHeight + 20;

    public const float CardWidth = 470;
    public const float TrayHeight = 196;

    /// <summary>A plate over the hall, dark enough to read on whatever is behind it.</summary>
    public static Node Plate(string name, params IEnumerable<Node> children) => GlassPanel(name, children).Tinted(Theme.Glass.WithAlpha(0.93f));

    /// <summary>A caption at the left and its "Val" at the right, over a hairline.</summary>
    public static Node Line(string name, string term, float y, float height, TextLook? value = null) => Group(name,
        Text("Caption", term, Theme.Small).Spanning(Vector2.Zero, new Vector2(0.55f, 1)),
        Value("Val", "-", value ?? Theme.Strong with { Size = 24 }).Aligned(Align.Right).Spanning(new Vector2(0.45f, 0), Vector2.One),
        Rule().AlongBottom(0, 1)).AlongTop(y, height);

    public static Node Balance() => Plate("Balance",
        Icon("Icon", IconKind.Wallet, Theme.Accent).At(Align.Left, 22, 0, 36, 36),
        Text("Caption", "MenuBalance", Theme.Caption with { Size = 16 }).AlongTop(8, 24, 74, 12),
        Value("Val", "", Theme.Figure with { Size = 34 }).Inset(74, 28, 12, 4));

    /// <summary>A sum "Val", and under it a line that warns when the money is not there.</summary>
    public static Node Total(string term, float size) => Group("Total",
        Text("Caption", term, Theme.Caption).AlongTop(0, size + 8),
        Value("Val", "", Theme.Title with { Size = size }).Aligned(Align.Right).AlongTop(0, size + 8),
        Value("Missing", "", Theme.Small with { Size = 21, Color = Color.Hex(0xFF8A80) }).Aligned(Align.Right).AlongTop(size + 4, 28));

    /// <summary>A line of help that floats over the hall.</summary>
    public static Node Hint(string name, string term, IconKind icon) => Box(name, Theme.Glass.WithAlpha(0.85f)).Holding(
        Icon("Icon", icon, Theme.Accent).At(Align.Left, 16, 0, 32, 32),
        Text("Text", term, Theme.Body with { Size = 23 }).Inset(60, 0, 16, 0));

    /// <summary>Leaves a node where it is, but moves its pivot so that this is its anchored position: for nodes that the rules move.</summary>
    public static Node Pinned(this Node node, Vector2 anchoredPosition)
    {
        var rect = node.Rect();
        rect.Pivot = (anchoredPosition - rect.OffsetMin) / rect.SizeDelta;
        rect.AnchoredPosition = anchoredPosition;
        return node;
    }

    /// <summary>A "ScrollView" whose content hangs from the middle of its left edge, where the rules' positions count from.</summary>
    public static Node Strip()
    {
        var strip = ScrollStrip("ScrollView", 0, 300);
        var content = strip.Require("Viewport/Content").Rect();
        content.AnchorMin = content.AnchorMax = Align.Left.Fraction();
        strip.Require("Viewport").Inset(0);
        strip.Require("Scrollbar Horizontal").AlongBottom(2, 14, Padding);
        return strip;
    }
}
