/*
 * Holds the cruise control's set speed and keeps the vehicle, the on-screen button and the gamepad
 * gauge in step with it. The toggle ends in SetCruise or CancelCC, and the steppers reach
 * SetCruise through StepCruise. Both store ccSpeed before calling ApplyCruise, because the flags,
 * step buttons and gauge text are derived from that field.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Controls;

// Cruise control.
public sealed partial class UIButtons
{
    /// <summary>How long a stepped control shows that it has been switched off, or has refused.</summary>
    private const float SwitchedOffSeconds = 0.5f;

    private static readonly Color CruiseOn = new(0.135f, 0.707f, 0.04f);
    private static readonly Color CruiseRefused = new(0.705f, 0.0431f, 0.155f);

    public ImageSpriteMovement cruiseControl = null!;
    public float truckHp;

    /// <summary>The set speed in km/h; 0 while cruise control is off.</summary>
    public int ccSpeed { get; private set; }

    public void CruiseControl()
    {
        Click();
        // Too slow a truck also lands in CancelCC, so a refused request gets the same red gauge as
        // a switch-off. The cast drops the fraction: 63.9 km/h is held as 63.
        if (ccSpeed == 0 && SpeedInKph > CruiseSpeed.Slowest)
            SetCruise((int)SpeedInKph);
        else
            CancelCC();
    }

    public void CruiseControlIncrease() => StepCruise(CruiseSpeed.Raised(ccSpeed));

    public void CruiseControlDecrease() => StepCruise(CruiseSpeed.Lowered(ccSpeed));

    private void StepCruise(int kph)
    {
        if (ccSpeed == 0)
            return;

        Click();
        SetCruise(kph);
    }

    private void SetCruise(int kph)
    {
        ccSpeed = kph;
        // The vehicle's target also depends on truckHp, while the button and gauge show the plain
        // set speed.
        vehicle.speedControl.cruiseSpeed = CruiseSpeed.Target(kph, truckHp);
        cruiseControl.ShowValue(kph);
        ApplyCruise(CruiseOn);
    }

    private void CancelCC()
    {
        ccSpeed = 0;
        cruiseControl.ShowSwitchedOff();
        ApplyCruise(CruiseRefused);
        After(SwitchedOffSeconds, () =>
        {
            // Reads ccSpeed when the delay ends, so cruise control switched on again within the
            // half second stays shown as on.
            cruiseControl.Show(ccSpeed > 0);
            GamePadGauge("CruiseControl").Active = ccSpeed > 0;
        });
    }

    private void ApplyCruise(Color gaugeColor)
    {
        controller.isCruiseControlActive = vehicle.speedControl.cruiseControl = ccSpeed > 0;
        ShowCruiseSteps();

        var gauge = GamePadGauge("CruiseControl");
        gauge.Active = true;
        gauge.Require<Image>().Color = gaugeColor;
        gauge.SetText("Text", ccSpeed > 0 ? $"{ccSpeed}" : "");
    }

    private void ShowCruiseSteps() =>
        ShowSteps(cruiseControl, CruiseSpeed.Lowered(ccSpeed) < ccSpeed, ccSpeed > 0 && CruiseSpeed.Raised(ccSpeed) > ccSpeed);
}
