using FifthWheel.Game.Cab.Walk;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

// A driver who has walked off and lost his way can always get back: while he is on foot, the menu offers the wheel.
public sealed partial class Pause
{
    private const string WayToCab = "Main/Header/ToCab";

    /// <summary>The walker, while there is one: his node is active only on foot, so the search finds him only then.</summary>
    private static FpsController? Walker => Scene.FindComponent<FpsController>() is { isWalking: true } walker ? walker : null;

    /// <summary>Closes the menu with the driver back in his seat, wherever he had walked to.</summary>
    public void BackToCab()
    {
        PauseGame(false);
        Walker?.SetFpsCam();
    }

    private void OfferWayToCab() => Node.Show(WayToCab, Walker is not null);
}
