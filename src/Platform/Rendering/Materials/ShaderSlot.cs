using System.Collections.Concurrent;

namespace FifthWheel.Platform.Rendering;

/// <summary>
/// The name of a shader value, resolved to a number. A string converts by itself; keep the slot for use in every frame.
/// </summary>
public readonly record struct ShaderSlot(int Index)
{
    private static readonly ConcurrentDictionary<string, int> Indices = new();
    private static int count;

    public static implicit operator ShaderSlot(string name) => Named(name);

    public static ShaderSlot Named(string name) => new(Indices.GetOrAdd(name, _ => Interlocked.Increment(ref count)));
}
