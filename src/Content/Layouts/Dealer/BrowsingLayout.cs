/*
 * Lays out the dealer's screen for one Configure, whose parts answer the buttons: Exits for
 * leaving, Browser for paging and Checkout for buying or trading. Build returns four groups.
 * Header and Card share the column at the right, while Models and Brands together make up the
 * single pager at the bottom. InPager places the pager's pieces, so they all move with PagerX.
 */
using FifthWheel.Game.Dealer;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Dealer.DealerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The dealer's view: the catalogue's pager under the truck, and its price card beside it.</summary>
internal static class BrowsingLayout
{
    private const float CardHeight = 800;
    private const float PagerHeight = 112;

    // The pager's middle, from the window's: under the truck, which stands to the left.
    private const float PagerX = -250;

    /// <summary>
    /// Models must come before Brands: it holds the pager's plate, and the brand's logo and the
    /// texts in Brands have to lie over that.
    /// </summary>
    public static Node[] Build(Configure conf) => [Header(conf), Card(conf), Models(conf), Brands(conf)];

    /// <summary>
    /// Reads conf.Exits while the layout is built, whereas the other groups reach Browser and
    /// Checkout only on a click. Exits must therefore be set before Build is called.
    /// </summary>
    private static Node Header(Configure conf) => Group("Exit",
        Box("Mark", Theme.Accent, 3).At(Align.TopLeft, Edge, Edge + 6, 6, 64),
        Text("Title", "MenuDealer", Theme.Title).Shadowed().At(Align.TopLeft, Edge + 24, Edge - 8, 700, 60),
        Text("Help", "DealerTurnHint", Theme.Small with { Size = 21, Color = Theme.Bright.WithAlpha(0.75f) }).Shadowed().At(Align.TopLeft, Edge + 24, Edge + 48, 900, 30),
        PlainButton("Exit", "DealerLeave", IconKind.Steering).Tinted(Theme.Glass).At(Align.BottomRight, Edge, Edge, CardWidth, 76)
            .OnKey(Key.Escape).OnClick(conf.Exits.Exit),
        Balance().At(Align.TopRight, Edge, Edge, CardWidth, HeaderHeight));

    private static Node Card(Configure conf)
    {
        // The lines stand at multiples of this, so "Price" starts at 3 * 54 = 162. The group's
        // height is 5 * row, and the 5 must grow with a new line.
        const float row = 54, inner = CardWidth - 2 * Padding;
        // The buttons are stacked from the bottom with gaps of 12: "Trade" takes 0 to 72 above the
        // padding, "Buy" 84 to 168, and "Customize" 180 to 252. "CancelCustomize" has the same
        // place as "Customize" and starts hidden. "FirstTruck" likewise lies where "Trade" does,
        // so only one of each pair can show without an overlap.
        return Plate("TruckDetails",
            Group("LogoContainer", Photo("Logo")).At(Align.TopLeft, Padding, 24, 84, 84),
            Value("Maker", "", Theme.Caption with { Color = Theme.Accent }).AlongTop(24, 28, Padding + 104, Padding),
            Value("Title", "", Theme.Title).AlongTop(48, 64, Padding + 104, Padding),
            Group("Details",
                Line("Engine", "PausePower", 0, row),
                Line("Torque", "PauseTorque", row, row),
                Line("Chassis", "PauseChassis", 2 * row, row),
                Line("Price", "DealerListPrice", 3 * row, row),
                Line("AdditionalPrice", "DealerExtras", 4 * row, row, Theme.Strong with { Size = 24, Color = Theme.Accent })
            ).At(Align.Left, Padding + 4, 115, inner, 5 * row).Pinned(new Vector2(368, 65)),
            Total("DealerTotal", 60).AlongTop(396, 100, Padding),
            PlainButton("Customize", "DealerCustomize", IconKind.Tune).AlongBottom(Padding + 180, 72, Padding).OnClick(() => conf.ShowHideBrandSelect(false)),
            PlainButton("CancelCustomize", "DealerDropExtras", IconKind.Restore).AlongBottom(Padding + 180, 72, Padding).Hidden()
                .OnClick(() => conf.ResetCustomize(true)),
            Text("FirstTruck", "DealerFirstTruck", Theme.Small with { Size = 21 }).Wrapped().Centered().AlongBottom(Padding - 8, 80, Padding),
            PlainButton("Trade", "DealerTrade", IconKind.SwapHorizontal).AlongBottom(Padding, 72, Padding).OnClick(() => conf.Checkout.AskPurchaseSure(false)),
            PrimaryButton("Buy", "DealerBuy", IconKind.KeyVariant).AlongBottom(Padding + 84, 84, Padding)
                .OnKey(Key.Enter).OnClick(() => conf.Checkout.AskPurchaseSure(true))
        ).At(Align.TopRight, Edge, Top, CardWidth, CardHeight);
    }

    private static Node Brands(Configure conf)
    {
        // The left offsets run from the pager's middle. "Size" starts at -254, which is the
        // template's -370 plus the 116 before its "Name", so the two line up. "Prev" starts
        // disabled and "Next" does not.
        return Group("Brands",
            Arrow("Prev", IconKind.ChevronLeft, "DealerPrevious", -494).OnKey(Key.Left).OnClick(() => conf.Browser.NavigateBrand(false)).Disabled(),
            Arrow("Next", IconKind.ChevronRight, "DealerNext", 382).OnKey(Key.Right).OnClick(() => conf.Browser.NavigateBrand(true)),
            InPager(Group("BrandTemplate",
                Photo("Logo").At(Align.Left, 24, 0, 72, 72),
                Value("Name", "", Theme.Heading with { Size = 38 }).Inset(116, 16, 0, 46)), -370, 330, PagerHeight).Hidden(),
            InPager(Value("Size", "", Theme.Small), -254, 100, 30, lift: 18),
            InPager(Value("Model", "", Theme.Heading with { Size = 38 }).Centered(), 50, 240, 50, lift: 46),
            InPager(Value("ModelSize", "", Theme.Small).Centered(), 50, 240, 30, lift: 18),
            Question("AskCancel", "DealerAskDrop"));

        // As high as the pager and outside its plate: the plate spans -370 to 370, "Prev" ends at
        // -494 + 112 = -382 and "Next" starts at 382, which leaves 12 at either side.
        static Node Arrow(string name, IconKind icon, string term, float left) => InPager(IconButton(name, icon, term), left, PagerHeight, PagerHeight);
    }

    private static Node Models(Configure conf)
    {
        // The rule stands at -370 + 340 = -30 and parts the brand, which ends at -40, from the
        // model, whose first arrow starts at -10.
        return Group("Models",
            InPager(Plate("Plate", Rule().AlongLeft(340, 1.5f, 24)), -370, 740, PagerHeight),
            Arrow("Prev", IconKind.MenuLeft, "DealerPreviousModel", -10).OnClick(() => conf.Browser.NavigateModel(false)),
            Arrow("Next", IconKind.MenuRight, "DealerNextModel", 294).OnClick(() => conf.Browser.NavigateModel(true)));

        // Half the pager's height, and lifted by (112 - 56) / 2 = 28 to sit in its middle. These
        // two enclose the model's name, which spans 50 to 290.
        static Node Arrow(string name, IconKind icon, string term, float left) => InPager(IconButton(name, icon, term), left, 56, 56, lift: 28);
    }

    /// <summary>
    /// Takes the left edge from the pager's middle, but At wants the node's own middle, hence the
    /// half width. The brand's "Prev" gets -250 - 494 + 56 = -688 and so spans -744 to -632 from
    /// the window's middle. The lift counts from the pager's bottom.
    /// </summary>
    private static Node InPager(Node node, float left, float width, float height, float lift = 0) =>
        node.At(Align.Bottom, PagerX + left + width / 2, Edge + lift, width, height);
}
