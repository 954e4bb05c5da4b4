/*
 * Follows a virtual SDL gamepad from plugging in to pulling out. Plug attaches it, SDL queues
 * events for what happens to it, and Pump passes them to GamepadInput whenever the game reads its
 * input. A change to the pad therefore shows in Gamepad only after a further game.Step.
 */
using FifthWheel.Desktop.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using SDL;
using static SDL.SDL3;

namespace FifthWheel.Tests.Hosting;

/// <summary>Plugs a gamepad that exists only inside SDL into the desktop host's input.</summary>
public sealed unsafe class GamepadTests
{
    [Fact]
    public void PluggedGamepadIsReadByItsStoredNamesAndLetsGoWhenPulled()
    {
        using var game = HeadlessGame.Bare();
        using var input = new GamepadInput();
        game.ReadingInput += () => Pump(input);

        var id = Plug();
        game.Step();
        Assert.True(Gamepad.IsConnected);

        var pad = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, true);
        SDL_SetJoystickVirtualButton(pad, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, true);
        game.Step();
        // The stick's lowest raw value comes out as +1 on GamePad2, so that axis is turned over.
        // The left of the direction pad gives -1 on GamePad6 and the trigger 1 on GamePad10; axes
        // 3 and 9 were not touched and rest at 0.
        Assert.Equal([1f, 0f, -1f, 0f, 1f], new[] { 2, 3, 6, 9, 10 }.Select(axis => Gamepad.Axis($"GamePad{axis}")));
        Assert.True(Gamepad.WasPressed("joystick 1 button 7"));

        // Pulled with the trigger still held: no release is sent, yet the axis must read 0
        // afterwards.
        SDL_DetachVirtualJoystick(id);
        game.Step();
        Assert.False(Gamepad.IsConnected);
        Assert.Equal(0f, Gamepad.Axis("GamePad10"));
    }

    private static SDL_JoystickID Plug()
    {
        // SDL tells the layout of the structure by its size, given as the version. The full counts
        // make every axis and button of the enumerations a valid index.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        return SDL_AttachVirtualJoystick(&description);
    }

    private static void Pump(GamepadInput input)
    {
        SDL_Event e;
        // Empties the queue, so that no event waits for a later frame.
        while (SDL_PollEvent(&e))
            input.Handle(e);
    }
}
