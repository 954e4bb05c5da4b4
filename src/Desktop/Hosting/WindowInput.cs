/*
 * Translates SDL events into calls on the InputFeed, one event at a time through Handle. Positions
 * from mouse and finger both end up as pixels counted from the bottom left, though SDL reports
 * them in different units. FollowTextFocus works the other way round, from the game to SDL, and
 * has to be called repeatedly to notice that a text field has gained or lost the focus.
 */
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Passes the window's keys, mouse and fingers on to the <see cref="InputFeed"/>.</summary>
internal sealed unsafe class WindowInput
{
    private readonly GlWindow window;
    /// <summary>
    /// The state last passed on to SDL, so that text input is started or stopped only when it
    /// changes.
    /// </summary>
    private bool isTyping;

    public WindowInput(GlWindow window)
    {
        this.window = window;

        // The input state makes a finger of the mouse by itself; SDL's own stand-ins would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>Asks the system for text only while a field wants it, so that driving never opens an input method.</summary>
    public void FollowTextFocus()
    {
        if (isTyping == Keyboard.IsTyping)
            return;

        isTyping = Keyboard.IsTyping;
        if (isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN:
                InputFeed.KeyDown(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_KEY_UP:
                InputFeed.KeyUp(KeyMap.Of(e.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MouseMove(Pixels(e.motion.x, e.motion.y));
                break;
            // ButtonOf gives null for a button other than left, right and middle; the pattern then
            // fails and the event is dropped.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button:
                // The pointer moves first, so that the press lands where the event says, even if
                // no motion came before it.
                InputFeed.MouseMove(Pixels(e.button.x, e.button.y));
                InputFeed.MouseDown(button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button:
                InputFeed.MouseUp(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.MouseWheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.MouseLeft();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.FocusLost();
                break;
            case SDL_EVENT_FINGER_DOWN:
                InputFeed.FingerDown((long)e.tfinger.fingerID, Pixels(e.tfinger));
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.FingerMove((long)e.tfinger.fingerID, Pixels(e.tfinger));
                break;
            // A cancelled touch ends like a lifted one; otherwise the feed would keep a finger
            // that is no longer there.
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                InputFeed.FingerUp((long)e.tfinger.fingerID, Pixels(e.tfinger));
                break;
        }
    }

    private static MouseButton? ButtonOf(in SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// SDL gives a finger as a share of the window, from the top: (0.5, 0.25) in 1280x720 becomes
    /// (640, 540).
    /// </summary>
    private static Vector2 Pixels(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1f - finger.y) * Display.Size;

    /// <summary>
    /// The mouse comes in window units, not pixels: with density 2 and height 1440, (100, 50)
    /// becomes (200, 1340).
    /// </summary>
    private Vector2 Pixels(float x, float y) => new(x * window.PixelDensity, Display.Height - y * window.PixelDensity);
}
