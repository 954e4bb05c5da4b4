using FifthWheel.Game.Hud.Services;

namespace FifthWheel.Game.Hud.Cluster;

// A truck that ran dry or was wrecked calls out the tow service, which waits on the screen until it is paid.
public sealed partial class UIHandler
{
    private const string RescueTemplate = "UI/Windows/FuelRepair";

    private void CallRescue(string windowName, string service)
    {
        var ui = Node.Root;
        if (ui.Find(windowName) is not null || !Resources.Has(RescueTemplate))
            return;

        Resources.Instantiate(RescueTemplate, ui, windowName).Require<FuelRepairUI>().ShowWindow(service);
    }
}
