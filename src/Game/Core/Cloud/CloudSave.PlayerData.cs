using System.Text.Json.Serialization;

namespace FifthWheel.Game.Core.Cloud;

// The saved game's records. Their field names are the payload's format, like the store's keys: never rename one.
public sealed partial class CloudSave
{
    /// <summary>Every profile of the computer. Drivers, settings and pictures stay behind.</summary>
    public sealed class PlayerData
    {
        /// <summary>Raised whenever the format changes; an unknown version is a damaged payload.</summary>
        public int Version = CloudPayload.Version;

        public string ProfileIDS = "";
        public int CurrentProfile;
        public List<ProfileData> pmdSsdjgzxw = [];
        public int LastTruckID;
        public int NextProfileID;
    }

    public sealed class ProfileData
    {
        public int ID;
        public string LastPosition = "";
        public string LastRotation = "";
        public string LastMapPosition = "";
        public string LastTrailerPosition = "";
        public string LastTrailerRotation = "";
        public string CurrentCity = "";

        /// <summary>Shared by all profiles, so every record carries the same.</summary>
        public float TrailerDamage;

        public float JobFuel;
        public int Level;
        public int Xp;
        public string PlayerName = "";
        public string ProfileImage = "";
        public string CompanyLogo = "";
        public float Balance;
        public string CompanyName = "";
        public string GarageIds = "";
        public List<CSGarage> GarageDetails = [];
        public int CurrentTruck;
        public string CurrentTruckDisplayName = "";
        public string TruckIds = "";
        public List<CSTruck> Trucks = [];
        public List<CSTruckDetail> TruckDetails = [];
        public List<CSTruckCondition> TruckConditions = [];
        public List<CSTruckGearBox> TruckGearBoxes = [];

        /// <summary>Only the trucks that have bars fitted.</summary>
        public List<CSTruckBars> TruckBars = [];

        public int EditTruck;
        public int WashTickets;
        public long LastSleep;
        public long Time;
        public int DistanceDriven;
        public int CompletedJobs;
        public float MoneyEarnt;
        public float MoneySpent;
        public JsonClasses.Job? CurrentJob;
        public List<CustomSkin> CustomSkins = [];
    }

    public sealed class CSGarage
    {
        public int ID;
        public JsonClasses.Garage? Garage;
    }

    public sealed class CSTruck
    {
        public int ID;
        public JsonClasses.Truck? Truck;
    }

    public sealed class CSTruckDetail
    {
        public int ID;
        public JsonClasses.TruckDetail? TruckDetail;
    }

    public sealed class CSTruckCondition
    {
        public int ID;
        public JsonClasses.TruckCondition? TruckCondition;
    }

    public sealed class CSTruckGearBox
    {
        public int ID;
        public JsonClasses.TruckGearBox? TruckGearBox;
    }

    public sealed class CSTruckBars
    {
        public int ID;
        public PLX.BarList? BarList;
    }

    /// <summary>The imported skins of one model, under the names the player sees, as the dealer keeps them.</summary>
    public sealed class CustomSkin
    {
        public string Brand = "";
        public string Model = "";

        /// <summary>File names joined by "@".</summary>
        public string Val = "";
    }

    // Plain data only: every type that can appear is listed here, and nothing in the bytes can name another.
    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(PlayerData))]
    internal sealed partial class CloudJson : JsonSerializerContext;
}
