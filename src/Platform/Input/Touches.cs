namespace FifthWheel.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Taken away, for instance because the window lost the focus: it ends without a click.</summary>
    Cancelled,
}

/// <summary>A finger in this frame, in window pixels from the bottom left.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The fingers on the window, oldest first. Each is seen to begin in one frame and to end in a later one.</summary>
public static class Touches
{
    /// <summary>The id of the finger that the left mouse button stands for.</summary>
    public const long MouseId = -1;

    private const float PinchPixelsPerNotch = 60;

    private static readonly List<Touch> Fingers = [];

    public static int Count => Fingers.Count;

    /// <summary>
    /// Pixels by which two moving fingers spread in this frame, or the mouse wheel's equivalent. Positive zooms in.
    /// </summary>
    public static float Pinch
    {
        get
        {
            if (Fingers is not [{ Phase: TouchPhase.Moved } first, { Phase: TouchPhase.Moved } second])
                return Mouse.Wheel * PinchPixelsPerNotch;

            float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            return Vector2.Distance(first.Position, second.Position) - before;
        }
    }

    public static Touch Get(int index) => Fingers[index];

    /// <summary>True when the finger began or ended in this frame, so that its next change has to wait for the next one.</summary>
    internal static bool HasEdge(long id) =>
        IndexOf(id) is >= 0 and int index && Fingers[index] is { Phase: TouchPhase.Began } or { IsOver: true };

    internal static void Begin(long id, Vector2 position)
    {
        if (IndexOf(id) < 0)
            Fingers.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
    }

    internal static void Change(long id, Vector2 position, TouchPhase phase)
    {
        int index = IndexOf(id);
        if (index < 0 || (phase == TouchPhase.Moved && position == Fingers[index].Position))
            return;

        Touch finger = Fingers[index];
        Fingers[index] = new Touch(id, position, finger.Delta + position - finger.Position, phase);
    }

    internal static void CancelAll()
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (!Fingers[i].IsOver)
                Fingers[i] = Fingers[i] with { Phase = TouchPhase.Cancelled };
        }
    }

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(static finger => finger.IsOver);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Still };
    }

    private static int IndexOf(long id)
    {
        for (int i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == id)
                return i;
        }

        return -1;
    }
}
