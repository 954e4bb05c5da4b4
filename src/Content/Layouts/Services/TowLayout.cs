/*
 * Builds the hidden plate that offers a tow, with two ways to accept it. Both call
 * UIButtons.TowTruck, with false from the pay button and true from the video button, while the
 * close button only deactivates the plate.
 */
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;
using static FifthWheel.Content.Layouts.Services.ServiceKit;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>"TowTruck": the offer of a tow, opened from the drawer. Its "Text" says where the tow will go.</summary>
internal static class TowLayout
{
    public static Node Build(UIButtons buttons)
    {
        // Kept in a variable because the close button's handler has to reach the plate that holds
        // it.
        Node panel = Face("TowTruck", IconKind.TowTruck, "TowService").At(Align.Top, 0, 150, Width, 330).Hidden();
        return panel.Holding(
            IconButton("Close", IconKind.Close, "UiClose").At(Align.TopRight, 24, 20, 56, 56).OnKey(Key.Escape)
                .OnClick(() => panel.Active = false),
            Text("Text", "TowToRoad", Theme.Body).Wrapped().AlongTop(Top, 80, 48, 48),
            PayButton(() => buttons.TowTruck(false)).At(Align.BottomLeft, 48, 40, 352, Theme.ControlHeight),
            VideoButton(() => buttons.TowTruck(true)).At(Align.BottomRight, 48, 40, 352, Theme.ControlHeight));
    }
}
