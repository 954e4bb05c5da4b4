/*
 * Builds what the dealer needs for skins: the tile for the colour tray, the dialog that imports a
 * picture and the question before a deletion. The import dialog carries its own LoadSkin
 * component, to which its buttons are bound, whereas deletion goes through conf.Menus.Skins. Tile
 * and FileTile are hidden when built and hold the parts for several states at once, some of them
 * switched off.
 */
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Skins;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>A skin's tile in the colour menu, and the dialogs that import and delete skins.</summary>
internal static class SkinLayouts
{
    public static Node[] Dialogs(Configure conf) => [Import(), AskDelete(conf)];

    public static Node Tile()
    {
        // Gives the picture and its "missing" text the same frame, with 42 left free below for the
        // name and the price, which reach 40 above the tile's lower edge.
        static Node InPicture(Node node) => node.Inset(8, 8, 8, 42);

        // As built, the background, the preview and the name are on, and the other parts are
        // hidden. "Price" and "Name" share a line, so the name stops 96 before the right edge. The
        // height of 156 equals that of the option buttons in the other trays.
        return TouchArea("Skin").With(new Button()).Holding(
            Box("Bg", Theme.Raised.WithAlpha(0.75f)).Edged(),
            Shape("Selected", OptionButtons.Selected, Color.White).Hidden(),
            InPicture(Photo("Preview", 6)),
            InPicture(Group("NoPreview", Text("Text", "DealerSkinMissing", Theme.Small).Centered())).Hidden(),
            Icon("AddPreview", IconKind.ImagePlus, Theme.Accent).At(Align.Top, 0, 30, 64, 64).Hidden(),
            Text("Add", "DealerOwnSkin", Theme.Strong with { Size = 22 }).Centered().AlongBottom(14, 34, 10).Hidden(),
            Value("Name", "", Theme.Strong with { Size = 21 }).Verbatim().AlongBottom(6, 34, 14, 96),
            Value("Price", "", Theme.Figure with { Size = 25 }).Aligned(Align.Right).AlongBottom(6, 34, 14).Hidden(),
            IconButton("Remove", IconKind.Close, "DealerRemoveSkin").At(Align.TopRight, 10, 10, 42, 42).Hidden(),
            IconButton("Delete", IconKind.DeleteOutline, "UiDelete").At(Align.TopLeft, 10, 10, 42, 42).Hidden()
        ).At(Align.Left, 0, 0, 263, 156).PivotedAt(Align.Center).Hidden();
    }

    private static Node Import()
    {
        // Created before the nodes because the browse and accept buttons bind its methods, then
        // attached to the finished dialog. Both places must get the same instance, or the buttons
        // would act on a panel that isn't in the tree.
        var panel = new LoadSkin();
        var strip = ScrollStrip("ScrollView", 0, 300);
        // "FileTile" is a sibling of the strip, not part of its content. The notices come last so
        // that they lie over the rest of the dialog.
        return Dialog("LoadSkin", "DealerOwnSkin", 1240, 720,
            Text("Help", "DealerSkinHelp", Theme.Small).Wrapped().Aligned(Align.TopLeft).AlongTop(DialogTop - 14, 76, Theme.Margin),
            Well("Preview",
                Text("NoSkin", "DealerNoSkin", Theme.Body with { Color = Theme.Muted }).Centered(),
                Group("Skins", strip).Inset(12),
                FileTile()).AlongTop(216, 288, Theme.Margin),
            Value("Path", "", Theme.Small with { Size = 20 }).AlongTop(516, 36, Theme.Margin),
            Row("Buttons", gap: 0, bias: 0,
                PlainButton("Browse", "DealerBrowse", IconKind.FolderOpenOutline).Sized(380, Theme.ControlHeight).OnClick(panel.BrowseFiles)
            ).AlongBottom(Theme.Margin, Theme.ControlHeight, Theme.Margin),
            PrimaryButton("LoadSkin", "DealerUseSkin", IconKind.Check).At(Align.BottomRight, Theme.Margin, Theme.Margin, 380, Theme.ControlHeight)
                .OnKey(Key.Enter).OnClick(panel.SetSkin),
            Notice("NotAPicture", "DealerNotAPicture"),
            Notice("NoDialog", "DealerNoDialog"),
            Notice("Permission", "DealerNoPermission")).With(panel);
    }

    /// <summary>
    /// The picture's frame takes the upper 180 of 220 and the name the lower 36. "AlreadyAdded"
    /// dims just the frame, so the name of a picture stays readable under it.
    /// </summary>
    private static Node FileTile() => TouchArea("Temp").With(new Button()).Holding(
        Box("ImageBg", Color.White).Edged(color: Theme.Bright).AlongTop(0, 180),
        Photo("Image", 4).AlongTop(12, 156, 12),
        Value("Name", "", Theme.Body with { Size = 20 }).Verbatim().Centered().AlongBottom(0, 36),
        Box("AlreadyAdded", Theme.Backdrop.WithAlpha(0.72f)).AlongTop(0, 180).Holding(
            Icon("Icon", IconKind.CheckCircleOutline, Theme.Good).At(Align.Top, 0, 40, 56, 56),
            Text("Text", "DealerSkinAdded", Theme.Strong with { Size = 21 }).Centered().AlongBottom(36, 36, 8))
    ).At(Align.TopLeft, 0, 0, 196, 220).PivotedAt(Align.Center).Hidden();

    /// <summary>
    /// The two confirming buttons differ by the flag they pass to DeleteSkin: false takes the skin
    /// off the list, true is for the button that deletes its file as well. The lambdas look up
    /// conf.Menus.Skins at the click, not during the build. The row takes 260 + 340 + 340 and two
    /// gaps of 20, so 980 of 1080.
    /// </summary>
    private static Node AskDelete(Configure conf) => Popup("Sure", 1080, 400,
        Icon("Icon", IconKind.AlertOutline, Theme.Accent).At(Align.Top, 0, 40, 68, 68),
        Value("Text", "", Theme.Body with { Size = 30 }).Centered().Wrapped().Inset(Theme.Margin, 120, Theme.Margin, 140),
        Row("DeleteSkin", gap: 20, bias: 0.5f,
            PlainButton("No", "UiCancel").Sized(260, Theme.ControlHeight).OnKey(Key.Escape).ClosesDialog(),
            PlainButton("Yes", "DealerUnlistSkin").Sized(340, Theme.ControlHeight).ClosesDialog().OnClick(() => conf.Menus.Skins.DeleteSkin(false)),
            DangerButton("YesFile", "DealerDeleteSkinFile").Sized(340, Theme.ControlHeight).ClosesDialog().OnClick(() => conf.Menus.Skins.DeleteSkin(true))
        ).AlongBottom(Theme.Margin, Theme.ControlHeight));
}
