/*
 * Stores the truck's settings and brings them to the running truck. Suspension and stability are
 * only stored by their value handlers, and SetCabinAndTruckSusp and SetTruckAndTrailerStab apply
 * them afterwards. The gear mode and the pedal rates are stored and applied in one step.
 */
using FifthWheel.Game.Vehicle.Driving;

namespace FifthWheel.Game.Core.Settings;

// The truck tab: gearbox, springs, stability and how quickly the pedals go down.
public sealed partial class Settings
{
    public void SetGearMode(int id)
    {
        SetLabelColors("Truck/GearMode/Items");
        if (!triggerChange)
            return;

        Prefs.GearMode = id;
        loadSettings.SetGearMode();
    }

    public void CabinSuspension(float value)
    {
        if (triggerChange)
            Prefs.CabinDamper = value;
    }

    public void Suspension(float value)
    {
        if (triggerChange)
            Prefs.TruckDamper = value;
    }

    public void SetCabinAndTruckSusp()
    {
        SceneRegistry.truck.GetBelow<WheelInfo>()?.UpdateNow();
        SceneRegistry.truckController.SetCabinSuspension();
    }

    public void TruckStability(float value)
    {
        if (triggerChange)
            Prefs.TruckStability = value;
    }

    public void TrailerStability(float value)
    {
        if (triggerChange)
            Prefs.TrailerStability = value;
    }

    public void SetTruckAndTrailerStab()
    {
        SceneRegistry.truckController.SetStability();
        // There may be no trailer, in which case only the truck is updated.
        SceneRegistry.trailer?.SetStability();
    }

    public void SetThrottleRate(float value)
    {
        if (!triggerChange)
            return;

        // The input keeps its own copy of the rate, so both it and the preference have to be set.
        inp.throttlePressRate = value;
        Prefs.ThrottlePressRate = value;
    }

    public void SetBrakeRate(float value)
    {
        if (!triggerChange)
            return;

        inp.brakePressRate = value;
        Prefs.BrakePressRate = value;
    }
}
