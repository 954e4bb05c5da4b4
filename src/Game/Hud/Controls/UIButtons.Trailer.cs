/*
 * Couples the registry's trailer to the truck on one button and releases it on the other, which
 * works only at low speed.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.Hud.Controls;

// The coupling button and the detach button.
public sealed partial class UIButtons
{
    private const float FastestDetachKph = 10;

    public void ConnectTrailer()
    {
        // No trailer, or one already attached, ends here without a click.
        if (SceneRegistry.trailer is not { isAttached: false } trailer)
            return;

        Click();
        trailer.Connect();
        trailer.Node.Require<BoxCollider>("Collider/ConnectCollider").Enabled = false;
    }

    public void DisconnectTrailer()
    {
        // The sign is dropped, so -12 is refused just as 12 is, while exactly 10 still passes.
        if (MathF.Abs(controller.speedInKph) > FastestDetachKph)
        {
            _ShowMessage(Locale.Text("StopToDetach"));
            return;
        }

        Click();
        SceneRegistry.CoupledTrailer?.UserDisconnect();
        HideOtherButtons();
    }
}
