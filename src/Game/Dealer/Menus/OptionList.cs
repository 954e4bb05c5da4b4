/*
 * Turns a list of options into a row of buttons under the panel of one menu, marks the chosen one
 * and scrolls it into view. Fill rebuilds the row from scratch; a press then moves the mark and
 * runs the option's Choose. The nodes are looked up on each use and the mark lives in the buttons
 * themselves, so separate OptionList objects for the same menu work on the same row.
 */
using FifthWheel.Game.Career;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>One button of a menu.</summary>
/// <param name="Key">The button's name, by which it is marked.</param>
/// <param name="Price">None when it is not known.</param>
public sealed record Option(string Key, string Name, string Text, float? Price, Action Choose)
{
    /// <summary>
    /// The price of 0 is shown as an amount of money, whereas a null price is shown as "-". The key
    /// is the same NoItem that the order reads as an empty choice.
    /// </summary>
    public static Option None(Action choose) => new(TruckLook.NoItem, Locale.Text("None"), "-", 0, choose);
}

/// <summary>The row of buttons of one menu, of which one is marked as chosen.</summary>
public sealed class OptionList(Configure conf, string menu)
{
    private const float Pitch = 250;
    private const float ScrollStep = 200;
    private static readonly Vector2 FirstButton = new(160, -85);
    private static readonly Vector2 Unscrolled = new(0, 85);

    private Node Panel => conf.Node.Require($"Bottom/{menu}");

    private Node Holder => Panel.Require("ScrollView/Viewport/Content");

    private float Scrolled => Panel.Require<Scrollbar>("ScrollView/Scrollbar Horizontal").Value;

    public void Fill(IEnumerable<Option> options, string? selected)
    {
        var template = menu is "Engine" or "Gearbox" ? conf.Look.templateEngine : conf.Look.templateChassis;
        var count = 0;
        Holder.ClearRows();
        foreach (var option in options)
        {
            var button = template.CloneRow(Holder, option.Key);
            // The count rises after use, so the buttons stand at x = 160, 410, 660 and so on.
            button.Rect().AnchoredPosition = FirstButton + Vector2.UnitX * Pitch * count++;
            button.SetText("Name", option.Name);
            button.SetText("Text", option.Text);
            button.SetText("Price", option.Price is { } price ? PlTools.MoneyStr(price) : "-");
            var pictogram = button.Require<Image>("Icon").Sprite = conf.Look.Pictogram(menu, option.Key);
            button.Show("Icon", pictogram is not null);
            button.Require<Button>().Clicked.Add(() =>
            {
                // The mark has to move here: choosing an engine, for one, only updates the order
                // and the summary and does not refill the row.
                SetSelectedButton(option.Key);
                option.Choose();
            });
        }

        // Wide enough for all buttons plus a margin: six of them give 6 * 250 + 80 = 1580.
        Holder.Rect().SizeDelta = new Vector2(Pitch * count + 80, 300);
        Holder.Rect().AnchoredPosition = Unscrolled;
        SetSelectedButton(selected);
        ScrollIntoView(selected);
    }

    /// <summary>
    /// Compares button names with the option's key. Null, or a key that is not in the row, leaves
    /// every button unmarked.
    /// </summary>
    public void SetSelectedButton(string? selected)
    {
        foreach (var button in Holder.Children.Where(button => button.Active))
        {
            var isSelected = button.Name == selected;
            var background = button.Require<Image>();
            background.Sprite = isSelected ? conf.Look.selectedChassisSprite : conf.Look.chassisSprite;
            background.Color = isSelected ? Color.White.WithAlpha(0.7f) : Color.Black.WithAlpha(0.3f);
            button.Require<Label>("Name").Color = Color.White.WithAlpha(isSelected ? 1 : 0.7f);
            button.Require<Label>("Text").Color = isSelected ? Color.White : Color.Grey(0.65f);
            button.Require<Label>("Price").Color = Color.White.WithAlpha(isSelected ? 1 : 0.78f);
            button.Show("HeaderBg", !isSelected);
        }
    }

    public void ScrollNext()
    {
        if (Scrolled < 0.9f)
            Holder.Rect().AnchoredPosition -= Vector2.UnitX * ScrollStep;
    }

    public void ScrollPrev()
    {
        if (Scrolled > 0.1f)
            Holder.Rect().AnchoredPosition += Vector2.UnitX * ScrollStep;
    }

    /// <summary>
    /// Shifts relative to the current position, so Fill resets the row first. Index 3 stays put,
    /// index 4 moves the row left by 480 and index 6 by 720; a key that is not found gives -1 and
    /// no shift.
    /// </summary>
    private void ScrollIntoView(string? selected)
    {
        const int alwaysInView = 4;
        const float shiftPerButton = 120;
        var index = Holder.Children.Where(button => button.Active).ToList().FindIndex(button => button.Name == selected);
        if (index >= alwaysInView)
            Holder.Rect().AnchoredPosition -= Vector2.UnitX * shiftPerButton * index;
    }
}
