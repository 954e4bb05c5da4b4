namespace FifthWheel.Platform.Scenes;

/// <summary>
/// The game's one source of chance, so that a seed and a list of inputs replay a run. Main thread only: content that is
/// built on workers brings its own fixed seeds. A draw on another thread would shift every later draw by a race, so it throws.
/// </summary>
public static class Rng
{
    private static Random source = new();
    private static int owner;

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => owner == 0 || Environment.CurrentManagedThreadId == owner
        ? source
        : throw new InvalidOperationException("The game's chance is drawn on the main thread only.");

    /// <summary>Starts the sequence again, and makes the calling thread the one that draws from it.</summary>
    public static void Seed(int seed) => (source, owner) = (new Random(seed), Environment.CurrentManagedThreadId);

    /// <summary>A whole number from <paramref name="from"/> up to but excluding <paramref name="to"/>; the former if they are equal.</summary>
    public static int Int(int from, int to) => to > from ? Source.Next(from, to) : from;

    public static float Float(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
