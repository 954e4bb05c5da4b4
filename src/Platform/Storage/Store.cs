namespace FifthWheel.Platform.Storage;

/// <summary>
/// The persistent key-value store. Main thread only. Snapshots are taken between frames, so whatever one frame changes
/// (the money paid and the truck bought) reaches the disk together or not at all.
/// </summary>
public static class Store
{
    public const string FileName = "save.json";
    public const string LastGoodFileName = "save.previous.json";

    private static readonly Queue<StoreNotice> Notices = new();
    private static StoreContents contents = new();
    private static StoreWriter? writer;

    /// <summary>Claims the data folder and loads its save. Until then, values live in memory only.</summary>
    /// <exception cref="DataFolderInUseException">Another running game has the folder.</exception>
    public static void Open(string folder)
    {
        Close();
        DataFolder.Open(folder);
        var file = new StoreFile(DataFolder.Root);
        contents = file.Load(out var notice);
        writer = new StoreWriter(file, Notices.Enqueue);
        if (notice is { } damage)
        {
            Notices.Enqueue(damage);
            writer.MarkChanged();
        }
    }

    /// <summary>Writes what is unsaved, releases the folder and forgets every value. False when changes were lost.</summary>
    public static bool Close()
    {
        bool saved = Flush();
        writer = null;
        contents = new StoreContents();
        Notices.Clear();
        DataFolder.Close();
        return saved;
    }

    /// <summary>Called between frames: starts a background write when one is due.</summary>
    public static void Update() => writer?.Update(contents);

    /// <summary>Blocks until every change is on the disk. False when the disk refuses.</summary>
    public static bool Flush() => writer?.Flush(contents) ?? true;

    /// <summary>The oldest thing the player has not been told yet.</summary>
    public static bool TryTakeNotice(out StoreNotice notice) => Notices.TryDequeue(out notice);

    public static int GetInt(string key, int fallback = 0) => contents.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => contents.Floats.GetValueOrDefault(key, fallback);

    public static string GetText(string key, string fallback = "") => contents.Texts.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Set(contents.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(contents.Floats, key, value);

    public static void SetText(string key, string value) => Set(contents.Texts, key, value);

    public static void Delete(string key)
    {
        if (contents.Ints.Remove(key) | contents.Floats.Remove(key) | contents.Texts.Remove(key))
            writer?.MarkChanged();
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
        where T : IEquatable<T>
    {
        if (values.TryGetValue(key, out var stored) && value.Equals(stored))
            return;
        values[key] = value;
        writer?.MarkChanged();
    }
}
