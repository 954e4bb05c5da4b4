/*
 * Registers the builders of the fleet window and its pages by path; the methods themselves are
 * handed over, so Register builds no nodes. The hub's tabs come from Pages, whose names match the
 * last part of the page paths by hand: a renamed page must be changed in both places.
 */
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Fleet;

/// <summary>The fleet window under "UI/Managers": its header of tabs, and its three pages.</summary>
internal sealed class FleetLayouts : IContentPack
{
    /// <summary>The name of each page, and the icon of its tab.</summary>
    public static readonly (string Name, IconKind Icon)[] Pages =
        [("Trucks", IconKind.TruckOutline), ("Drivers", IconKind.AccountGroupOutline), ("Garages", IconKind.Warehouse)];

    public void Register()
    {
        Resources.Register("UI/Managers/Main", Hub);
        Resources.Register("UI/Managers/Trucks", TrucksLayout.Build);
        Resources.Register("UI/Managers/Drivers", DriversLayout.Build);
        Resources.Register("UI/Managers/Garages", GaragesLayout.Build);
    }

    /// <summary>
    /// Tab centres fall at -252, 0 and 252, and a width of 238 leaves gaps of 14. The "- 1" centres
    /// exactly three tabs, so a fourth entry in Pages would need another offset. Each name also
    /// forms its term, as "Trucks" gives "PauseTrucks".
    /// </summary>
    private static Node Hub() => Sheet("Managers",
        Shape("BgPink", Shapes.Glow, Theme.Accent.WithAlpha(0.05f)).At(Align.Top, 0, -500, 2400, 1100),
        Group("Header",
                PlainButton("Back", "UiBack", IconKind.ArrowLeft).AlongLeft(0, 280).OnKey(Key.Escape),
                Well("Balance", Value("Value", "", Theme.Figure with { Color = Theme.Good }).Centered()).AlongRight(0, 280))
            .Holding(Pages.Select((page, place) => PlainButton(page.Name, $"Pause{page.Name}", page.Icon)
                .At(Align.Center, (place - 1) * 252, 0, 238, Theme.ControlHeight)
                .Holding(Box("Selected", Theme.Accent.WithAlpha(0.16f)).Edged(color: Theme.Accent).Hidden())))
            .AlongTop(32, Theme.ControlHeight, Edge));
}
