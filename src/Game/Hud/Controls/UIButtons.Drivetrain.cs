/*
 * Switches the lift axle, the differential lock and the power mode from their buttons. Each method
 * changes the vehicle or its controller and the matching display, then calls HideOtherButtons. The
 * lock and the power mode keep their state here, while the axle's is read from WheelInfo.
 */
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Ui;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Hud.Controls;

// Lift axle, differential lock and power mode.
public sealed partial class UIButtons
{
    public ImageSprite diffLock = null!;
    public ImageSprite pwrMode = null!;

    public bool isDiffLocked { get; private set; }

    public bool isPowerModeOn { get; private set; }

    public void LiftAxle()
    {
        var button = Node.Require<Button>("Right/Other/LiftAxle");
        if (!button.Interactable)
            return;

        // The label names what the next press will do.
        var wheels = Truck.GetBelow<WheelInfo>()!;
        // Must be read before LiftAxleChanged: an axle that is up now comes down with this press,
        // so the label offers to lift it next.
        button.Node.Require<Label>("Text").Term = wheels.lifted ? "LiftAxle" : "DropAxle";
        Click();
        wheels.LiftAxleChanged(false);
        HideOtherButtons();
    }

    public void DifferentialLock()
    {
        controller.differentialLocked = isDiffLocked = !isDiffLocked;
        vehicle.differential.type = isDiffLocked ? DifferentialType.Locked : DifferentialType.Open;
        diffLock.Show(isDiffLocked);
        HideOtherButtons();
    }

    public void PowerMode()
    {
        isPowerModeOn = !isPowerModeOn;
        controller.SetPowerMode(isPowerModeOn);
        pwrMode.Show(isPowerModeOn);

        var cluster = ui.Require<UIHandler>("Guages");
        cluster.isOnPowerMode = isPowerModeOn;
        // The gear text is set after the cluster has the new mode flag, not before.
        cluster.SetGearText();
        HideOtherButtons();
    }
}
