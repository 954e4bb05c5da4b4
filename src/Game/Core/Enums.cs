namespace FifthWheel.Game.Core;

/// <summary>Enumerations whose numbers are stored or looked up, and so must not change.</summary>
public static class Enums
{
    /// <summary>The steering control.</summary>
    public enum Controllers
    {
        Steer = 0,
        Button = 1,
        Tilt = 2,
        GamePad = 3,
    }

    /// <summary>The kind of pedals.</summary>
    public enum Movement
    {
        Progressive = 0,
        Button = 1,
    }

    /// <summary>What a watched video pays for.</summary>
    public enum VideoAdType
    {
        TowTruck = 0,
        Gas = 1,
        Repair = 2,
        RemovePenalties = 5,
        TowFuelOrRepair = 6,
        Washer = 7,
    }

    /// <summary>Named as in the map and the tables. In route data, <see cref="All"/> matches any city.</summary>
    public enum Cities
    {
        All = 0,
        Frankfurt = 1,
        Linz = 2,
        Munich = 3,
        Nancy = 4,
        Nuremberg = 5,
        Prague = 6,
        Zurich = 7,
    }
}
