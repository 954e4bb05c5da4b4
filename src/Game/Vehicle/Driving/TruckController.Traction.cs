/*
 * Switches the gearbox, engine, clutch and traction control between a road tune and a pulling
 * tune. Every 60 frames OnUpdate calls AdaptToRoad, which turns hill mode on or off, then tends
 * the hill-start clutch or, off the hill with a trailer, the upshift point in tight turns. Power
 * mode outlives a hill, because SetHillMode applies it again on leaving.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

// Retunes the drivetrain for hard pulling: on hills, in power mode, and in a tight turn with a trailer.
public sealed partial class TruckController
{
    private const float UsualUpshiftRpm = 1500;
    private const float LateUpshiftRpm = 1700;
    private const float PowerUpshiftRpm = 1900;
    private const float UsualLockRpm = 900;
    private const float HillStartLockRpm = 2500;
    private const float HillDegrees = 3;
    private const float HillPerCent = 3;

    public bool differentialLocked;

    private bool isRoadGradeSet;
    private bool isTrailerAngleSet;
    private bool clutchHillLockRpmSet;
    private bool powerMode;
    private bool isDifMessageShown;
    private float slippingTime;

    public void SetHillMode(bool isHill)
    {
        isRoadGradeSet = isHill;
        var usualGear = SceneRegistry.isTrailerConnected ? trailerStartGear : startGear;
        if (isHill)
        {
            TuneForHill(usualGear);
            return;
        }

        isTrailerAngleSet = false;
        clutchHillLockRpmSet = false;
        UseStartGear(usualGear);
        vehicle.gearbox.auto2ndGearMinSpeed = orgAuto2ndGearMinSpeed;
        // TuneForPulling does not touch lockRpm, so the road tune comes first to bring it back
        // from a hill start's 2500, even if power mode then overrides the rest.
        TuneForRoad();
        SetPowerMode(powerMode);
    }

    public void SetPowerMode(bool isPowerMode)
    {
        powerMode = isPowerMode;
        if (powerMode)
            TuneForPulling(PowerUpshiftRpm);
        else
            TuneForRoad();
    }

    private void TuneForRoad()
    {
        vehicle.gearbox.automaticGearUpRevs = UsualUpshiftRpm;
        vehicle.engine.idleRpmTorque = vehicle.engine.peakRpmTorque * 0.57f;
        vehicle.clutch.lockRatioBias = 0.8f;
        vehicle.clutch.lockRpm = UsualLockRpm;
        vehicle.tractionControl.customSlip = 1.5f;
    }

    private void TuneForPulling(float upshiftRpm)
    {
        // A six-speed box has no low gear to pull away in, so its engine makes up for it.
        var peak = vehicle.engine.peakRpmTorque;
        // With a peak of 2000, six gears give 3200, capped at 3000; any other box gives 1600,
        // against 1140 on the road.
        vehicle.engine.idleRpmTorque = vehicle.gearbox.forwardGearRatios.Length == 6 ? Math.Min(peak * 1.6f, 3000) : peak * 0.8f;
        vehicle.gearbox.automaticGearUpRevs = upshiftRpm;
        vehicle.clutch.lockRatioBias = 0.99f;
        vehicle.tractionControl.customSlip = 1;
    }

    private void TuneForHill(int usualGear)
    {
        var gearbox = vehicle.gearbox;
        // Fourteen or more gears take precedence over manual mode. Otherwise a usual gear of 3
        // becomes 2, and the Math.Max below keeps 1 from becoming 0.
        var first = gearbox.forwardGearRatios.Length >= 14 ? gearbox.automaticInitialGearForward - 2 : isManualGear ? 1 : usualGear - 1;
        // Counted from the stored value, so entering hill mode again does not lower it further.
        if (SceneRegistry.isTrailerConnected)
            gearbox.auto2ndGearMinSpeed = orgAuto2ndGearMinSpeed - 1;

        if (trailerStartGear == 3 && Record is { Brand: "Scania", Year: 2016 } or { Brand: "Volvo", Year: 2012 })
        {
            first = 1;
            gearbox.auto2ndGearMinSpeed = 1;
        }

        UseStartGear(Math.Max(first, 1));
        TuneForPulling(powerMode ? PowerUpshiftRpm : LateUpshiftRpm);
    }

    private void AdaptToRoad()
    {
        // Hill mode needs pitch and grade to begin but ends on pitch alone: 4 degrees on a level
        // road changes nothing, while a return to 2 degrees ends it.
        var isPitched = Math.Abs(Calc.DeltaAngle(0, Node.EulerAngles.X)) > HillDegrees;

        // The body also pitches when it brakes or carries a load; the wheels tell whether the road does.
        if (isPitched != isRoadGradeSet && (!isPitched || Math.Abs(RoadGrade.PerCent(vehicle)) > HillPerCent))
            SetHillMode(isPitched);

        if (isRoadGradeSet)
            SlipClutchForHillStart();
        else if (SceneRegistry.CoupledTrailer is { } trailer)
            HoldGearsInTightTurn(Math.Abs(trailer.angle));
    }

    private void SlipClutchForHillStart()
    {
        // Standing without throttle raises the lock speed, and the first check that finds throttle
        // restores it. Checks are 60 frames apart, so the raised value can last into the
        // pull-away.
        if (clutchHillLockRpmSet && throttle > 0)
        {
            clutchHillLockRpmSet = false;
            vehicle.clutch.lockRpm = UsualLockRpm;
        }
        else if (throttle == 0 && speedInKph < StandstillKph)
        {
            clutchHillLockRpmSet = true;
            vehicle.clutch.lockRpm = HillStartLockRpm;
        }
    }

    private void HoldGearsInTightTurn(float articulation)
    {
        var isTight = articulation > 0.2f && speedInKph < 20;
        // Acts only on a change, so checks in between leave the upshift point as other modes set
        // it.
        if (isTight != isTrailerAngleSet)
        {
            isTrailerAngleSet = isTight;
            vehicle.gearbox.automaticGearUpRevs = isTight ? LateUpshiftRpm : UsualUpshiftRpm;
        }
    }

    private void SuggestDifferentialLock()
    {
        var isSpinning = gear != 0 && throttle >= 0.7f && speedInKph < 5 && vehicle.data[VehicleData.AsrEngaged] == 1;
        // Returning here keeps slippingTime, so separate spins add up: two of 1.6 seconds bring
        // the message.
        if (isDifMessageShown || differentialLocked || !isSpinning)
            return;

        slippingTime += Time.Delta;
        if (slippingTime > 3)
        {
            slippingTime = 0;
            isDifMessageShown = true;
            MessageBox.Show("DiffLock", seconds: 5);
            After(12, () => isDifMessageShown = false);
        }
    }
}
