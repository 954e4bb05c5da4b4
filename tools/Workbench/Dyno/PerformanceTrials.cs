/*
 * Measures how the reference rig accelerates, brakes, cruises, climbs and coasts, and returns the
 * values with their bands. Each trial works on a fresh TestRig, which comes settled in drive with
 * the hand brake on, and disposes of it afterwards. Calls such as During, Worst and AccelerateTo
 * move the simulation on, so their order, and where a reading stands between them, decides what is
 * measured.
 */
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Workbench.Dyno;

/// <summary>Going, stopping and standing, in a straight line.</summary>
internal static class PerformanceTrials
{
    public static Figure[] Sprint()
    {
        return [new("loaded_0_80_s", Time(TestRig.Loaded()), 35, 58), new("solo_0_80_s", Time(TestRig.Solo()), 10, 22)];

        static float Time(TestRig rig)
        {
            using (rig)
                return rig.AccelerateTo(80);
        }
    }

    public static Figure[] EmergencyStop()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(80);

        // A flick of the wheel just before: a rig that is perfectly straight could not jack-knife.
        rig.SteerTo(0.5f);
        rig.During(0.3f, () => rig.Hold(80));
        rig.SteerTo(0);
        var start = rig.Position;
        rig.Press(brake: 1);
        // Worst also runs the six seconds of braking, so it must come before the distance is read.
        float bend = rig.Worst(6, () => rig.Bend);
        return [new("brake_80_0_m", Vector3.Distance(start, rig.Position), 34, 48), new("brake_bend_deg", bend, AtMost: 3)];
    }

    public static Figure[] Cruise()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(85);
        rig.During(30, () => rig.Hold(85));
        return
        [
            new("rpm_at_85", rig.Toolkit.EngineRpm, 1050, 1300),
            new("fuel_reading_at_85", rig.Truck.data[VehicleData.EngineFuelRate] / 1000f, 24, 36),
        ];
    }

    public static Figure[] HillStart()
    {
        int steepest = 0;
        // Tries 2, 4, 6 percent and so on up to 50 and stops at the first failure: passing 14 and
        // failing 16 gives 14.
        while (steepest < 50 && PullsAway(steepest + 2))
            steepest += 2;
        return [new("hill_start_percent", steepest, 12, 30)];

        static bool PullsAway(float grade)
        {
            using var rig = TestRig.Loaded(grade);
            float start = rig.Position.Z, lowest = start;
            rig.Press(throttle: 1);
            rig.During(12, () => lowest = MathF.Min(lowest, rig.Position.Z));
            // Gaining 8 m is not enough if the rig rolled back half a metre or more on the way.
            return rig.Position.Z > start + 8 && lowest > start - 0.5f;
        }
    }

    public static Figure[] Parked()
    {
        using var rig = TestRig.Loaded(gradePercent: 10);
        var start = rig.Position;
        // Press is not called, since it would release the hand brake that the constructor set.
        return [new("parked_creep_mm", rig.Worst(60, () => Vector3.Distance(start, rig.Position)) * 1000, AtMost: 10)];
    }

    public static Figure[] Climb()
    {
        using var rig = TestRig.Loaded(gradePercent: 6);
        rig.Press(throttle: 1);
        rig.Game.Run(90);
        int gear = rig.Toolkit.EngagedGear;
        // Compares with the gear engaged after 90 s, so a single shift in the next minute already
        // gives a figure above 0.
        float hunting = rig.Worst(60, () => rig.Toolkit.EngagedGear - gear);
        return [new("climb_6_percent_kph", rig.Kph, 33, 48), new("climb_gears_hunted", hunting, AtMost: 0)];
    }

    public static Figure[] Descent()
    {
        using var rig = TestRig.Loaded(gradePercent: -5);
        rig.AccelerateTo(60);
        // Lets go of the throttle that AccelerateTo left open, which would otherwise work against
        // the retarder.
        rig.Press();
        rig.Truck.data[InputData.Retarder] = 5;
        rig.Game.Run(30);
        return [new("retarder_5_percent_kph", rig.Kph, 15, 60)];
    }

    public static Figure[] Coast()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(80);
        var start = rig.Position;
        rig.Press();
        rig.Truck.data[InputData.AutomaticGear] = GearSelector.Neutral;
        rig.Game.Until(() => rig.Kph < 60, seconds: 120);
        return [new("coast_80_60_m", Vector3.Distance(start, rig.Position), 750, 1400)];
    }
}
