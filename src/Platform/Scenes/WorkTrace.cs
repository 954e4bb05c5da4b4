using System.Diagnostics;

namespace FifthWheel.Platform.Scenes;

/// <summary>
/// When on, notes how long each named piece of main-thread work took, frame by frame, so that a slow frame can say what
/// was in it. Pieces may nest: a hand-over holds the creation of the components that it brought. The clock is the wall
/// clock, the cheapest to read thousands of times a frame. When off, each note costs one test.
/// </summary>
public static class WorkTrace
{
    private static readonly Dictionary<string, Piece> Pieces = [];

    public static bool IsOn { get; private set; }

    public static void Start()
    {
        IsOn = true;
        Pieces.Clear();
    }

    public static void Stop() => IsOn = false;

    /// <summary>The moment to hand back to <see cref="End"/>; zero when the trace is off.</summary>
    public static long Begin() => IsOn ? Stopwatch.GetTimestamp() : 0;

    public static void End(string name, long began)
    {
        if (began == 0)
            return;

        double spent = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        Pieces[name] = Pieces.TryGetValue(name, out Piece piece) ? new Piece(piece.Milliseconds + spent, piece.Count + 1) : new Piece(spent, 1);
    }

    /// <summary>Gives the pieces noted since the last call, longest first, and forgets them.</summary>
    public static List<(string Name, Piece Piece)> TakeFrame()
    {
        List<(string, Piece)> frame = [.. Pieces.Select(pair => (pair.Key, pair.Value)).OrderByDescending(pair => pair.Value.Milliseconds)];
        Pieces.Clear();
        return frame;
    }

    /// <param name="Milliseconds">All the times that the piece ran in the frame, together.</param>
    public readonly record struct Piece(double Milliseconds, int Count);
}
