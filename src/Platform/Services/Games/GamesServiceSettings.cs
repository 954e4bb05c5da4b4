namespace FifthWheel.Platform.Services.Games;

/// <summary>A leaderboard or an achievement as the maker set it up: the service's id and the terms it is shown with.</summary>
public sealed class GamesServiceEntry
{
    /// <summary>The game's own name for it.</summary>
    public string Key = "";

    public string Id = "";
    public string Title = "";
    public string Description = "";
}

/// <summary>What the service offers this game. Read from the game's table, so that the ids can change without the code.</summary>
public sealed class GamesServiceSettings
{
    public GamesServiceEntry[] Leaderboards = [];
    public GamesServiceEntry[] Achievements = [];

    /// <summary>Below the data folder, unless the player chose another, synced one.</summary>
    public string DefaultFolder = "Games";

    /// <exception cref="System.Text.Json.JsonException">The text is not such settings.</exception>
    public static GamesServiceSettings Read(string json) =>
        System.Text.Json.JsonSerializer.Deserialize(json, GamesJson.Default.GamesServiceSettings) ?? new GamesServiceSettings();

    public string IdOf(string key) => Array.Find([.. Leaderboards, .. Achievements], entry => entry.Key == key)?.Id ?? "";
}
