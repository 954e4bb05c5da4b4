namespace FifthWheel.Game.Core;

// Money, experience and what the company owns.
public static partial class Prefs
{
    private static readonly StoredItem<int> LevelItem = PerProfile("ixl23s100", 1);
    private static readonly StoredItem<int> XpItem = PerProfile("i3pxl23s1300", 0);
    private static readonly StoredItem<float> BalanceItem = PerProfile("OsiSflLssx00", 10000f);
    private static readonly StoredItem<int> WashTicketsItem = PerProfile("is12Ads00", 5);
    private static readonly StoredItem<int> DistanceDrivenItem = PerProfile("IkKS202d03", 0);
    private static readonly StoredItem<int> CompletedJobsItem = PerProfile("IkKS3202d03", 0);
    private static readonly StoredItem<float> MoneyEarntItem = PerProfile("IksNmk02xd03ww", 0f);
    private static readonly StoredItem<float> MoneySpentItem = PerProfile("Bbmk02xd03ww", 0f);
    private static readonly StoredItem<string> GarageIdsItem = PerProfile("is1s34800", "");
    private static readonly StoredItem<string> DriverIdsItem = PerProfile("is4lp34800", "");
    private static readonly StoredItem<string> TruckIdsItem = PerProfile("is100", "");
    private static readonly StoredItem<int> LastTruckIDItem = Global("irx3s100", 0);
    private static readonly StoredItem<int> CurrentTruckItem = PerProfile("ix3s100", 0);
    private static readonly StoredItem<string> CurrentTruckDisplayNameItem = PerProfile("if2s100", "");
    private static readonly StoredItem<int> EditTruckItem = PerProfile("2Gs3003", 0);

    public static int Level { get => LevelItem.Value; set => LevelItem.Value = value; }

    public static int Xp { get => XpItem.Value; set => XpItem.Value = value; }

    /// <summary>In euro.</summary>
    public static float Balance { get => BalanceItem.Value; set => BalanceItem.Value = value; }

    /// <summary>Free washes left.</summary>
    public static int WashTickets { get => WashTicketsItem.Value; set => WashTicketsItem.Value = value; }

    /// <summary>Kilometres of all completed jobs.</summary>
    public static int DistanceDriven { get => DistanceDrivenItem.Value; set => DistanceDrivenItem.Value = value; }

    public static int CompletedJobs { get => CompletedJobsItem.Value; set => CompletedJobsItem.Value = value; }

    public static float MoneyEarnt { get => MoneyEarntItem.Value; set => MoneyEarntItem.Value = value; }

    public static float MoneySpent { get => MoneySpentItem.Value; set => MoneySpentItem.Value = value; }

    /// <summary>See <see cref="StoredText.ReadIds"/>.</summary>
    public static string GarageIds { get => GarageIdsItem.Value; set => GarageIdsItem.Value = value; }

    /// <summary>See <see cref="StoredText.ReadIds"/>.</summary>
    public static string DriverIds { get => DriverIdsItem.Value; set => DriverIdsItem.Value = value; }

    /// <summary>See <see cref="StoredText.ReadIds"/>.</summary>
    public static string TruckIds { get => TruckIdsItem.Value; set => TruckIdsItem.Value = value; }

    /// <summary>Every read hands out a new id, unique over all profiles. Writing sets the last id handed out.</summary>
    public static int LastTruckID { get => ++LastTruckIDItem.Value; set => LastTruckIDItem.Value = value; }

    /// <summary>The truck the player drives; 0 for none.</summary>
    public static int CurrentTruck { get => CurrentTruckItem.Value; set => CurrentTruckItem.Value = value; }

    /// <summary>Brand and model as the player sees them, joined by "@".</summary>
    public static string CurrentTruckDisplayName
    {
        get => CurrentTruckDisplayNameItem.Value;
        set => CurrentTruckDisplayNameItem.Value = value;
    }

    /// <summary>The owned truck that the dealer opens for editing; -1 for none.</summary>
    public static int EditTruck { get => EditTruckItem.Value; set => EditTruckItem.Value = value; }
}
