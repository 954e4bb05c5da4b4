namespace FifthWheel.Platform.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>
/// The desktop pointer, in window pixels from the bottom left. Its left button is also a finger of <see cref="Touches"/>.
/// </summary>
public static class Mouse
{
    internal static readonly ButtonStates Buttons = new(Enum.GetValues<MouseButton>().Length);

    public static Vector2 Position { get; private set; }

    /// <summary>Movement since the last frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsOverWindow { get; internal set; }

    /// <summary>Notches turned in this frame, positive away from the player. Zero when a list has scrolled by them.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button) => Buttons.WasReleased((int)button);

    internal static void MoveTo(Vector2 position)
    {
        // Coming back in at another edge is no movement.
        if (IsOverWindow)
            Delta += position - Position;

        Position = position;
        IsOverWindow = true;
    }

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = 0;
    }
}
