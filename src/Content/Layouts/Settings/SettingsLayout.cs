/*
 * Registers the builders of the settings page and of the automatic quality plate, and lays out the
 * page. Build makes one settings page component, hands it to the tab list and to all five tabs so
 * that their handlers share it, and then attaches it to the sheet. The sizes and the Panel, Left
 * and Right helpers are what the tabs use to place their rows.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;
using SettingsPage = FifthWheel.Game.Core.Settings.Settings;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"UI/Settings": the tabs down the left, and the open tab's settings at the right, under the pause menu's header.</summary>
internal sealed class SettingsLayout : IContentPack
{
    public const float TabsWidth = 340;
    /// <summary>
    /// What a screen 1920 wide leaves after both edges, the tab list and a gap of 24 between the
    /// list and the panel.
    /// </summary>
    public const float PanelWidth = 1920 - 2 * Edge - TabsWidth - 24;
    public const float Height = 908;

    /// <summary>The width of a column of rows on a tab, two to a tab.</summary>
    public const float ColumnWidth = (PanelWidth - 3 * Padding - 40) / 2;

    /// <summary>
    /// Tab names the button and is what ChangeMenu receives, and it matches the name of the tab's
    /// panel. The first entry gets the visible marker, so it must be the one tab that Build leaves
    /// shown.
    /// </summary>
    private static readonly (string Tab, string Term, IconKind Icon)[] Tabs =
    [
        ("Controls", "SettingsControls", IconKind.Steering), ("Truck", "SettingsTruck", IconKind.TruckOutline),
        ("Graphics", "SettingsGraphics", IconKind.Monitor), ("Gameplay", "SettingsGameplay", IconKind.Tune),
        ("Sound", "SettingsSound", IconKind.VolumeHigh),
    ];

    public void Register()
    {
        // Passes the method itself, so nothing is built at registration.
        Resources.Register("UI/Settings", Build);
        Resources.Register("UI/Windows/AutoQuality", AutoQualityWindow.Build);
    }

    /// <summary>A tab's panel, with room for two columns of rows.</summary>
    public static Node Panel(string name, params IEnumerable<Node> children) =>
        Card(name, children).At(Align.TopRight, Edge, Top, PanelWidth, Height);

    /// <summary>Rows one under the other in the left column of a tab, each as high as it was made.</summary>
    public static IEnumerable<Node> Left(params IEnumerable<Node> rows) => Stacked(Align.TopLeft, rows);

    public static IEnumerable<Node> Right(params IEnumerable<Node> rows) => Stacked(Align.TopRight, rows);

    /// <summary>
    /// Walks down the column, starting each row 18 below the end of the one before.
    /// </summary>
    private static IEnumerable<Node> Stacked(Align side, IEnumerable<Node> rows)
    {
        const float gap = 18;
        var y = Padding + 8;
        foreach (var row in rows)
        {
            // Read before At sets the row's frame anew. An ordinary row of 118 moves the next one
            // down by 136, and a taller list of ticks by its own height and the gap.
            var height = row.Rect().SizeDelta.Y;
            yield return row.At(side, Padding + 8, y, ColumnWidth, height);
            y += height + gap;
        }
    }

    private static Node Build()
    {
        var page = new SettingsPage { selectedLabelColor = Theme.Accent };
        // Only "Controls" starts visible, in step with the marker in the tab list.
        return Sheet("Settings",
            TabList(page),
            ControlsTab.Build(page),
            TruckTab.Build(page).Hidden(),
            GraphicsTab.Build(page).Hidden(),
            GameplayTab.Build(page).Hidden(),
            SoundTab.Build(page).Hidden()).With(page, new LanguageTools(), new Appear());
    }

    /// <summary>
    /// The tab buttons are 82 apart from 76 down, so the fifth starts at 404. "Back" is placed from
    /// the bottom and also answers Escape.
    /// </summary>
    private static Node TabList(SettingsPage page) => Card("Header",
        Text("Title", "SettingsTitle", Theme.Caption).AlongTop(24, 30, Padding))
        .Holding(Tabs.Select((tab, i) => PlainButton(tab.Tab, tab.Term, tab.Icon).AlongTop(76 + i * 82, Theme.ControlHeight, 20)
            .OnClick(() => page.ChangeMenu(tab.Tab))
            .Holding(Marker(isShown: i == 0))))
        .Holding(
        PlainButton("Back", "UiBack", IconKind.ArrowLeft).AlongBottom(20, Theme.ControlHeight, 20).OnKey(Key.Escape)
            .OnClick(() => page.ShowSettings(false))).At(Align.TopLeft, Edge, Top, TabsWidth, Height);

    /// <summary>
    /// Every tab button gets a marker, and all but the first start hidden.
    /// </summary>
    private static Node Marker(bool isShown)
    {
        var marker = Box("Selected", Theme.Accent.WithAlpha(0.16f)).Edged(color: Theme.Accent);
        return isShown ? marker : marker.Hidden();
    }
}
