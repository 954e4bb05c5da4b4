/*
 * Fits the gearbox and engine limits to the load and direction, and carries out gear requests
 * through the vehicle's data bus. SetUpGears must run first, since it saves the truck's own ratios
 * and limits that ChangeGearType and FollowGearChange later put back. ChangeGear only records a
 * request; ChangeDirection then holds the external brake until the truck is slow enough and
 * selects the direction. FollowGearChange responds once to each change of gear, comparing it with
 * lastGear.
 */
using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

public sealed partial class TruckController
{
    private const float StandstillKph = 3;
    private const float UnloadedMaxRpm = 2500;

    /// <summary>One per cent on the data bus: all the throttle that gets through while gears are being changed.</summary>
    private const int ShiftThrottle = 100;

    public GearTypes gearType;
    public float[] trailergearRatios = [];
    public float[] reverseTrailerGearRatios = [];
    public int trailerStartGear;
    public int currentStartGear;
    public bool isManualGear;

    /// <summary>The gear last asked for by hand; always 0 with the automatic.</summary>
    public int nextGear;
    public float lastGear;

    private float[] gearRatios = [];
    private float[] reverseGearRatios = [];
    private int startGear;
    private float maxRpm;
    private float orgAuto2ndGearMinSpeed;
    private float reverseAuto2ndGearMinSpeed = 2;
    /// <summary>
    /// A requested direction is still waiting for the truck to slow down. ChangeGear sets it and
    /// ChangeDirection clears it.
    /// </summary>
    private bool gearChangeBrake;
    private bool isReverseChange;
    /// <summary>
    /// Set once the manual box has been dropped to the start gear; it blocks another drop until the
    /// speed exceeds 10 km/h.
    /// </summary>
    private bool isManualGearReset;

    public enum GearTypes
    {
        /// <summary>The ratios of a truck on its own, which skip gears.</summary>
        SimpleGear,

        /// <summary>The closer ratios for pulling a trailer.</summary>
        ExtendedGear,
    }

    /// <summary>Asks for a driving direction. A truck that still rolls the other way is braked first; neutral calls that off.</summary>
    public void ChangeGear(bool isReverse, bool isNeutral)
    {
        // For neutral this makes ChangeDirection return early, so a brake that it applied before
        // has to be released here.
        gearChangeBrake = !isNeutral;
        isReverseChange = isReverse;
        if (isNeutral)
            input.externalBrake = 0;
        if (!isReverse)
            truckAudio?.extras.reverse.Switch(false);
    }

    /// <param name="tonne">The trailer's mass in kilograms.</param>
    public void ChangeGearType(GearTypes type, float tonne)
    {
        gearType = type;
        var isPulling = type == GearTypes.ExtendedGear;
        // Without trailer ratios the truck keeps its own ratios and start gear, but the fuel
        // multiplier and engine load below still follow the trailer.
        var hasTrailerSet = isPulling && trailergearRatios.Length > 0;
        vehicle.gearbox.forwardGearRatios = hasTrailerSet ? trailergearRatios : gearRatios;
        vehicle.gearbox.reverseGearRatios = hasTrailerSet ? reverseTrailerGearRatios : reverseGearRatios;
        UseStartGear(hasTrailerSet ? trailerStartGear : startGear);
        // 40,000 kg gives 1.2. Exactly 1 is what tells FuelUse.Multiplier that there is no
        // trailer.
        trailerMassMultiplier = isPulling ? FuelUse.TrailerMassMultiplier(tonne) : 1;
        LoadEngine(isPulling);
    }

    private void SetUpGears()
    {
        var gearbox = vehicle.gearbox;
        gearRatios = gearbox.forwardGearRatios;
        reverseGearRatios = gearbox.reverseGearRatios;
        startGear = currentStartGear = gearbox.automaticInitialGearForward;
        var hasCrawlers = Record is { Brand: "Mercedes", Model: "Actros", Year: 2011 } && gearRatios.Length > 15;
        orgAuto2ndGearMinSpeed = hasCrawlers ? 2 : gearbox.auto2ndGearMinSpeed;
        // Saved here because FollowGearChange overwrites the engine's limit in reverse and
        // neutral, and restores this value in forward gears.
        maxRpm = vehicle.engine.maxRpm;
        orgInertiaBias = vehicle.inertia.inertiaBias;
    }

    private void UseStartGear(int first) => vehicle.gearbox.automaticInitialGearForward = currentStartGear = first;

    private void ChangeDirection()
    {
        if (!gearChangeBrake)
            return;

        // Speed is negative when rolling backwards. Reverse requested at 20 km/h brakes until 3 or
        // less; drive requested at -10 brakes until -3 or more. The call that finds the truck slow
        // enough releases the brake and selects the gear at once.
        gearChangeBrake = isReverseChange ? speedInKph > StandstillKph : speedInKph < -StandstillKph;
        input.externalBrake = gearChangeBrake ? 1 : 0;
        if (gearChangeBrake)
            return;

        vehicle.data[InputData.AutomaticGear] = isReverseChange ? GearSelector.Reverse : GearSelector.Drive;
        truckAudio?.extras.reverse.Switch(isReverseChange && engineWorking == 1);
    }

    /// <summary>A manual box that rolls to a stop in a high gear drops to the start gear, once.</summary>
    private void ResetManualGear()
    {
        if (!isManualGear)
            return;

        // The gap between 5 and 10 km/h lets the driver pick a high gear again at low speed
        // without being forced straight back down.
        if (isManualGearReset)
        {
            isManualGearReset = speedInKph <= 10;
        }
        else if (gear > 3 && speedInKph < 5)
        {
            isManualGearReset = true;
            vehicle.data[InputData.ManualGear] = currentStartGear;
        }
    }

    private void LiftOffWhileShifting()
    {
        // A closed throttle is left alone, since writing the one per cent would open it.
        if (isGearChanging && throttle != 0)
            vehicle.data[InputData.Throttle] = ShiftThrottle;
    }

    private void FollowGearChange()
    {
        // lastGear starts at 0, so a truck that begins in neutral triggers nothing until its first
        // real gear.
        if (gear == lastGear)
            return;

        lastGear = gear;
        LightReverseLamps(gear < 0 && engineWorking == 1);
        if (isRaining && gear != 0)
            SetRainSplashPosition(isFront: gear > 0);

        if (gear < 0)
        {
            vehicle.engine.maxRpm = UnloadedMaxRpm;
            vehicle.gearbox.auto2ndGearMinSpeed = reverseAuto2ndGearMinSpeed;
        }
        else if (gear > 0)
        {
            vehicle.engine.maxRpm = maxRpm;
            // While isRoadGradeSet holds, the threshold in force is kept, so a gear change does
            // not overwrite it.
            if (!isRoadGradeSet)
                vehicle.gearbox.auto2ndGearMinSpeed = orgAuto2ndGearMinSpeed;
        }
        else if (nextGear == 0)
        {
            // Reached only in neutral with no gear asked for by hand. A manual box passing through
            // neutral towards nextGear keeps its present limit.
            vehicle.engine.maxRpm = UnloadedMaxRpm;
            vehicle.engine.frictionTorque = friction;
        }
    }
}
