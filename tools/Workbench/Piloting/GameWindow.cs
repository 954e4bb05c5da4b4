using FifthWheel.Desktop.Hosting;
using FifthWheel.Platform.Hosting;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// The game in a real window, as the program runs it: each frame reads the window's own events, is drawn into the window and
/// shown, at the program's frame cap, by the wall clock. The pilot steps it frame by frame and looks on between the frames.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly GlWindow window;
    private readonly DesktopHost host;
    private readonly FrameClock clock = new();
    private readonly Action showPending;
    private bool hadFocus;

    /// <param name="dataDirectory">The folder of the save, which is left in place for the next start.</param>
    /// <exception cref="LaunchException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GameWindow(string dataDirectory, int seed)
    {
        window = GlWindow.Open((Width, Height), fullscreen: false);
        host = new DesktopHost(window);
        showPending = host.ShowPending;
        Game = HeadlessGame.Bare(seed, development: false, dataDirectory);
        MainThread.WaitsForWork = false;
        SdlDevice.Measure(window);
        hadFocus = window.HasFocus;
        Game.ReadingInput += host.ReadInput;
        Game.Drawing += Show;
    }

    public HeadlessGame Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        host.Dispose();
        window.Dispose();
    }

    private void Show()
    {
        host.Draw();
        if (hadFocus != window.HasFocus)
        {
            hadFocus = !hadFocus;
            Game.Engine.NotifyPause(!hadFocus);
        }

        Game.FrameSeconds = clock.NextFrame(Display.FrameCap, showPending);
    }
}
