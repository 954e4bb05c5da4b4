using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>The colour picker, which paints the truck or, in the bars' menu, a bar or a lamp.</summary>
public sealed class PaintMenu(Configure conf)
{
    private ColorPicker colorPicker => conf.Node.Require<ColorPicker>("ColorPalette");

    public void Open()
    {
        ShowPalette(conf.Order.Color);
        ShowPaint();
    }

    /// <summary>Shows the picker on a colour without painting anything, and so without a fee.</summary>
    public void ShowPalette(Color color)
    {
        colorPicker.Notifies = false;
        colorPicker.Color = color;
        colorPicker.Notifies = true;
        colorPicker.Node.Active = true;
    }

    public void HidePalette() => conf.Node.Hide("ColorPalette");

    /// <param name="color">Red, green and blue joined by "-".</param>
    public void PresetColor(string color) => colorPicker.Color = StoredText.ReadPaint(color) ?? colorPicker.Color;

    public void ColorChange(Color c)
    {
        if (conf.Menus.selectedMenu == "Bars")
        {
            conf.barsSelection.SetBarColor(c);
            return;
        }

        conf.Order.Repaint(c);
        ShowPaint();
    }

    public void ResetColor()
    {
        conf.Order.ResetColor();
        Open();
    }

    private void ShowPaint()
    {
        conf.Preview.SetColor();
        conf.Node.Require<Image>("Bottom/Color/Current/Preview").Color = conf.Order.Color;
        conf.Node.SetText("Bottom/Color/Current/Price", PlTools.MoneyStr(conf.Order.colorPrice));
        conf.Node.Require<Button>("Bottom/Color/Current/Reset").Interactable = conf.Order.colorPrice > 0;
        conf.Menus.Summary.UpdateSummary();
    }
}
