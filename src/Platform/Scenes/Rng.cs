namespace FifthWheel.Platform.Scenes;

/// <summary>
/// The game's one source of chance, so that a seed and a list of inputs replay a run. Main thread only: content that is
/// built on workers brings its own fixed seeds.
/// </summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="from"/> up to but excluding <paramref name="to"/>; the former if they are equal.</summary>
    public static int Int(int from, int to) => to > from ? source.Next(from, to) : from;

    public static float Float(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];
}
