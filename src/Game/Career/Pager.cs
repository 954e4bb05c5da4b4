using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career;

/// <summary>Shows a list a page at a time, under a strip of numbered buttons. It sits on a window's "List/Pagination".</summary>
public sealed class Pager : Component
{
    private const int MostButtons = 7;
    private const float ButtonShare = 0.1428f;

    public int rowsPerPage = 5;

    private Action<int>? showRows;

    public int currentPage { get; private set; } = 1;

    public int totalPages { get; private set; }

    /// <summary>A long strip keeps the current page in its middle until it reaches the last one.</summary>
    public static int FirstNumber(int page, int totalPages) => Math.Max(1, Math.Min(page - MostButtons / 2, totalPages - MostButtons + 1));

    /// <summary>Starts over at page 1 with a list of so many entries, whose rows the callback makes for a page.</summary>
    public void Load(int count, Action<int> rowFiller)
    {
        (totalPages, showRows) = ((count + rowsPerPage - 1) / rowsPerPage, rowFiller);
        Show(1);
    }

    /// <summary>The entries of a list that are on a page.</summary>
    public IEnumerable<T> OnPage<T>(IEnumerable<T> list, int page) => list.Skip((page - 1) * rowsPerPage).Take(rowsPerPage);

    public void NextPage()
    {
        if (currentPage < totalPages)
            Show(currentPage + 1);
    }

    public void PrevPage()
    {
        if (currentPage > 1)
            Show(currentPage - 1);
    }

    private void Show(int page)
    {
        SetPagination(page);
        showRows?.Invoke(page);
    }

    private void SetPagination(int page)
    {
        currentPage = page;
        Node.Require<Button>("Next").Interactable = page < totalPages;
        Node.Require<Button>("Prev").Interactable = page > 1;

        var pages = Node.Require("Pages");
        pages.ClearRows();

        // A short strip is pushed towards the middle.
        var count = Math.Min(totalPages, MostButtons);
        var shift = Node.Rect().Size.X / 1000 * 53 * (MostButtons - count);
        for (var i = 0; i < count; i++)
        {
            var number = FirstNumber(page, totalPages) + i;
            var button = Node.Require("Temp").CloneRow(pages, $"{number}");
            button.SetText("Text", $"{number}");
            button.Show("Current", number == page);
            button.Find("Bg")?.Active = number != page;
            button.Require<Button>().Clicked.Add(() => Show(number));

            var rect = button.Rect();
            (rect.AnchorMin, rect.AnchorMax) = (new Vector2(i * ButtonShare, 0.5f), new Vector2((i + 1) * ButtonShare, 0.5f));
            rect.SetSides(shift + i, shift + i + 10);
        }
    }
}
