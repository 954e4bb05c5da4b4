/*
 * Turns SDL's gamepad events into calls on the input feed, for one open pad at a time. The
 * constructor only starts SDL's gamepad subsystem; a pad is opened when an added event reaches
 * Handle while none is open. Axis, button and sensor events are then translated and passed on.
 * When the open pad is removed, it is closed and the first remaining one that opens takes its
 * place.
 */
using FifthWheel.Platform.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Passes one gamepad on to the <see cref="InputFeed"/>: the first plugged in, and when that goes, the next.</summary>
internal sealed unsafe class GamepadInput : IDisposable
{
    /// <summary>
    /// SDL gives acceleration in m/s², so dividing by this turns the reading of a pad held still
    /// into a vector about 1 long.
    /// </summary>
    private const float Gravity = 9.80665f;

    /// <summary>
    /// Null while no pad is open. OpenFirst and Close change it together with what PadConnected
    /// reports.
    /// </summary>
    private SDL_Gamepad* pad;

    public GamepadInput()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Gamepads are not available: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED when pad is null:
                OpenFirst();
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when pad is not null && e.gdevice.which == SDL_GetGamepadID(pad):
                // Close must come first, since OpenFirst tries no pad until the field is null.
                Close();
                OpenFirst();
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A short reaches one further below zero than above, so full deflection gives 1
                // one way and -32768 / 32767, just past -1, the other.
                ReportAxis(e.gaxis.Axis, e.gaxis.value / (float)short.MaxValue);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                ReportButton(e.gbutton.Button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_SENSOR_UPDATE:
                // The sensor feels the push that holds the pad up, and its z points at the player.
                InputFeed.PadTilt(new Vector3(-e.gsensor.data[0], -e.gsensor.data[1], e.gsensor.data[2]) / Gravity);
                break;
        }
    }

    public void Dispose()
    {
        Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static void ReportAxis(SDL_GamepadAxis axis, float value)
    {
        // SDL's sticks count downwards.
        (GamepadAxis Axis, float Sign)? target = axis switch
        {
            SDL_GAMEPAD_AXIS_LEFTX => (GamepadAxis.LeftStickX, 1f),
            SDL_GAMEPAD_AXIS_LEFTY => (GamepadAxis.LeftStickY, -1f),
            SDL_GAMEPAD_AXIS_RIGHTX => (GamepadAxis.RightStickX, 1f),
            SDL_GAMEPAD_AXIS_RIGHTY => (GamepadAxis.RightStickY, -1f),
            SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (GamepadAxis.LeftTrigger, 1f),
            SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (GamepadAxis.RightTrigger, 1f),
            _ => null,
        };
        if (target is { } found)
            InputFeed.PadAxis(found.Axis, found.Sign * value);
    }

    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        _ => null,
    };

    private void ReportButton(SDL_GamepadButton button, bool isDown)
    {
        if (ButtonOf(button) is { } known)
        {
            InputFeed.PadButton(known, isDown);
            return;
        }

        // The D-pad arrives as buttons but leaves as two axes, each worked out from both of its
        // buttons as they are now: right with left still held gives 1 - 1 = 0, and letting go of
        // left then gives 1.
        InputFeed.PadAxis(GamepadAxis.DPadX, Held(SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GAMEPAD_BUTTON_DPAD_LEFT));
        InputFeed.PadAxis(GamepadAxis.DPadY, Held(SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GAMEPAD_BUTTON_DPAD_DOWN));
    }

    private float Held(SDL_GamepadButton button) => SDL_GetGamepadButton(pad, button) ? 1f : 0f;

    private void OpenFirst()
    {
        using var ids = SDL_GetGamepads();
        // A pad that fails to open is passed over for the next. With no list, the comparison with
        // null is false and the loop never runs.
        for (var i = 0; pad is null && i < ids?.Count; i++)
            pad = SDL_OpenGamepad(ids[i]);
        if (pad is null)
            return;

        // SDL sends no sensor events until the sensor is switched on.
        SDL_SetGamepadSensorEnabled(pad, SDL_SensorType.SDL_SENSOR_ACCEL, true);
        InputFeed.PadConnected(true);
    }

    private void Close()
    {
        if (pad is null)
            return;

        SDL_CloseGamepad(pad);
        pad = null;
        InputFeed.PadConnected(false);
    }
}
