using System.Collections.Concurrent;
using FifthWheel.Platform.Ui;
using SkiaSharp;

namespace FifthWheel.Content.Modelling;

/// <summary>
/// Flat letters and icons as geometry, in the builder's finish: about twenty triangles a letter, sharp at any distance.
/// They lie in the plane z = 0 and are read from the -z side; stand them a little off the surface that carries them.
/// </summary>
public static class Lettering
{
    private const float IconSize = 24;

    private static readonly ConcurrentDictionary<(Font, char), FilledShape> Letters = new();
    private static readonly ConcurrentDictionary<IconKind, FilledShape> Icons = new();

    /// <summary>One line, with its capitals centred on y = 0.</summary>
    /// <param name="height">Of a capital.</param>
    /// <param name="anchor">Which point of the line lies at x = 0: 0 its start, 0.5 its middle, 1 its end.</param>
    /// <param name="maxWidth">A longer line is made smaller to fit.</param>
    public static MeshBuilder Text(
        this MeshBuilder mesh, string text, float height, Font? font = null, float anchor = 0.5f, float maxWidth = float.MaxValue)
    {
        font ??= Font.Bold;
        float width = font.Width(text);
        float em = MathF.Min(height / Font.CapHeight, maxWidth / width);
        var pen = new Vector2(-width * anchor, -Font.CapHeight / 2) * em;
        foreach (char letter in text)
        {
            Stamp(mesh, Letters.GetOrAdd((font, letter), static key => Fill(key.Item1.CopyOutline(key.Item2), 1)), pen, em);
            pen.X += font.Width([letter]) * em;
        }

        return mesh;
    }

    public static float Width(string text, float height, Font? font = null) =>
        (font ?? Font.Bold).Width(text) * height / Font.CapHeight;

    /// <summary>An icon in a square about the origin.</summary>
    public static MeshBuilder Icon(this MeshBuilder mesh, IconKind icon, float size)
    {
        var shape = Icons.GetOrAdd(icon, static kind => Fill(SKPath.ParseSvgPathData(IconData.GetData(kind)), IconSize));
        Stamp(mesh, shape, new Vector2(-size, size) / 2, size);
        return mesh;
    }

    /// <summary>Paths have y down and measure <paramref name="unit"/> to the em; shapes have y up and measure 1.</summary>
    private static FilledShape Fill(SKPath path, float unit)
    {
        // Path operations lose curves that are as small as one unit.
        const float WorkingSize = 1000;
        using (path)
        {
            path.Transform(SKMatrix.CreateScale(WorkingSize / unit, -WorkingSize / unit));
            using var simple = path.Simplify();
            return FilledShape.Of(simple ?? path, 1 / WorkingSize, tolerance: 0.012f);
        }
    }

    private static void Stamp(MeshBuilder mesh, FilledShape shape, Vector2 origin, float scale)
    {
        int first = mesh.VertexCount;
        foreach (var point in shape.Points)
            mesh.AddVertex(new Vector3(origin + point * scale, 0), -Vector3.UnitZ, default);
        foreach (var (a, b, c) in shape.Triangles)
            mesh.AddTriangle(first + a, first + c, first + b);
    }
}
