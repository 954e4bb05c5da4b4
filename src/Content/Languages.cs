using FifthWheel.Platform.Localization;

namespace FifthWheel.Content;

/// <summary>The languages the game speaks, each put together from the files in its folder below Locales.</summary>
public static class Languages
{
    /// <summary>English comes first: it stands in for a term that another language lacks.</summary>
    public static IReadOnlyList<Translation> All { get; } =
        [Load("en", "English"), Load("de", "Deutsch"), Load("fr", "Français"), Load("cs", "Čeština")];

    public static IEnumerable<string> FilesOf(string code) => ContentFiles.Below($"Locales/{code}");

    private static Translation Load(string code, string name)
    {
        var translation = new Translation(code, name);
        foreach (var file in FilesOf(code))
            translation.Add(ContentFiles.Text(file));
        return translation;
    }
}
