/*
 * Builds the customising view as three hidden nodes: a header with a tab per menu, a plate with a
 * tray per menu, and a summary card. A click on a tab calls ShowMenu with the tab's name, which is
 * also the name of its tray. Tray pairs an OptionList with a scrolling strip and two arrows,
 * except for the colour tray, which PaintLayout builds. Handlers such as conf.Exits.Back are bound
 * during the build, so conf must already hold those objects.
 */
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Menus;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Dealer.DealerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The customising view: the menus along the top, the open menu's tray along the bottom and the summary at the right.</summary>
internal static class CustomizeLayout
{
    private const float TabWidth = 206;
    private const float ArrowWidth = 52;

    /// <summary>
    /// The order here is the order on screen. Menu serves as the tab's node name, as the argument
    /// of ShowMenu and as the name of a tray in Trays, so a new entry needs a tray of the same
    /// name.
    /// </summary>
    private static readonly (string Menu, string Term, IconKind Icon)[] Tabs =
    [
        ("Chassis", "PauseChassis", IconKind.Tire),
        ("Cabin", "Cabin", IconKind.TruckOutline),
        ("Engine", "DealerEngine", IconKind.Engine),
        ("Gearbox", "DealerGearbox", IconKind.CarShiftPattern),
        ("Color", "DealerPaint", IconKind.Palette),
        ("Accessories", "DealerAccessories", IconKind.Wrench),
        ("Bars", "DealerBars", IconKind.CarLightHigh),
    ];

    public static Node[] Build(Configure conf) => [Header(conf).Hidden(), Trays(conf).Hidden(), Summary(conf).Hidden()];

    /// <summary>
    /// Tabs repeat every 210 units, from 98 to the end of the seventh at 1564. The plate behind
    /// them runs from 92 to 1570, which leaves 6 at either end. With the balance's 254 the header
    /// needs at least 1824, and another tab would add 210.
    /// </summary>
    private static Node Header(Configure conf) => Group("Top",
            IconButton("Back", IconKind.ArrowLeft, "UiBack").At(Align.Left, 0, 0, HeaderHeight, HeaderHeight).OnKey(Key.Escape).OnClick(conf.Exits.Back),
            Box("Plate", Theme.Raised.WithAlpha(0.92f)).Edged().Solid().At(Align.Left, HeaderHeight + 16, 0, Tabs.Length * (TabWidth + 4) + 8, HeaderHeight),
            Balance().AlongRight(0, 254))
        .Holding(Tabs.Select((tab, i) => Tab(conf, tab.Menu, tab.Term, tab.Icon).At(Align.Left, HeaderHeight + 22 + i * (TabWidth + 4), 0, TabWidth, HeaderHeight - 12)))
        .AlongTop(Edge, HeaderHeight, Edge);

    private static Node Tab(Configure conf, string menu, string term, IconKind icon) =>
        Box(menu, Color.Black, 7).Clickable().OnClick(() => conf.Menus.ShowMenu(menu)).Holding(
            Shape("Selected", Shapes.Outline(7, 2.5f), Theme.Accent).Hidden(),
            Icon("Icon", icon, Theme.Accent).At(Align.Left, 16, 0, 32, 32),
            Text("Text", term, Theme.Action with { Size = 25, Tracking = 0.03f }).Inset(56, 0, 14, 0));

    /// <summary>
    /// The hints are children of their trays, so they show and hide with them. "Slots" starts at
    /// 212 to clear the "BackToBars" button of PaintLayout, which is 200 wide in the same line, and
    /// leaves a gap of 12.
    /// </summary>
    private static Node Trays(Configure conf) => Plate("Bottom",
        Tray(conf, "Chassis"),
        Tray(conf, "Cabin"),
        Tray(conf, "Engine"),
        Tray(conf, "Gearbox"),
        Tray(conf, "Accessories").Holding(AboveTray(Hint("Hint", "DealerAccessoryHint", IconKind.GestureTap), 0)),
        Tray(conf, "Bars").Holding(Group("Hints",
            Hint("Pick", "DealerBarHint", IconKind.GestureTap).Tinted(Color.Clear).Sized(720, 60),
            AboveTray(Hint("Slots", "DealerSlotHint", IconKind.GestureTap), 212))),
        PaintLayout.Tray(conf)
    ).AlongBottom(Edge, TrayHeight, Edge);

    /// <summary>
    /// A top of -60 and a height of 48 put the hint outside the tray, 12 above its upper edge.
    /// </summary>
    private static Node AboveTray(Node hint, float left) => hint.At(Align.TopLeft, left, -60, 640, 48);

    private static Node Tray(Configure conf, string menu)
    {
        var list = new OptionList(conf, menu);
        var strip = Strip();
        // Kept in an array because the same two nodes go into the tree and to ScrollArrows, which
        // switches them on and off from the tray above them.
        Node[] arrows =
        [
            IconButton("Prev", IconKind.ChevronLeft, "PagePrevious").At(Align.Left, 14, 0, ArrowWidth, ArrowWidth).OnClick(list.ScrollPrev),
            IconButton("Next", IconKind.ChevronRight, "PageNext").At(Align.Right, 14, 0, ArrowWidth, ArrowWidth).OnClick(list.ScrollNext),
        ];
        return Group(menu, strip.Inset(-20, 0, 4, 0)).Holding(arrows).With(new ScrollArrows(strip.Require<ScrollView>(), arrows)).Hidden();
    }

    private static Node Summary(Configure conf)
    {
        const float row = 41, height = 688, inner = CardWidth - 2 * Padding, resetWidth = 88;
        (string Name, string Term)[] lines =
        [
            ("Engine", "PausePower"), ("Torque", "PauseTorque"), ("Axle", "DealerAxles"), ("PoweredDriven", "PoweredDriven"),
            ("Cabin", "Cabin"), ("Gears", "PauseGears"), ("GearRatios", "DealerRatios"), ("Retarder", "DealerRetarder"),
        ];

        // Without the reset button the rules move "Confirm" to (298, 106), which this pivot makes the middle of the card.
        var confirm = PrimaryButton("Confirm", "DealerDone", IconKind.Check).OnKey(Key.Enter).OnClick(conf.ConfirmCustomize)
            .At(Align.BottomLeft, Padding + resetWidth / 2, 24, inner - resetWidth, 72).Pinned(new Vector2(298, 106));
        // At first the button spans 76 to 394, the middle of the 470 wide card, and Pinned calls
        // that place (298, 106). Adding 44 moves it to 120 to 438, clear of the reset button,
        // which ends at 104. Setting the position back to (298, 106) therefore centres it again.
        confirm.Rect().AnchoredPosition += Vector2.UnitX * resetWidth / 2;

        // The tops are fixed numbers that follow from the rows: eight lines of 41 fill 68 to 396,
        // the ratings 404 to 486 and the total 498 to 582, and the buttons begin at 592. Another
        // line would run into the ratings unless all below it and the card's height change too.
        return Plate("Summary",
            Value("Title", "", Theme.Heading).AlongTop(18, 48, Padding),
            Group("Details", lines.Select((line, i) => Line(line.Name, line.Term, i * row, row))).AlongTop(68, lines.Length * row, Padding),
            Group("Stats2", Rating("Normal", "PauseNormalCargo", 0), Rating("Heavy", "PauseHeavyCargo", row)).AlongTop(404, 2 * row, Padding),
            Total("DealerExtras", 50).AlongTop(498, 84, Padding),
            IconButton("Reset", IconKind.Restore, "DealerDropExtras").At(Align.BottomLeft, Padding, 24, 72, 72).OnClick(() => conf.ResetCustomize(true)),
            confirm
        ).At(Align.TopRight, Edge, Top, CardWidth, height);
    }

    private static Node Rating(string name, string term, float y)
    {
        // The bar takes the last 208 of the inner width of 406, so it begins at 198 and the
        // caption gets 190. "Track" and "Bar" share that place, with the fill centred over the
        // track.
        const float length = 208, left = CardWidth - 2 * Padding - length;
        return Group(name,
            Text("Caption", term, Theme.Small).AlongLeft(0, left - 8),
            Box("Track", Theme.Line, 5).At(Align.Left, left, 0, length, 10),
            Group("Bar", Box("Fill", Theme.Accent, 5).AlongMiddle(10)).At(Align.Left, left, 0, length, 49)).AlongTop(y, 42);
    }
}
