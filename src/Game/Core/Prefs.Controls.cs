/*
 * Keeps the current profile's driving settings: input choice, response, stability, damping,
 * traffic and gauges. Each fixed setting has a StoredItem made by PerProfile, and its property
 * passes values on without a range check, so callers must keep them sensible. Gamepad bindings go
 * straight to Store instead, under keys that GamePadKey builds from the profile and the action's
 * name at each call, so they too follow a change of profile.
 */
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core;

// How the truck is driven and how it responds. Switches are 1 for on and 0 for off.
public static partial class Prefs
{
    /// <summary>
    /// No two base keys may be equal, or two settings would overwrite each other. Some differ by
    /// one letter, such as 0xx08 for the brake rate and 0xgx08 for the gear mode, so compare the
    /// whole text when adding one.
    /// </summary>
    private static readonly StoredItem<int> ControllerItem = PerProfile("00-1", 0);
    private static readonly StoredItem<int> MovementItem = PerProfile("0s02", 0);
    private static readonly StoredItem<float> SensitivityItem = PerProfile("asd20023", 0.5f);
    private static readonly StoredItem<float> NonLinearBiasItem = PerProfile("sasd202023", 0.35f);
    private static readonly StoredItem<float> ControllerOpacityItem = PerProfile("asdso20023", 0.7f);
    private static readonly StoredItem<float> ThrottlePressRateItem = PerProfile("25s007", 0.4f);
    private static readonly StoredItem<float> BrakePressRateItem = PerProfile("0xx08", 1f);
    private static readonly StoredItem<int> GearModeItem = PerProfile("0xgx08", 0);
    private static readonly StoredItem<float> TruckStabilityItem = PerProfile("0aaj2dx3r05", 0.5f);
    private static readonly StoredItem<float> TrailerStabilityItem = PerProfile("00g13exs6", 0.5f);
    private static readonly StoredItem<float> CabinDamperItem = PerProfile("0aadx3r05", 0.4f);
    private static readonly StoredItem<float> TruckDamperItem = PerProfile("003exs6", 0.3f);
    private static readonly StoredItem<int> TrafficIntensityItem = PerProfile("Gx2A03", 0);
    private static readonly StoredItem<int> GuageVisibilityItem = PerProfile("0xsfsdgx08", 1);

    /// <summary>
    /// Stored as the enum member's number, so renumbering the members would change what existing
    /// saves mean. The cast does not check the number: one that has no member comes out as it is.
    /// </summary>
    public static Enums.Controllers Controller
    {
        get => (Enums.Controllers)ControllerItem.Value;
        set => ControllerItem.Value = (int)value;
    }

    /// <summary>
    /// Stored by number like Controller, with the same care needed over the order of the members.
    /// </summary>
    public static Enums.Movement Movement { get => (Enums.Movement)MovementItem.Value; set => MovementItem.Value = (int)value; }

    public static float Sensitivity { get => SensitivityItem.Value; set => SensitivityItem.Value = value; }

    public static float NonLinearBias { get => NonLinearBiasItem.Value; set => NonLinearBiasItem.Value = value; }

    public static float ControllerOpacity { get => ControllerOpacityItem.Value; set => ControllerOpacityItem.Value = value; }

    public static float ThrottlePressRate { get => ThrottlePressRateItem.Value; set => ThrottlePressRateItem.Value = value; }

    public static float BrakePressRate { get => BrakePressRateItem.Value; set => BrakePressRateItem.Value = value; }

    /// <summary>0 automatic, 1 manual.</summary>
    public static int GearMode { get => GearModeItem.Value; set => GearModeItem.Value = value; }

    public static float TruckStability { get => TruckStabilityItem.Value; set => TruckStabilityItem.Value = value; }

    public static float TrailerStability { get => TrailerStabilityItem.Value; set => TrailerStabilityItem.Value = value; }

    public static float CabinDamper { get => CabinDamperItem.Value; set => CabinDamperItem.Value = value; }

    public static float TruckDamper { get => TruckDamperItem.Value; set => TruckDamperItem.Value = value; }

    public static int TrafficIntensity { get => TrafficIntensityItem.Value; set => TrafficIntensityItem.Value = value; }

    /// <summary>Which layout the instrument cluster shows.</summary>
    public static int GuageVisibility { get => GuageVisibilityItem.Value; set => GuageVisibilityItem.Value = value; }

    /// <summary>The gamepad axis or button bound to an action; empty when there is none.</summary>
    public static string GamePadAxis(string name) => Store.GetText(GamePadKey(name));

    /// <summary>
    /// Replaces the binding under the key that the reading overload uses; an empty text leaves the
    /// action unbound.
    /// </summary>
    public static void GamePadAxis(string name, string value) => Store.SetText(GamePadKey(name), value);

    /// <summary>
    /// The flag lies beside the binding, under the same key with Inv added: GpAxis2HornInv for
    /// profile 2 and an action called Horn.
    /// </summary>
    public static int GamePadAxisInvert(string name) => Store.GetInt(GamePadKey(name) + "Inv");

    public static void GamePadAxisInvert(string name, int value) => Store.SetInt(GamePadKey(name) + "Inv", value);

    /// <summary>
    /// Profile 2 and Horn give GpAxis2Horn. The name goes in unchanged, so reader and writer must
    /// spell an action alike.
    /// </summary>
    private static string GamePadKey(string name) => $"GpAxis{CurrentProfile}{name}";
}
