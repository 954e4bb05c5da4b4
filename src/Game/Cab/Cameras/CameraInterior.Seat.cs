using FifthWheel.Game.Hud.Cluster;

namespace FifthWheel.Game.Cab.Cameras;

// The seat panel, opened over the cab view with the game standing still.
public sealed partial class CameraInterior
{
    private const string SeatPanel = "SetSeatPosition";

    /// <summary>Open the seat panel as soon as the camera sits in the cab; the settings screen asks for it.</summary>
    public bool setSeatPosition;

    public void ShowSeatPositionSettings(bool show)
    {
        var ui = Scene.Require("UI");
        var other = ui.Require("Other");
        if (show)
        {
            Time.Scale = 0;
            if (other.Find(SeatPanel) is null)
                Resources.Instantiate($"UI/{SeatPanel}", other, SeatPanel);
        }
        else
        {
            setSeatPosition = false;
            Time.Scale = 1;
            other.Find(SeatPanel)?.Destroy();
        }

        ui.Require<UIHandler>("Guages").ShowHide(!show);
        ui.Require("Controller").Active = !show;
        other.Find("MidButtons")?.Active = !show;
    }

    /// <summary>Called when the camera has come to rest in the seat.</summary>
    private void Seated()
    {
        if (setSeatPosition)
            ShowSeatPositionSettings(true);
    }
}
