/*
 * Puts the choice of steering, pedals, sensitivity and opacity into force: each handler stores its
 * value in Prefs and passes it on to the truck's input, the wheel or the buttons. While
 * triggerChange is false the handlers leave before storing anything. SetController and SetMovement
 * both decide which pedals show, so the rule that a gamepad shows neither has to be kept in both.
 * SetController also sends the stored sensitivity again, since the steering mode decides what
 * receives it.
 */
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Settings;

// The controls tab: how the truck is steered and its pedals worked.
public sealed partial class Settings
{
    /// <summary>
    /// Found from the interface's root and below it, because a search of the whole scene misses what is hidden, and the
    /// driving controls are hidden while the driver is on foot.
    /// </summary>
    private static Node Controls => Scene.Require("UI").Require("Controller");

    // What a gamepad does with buttons of its own.
    private static readonly string[] TouchOnlyControls = ["CruiseControl", "Retarder", "Gear", "GearManual", "Button", "Progressive"];

    public void SetController(int c)
    {
        SetLabelColors("Controls/Controller/Items");
        if (!triggerChange)
            return;

        var controls = Controls;
        // All three steering controls are hidden first, so that only the chosen one comes back;
        // for a gamepad none does.
        controls.Hide("Left/SteeringWheel");
        controls.Hide("Left/Buttons");
        controls.Hide("Left/Tilt");
        Prefs.Controller = (Enums.Controllers)c;
        var isGamePad = c == (int)Enums.Controllers.GamePad;
        buttons.isGamePad = SceneRegistry.cameraController.isGamePad = isGamePad;
        Node.Show("Controls/NonLinearBias", c == (int)Enums.Controllers.Tilt);
        switch ((Enums.Controllers)c)
        {
            case Enums.Controllers.Steer:
                inp.steeringMode = TruckInput.SteeringMode.SteeringWheel;
                controls.Show("Left/SteeringWheel");
                // Looked up again because Sensitivity sends its value to this wheel in steering
                // wheel mode, and to the truck's input when the wheel is missing.
                wheel = controls.Find<SteeringWheel>("Left/SteeringWheel/Wheel");
                break;
            case Enums.Controllers.Button:
                inp.steeringMode = TruckInput.SteeringMode.Button;
                controls.Show("Left/Buttons");
                inp = SceneRegistry.truckInput;
                break;
            case Enums.Controllers.Tilt:
                inp.steeringMode = TruckInput.SteeringMode.Tilt;
                controls.Show("Left/Tilt");
                break;
            case Enums.Controllers.GamePad:
                inp.steeringMode = TruckInput.SteeringMode.GamePad;
                foreach (var name in TouchOnlyControls)
                    controls.Hide($"Right/{name}");
                Scene.Require("UI/Guages").Show("GamePadGuages");
                Sensitivity(Prefs.Sensitivity);
                // Leaving here skips the lines below, which would bring the touch controls back
                // and hide the gamepad's gauges.
                return;
        }

        var right = controls.Require("Right");
        right.Show("Button", Prefs.Movement != Enums.Movement.Progressive);
        right.Show("Progressive", Prefs.Movement == Enums.Movement.Progressive);
        right.Show("GearManual", Prefs.GearMode == 1);
        right.Show("Gear", Prefs.GearMode != 1);
        right.Show("CruiseControl");
        right.Show("Retarder");
        Scene.Require("UI/Guages").Hide("GamePadGuages");
        Sensitivity(Prefs.Sensitivity);
    }

    /// <summary>
    /// Zero means progressive pedals, any other value the buttons. With a gamepad the choice is
    /// still stored and given to the input, and SetController reads it when another way of steering
    /// is chosen.
    /// </summary>
    public void SetMovement(int t)
    {
        SetLabelColors("Controls/Pedals/Items");
        if (!triggerChange)
            return;

        Prefs.Movement = (Enums.Movement)t;
        var isProgressive = t == 0;
        var right = Controls.Require("Right");

        // A gamepad has pedals of its own, and shows neither.
        var isTouch = Prefs.Controller != Enums.Controllers.GamePad;
        right.Show("Progressive", isProgressive && isTouch);
        right.Show("Button", !isProgressive && isTouch);
        inp.isProgressive = isProgressive;
    }

    public void Sensitivity(float value)
    {
        if (!triggerChange)
            return;

        Prefs.Sensitivity = value;
        // The wheel's method is passed no value, so the preference is written before this call.
        if (inp.steeringMode == TruckInput.SteeringMode.SteeringWheel && wheel.Exists())
            wheel.SetSensitivity();
        else
            inp.SetSensitivity(value);
    }

    public void NonLinearBias(float value)
    {
        if (!triggerChange)
            return;

        Prefs.NonLinearBias = value;
        inp.SetNonLinearBias(value);
    }

    public void ControllerOpacity(float value)
    {
        if (!triggerChange)
            return;

        Prefs.ControllerOpacity = value;
        buttons.SetButtonsVisibility();
    }
}
