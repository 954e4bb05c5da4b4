namespace FifthWheel.Game.Core;

/// <summary>
/// Everything the game remembers, by name, so that no caller spells a key. A write takes effect at once. Most items belong
/// to <see cref="CurrentProfile"/>, and switching it switches them all. Keys are the save format and must never change.
/// </summary>
public static partial class Prefs
{
    /// <summary>The base keys whose values are removed with a deleted profile.</summary>
    public static readonly IReadOnlyList<string> prefIdsWithProfile;

    // No longer read or written, but a save may still hold it.
    private static readonly StoredItem<string> RetiredItem = PerProfile("ivpksx00", "");

    static Prefs()
    {
        StoredItem[] removedWithProfile =
        [
            LastPositionItem, LastMapPositionItem, LastRotationItem, LastTrailerPositionItem, LastTrailerRotationItem,
            CurrentCityItem, LevelItem, XpItem, PlayerNameItem, RetiredItem, CompanyNameItem, GarageIdsItem, CurrentTruckItem,
            CurrentTruckDisplayNameItem, EditTruckItem, ControllerItem, MovementItem, SensitivityItem, NonLinearBiasItem,
            ControllerOpacityItem, CameraModesItem, CameraAnimationItem, TruckStabilityItem, TrailerStabilityItem,
            CabinDamperItem, TruckDamperItem, ThrottlePressRateItem, BrakePressRateItem, GearModeItem, GuageVisibilityItem,
            EngineVolmueItem, TrailerVolumeItem, MusicVolumeItem, SfxVolumeItem, EnvironmentVolumeItem, LastSleepItem, TimeItem,
            SeatPositionItem, SeatRotationItem, InteriorFovItem, WheelPosRotItem, InteriorDynamicSteerItem,
            InteriorDynamicIndicatorItem, InteriorResetPositionItem,
        ];
        prefIdsWithProfile = Array.ConvertAll(removedWithProfile, item => item.BaseKey);
    }

    private static StoredItem<T> Global<T>(string key, T fallback) => new(key, fallback, perProfile: false);

    private static StoredItem<T> PerProfile<T>(string baseKey, T fallback) => new(baseKey, fallback, perProfile: true);
}
