using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

// A list is "Viewport/Content", hanging from the top left corner, and "Scrollbar Vertical" or "Scrollbar Horizontal".
public static partial class Kit
{
    private const float ScrollbarRoom = 24;

    /// <summary>A list that scrolls up and down over content of the given height.</summary>
    public static Node ScrollList(string name, float contentHeight, params IEnumerable<Node> items)
    {
        Node list = Scrolling(TouchArea(name), isHorizontal: false, items);
        list.Require("Viewport/Content").AlongTop(0, contentHeight);
        return list;
    }

    /// <summary>
    /// A list that stacks its rows and is as long as they are. Give each row its height with <c>AlongTop(0, height)</c>.
    /// </summary>
    public static Node ScrollColumn(string name, float gap, params IEnumerable<Node> rows)
    {
        Node list = Scrolling(TouchArea(name), isHorizontal: false, rows);
        list.Require("Viewport/Content").Add(new StackLayout { IsVertical = true, Gap = gap, FitsChildren = true });
        return list;
    }

    /// <summary>A list that scrolls sideways over content of the given size.</summary>
    public static Node ScrollStrip(string name, float contentWidth, float contentHeight, params IEnumerable<Node> items)
    {
        Node list = Scrolling(TouchArea(name), isHorizontal: true, items);
        list.Require("Viewport/Content").At(Align.TopLeft, 0, 0, contentWidth, contentHeight);
        return list;
    }

    private static Node Scrolling(Node frame, bool isHorizontal, IEnumerable<Node> items)
    {
        Node content = Group("Content", items).AlongTop(0, 0).PivotedAt(Align.TopLeft);
        Node viewport = Group("Viewport", content).With(new Mask());
        var view = new ScrollView { Content = content.Rect(), IsHorizontal = isHorizontal };

        Node handle = Box("Handle", Theme.Muted.WithAlpha(0.55f), 4);
        Node bar = TouchArea(isHorizontal ? "Scrollbar Horizontal" : "Scrollbar Vertical")
            .With(new Scrollbar { View = view, Handle = handle.Rect() })
            .Holding(Box("Track", Theme.Line, 4).Inset(4).Holding(handle));

        return isHorizontal
            ? frame.With(view).Holding(viewport.Inset(0, 0, 0, ScrollbarRoom), bar.AlongBottom(0, 16))
            : frame.With(view).Holding(viewport.Inset(0, 0, ScrollbarRoom, 0), bar.AlongRight(0, 16));
    }
}
