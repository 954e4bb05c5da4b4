/*
 * Builds the pause menu around a Pause that the caller supplies. Build hands it the logos and
 * portraits, attaches it to the hidden root and wires the buttons to it. Under the header,
 * JobCard, TruckCard with the map, and CompanyCard form three columns of equal height. Messages
 * and the loading screen come after the sheet, so that they lie over it. Leaving a job passes
 * through two places: JobCard asks with AbandonJob(false), and AbandonQuestion confirms with
 * AbandonJob(true).
 */
using FifthWheel.Content.Layouts.Art;
using FifthWheel.Content.Layouts.Fleet;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Career;

/// <summary>"Pause": a header of buttons over three columns, for the job, the truck with the map, and the company.</summary>
internal static class PauseLayout
{
    /// <summary>
    /// The columns and both edges take 2 * 480 + 832 + 2 * 40 = 1872 of the sheet's width; what is
    /// left makes the two gaps.
    /// </summary>
    private const float SideWidth = 480;
    private const float MidWidth = 832;
    /// <summary>
    /// In the middle column the truck's 428 and the map's 456 leave a gap of 24, so a new height
    /// changes that gap first.
    /// </summary>
    private const float Height = 908;

    public static Node Build(Pause pause)
    {
        (pause.companyLogos, pause.profileImages) = (CompanyLogos.All, Portraits.All);
        // Several parts start hidden on their own account: the root, "Messages" and the loading
        // screen. Showing the menu therefore shows no message, and a message can be seen only once
        // its group is shown as well.
        return Shape("Pause", null, Theme.Backdrop).Solid().With(new Modal(), pause).Hidden().Holding(
            Sheet("Main",
                Header(pause).AlongTop(32, Theme.ControlHeight, Edge),
                JobCard(pause).At(Align.TopLeft, Edge, Top, SideWidth, Height),
                Group("Mid",
                    TruckCard().AlongTop(0, 428),
                    MapView("Bottom", MidWidth, 456).AlongBottom(0, 456).Holding(
                        GlassPanel("KMLeft", Value("Text", "", Theme.Figure with { Size = 30 }).Centered()).At(Align.BottomRight, 16, 16, 250, 52)))
                    .At(Align.Top, 0, Top, MidWidth, Height),
                CompanyCard().At(Align.TopRight, Edge, Top, SideWidth, Height)).With(new Appear()),
            Group("Messages", AbandonQuestion(pause), Notice("GoToCity", "GoToCity")).Hidden(),
            LoadingLayout.Build("LoadScreen").Hidden());
    }

    /// <summary>
    /// The icon buttons start at 294, which is the 280 of the button beside them and a gap of 14.
    /// After "Jobs" comes one button for each entry of FleetLayouts.Pages. The entry's Name serves
    /// as the node's name, as the end of the term after "Pause", and as the argument of
    /// ShowManagerPage, so renaming a page touches all three. Those buttons get no key here.
    /// </summary>
    private static Node Header(Pause pause) => Group("Header",
        PrimaryButton("Resume", "PauseResume", IconKind.Play).AlongLeft(0, 280).OnKey(Key.Escape).OnClick(() => pause.PauseGame(false)),
        IconButton("ToCab", IconKind.Steering, "WalkDrive").AlongLeft(294, Theme.ControlHeight).OnKey(Key.Digit1).OnClick(pause.BackToCab).Hidden(),
        Row("Pages", 14, 0.5f,
            PageButton("Jobs", "PauseJobs", IconKind.ClipboardTextOutline, pause.GetJob).OnKey(Key.J))
            .Holding(FleetLayouts.Pages.Select(page => PageButton(page.Name, $"Pause{page.Name}", page.Icon, () => pause.ShowManagerPage(page.Name)))),
        IconButton("Settings", IconKind.CogOutline, "PauseSettings").AlongRight(294, Theme.ControlHeight).OnKey(Key.O).OnClick(pause.ShowSettings),
        PlainButton("Quit", "PauseMainMenu", IconKind.ExitToApp).AlongRight(0, 280).OnKey(Key.Q).OnClick(() => pause.LoadScene(SceneNames.Menu)));

    private static Node PageButton(string name, string term, IconKind icon, Action open) =>
        PlainButton(name, term, icon).Sized(232, Theme.ControlHeight).OnClick(open);

    /// <summary>
    /// "NoJob" and "CurrentJob" fill the same space, so only one may show at a time; the card
    /// starts with "NoJob". The photo lies inside the well with 8 to spare at the sides and 14
    /// above and below. The facts start 130 apart and are 80 high.
    /// </summary>
    private static Node JobCard(Pause pause) => Card("Left",
        CardTitle("PauseCurrentJob"),
        Group("NoJob",
            Icon("Icon", IconKind.TruckCargoContainer, Theme.Raised).At(Align.Top, 0, 200, 200, 200),
            Text("Title", "PauseNoJob", Theme.Heading).Centered().AlongTop(410, 50, Padding),
            Text("Text", "PauseNoJobHint", Theme.Small).Aligned(Align.Top).Wrapped().AlongTop(470, 170, 48),
            PrimaryButton("GetJob", "PauseFindJob", IconKind.Magnify).AlongBottom(Padding, Theme.ControlHeight, Padding).OnClick(pause.GetJob)),
        Group("CurrentJob",
            Well("Stage").AlongTop(68, 250, Padding),
            Photo("TrailerImage").AlongTop(82, 222, Padding + 8),
            Fact("Cargo", IconKind.PackageVariantClosed, "Cargo", "Weight").AlongTop(366, 80, Padding),
            Fact("Destination", IconKind.MapMarkerPath, "Destination", "Distance").AlongTop(496, 80, Padding),
            Fact("Income", IconKind.CashClock, "Income", "Remains", Theme.Good).AlongTop(626, 80, Padding),
            PlainButton("Abandon", "PauseAbandon", IconKind.Cancel).AlongBottom(Padding, Theme.ControlHeight, Padding)
                .OnClick(() => pause.AbandonJob(false))).Hidden());

    /// <summary>
    /// The two ratings are 126 wider than their bars: 245 + 126 = 371 and 240 + 126 = 366. Together
    /// they take 737 of the 832 - 2 * 28 = 776 available, so the bars can grow by less than 39 in
    /// all before they meet.
    /// </summary>
    private static Node TruckCard() => Card("Top",
        CardTitle("PauseTruck"),
        Value("Label", "", Theme.Heading).At(Align.TopLeft, Padding, 48, 440, 46),
        Photo("Truck").At(Align.TopLeft, 16, 84, 450, 257),
        TruckSheetLayout.Details().At(Align.TopRight, Padding, 30, 320, 288),
        Group("Stats2", TruckSheetLayout.Normal(Align.Left), TruckSheetLayout.Heavy(Align.Right, 240)).AlongBottom(22, 54, Padding));

    private static Node CompanyCard() => Card("Right",
        Group("Profile",
            Picture("ProfileImage", Portraits.Nobody).At(Align.TopLeft, 0, 0, 120, 120),
            Value("Name", "", Theme.Figure).Verbatim().AlongTop(4, 54, 142, 0),
            Box("RankBg", Theme.Accent, 18).At(Align.TopLeft, 142, 70, 96, 36).Holding(
                Value("Level", "", Theme.Strong with { Size = 22, Color = Theme.OnAccent }).Centered()),
            Value("Rank", "", Theme.Small with { Size = 25 }).AlongTop(70, 36, 252, 0)).AlongTop(Padding, 120, Padding),
        Shape("BadgeShadow", Shapes.Glow, Color.Black.WithAlpha(0.8f)).At(Align.Top, 0, 170, 380, 340).PivotedAt(Align.Center),
        BadgeView().At(Align.Top, 0, 146, 370, 370).PivotedAt(Align.Center),
        Group("Company",
            Rule().AlongTop(0, 1),
            Picture("Logo", CompanyLogos.None).At(Align.TopLeft, 0, 26, 96, 96),
            Group("NameBg", Value("Name", "", Theme.Heading).Verbatim().Wrapped()).AlongTop(26, 96, 118, 0),
            Well("BalanceBg",
                Text("Caption", "PauseBalance", Theme.Caption).AlongLeft(20, 150),
                Value("Balance", "", Theme.Figure with { Color = Theme.Good }).Aligned(Align.Right).Inset(150, 0, 20, 0)).AlongTop(146, 80),
            Count("Trucks", "PauseTrucks", Align.BottomLeft),
            Count("Drivers", "PauseDrivers", Align.Bottom),
            Count("Garages", "PauseGarages", Align.BottomRight)).AlongBottom(Padding, 356, Padding));

    /// <summary>
    /// Three of these stand in a row 480 - 2 * 28 = 424 wide: 3 * 132 = 396 leaves two gaps of 14.
    /// </summary>
    private static Node Count(string name, string term, Align place) => Well(name,
        Value("Val", "0", Theme.Figure).Centered().AlongTop(10, 56),
        Text("Caption", term, Theme.Caption with { Size = 17 }).Centered().AlongBottom(14, 28, 6)).At(place, 0, 0, 132, 114);

    /// <summary>
    /// Reworks the common question to show the trailer. The photo takes 30 to 280 from the top, so
    /// the icon is removed and the text is moved to start at 280. With 140 kept free below, the
    /// text has 580 - 280 - 140 = 160 in height.
    /// </summary>
    private static Node AbandonQuestion(Pause pause)
    {
        var question = Question("CancelJob", null, "PauseAbandon", isDangerous: true).Sized(820, 580);
        question.Require("Icon").Destroy();
        question.Require("Text").Inset(Theme.Margin, 280, Theme.Margin, 140);
        // The true marks the answer as given; the button on the job card passes false.
        question.Require("Yes").OnClick(() => pause.AbandonJob(true));
        return question.Holding(Photo("Trailer").AlongTop(30, 250));
    }
}
