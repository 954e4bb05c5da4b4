using System.Text.RegularExpressions;
using FifthWheel.Platform.Localization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Lint;

/// <summary>
/// The terms, resources and scenes that the code names exist. This finds what no test happens to run into, but sees only
/// names that are spelt out in the call.
/// </summary>
internal sealed class SourcePass : ILintPass
{
    // The first argument: one whole literal, or a choice between two.
    private const string Names = """\((?:[^"(),]*\? "(?<name>[^"]+)" : )?"(?<name>[^"]+)"[,)]""";

    private static readonly (string Kind, Regex Call, Func<string, bool> Exists)[] References =
    [
        ("term", new Regex(@"\bLocale\.(?:Text|Format)" + Names), Locale.Has),
        ("resource", new Regex(@"\bResources\.(?:Load|Require|Instantiate|Prepare)(?:<[\w.]+>)?" + Names), Resources.Has),
        ("scene", new Regex(@"\bSceneLoader\.Load" + Names), name => SceneLoader.Names.Contains(name)),
    ];

    public string Name => "source";

    public static IEnumerable<(string Kind, string Name, bool Exists)> NamedIn(string line) =>
        from reference in References
        from match in reference.Call.Matches(line)
        from name in match.Groups["name"].Captures
        select (reference.Kind, name.Value, reference.Exists(name.Value));

    public void Run(Report report)
    {
        var root = RepositoryRoot();
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                foreach (var (kind, name, exists) in NamedIn(line))
                {
                    count++;
                    report.Check(exists, $"{Path.GetRelativePath(root, file)}:{index + 1}: there is no {kind} '{name}'.");
                }
            }
        }

        report.Add("names in the code", count);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "FifthWheel.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The workbench lies outside its repository.");
    }
}
