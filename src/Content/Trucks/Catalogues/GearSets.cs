using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;

namespace FifthWheel.Content.Trucks.Catalogues;

/// <summary>The gearboxes on offer. Makers give them their own names and prices.</summary>
public static class GearSets
{
    private const int MaxRpm = 2300;

    /// <summary>The box of the truck that a profile without trucks is shown.</summary>
    public static PLX.GearBox Starter()
    {
        var box = TruckRecords.Default().GearBox;
        return new PLX.GearBox
        {
            Name = box.Name,
            Speed = box.Speed,
            StartGear = box.StartGear,
            TrailerStartGear = box.TrailerStartGear,
            HasRetarder = box.HasRetarder,
            Differential = box.Differential,
            MaxRpm = box.MaxRpm,
            Ratios = box.Ratios,
            TrailerRatios = box.TrailerRatios,
        };
    }

    /// <summary>Few shifts and long pulls: relaxed with light loads.</summary>
    public static PLX.GearBox SixSpeed(string name, float price, bool hasRetarder = false) =>
        Box(name, price, hasRetarder, 3.08f, (1, 1), [7.6f, 4.5f, 2.8f, 1.85f, 1.27f, 0.88f, -8.4f]);

    public static PLX.GearBox TwelveSpeed(string name, float price, bool hasRetarder) =>
        Box(name, price, hasRetarder, 2.64f, (4, 2),
            [14.9f, 11.6f, 9.04f, 7.05f, 5.5f, 4.3f, 3.36f, 2.63f, 2.06f, 1.61f, 1.27f, 1, -13.6f, -10.6f]);

    /// <summary>Close steps and a deep first gear, for the heaviest loads.</summary>
    public static PLX.GearBox SixteenSpeed(string name, float price, bool hasRetarder = true) => Box(
        name, price, hasRetarder, 3.42f, (6, 4),
        [15.2f, 12.5f, 10.3f, 8.5f, 7, 5.75f, 4.75f, 3.9f, 3.2f, 2.64f, 2.17f, 1.79f, 1.47f, 1.21f, 1, 0.82f, -12.9f, -10.4f]);

    private static PLX.GearBox Box(
        string name, float price, bool hasRetarder, float differential, (int Solo, int Towing) start, float[] ratios) => new()
        {
            Name = name,
            Speed = $"{ratios.Count(ratio => ratio > 0)}",
            StartGear = start.Solo,
            TrailerStartGear = start.Towing,
            HasRetarder = hasRetarder,
            Differential = differential,
            MaxRpm = MaxRpm,
            Ratios = ratios,
            TrailerRatios = ratios,
            Price = price,
        };
}
