/*
 * Runs the turn signals and the hazard lights from one state, the signal string. A press first
 * chooses which button image will flash, then SignalClick puts out the old lamps, sets or clears
 * the signal and starts or stops the blinking routine. On every beat that routine reads the signal
 * afresh and passes it to Signal, which drives the truck, trailer and dashboard lamps together.
 * CancelIndicatorAfterTurn switches a direction off by clicking it a second time.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Game.Hud.Controls;

// Indicators and hazard lights.
public sealed partial class UIButtons
{
    /// <summary>
    /// Length of one lit or dark beat, so a full blink takes a second.
    /// </summary>
    private const float BlinkSeconds = 0.5f;
    private const float GlanceDegrees = 30;
    /// <summary>
    /// Follows the three left and right pairs, which take up indexes 0 to 5.
    /// </summary>
    private const int HazardImage = 6;

    /// <summary>Left and right of the steering buttons, of the wheel and of the tilt panel; then the hazard switch.</summary>
    public ImageSprite[] indicators = [];

    public Node? trailerIndicatorLeftProjector, trailerIndicatorRightProjector;

    private Node indicatorLeftProjector = null!;
    private Node indicatorRightProjector = null!;
    private ImageSprite? spr;
    private Routine? blinker;
    /// <summary>
    /// Set once the wheel has passed the turning threshold on the signalled side. SignalClick
    /// clears it, so each new signal waits for a turn of its own.
    /// </summary>
    private bool signalTurnComplete;

    /// <summary>"left", "right", "hazard", or empty.</summary>
    public string signal { get; private set; } = "";

    private bool blinking => signal != "";

    public void LeftIndicator() => Indicate("left", side: 0);

    public void RightIndicator() => Indicate("right", side: 1);

    public void HazardIndicator()
    {
        SelectIndicatorImage(HazardImage);
        SignalClick("hazard");
        HideOtherButtons();
    }

    private void Indicate(string direction, int side)
    {
        // Each control scheme has its own pair, left before right: the right indicator with Steer
        // is 1 + 2 = 3.
        SelectIndicatorImage(side + Prefs.Controller switch
        {
            Enums.Controllers.Button => 0,
            Enums.Controllers.Steer => 2,
            _ => 4,
        });
        cameraController.ResetOrbit();
        cameraController.interior.wantedX = side == 0 ? -GlanceDegrees : GlanceDegrees;
        SignalClick(direction);
    }

    private void SelectIndicatorImage(int index)
    {
        // Signal only touches the current image, so the previous one has to be put out before it
        // is replaced.
        spr?.Show(false);
        spr = indicators[index];
    }

    /// <summary>Switches to a direction, or off when that direction is already blinking. A change keeps the rhythm.</summary>
    private void SignalClick(string direction)
    {
        Click();
        signalTurnComplete = false;
        // Puts the lamps out while the old direction is still known. Without this, switching off
        // during a lit beat would leave them burning, as the routine that would darken them is
        // stopped below.
        Signal(signal, isOn: false);
        signal = signal == direction ? "" : direction;
        Sky.isIndicating = blinking;
        if (blinking)
        {
            // A routine that is still running picks up the new direction on its next beat; a
            // second one would blink against it.
            if (blinker is not { IsRunning: true })
                blinker = StartRoutine(LightBlinking());
            return;
        }

        blinker?.Stop();
        cameraController.interior.wantedX = 0;
    }

    private IEnumerable<Wait> LightBlinking()
    {
        for (var isOn = true; blinking; isOn = !isOn)
        {
            Signal(signal, isOn);
            truckAudio.PlayBlinker(isOn);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void Signal(string direction, bool isOn)
    {
        spr?.Show(isOn);
        // "hazard" passes both tests and lights both sides, and with isOn false both go dark
        // whatever the direction.
        ShowSide("LeftIndicatorIntensity", indicatorLeftProjector, trailerIndicatorLeftProjector, isOn && direction != "right");
        ShowSide("RightIndicatorIntensity", indicatorRightProjector, trailerIndicatorRightProjector, isOn && direction != "left");

        void ShowSide(string intensity, Node onTruck, Node? onTrailer, bool isLit)
        {
            controller.SetRigLamps(intensity, isLit);
            SceneRegistry.interior.SetDashboardMaterial(intensity, Lit(isLit));
            onTruck.Active = isLit;
            ShowOnTrailer(onTrailer, isLit);
        }
    }

    /// <summary>The stalk springs back once the wheel has been turned the way it announced, and is straight again.</summary>
    private void CancelIndicatorAfterTurn()
    {
        const float straight = 0.05f;
        var steer = SceneRegistry.standardInput.externalSteer;
        // The faster the truck, the less steering counts as a turn: 0.35 at a stand, 0.25 at 50
        // km/h, 0.15 at 100.
        var turned = Calc.Lerp(0.35f, 0.15f, controller.speedInKph / 100);
        // Hazard lights match neither side, so they never reach the second stage and are not
        // cancelled by steering.
        if (!signalTurnComplete)
            signalTurnComplete = signal == "left" && steer < -turned || signal == "right" && steer > turned;
        else if (MathF.Abs(steer) < straight)
            SignalClick(signal);
    }
}
