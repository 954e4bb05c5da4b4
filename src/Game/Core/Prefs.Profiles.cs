/*
 * Keeps the list of save slots, the allocator of their ids, the slot in use and the names and
 * pictures shown for each. The first three are global because they must be readable whichever
 * profile is chosen, or none. CurrentProfile steers the per-profile items of the whole class,
 * while the methods that take an id read another slot's values without switching to it.
 */
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core;

// The save slots and who plays in them.
public static partial class Prefs
{
    private static readonly StoredItem<string> ProfileIDsItem = Global("isw2100", "");
    /// <summary>
    /// Holds the last id given out, not the next one. From 0 the first read of NextProfileID stores
    /// and returns 1, so 0 stays free to mean no profile.
    /// </summary>
    private static readonly StoredItem<int> NextProfileIDItem = Global("i2Oo00", 0);
    private static readonly StoredItem<int> CurrentProfileItem = Global("is2w2100", 0);
    private static readonly StoredItem<string> PlayerNameItem = PerProfile("ips4lp34800", "Player");
    private static readonly StoredItem<string> ProfileImageItem = PerProfile("prf3x2rmmxi2", "pp_0");
    private static readonly StoredItem<string> CompanyNameItem = PerProfile("cps4lp34800", "-");
    private static readonly StoredItem<string> CompanyLogoItem = PerProfile("pr2sx2xrmmxi2", "cl_0");

    /// <summary>The existing profiles, oldest first; see <see cref="StoredText.ReadProfileIds"/>.</summary>
    public static string ProfileIDs { get => ProfileIDsItem.Value; set => ProfileIDsItem.Value = value; }

    /// <summary>Every read hands out a new id. Writing sets the last id handed out.</summary>
    public static int NextProfileID { get => ++NextProfileIDItem.Value; set => NextProfileIDItem.Value = value; }

    /// <summary>The profile that all per-profile items belong to; 0 for none.</summary>
    public static int CurrentProfile { get => CurrentProfileItem.Value; set => CurrentProfileItem.Value = value; }

    public static string PlayerName { get => PlayerNameItem.Value; set => PlayerNameItem.Value = value; }

    public static string ProfileImage { get => ProfileImageItem.Value; set => ProfileImageItem.Value = value; }

    public static string CompanyName { get => CompanyNameItem.Value; set => CompanyNameItem.Value = value; }

    public static string CompanyLogo { get => CompanyLogoItem.Value; set => CompanyLogoItem.Value = value; }

    public static string GetPlayerNameByProfileID(int id) => PlayerNameItem.Of(id);

    /// <summary>
    /// Builds the key itself from the base key and the id, prf3x2rmmxi23 for profile 3, so the
    /// item's pp_0 fallback plays no part here.
    /// </summary>
    public static string GetPlayerProfilePictureByID(int id) => Store.GetText(ProfileImageItem.BaseKey + id);

    public static string GarageIdsByProfileID(int id) => GarageIdsItem.Of(id);

    public static string DriverIdsByProfileID(int id) => DriverIdsItem.Of(id);

    /// <summary>
    /// The list as stored text, in the form of TruckIds; StoredText.ReadIds splits it.
    /// </summary>
    public static string TruckIdsByProfileID(int id) => TruckIdsItem.Of(id);
}
