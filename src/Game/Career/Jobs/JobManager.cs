/*
 * Lists the offers held by the pause menu, sorted and paged, and shows the chosen one in detail.
 * OrderBy builds availableJobs and hands SetList to the Pager, which calls it with a page number;
 * SetList clones a row per offer, and a click on a row leads to GetJobInfo. That stores
 * selectedJob, by which GetJob later finds the offer to take. OnFirstFrame has to run first,
 * because OrderBy and Cancel use the pause field it sets.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Jobs;

/// <summary>The job board, "UI/GetJob". Its offers belong to the pause menu, so they are the same when it is opened again.</summary>
public sealed partial class JobManager : Component
{
    private const float RowPitch = 225;

    private static readonly (string Term, Func<JsonClasses.Job, float> Key)[] SortKeys =
        [("Income", job => job.Income), ("Km", job => job.Km), ("Weight", job => job.CargoWeight)];

    private Pause pause = null!;
    /// <summary>
    /// With sort option 0 this is the pause menu's own list, not a copy, so it must not be changed
    /// in place.
    /// </summary>
    private List<JsonClasses.Job> availableJobs = [];
    /// <summary>
    /// Offer ids start at 1, so the initial 0 matches no row.
    /// </summary>
    private int selectedJob;

    private Pager Pager => Node.Require<Pager>("List/Pagination");

    private Dropdown SortList => Node.Require<Dropdown>("List/OrderBy");

    /// <summary>Throws the offers away and searches for new ones.</summary>
    public void ResetJobs()
    {
        SetAvailableJobs();
        SortList.SetQuietly(0);
        OrderBy();
    }

    /// <summary>Option 0 is the order of generation; after it each key comes falling, then rising. Ties keep their order.</summary>
    public void OrderBy()
    {
        var option = SortList.Value;
        // Options 1 and 2 use entry 0, options 3 and 4 entry 1, and so on. Option 3 gives (3 - 1)
        // / 2 = 1, Km, and being odd takes -1, so the longest trip comes first. Option 0 also
        // lands on entry 0, but its key goes unused.
        var (key, sign) = (SortKeys[Math.Max(option - 1, 0) / 2].Key, option % 2 == 1 ? -1 : 1);
        // Sorting makes a new list and so leaves the order of generation intact for option 0.
        availableJobs = option == 0 ? pause._availableJobs : [.. availableJobs.OrderBy(job => sign * key(job))];
        Pager.Load(availableJobs.Count, SetList);
    }

    public void GetJobInfo(int id)
    {
        selectedJob = id;
        MarkSelectedRow();

        var job = availableJobs.First(offer => offer.Id == id);
        Scene.RequireComponent<NavPreview>().SetMap(job.From, job.To, Node.Require<RawImage>("Map/View"), isPauseScreen: false, job.Km, animate: true);
        // The row may have no picture yet; ShowPicture fills this view in later if the offer is
        // still selected.
        Node.Require<RawImage>("Map/TrailerImage").Texture = Node.Find<RawImage>($"List/Jobs/Job{id}/TrailerImage")?.Texture;
        Node.SetText("Map/Destination/Destination", job.RouteText);
        Node.SetText("Map/Destination/Distance", job.DistanceText);
        Node.SetText("Map/Cargo/Cargo", job.Cargo);
        Node.SetText("Map/Cargo/Weight", job.WeightText);
        Node.Require<Button>("Map/GetJob").Interactable = true;
    }

    /// <summary>Closes the board. The game stays paused.</summary>
    public void Cancel()
    {
        pause.SetJobInfo();
        pause.ClosePage(Node);
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 0;
        pause = Node.GetAbove<Pause>()!;
        if (pause._availableJobs.Count == 0)
            SetAvailableJobs();

        Node.SetText("List/NewJobs/Text", Locale.Text("SearchNewJobs").Replace(" {0}", ""));
        // One neutral entry, then falling and rising for each key, seven in all; OrderBy's
        // arithmetic relies on this order.
        SortList.SetOptions([Locale.Text("Default"), .. SortKeys.SelectMany(key => new[] { " ↓", " ↑" }.Select(arrow => Locale.Text(key.Term) + arrow))]);
        OrderBy();
    }

    private void SetAvailableJobs() =>
        pause._availableJobs = new JobOffers(Catalogue.Trailers(), Prefs.CurrentCity, Prefs.Level).Generate(Catalogue.Jobs());

    private void SetList(int page)
    {
        var holder = Node.Require("List/Jobs");
        holder.ClearRows();
        foreach (var (place, job) in Pager.OnPage(availableJobs, page).Index())
        {
            var row = Node.Require("List/Template").CloneRow(holder, $"Job{job.Id}");
            row.Rect().AnchoredPosition = new Vector2(0, -RowPitch * place);
            row.Rect().SetSides(70 - 50 * place, -15);
            row.Require<Button>().Clicked.Add(() => GetJobInfo(job.Id));
            Fill(row, job);
        }

        // Page 1 selects its first offer, also on a return to it; other pages leave the selection
        // as it is.
        if (page == 1 && availableJobs.Count > 0)
            GetJobInfo(availableJobs[0].Id);
        else
            MarkSelectedRow();
    }

    private void Fill(Node row, JsonClasses.Job job)
    {
        row.SetText("Detail/Cargo", job.Cargo);
        row.SetText("Detail/Income", PlTools.MoneyStr(job.Income));
        row.SetText("Detail/Destination/From", job.From);
        row.SetText("Detail/Destination/To", job.To);
        row.SetText("Detail/Other/Mass", job.WeightText);
        row.SetText("Detail/Other/Time", PlTools.ToHourMinute(job.Time));
        row.Show("Detail/Overweight", job.CargoWeight > JobPay.HeaviestOrdinaryLoad);

        var picture = job.Picture(returnNull: true);
        ShowPicture(job.Id, picture);
        // The number handed over is the request's place in the queue: TakePicture waits until
        // trailerImageOrder reaches it, so pictures are taken one at a time. Raising imageOrder
        // also keeps the take button hidden until the last request is served.
        if (picture is null)
            CreateTrailerImage(job.Id, job.Trailer, job.PicturedCargo, job.CargoColor, imageOrder++);
    }

    /// <summary>Puts a trailer's picture into its row, if that is still on the page; with none, the row shows a placeholder.</summary>
    private void ShowPicture(int id, Texture? picture)
    {
        // Done before the row is looked for, since the selected offer can be on another page.
        if (id == selectedJob)
            Node.Require<RawImage>("Map/TrailerImage").Texture = picture;
        if (Node.Find($"List/Jobs/Job{id}") is not { } row)
            return;

        row.Require<RawImage>("TrailerImage").Texture = picture;
        row.Show("TrailerImage", picture is not null);
        row.Show("PlaceHolder", picture is null);
    }

    /// <summary>
    /// Goes by row name; with the selected offer on another page, each row here turns blue.
    /// </summary>
    private void MarkSelectedRow()
    {
        foreach (var row in Node.Require("List/Jobs").Children)
        {
            var isSelected = row.Name == $"Job{selectedJob}";
            row.Show("Bg/Selected", isSelected);
            row.Show("Detail/Bg/Red", isSelected);
            row.Show("Detail/Bg/Blue", !isSelected);
        }
    }
}
