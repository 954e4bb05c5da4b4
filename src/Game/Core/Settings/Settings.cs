using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Settings;

/// <summary>
/// The settings page of the pause menu. Each control shows one stored setting; a change is stored at once and applied to
/// the running game, mostly through <see cref="LoadSettings"/>.
/// </summary>
public sealed partial class Settings : Component
{
    public static readonly string[] Tabs = ["Controls", "Graphics", "Gameplay", "Truck", "Sound"];

    public TruckInput inp = null!;
    public SteeringWheel? wheel;
    public LoadSettings loadSettings = null!;
    public UIButtons buttons = null!;

    /// <summary>The label of a chosen option.</summary>
    public Color selectedLabelColor = Color.Hex(0x115900);

    /// <summary>False while the page fills its controls, so that their handlers only redraw.</summary>
    public bool triggerChange;

    public LanguageTools lt = null!;

    /// <summary>True while a preset is being applied, which is no change by hand.</summary>
    public bool presetChange;

    private bool isLanguageChanged;

    /// <summary>Closes the page; the pause menu's panels come back unless <paramref name="show"/> asks to keep them away.</summary>
    public void ShowSettings(bool show)
    {
        var pause = Node.Parent!.Require<Pause>();
        pause.ClosePage(Node);
        foreach (var child in pause.Node.Require("Main").Children)
            child.Active = !show || child.Name == "Header";
        if (isLanguageChanged)
            FillAgain(pause);
    }

    public void ChangeMenu(string Menu)
    {
        foreach (var tab in Tabs)
        {
            Node.Show(tab, tab == Menu);
            Node.Show($"Header/{tab}/Selected", tab == Menu);
        }
    }

    /// <summary>Marks the chosen options of a group, and only those.</summary>
    public void SetLabelColors(string group)
    {
        foreach (var option in Node.Require(group).Children)
        {
            if (option.Get<Toggle>() is not { } toggle)
                continue;

            var label = option.Require<Label>("Label");
            label.Shadow = toggle.IsOn;
            label.Color = toggle.IsOn ? selectedLabelColor : Color.White;
            option.Show("Checkmark/Image", toggle.IsOn);
        }
    }

    /// <summary>
    /// Also when the pause menu comes back with the page still open: only what changed in the meantime then runs its
    /// handler in full.
    /// </summary>
    protected override void OnEnable() => Fill();

    protected override void OnFirstFrame() => FillLanguages();

    /// <summary>The pause menu writes some of its texts itself, which a new language has to write again.</summary>
    private static void FillAgain(Pause pause)
    {
        pause.Node.Active = false;
        pause.Node.Active = true;
    }

    private Toggle Option(string path) => Node.Require<Toggle>(path);

    private Slider SliderAt(string path) => Node.Require<Slider>(path);

    /// <summary>Switches an option on, which runs its handler unless it was on already.</summary>
    private void Choose(string path) => Option(path).IsOn = true;
}
