/*
 * Keeps disposable values by key and disposes those left unused for more than the given number of
 * frames. A caller asks TryUse, which stamps the entry with the current frame, calls Add on a
 * miss, and calls EndFrame to advance the clock. The cache owns what it holds, so Remove disposes
 * the value too.
 */
using System.Diagnostics.CodeAnalysis;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <summary>Device objects that can be made again at any time, and are freed after a number of frames without use.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int FramesBetweenSweeps = 16;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public int Count => entries.Count;

    public bool TryUse(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.LastUse = frame;

        value = entry?.Value;
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, new Entry(value) { LastUse = frame });
        return value;
    }

    public void Remove(TKey key)
    {
        if (entries.Remove(key, out var entry))
            entry.Value.Dispose();
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, entry) in entries)
        {
            // With a limit of 600, an entry last used in frame 5 goes in the sweep of frame 608.
            // Dictionary allows Remove during enumeration, but not Add.
            if (frame - entry.LastUse > idleFrames)
                Remove(key);
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value { get; } = value;
        public int LastUse { get; set; }
    }
}
