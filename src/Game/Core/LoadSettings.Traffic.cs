namespace FifthWheel.Game.Core;

// The settings that reach the traffic.
public sealed partial class LoadSettings
{
    public void SetTrafficIntensity(int intensity) => SceneRegistry.trafficSpawner?.SetIntensity(intensity);
}
