using System.Runtime.CompilerServices;
using FifthWheel.Desktop.Hosting;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Workbench.Hosting;

/// <summary>
/// The real game without a window: a stepped clock, a temporary data folder, no sound. Each frame waits for the workers, so a
/// run can be replayed. Whatever logs an error makes the step that is running, or else the disposal, throw.
/// </summary>
public sealed class HeadlessGame : IHost, IDisposable
{
    private static HeadlessGame? current;

    private readonly ErrorLog errors = new();
    private readonly TemporaryFolder? folder;
    private readonly LaunchOptions options;
    private GameRun run;

    private HeadlessGame(int seed, bool development, string? dataDirectory)
    {
        // A test that failed while starting its game could not dispose of it, and must not fail the next.
        current?.Close();

        folder = dataDirectory is null ? new TemporaryFolder() : null;
        DataDirectory = dataDirectory ?? folder!.Path;
        options = new LaunchOptions { DataDirectory = DataDirectory, Seed = seed, Development = development };
        MainThread.WaitsForWork = true;
        Locale.SystemLanguage = "en";
        Display.Resize(1920, 1080);
        run = new GameRun(this, Device, options);
        current = this;
    }

    /// <summary>Raised at the start of each frame: the moment for a pilot to report to the input feed.</summary>
    public event Action? ReadingInput;

    /// <summary>Raised at the end of each frame, where a window would draw.</summary>
    public event Action? Drawing;

    public Engine Engine => run.Engine;

    public HeadlessDevice Device { get; } = new();

    /// <summary>A temporary folder, unless one was given.</summary>
    public string DataDirectory { get; }

    /// <summary>How far the clock moves with each frame. One physics step, unless set.</summary>
    public float FrameSeconds { get; set; } = Time.PhysicsStep;

    /// <summary>An empty scene and an empty save, with all content registered. Write to the save, then load a scene.</summary>
    /// <param name="dataDirectory">A folder to keep, and perhaps to carry on from, in place of a temporary one.</param>
    public static HeadlessGame Bare(int seed = 1, bool development = false, string? dataDirectory = null) =>
        new(seed, development, dataDirectory);

    /// <summary>A new installation, at the end of the first frame of a scene.</summary>
    public static HeadlessGame Start(string scene = SceneNames.Boot, int seed = 1, bool development = false)
    {
        var game = Bare(seed, development);
        game.LoadScene(scene);
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Frame(FrameSeconds);
            errors.ThrowIfAny();
        }
    }

    /// <summary>Steps through some seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and gives the seconds that took on the stepped clock.</summary>
    /// <exception cref="TimeoutException">It still does not hold after that many seconds.</exception>
    public float Until(Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Time.RealExact;
        while (!condition())
        {
            if (Time.RealExact - start >= seconds)
                throw new TimeoutException($"Waited {seconds} s in the scene '{Scene.Name}' for: {what}");
            Step();
        }

        return (float)(Time.RealExact - start);
    }

    /// <summary>Waits for the game to go to a scene by itself.</summary>
    public void UntilScene(string name, float seconds = 30f) =>
        Until(() => Scene.Name == name && SceneLoader.Pending is null, seconds, $"the scene '{name}'");

    public void LoadScene(string name)
    {
        var load = SceneLoader.Load(name);
        Until(() => load.IsDone, what: $"the scene '{name}' to load");
    }

    /// <summary>Quits as a player would and starts again on the same data folder: in a scene, or bare when none is named.</summary>
    public void Restart(string? scene = null)
    {
        run.Dispose();
        run = new GameRun(this, Device, options);
        errors.ThrowIfAny();
        if (scene is not null)
            LoadScene(scene);
    }

    /// <summary>For a test of what happens after an error: runs the action, and gives what it logged instead of throwing.</summary>
    public string ExpectError(Action action)
    {
        try
        {
            action();
            errors.ThrowIfAny();
        }
        catch (LoggedErrorException logged)
        {
            return logged.Message;
        }

        throw new InvalidOperationException("No error was logged.");
    }

    public void Dispose()
    {
        Close();
        errors.ThrowIfAny();
    }

    void IHost.ReadInput() => ReadingInput?.Invoke();

    void IHost.Draw() => Drawing?.Invoke();

    private void Close()
    {
        if (current != this)
            return;

        current = null;
        run.Dispose();
        errors.Dispose();
        folder?.Dispose();
    }
}
