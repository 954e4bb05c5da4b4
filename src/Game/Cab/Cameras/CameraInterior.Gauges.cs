using FifthWheel.Game.Hud.Cluster;

namespace FifthWheel.Game.Cab.Cameras;

// In the cab the dashboard has dials of its own, so the cluster on the screen makes way with its small ones, set apart.
public sealed partial class CameraInterior
{
    private bool wasGuagesHidden;

    private static UIHandler Cluster => Scene.Require("UI").Require<UIHandler>("Guages");

    /// <summary>Only for the time in the cab: the player's own choice of layout is left as it is stored.</summary>
    private void ShrinkGauges()
    {
        var cluster = Cluster;
        wasGuagesHidden = cluster.isGuagesHidden;
        cluster.isGuagesHidden = cluster.isClearOfDashboard = true;
        cluster.ShowHideGuages(setPrefs: false);
    }

    private void RestoreGauges()
    {
        var cluster = Cluster;
        cluster.isGuagesHidden = wasGuagesHidden;
        cluster.isClearOfDashboard = false;
        cluster.ShowHideGuages(setPrefs: false);
    }
}
