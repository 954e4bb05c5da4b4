using System.Diagnostics;

namespace FifthWheel.Platform.Storage;

/// <summary>Decides when the store goes to the disk, and writes snapshots of it off the main thread, one at a time.</summary>
internal sealed class StoreWriter(StoreFile file, Action<StoreNotice> notify)
{
    // Changes come in bursts (a dragged slider, a purchase), so writes keep a distance. A failed one is retried as often.
    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(0.5);

    private Task<bool>? writing;
    private long lastStart;
    private bool unsaved;
    private bool failing;

    public void MarkChanged() => unsaved = true;

    public void Update(StoreContents contents)
    {
        if (writing is { IsCompleted: true })
            AwaitWrite();
        if (writing == null && unsaved && Stopwatch.GetElapsedTime(lastStart) >= Spacing)
            StartWrite(contents);
    }

    /// <summary>Blocks until every change is on the disk. False when the disk refuses.</summary>
    public bool Flush(StoreContents contents)
    {
        AwaitWrite();
        if (unsaved)
        {
            StartWrite(contents);
            AwaitWrite();
        }

        return !unsaved;
    }

    private void StartWrite(StoreContents contents)
    {
        var snapshot = contents.Copy();
        unsaved = false;
        lastStart = Stopwatch.GetTimestamp();

        // A thread of its own: while a map loads, the pool can be busy for seconds.
        writing = Task.Factory.StartNew(() => file.TrySave(snapshot), TaskCreationOptions.LongRunning);
    }

    private void AwaitWrite()
    {
        if (writing == null)
            return;

        bool saved = writing.GetAwaiter().GetResult();
        writing = null;
        if (!saved && !failing)
            notify(StoreNotice.CannotWrite);
        failing = !saved;
        unsaved |= !saved;
    }
}
