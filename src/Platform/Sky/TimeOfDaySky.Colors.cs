/*
 * Turns the sun's elevation, the weather and the settings into the colours of the sky and the
 * light of the scene. Paint fills the one SkyLook and sets exposure and fog, AimLight sets up the
 * single light for sun or moon, and SetAmbient sets the light from above, the sides and below.
 * They read the palette's ramps, pull colours towards grey as the sky closes, and stay in linear
 * light until the final Color. AimLight and SetAmbient both take the light from KeyLight, so the
 * ground's glow agrees with it.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Sky;

public sealed partial class TimeOfDaySky
{
    /// <summary>A lower light would stretch the shadows beyond their map.</summary>
    private const float LowestLight = 0.07f;

    /// <summary>The eye opens up in the dark.</summary>
    private const float NightExposure = 1.6f;
    private const float DayExposure = 0.85f;

    /// <summary>
    /// Tints for grey, whose own luminance is close to 1 (0.99 by day, 1.07 by night), so greying
    /// changes the hue far more than the brightness.
    /// </summary>
    private static readonly Vector3 GreyOfDay = new(0.92f, 1, 1.12f);
    private static readonly Vector3 GreyOfNight = new(0.8f, 1.08f, 1.75f);

    private SkyLook Look => look ??= new SkyLook();

    private float SunElevation => Almanac.Elevation(SunDirection);

    /// <summary>0 while there is blue between the clouds, 1 under a closed ceiling or in thick mist.</summary>
    private float Overcast => MathF.Max(Calc.SmoothStep(0.5f, 0.95f, Clouds.Coverage), Atmosphere.Fogginess);

    /// <summary>
    /// The weights are those of linear sRGB and add up to 1, so the light must not be
    /// gamma-encoded.
    /// </summary>
    private static float Luminance(Vector3 light) => Vector3.Dot(light, new Vector3(0.2126f, 0.7152f, 0.0722f));

    /// <summary>
    /// A negative amount moves away from grey and deepens the colour, which can push a channel
    /// below zero; hence the floor.
    /// </summary>
    private Vector3 Greyed(Vector3 light, float amount) =>
        Vector3.Max(Vector3.Zero, Vector3.Lerp(light, Luminance(light) * Vector3.Lerp(GreyOfNight, GreyOfDay, DayBlend), amount));

    private void Paint()
    {
        var look = Lighting.Sky = Look;
        PaintAir(look);
        PaintClouds(look);

        // Goes from 1 with the sun at -8 degrees to 0 at 2 degrees; at -3 it is 0.5.
        float night = 1 - Calc.InverseLerp(-8, 2, SunElevation);
        look.SunDirection = SunDirection;
        look.SunDisc = (HasPostProcess ? SkyPalette.SunColor : SkyPalette.SunColorNoPP).At(SunElevation) * (1 - Overcast);
        look.MoonDirection = MoonDirection;
        look.MoonBrightness = Moon.MeshBrightness * 0.6f * night;
        look.MoonHalo = Moon.HaloBrightness * 0.003f * night;
        look.Stars = Calc.InverseLerp(-4, -12, SunElevation);
        look.StarAngle = Almanac.HourAngle(Hour);
        // A clear high sun gives 0.85 and a closed sky 1, while deep night gives 1.6 in any
        // weather.
        Lighting.Exposure = Calc.Lerp(NightExposure, Calc.Lerp(DayExposure, 1, Overcast), Calc.InverseLerp(-10, 16, SunElevation));
        // Needs the horizon that PaintAir has just set, so the fog matches the sky behind it.
        Lighting.FogColor = Color.FromLinear(look.Horizon);
    }

    private void PaintAir(SkyLook look)
    {
        float elevation = SunElevation;
        float overcast = Overcast;
        var dayTint = (HasPostProcess ? SkyPalette.SkyColor : SkyPalette.SkyColorNoPP).At(elevation);
        var tint = Vector3.Lerp(Vector3.One, dayTint, DayBlend) * Calc.Lerp(0.33f, 1, Atmosphere.Brightness);
        var horizon = Greyed(SkyPalette.Horizon.At(elevation), overcast * 0.9f) * (1 - 0.4f * overcast * Clouds.Attenuation);
        // A multiplier of 0.5 gives 0.15 and pales the blue; 2 gives -0.3, held at -0.25, and
        // deepens it.
        float paling = Math.Clamp((1 - Atmosphere.RayleighMultiplier) * 0.3f, -0.25f, 0.3f);
        // The stronger cause wins and they do not add up: an overcast of 0.5 gives 0.4, and a
        // contrast of 0.7 gives 0.3, so 0.4 is used.
        float flatness = MathF.Max(overcast * 0.8f, Math.Clamp(1 - Atmosphere.Contrast, -0.1f, 1));
        // Blends with the untinted horizon and tints once at the end, so a fully flattened band
        // equals the horizon stored below.
        Vector3 Shade(LightRamp ramp) =>
            Vector3.Max(Vector3.Zero, Vector3.Lerp(Greyed(ramp.At(elevation), paling), horizon, flatness)) * tint;

        look.Zenith = Shade(SkyPalette.Zenith);
        look.Middle = Shade(SkyPalette.Middle);
        look.HorizonBelowSun = Shade(SkyPalette.BelowSun);
        look.Horizon = horizon * tint;
        look.SunGlow = SkyPalette.Glow.At(elevation) * tint * Atmosphere.MieMultiplier * (1 - 0.85f * overcast);
        look.GlowFocus = Calc.Clamp01(Atmosphere.Directionality * (1 - 0.6f * overcast));
        look.Haze = Calc.Clamp01(Atmosphere.Fogginess);
    }

    private void PaintClouds(SkyLook look)
    {
        const float UsualBrightness = 1.4f;
        float grey = MathF.Max(1 - Clouds.Coloring, Overcast * 0.75f);
        float brightness = Clouds.Brightness / UsualBrightness * Calc.Lerp(0.33f, 1, Atmosphere.Brightness);
        float undersides = Calc.Lerp(1.15f, 0.35f, Clouds.Attenuation);
        look.CloudLight = Greyed(SkyPalette.CloudLight.At(SunElevation), grey) * brightness * (1 - 0.45f * Overcast);
        look.CloudShade = Greyed(SkyPalette.CloudShade.At(SunElevation), grey) * brightness * undersides;
        look.CloudCoverage = Calc.Clamp01(Clouds.Coverage);
        look.CloudOpacity = Clouds.Opacity;
        look.CloudDetail = (int)Clouds.Quality;
    }

    /// <summary>The sun has faded out before the moon fades in, so the one light can serve for both.</summary>
    private (Vector3 Direction, Vector3 Light, PhaseSettings Phase) KeyLight()
    {
        // Both ramps are black at -1.5 degrees, so the light swings from sun to moon while it is
        // dark. Moving one of these keys without the other would make it jump.
        var sunlight = SkyPalette.Sunlight.At(SunElevation);
        return sunlight != Vector3.Zero
            ? (SunDirection, Greyed(sunlight, Overcast * 0.7f) * Day.LightIntensity, Day)
            : (MoonDirection, SkyPalette.Moonlight.At(SunElevation) * Night.LightIntensity, Night);
    }

    private void AimLight()
    {
        sinceLight = 0;
        var (direction, light, phase) = KeyLight();
        // Splits the light into a colour whose strongest channel is 1 and an intensity: (2, 1,
        // 0.5) becomes (1, 0.5, 0.25) at 2. Black has no such colour, so white at intensity 0
        // avoids a division by zero.
        float peak = MathF.Max(light.X, MathF.Max(light.Y, light.Z));
        Light.Node.Rotation = Rotations.Look(-direction.WithY(MathF.Max(direction.Y, LowestLight)));
        Light.Color = peak > 0 ? Color.FromLinear(light / peak) : Color.White;
        Light.Intensity = peak;
        Light.ShadowStrength = phase.ShadowStrength;
    }

    private void SetAmbient()
    {
        sinceAmbient = 0;
        float elevation = SunElevation;
        Vector3 Blend(LightRamp night, LightRamp day) =>
            Vector3.Lerp(night.At(elevation) * Night.AmbientMultiplier, day.At(elevation) * Day.AmbientMultiplier, DayBlend);

        // Cloud takes light from the sun and spreads it over the whole sky.
        var dry = Greyed(Blend(SkyPalette.NightAmbient, SkyPalette.DayAmbient), Overcast * 0.8f) * (1 + 0.7f * Overcast * DayBlend);
        // Rain takes over fast: an intensity of 0.2 goes 60 % of the way, and a third goes all of
        // it.
        var above = Calc.Lerp(dry, Blend(SkyPalette.NightAmbientRain, SkyPalette.DayAmbientRain), 3 * RainIntensity);
        var (direction, light, _) = KeyLight();
        // The key light counts by its height, and not at all from below the horizon: at a height
        // of 0.5, 0.3 of it is added before the ground's colour is applied.
        var below = (dry + light * MathF.Max(direction.Y, 0) * 0.6f) * SkyPalette.GroundAlbedo;
        Lighting.AmbientSky = Color.FromLinear(above);
        Lighting.AmbientEquator = Color.FromLinear(Greyed(above, 0.1f) * 0.76f + below * 0.38f);
        Lighting.AmbientGround = Color.FromLinear(below);
    }
}
