using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.Dealer.Ordering;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Buying;

/// <summary>The ways out of the dealer's, which all lead to the road. Choices that would be lost are asked about first.</summary>
public sealed class Exits(Configure conf)
{
    /// <summary>The back button of the customising view.</summary>
    public void Back()
    {
        if (conf.Order.Owned is not { } owned)
        {
            conf.ShowHideBrandSelect(true);
            conf.ResetCustomize(true);
        }
        else if (conf.Order.additionalPrice == 0 && conf.Order.selectedSkin == owned.Skin)
        {
            Exit();
        }
        else
        {
            conf.Checkout.Ask(Locale.Text("MadeChangesLeave"), () => LeaveUnchanged(owned.Id));
        }
    }

    public void Exit()
    {
        if (conf.editTruck || conf.Order.additionalPrice == 0)
            LoadMainScene();
        else
            conf.Checkout.Ask(Locale.Text("MadeCustomizationLeave"), LoadMainScene);
    }

    /// <summary>Stores the preview's picture as that of an owned truck, and leaves.</summary>
    public void LeaveWithPicture(int truckId)
    {
        Prefs.EditTruck = -1;
        conf.StartRoutine(ExitLate(truckId));
    }

    public void LoadMainScene()
    {
        Prefs.EditTruck = -1;
        conf.Node.Hide("Purchase");
        conf.Node.Hide("Assign");
        conf.StartRoutine(SceneProgress.Load(SceneNames.Driving, conf.Node.Require("LoadScreen")));
    }

    /// <summary>A truck whose skin was deleted looks different even so, and needs a new picture.</summary>
    private void LeaveUnchanged(int truckId)
    {
        if (!conf.Menus.Skins.deletedSkin || TruckOrder.Load(truckId) is not { } stored)
        {
            Exit();
            return;
        }

        conf.Take(stored);
        PreviewTruck.LightForPicture(true);
        LeaveWithPicture(truckId);
    }

    private IEnumerable<Wait> ExitLate(int truckId)
    {
        foreach (var wait in conf.Preview.TakePicture(truckId))
            yield return wait;
        LoadMainScene();
    }
}
