namespace FifthWheel.Platform.Input;

/// <summary>One step of typing: either a key (auto-repeat included) or the text that some keys produced.</summary>
public readonly record struct Keystroke(Key Key, string Text = "", bool Shift = false, bool Control = false);

public static class Keyboard
{
    private static readonly ButtonStates Keys = new(Enum.GetValues<Key>().Length);
    private static readonly List<Keystroke> Typed = [];
    private static bool shift;
    private static bool control;

    /// <summary>This frame's typing, in order.</summary>
    public static IReadOnlyList<Keystroke> Strokes => Typed;

    /// <summary>True while a text field has the focus; the host then asks the system for text.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>D or right is 1, A or left is -1.</summary>
    public static float Horizontal => Either(Key.D, Key.Right) - Either(Key.A, Key.Left);

    /// <summary>W or up is 1, S or down is -1.</summary>
    public static float Vertical => Either(Key.W, Key.Up) - Either(Key.S, Key.Down);

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => Keys.WasPressed((int)key);

    public static bool WasReleased(Key key) => Keys.WasReleased((int)key);

    internal static void Set(Key key, bool isDown)
    {
        if (key == Key.None)
            return;

        Keys.Set((int)key, isDown);
        if (key == Key.Shift)
            shift = isDown;
        else if (key == Key.Control)
            control = isDown;
        else if (isDown)
            Typed.Add(new Keystroke(key, "", shift, control));
    }

    internal static void Type(string text) => Typed.Add(new Keystroke(Key.None, text));

    internal static void ReleaseAll()
    {
        Keys.ReleaseAll();
        shift = false;
        control = false;
    }

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Typed.Clear();
    }

    private static float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
