namespace FifthWheel.Platform.Services.Games;

/// <summary>The games service that the game talks to. There is none until the game sets one up with its settings.</summary>
public static class GamesService
{
    /// <summary>None until <see cref="Configure"/>; a new run of the program starts without one.</summary>
    public static IGamesService? Active { get; private set; }

    /// <summary>
    /// Sets the service up, or keeps the one on the same folder with the new settings, so that a sign-in lasts while the
    /// program runs.
    /// </summary>
    /// <param name="folder">Where the service keeps its files: a full path, or below the data folder.</param>
    public static IGamesService Configure(GamesServiceSettings settings, string folder)
    {
        if (Active is LocalGamesService local && local.Folder == LocalGamesService.FullFolder(folder))
        {
            local.Settings = settings;
            return local;
        }

        return Active = new LocalGamesService(settings, folder);
    }

    /// <summary>For hosts, when a run starts: nobody is signed in.</summary>
    public static void Reset() => Active = null;
}
