/*
 * Keeps each saved game as one JSON file with its description, play time, time of change and bytes
 * in Base64. The public methods wrap their file work in a closure for Work, which refuses it while
 * nobody is signed in and otherwise runs it through the games service's Answer, under the same
 * lock as the player files. A SavedGame is only a description, so Read and Commit find the file
 * again by its name.
 */
using System.Text.Json;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Platform.Services.Games;

/// <summary>Saved games as files in the service's folder, one for each name.</summary>
internal sealed class LocalSavedGames(LocalGamesService service) : ISavedGames
{
    private const string Ending = ".save";

    private string Folder => Path.Combine(service.Folder, "Saves");

    public void Open(string name, Action<SavedGameStatus, SavedGame?> done) => Work(done, () =>
    {
        var path = PathOf(name);
        // A file that exists but cannot be parsed is reported and left alone; only a missing one
        // is made.
        if (File.Exists(path))
            return LocalGamesService.ReadFile(path, GamesJson.Default.SaveFile) is { } file ? (SavedGameStatus.Success, Describe(file)) : (SavedGameStatus.BadData, null);

        var made = new SaveFile { Name = name, Modified = DateTime.UtcNow };
        Write(made);
        return (SavedGameStatus.Success, Describe(made));
    });

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done) => Work(done, () =>
    {
        if (LocalGamesService.ReadFile(PathOf(game.Name), GamesJson.Default.SaveFile) is not { } file)
            return (SavedGameStatus.BadData, null);
        if (file.Data is null)
            return (SavedGameStatus.Success, null);

        // Four characters of Base64 hold at most three bytes, and padding makes it fewer: 5 bytes
        // become 8 characters and a buffer of 6, which is then cut to 5.
        var bytes = new byte[file.Data.Length * 3 / 4];
        return Convert.TryFromBase64String(file.Data, bytes, out int length)
            ? (SavedGameStatus.Success, bytes[..length])
            : (SavedGameStatus.BadData, null);
    });

    public void Commit(SavedGame game, SavedGameChange change, byte[] data, Action<SavedGameStatus, SavedGame?> done) => Work(done, () =>
    {
        // Values that the change leaves out come from the caller's description, not from the disk.
        // The bytes are encoded on the worker, so the caller must not alter the array before the
        // answer.
        var file = new SaveFile
        {
            Name = game.Name,
            Description = change.Description ?? game.Description,
            PlayedSeconds = (change.PlayedTime ?? game.PlayedTime).TotalSeconds,
            Modified = DateTime.UtcNow,
            Data = Convert.ToBase64String(data),
        };
        Write(file);
        return (SavedGameStatus.Success, Describe(file));
    });

    public void List(Action<SavedGameStatus, IReadOnlyList<SavedGame>> done) => Work<IReadOnlyList<SavedGame>>(done, () =>
    {
        // Files that cannot be parsed are skipped, and a missing folder is an empty list, not a
        // failure.
        IReadOnlyList<SavedGame> games = !Directory.Exists(Folder) ? [] :
            [.. Directory.EnumerateFiles(Folder, "*" + Ending)
                .Select(path => LocalGamesService.ReadFile(path, GamesJson.Default.SaveFile)).OfType<SaveFile>()
                .Select(Describe).OrderByDescending(game => game.Modified)];
        return (SavedGameStatus.Success, games);
    }, failed: []);

    public void Delete(string name, Action<SavedGameStatus> done) => Work<object?>((status, _) => done(status), () =>
    {
        // Deleting a name whose file is already gone succeeds too, because File.Delete ignores a
        // missing file.
        File.Delete(PathOf(name));
        return (SavedGameStatus.Success, null);
    });

    private static SavedGame Describe(SaveFile file) =>
        new(file.Name, file.Description, TimeSpan.FromSeconds(file.PlayedSeconds), file.Modified);

    private string PathOf(string name) => Path.Combine(Folder, LocalGamesService.FileKey(name) + Ending);

    private void Write(SaveFile file) =>
        Files.WriteWhole(PathOf(file.Name), JsonSerializer.SerializeToUtf8Bytes(file, GamesJson.Default.SaveFile));

    /// <summary>
    /// The failed value goes along with both NotAuthorised and Failed. List passes an empty list,
    /// since its callers are never given null.
    /// </summary>
    private void Work<T>(Action<SavedGameStatus, T> done, Func<(SavedGameStatus, T)> work, T failed = default!)
    {
        if (!service.IsSignedIn)
        {
            MainThread.Post(() => done(SavedGameStatus.NotAuthorised, failed));
            return;
        }

        service.Answer("Saved games", work, answer => done(answer.Item1, answer.Item2), (SavedGameStatus.Failed, failed));
    }
}
