/*
 * Builds the controls for colours: the picker with its presets, the polish slider and back button
 * for bars, and the colour menu's tray. Build returns the floating controls for the canvas, while
 * CustomizeLayout places the tray among the others. The picker and the presets both report to
 * conf.Menus.Paint, and the bar controls to the BarsSelection. Some handlers are bound during the
 * build, so conf.Menus.Paint must exist by then.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Bars;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Dealer.DealerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The colour picker with its presets, the colour menu's tray, and the controls of a bar's close-up.</summary>
internal static class PaintLayout
{
    private const float PaletteWidth = 312;
    private const float PaletteHeight = 420;
    private const float Inside = 20;
    private const int PresetsAcross = 6;

    /// <summary>
    /// Fills rows of six from the left. The palette has room for these three rows, which end at 405
    /// of its 420; a fourth would run past its edge.
    /// </summary>
    private static readonly uint[] Presets =
    [
        0xF0F0EC, 0xB4B8BD, 0x565C64, 0x15171A, 0xCDB78C, 0x6B4226,
        0xF2C318, 0xFF9A10, 0xE0560F, 0xC4161C, 0x6E1020, 0x55247A,
        0x78B82A, 0x14573F, 0x1B8F94, 0x58A6DE, 0x1650C0, 0x122450,
    ];

    public static Node[] Build(Configure conf, BarsSelection bars) =>
    [
        Palette(conf),
        Plate("BarMetallic",
            Text("Caption", "DealerPolish", Theme.Caption).AlongTop(12, 28, Inside),
            SliderBar("Slider").AlongBottom(12, 44, Inside - 4).OnSlide(bars.BarMetallicSet)
        ).At(Align.TopLeft, Edge, Top + PaletteHeight + 12, PaletteWidth, 100).Hidden(),
        PlainButton("BackToBars", "UiBack", IconKind.ArrowLeft).At(Align.BottomLeft, Edge, Edge + TrayHeight + 12, 200, 48)
            .OnKey(Key.Escape).OnClick(bars.BackToBars).Hidden(),
    ];

    public static Node Tray(Configure conf)
    {
        const float width = 330;
        // "Current" takes the first 330 units, and the strip of skins starts where it ends. The
        // skin tile stays beside the strip as a hidden node, not inside its content.
        return Group("Color",
            Group("Current",
                Box("Preview", Color.White).Edged().At(Align.Left, Inside, 0, 110, 156),
                Text("Caption", "DealerPaint", Theme.Caption).AlongTop(22, 28, 150, 12),
                Value("Price", "", Theme.Figure).AlongTop(50, 52, 150, 12),
                IconButton("Reset", IconKind.Restore, "DealerResetPaint").At(Align.BottomLeft, 150, Inside, 56, 56).OnClick(conf.Menus.Paint.ResetColor),
                Rule().AlongRight(0, 1.5f, Inside)).AlongLeft(0, width),
            SkinLayouts.Tile(),
            Group("Skins", Strip()).Inset(width, 0, Inside, 0)).Hidden();
    }

    private static Node Palette(Configure conf)
    {
        // The added 6 stands for the gap that the last swatch doesn't need: 278 / 6 is about 46.3,
        // so six swatches of 40.3 with five gaps fill the inner 272 exactly.
        const float pitch = (PaletteWidth - 2 * Inside + 6) / PresetsAcross;
        var board = ColorBoard("ColorPalette");
        var picker = board.Require<ColorPicker>();
        picker.Changed.Bind(conf.Menus.Paint.ColorChange);
        // The plate is added after the board's own parts, so it has to move to the front of the
        // child list to lie behind them.
        board.AddChild(Plate("Plate")).SiblingIndex = 0;
        board.Require("Field").AlongTop(Inside, 180, Inside);
        board.Require("Hue").AlongTop(208, 44, Inside, 70);

        var swatch = Box("Swatch", Color.White, 6).Edged(6).At(Align.TopRight, Inside, 213, 34, 34);
        swatch.Add(new ColorPreview { previewGraphic = swatch.Require<Image>(), colorPicker = picker });
        // Integer division gives the row and the remainder the column: index 7 is "Preset8", in
        // the second column of the second row.
        var presets = Presets.Select(rgb => Color.Hex(rgb)).Select((color, i) => Box($"Preset{i + 1}", color, 7).Edged(7).Clickable()
            .At(Align.TopLeft, i % PresetsAcross * pitch, i / PresetsAcross * pitch, pitch - 6, pitch - 6)
            .OnClick(() => conf.Menus.Paint.PresetColor(StoredText.Paint(color))));
        return board.Holding(swatch, Group("Presets", presets).AlongTop(266, 3 * pitch, Inside))
            .At(Align.TopLeft, Edge, Top, PaletteWidth, PaletteHeight).With(new Appear()).Hidden();
    }
}
