/*
 * Puts the saved gear, pedal and steering choices into effect in the running scene, both in the
 * truck's input and gearbox and in the controls on screen. SetController reads the manual flag
 * that SetGearMode sets, so a changed gear mode has to be applied first, and it ends by calling
 * SetMovement. The two ChangeTo methods hand the engaged gear over to the new mode, and firstLoad
 * tells the start of a drive from a change made during it.
 */
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Core;

public sealed partial class LoadSettings
{
    private const float ManualShiftSeconds = 0.3f;

    private static Node Controls => SceneRegistry.truckInput.Node;

    private static Node Cluster => Scene.Require("UI").Require("Guages");

    /// <summary>A gamepad has buttons of its own for whatever is on the right of the screen.</summary>
    private static bool IsTouchScheme => Prefs.Controller != Enums.Controllers.GamePad;

    public void SetGearMode()
    {
        var truck = SceneRegistry.truckController;
        var gearbox = SceneRegistry.vehicle.gearbox;
        // Only a stored 1 means manual; any other number gives automatic. The flag is kept on the
        // truck as well, where SetController reads it.
        var isManual = truck.isManualGear = Prefs.GearMode == 1;
        gearbox.type = isManual ? GearboxType.Manual : GearboxType.Automatic;
        gearbox.autoShift = !isManual;
        Controls.Show("Right/Gear", !isManual && IsTouchScheme);
        Controls.Show("Right/GearManual", isManual && IsTouchScheme);
        if (isManual)
            ChangeToManual(Controls.Require<UIButtons>());
        else
            ChangeToAutomatic(Controls.Require<UIButtons>());

        // Power mode is for automatic only; ChangeToManual has already dealt with one that was on,
        // before its button is locked here.
        Controls.Require<Button>("Right/Other/PowerMode").Interactable = !isManual;
        Cluster.Require<UIHandler>().SetGearText();
    }

    public void SetMovement()
    {
        var isProgressive = SceneRegistry.truckInput.isProgressive = Prefs.Movement == Enums.Movement.Progressive;
        // One of the two pedal sets shows on a touch scheme, and neither with a gamepad.
        Controls.Show("Right/Progressive", isProgressive && IsTouchScheme);
        Controls.Show("Right/Button", !isProgressive && IsTouchScheme);
    }

    public void SetController()
    {
        var input = SceneRegistry.truckInput;
        // Steer and any unknown stored number fall to the last arm, so there is always a steering
        // mode.
        input.steeringMode = Prefs.Controller switch
        {
            Enums.Controllers.Button => TruckInput.SteeringMode.Button,
            Enums.Controllers.Tilt => TruckInput.SteeringMode.Tilt,
            Enums.Controllers.GamePad => TruckInput.SteeringMode.GamePad,
            _ => TruckInput.SteeringMode.SteeringWheel,
        };
        Controls.Show("Left/SteeringWheel", input.steeringMode == TruckInput.SteeringMode.SteeringWheel);
        Controls.Show("Left/Buttons", input.steeringMode == TruckInput.SteeringMode.Button);
        Controls.Show("Left/Tilt", input.steeringMode == TruckInput.SteeringMode.Tilt);
        Cluster.Show("GamePadGuages", !IsTouchScheme);

        // Taken from the truck rather than from Prefs, so the gear buttons match the mode the
        // gearbox was last put in.
        var isManual = SceneRegistry.truckController.isManualGear;
        Controls.Show("Right/CruiseControl", IsTouchScheme);
        Controls.Show("Right/Retarder", IsTouchScheme);
        Controls.Show("Right/Gear", !isManual && IsTouchScheme);
        Controls.Show("Right/GearManual", isManual && IsTouchScheme);
        // Which pedals show depends on the controller too, so they are worked out again whenever
        // it changes.
        SetMovement();
    }

    private void ChangeToManual(UIButtons buttons)
    {
        var vehicle = SceneRegistry.vehicle;
        if (buttons.isPowerModeOn)
            buttons.PowerMode();

        vehicle.gearbox.manualShiftTime = ManualShiftSeconds;
        // Only a starting drive is given the start gear; a switch on the road leaves this input as
        // it is.
        if (firstLoad)
            vehicle.data[InputData.ManualGear] = SceneRegistry.truckController.currentStartGear;
    }

    /// <summary>A drive starts in D; later the selector takes over whatever gear is engaged.</summary>
    private void ChangeToAutomatic(UIButtons buttons)
    {
        var data = SceneRegistry.vehicle.data;
        var truck = SceneRegistry.truckController;
        // The sign reduces any gear to a selector position: gear 6 gives 1 and Drive, a reverse
        // gear gives -1 and Reverse, and 0 gives Neutral. On the first load it is 1 whatever the
        // gear.
        var direction = firstLoad ? 1 : Math.Sign(truck.gear);
        truck.nextGear = 0;
        data[InputData.AutomaticGear] = direction switch { 1 => GearSelector.Drive, -1 => GearSelector.Reverse, _ => GearSelector.Neutral };
        // A forward gear is passed on so that the automatic continues from it, say in 6th. In
        // neutral or reverse nothing is written.
        if (truck.gear > 0)
            data[InputData.GearShift] = truck.gear;

        buttons.ShowSelector(direction);
    }
}
