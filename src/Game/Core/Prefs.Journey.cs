namespace FifthWheel.Game.Core;

// Where and when the player left off. Poses are encoded by StoredText; the empty text is no pose.
public static partial class Prefs
{
    private static readonly StoredItem<string> LastPositionItem = PerProfile("s3isw2100", "");
    private static readonly StoredItem<string> LastRotationItem = PerProfile("sr3isw2100", "");
    private static readonly StoredItem<string> LastMapPositionItem = PerProfile("s3ima2w2100", "0@0@0");
    private static readonly StoredItem<string> LastTrailerPositionItem = PerProfile("s3isw3e2100", "");
    private static readonly StoredItem<string> LastTrailerRotationItem = PerProfile("str3isw2100", "");
    private static readonly StoredItem<string> CurrentCityItem = PerProfile("cc330xe3x", "");
    private static readonly StoredItem<string> TimeItem = PerProfile("Ghg001", "0");
    private static readonly StoredItem<string> LastSleepItem = PerProfile("U-wx001", "0");
    private static readonly StoredItem<float> TrailerDamageItem = Global("z2Js2w2100", 0f);
    private static readonly StoredItem<float> JobFuelItem = Global("z2s2Aujs00", 0f);

    public static string LastPosition { get => LastPositionItem.Value; set => LastPositionItem.Value = value; }

    public static string LastRotation { get => LastRotationItem.Value; set => LastRotationItem.Value = value; }

    /// <summary>How far recentring has moved the map.</summary>
    public static string LastMapPosition { get => LastMapPositionItem.Value; set => LastMapPositionItem.Value = value; }

    public static string LastTrailerPosition
    {
        get => LastTrailerPositionItem.Value;
        set => LastTrailerPositionItem.Value = value;
    }

    public static string LastTrailerRotation
    {
        get => LastTrailerRotationItem.Value;
        set => LastTrailerRotationItem.Value = value;
    }

    /// <summary>Empty outside the cities.</summary>
    public static string CurrentCity { get => CurrentCityItem.Value; set => CurrentCityItem.Value = value; }

    /// <summary>The game clock in ticks of 100 ns; 0 until it has started.</summary>
    public static long Time { get => StoredText.ReadTicks(TimeItem.Value); set => TimeItem.Value = StoredText.Ticks(value); }

    /// <summary>The game clock when the driver last slept.</summary>
    public static long LastSleep
    {
        get => StoredText.ReadTicks(LastSleepItem.Value);
        set => LastSleepItem.Value = StoredText.Ticks(value);
    }

    /// <summary>What the trailer of the current job has suffered. Shared by all profiles.</summary>
    public static float TrailerDamage { get => TrailerDamageItem.Value; set => TrailerDamageItem.Value = value; }

    /// <summary>Litres burnt since the current job was taken. Shared by all profiles.</summary>
    public static float JobFuel { get => JobFuelItem.Value; set => JobFuelItem.Value = value; }
}
