using FifthWheel.Game.Core;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Driving;

public sealed partial class TruckController
{
    private const float SoloFriction = 600;
    private const float SoloInertia = 10;

    /// <summary>Litres.</summary>
    public int fuelTankCapacity;

    /// <summary>The share of the tank that is full.</summary>
    public float fuel = 1;

    /// <summary>Litres.</summary>
    public float fuelLeft = 10;

    /// <summary>The present consumption, in the unit that <see cref="FuelUse.Litres"/> converts.</summary>
    public float fuelRate;

    /// <summary>The sum of <see cref="fuelRate"/> over the ticks of the current job.</summary>
    public float totalJobFuel;
    public float idleFuelConsumption;

    /// <summary>The engine's friction torque for the present load.</summary>
    public float friction = SoloFriction;

    /// <summary>The engine has stopped without the driver's doing, and the cab controls have yet to catch up.</summary>
    public bool unexpectedStop;

    private float trailerMassMultiplier = 1;
    private float orgInertiaBias;
    private float targetInertia = SoloInertia;
    private bool changeInertia;

    private void SetUpFuel()
    {
        idleFuelConsumption = FuelUse.IdleMultiplier(vehicle.engine.idleRpmTorque, vehicle.axles.Length);
        totalJobFuel = Prefs.JobFuel;
    }

    private void MeasureFuelRate() => fuelRate = vehicle.data[VehicleData.EngineFuelRate]
        * FuelUse.Multiplier(gear, throttle, speedInKph, idleFuelConsumption, trailerMassMultiplier, isRoadGradeSet);

    private void BurnFuel()
    {
        if (fuelRate > 0)
        {
            totalJobFuel += SceneRegistry.isTrailerConnected ? fuelRate : 0;
            fuelLeft -= FuelUse.Litres(fuelRate);
        }

        fuel = fuelLeft / fuelTankCapacity;
    }

    /// <summary>A trailer makes the engine feel heavier, and a strong engine the more so.</summary>
    private void LoadEngine(bool isPulling)
    {
        var strength = Calc.InverseLerp(1900, 3500, vehicle.engine.peakRpmTorque);
        friction = isPulling ? Calc.Lerp(400, 1400, strength) : SoloFriction;
        targetInertia = isPulling ? Calc.Lerp(SoloInertia, 30, strength) : SoloInertia;
        changeInertia = targetInertia != vehicle.engine.inertia;
        vehicle.engine.frictionTorque = friction;
        if (!isPulling)
            vehicle.inertia.inertiaBias = orgInertiaBias;
    }

    private void EaseEngineInertia()
    {
        if (changeInertia)
        {
            var eased = Calc.Lerp(vehicle.engine.inertia, targetInertia, Time.Delta);
            changeInertia = Math.Abs(eased - targetInertia) > 1;
            vehicle.engine.inertia = changeInertia ? eased : targetInertia;
        }
    }

    private void NoticeStall()
    {
        if (!unexpectedStop && buttons.engineRunning && engineWorking == 0 && engineStarting == 0 && rpm != 0)
        {
            unexpectedStop = true;
            buttons.StartStop();
        }
    }
}
