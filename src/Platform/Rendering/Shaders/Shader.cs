using System.Collections.Concurrent;

namespace FifthWheel.Platform.Rendering;

/// <summary>
/// A shader by name. Its source is looked up on first use, so materials may be made before the content is registered.
/// </summary>
[Shared]
public sealed class Shader
{
    private static readonly ConcurrentDictionary<string, Shader> ByName = new();

    private ShaderDefinition? definition;

    private Shader(string name) => Name = name;

    public string Name { get; }

    /// <summary>Null when no shader file declares this name.</summary>
    public ShaderDefinition? Definition => definition ??= ShaderLibrary.Find(Name);

    public static Shader Find(string name) => ByName.GetOrAdd(name, key => new Shader(key));

    public override string ToString() => Name;
}
