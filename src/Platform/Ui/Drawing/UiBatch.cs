using System.Runtime.InteropServices;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Ui.Drawing;

/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Lift">How far the result is shifted towards white, or towards black below zero.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color32 Color, float Lift);

/// <summary>Consecutive vertices that share a texture, and so a draw call.</summary>
public readonly record struct UiRun(Texture Texture, int Start, int Count)
{
    public bool IsPremultiplied => Texture is AtlasPage;
}

/// <summary>A frame's interface as quads, back to front, their corners counter-clockwise.</summary>
public sealed class UiBatch
{
    public const int CornersPerQuad = 4;

    private readonly List<UiVertex> vertices = [];
    private readonly List<UiRun> runs = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public IReadOnlyList<UiRun> Runs => runs;

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Adds a convex polygon as a fan of quads; an odd one out has its last corner twice.</summary>
    internal void Add(Texture texture, ReadOnlySpan<UiVertex> polygon)
    {
        if (polygon.Length < 3)
            return;

        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add(new UiRun(texture, vertices.Count, 0));

        for (int i = 1; i < polygon.Length - 1; i += 2)
            vertices.AddRange(polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, polygon.Length - 1)]);

        runs[^1] = runs[^1] with { Count = vertices.Count - runs[^1].Start };
    }
}
