using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Hud.Controls;

// The cab's controls on a gamepad.
public sealed partial class UIButtons
{
    public bool isGamePad;

    private Rocker gpGearChange, gpIndicator;
    private (string Button, Action Press)[] gamePadButtons = [];

    /// <summary>Reads the bindings anew.</summary>
    public void UpdateAxis()
    {
        gpGearChange = new Rocker(GamePadBinding.Stored("GearChange", "GamePad7"));
        gpIndicator = new Rocker(GamePadBinding.Stored("Indicator", "GamePad6"));
        gamePadButtons =
        [
            (Bound("Headlight", "joystick 1 button 1"), Headlights),
            (Bound("CruiseControl", "joystick 1 button 5"), CruiseControl),
            (Bound("Retarder", "joystick 1 button 4"), CycleRetarder),
            (Bound("StartStop", "joystick 1 button 3"), StartStopFromGamePad),
            (Bound("Wiper", "joystick 1 button 2"), Wipers),
            (Bound("Park", "joystick 1 button 7"), Handbrake),
        ];

        static string Bound(string action, string fallback) => GamePadBinding.Stored(action, fallback).Name;
    }

    private void PollGamePad()
    {
        switch (gpGearChange.Poll())
        {
            case > 0: GearUpGamePad(); break;
            case < 0: GearDownGamePad(); break;
        }

        switch (gpIndicator.Poll())
        {
            case > 0: RightIndicator(); break;
            case < 0: LeftIndicator(); break;
        }

        foreach (var (button, press) in gamePadButtons)
        {
            if (Gamepad.WasPressed(button))
                press();
        }
    }

    // A gamepad cannot press the big button that opens a drive, so its engine button stands in for it.
    private void StartStopFromGamePad()
    {
        if (Node.Find("StartEngine") is { Active: true })
            StartEngineAnimation();
        else
            StartStop();
    }

    /// <summary>One button has to do: 1, 2, 3, 4, off.</summary>
    private void CycleRetarder()
    {
        Retarder(increase: true);
        if (retarderLevel == TopRetarderLevel)
            RedarderOnOff();
    }

    /// <summary>The tell-tales that stand in for the hidden buttons. Their parent shows only while a gamepad steers.</summary>
    private Node GamePadGauge(string name) => ui.Require("Guages/GamePadGuages").Require(name);

    /// <summary>An axis used as two buttons: it fires at either end, and again only after it has been back at rest.</summary>
    private struct Rocker(GamePadBinding binding)
    {
        private bool isPressed;

        public int Poll()
        {
            var value = binding.Stick;
            var fires = !isPressed && MathF.Abs(value) == 1;
            isPressed = fires || isPressed && value != 0;
            return fires ? (int)value : 0;
        }
    }
}
