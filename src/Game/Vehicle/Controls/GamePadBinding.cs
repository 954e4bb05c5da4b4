using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>The gamepad axis or button that the player bound to an action.</summary>
public readonly record struct GamePadBinding(string Name, bool IsInverted)
{
    /// <summary>The axis read as a stick, -1 to 1.</summary>
    public float Stick => IsInverted ? -Gamepad.Axis(Name) : Gamepad.Axis(Name);

    /// <summary>The axis read as a pedal, 0 to 1.</summary>
    public float Pedal => IsInverted ? 1 - Gamepad.Axis(Name) : Gamepad.Axis(Name);

    public static GamePadBinding Stored(string action, string fallback) =>
        new(Prefs.GamePadAxis(action) is { Length: > 0 } name ? name : fallback, Prefs.GamePadAxisInvert(action) == 1);
}
