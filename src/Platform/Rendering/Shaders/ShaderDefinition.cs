using System.Globalization;

namespace FifthWheel.Platform.Rendering;

public enum BlendMode
{
    Opaque,

    /// <summary>Covers what is behind by the surface's alpha.</summary>
    Alpha,

    /// <summary>Adds its light to what is behind.</summary>
    Add,

    /// <summary>Adds its light times the albedo of what is behind: light falling on it.</summary>
    Brighten,
}

/// <summary>One <c>#shader "Name" option=value DEFINE</c> line of a shader file.</summary>
public sealed record ShaderDefinition(string Name, string File)
{
    public IReadOnlyList<string> Defines { get; private init; } = [];
    public BlendMode Blend { get; private init; }
    public int Queue { get; private init; }
    public bool TwoSided { get; private init; }
    public bool WritesDepth { get; private init; }
    public bool TestsDepth { get; private init; } = true;

    /// <summary>Steps by which the surface wins against others in the same plane.</summary>
    public int Offset { get; private init; }

    public bool IsLit { get; private init; }
    public bool IsMatte { get; private init; }
    public bool IsCutOut { get; private init; }

    public static ShaderDefinition Parse(string line, string file)
    {
        string[] parts = line.Split('"');
        if (parts.Length != 3)
            throw new FormatException($"{file}: expected a quoted name in '{line}'.");

        string[] words = parts[2].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var options = words.Where(word => word.Contains('=')).Select(word => word.Split('=')).ToDictionary(p => p[0], p => p[1]);
        string? Take(string key) => options.Remove(key, out string? value) ? value : null;
        int Number(string key, int fallback) => Take(key) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;

        var blend = Enum.Parse<BlendMode>(Take("blend") ?? nameof(BlendMode.Opaque), ignoreCase: true);
        bool opaque = blend == BlendMode.Opaque;
        string depth = Take("depth") ?? (opaque ? "write" : "test");
        var definition = new ShaderDefinition(parts[1], file)
        {
            Defines = [.. words.Where(word => !word.Contains('='))],
            IsLit = !words.Contains("UNLIT"),
            IsMatte = words.Contains("MATTE"),
            IsCutOut = words.Contains("CUTOUT"),
            Blend = blend,
            Queue = Number("queue", opaque ? RenderQueue.Opaque : RenderQueue.Transparent),
            TwoSided = Take("cull") == "off",
            WritesDepth = depth == "write",
            TestsDepth = depth != "off",
            Offset = Number("offset", 0),
        };
        return options.Count == 0 ? definition : throw new FormatException($"{file}: unknown option '{options.Keys.First()}'.");
    }
}
