using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Ads;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Services;

/// <summary>What a driver does at the services, with the hands of a player.</summary>
public static class Roadside
{
    /// <summary>The truck works its level out of the litres left, so both are set.</summary>
    public static void SetFuel(float share)
    {
        var truck = SceneRegistry.truckController;
        (truck.fuel, truck.fuelLeft) = (share, share * truck.fuelTankCapacity);
    }

    /// <summary>Waits for the first sponsor's clip to be ready, as a player who has just arrived would.</summary>
    public static void AwaitClip(HeadlessGame game) =>
        game.Until(() => Scene.FindComponent<InitAds>()?.rewardedAd?.IsLoaded == true, 5);

    /// <summary>Clicks a video button and sits through the clip, to its end or only until it can be skipped.</summary>
    public static void Watch(HeadlessGame game, string button, bool toTheEnd)
    {
        game.Click(button);
        var clip = Scene.RequireComponent<SponsorClip>();
        game.Until(() => clip.IsPlaying, 2);
        if (toTheEnd)
        {
            game.Until(() => !clip.IsPlaying, clip.length + 5);
        }
        else
        {
            game.Run(clip.skippableAfter + 0.2f);
            game.Click("UI/SponsorClip/Screen/Skip");
        }

        game.Step(2);
    }
}
