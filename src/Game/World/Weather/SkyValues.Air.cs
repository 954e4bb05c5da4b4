/*
 * Works out the atmosphere, clouds, fog and light from the hour's curves and from the cloud, mist
 * and rain intensities. SetClearSky sets ambientIntensity and lightInstensity afresh, so it has to
 * run before ApplyCloud, ApplyMist and DimForRain, which take their share from those values, and
 * SetSkyLight has to come last to hand the result to the sky. The last* fields let ApplyCloud,
 * ApplyMist and FeedRain skip sky writes while their intensity stands still.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// The sky and its light: first as the hour has them, then as cloud, mist and rain change them.
public sealed partial class SkyValues
{
    private const float ClearFogEnd = 1200;
    private const float OvercastFogEnd = 1000;
    private const float MistFogEnd = 250;
    private const float LeastCloseMist = 0.2f;

    /// <summary>Cloud begins to take ambient light away at this intensity.</summary>
    private const float GloomyCloud = 0.6f;

    // How the present rain looks at its height.
    private float maxRainCloudCoverage = 1;
    private float maxCloudDarkness = 1;
    private float maxCloseMist = LeastCloseMist;

    /// <summary>
    /// The clouds as cloud alone makes them; mist and rain build on these values instead of on the
    /// sky's present ones, so their additions don't pile up.
    /// </summary>
    private float defCloudCoverage;
    private float defCloudColoring;
    private float defCloudAttenuation;
    private float lastCloudIntensity;
    private float lastMistIntensity;
    private float lastRainIntensity;

    /// <summary>This tick's ambient level, and the level that the hour alone would give.</summary>
    private float ambientIntensity, baseAmbientIntensity;

    private float lightInstensity;
    private float lightVisibility;
    private Node? closeMistTransform;
    private float closeMistIntensity = LeastCloseMist;

    private float CloudHaze => 0.2f * cloudIntensity;

    /// <summary>What heavy cloud takes from the ambient level.</summary>
    private float CloudGloom => MathF.Max(0, 0.5f * (cloudIntensity - GloomyCloud) * baseAmbientIntensity);

    /// <summary>
    /// Runs from 1200 under no cloud to 1000 under full cloud; a cloud of 0.5 gives 1100.
    /// </summary>
    private static float FogEndUnder(float cloud) => Calc.Lerp(OvercastFogEnd, ClearFogEnd, 1 - cloud);

    private void SetClearSky()
    {
        var air = sky.Atmosphere;
        air.RayleighMultiplier = (postProcess ? curves.ray : curves.rayNoPP).Evaluate(hour);
        air.MieMultiplier = (postProcess ? curves.mie : curves.mieNoPP).Evaluate(hour);
        air.Contrast = curves.contrast.Evaluate(hour);
        ambientIntensity = baseAmbientIntensity = curves.ambientMultiplier.Evaluate(hour);

        float brightness = curves.brightness.Evaluate(hour);
        // With full rain and a curve value of 0.6 this takes 0.2 from the brightness; the clamp
        // below keeps at least 0.05.
        float rainDimming = 0.5f * rainIntensity * (curves.rainAmbientMultiplier.Evaluate(hour) - 0.2f);
        air.Brightness = rainIntensity > 0 ? Math.Clamp(brightness - rainDimming, 0.05f, 1) : brightness;
        sky.Moon.MeshBrightness = 3 - 1.9f * brightness;
        // The halo is gone once brightness reaches 0.7 with post-processing, or 0.3 without; at a
        // brightness of 0 it is 49 or 21.
        sky.Moon.HaloBrightness = Math.Clamp(70 * ((postProcess ? 0.7f : 0.3f) - brightness), 0, 70);

        // Has to come before the shadow strength, which reads the lightVisibility measured here.
        MeasureLight();
        float shadows = Calc.Clamp01(lightVisibility + 1.1f * curves.lightVisibilityMultiplier.Evaluate(hour));
        sky.Day.ShadowStrength = sky.Night.ShadowStrength = shadows;
    }

    private void MeasureLight()
    {
        // Cloud coverage above 0.4 hides the light. At full coverage the curve's value loses 0.5
        // on balance, so 0.8 becomes 0.3.
        lightVisibility = Calc.Clamp01(curves.lightVisibilityMultiplier.Evaluate(hour) + 1 - 2.5f * (sky.Clouds.Coverage - 0.4f));
        // However thick the clouds, the light keeps at least 30% of what the curve gives for the
        // hour.
        lightInstensity = curves.lightIntensity.Evaluate(hour) * Math.Clamp(lightVisibility, 0.3f, 1);
    }

    private void ApplyCloud()
    {
        if (cloudIntensity != lastCloudIntensity)
        {
            sky.Atmosphere.Fogginess = CloudHaze;
            sky.Clouds.Coverage = defCloudCoverage = cloudIntensity;
            sky.Clouds.Attenuation = defCloudAttenuation = 0.7f * cloudIntensity;
            sky.Clouds.Brightness = 1.3f + 0.3f * cloudIntensity;
            Lighting.FogEnd = FogEndUnder(cloudIntensity);
            lastCloudIntensity = cloudIntensity;
        }

        // Outside the change check because SetClearSky resets the ambient level; full cloud takes
        // 0.2 of the base level.
        ambientIntensity -= CloudGloom;
    }

    private void ApplyMist()
    {
        float mist = mistIntensity;
        if (mist != lastMistIntensity)
        {
            // A gathering mist only ever thickens what is there; a lifting one takes everything back with it.
            bool lifts = mist < lastMistIntensity;
            // A lifting mist sets the target outright; otherwise the larger value wins, so a
            // gathering mist can't thin clouds that are already heavier.
            float Towards(float now, float target) => lifts ? target : MathF.Max(now, target);

            if (lifts || mist > sky.Atmosphere.Fogginess)
                sky.Atmosphere.Fogginess = MathF.Max(CloudHaze, 0.98f * mist);
            SetCloseMist(Calc.Lerp(LeastCloseMist, 1, mist));
            // Full mist fills 40% of the sky that cloud leaves open: a coverage of 0.5 becomes
            // 0.7.
            sky.Clouds.Coverage = Towards(sky.Clouds.Coverage, defCloudCoverage + (1 - defCloudCoverage) * 0.4f * mist);
            sky.Clouds.Attenuation = Towards(sky.Clouds.Attenuation, defCloudAttenuation + 0.5f * mist);
            float fogEnd = Calc.Lerp(MistFogEnd, ClearFogEnd, 1 - mist);
            // A mist of 0.5 ends the fog at 725. Cloud still caps the distance, so a lifted mist
            // returns to the cloud's fog end and not to 1200.
            if (lifts || fogEnd < Lighting.FogEnd)
                Lighting.FogEnd = MathF.Min(FogEndUnder(cloudIntensity), fogEnd);
            lastMistIntensity = mist;
        }

        // Only a mist that outweighs the heavy part of the cloud counts here. Mist 0.8 over cloud
        // 0.2 takes 0.12 of the base ambient level.
        if (mist > 0 && mist > 2.5f * (cloudIntensity - GloomyCloud))
            ambientIntensity -= 0.2f * (mist - cloudIntensity) * baseAmbientIntensity;
    }

    private void DimForRain()
    {
        const float Downpour = 0.4f;
        float rain = rainIntensity;
        if (rain <= 0)
            return;

        Lighting.ReflectionIntensity = Calc.Clamp01(1.25f * (rain - 0.2f) * curves.reflection.Evaluate(hour));
        sky.Atmosphere.Fogginess = MathF.Max(CloudHaze, rain * (postProcess ? 0.5f : 0.77f));
        if (rain > Downpour)
        {
            // 0.5 while the base ambient level is at most 0.505, falling to 0 at 0.605. At full
            // rain gloom is 0.996, so a dark hour keeps about half its light and a bright one
            // almost none.
            float rainLightMultiplier = 0.5f - Math.Clamp(5 * (baseAmbientIntensity - 0.505f), 0, 0.5f);
            float gloom = 1.66f * (rain - Downpour);
            lightInstensity *= rainLightMultiplier + 1 - gloom;
            ambientIntensity = Calc.Lerp(ambientIntensity, curves.rainAmbientMultiplier.Evaluate(hour), gloom);
        }

        ShadeRainDrops();
    }

    /// <summary>Passes a change of the rain on to the sky.</summary>
    private void FeedRain()
    {
        float rain = rainIntensity;
        if (rain == lastRainIntensity)
            return;

        sky.RainIntensity = rain;
        ShaderGlobals.SetFloat(SkyGlobals.UnlitColorRainMultiplier, 1 - 0.3f * rain);
        // Must precede the lines below: the first drop creates the rain items here, and that draws
        // the maxRainCloudCoverage, maxCloseMist and maxCloudDarkness they use.
        FeedRainEffects(rain);
        sky.Atmosphere.Contrast = Calc.Lerp(1, 1 - 0.6f * maxRainCloudCoverage, rain);
        SetCloseMist(Calc.Lerp(LeastCloseMist, maxCloseMist, rain));
        Lighting.FogEnd = FogEndUnder(MathF.Max(cloudIntensity, rain));

        // The clouds close in ahead of the rain and are complete at a rain of 0.4.
        float rainClouds = Calc.Clamp01(2.5f * rain);
        sky.Clouds.Coverage = defCloudCoverage + (1 - defCloudCoverage) * rainClouds * maxRainCloudCoverage;
        sky.Clouds.Coloring = defCloudColoring - 0.4f * rainClouds;
        sky.Clouds.Attenuation = Calc.Lerp(defCloudAttenuation, maxCloudDarkness, rainClouds);
        if (rain == 0)
            ambientIntensity -= CloudGloom;
        lastRainIntensity = rain;
    }

    private void SetCloseMist(float intensity)
    {
        closeMistIntensity = intensity;
        // The mist draws in as it thickens, from 180 wide at 0.2 to 100 at 1.
        float width = 200 - 100 * intensity;
        closeMistTransform?.LocalScale = new Vector3(width, 20, width);
    }

    private void TintCloseMist() =>
        closeMistTransform?.Get<Renderer>()?.Material.Color = curves.mistColor.Evaluate(sky.Atmosphere.Brightness)
            .WithAlpha(closeMistIntensity);

    private void SetSkyLight()
    {
        sky.Day.AmbientMultiplier = ambientIntensity;
        sky.Day.LightIntensity = lightInstensity;
        if (isDay)
        {
            // Fades the night light out over several seconds after dawn instead of cutting it off.
            sky.Night.LightIntensity = Calc.Lerp(sky.Night.LightIntensity, 0, Time.Delta / 3);
            return;
        }

        // With post-processing the night never falls below 0.5: an ambient level of 0.1 gives 0.5,
        // but only 0.06 without.
        sky.Night.AmbientMultiplier = postProcess ? Math.Clamp(ambientIntensity + 0.3f, 0.5f, 1) : 0.6f * ambientIntensity;
        sky.Night.LightIntensity = lightInstensity;
    }
}
