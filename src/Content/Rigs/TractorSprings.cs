using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Rigs;

/// <summary>The spring table of a tractor, worked out so that it rides level and at mid-travel whatever it carries.</summary>
internal static class TractorSprings
{
    /// <summary>The player's suspension setting as it comes.</summary>
    private const float UsualSetting = 0.3f;

    /// <summary>The rate that one unit of a group's multiplier takes off at the softest setting.</summary>
    private const float MultiplierUnit = 100000;

    public static WheelInfo For(TractorPlan plan, Axle[] axles) =>
        new() { springs = [.. axles.Select((axle, index) => Group(plan, axle, index))] };

    /// <summary>The rate at which a load presses the spring halfway through its travel.</summary>
    public static float RateFor(float load, float setting = UsualSetting) => load / (SpringRates.Travel(setting) / 2);

    private static WheelInfo.SpringSetting Group(TractorPlan plan, Axle axle, int index)
    {
        // Raised and lowered share their multipliers: while the axle moves, one state's is applied to the other's rate.
        float solo = Softening(hasTrailer: false), towing = Softening(hasTrailer: true);
        return new WheelInfo.SpringSetting
        {
            wheels = [axle.leftWheel, axle.rightWheel],
            liftable = plan.Axles[index].Is(AxleRole.Liftable),
            isRear = plan.IsRear(index),
            spring = Firmest(hasTrailer: false, isAxleUp: false),
            liftedSpring = Firmest(hasTrailer: false, isAxleUp: true),
            trailerSpring = Firmest(hasTrailer: true, isAxleUp: false),
            liftedTrailerSpring = Firmest(hasTrailer: true, isAxleUp: true),
            springRateMultiplier = solo / MultiplierUnit,
            liftedSpringRateMultiplier = solo / MultiplierUnit,
            springRateTrailerMultiplier = towing / MultiplierUnit,
            liftedTrailerSpringRateMultiplier = towing / MultiplierUnit,
        };

        float Softening(bool hasTrailer)
        {
            float load = plan.WheelLoad(index, hasTrailer, isAxleUp: false);
            return RateFor(load, setting: 1) - RateFor(load, setting: 0);
        }

        float Firmest(bool hasTrailer, bool isAxleUp) =>
            RateFor(plan.WheelLoad(index, hasTrailer, isAxleUp)) + (1 - UsualSetting) * Softening(hasTrailer);
    }
}
