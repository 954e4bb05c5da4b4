/*
 * Builds the road services' windows and registers a builder for each under a resource path. Each
 * builder first makes the game component, then binds the buttons to its methods, and last attaches
 * it to the window's root. ServiceKit supplies the frame, in which a hidden "StopEngine" face lies
 * beside "Wrap", and Spread lines up the buttons that pay. Vertical places count down from the top
 * of the window, except those of the buttons, which count up from its foot.
 */
using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Game.Hud.Services.Wash;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;
using static FifthWheel.Content.Layouts.Services.ServiceKit;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>The windows of the fuel station, the repair shop, the rest area, the tow service and the wash.</summary>
internal sealed class ServiceWindows : IContentPack
{
    private const float ButtonsY = 40;
    private const float Gap = 20;

    public void Register()
    {
        // Hands over the methods themselves, not finished nodes, and each run of one makes a new
        // component with a new window bound to it.
        Resources.Register("UI/Windows/Fuel", Fuel);
        Resources.Register("UI/Windows/Repair", Repair);
        Resources.Register("UI/Windows/Sleep", SleepWindow.Build);
        Resources.Register("UI/Windows/FuelRepair", Rescue);
        Resources.Register("UI/Windows/Wash", Wash);
    }

    private static Node Fuel()
    {
        // Made before the tree because the handlers below need it; the same instance must go to
        // With at the end, or the buttons would work a component that is not in the window.
        var fuel = new FillFuel { fill = ServiceSounds.Pump, fillStop = ServiceSounds.PumpStop };
        // The tank's caption stands 36 above its bar, so the bar at 222 has its caption from 186
        // to 214, clear of the price line that ends at 170.
        return Window("Fuel", 520, Group("Wrap",
                Face("Bg", IconKind.GasStation, "FuelStation"),
                CloseButton(fuel.Cancel),
                DevelopmentButton(fuel.Dec),
                Line("Price", "FuelPrice", Top, Theme.Strong with { Size = 32 }),
                LevelBar("Tank", "FuelTank", Top + 104, Theme.Accent),
                Line("Total", "FuelTotal", Top + 170)).Holding(Spread(
                    PlainButton("Fill", null, IconKind.GasStation).OnKey(Key.Digit1).OnClick(fuel.Fill),
                    PayButton(() => fuel.Pay(false), "Pay").Disabled(),
                    VideoButton(fuel.ShowAd).Disabled())))
            .With(InterfaceSounds.Source(), fuel);
    }

    private static Node Repair()
    {
        var repair = new Repair();
        // Three groups share the space under the title, one for each stage, and only "Repair"
        // starts visible. Pay and Done both take Enter, but lie in different groups. Pay has no
        // term here because its label is written by the game, and the bar has none because the
        // text below it serves as its caption.
        return Window("Repair", 440, Group("Wrap",
                Face("Bg", IconKind.Wrench, "RepairShop"),
                CloseButton(repair.Cancel),
                Group("Repair",
                    Line("Damage", "RepairDamage", Top),
                    Line("Price", "RepairPrice", Top + 62)).Holding(Spread(PayButton(() => repair.Pay(false)), VideoButton(repair.ShowAd))),
                Group("Repairing",
                    Icon("Icon", IconKind.CarWrench, Theme.Accent).At(Align.Top, 0, Top, 64, 64),
                    LevelBar("Perc", null, Top + 130, Theme.Good),
                    Text("Caption", "Repairing", Theme.Strong).Centered().AlongTop(Top + 190, 40, 0, 0)).Hidden(),
                Group("Complete",
                    Icon("Icon", IconKind.CheckCircle, Theme.Good).At(Align.Top, 0, Top + 10, 84, 84),
                    Text("Text", "RepairComplete", Theme.Strong with { Size = 32 }).Centered().AlongTop(Top + 112, 44, 48, 48),
                    PrimaryButton("Done", "UiOk").At(Align.Bottom, 0, ButtonsY, 300, Theme.ControlHeight).OnKey(Key.Enter)
                        .OnClick(repair.Cancel)).Hidden()))
            .With(InterfaceSounds.Source(ServiceSounds.Repair), repair);
    }

    private static Node Rescue()
    {
        var rescue = new FuelRepairUI();
        // This "Title" shares a row with the face's own, which starts at the left, while this one
        // is aligned right and runs from 360 to 772. Their paths differ: "Wrap/Title" here,
        // "Wrap/Bg/Title" there.
        return Window("FuelRepair", 340, Group("Wrap",
                Face("Bg", IconKind.TowTruck, "TowService"),
                Value("Title", "", Theme.Heading with { Color = Theme.Danger }).AlongTop(26, 46, 360, 48).Aligned(Align.Right),
                Value("Text", "", Theme.Body).Wrapped().AlongTop(Top, 100, 48, 48))
                .Holding(Spread(PayButton(() => rescue.Pay(false), "Pay"), VideoButton(rescue.ShowAd))))
            .With(rescue);
    }

    private static Node Wash()
    {
        var wash = new WashUI();
        // The ticket covers 48 to 104 from the left, and the text starts at 124, so moving or
        // widening the icon means changing the text's left margin too.
        return Window("Wash", 400, Group("Wrap",
                Face("Bg", IconKind.CarWash, "TruckWash"),
                CloseButton(wash.Close),
                Icon("Ticket", IconKind.TicketConfirmationOutline, Theme.Accent).At(Align.TopLeft, 48, Top + 8, 56, 56),
                Value("Text", "", Theme.Body).Wrapped().AlongTop(Top, 110, 124, 48),
                PrimaryButton("StartClean", "StartWash", IconKind.CarWash).OnKey(Key.Enter).OnClick(wash.StartClean)
                    .At(Align.Bottom, 0, ButtonsY, 420, Theme.ControlHeight))
                .Holding(Spread(PayButton(() => wash.Pay(false), "BuyTickets"), VideoButton(wash.ShowAd))))
            .With(wash);
    }

    /// <summary>Places a window's buttons side by side along its foot.</summary>
    public static Node[] Spread(params Node[] buttons)
    {
        // The margins of 48 leave 724 of the 820. Three buttons lose two gaps of 20 and get 228
        // each, starting at 48, 296 and 544 and ending at 772; two get 352 each. This holds only
        // if the parent is as wide as the window, as "Wrap" and the groups in it are. Any earlier
        // placing of a button is overwritten.
        const float room = Width - 2 * 48;
        float width = (room - Gap * (buttons.Length - 1)) / buttons.Length;
        for (int index = 0; index < buttons.Length; index++)
            buttons[index].At(Align.BottomLeft, 48 + index * (width + Gap), ButtonsY, width, Theme.ControlHeight);
        return buttons;
    }
}
