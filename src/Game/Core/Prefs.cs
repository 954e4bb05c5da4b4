namespace FifthWheel.Game.Core;

/// <summary>
/// Everything the game remembers, by name, so that no caller spells a key. A write takes effect at once. Most items belong
/// to <see cref="CurrentProfile"/>, and switching it switches them all. Keys are the save format and must never change.
/// </summary>
public static partial class Prefs
{
    // Filled as the items of all the partial files are made, whatever their order, so no item of a profile can be missed.
    private static List<string>? perProfileKeys;

    // No longer read or written, but a save may still hold it: made all the same, so that deleting a profile removes it too.
    private static readonly StoredItem<string> RetiredItem = PerProfile("ivpksx00", "");

    private static StoredItem<T> Global<T>(string key, T fallback) => new(key, fallback, perProfile: false);

    /// <summary>The base keys whose values are removed with a deleted profile: those of every item that belongs to one.</summary>
    public static IReadOnlyList<string> prefIdsWithProfile => perProfileKeys ?? [];

    private static StoredItem<T> PerProfile<T>(string baseKey, T fallback)
    {
        (perProfileKeys ??= []).Add(baseKey);
        return new(baseKey, fallback, perProfile: true);
    }
}
