/*
 * Assembles the node tree of the main menu's screen and wires its controls to the objects that act
 * on them. Build creates one WelcomeButtons and one ProfileOperations and hands them to the
 * builders, which attach their methods as click, key and pick handlers. The same two objects also
 * become components of the tree, WelcomeButtons on the canvas and ProfileOperations on the profile
 * panel. Positions are fixed offsets, so the numbers of neighbours have to change together.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Layouts.Art;
using FifthWheel.Content.Layouts.Social;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Menu;

/// <summary>The menu's interface: the ways on at the left, the player at the top right, the company along the bottom.</summary>
internal static class MenuLayout
{
    private const float Edge = 72;
    private const float ColumnWidth = 420;
    /// <summary>
    /// Sets the company strip's height and, through Build, how high the social row sits above the
    /// bottom, so both move together.
    /// </summary>
    private const float FooterHeight = 128;

    public static Node Build()
    {
        var buttons = new WelcomeButtons();
        // The form for a new profile previews element 0 of these same two collections.
        var profiles = new ProfileOperations { profileImages = Portraits.All, companyLogos = CompanyLogos.All };
        // Built ahead of the screen because the header's cloud button captures this node to set it
        // active; it joins the tree further down.
        Node cloud = CloudLayout.Build();
        return Screen("Canvas",
            Shape("Shade", Shapes.FadeRight, Theme.Backdrop.WithAlpha(0.92f)).AlongLeft(0, 1000),
            Picture("Logo", Wordmark.Logo).At(Align.TopLeft, Edge, 64, 434, 140),
            Actions(buttons).At(Align.Left, Edge, 0, ColumnWidth, 520),
            LeaderboardLayout.Build(buttons),
            Header(buttons, profiles, cloud).AlongTop(Theme.Margin, 112, Edge),
            Social(buttons).At(Align.BottomLeft, Edge, FooterHeight + 2 * Theme.Margin - 24, ColumnWidth, 56),
            Group("Footer", Company()).AlongBottom(Theme.Margin, FooterHeight, Edge),
            Value("Version", "", Theme.Small with { Size = 19 }).Aligned(Align.Right).At(Align.BottomRight, Edge + 8, 10, 200, 30),
            cloud,
            ProfileLayout.Build(profiles),
            LoadingLayout.Build().With(new Appear()).Hidden()).With(buttons);
    }

    private static Node Actions(WelcomeButtons buttons) => Column("Actions", gap: 18, bias: 0.5f,
        Entry(PrimaryButton("Play", "MenuPlay", IconKind.Steering), height: 112, textSize: 54).OnKey(Key.Enter)
            .OnClick(buttons.LoadMainScene),
        Entry(PlainButton("Dealer", "MenuDealer", IconKind.TruckOutline).Tinted(Theme.Glass)).OnClick(buttons.LoadConfigure),
        Entry(PlainButton("Quit", "MenuQuit", IconKind.Power).Tinted(Theme.Glass)).OnKey(Key.Q).OnClick(App.Quit));

    /// <summary>A button set as a line of a menu: icons under each other, and the texts starting together.</summary>
    private static Node Entry(Node button, float height = 80, float textSize = 32)
    {
        const float iconColumn = 104;
        // The icon is half the button's height and centred in the column of 104: at height 80 it
        // is 40 wide and starts at 32, at 112 it is 56 wide and starts at 24, and both centre on
        // 52.
        button.Require("Icon").At(Align.Left, (iconColumn - height / 2) / 2, 0, height / 2, height / 2);
        button.Require("Text").Inset(iconColumn, 0, 20, 0).Aligned(Align.Left).Set<Label>(label => label.FontSize = textSize);
        return button.Sized(ColumnWidth, height);
    }

    /// <summary>
    /// Offsets count from the right edge: the profile panel takes 0 to 520, the language list 540
    /// to 800, the cloud button 816 to 880. Widening one means moving those beyond it.
    /// </summary>
    private static Node Header(WelcomeButtons buttons, ProfileOperations profiles, Node cloud) => Group("Header",
        DropList("Language", IconKind.Web).Tinted(Theme.Glass).At(Align.TopRight, 540, 0, 260, 64)
            .OnPick(_ => buttons.ChangeLanguage()),
        IconButton("Cloud", IconKind.CloudSyncOutline, "CloudOpen").Tinted(Theme.Glass).At(Align.TopRight, 816, 0, 64, 64)
            .OnClick(() => cloud.Active = true),
        GlassPanel("Profile",
            Picture("ProfileImage", Portraits.Nobody).At(Align.Left, 14, 0, 84, 84),
            Group("Level", Value("Val", "", Theme.Small)).Inset(118, 58, 96, 18),
            Group("Name",
                Text("Val", "MenuNewDriver", Theme.Strong with { Size = 30 }).Verbatim().Inset(118, 16, 96, 52),
                IconButton("ChangeProfile", IconKind.AccountSwitch, "MenuChangeProfile").At(Align.Right, 22, 0, 64, 64)
                    .OnClick(profiles.ListProfiles))
        ).AlongRight(0, 520));

    /// <summary>
    /// Counted from the right edge, the figures take 20 to 240, 270 to 490, 520 to 740 and 760 to
    /// 1080, which keeps them clear of the rule at 1124.
    /// </summary>
    private static Node Company() => GlassPanel("Company",
        Picture("CompanyLogo", CompanyLogos.None).At(Align.Left, 22, 0, 92, 92),
        Group("CompanyName",
            Text("Caption", "MenuCompany", Theme.Caption).AlongTop(0, 28),
            Text("Val", "MenuNoCompany", Theme.Figure).Verbatim().Inset(0, 28, 0, 0)).At(Align.Left, 136, 0, 480, 76),
        Rule().AlongRight(1124, 1.5f, 28),
        Stat("Balance", "MenuBalance", IconKind.Wallet).At(Align.Right, 760, 0, 320, 76),
        Stat("Trucks", "MenuTrucks", IconKind.Truck).At(Align.Right, 520, 0, 220, 76),
        Stat("Garages", "MenuGarages", IconKind.Warehouse).At(Align.Right, 270, 0, 220, 76),
        Stat("Drivers", "MenuDrivers", IconKind.AccountGroup).At(Align.Right, 20, 0, 220, 76));

    private static Node Social(WelcomeButtons buttons)
    {
        return Row("Social", gap: 12, bias: 0,
            Link("facebook", IconKind.Facebook),
            Link("instagram", IconKind.Instagram),
            Link("youtube", IconKind.Youtube),
            Link("discord", IconKind.Forum));

        // The network string is both the node's name and the argument of OpenSocialPages, so
        // changing it for the one changes the other.
        Node Link(string network, IconKind icon) =>
            IconButton(network, icon, "MenuOpenPage").Tinted(Theme.Glass).Sized(56, 56)
                .OnClick(() => buttons.OpenSocialPages(network));
    }
}
