using FifthWheel.Game.Core.Social;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services.Games;

namespace FifthWheel.Game.Core.Cloud;

/// <summary>
/// Talks to the games service's saved games for the cloud panel. One lives as long as the program; it remembers only the
/// last operation begun, so a second one started before the first answers changes what the first's answer does.
/// </summary>
public sealed class CloudSaveSystem
{
    public const string m_saveName = "qrm3Save";
    private const int SavesShown = 3;

    private static CloudSaveSystem? _instance;

    private bool m_saving;
    private CloudSave.PlayerData? _data;

    public static CloudSaveSystem Instance => _instance ??= new CloudSaveSystem();

    private static ISavedGames? Client => GamesService.Active?.SavedGames;

    public void SaveToCloud(CloudSave panel, CloudSave.PlayerData data)
    {
        if (!SocialTools.IsSignedIn || Client is not { } client)
        {
            panel.Message("CloudSignInFirst", showClose: true);
            return;
        }

        _data = data;
        panel.Message("CloudUploading", showClose: false);
        m_saving = true;
        client.Open(m_saveName, (status, game) => Opened(panel, client, status, game));
    }

    public void LoadFromCloud(CloudSave panel)
    {
        if (!SocialTools.IsSignedIn || Client is not { } client)
        {
            panel.Message("CloudSignInFirst", showClose: true);
            return;
        }

        m_saving = false;
        client.Open(m_saveName, (status, game) => Opened(panel, client, status, game));
    }

    /// <summary>The service's screen of saved games. Closing it, with a choice or without, is the end of it.</summary>
    public void showUI()
    {
        if (Client is null)
        {
            Log.Error("Save Game client is null...");
            return;
        }

        // Signed out, the screen keeps its own title and says why it lists nothing.
        string title = GamesService.Active?.User is { } user ? Locale.Format("CloudSavesOf", user.Name) : "";
        SocialScreens.ShowSavedGames(title, SavesShown, canCreate: true, canDelete: true, chosen: static _ => { }, describe: Describe);
    }

    // Saves from before the game wrote a description of them are named by the companies they hold.
    private static string? Describe(byte[] bytes) =>
        CloudPayload.Decode(bytes) is { } data ? CloudPayload.Companies(data) ?? Locale.Text("CloudGameTitle") : null;

    private void Opened(CloudSave panel, ISavedGames client, SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            Tell(panel, "CloudOpenFailed");
            return;
        }

        if (m_saving && _data is { } data)
        {
            client.Commit(game, new SavedGameChange(Locale.Text("CloudGameTitle")), CloudPayload.Encode(data), (committed, _) =>
                Tell(panel, committed == SavedGameStatus.Success ? "CloudSaved" : "CloudSaveFailed"));
            return;
        }

        client.Read(game, (read, bytes) => Read(panel, read, bytes));
    }

    private static void Read(CloudSave panel, SavedGameStatus status, byte[]? bytes)
    {
        if (status != SavedGameStatus.Success)
        {
            Tell(panel, "CloudReadFailed");
            return;
        }

        if (bytes is null)
        {
            Tell(panel, "CloudEmpty");
            return;
        }

        CloudSave.PlayerData? data = null;
        if (bytes.Length == 0)
        {
            Log.Warning("Serialization of zero sized array!");
        }
        else if ((data = CloudPayload.Decode(bytes)) is null)
        {
            Tell(panel, "CloudDamaged");
        }

        if (panel.Exists())
            panel.LoadedGameData(data);
    }

    // The menu may have been left while the service was answering.
    private static void Tell(CloudSave panel, string term)
    {
        if (panel.Exists())
            panel.Message(term, showClose: true);
    }
}
