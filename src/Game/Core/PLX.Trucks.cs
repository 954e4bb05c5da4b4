namespace FifthWheel.Game.Core;

/// <summary>The records of the game's tables, as <see cref="Catalogue"/> reads them. Prices are in euro.</summary>
public static partial class PLX
{
    public sealed class TruckList
    {
        public Truck[] Truck = [];
    }

    /// <summary>A brand.</summary>
    public sealed class Truck
    {
        /// <summary>The key and folder name; the player sees <see cref="DisplayName"/>.</summary>
        public string Brand = "";

        public string DisplayName = "";
        public string Logo = "";
        public Model[] Models = [];
    }

    /// <summary>Within a brand, name and year together identify a model.</summary>
    public sealed class Model
    {
        public string Name = "";
        public string DisplayName = "";
        public string Path = "";
        public int Year;

        /// <summary>See <see cref="StoredText.ReadFactoryColor"/>.</summary>
        public string Color = "";

        public float Price;
    }

    /// <summary>The options of one model.</summary>
    public sealed class TruckData
    {
        public Chassis[] Chassis = [];
        public Cabin[] Cabin = [];
        public Engine[] Engine = [];
        public GearBox[] GearBox = [];
    }

    public sealed class Chassis
    {
        public string Name = "";
        public string DisplayName = "";
        public float Price;
        public int AxleCount;
        public int PoweredAxle;
        public int DrivenAxle;
        public string Image = "";
    }

    public sealed class Cabin
    {
        public string Name = "";
        public string DisplayName = "";
        public float Price;
        public string Image = "";
    }

    public sealed class Engine
    {
        public string Name = "";
        public int Hp;
        public float Torque;
        public float Rpm;
        public float Price;
    }

    public sealed class GearBox
    {
        public string Name = "";
        public string Speed = "";
        public int StartGear;
        public int TrailerStartGear;
        public bool HasRetarder;
        public float Differential;
        public int MaxRpm;

        /// <summary>Negative ratios are reverse gears.</summary>
        public float[] Ratios = [];

        public float[] TrailerRatios = [];
        public float Price;
    }

    /// <summary>How well a build suits each kind of work: about 0 to 1, but not clamped.</summary>
    public sealed class TruckStats
    {
        public float NormalCargo;
        public float HeavyCargo;
        public float Maneuverability;
    }
}
