using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core;

// Notes that one part of the game leaves for another, or for its own next run.
public static partial class Prefs
{
    private static readonly StoredItem<int> HasStartedDrivingItem = Global("Oslfrn", 0);
    private static readonly StoredItem<int> AutoQualityDoneItem = Global("isqltAdprtsadas3s", 0);
    private static readonly StoredItem<int> GarageSpawnRequestItem = PerProfile("gtgrsGsKKUSJks", -1);
    private static readonly StoredItem<int> JobBoardAreaItem = PerProfile("s83fdfOos", 0);
    private static readonly StoredItem<float> SteerXItem = Global("steerx", 0f);
    private static readonly StoredItem<float> SteerYItem = Global("steery", 0f);
    private static readonly StoredItem<int> NativeWidthItem = Global("width", 0);
    private static readonly StoredItem<int> NativeHeightItem = Global("height", 0);

    // In the order of the Achievement values.
    private static readonly string[] AchievementKeys =
    [
        "ondsad3k3kk3xylcn", "ask3xx45abdkl", "asds323fftgyaner",
        "r2rkzasd23kbardak", "asd223l23llosmn2saetr", "asd23asmtnssmmskx34",
        "23mmasdm23bergksadse", "eldifsadm3m4mdsfm", "oyna52ma34bilader",
        "isi423cnebak", "hadihadi233",
    ];

    /// <summary>The driving scene has been entered at least once on this computer.</summary>
    public static bool HasStartedDriving
    {
        get => HasStartedDrivingItem.Value != 0;
        set => HasStartedDrivingItem.Value = value ? 1 : 0;
    }

    /// <summary>The first run's automatic quality choice has finished or was cancelled.</summary>
    public static bool AutoQualityDone
    {
        get => AutoQualityDoneItem.Value != 0;
        set => AutoQualityDoneItem.Value = value ? 1 : 0;
    }

    /// <summary>The garage at which the next drive starts; -1 to start where the last one ended.</summary>
    public static int GarageSpawnRequest { get => GarageSpawnRequestItem.Value; set => GarageSpawnRequestItem.Value = value; }

    /// <summary>The number of the job-board area the truck stands in; 0 for none.</summary>
    public static int JobBoardArea { get => JobBoardAreaItem.Value; set => JobBoardAreaItem.Value = value; }

    /// <summary>The centre of the on-screen steering wheel, in screen pixels; x is 0 until it is known.</summary>
    public static Vector2 SteeringWheelCentre
    {
        get => new(SteerXItem.Value, SteerYItem.Value);
        set => (SteerXItem.Value, SteerYItem.Value) = (value.X, value.Y);
    }

    /// <summary>The screen's own width in pixels; 0 until it is known.</summary>
    public static int NativeWidth { get => NativeWidthItem.Value; set => NativeWidthItem.Value = value; }

    public static int NativeHeight { get => NativeHeightItem.Value; set => NativeHeightItem.Value = value; }

    public static bool IsReported(Achievement achievement) => Store.GetInt(AchievementKeys[(int)achievement]) != 0;

    public static void MarkReported(Achievement achievement) => Store.SetInt(AchievementKeys[(int)achievement], 1);
}
