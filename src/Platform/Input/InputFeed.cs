namespace FifthWheel.Platform.Input;

/// <summary>
/// Where the window, or a pilot standing in for the player, reports what the devices do. Reports are queued and take effect
/// at the start of the next frame. Positions are window pixels from the bottom left.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> Reports = new();

    /// <summary>Report auto-repeats too: they reach text fields only.</summary>
    public static void KeyDown(Key key) => Add(() => Keyboard.Set(key, true));

    public static void KeyUp(Key key) => Add(() => Keyboard.Set(key, false));

    public static void Text(string text) => Add(() => Keyboard.Type(text));

    public static void MouseMove(Vector2 position) => Add(Touches.MouseId, () =>
    {
        Mouse.MoveTo(position);
        Touches.Change(Touches.MouseId, position, TouchPhase.Moved);
    });

    public static void MouseDown(MouseButton button) => Add(Touches.MouseId, () =>
    {
        Mouse.Buttons.Set((int)button, true);
        if (button == MouseButton.Left)
            Touches.Begin(Touches.MouseId, Mouse.Position);
    });

    public static void MouseUp(MouseButton button) => Add(Touches.MouseId, () =>
    {
        Mouse.Buttons.Set((int)button, false);
        if (button == MouseButton.Left)
            Touches.Change(Touches.MouseId, Mouse.Position, TouchPhase.Ended);
    });

    public static void MouseWheel(float notches) => Add(() => Mouse.Wheel += notches);

    public static void MouseLeft() => Add(() => Mouse.IsOverWindow = false);

    public static void FingerDown(long id, Vector2 position) => Add(id, () => Touches.Begin(id, position));

    public static void FingerMove(long id, Vector2 position) => Add(id, () => Touches.Change(id, position, TouchPhase.Moved));

    public static void FingerUp(long id, Vector2 position) => Add(id, () => Touches.Change(id, position, TouchPhase.Ended));

    public static void PadConnected(bool isConnected) => Add(() => Gamepad.SetConnected(isConnected));

    /// <summary>The raw value; the dead zone is taken off here.</summary>
    public static void PadAxis(GamepadAxis axis, float value) => Add(() => Gamepad.SetAxis(axis, value));

    public static void PadButton(GamepadButton button, bool isDown) => Add(() => Gamepad.Buttons.Set((int)button, isDown));

    /// <summary>See <see cref="Gamepad.Tilt"/>.</summary>
    public static void PadTilt(Vector3 gravity) => Add(() =>
    {
        Gamepad.Tilt = gravity;
        Gamepad.HasTilt = true;
    });

    /// <summary>Lets go of every key, button and finger, whose releases another window would now receive.</summary>
    public static void FocusLost() => Add(ReleaseAll);

    /// <summary>Starts a frame: forgets the last one's edges and applies the queued reports.</summary>
    public static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        Gamepad.Buttons.BeginFrame();

        // A click quicker than a frame is spread over two, and what came after it keeps its place in the queue.
        while (Reports.TryPeek(out Report next) && !(next.Finger is long id && Touches.HasEdge(id)))
            Reports.Dequeue().Apply();
    }

    /// <summary>Returns to the state of a fresh start.</summary>
    public static void Reset()
    {
        Reports.Clear();
        ReleaseAll();
        Gamepad.SetConnected(false);
        Mouse.IsOverWindow = false;
        Keyboard.IsTyping = false;
        BeginFrame();
    }

    private static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Touches.CancelAll();
    }

    private static void Add(Action apply) => Reports.Enqueue(new Report(apply, null));

    private static void Add(long finger, Action apply) => Reports.Enqueue(new Report(apply, finger));

    private readonly record struct Report(Action Apply, long? Finger);
}
