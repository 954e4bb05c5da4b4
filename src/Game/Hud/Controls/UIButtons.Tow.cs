using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Controls;

public sealed partial class UIButtons
{
    private const string TowPanel = "Other/TowTruck";

    /// <summary>Euro for a tow that is paid with money.</summary>
    public int towPrice = 750;

    /// <summary>The tow panel's buttons: with a sponsor's clip, the tow comes once it has been watched.</summary>
    public void TowTruck(bool showAd)
    {
        Click();
        if (showAd)
        {
            PLAdManager.VideoAd(Enums.VideoAdType.TowTruck, this);
            return;
        }

        _TowTruck();
        ServiceWindow.Charge(towPrice);
    }

    /// <summary>The button in the drawer that offers the tow.</summary>
    public void ShowTowPanel()
    {
        Click();
        if (ui.Find(TowPanel) is not { } panel)
            return;

        panel.Require<Label>("Text").Term = SceneRegistry.trailer.Exists() ? "TowToRoad" : "TowToClosestCity";
        panel.Active = true;
    }

    protected override void OnFirstFrame()
    {
        if (ui.Find(TowPanel) is { } panel)
            panel.SetText("Pay/Text", $"{Locale.Text("Pay")} {PlTools.MoneyStr(towPrice)}");
    }
    /// <summary>Puts the truck back on the road, with its engine off. What that costs is up to the caller.</summary>
    public void _TowTruck()
    {
        if (SceneRegistry.CoupledTrailer is { } trailer)
        {
            Relocate(() => Towing.ToRoute(trailer.Node));
        }
        else
        {
            Relocate(() => Towing.PutDown(vehicle, Towing.NearestCity()));
            if (cameraController.selectedMode == 0)
                cameraController.mouseOrbit.ShowFrom(Rng.Int(0, 2) == 0 ? 150 : 215, 0);
        }

        ui.Find(TowPanel)?.Active = false;
    }

    /// <summary>Moves the truck far away: the map loads behind its screen, and the controls learn that the engine has stopped.</summary>
    public void Relocate(Action move)
    {
        var holder = Scene.RequireComponent<ObjHolder>();
        StartRoutine(holder.waitFirstLoads());
        (holder.showMapLoad, holder.tow, holder.towTime) = (true, true, Time.RealNow);
        move();
        if (engineRunning)
        {
            controller.unexpectedStop = true;
            StartStop();
        }
    }
}
