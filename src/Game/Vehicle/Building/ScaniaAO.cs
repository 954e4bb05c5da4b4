using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Building;

/// <summary>
/// On a template with two cabs: the shading that goes over a skin picture, which differs with the cab's height.
/// </summary>
public sealed class ScaniaAO : Component
{
    public Texture? Rao;
    public Texture? Sao;

    public void SetAO(string model)
    {
        var truck = Node.Require<TruckController>();
        if (truck.ColorMaterial.Shader.Name != TruckPaint.SkinShader)
            return;

        foreach (var material in truck.Painted())
            material.SetTexture("_AO", model == "R" ? Rao : Sao);
    }
}
