/*
 * Builds the job board: a list of offers with sorting, refreshing and paging at the left, and a
 * card with the map and the facts of one offer at the right. A single JobManager sits on the sheet
 * and answers the buttons. Taking a job goes through two steps: the card's button calls AskToTake,
 * and the question's "Yes" calls GetJob. OfferRow lays out one hidden row named "Template", and
 * the "Jobs" group is the empty place for rows.
 */
using FifthWheel.Game.Career.Jobs;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Career;

/// <summary>"UI/GetJob": three offers a page at the left, and the selected one's route at the right.</summary>
internal sealed class JobBoardLayout : IContentPack
{
    /// <summary>
    /// With the other card and both edges this takes 1060 + 756 + 2 * 40 = 1896 of the sheet's
    /// width. The offer row measures from its right edge with it too: the photo ends 418 from the
    /// card's left and the details start at 430, so a new width keeps them clear of each other.
    /// </summary>
    private const float ListWidth = 1060;
    private const float DetailWidth = 756;
    /// <summary>
    /// The "Jobs" group is 908 - 110 - 100 = 698 high. Three rows take 627 of that and leave 71 for
    /// the gaps, so a change here must be checked against the rowsPerPage given to PageStrip.
    /// </summary>
    private const float RowHeight = 209;

    public void Register() => Resources.Register("UI/GetJob", Build);

    private static Node Build()
    {
        var board = new JobManager();
        var sure = Question("Sure", null, "JobTake");
        // Enter is bound here and on the card's own button, which starts disabled. Only this one
        // calls GetJob.
        sure.Require("Yes").OnKey(Key.Enter).OnClick(board.GetJob);

        // The sheet carries the board as a component, so it must be the same instance that the
        // buttons call. The sort list drops the picked value and calls OrderBy without it. The
        // question and the notice come after the cards, so that they lie over them.
        return Sheet("GetJob",
            Group("List",
                IconButton("Back", IconKind.ArrowLeft, "UiBack").At(Align.TopLeft, 0, 0, 68, 68).OnKey(Key.Escape).OnClick(board.Cancel),
                Text("Title", "JobBoard", Theme.Title).At(Align.TopLeft, 88, 0, 330, 68),
                DropList("OrderBy", IconKind.Sort).At(Align.TopRight, 334, 0, 290, 68).OnPick(_ => board.OrderBy()),
                PlainButton("NewJobs", null, IconKind.Refresh).At(Align.TopRight, 0, 0, 320, 68).OnClick(board.ResetJobs),
                Group("Jobs").Inset(0, 110, -15, 100),
                OfferRow(),
                PageStrip(rowsPerPage: 3).AlongBottom(20, 68)).At(Align.TopLeft, Edge, Top, ListWidth, 908),
            Card("Map",
                MapView("View", DetailWidth, 540).AlongTop(0, 540),
                Fact("Destination", IconKind.MapMarkerPath, "Destination", "Distance").At(Align.TopLeft, Padding, 574, 410, 80),
                Fact("Cargo", IconKind.PackageVariantClosed, "Cargo", "Weight").At(Align.TopLeft, Padding, 690, 410, 80),
                Photo("TrailerImage").At(Align.TopRight, 12, 596, 310, 155),
                PrimaryButton("GetJob", "JobTake", IconKind.Check).AlongBottom(Padding, 76, Padding).OnKey(Key.Enter).Disabled()
                    .OnClick(board.AskToTake)).At(Align.TopRight, Edge, Top, DetailWidth, 908),
            sure,
            Notice("Busy", "JobBusy")).With(board, new Appear());
    }

    // The board staggers the rows' left edges. Everything visible hangs on the right edge, so the cards line up.
    private static Node OfferRow() => Group("Template",
        Card("Bg", Shape("Selected", Shapes.Outline(Theme.PanelRadius, 3), Theme.Accent).Hidden()).Solid().AlongRight(0, ListWidth),
        Icon("PlaceHolder", IconKind.TruckCargoContainer, Theme.Raised).At(Align.Right, ListWidth - 280, 0, 130, 130),
        Photo("TrailerImage").At(Align.Right, ListWidth - 418, 0, 404, 202).Hidden(),
        Group("Detail",
            Group("Bg", Box("Blue", Theme.Raised, 2), Box("Red", Theme.Accent, 2).Hidden()).AlongLeft(0, 4, Padding),
            Value("Cargo", "", Theme.Figure).AlongTop(22, 54, Padding, 220),
            Value("Income", "", Theme.Figure with { Size = 46, Color = Theme.Good }).Aligned(Align.Right).At(Align.TopRight, Padding, 20, 190, 56),
            Group("Destination",
                Value("From", "", Theme.Body with { Color = Theme.Muted }).AlongLeft(0, 160),
                Icon("Arrow", IconKind.ArrowRightThin, Theme.Accent).At(Align.Left, 164, 0, 40, 40),
                Value("To", "", Theme.Strong).AlongLeft(224, 220)).AlongTop(84, 44, Padding),
            Group("Other",
                Icon("MassIcon", IconKind.Weight, Theme.Muted).At(Align.Left, 0, 0, 28, 28),
                Value("Mass", "", Theme.Body with { Size = 25 }).AlongLeft(38, 110),
                Icon("TimeIcon", IconKind.ClockOutline, Theme.Muted).At(Align.Left, 170, 0, 28, 28),
                Value("Time", "", Theme.Body with { Size = 25 }).AlongLeft(208, 180)).AlongBottom(26, 40, Padding),
            Box("Overweight", Theme.Danger, 18).At(Align.BottomRight, Padding, 28, 190, 36).Hidden().Holding(
                Text("Text", "JobHeavy", Theme.Caption with { Size = 17, Color = Color.White }).Centered().Inset(10, 0, 10, 0)))
            .AlongRight(0, ListWidth - 430))
        .With(new Button()).AlongTop(0, RowHeight).PivotedAt(Align.Top).Hidden();
}
