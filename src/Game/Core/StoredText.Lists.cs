/*
 * Spells lists and small groups of values as stored texts and reads them back, each kind with its
 * own separator. Writers join without escaping, so a name must not contain the separator of its
 * format. Readers go through two helpers: Integers drops pieces that do not parse, Names drops
 * empty ones. Readers of a fixed shape then check the number of pieces.
 */
namespace FifthWheel.Game.Core;

// Lists. The empty text is the empty list, and a piece that cannot be read is left out.
public static partial class StoredText
{
    /// <summary>Ids of trucks, garages or drivers.</summary>
    public static string Ids(IEnumerable<int> ids) => string.Join(',', ids);

    public static List<int> ReadIds(string text) => Integers(text, ',');

    /// <summary>
    /// Appends without looking for the id first: 5 added to "3,5" gives "3,5,5".
    /// </summary>
    public static string WithId(string ids, int id) => Ids(ReadIds(ids).Append(id));

    /// <summary>
    /// Drops each copy of the id, and unreadable pieces too, since the text is rewritten from the
    /// parsed ids: "3,x,5,5" without 5 becomes "3".
    /// </summary>
    public static string WithoutId(string ids, int id) => Ids(ReadIds(ids).Where(other => other != id));

    public static string ProfileIds(IEnumerable<int> ids) => string.Join(':', ids);

    public static List<int> ReadProfileIds(string text) => Integers(text, ':');

    public static string Axles(int count, int powered, int driven) => $"{count}-{powered}-{driven}";

    /// <summary>
    /// "6-2-4" gives (6, 2, 4); in "6-x-4" only two numbers remain, so the result is null.
    /// </summary>
    public static (int Count, int Powered, int Driven)? ReadAxles(string text) =>
        Integers(text, '-') is [var count, var powered, var driven] ? (count, powered, driven) : null;

    public static string Accessories(IEnumerable<(string Type, string Item)> fitted) =>
        string.Join(',', fitted.Select(pair => $"{pair.Type}:{pair.Item}"));

    /// <summary>
    /// A pair needs exactly one ":", so "a:b,c" gives only (a, b).
    /// </summary>
    public static List<(string Type, string Item)> ReadAccessories(string text) =>
        [.. Names(text, ',').Select(pair => pair.Split(':')).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]))];

    public static string SkinFiles(IEnumerable<string> files) => string.Join('@', files);

    public static List<string> ReadSkinFiles(string text) => Names(text, '@');

    public static string CameraModes(IEnumerable<string> modes) => string.Join(',', modes);

    public static List<string> ReadCameraModes(string text) => Names(text, ',');

    public static string DisplayName(string brand, string model) => $"{brand}@{model}";

    public static (string Brand, string Model)? ReadDisplayName(string text) =>
        text.Split('@') is [var brand, var model] ? (brand, model) : null;

    private static List<string> Names(string text, char separator) =>
        [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// A failed parse becomes null, which OfType removes while a real 0 stays. The empty text
    /// splits into one empty piece, which fails and leaves an empty list.
    /// </summary>
    private static List<int> Integers(string text, char separator) =>
        [.. text.Split(separator).Select(piece => int.TryParse(piece, Invariant, out int id) ? id : (int?)null).OfType<int>()];
}
