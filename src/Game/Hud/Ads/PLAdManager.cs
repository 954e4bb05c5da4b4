using FifthWheel.Game.Career.Delivery;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Hud.Services;

namespace FifthWheel.Game.Hud.Ads;

/// <summary>Where a road service asks for a sponsor's clip, and where a watched clip is paid out.</summary>
public static class PLAdManager
{
    /// <summary>Shows a clip; a reward, if it is earned, arrives later through <see cref="VideAdWatched"/>.</summary>
    /// <param name="asker">The window that asked, which alone is paid. Without it, the first of its kind in the scene is.</param>
    public static void VideoAd(Enums.VideoAdType type, Component? asker = null) =>
        Scene.FindComponent<InitAds>()?.ShowRewarded(type, asker);

    /// <summary>Grants one watched clip. A reward whose window has closed meanwhile is dropped.</summary>
    public static void VideAdWatched(Enums.VideoAdType type, Component? asker = null)
    {
        switch (type)
        {
            case Enums.VideoAdType.TowTruck: Asker<UIButtons>(asker)?._TowTruck(); break;
            case Enums.VideoAdType.Gas: Asker<FillFuel>(asker)?.Pay(true); break;
            case Enums.VideoAdType.Repair: Asker<Repair>(asker)?.Pay(true); break;
            case Enums.VideoAdType.RemovePenalties: Asker<JobComplete>(asker)?.RemovePenalties(); break;
            case Enums.VideoAdType.TowFuelOrRepair: Asker<FuelRepairUI>(asker)?.Pay(true); break;
            case Enums.VideoAdType.Washer: Asker<Services.Wash.WashUI>(asker)?.Pay(true); break;
        }
    }

    private static T? Asker<T>(Component? asker) where T : Component => asker switch
    {
        null => Scene.FindComponent<T>(),
        T window when window.Exists() => window,
        _ => null,
    };
}
