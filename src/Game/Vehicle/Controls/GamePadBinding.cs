using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>The gamepad axis or button that the player bound to an action.</summary>
public readonly record struct GamePadBinding(string Name, bool IsInverted)
{
    /// <summary>What an action holds once another took its axis or button away.</summary>
    public const string NotSet = "NotSet";

    /// <summary>Whether anything is bound, and there is a gamepad to read it from.</summary>
    public bool IsLive => Name != NotSet && Gamepad.IsConnected;

    /// <summary>The axis read as a stick, -1 to 1.</summary>
    public float Stick => !IsLive ? 0 : IsInverted ? -Gamepad.Axis(Name) : Gamepad.Axis(Name);

    /// <summary>The axis read as a pedal, 0 to 1. An inverted pedal rests at 1, but one that is unbound or unplugged lets go.</summary>
    public float Pedal => !IsLive ? 0 : IsInverted ? 1 - Gamepad.Axis(Name) : Gamepad.Axis(Name);

    public static GamePadBinding Stored(string action, string fallback) =>
        new(Prefs.GamePadAxis(action) is { Length: > 0 } name ? name : fallback, Prefs.GamePadAxisInvert(action) == 1);
}
