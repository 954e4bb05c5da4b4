namespace FifthWheel.Platform.Storage;

/// <summary>The save file and its last good copy. A damaged file is renamed and kept, never written over.</summary>
internal sealed class StoreFile(string folder)
{
    private readonly string current = Path.Combine(folder, Store.FileName);
    private readonly string lastGood = Path.Combine(folder, Store.LastGoodFileName);
    private readonly Queue<string> damaged = new();

    public StoreContents Load(out StoreNotice? notice)
    {
        notice = null;
        if (Read(current) is { } contents)
            return contents;

        var restored = Read(lastGood);
        if (restored != null)
            notice = StoreNotice.RestoredLastGoodCopy;
        else if (damaged.Count > 0)
            notice = StoreNotice.StartedAfresh;

        Files.Attempt(SetDamagedAside);
        return restored ?? new StoreContents();
    }

    public bool TrySave(StoreContents contents) => Files.Attempt(() =>
    {
        // If the folder was read-only at load time, the damaged file is still in the way.
        SetDamagedAside();
        Files.WriteWhole(current, contents.Encode(), keepOldAs: lastGood);
    });

    private StoreContents? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        StoreContents? contents = null;
        Files.Attempt(() => contents = StoreContents.Decode(File.ReadAllBytes(path)));
        if (contents == null)
            damaged.Enqueue(path);
        return contents;
    }

    private void SetDamagedAside()
    {
        while (damaged.TryPeek(out string? path))
        {
            int number = 1;
            while (File.Exists($"{path}.damaged-{number}"))
                number++;
            if (File.Exists(path))
                File.Move(path, $"{path}.damaged-{number}");
            damaged.Dequeue();
        }
    }
}
