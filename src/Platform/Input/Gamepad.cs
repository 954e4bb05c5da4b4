using System.Globalization;

namespace FifthWheel.Platform.Input;

/// <summary>The value is the number in the axis's name. Right and up are positive; triggers run from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftStickY = 2,
    LeftStickX = 3,
    RightStickX = 4,
    RightStickY = 5,
    DPadX = 6,
    DPadY = 7,
    LeftTrigger = 9,
    RightTrigger = 10,
}

/// <summary>The value is the number in the button's name.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStick,
    RightStick,
}

/// <summary>
/// The gamepad, read by the names that bindings are stored under ("GamePad3", "joystick 1 button 0").
/// A name that stands for nothing reads as an axis at rest or a button that is up.
/// </summary>
public static class Gamepad
{
    public const string AxisPrefix = "GamePad";
    public const string ButtonPrefix = "joystick 1 button ";

    private const float StickDeadZone = 0.12f;
    private const float TriggerDeadZone = 0.03f;

    internal static readonly ButtonStates Buttons = new(Enum.GetValues<GamepadButton>().Length);
    private static readonly float[] Axes = new float[(int)GamepadAxis.RightTrigger + 1];

    public static bool IsConnected { get; private set; }

    /// <summary>
    /// The pull of gravity in g, in the gamepad's frame (x right, y up, z away from the player): x is positive when its
    /// right side is lowered. Straight down without an accelerometer.
    /// </summary>
    public static Vector3 Tilt { get; internal set; } = -Vector3.UnitY;

    /// <summary>Whether the gamepad has reported a tilt since it was plugged in.</summary>
    public static bool HasTilt { get; internal set; }

    public static float Axis(GamepadAxis axis) => Axes[(int)axis];

    public static float Axis(string name) => Number(name, AxisPrefix) is >= 0 and int axis && axis < Axes.Length ? Axes[axis] : 0;

    public static bool IsHeld(string button) => Buttons.IsHeld(Number(button, ButtonPrefix));

    public static bool WasPressed(string button) => Buttons.WasPressed(Number(button, ButtonPrefix));

    public static bool WasReleased(string button) => Buttons.WasReleased(Number(button, ButtonPrefix));

    internal static void SetAxis(GamepadAxis axis, float raw)
    {
        // What is left of the travel is stretched over the whole range, so the value leaves the dead zone without a jump.
        float deadZone = axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? TriggerDeadZone : StickDeadZone;
        float travel = Math.Clamp((MathF.Abs(raw) - deadZone) / (1 - deadZone), 0, 1);
        Axes[(int)axis] = raw < 0 ? -travel : travel;
    }

    internal static void SetConnected(bool isConnected)
    {
        IsConnected = isConnected;
        if (isConnected)
            return;

        Array.Clear(Axes);
        Buttons.ReleaseAll();
        Tilt = -Vector3.UnitY;
        HasTilt = false;
    }

    private static int Number(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : -1;
}
