using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Map.Architecture;

/// <summary>The one material of everything built: the vertices give the colour and name a pattern.</summary>
public static class BuildingMaterial
{
    public static Material Shared { get; } = Create();

    public static MeshRenderer Draw(MeshBuilder shapes, string name) => new(shapes.ToMesh(name), Shared);

    private static Material Create()
    {
        using var sheet = new PatternSheet();
        WindowPatterns.Paint(sheet);
        SurfacePatterns.Paint(sheet);
        return new Material("Buildings", "Building")
            .With("_EMISSION", 0)
            .With("_Patterns", TextureOf("Patterns", sheet.Surface))
            .With("_Openings", TextureOf("Openings", sheet.Openings));
    }

    // The sheet is drawn with y up, so its first row is the picture's bottom one.
    private static Texture TextureOf(string name, SKBitmap bitmap) =>
        new(name, bitmap.Width, bitmap.Height, [.. bitmap.Bytes.Chunk(bitmap.RowBytes).Reverse().SelectMany(row => row)])
        {
            KeepsDetail = true,
        };
}
