/*
 * Lays out the fleet page for drivers: a row template, the detail card, a panel for an empty list,
 * and two dialogs for hiring. One DriverManager is made first, because the buttons and the garage
 * list bind to its methods and the page then carries that same instance. Hiring runs through
 * HireNewDriver on the page, SetAssign in the "New" dialog and Assign in the "Assign" dialog.
 */
using FifthWheel.Game.Career.Fleet;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Fleet.FleetKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Fleet;

internal static class DriversLayout
{
    /// <summary>
    /// Opaque, so a "Selected" box hides whatever its card drew before it.
    /// </summary>
    private static readonly Color ChosenPaper = Color.Hex(0xD5F5E1);

    public static Node Build()
    {
        var manager = new DriverManager();
        Node[] row =
        [
            Icon("Icon", IconKind.AccountCircle, Theme.Accent).At(Align.Left, 42, 0, 56, 56),
            Value("Label", "", Theme.Figure).AlongLeft(124, 520),
            Group("Details", Tag("Garage", IconKind.Warehouse, "FleetGarage").AlongMiddle(40)).AlongRight(Padding, 220),
        ];
        // Heights are counted from the card's top: driver 20 to 120, truck 140 to 510, and four
        // lines of 60 filling 530 to 770. A fifth line needs a taller column, and must stay clear
        // of the buttons at the bottom.
        var detail = Card("Detail",
            Group("Driver",
                Value("Label", "", Theme.Title with { Size = 44 }).AlongTop(0, 64),
                Value("Experience").AlongTop(60, 40)).AlongTop(20, 100, Padding),
            Well("Truck",
                Photo("Image").Inset(12, 12, 12, 60),
                Value("Name", "", Theme.Strong).Centered().AlongBottom(14, 44)).AlongTop(140, 370, Padding),
            Column("Details", 0, 0,
                Line("Garage", "FleetGarage", 60),
                Line("Wage", "FleetWage", 60),
                Line("FinishedJobs", "FleetFinishedJobs", 60),
                Line("Profit", "FleetProfit", 60)).AlongTop(530, 240, Padding),
            Buttons(PlainButton("Dismiss", "FleetDismiss", IconKind.AccountRemoveOutline), PrimaryButton("Locate", "FleetRelocate", IconKind.SwapHorizontal)));
        var nobody = Group("NoDriver",
            Icon("Icon", IconKind.AccountGroupOutline, Theme.Raised).At(Align.Center, 0, 90, 200, 200),
            Text("Text", "FleetNoDrivers", Theme.Small with { Size = 28 }).Centered().Wrapped().At(Align.Center, 0, -70, 760, 120));
        var hire = PlainButton("Hire", "FleetHireDriver", IconKind.Plus).OnClick(manager.HireNewDriver);
        return Page("Drivers", manager, hire, row, detail, nobody, Candidates(manager), Slots(manager));
    }

    private static Node Candidates(DriverManager manager)
    {
        var small = Theme.Strong with { Size = 22, Color = Writing };
        // Later children draw over earlier ones. "Selected" covers the first "Experience" and so
        // holds a copy of it at the same insets, while the icon and the name come after it and
        // need no copy. Of the 150 in height, the name takes 24 to 80 and the experience 80 to
        // 124.
        var card = Box("Template", Paper).Clickable().At(Align.TopLeft, 0, 0, 530, 150).PivotedAt(Align.Center).Hidden().Holding(
            Value("Experience", "", small).Inset(124, 80, 12, 26),
            Box("Selected", ChosenPaper).Edged(color: Theme.Good).Hidden().Holding(Value("Experience", "", small).Inset(124, 80, 12, 26)),
            Icon("Icon", IconKind.AccountCircle, Theme.Raised).At(Align.Left, 20, 0, 88, 88),
            Value("Name", "", Theme.Figure with { Color = Writing }).Inset(124, 24, 12, 70));
        return Dialog("New", "FleetHireDriver", 1726, 800,
            Group("Drivers").Inset(153, 112, 0, 0),
            card,
            Next("Hire", "FleetHire").OnClick(manager.SetAssign));
    }

    /// <summary>
    /// The truck is drawn last, over both "Bg" and "Selected", at 30 to 130 from the top. That lies
    /// within the bay, which spans 24 to 134 of the slot's 230, and above the name, which starts at
    /// 140.
    /// </summary>
    private static Node Slots(DriverManager manager)
    {
        // A free slot keeps the filled one's frame, with a bay marked out where a truck would stand, as the garage page shows it.
        var slot = Group("Slot",
            Box("Bg", Paper).Solid().Holding(
                Box("Bay", Paper).Edged(color: Board).Inset(12, 24, 12, 96).Hidden(),
                SlotName(),
                Text("Free", "FleetSlotNoTruck", Theme.Small with { Size = 20, Color = Board }).Centered().AlongBottom(8, 30, 8).Hidden()),
            Box("Selected", ChosenPaper).Edged(color: Theme.Good).Hidden().Holding(
                Icon("Tick", IconKind.CheckCircle, Theme.Good).At(Align.TopRight, 6, 6, 32, 32), SlotName()),
            Photo("Truck").AlongTop(30, 100)).With(new Button()).Sized(178, 230).Hidden();
        return Dialog("Assign", "FleetChooseSlot", 1620, 660,
            DropList("Garages", IconKind.Warehouse).At(Align.Top, 0, DialogTop, 520, Theme.ControlHeight).OnPick(manager.GarageSelected),
            Group("Drivers").AlongTop(240, 260),
            slot,
            Text("Help", "FleetSlotHelp", Theme.Small).At(Align.BottomLeft, Theme.Margin, Theme.Margin, 1100, Theme.ControlHeight),
            Next("Assign", "FleetAssign").OnClick(manager.Assign));

        // Called once for "Bg" and once for "Selected", since the chosen paper covers the first
        // name. Sharing one method keeps both copies in the same spot.
        static Node SlotName() => Value("Text", "", Theme.Strong with { Size = 24, Color = Writing }).Centered().Wrapped().AlongBottom(10, 80, 8);
    }

    /// <summary>
    /// Gives both dialogs their button for going on, at the same distance from the bottom right
    /// corner.
    /// </summary>
    private static Node Next(string name, string term) =>
        PrimaryButton(name, term).At(Align.BottomRight, Theme.Margin, Theme.Margin, 320, Theme.ControlHeight);
}
