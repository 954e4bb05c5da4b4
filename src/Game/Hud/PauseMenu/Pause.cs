using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Career.Badge;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.World.Sound;

namespace FifthWheel.Game.Hud.PauseMenu;

/// <summary>The pause menu, "UI/Pause": the hub from which the job board, the fleet and the settings are opened.</summary>
public sealed partial class Pause : Component
{
    /// <summary>The truck and profile panels are filled. Cleared by whatever changes what they say.</summary>
    public bool isSet;

    /// <summary>The current city's offers, in the order of their generation. Empty until its board is first opened.</summary>
    public List<JsonClasses.Job> _availableJobs = [];

    private static Node RouteMap => Scene.Require("Misc").Require("UIRender/NavPreview");

    public void PauseGame(bool pause)
    {
        RouteMap.Active = pause;
        Node.Active = pause;
        Time.Scale = pause ? 0 : 1;
        FreezeTraffic(pause);
        if (SceneRegistry.truckController.isInterior)
            CameraInterior.SetLowPass(inside: !pause);
        if (!pause)
        {
            MusicManager.Current.StopMenuMusic(vehicleFade: true, fadeOut: 1);
            RanksCamera.Hide();
            return;
        }

        OfferWayToCab();
        MusicManager.Current.PlayMenuMusic();
        RanksCamera.Show(isPauseMenu: true);
        Scene.RequireComponent<MainInit>().SaveGame();
        UpdateBalance();
    }

    public void LoadScene(string sceneName)
    {
        // A drive that is only loaded anew leaves the music behind, and so has no opening.
        if (sceneName != SceneNames.Driving)
            Scene.KeepAcrossLoads(MusicManager.Current.Node);
        StartRoutine(SceneProgress.Load(sceneName, Node.Require("LoadScreen")));
    }

    protected override void OnEnable()
    {
        if (!isSet)
        {
            SetTruckInfo();
            SetProfileInfo();
            isSet = true;
        }

        // Every time, as the truck has moved on the map since.
        SetJobInfo();
    }
}
