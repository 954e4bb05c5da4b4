using FifthWheel.Game.Career.Fleet;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Fleet;

/// <summary>The frame of a fleet page: its list at the left, its detail at the right, and its questions over both.</summary>
internal static class FleetKit
{
    public const float ListWidth = 960;
    public const float DetailWidth = 832;

    /// <summary>Cards for trucks and people are paper, like those on a dispatcher's board, and are written on in ink.</summary>
    public static readonly Color Paper = Color.Hex(0xE9EDF2), Board = Color.Hex(0xB4BDC9), Writing = Color.Hex(0x141922);

    private const float RowHeight = 108;

    private static readonly Sprite RowPlate = new("RowPlate", 48, 48, sketch => sketch.Box(0, 0, 48, 48, 14, Color.Hex(0x1D2430))) { Border = 16 };
    private static readonly Sprite RowMark = new("RowMark", 4, 64, sketch => sketch.Box(0, 0, 4, 64, 2, Theme.Muted));

    /// <param name="row">What a row shows, within a card of the list's width.</param>
    public static Node Page(string name, FleetPage manager, Node addButton, Node[] row, Node detail, params IEnumerable<Node> panels) => Sheet(name,
            Group("List",
                Value("Label", "", Theme.Title).AlongTop(0, 68, 0, 340),
                addButton.At(Align.TopRight, 0, 0, 330, Theme.ControlHeight),
                Group(name).Inset(-90, 108, -340, 100),
                RowTemplate(row),
                PageStrip(rowsPerPage: 5).AlongBottom(20, 68)).At(Align.TopLeft, Edge, Top, ListWidth, 908),
            detail.At(Align.TopRight, Edge, Top, DetailWidth, 908))
        .Holding(panels)
        .Holding(Group("Sure", Question("Sell", null).Sized(900, 480), Notice("Warning", null)).Hidden(), Notice("InsufficientBalance", "InsufficientBalance"))
        .With(manager, new Appear());

    public static Node Buttons(params IReadOnlyList<Node> buttons)
    {
        const float gap = 16;
        var width = (DetailWidth - 2 * Padding - gap * (buttons.Count - 1)) / buttons.Count;
        return Row("Buttons", gap, 0.5f, buttons.Select(button => button.Sized(width, Theme.ControlHeight))).AlongBottom(Padding, Theme.ControlHeight);
    }

    /// <summary>A small icon with a "Val" beside it.</summary>
    public static Node Tag(string name, IconKind icon, string term) => TouchArea(name).Tip(term).Holding(
        Icon("Icon", icon, Theme.Muted).At(Align.Left, 0, 0, 28, 28),
        Value("Val", "", Theme.Body with { Size = 25 }).Inset(38, 0, 0, 0));

    // The page makes each row a little narrower than the last. Hung from this point, what is seen of them lines up.
    private static Node RowTemplate(Node[] content)
    {
        var row = Group("Template",
            Shape("Bg", RowPlate, Color.White).Solid(),
            Shape("Selected", Shapes.Outline(14, 2.5f), Theme.Good).Hidden(),
            Shape("Split", RowMark, Color.White).At(Align.Left, 14, 0, 4, 64)).Holding(content);
        const float steady = 1.5f / 31.5f;
        foreach (var rect in row.Children.Select(child => child.Rect()))
        {
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            var (left, right) = (rect.AnchorMin.X * ListWidth + min.X, rect.AnchorMax.X * ListWidth + max.X);
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = steady }, rect.AnchorMax with { X = steady });
            rect.SetOffsets(min with { X = left - steady * ListWidth }, max with { X = right - steady * ListWidth });
        }

        return row.With(new Button()).AlongTop(0, RowHeight).PivotedAt(Align.Center).Hidden();
    }
}
