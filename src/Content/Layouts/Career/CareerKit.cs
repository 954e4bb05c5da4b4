using FifthWheel.Content.Career;
using FifthWheel.Game.Career;
using FifthWheel.Game.Career.Badge;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Career;

/// <summary>The pieces that the pause menu and its pages share. They are laid out on a sheet of the reference size.</summary>
internal static class CareerKit
{
    /// <summary>From the sheet's top to what lies under the header; and from its other edges to the panels.</summary>
    public const float Top = 132, Edge = 40;

    public const float Padding = 28;

    public static Node Sheet(string name, params IEnumerable<Node> children) =>
        Group(name, children).Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);

    public static Node Card(string name, params IEnumerable<Node> children) =>
        Box(name, Theme.Panel, Theme.PanelRadius).Edged(Theme.PanelRadius).Holding(children);

    public static Node CardTitle(string term) => Text("Title", term, Theme.Caption).AlongTop(20, 30, Padding);

    /// <summary>An icon, with a main text and a lesser one beside it. About 80 high.</summary>
    public static Node Fact(string name, IconKind icon, string main, string lesser, Color? color = null) => Group(name,
        Icon("Icon", icon, Theme.Accent).At(Align.Left, 0, 0, 44, 44),
        Value(main, "", Theme.Figure with { Size = 36, Color = color ?? Theme.Bright }).AlongTop(0, 48, 64, 0),
        Value(lesser, "", Theme.Small).AlongTop(46, 32, 64, 0));

    /// <summary>A caption at the left and its "Value" at the right, over a hairline.</summary>
    public static Node Line(string name, string term, float height, TextLook? value = null) => Group(name,
        Text("Caption", term, Theme.Small).Spanning(Vector2.Zero, new Vector2(0.6f, 1)),
        Value("Value", "-", value ?? Theme.Strong with { Size = 25 }).Aligned(Align.Right).Spanning(new Vector2(0.5f, 0), Vector2.One),
        Rule().AlongBottom(0, 1)).AlongTop(0, height);

    /// <summary>The flat map, cropped to the proportions of its place.</summary>
    public static Node MapView(string name, float width, float height)
    {
        var shown = width / height * FlatMap.Picture.Height / FlatMap.Picture.Width;
        var view = new RawImage { Texture = FlatMap.Picture, CornerRadius = Theme.PanelRadius, Uv = Area.Around(new Vector2(0.5f), new Vector2(shown, 1)) };
        return Group(name).With(view).Edged(Theme.PanelRadius).Sized(width, height);
    }

    public static Node BadgeView()
    {
        var events = new PointerEvents();
        events.Down.Bind(pointer => Scene.RequireComponent<RanksCamera>().Pointer(true, pointer.Position));
        events.Drag.Bind(pointer => Scene.RequireComponent<RanksCamera>().Drag(pointer.Position));
        events.Up.Bind(pointer => Scene.FindComponent<RanksCamera>()?.Pointer(false, pointer.Position));
        return Group("RankBadge").With(new RawImage { Texture = RankBadge.Picture, KeepsShape = true, BlocksPointer = true }, events);
    }

    /// <summary>"Pagination": the strip of page buttons under a list. The pager centres short strips for these proportions.</summary>
    public static Node PageStrip(int rowsPerPage)
    {
        var pager = new Pager { rowsPerPage = rowsPerPage };
        return Group("Pagination",
            IconButton("Prev", IconKind.ChevronLeft, "PagePrevious").At(Align.Left, 0, 0, 84, 60).OnKey(Key.Left).OnClick(pager.PrevPage),
            IconButton("Next", IconKind.ChevronRight, "PageNext").At(Align.Right, 0, 0, 84, 60).OnKey(Key.Right).OnClick(pager.NextPage),
            Group("Pages").Spanning(new Vector2(0.123f, 0), new Vector2(0.865f, 1)),
            Group("Temp",
                Box("Bg", Theme.Panel).Edged().Solid().Inset(12, 0, 12, 0),
                Box("Current", Theme.Accent.WithAlpha(0.16f)).Edged(color: Theme.Accent).Solid().Inset(12, 0, 12, 0).Hidden(),
                Value("Text", "", Theme.Strong).Centered()).With(new Button()).Sized(80, 60).Hidden()).With(pager);
    }
}
