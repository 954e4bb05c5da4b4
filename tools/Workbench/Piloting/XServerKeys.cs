using System.Diagnostics;
using System.Runtime.InteropServices;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// Keys pressed on the X display through its test extension, exactly as a keyboard would press them: the window then reads
/// them like any other, by its own events. The display is the one that DISPLAY names.
/// </summary>
public sealed partial class XServerKeys : IKeys, IDisposable
{
    /// <summary>Seconds by the wall clock that a tapped key is held down, and at least that a hand takes before the next key.</summary>
    private const float TapSeconds = 0.1f;

    /// <summary>Seconds that a typing finger holds a key down, and rests before the next.</summary>
    private const float KeystrokeSeconds = 0.05f;

    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    private readonly nint display;

    /// <exception cref="InvalidOperationException">There is no display, or it lacks the test extension.</exception>
    public XServerKeys()
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("No X display could be opened: the keys go through one, such as a virtual one.");

        if (!XTestQueryExtension(display, out _, out _, out _, out _))
        {
            XCloseDisplay(display);
            throw new InvalidOperationException("The X display has no test extension, through which the keys are pressed.");
        }
    }

    /// <summary>The display passes a key on to the window during a frame, and the window reads it at the start of the next.</summary>
    public int FramesLate => 1;

    public void Down(Key key) => Send(key, isDown: true);

    public void Up(Key key) => Send(key, isDown: false);

    public void Tap(HeadlessGame game, Key key)
    {
        Down(key);
        Hold(game, TapSeconds);
        Up(key);
        Wait(game, TapSeconds);
    }

    /// <summary>
    /// Lets the game run for some seconds, and for two frames at least: the window reads a key only in the frame after the display
    /// has passed it on, however slow the frames.
    /// </summary>
    public static void Wait(HeadlessGame game, float seconds)
    {
        float end = Time.RealNow + seconds;
        game.Step(2);
        while (Time.RealNow < end)
            game.Step();
    }

    /// <summary>Types a line of letters, digits and spaces, with Shift for capitals.</summary>
    public void Type(HeadlessGame game, string text)
    {
        foreach (char letter in text)
        {
            bool isCapital = char.IsUpper(letter);
            if (isCapital)
                Send(XK.ShiftLeft);

            Send(KeySymOf(char.ToLowerInvariant(letter)), isDown: true);
            Hold(game, KeystrokeSeconds);
            Send(KeySymOf(char.ToLowerInvariant(letter)), isDown: false);
            if (isCapital)
                Send(XK.ShiftLeft, isDown: false);
            Hold(game, KeystrokeSeconds);
        }

        game.Step(2);
    }

    /// <summary>
    /// Lets the game run while a finger rests on a key, by the wall clock: frames go on while the next would end in time, and
    /// the rest is waited out between two frames. The game counts a key pressed and let go within one frame as held for that
    /// frame. Held through two slow frames, a key outlasted the display's delay before it repeats: a letter was typed twice,
    /// and an Enter that opened the company's form went on into its field.
    /// </summary>
    private static void Hold(HeadlessGame game, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds + Time.RealDelta < seconds)
            game.Step();

        double rest = seconds - clock.Elapsed.TotalSeconds;
        if (rest > 0)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    public void Dispose() => XCloseDisplay(display);

    private void Send(Key key, bool isDown) => Send(KeySymOf(key), isDown);

    private void Send(nuint keySym, bool isDown = true)
    {
        uint code = XKeysymToKeycode(display, keySym);
        if (code == 0)
            throw new InvalidOperationException($"The display's keyboard has no key for the symbol 0x{keySym:x}.");

        XTestFakeKeyEvent(display, code, isDown, 0);
        XFlush(display);
    }

    /// <summary>The symbol that the display's keyboard map gives the key of this place.</summary>
    private static nuint KeySymOf(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeySymOf((char)('a' + (key - Key.A))),
        >= Key.Digit0 and <= Key.Digit9 => KeySymOf((char)('0' + (key - Key.Digit0))),
        Key.Space => KeySymOf(' '),
        Key.Enter => XK.Return,
        Key.Escape => XK.Escape,
        Key.Tab => XK.Tab,
        Key.Backspace => XK.BackSpace,
        Key.Up => XK.Up,
        Key.Down => XK.Down,
        Key.Left => XK.Left,
        Key.Right => XK.Right,
        Key.Shift => XK.ShiftLeft,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "The pilot has no use for this key on a display."),
    };

    /// <summary>The printable characters of ASCII are their own symbols.</summary>
    private static nuint KeySymOf(char letter) =>
        letter is >= ' ' and <= '~' ? letter : throw new ArgumentOutOfRangeException(nameof(letter), letter, "Only plain letters are typed.");

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(nint display, nuint keySym);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(XTest)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XTestQueryExtension(nint display, out int eventBase, out int errorBase, out int major, out int minor);

    [LibraryImport(XTest)]
    private static partial int XTestFakeKeyEvent(nint display, uint keyCode, [MarshalAs(UnmanagedType.Bool)] bool isPress, nuint delay);

    /// <summary>The symbols of the keys that print nothing.</summary>
    private static class XK
    {
        public const nuint BackSpace = 0xff08, Tab = 0xff09, Return = 0xff0d, Escape = 0xff1b;
        public const nuint Left = 0xff51, Up = 0xff52, Right = 0xff53, Down = 0xff54;
        public const nuint ShiftLeft = 0xffe1;
    }
}
