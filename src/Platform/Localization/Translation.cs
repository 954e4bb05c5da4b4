using System.Text.Json;

namespace FifthWheel.Platform.Localization;

/// <summary>One language's texts.</summary>
/// <param name="code">The two-letter language code.</param>
/// <param name="name">The language's name for itself.</param>
public sealed class Translation(string code, string name)
{
    private readonly Dictionary<string, string> terms = [];

    public string Code => code;

    public string Name => name;

    public IReadOnlyDictionary<string, string> Terms => terms;

    /// <summary>The entries of a flat JSON object that maps terms to texts.</summary>
    public static List<(string Term, string Text)> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, entry.Value.GetString() ?? ""))];
    }

    public void Add(string json)
    {
        foreach (var (term, text) in Parse(json))
            terms[term] = text;
    }
}
