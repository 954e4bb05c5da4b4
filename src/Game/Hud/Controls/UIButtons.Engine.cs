using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

// Starting and stopping the engine. Every request, the driver's or the game's, comes through StartStop.
public sealed partial class UIButtons
{
    private const float StartSeconds = 1.5f;
    private const float OpeningMusicSeconds = 10;
    private const string StartButton = "Right/Other/StartStop";

    /// <summary>What the driver last asked for; the engine itself may have stalled since.</summary>
    public bool engineRunning;

    /// <summary>Cleared by an empty tank or a wreck, set again by paying for the service.</summary>
    public bool canStartEngine = true;

    private bool startAnim;

    /// <summary>No start or stop is under way.</summary>
    public bool finishedStarting { get; private set; } = true;

    public void StartStop()
    {
        if (!finishedStarting)
            return;

        if (!canStartEngine)
        {
            truckAudio.PlayBadStart();
            return;
        }

        finishedStarting = false;
        if (!controller.unexpectedStop)
            SceneRegistry.toolkit.StartStopEngine();
        SetInteractable(StartButton, false);
        engineRunning = !engineRunning;
        After(StartSeconds, EngineStarted);
        Scene.RequireComponent<MainInit>().Shake();
        HideOtherButtons();
    }

    /// <summary>The big button that opens a drive.</summary>
    public void StartEngineAnimation()
    {
        var music = MusicManager.Current;
        music.SetStartAnimVols();
        After(OpeningMusicSeconds, () => music.StopMenuMusic(vehicleFade: false, fadeOut: 3));
        Node.Require("StartEngine").Destroy();
        startAnim = true;
        StartStop();

        // A truck that cannot start must not keep the player from the controls that would mend it.
        if (finishedStarting)
            EndOpening();
    }

    /// <summary>Stops the engine for want of fuel or of repair, and keeps it from being started again.</summary>
    public void LockEngine()
    {
        // A start that is under way would turn the request down and leave the engine running for good.
        if (!finishedStarting)
        {
            After(StartSeconds, LockEngine);
            return;
        }

        if (engineRunning)
            StartStop();
        canStartEngine = false;
    }

    private void EngineStarted()
    {
        controller.unexpectedStop = false;
        SceneRegistry.lightsMaterial.SetFloat("ParkIntensity", Lit(engineRunning));
        SceneRegistry.interior.engineStarted = engineRunning;
        SceneRegistry.interior.SetDashboardMaterial("EngineIntensity", engineRunning ? 1 : 0);
        if (engineRunning)
        {
            if (SceneRegistry.toolkit.EngagedGear < 0)
                controller.LightReverseLamps(true);
            SceneRegistry.CoupledTrailer?.PlayDelayedAir();
        }
        else
        {
            TurnOffLights();
        }

        truckAudio.extras.reverse.Switch(engineRunning && SceneRegistry.toolkit.EngagedGear < 0);
        EndOpening();
        SetInteractable(StartButton, true);
        finishedStarting = true;
        if (controller.isManualGear)
            vehicle.data[InputData.ManualGear] = controller.currentStartGear;
    }

    private void EndOpening()
    {
        cameraController.mouseOrbit.engineStarted |= startAnim;
        startAnim = false;
    }
}
