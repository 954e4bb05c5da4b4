using System.Collections.Concurrent;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trucks.Templates;

/// <summary>
/// Soft shade under the visor and along the cab's foot, in skin coordinates, which seats a flat picture on the bodywork.
/// </summary>
internal static class SkinShading
{
    private static readonly ConcurrentDictionary<CabShape, Texture> Textures = new();

    public static Texture Of(CabShape shape) => Textures.GetOrAdd(shape, _ => Texture.Generate("SkinShading", 32, 128, uv =>
    {
        var height = SkinLayout.Bottom + uv.Y * SkinLayout.Height;
        var front = Calc.InverseLerp(0.22f, 0.16f, MathF.Abs(uv.X - 0.5f));
        return Color.Grey(1 - 0.35f * front * Near(shape.Header + 0.05f, 0.14f) - 0.2f * Near(CabShape.DoorFoot, 0.12f));

        float Near(float level, float reach) => Calc.InverseLerp(reach, 0, MathF.Abs(height - level));
    }));
}
