namespace FifthWheel.Game.Core;

// Trailers and their loads, routes, garages for sale and drivers for hire.
public static partial class PLX
{
    public sealed class TrailerList
    {
        public Trailer[] Trailer = [];
    }

    public sealed class Trailer
    {
        public string Name = "";
        public bool VisibleCargo;

        /// <summary>How many colour variants there are.</summary>
        public int Colors;

        public Cargo[] Cargo = [];
    }

    public sealed class Cargo
    {
        /// <summary>The load's template, and the term of its name. May be empty.</summary>
        public string Prefab = "";

        /// <summary>The term of the name of a load without a template.</summary>
        public string Name = "";

        /// <summary>In kg.</summary>
        public float Weight;

        public int Colors;
        public float ComOffset;
        public float WheelPressure;
        public int MinLevel;

        /// <summary>Where there are any, one of these is drawn and stands in for the load.</summary>
        public InsideCargo[] InsideCargo = [];
    }

    public sealed class InsideCargo
    {
        public string Name = "";
        public float Weight;
        public float ComOffset;
        public int MinLevel;
        public float WheelPressure;
    }

    public sealed class JobList
    {
        public Jobs[] Jobs = [];
    }

    /// <summary>The routes out of one city.</summary>
    public sealed class Jobs
    {
        public string From = "";
        public JobsTo[] To = [];
    }

    public sealed class JobsTo
    {
        public string Name = "";
        public int Km;

        /// <summary>Hours allowed, as the board shows them: the mean of <see cref="Yards"/>.</summary>
        public float Time;

        /// <summary>The distance that is paid for.</summary>
        public int RealDistance;

        /// <summary>The hours allowed once the yards are drawn, for each pair of a yard to load in and one to deliver to.</summary>
        public YardsTime[] Yards = [];
    }

    public sealed class YardsTime
    {
        /// <summary>The numbers of the trailer's spot in the first city and of the delivery area in the last.</summary>
        public int From, To;

        public float Time;
    }

    public sealed class GarageList
    {
        public Garage[] Garage = [];
    }

    public sealed class Garage
    {
        public int ID;
        public string City = "";
        public int MaxCapacity;
        public float Price;
    }

    public sealed class DriverList
    {
        public Driver[] Driver = [];
    }

    public sealed class Driver
    {
        public int ID;
        public string Name = "";
        public int Experience;
        public float Wage;
    }
}
