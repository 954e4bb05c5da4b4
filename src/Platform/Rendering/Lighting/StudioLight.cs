namespace FifthWheel.Platform.Rendering;

/// <summary>Lights one picture as a photo studio would, whatever the scene's hour and weather, and leaves the scene as it was.</summary>
public sealed class StudioLight : Component
{
    /// <summary>Disabled, but for the moment of the picture.</summary>
    public required Light Key { get; init; }

    public void Shine(Action takePicture)
    {
        var ambient = (Lighting.AmbientSky, Lighting.AmbientEquator, Lighting.AmbientGround);
        var air = (Lighting.FogColor, Lighting.FogEnd, Lighting.ReflectionIntensity, Lighting.Exposure, Lighting.Sky);
        var others = Light.All.Where(light => light.Kind == LightKind.Directional).ToList();
        others.ForEach(light => light.Enabled = false);
        Lighting.Reset();
        Key.Enabled = true;

        takePicture();

        Key.Enabled = false;
        others.ForEach(light => light.Enabled = true);
        (Lighting.AmbientSky, Lighting.AmbientEquator, Lighting.AmbientGround) = ambient;
        (Lighting.FogColor, Lighting.FogEnd, Lighting.ReflectionIntensity, Lighting.Exposure, Lighting.Sky) = air;
    }
}
