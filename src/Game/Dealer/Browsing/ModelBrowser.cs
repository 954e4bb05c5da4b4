/*
 * Keeps the catalogue as one flat list and a position in it, which drives the badges, counters and
 * arrow buttons. Set must run first, because ShowPage switches the badges that Set clones. Both
 * Navigate methods end in TurnTo, which asks before priced extras are dropped; SelectModel then
 * gives Configure a fresh order and redraws.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Browsing;

/// <summary>Pages through the catalogue: through every model of every brand, or through those of the brand on show.</summary>
public sealed class ModelBrowser(Configure conf)
{
    private List<CatalogueEntry> pages = [];
    private List<string> brands = [];
    private int page;

    private Node Ui => conf.Node;

    /// <summary>Reads the catalogue and opens it at its first page.</summary>
    public void Set()
    {
        pages = CatalogueEntry.All();
        var makers = pages.Select(entry => entry.Brand).Distinct().ToList();
        brands = makers.ConvertAll(brand => brand.DisplayName);
        var template = Ui.Require("Brands/BrandTemplate");
        foreach (var brand in makers)
        {
            var badge = template.CloneRow(Ui.Require("Brands"), brand.DisplayName);
            badge.SetText("Name", brand.DisplayName);
            badge.Require<RawImage>("Logo").Texture = Resources.Load<Texture>($"Vehicle/Truck/{brand.Brand}/{brand.Logo}");
        }

        // The badges were just cloned under the same parent, so the question is moved behind them,
        // to the last place among the children.
        Ui.Require("Brands/AskCancel").SiblingIndex = Ui.Require("Brands").Children.Count - 1;
        ShowPage();
    }

    /// <summary>
    /// Steps one model, not one brand: from the first of three models it leads to the second, and
    /// only from the third to the next brand.
    /// </summary>
    public void NavigateBrand(bool isNext) => TurnTo(page + (isNext ? 1 : -1));

    public void NavigateModel(bool isNext)
    {
        if (IsSameBrand(page + (isNext ? 1 : -1)))
            NavigateBrand(isNext);
    }

    private bool IsPage(int index) => index >= 0 && index < pages.Count;

    /// <summary>
    /// The range check comes first, so that -1 or the count gives false instead of an index error.
    /// </summary>
    private bool IsSameBrand(int index) => IsPage(index) && pages[index].Brand == pages[page].Brand;

    private void TurnTo(int index)
    {
        if (!IsPage(index))
            return;
        if (conf.Order.additionalPrice > 0)
            AskReset(index);
        else
            SelectModel(index);
    }

    private void AskReset(int index)
    {
        Ui.Show("Brands/AskCancel");
        // Replacing the handler drops the one from a question that was closed unanswered, which
        // still holds its own index. The page does not move until yes is clicked.
        Ui.Require<Button>("Brands/AskCancel/Yes").Clicked.Replace(() =>
        {
            Ui.Hide("Brands/AskCancel");
            SelectModel(index);
        });
    }

    private void SelectModel(int index)
    {
        // The page is set first, since the new order and ShowPage both read it.
        page = index;
        conf.Take(new TruckOrder(pages[page]));
        ShowPage();
        conf.Details.Show();
    }

    private void ShowPage()
    {
        var (brand, model) = pages[page];
        foreach (var name in brands)
            Ui.Show($"Brands/{name}", name == brand.DisplayName);
        Ui.Require<RawImage>("TruckDetails/LogoContainer/Logo").Texture = Ui.Require<RawImage>($"Brands/{brand.DisplayName}/Logo").Texture;
        Ui.SetText("Brands/Size", $"{brands.IndexOf(brand.DisplayName) + 1}/{brands.Count}");
        Ui.SetText("Brands/Model", model.DisplayName);
        Ui.SetText("Brands/ModelSize", $"{Array.IndexOf(brand.Models, model) + 1}/{brand.Models.Length}");
        // With three models of one brand followed by another brand, page 2 leaves Brands/Next
        // enabled but disables Models/Next.
        foreach (var (button, neighbour) in (ReadOnlySpan<(string, int)>)[("Prev", page - 1), ("Next", page + 1)])
        {
            Ui.Require<Button>($"Brands/{button}").Interactable = IsPage(neighbour);
            Ui.Require<Button>($"Models/{button}").Interactable = IsSameBrand(neighbour);
        }

        if (IsPage(page + 1))
            Resources.Prepare(pages[page + 1].TemplatePath(CatalogueEntry.StandardChassis));
    }
}
