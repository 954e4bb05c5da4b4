namespace FifthWheel.Game.Core;

/// <summary>The records of a saved game. They are stored under their field names, which therefore must not change.</summary>
public static partial class JsonClasses
{
    /// <summary>An owned truck.</summary>
    public sealed class Truck
    {
        public const int NoDriver = -1;
        public const int PlayerDriver = 0;

        /// <summary>The catalogue id of its garage.</summary>
        public int GarageID;

        /// <summary>A hired driver's id, <see cref="PlayerDriver"/> or <see cref="NoDriver"/>.</summary>
        public int DriverID;

        public string Brand = "";
        public string Model = "";
        public int Year;

        /// <summary>The model's resource folder, below its brand's.</summary>
        public string Path = "";

        /// <summary>The chassis option, which also names the template.</summary>
        public string Chassis = "";

        public string ChassisName = "";
        public string Cabin = "";

        /// <summary>In euro.</summary>
        public float Value;
    }

    /// <summary>How an owned truck is built and painted. Its texts are encoded by <see cref="StoredText"/>.</summary>
    public sealed class TruckDetail
    {
        public string Color = "";

        /// <summary>A factory skin's name or an imported picture's file name; empty for none.</summary>
        public string Skin = "";

        public string Accessories = "";
        public float Torque;
        public string Axles = "";

        /// <summary>In metres.</summary>
        public float ChasisLength;

        public int Hp;

        /// <summary>Where the engine peaks.</summary>
        public float Rpm;
    }

    public sealed class TruckCondition
    {
        /// <summary>Fraction of a full tank.</summary>
        public float Fuel;

        /// <summary>1 when new; collisions lower it.</summary>
        public float Health;

        /// <summary>0 to 1.</summary>
        public float Dirtiness;

        /// <summary>0 to 1.5.</summary>
        public float Dustiness;

        public float TotalKm;
    }

    /// <summary>An owned truck's own copy of its catalogue gearbox.</summary>
    public sealed class TruckGearBox
    {
        public string Name = "";
        public string Speed = "";
        public int StartGear;
        public int TrailerStartGear;
        public bool HasRetarder;
        public float Differential;

        /// <summary>Negative ratios are reverse gears.</summary>
        public float[] Ratios = [];

        public float[] TrailerRatios = [];
        public int MaxRpm;
    }

    /// <summary>An owned garage.</summary>
    public sealed class Garage
    {
        /// <summary>Its city.</summary>
        public string Name = "";

        public int Capacity;
        public int MaxCapacity;

        /// <summary>How many trucks are kept here.</summary>
        public int Available;
    }

    /// <summary>A hired driver.</summary>
    public sealed class Driver
    {
        public string Name = "";
        public int Experience;
        public float Wage;
        public int FinishedJobs;
        public float Profit;
        public int GarageID;
    }

    /// <summary>An offer on the job board, or the job in progress.</summary>
    public sealed class Job
    {
        public int Id;
        public string From = "";
        public string To = "";
        public string Trailer = "";
        public int Level;

        /// <summary>-1 for none.</summary>
        public int TrailerColor;

        public float Dirtiness;
        public float Dustiness;
        public float ComOffset;
        public float WheelPressure;
        public string CargoPrefab = "";

        /// <summary>The load's name, already translated.</summary>
        public string Cargo = "";

        /// <summary>In kg.</summary>
        public float CargoWeight;

        public float CargoWidth;

        /// <summary>-1 for none.</summary>
        public int CargoColor;

        public bool VisibleCargo;

        /// <summary>In euro, before penalties.</summary>
        public float Income;

        /// <summary>Hours allowed.</summary>
        public float Time;

        /// <summary>The game clock when the job was taken.</summary>
        public long StartTime;

        public float Km;
        public int DeliverArea;
        public int StartArea;
        public int DeliverPoint;
        public bool IsConnected;
    }
}
