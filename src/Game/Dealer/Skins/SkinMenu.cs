/*
 * Builds the row of skin tiles and carries a choice through to the order, the preview and the
 * summary. SetSkinMenu makes the tiles anew, while SetSkin only changes the order's skin and marks
 * the existing tiles to match. The order holds the selection and the tiles mirror it, so whatever
 * changes the set of skins, as DeleteSkin does, has to end in SetSkinMenu.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer.Menus;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Skins;

/// <summary>The tiles of the colour menu: the factory's skins, the player's own, and one that adds another.</summary>
public sealed class SkinMenu(Configure conf)
{
    private const float TilePitch = 275;
    private static readonly Vector2 FirstTile = new(180, 65);

    /// <summary>
    /// Its count is also the place of the next tile. The tile that adds a skin is not in it.
    /// </summary>
    private readonly List<(string Skin, Node Tile)> tiles = [];

    /// <summary>The skin of the truck being edited was deleted, so its stored picture is out of date.</summary>
    public bool deletedSkin { get; private set; }

    private TruckOrder Order => conf.Order;

    /// <summary>
    /// Made from display names, the same pair that AddSkin passes to the import panel, so both work
    /// on one folder and list.
    /// </summary>
    private ImportedSkins Imported => new(Order.Entry.Brand.DisplayName, Order.Entry.Model.DisplayName);

    private Node Holder => conf.Node.Require("Bottom/Color/Skins/ScrollView/Viewport/Content");

    public void SetSkinMenu()
    {
        const float shiftPerTile = 120;
        Holder.ClearRows();
        tiles.Clear();
        foreach (var skin in Order.skins)
        {
            var picture = Resources.Load<Texture>($"{Order.Entry.Folder}/Accessories/Skins/{skin.Name}/Preview");
            var tile = AddSkinTile(skin.Name, PartTexts.Translated(skin.DisplayName), picture);
            tile.SetText("Price", PlTools.MoneyStr(skin.Price));
            tile.Show("Price");
        }

        foreach (var file in Imported.Registered)
            AddSkinTile(file, file, Imported.Picture(file));

        // Added last, so it stands behind the skins; being outside the list, it is never marked as
        // selected.
        var add = AddTile("New", AddSkin);
        add.Show("AddPreview");
        add.Show("Add");
        MarkSelected();
        // A truck without a skin finds no tile, and the -1 becomes 0: the row starts at its
        // beginning.
        var selected = Math.Max(tiles.FindIndex(entry => entry.Skin == Order.selectedSkin), 0);
        // With four skins the row is 275 * 4 + 355 = 1455 wide; if the third is selected, it is
        // shifted to x = -240.
        Holder.Rect().SizeDelta = new Vector2(TilePitch * tiles.Count + 355, 300);
        Holder.Rect().AnchoredPosition = new Vector2(-shiftPerTile * selected, 85);
    }

    public void SetSkin(string skinName)
    {
        // Written first, because the marks and the preview read the skin from the order.
        Order.selectedSkin = skinName;
        MarkSelected();
        conf.Preview.ShowSkin();
        conf.Menus.Summary.UpdateSummary();
    }

    public void RemoveSkin() => SetSkin("");

    public void AddSkin() => conf.Node.Require<LoadSkin>("LoadSkin").ShowSkins(Order.Entry.Brand.DisplayName, Order.Entry.Model.DisplayName);

    /// <summary>
    /// Only asks; nothing is removed until DeleteSkin is called.
    /// </summary>
    public void AskDeleteSkin()
    {
        conf.Node.SetText("Sure/Text", Locale.Text("WantToDeleteSkin"));
        conf.Node.Show("Sure");
    }

    /// <summary>Takes the imported skin that the truck wears off the model's list.</summary>
    public void DeleteSkin(bool deleteFile)
    {
        // Must come before RemoveSkin, which empties the selected name that this and the next test
        // rely on.
        Imported.Remove(Order.selectedSkin, deleteFile);
        // The stored record changes only if it names the deleted skin. One merely tried on in this
        // order leaves the record and the flag alone.
        if (Order.Owned is { } owned && Prefs.TruckDetails(owned.Id) is { } detail && detail.Skin == Order.selectedSkin)
        {
            detail.Skin = "";
            Prefs.TruckDetails(owned.Id, detail);
            deletedSkin = true;
        }

        RemoveSkin();
        // RemoveSkin only marks tiles again, so without this the deleted skin's tile would remain.
        SetSkinMenu();
    }

    private Node AddSkinTile(string skin, string label, Texture? picture)
    {
        var tile = AddTile("Skin" + skin, () => SetSkin(skin));
        tile.SetText("Name", label);
        tile.Require<RawImage>("Preview").Texture = picture;
        tile.Show("NoPreview", picture is null);
        tile.Require<Button>("Remove").Clicked.Add(RemoveSkin);
        tile.Require<Button>("Delete").Clicked.Add(AskDeleteSkin);
        tiles.Add((skin, tile));
        return tile;
    }

    private Node AddTile(string name, Action press)
    {
        var tile = conf.Node.Require("Bottom/Color/Skin").CloneRow(Holder, name);
        // Counts the tiles before this one is listed: the third stands at x = 180 + 2 * 275 = 730.
        // Listing a tile before placing it would leave a gap.
        tile.Rect().AnchoredPosition = FirstTile + Vector2.UnitX * TilePitch * tiles.Count;
        tile.Require<Button>().Clicked.Add(press);
        return tile;
    }

    private void MarkSelected()
    {
        foreach (var (skin, tile) in tiles)
        {
            var isSelected = skin == Order.selectedSkin;
            tile.Show("Selected", isSelected);
            tile.Show("Bg", !isSelected);
            tile.Show("Remove", isSelected);
            // Factory skins can be taken off the truck but not deleted. As the button shows on the
            // selected tile alone, DeleteSkin can go by the order's skin.
            tile.Show("Delete", isSelected && TruckPaint.IsImported(skin));
        }
    }
}
