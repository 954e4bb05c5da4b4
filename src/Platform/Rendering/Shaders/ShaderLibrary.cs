using System.Collections.Concurrent;
using System.Text;

namespace FifthWheel.Platform.Rendering;

/// <summary>The shader files by path, and the named shaders that they declare.</summary>
public static class ShaderLibrary
{
    private const string ShaderDirective = "#shader ";
    private const string IncludeDirective = "#include ";

    private static readonly ConcurrentDictionary<string, string> Files = new();
    private static readonly ConcurrentDictionary<string, ShaderDefinition> Shaders = new();

    public static IEnumerable<ShaderDefinition> Definitions => Shaders.Values;

    public static void Register(string path, string source)
    {
        Files[path] = source;
        foreach (string line in source.Split('\n').Where(line => line.StartsWith(ShaderDirective, StringComparison.Ordinal)))
        {
            var definition = ShaderDefinition.Parse(line, path);
            if (Shaders.TryGetValue(definition.Name, out var earlier) && earlier.File != path)
                throw new InvalidOperationException($"{path} and {earlier.File} both declare the shader \"{definition.Name}\".");

            Shaders[definition.Name] = definition;
        }
    }

    public static ShaderDefinition? Find(string name) => Shaders.GetValueOrDefault(name);

    /// <summary>Whether a shader's own file tests a define, so that a variant for it is worth checking.</summary>
    public static bool Tests(ShaderDefinition shader, string define) =>
        Files.TryGetValue(shader.File, out string? source) && source.Contains(define, StringComparison.Ordinal);

    /// <summary>Joins files into one GLSL source. Each file is included once, however often it is named.</summary>
    public static ShaderSource Assemble(IEnumerable<string> defines, params IEnumerable<string> paths)
    {
        var text = new StringBuilder("#version 330 core\n");
        foreach (string define in defines)
            text.Append("#define ").Append(define).Append('\n');

        var included = new List<string>();
        foreach (string path in paths)
            Append(path, text, included);

        return new ShaderSource(text.ToString(), included);
    }

    private static void Append(string path, StringBuilder text, List<string> included)
    {
        if (included.Contains(path))
            return;
        if (!Files.TryGetValue(path, out string? source))
            throw new FileNotFoundException($"There is no shader file \"{path}\".");

        included.Add(path);
        int fileNumber = included.Count;
        int lineNumber = 1;
        text.Append($"#line 1 {fileNumber}\n");
        foreach (string line in source.Split('\n'))
        {
            lineNumber++;
            if (line.StartsWith(IncludeDirective, StringComparison.Ordinal))
            {
                Append(line.Split('"')[1], text, included);
                text.Append($"#line {lineNumber} {fileNumber}\n");
            }
            else
            {
                text.Append(line.StartsWith(ShaderDirective, StringComparison.Ordinal) ? "" : line).Append('\n');
            }
        }
    }
}

/// <summary>GLSL ready to compile. A compiler's message names a file by its place in <paramref name="Files"/>, from 1.</summary>
public sealed record ShaderSource(string Text, IReadOnlyList<string> Files);
