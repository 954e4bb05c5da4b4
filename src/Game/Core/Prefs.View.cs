/*
 * Keeps each profile's camera choices, the driver's seat and wheel adjustment and the habits of
 * the driver's gaze. The properties hand stored values through unchanged. Seat and wheel offsets
 * are kept as text that StoredText takes apart, so whoever writes one must use the form its reader
 * expects, as nothing is checked here.
 */
namespace FifthWheel.Game.Core;

// Cameras and the driver's seat. Switches are 1 for on and 0 for off.
public static partial class Prefs
{
    /// <summary>
    /// Empty means that no extra camera is switched on.
    /// </summary>
    private static readonly StoredItem<string> CameraModesItem = PerProfile("22xxc2", "");
    private static readonly StoredItem<int> CameraAnimationItem = PerProfile("222canmxxc2", 1);
    private static readonly StoredItem<int> DriverHandsItem = PerProfile("2ss3Ouscanmxxc2", 1);
    /// <summary>
    /// Three numbers parted by colons; all zero leaves the seat where it is.
    /// </summary>
    private static readonly StoredItem<string> SeatPositionItem = PerProfile("G0x02", "0:0:0");
    private static readonly StoredItem<string> SeatRotationItem = PerProfile("Gc0x02", "0:0:0");
    /// <summary>
    /// Only two numbers, unlike the seat's three, so the text needs its own reader and the two
    /// forms cannot be swapped.
    /// </summary>
    private static readonly StoredItem<string> WheelPosRotItem = PerProfile("G0c304", "0:0");
    private static readonly StoredItem<int> InteriorFovItem = PerProfile("G02x03", 70);
    private static readonly StoredItem<int> InteriorDynamicSteerItem = PerProfile("Iajld34001", 1);
    /// <summary>
    /// Off until the player chooses it, while looking into bends and the return of the gaze start
    /// switched on.
    /// </summary>
    private static readonly StoredItem<int> InteriorDynamicIndicatorItem = PerProfile("I023xrn02", 0);
    private static readonly StoredItem<int> InteriorResetPositionItem = PerProfile("I02d03", 1);

    /// <summary>The extra cameras that are switched on, joined by ",".</summary>
    public static string CameraModes { get => CameraModesItem.Value; set => CameraModesItem.Value = value; }

    /// <summary>
    /// An int, not a bool, so callers compare it with 0 or 1.
    /// </summary>
    public static int CameraAnimation { get => CameraAnimationItem.Value; set => CameraAnimationItem.Value = value; }

    public static int DriverHands { get => DriverHandsItem.Value; set => DriverHandsItem.Value = value; }

    /// <summary>See <see cref="StoredText.ReadOffset"/>.</summary>
    public static string SeatPosition { get => SeatPositionItem.Value; set => SeatPositionItem.Value = value; }

    /// <summary>See <see cref="StoredText.ReadOffset"/>.</summary>
    public static string SeatRotation { get => SeatRotationItem.Value; set => SeatRotationItem.Value = value; }

    /// <summary>See <see cref="StoredText.ReadWheelOffset"/>.</summary>
    public static string WheelPosRot { get => WheelPosRotItem.Value; set => WheelPosRotItem.Value = value; }

    /// <summary>
    /// Whole numbers only, 70 until changed; a caller with a fraction has to round it, and no
    /// limits are applied.
    /// </summary>
    public static int InteriorFov { get => InteriorFovItem.Value; set => InteriorFovItem.Value = value; }

    /// <summary>The driver looks into bends.</summary>
    public static int InteriorDynamicSteer
    {
        get => InteriorDynamicSteerItem.Value;
        set => InteriorDynamicSteerItem.Value = value;
    }

    /// <summary>The driver looks to the indicated side.</summary>
    public static int InteriorDynamicIndicator
    {
        get => InteriorDynamicIndicatorItem.Value;
        set => InteriorDynamicIndicatorItem.Value = value;
    }

    /// <summary>The driver's gaze returns to the road.</summary>
    public static int InteriorResetPosition
    {
        get => InteriorResetPositionItem.Value;
        set => InteriorResetPositionItem.Value = value;
    }
}
