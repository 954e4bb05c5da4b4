namespace FifthWheel.Platform.Hosting;

/// <summary>The window as the game sees it, in pixels. The host reports its size; the game chooses how often it is drawn.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1920;

    public static int Height { get; private set; } = 1080;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch or rounded corner covers, measured from the bottom left.</summary>
    public static (Vector2 Min, Vector2 Max) SafeArea { get; set; } = (Vector2.Zero, Size);

    /// <summary>The size of the whole screen that the window is on.</summary>
    public static (int Width, int Height) DesktopSize { get; set; } = (Width, Height);

    /// <summary>The most frames a second; 0 or less for no limit.</summary>
    public static int FrameCap { get; set; }

    public static bool VSync { get; set; } = true;

    /// <summary>For hosts. The safe area becomes the whole window.</summary>
    public static void Resize(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        SafeArea = (Vector2.Zero, Size);
    }
}
