using FifthWheel.Platform.Services.Games;

namespace FifthWheel.Platform.Hosting;

/// <summary>The running program and the computer it runs on.</summary>
public static class App
{
    private static IDevice? hostDevice;

    /// <summary>The player dropped the file with this path on the window.</summary>
    public static event Action<string>? FileDropped;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether the development extras were asked for on the command line.</summary>
    public static bool IsDevelopment { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static int MemoryMegabytes => Device.MemoryMegabytes;

    /// <summary>
    /// Done once the code of a drive has been compiled ahead, a few seconds after the start, while the player is in the menus;
    /// gives how long that took. For measurements of a drive, which must not count what a player is spared.
    /// </summary>
    public static Task<TimeSpan> CodeIsWarm => CodeWarmUp.Finished.Task;

    internal static IDevice Device => hostDevice ?? throw new InvalidOperationException("No host has started the program.");

    /// <summary>For hosts, before the first frame. Nobody is signed in to the games service yet.</summary>
    public static void Start(IDevice device, bool isDevelopment)
    {
        (hostDevice, IsDevelopment, IsQuitting) = (device, isDevelopment, false);
        GamesService.Reset();
        CodeWarmUp.Begin();
    }

    /// <summary>Ends the program after this frame. Components hear of it and the store is written.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens a web page in the player's browser.</summary>
    public static void OpenLink(string url) => Device.OpenLink(url);

    /// <summary>For hosts.</summary>
    public static void DropFile(string path) => FileDropped?.Invoke(path);
}
