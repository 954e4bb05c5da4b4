using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Bars;

// The colour and the polish of the bar, or the colour of the lamp, that is being edited.
public sealed partial class BarsSelection
{
    private static readonly Color Unpainted = Color.Grey(0.5f);

    /// <summary>A row of lamps is mostly wanted in one colour, so each new lamp takes that of the last.</summary>
    private Color lastSelectedInnerColor = Color.White;

    public void SetBarColor(Color c)
    {
        if (isInInnerSelection)
        {
            lastSelectedInnerColor = c;
            Choice.Fitted(selectedBar, selectedSlot)?.Color = StoredText.Paint(c);
        }
        else
        {
            Choice.Fitted(selectedBar)?.Color = StoredText.Paint(c);
        }

        conf.Preview.Bars.Paint();
    }

    public void BarMetallicSet(float value)
    {
        Choice.Fitted(selectedBar)?.Metallic = value;
        conf.Preview.Bars.Paint();
    }

    private void ShowPaintControls()
    {
        var bar = Choice.Fitted(selectedBar);
        var color = isInInnerSelection ? Choice.Fitted(selectedBar, selectedSlot)?.Color : bar?.Color;
        if (color is null)
            conf.Menus.Paint.HidePalette();
        else
            conf.Menus.Paint.ShowPalette(StoredText.ReadPaint(color) ?? (isInInnerSelection ? Color.White : Unpainted));

        Node.Show("BarMetallic", bar is not null && !isInInnerSelection);
        Node.Require<Slider>("BarMetallic/Slider").SetQuietly(bar?.Metallic ?? 1);
    }
}
