/*
 * Brings pictures into one model's folder and lets the player turn one into a skin. ShowSkins
 * picks the model and opens the panel; picked and dropped files both go through Import, which
 * copies the file and has ListFiles rebuild the tiles. A click on a tile only selects it. SetSkin
 * then registers the file and hands its name to the skin menu.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Skins;

/// <summary>The panel that takes the player's own pictures in, picked or dropped on the window, and makes one of them a skin.</summary>
public sealed class LoadSkin : Component
{
    private const float TilePitch = 215;
    private static readonly Vector2 FirstTile = new(114, -120);
    private static readonly Color Chosen = new(0.09f, 0.2f, 0.38f);
    private static readonly Color NotChosen = Color.Grey(0.79f);

    private ImportedSkins library = null!;
    private string selectedSkin = "";

    private Node Holder => Node.Require("Preview/Skins/ScrollView/Viewport/Content");

    public void ShowSkins(string brand, string model)
    {
        // Set before the node becomes active, since that starts the listening for dropped files,
        // and Import needs the library.
        library = new ImportedSkins(brand, model);
        Node.Active = true;
        ListFiles();
    }

    public void BrowseFiles() => FilePicker.Pick("PNG", "png", answer =>
    {
        // The panel may be gone by the time the player answers the dialog.
        if (!this.Exists())
            return;
        if (answer.Path is { } path)
            Import(path);
        else if (answer.HasNoDialog)
            Node.Show("NoDialog");
        else
            Log.Info("Operation cancelled");
    });

    public void SelectSkin(string name)
    {
        // A name that does not count as imported means no choice: the selection becomes empty and
        // the button goes dead.
        selectedSkin = TruckPaint.IsImported(name) ? name : "";
        Node.Require<Button>("LoadSkin").Interactable = selectedSkin != "";
        foreach (var tile in Holder.Children.Where(tile => tile.Active))
            tile.Require<Image>("ImageBg").Color = tile.Name == selectedSkin ? Chosen : NotChosen;
    }

    /// <summary>Puts the chosen file on the model's list and on the truck.</summary>
    public void SetSkin()
    {
        if (library.Register(selectedSkin) is not { } name)
        {
            Node.Show("Permission");
            return;
        }

        Node.Active = false;
        var menu = Node.GetAbove<Configure>()!.Menus.Skins;
        // The skin is set first because SetSkinMenu, which then makes the new file's tile, marks
        // and scrolls to the order's selected skin.
        menu.SetSkin(name);
        menu.SetSkinMenu();
    }

    protected override void OnEnable() => App.FileDropped += Import;

    protected override void OnDisable() => App.FileDropped -= Import;

    private void Import(string path)
    {
        var result = library.Import(path);
        Node.Hide("NoDialog");
        // Both messages follow the latest result, so a success also hides what an earlier failure
        // showed.
        Node.Show("NotAPicture", result == ImportResult.NotAPicture);
        Node.Show("Permission", result == ImportResult.Refused);
        if (result != ImportResult.Copied)
            return;
        ListFiles();
        // The copy may have replaced the very picture that the truck wears.
        Node.GetAbove<Configure>()!.Preview.ShowSkin();
    }

    private void ListFiles()
    {
        var (files, registered) = (library.Files(), library.Registered);
        Node.SetText("Path", $"<color=red>{Locale.Text("Directory")}:</color> {library.Folder}");
        Holder.ClearRows();
        foreach (var (i, name) in files.Index())
        {
            var tile = Node.Require("Preview/Temp").CloneRow(Holder, name);
            var picture = library.Picture(name);
            // Tiles stand in one row: the third, with i = 2, is at x = 114 + 2 * 215 = 544.
            tile.Rect().AnchoredPosition = FirstTile + Vector2.UnitX * TilePitch * i;
            tile.Require<RawImage>("Image").Texture = picture;
            tile.SetText("Name", name);
            tile.Show("AlreadyAdded", registered.Contains(name));
            // A file already on the list gets no click action. One that cannot be read as a
            // picture clears the selection when clicked.
            if (!registered.Contains(name))
                tile.Require<Button>().Clicked.Add(() => SelectSkin(picture is null ? "" : name));
        }

        Holder.Rect().SizeDelta = new Vector2(50 + TilePitch * files.Count, 300);
        Node.Show("Preview/NoSkin", files.Count == 0);
        Node.Show("Preview/Skins", files.Count > 0);
        // The new tiles start with none chosen, so an import also drops the earlier selection.
        SelectSkin("");
    }
}
