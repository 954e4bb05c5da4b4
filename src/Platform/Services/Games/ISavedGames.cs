namespace FifthWheel.Platform.Services.Games;

public enum SavedGameStatus
{
    Success,

    /// <summary>The player is not signed in.</summary>
    NotAuthorised,

    /// <summary>The disk or the folder refused.</summary>
    Failed,

    /// <summary>The saved game is not there, or its file is not one.</summary>
    BadData,
}

/// <summary>A saved game as it was when opened or listed.</summary>
/// <param name="PlayedTime">Play time of the saved game, as its writer stated it.</param>
public sealed record SavedGame(string Name, string Description, TimeSpan PlayedTime, DateTime Modified);

/// <summary>What a commit changes besides the bytes; none keeps the value.</summary>
public sealed record SavedGameChange(string? Description = null, TimeSpan? PlayedTime = null);

/// <summary>Games saved by name. Answers come on the main thread, in a later frame.</summary>
public interface ISavedGames
{
    /// <summary>Opens a saved game, made empty if it does not exist yet.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>The bytes last committed; none when nothing ever was.</summary>
    void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done);

    void Commit(SavedGame game, SavedGameChange change, byte[] data, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>Newest first.</summary>
    void List(Action<SavedGameStatus, IReadOnlyList<SavedGame>> done);

    void Delete(string name, Action<SavedGameStatus> done);
}
