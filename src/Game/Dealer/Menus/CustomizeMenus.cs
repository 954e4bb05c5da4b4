/*
 * Owns the menus of the customising view and switches between them. Open fills the part rows,
 * shows the chassis panel and then the summary; ShowMenu puts away the extras of the previous menu
 * before it shows the next. Chassis, cabin, engine and gearbox rows are filled ahead by PartMenus,
 * which also calls OfferMenus whenever the chassis changes, while the other menus build their
 * content when opened.
 */
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Dealer.Skins;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>The customising view: a row of menu buttons at the top, and the panel of the open menu at the bottom.</summary>
public sealed class CustomizeMenus(Configure conf)
{
    private static readonly string[] All = ["Cabin", "Chassis", "Accessories", "Bars", "Color", "Engine", "Gearbox"];

    public PartMenus Parts { get; } = new(conf);

    public AccessoryMenu Accessories { get; } = new(conf);

    public PaintMenu Paint { get; } = new(conf);

    public SkinMenu Skins { get; } = new(conf);

    public SummaryPanel Summary { get; } = new(conf);

    public DotPointer Dots { get; } = new(conf);

    public string selectedMenu { get; private set; } = "Chassis";

    public void Open()
    {
        Parts.SetCustomizeButtons();
        ShowMenu("Chassis");
        Summary.UpdateSummary();
        foreach (var chassis in conf.Order.truckData.Chassis)
            Resources.Prepare(conf.Order.Entry.TemplatePath(chassis.Name));
    }

    /// <summary>Puts away what a menu shows beyond its own panel.</summary>
    public void Close()
    {
        conf.barsSelection.Close();
        Paint.HidePalette();
        PickDots.Clear(conf.Preview.truck);
    }

    public void ShowMenu(string menu)
    {
        // Dots, palette and bar selection lie outside the Bottom panels, so the loop below would
        // not hide them. Closing has to come before the switch, or it would remove what the new
        // menu has just put up.
        Close();
        selectedMenu = menu;
        foreach (var name in All)
        {
            conf.Node.Show($"Bottom/{name}", name == menu);
            conf.Node.Show($"Top/{name}/Selected", name == menu);
            conf.Node.Require<Image>($"Top/{name}").Color = Color.Black.WithAlpha(name == menu ? 0.7f : 0.3f);
        }

        // The menus without a case need no more than their panel, since their rows are already
        // filled.
        switch (menu)
        {
            case "Accessories":
                Accessories.Open();
                break;
            case "Bars":
                conf.barsSelection.Open();
                break;
            case "Color":
                Paint.Open();
                Skins.SetSkinMenu();
                break;
        }
    }

    /// <summary>Greys out the menus that have nothing to offer for this chassis.</summary>
    public void OfferMenus()
    {
        // This only sets whether the top buttons can be pressed; it neither closes an open menu
        // nor changes selectedMenu.
        conf.Node.Require<Button>("Top/Cabin").Interactable = conf.Order.selectedCabin is not null;
        conf.Node.Require<Button>("Top/Accessories").Interactable = conf.Order.Accessories.Types.Length > 0;
        conf.Node.Require<Button>("Top/Bars").Interactable = conf.Order.Bars.hasBars;
    }
}
