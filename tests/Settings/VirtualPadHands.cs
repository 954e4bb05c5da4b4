using FifthWheel.Desktop.Hosting;
using FifthWheel.Game.Core;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace FifthWheel.Tests.Settings;

/// <summary>
/// Drives with a gamepad that exists only inside SDL, read by the desktop host's own gamepad input, so that everything from
/// the device's events to the truck is the program's. It can be pulled out and plugged in again.
/// </summary>
internal sealed unsafe class VirtualPadHands : IDrivingHands, IDisposable
{
    private const float DeadZone = 0.12f;

    // What SDL reports in one frame reaches the game in the next, so a press is held long enough to be seen.
    private const int HeldFrames = 2;

    private readonly HeadlessGame game;
    private readonly GamepadInput input = new();
    private SDL_JoystickID id;
    private SDL_Joystick* pad;

    public VirtualPadHands(HeadlessGame game)
    {
        this.game = game;
        game.ReadingInput += Pump;
        Plug();
    }

    /// <summary>The trigger that the throttle is bound to; the right one unless the player bound it elsewhere.</summary>
    public SDL_GamepadAxis ThrottleTrigger { get; set; } = SDL_GAMEPAD_AXIS_RIGHT_TRIGGER;

    public SDL_GamepadAxis BrakeTrigger { get; set; } = SDL_GAMEPAD_AXIS_LEFT_TRIGGER;

    public bool IsPlugged => pad is not null;

    public void Drive(float steer, float pedals)
    {
        // The stick's response is soft and late, so push on by whatever is still missing.
        var stick = 1.9f * steer + 3 * (steer - SceneRegistry.truckInput.steer);
        Set(Math.Clamp(stick + Math.Sign(stick) * DeadZone, -1, 1), pedals);
    }

    public void LetGo() => Set(0, 0);

    public void Operate(HeadlessGame game, CabControl control) => Press(control switch
    {
        CabControl.Engine => SDL_GAMEPAD_BUTTON_NORTH,
        CabControl.ParkingBrake => SDL_GAMEPAD_BUTTON_START,
        CabControl.GearUp => SDL_GAMEPAD_BUTTON_DPAD_UP,
        _ => SDL_GAMEPAD_BUTTON_DPAD_DOWN,
    });

    /// <summary>Holds an axis at its end for a frame and lets it go, as when binding it.</summary>
    public void Pull(SDL_GamepadAxis axis)
    {
        Axis(axis, 1);
        game.Step(HeldFrames);
        Axis(axis, 0);
        game.Step(HeldFrames);
    }

    public void Press(SDL_GamepadButton button)
    {
        SDL_SetJoystickVirtualButton(pad, (int)button, true);
        game.Step(HeldFrames);
        SDL_SetJoystickVirtualButton(pad, (int)button, false);
        game.Step(HeldFrames);
    }

    public void Plug()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);

        // The host opens it on hearing that it was plugged in.
        game.Step();
        pad = SDL_GetJoystickFromID(id);
        LetGo();
        game.Step(HeldFrames);
    }

    public void Unplug()
    {
        SDL_DetachVirtualJoystick(id);
        pad = null;
        game.Step();
    }

    public void Dispose()
    {
        game.ReadingInput -= Pump;
        if (pad is not null)
            SDL_DetachVirtualJoystick(id);
        input.Dispose();
    }

    private void Set(float stick, float pedals)
    {
        Axis(SDL_GAMEPAD_AXIS_LEFTX, stick);
        Axis(ThrottleTrigger, Math.Clamp(pedals, 0, 1));
        Axis(BrakeTrigger, Math.Clamp(-pedals, 0, 1));
    }

    /// <param name="value">-1 to 1 for a stick, 0 to 1 for a trigger.</param>
    private void Axis(SDL_GamepadAxis axis, float value)
    {
        // A virtual trigger spans the whole range of the joystick's axis, and rests at its bottom.
        var isTrigger = axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER;
        var raw = isTrigger ? short.MinValue + value * ushort.MaxValue : value * short.MaxValue;
        if (pad is not null)
            SDL_SetJoystickVirtualAxis(pad, (int)axis, (short)Math.Clamp(raw, short.MinValue, short.MaxValue));
    }

    private void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            input.Handle(e);
    }
}
