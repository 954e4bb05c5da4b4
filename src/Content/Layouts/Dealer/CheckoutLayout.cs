/*
 * Builds the dialogs of a purchase as trees of named nodes: the question, the choice of a garage
 * slot, and two notices. Build hands conf.Checkout to the first two, whose buttons are bound to
 * that object, so it must exist when Build runs. Purchase offers three alternative rows of
 * answers, while Assign mixes fixed controls with a hidden slot. Both put the Progress cover last,
 * so that it lies over their other parts once shown.
 */
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Buying;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The dialogs between "Buy" and the road.</summary>
internal static class CheckoutLayout
{
    public static Node[] Build(Configure conf) =>
        [Purchase(conf.Checkout), Assign(conf.Checkout), Notice("Warn", null), Notice("InsufficientBalance", "InsufficientBalance")];

    private static Node Purchase(Checkout checkout)
    {
        // The three rows of answers lie on the same strip and reuse Enter and Escape, so they are
        // alternatives and must not be shown together. In "New" the two answers differ by the flag
        // they pass: false for a driver, true for the player.
        return Popup("Purchase", 1080, 420,
            Icon("Icon", IconKind.HandshakeOutline, Theme.Accent).At(Align.Top, 0, 40, 72, 72),
            Value("Text", "", Theme.Body with { Size = 30 }).Centered().Wrapped().Inset(Theme.Margin, 120, Theme.Margin, 140),
            Answers("Edit", Wide(PrimaryButton("Yes", "UiYes")).OnKey(Key.Enter)),
            Answers("New",
                Wide(PlainButton("YesAssign", "DealerForDriver", IconKind.AccountGroup)).OnClick(() => checkout.Slots.SetAssign(false)),
                Wide(PrimaryButton("YesDrive", "DealerForMe", IconKind.Steering)).OnKey(Key.Enter).OnClick(() => checkout.Slots.SetAssign(true))),
            Answers("Trade", Wide(PrimaryButton("Yes", "DealerTrade", IconKind.SwapHorizontal)).OnKey(Key.Enter).OnClick(checkout.Save)),
            Progress());

        // Puts a fresh cancel button before the given answers. The widest row, "New", takes 240 +
        // 340 + 340 and two gaps of 20, which is 960 of the popup's 1080.
        Node Answers(string name, params IEnumerable<Node> yes) => Row(name, gap: 20, bias: 0.5f,
            PlainButton("No", "UiCancel").Sized(240, Theme.ControlHeight).OnKey(Key.Escape).OnClick(checkout.CancelPurchase)
        ).Holding(yes).AlongBottom(Theme.Margin, Theme.ControlHeight);
    }

    /// <summary>Wide enough for the eight slots of the largest garage.</summary>
    private static Node Assign(Checkout checkout) => Popup("Assign", 1640, 660,
        Group("Header",
            Box("TitleMark", Theme.Accent, 3).At(Align.Left, 0, 0, 6, 40),
            Value("Title", "", Theme.Title).Inset(24, 0, 0, 0)).AlongTop(32, 68, Theme.Margin, 520),
        DropList("Garages", IconKind.Warehouse).At(Align.TopRight, Theme.Margin, 32, 440, Theme.ControlHeight).OnPick(checkout.Slots.GarageSelected),
        Well("Floor", Text("Help", "DealerSlotHelp", Theme.Small).Centered().AlongTop(20, 36)).AlongTop(DialogTop, 372, Theme.Margin - 12),
        Group("Drivers").At(Align.Center, 0, -24, 0, 0),
        Slot(),
        PlainButton("Cancel", "UiCancel").At(Align.BottomRight, Theme.Margin + 360, Theme.Margin, 240, Theme.ControlHeight).OnKey(Key.Escape)
            .OnClick(checkout.CancelPurchase),
        Wide(PrimaryButton("Assign", "DealerBuy", IconKind.KeyVariant)).At(Align.BottomRight, Theme.Margin, Theme.Margin, 340, Theme.ControlHeight)
            .OnKey(Key.Enter).OnClick(checkout.SaveAndAssign),
        Progress());

    private static Node Slot()
    {
        // The sprite brings its own colour, so the shape that shows it is tinted white. Its size,
        // the box drawn in it and the tile's size are the same 178 by 240 and have to change
        // together.
        var bay = new Sprite("Bay", 178, 240, sketch => sketch.Box(0, 0, 178, 240, Theme.Radius, Theme.Raised));
        // A function and not a shared node, because "Selected" covers the normal face and so needs
        // a label of its own.
        static Node Label() => Value("Text", "", Theme.Strong with { Size = 23 }).Centered().AlongBottom(18, 40, 8);

        return TouchArea("Slot").With(new Button()).Holding(
            Shape("Bg", bay, Color.White).Edged().Holding(Label()),
            Icon("Free", IconKind.GarageOpenVariant, Theme.Muted).At(Align.Top, 0, 50, 96, 96),
            Photo("Truck").AlongTop(40, 120, 4).Hidden(),
            Box("Selected", Color.Hex(0x4A310C)).Edged(color: Theme.Accent).Hidden().Holding(
                Icon("Icon", IconKind.TruckCheckOutline, Theme.Accent).At(Align.Top, 0, 50, 96, 96),
                Label())
        ).Sized(178, 240).Hidden();
    }

    private static Node Wide(Node button) => button.Sized(340, Theme.ControlHeight);

    private static Node Progress() => Box("Loading", Theme.Panel, Theme.PanelRadius).Solid().With(new Modal())
        .Holding(Text("Text", "DealerBuying", Theme.Heading).Centered()).Hidden();
}
