namespace FifthWheel.Content.Map.Architecture;

/// <summary>Draws from a seeded source, so that a place is the same each time it is built.</summary>
internal static class Dice
{
    public static float Between(this Random random, float from, float to) => from + (to - from) * random.NextSingle();

    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
