using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

public enum RoadState
{
    Dry,
    Transition,
    Wet,
}

/// <summary>
/// The family of road shaders. A material keeps to its branch of it, opaque or transparent, whatever the weather.
/// </summary>
public static class RoadShaders
{
    public static void Apply(Material road, RoadState state, bool reflects)
    {
        bool isTransparent = road.Shader.Name.Contains("Transparent", StringComparison.Ordinal);
        road.Shader = Shader.Find(
            $"Tavik/Road{state}{(isTransparent ? "Transparent" : "")}{(reflects || state == RoadState.Dry ? "" : "NoRef")}");
        road.Queue = isTransparent ? 2000 : 1999;
    }
}
