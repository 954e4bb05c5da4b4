using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Cluster;

// A truck that ran dry or was wrecked calls out the tow service, which waits on the screen until it is paid.
public sealed partial class UIHandler
{
    private const string RescueTemplate = "UI/Windows/FuelRepair";
    private const float SecondCallGap = 16;

    private void CallRescue(string windowName, string service)
    {
        var ui = Node.Root;
        if (ui.Find(windowName) is not null || !Resources.Has(RescueTemplate))
            return;

        var window = Resources.Instantiate(RescueTemplate, ui, windowName);
        window.Require<FuelRepairUI>().ShowWindow(service);

        // A truck that ran dry as it was wrecked has two calls to answer, one under the other.
        if (ui.Find(windowName == "FuelRepair" ? "FuelRepair2" : "FuelRepair") is not null)
        {
            var place = window.Rect();
            place.AnchoredPosition -= new Vector2(0, place.Size.Y + SecondCallGap);
        }
    }
}
