using System.Runtime.InteropServices;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

// The mouse, moved and clicked on the display like the keys: the window reads it by its own events.
public sealed partial class XServerKeys : IPointer
{
    private const uint LeftButton = 1;

    /// <summary>Pixels that the pointer may land beside its aim, as a hand's does.</summary>
    private const float CloseEnough = 1.5f;

    private const int MostAims = 4;

    /// <summary>Where the window's top left corner was found on the display; a window without a manager opens at the corner.</summary>
    private Vector2 origin;

    public void Click(HeadlessGame game, Node node)
    {
        Vector2 middle = node.Rect().ScreenArea.Center;
        if (HitTest.HandlerAt(middle) is var front && front != node)
            throw new InvalidOperationException($"A click on '{node.Path}' would reach '{front?.Path}'.");

        PointAt(game, middle);
        XTestFakeButtonEvent(display, LeftButton, isPress: true, 0);
        XFlush(display);
        Wait(game, TapSeconds);
        XTestFakeButtonEvent(display, LeftButton, isPress: false, 0);
        XFlush(display);
        Wait(game, TapSeconds);
    }

    /// <summary>
    /// Moves the pointer over a pixel of the window (from its bottom left, as the game counts), looking where it landed and
    /// moving it again by what it missed: the display counts from its own top left, wherever the window stands on it.
    /// </summary>
    private void PointAt(HeadlessGame game, Vector2 pixel)
    {
        for (int aims = 0; aims < MostAims; aims++)
        {
            var onDisplay = origin + new Vector2(pixel.X, Display.Size.Y - pixel.Y);
            XTestFakeMotionEvent(display, -1, (int)MathF.Round(onDisplay.X), (int)MathF.Round(onDisplay.Y), 0);
            XFlush(display);
            Wait(game, TapSeconds);
            var missed = Mouse.Position - pixel;
            if (missed.Length() <= CloseEnough)
                return;

            origin -= new Vector2(missed.X, -missed.Y);
        }

        throw new InvalidOperationException($"The pointer would not come to {pixel} in the window: it stays at {Mouse.Position}.");
    }

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, [MarshalAs(UnmanagedType.Bool)] bool isPress, nuint delay);
}
