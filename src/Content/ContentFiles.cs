namespace FifthWheel.Content;

/// <summary>The tables, translations and shaders embedded in this assembly, by their path below the project's folder.</summary>
public static class ContentFiles
{
    // A build on Windows writes backslashes into the names.
    private static readonly Dictionary<string, string> NamesByPath =
        typeof(ContentFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths of the files in a folder and in the folders below it.</summary>
    public static IEnumerable<string> Below(string folder) =>
        NamesByPath.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static bool Has(string path) => NamesByPath.ContainsKey(path);

    public static string Text(string path)
    {
        var name = NamesByPath.GetValueOrDefault(path) ?? throw new FileNotFoundException($"The content has no file '{path}'.");
        using var reader = new StreamReader(typeof(ContentFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
