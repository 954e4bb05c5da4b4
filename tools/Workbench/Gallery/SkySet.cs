/*
 * Photographs the sky over the sample yard at a row of hours, twice at each: nearly clear, then
 * overcast. Shoot sets the hour before it asks where the sun or moon stands, since the camera is
 * aimed by that, and SetWeather changes the sky between the two views.
 */
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Workbench.Gallery;

/// <summary>The sky through the day, clear and overcast, looking towards the sun or the moon.</summary>
internal sealed class SkySet : IGallerySet
{
    private static readonly (string Name, float Hour)[] Hours =
        [("dawn", 5.45f), ("morning", 7.5f), ("noon", 12), ("dusk", 18.75f), ("twilight", 19.45f), ("night", 21.5f)];

    public string Name => "sky";

    public void Shoot(Studio studio)
    {
        Scene.Add(SampleYard.Build());
        var sky = studio.Sky;
        foreach (var (name, hour) in Hours)
        {
            sky.Hour = hour;
            var body = sky.DayBlend > 0 ? sky.SunDirection : sky.MoonDirection;
            var eye = new Vector3(2, 2, -12);
            // The body's direction is flattened and turned 18 degrees, so that it stands beside
            // the picture's middle. The height of 0.3 tilts the view up about 17 degrees.
            var heading = Rotations.Yaw(-18).Rotate(body.WithY(0).Normalized()).WithY(0.3f);

            SetWeather(sky, cloud: 0.35f, sunshine: 1);
            studio.View($"{name}-clear", eye, eye + heading, 60);
            SetWeather(sky, cloud: 0.9f, sunshine: 0.3f);
            studio.View($"{name}-overcast", eye, eye + heading, 60);
        }
    }

    /// <summary>
    /// Cloud drives the haze too: 0.9 gives attenuation 0.63, fogginess 0.18 and a fog end of 1020.
    /// </summary>
    private static void SetWeather(TimeOfDaySky sky, float cloud, float sunshine)
    {
        (sky.Clouds.Coverage, sky.Clouds.Attenuation, sky.Atmosphere.Fogginess) = (cloud, 0.7f * cloud, 0.2f * cloud);
        sky.Day.LightIntensity = sky.Day.ShadowStrength = sky.Night.ShadowStrength = sunshine;
        Lighting.FogEnd = Calc.Lerp(1200, 1000, cloud);
    }
}
