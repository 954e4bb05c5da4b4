/*
 * Sets torque, revs and fuel use from the engine record, then replaces the gear data when the
 * record has any; LoadTruck.Build calls it once the truck's node exists.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>Writes a truck's stored engine and gearbox into a fresh clone of its template.</summary>
public static class Drivetrain
{
    private const float IdleTorqueShare = 0.57f;
    private const float FuelPerRevPerHp = 0.003f;

    public static void Fit(Node truck, TruckRecords records)
    {
        var vehicle = truck.Require<VehicleController>();
        var (detail, box) = (records.Detail, records.GearBox);
        var weakest = Catalogue.TruckData(records.Truck.Brand, records.Truck.Path).Engine.Min(engine => engine.Hp);
        vehicle.engine.peakRpmTorque = detail.Torque;
        vehicle.engine.idleRpmTorque = detail.Torque * IdleTorqueShare;
        vehicle.engine.peakRpm = detail.Rpm;
        // The weakest engine offered keeps the template's figure; 100 hp more adds 100 * 0.003 =
        // 0.3. A second call would add again.
        vehicle.engine.maxFuelPerRev += (detail.Hp - weakest) * FuelPerRevPerHp;
        // Without ratios the template's whole gearbox, differential and maxRpm stay.
        if (box.Ratios.Length == 0)
            return;

        var controller = truck.Require<TruckController>();
        (controller.trailergearRatios, controller.reverseTrailerGearRatios) = Split(box.TrailerRatios);
        controller.trailerStartGear = box.TrailerStartGear;
        (vehicle.gearbox.forwardGearRatios, vehicle.gearbox.reverseGearRatios) = Split(box.Ratios);
        vehicle.gearbox.automaticInitialGearForward = box.StartGear;
        vehicle.differential.gearRatio = box.Differential;
        vehicle.engine.maxRpm = box.MaxRpm;
    }

    /// <summary>
    /// Order is kept and a ratio of 0 counts as forward: [-5, 11, 7] gives [11, 7] and [-5].
    /// </summary>
    private static (float[] Forward, float[] Reverse) Split(float[] ratios) =>
        (Array.FindAll(ratios, ratio => ratio >= 0), Array.FindAll(ratios, ratio => ratio < 0));
}
