using System.Diagnostics;

namespace FifthWheel.Platform.Storage;

/// <summary>Decides when the store goes to the disk, and writes snapshots of it off the main thread, one at a time.</summary>
internal sealed class StoreWriter(StoreFile file, Action<StoreNotice> notify)
{
    // Changes come in bursts (a dragged slider, a purchase), so writes keep a distance. A failed one is retried as often.
    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(0.5);

    private Task<bool>? _writing;
    private long _lastStart;
    private bool _unsaved;
    private bool _failing;

    public void MarkChanged() => _unsaved = true;

    public void Update(StoreContents contents)
    {
        if (_writing is { IsCompleted: true })
            AwaitWrite();
        if (_writing == null && _unsaved && Stopwatch.GetElapsedTime(_lastStart) >= Spacing)
            StartWrite(contents);
    }

    /// <summary>Blocks until every change is on the disk. False when the disk refuses.</summary>
    public bool Flush(StoreContents contents)
    {
        AwaitWrite();
        if (_unsaved)
        {
            StartWrite(contents);
            AwaitWrite();
        }

        return !_unsaved;
    }

    private void StartWrite(StoreContents contents)
    {
        var snapshot = contents.Copy();
        _unsaved = false;
        _lastStart = Stopwatch.GetTimestamp();

        // A thread of its own: while a map loads, the pool can be busy for seconds.
        _writing = Task.Factory.StartNew(() => file.TrySave(snapshot), TaskCreationOptions.LongRunning);
    }

    private void AwaitWrite()
    {
        if (_writing == null)
            return;

        bool saved = _writing.GetAwaiter().GetResult();
        _writing = null;
        if (!saved && !_failing)
            notify(StoreNotice.CannotWrite);
        _failing = !saved;
        _unsaved |= !saved;
    }
}
