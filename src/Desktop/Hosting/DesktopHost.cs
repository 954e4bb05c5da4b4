using System.Globalization;
using System.Runtime.InteropServices;
using FifthWheel.Content;
using FifthWheel.Content.Pictures;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>Runs the game in a window until the player leaves.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>How long a paused game sleeps between looks at the window and the save.</summary>
    private const int PausedMilliseconds = 100;

    private readonly GlWindow window;
    private readonly WindowInput windowInput;
    private readonly GamepadInput gamepad = new();
    private readonly AudioOutput audio = new();
    private readonly FramePainter painter;

    /// <param name="icon">The window's icon, if it has been painted already.</param>
    internal DesktopHost(GlWindow window, Texture? icon = null)
    {
        this.window = window;
        windowInput = new WindowInput(window);
        painter = new FramePainter(window);
        window.SetIcon(icon ?? AppIcon.Paint());
        SdlDevice.Measure(window);
    }

    public static void Run(LaunchOptions options)
    {
        Locale.SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

        // Claimed before anything shows, so that a second copy is refused without a flash of a window.
        DataFolder.Open(options.DataDirectory);

        // These go on on workers while the window opens, and the boot scene is drafted as soon as the content is known.
        ContentLibrary.BeginRegister();
        var icon = Task.Run(AppIcon.Paint);
        var boot = Task.Run(() =>
        {
            ContentLibrary.Register();
            return SceneLoader.Draft(SceneNames.Boot);
        });
        using var window = GlWindow.Open(options.WindowSize, options.Fullscreen);
        using var host = new DesktopHost(window, icon.Result);
        using var run = new GameRun(host, new SdlDevice(window), options);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        SceneLoader.Load(SceneNames.Boot, boot);
        host.Loop(run.Engine);
    }

    public unsafe void ReadInput()
    {
        windowInput.FollowTextFocus();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
            windowInput.Handle(e);
            gamepad.Handle(e);
        }
    }

    public void Draw()
    {
        painter.ShowPending(Display.VSync);
        painter.Paint(Display.Width, Display.Height);
        painter.Show(Display.VSync);
    }

    /// <summary>Shows a painted frame that waits to be shown, as before the frame cap sleeps.</summary>
    public void ShowPending() => painter.ShowPending(Display.VSync);

    public void Dispose()
    {
        audio.Dispose();
        gamepad.Dispose();
    }

    // Ctrl+C or a system shutdown saves the game like any other way of leaving. A second one is not held up.
    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitting;
        App.Quit();
    }

    private void Loop(Engine engine)
    {
        var clock = new FrameClock();
        Action showPending = ShowPending;
        var hadFocus = window.HasFocus;
        while (!App.IsQuitting)
        {
            var scene = Scene.Name;
            engine.Frame(clock.NextFrame(Display.FrameCap, showPending));
            if (App.IsDevelopment && Scene.Name != scene)
                Log.Info($"Entered the scene '{Scene.Name}' after {Time.RealNow:0.0} s.");

            if (hadFocus != window.HasFocus)
            {
                hadFocus = !hadFocus;
                engine.NotifyPause(!hadFocus);
            }

            if (window.IsMinimized)
            {
                WaitWhileMinimized();
                clock = new FrameClock();
            }
        }
    }

    // The truck does not roll on where the player cannot see it.
    private void WaitWhileMinimized()
    {
        audio.SetPaused(true);
        while (window.IsMinimized && !App.IsQuitting)
        {
            Store.Update();
            Thread.Sleep(PausedMilliseconds);
            ReadInput();
        }

        audio.SetPaused(false);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.Fullscreen = !window.Fullscreen;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                SdlDevice.Measure(window);
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                MainThread.Post(() => App.DropFile(path));
                break;
        }
    }
}
