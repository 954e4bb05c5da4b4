using FifthWheel.Content;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Desktop.Hosting;

/// <summary>One run of the game, from opening the save to writing it at the end. The same with a window or without.</summary>
public sealed class GameRun : IDisposable
{
    /// <exception cref="DataFolderInUseException">Another running game has the data folder.</exception>
    public GameRun(IHost host, IDevice device, LaunchOptions options)
    {
        Store.Open(options.DataDirectory);
        App.Start(device, options.Development);
        InputFeed.Reset();
        ContentLibrary.Register();
        Locale.Install(Languages.All);
        Engine = new Engine(host, options.Seed);
    }

    public Engine Engine { get; }

    public void Dispose()
    {
        Engine.NotifyQuit();
        Engine.Dispose();
        var folder = DataFolder.Root;
        if (!Store.Close())
            Log.Warning($"The latest changes could not be saved to {folder}.");
    }
}
