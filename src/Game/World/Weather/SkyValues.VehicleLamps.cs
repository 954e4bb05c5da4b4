using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.World.Weather;

// How strongly the truck's lamps show: by day the more the gloomier it is, by night in full. A lamp's strength is the alpha of
// its
// shared material's colour.
public sealed partial class SkyValues
{
    /// <summary>Stands in an intensity while the night's fixed strengths are applied.</summary>
    private const float NightApplied = -1;

    /// <summary>At this light level a lamp no longer shows at all.</summary>
    private const float Outshone = 1.4f;

    private static readonly Color TailRed = new(1, 0.17f, 0.17f);
    // A signal amber as the eye sees it (sRGB); a deeper orange reads as red on a grey road.
    private static readonly Color IndicatorAmber = new(1, 0.6f, 0.05f);

    // Handed over by the truck builder.
    public Material? headlightLow, headlightHigh, headlightFlare, brakeLight, indicatorLight, reverseLight;
    public float headLightColorR = 1, headLightColorG = 1, headLightColorB = 1;
    public float headLightHighColorR = 1, headLightHighColorG = 1, headLightHighColorB = 1;

    // Switched from the cab.
    public bool isHeadLightOn, isBraking, isReverse, isIndicating, interiorLightOn;
    public float interiorLightIntensity;

    /// <summary>Asks for the strengths to be worked out again although no lamp is lit.</summary>
    public bool updateHeadLightIntensity;

    private float headLightIntensity;
    private float maxLightIntensity = 100;

    /// <summary>The materials of the light bars' lamps.</summary>
    public List<Material> beacons { get; } = [];

    private float Gloom => Calc.Clamp01(Outshone - lightInstensity);

    private float BrightFactor => postProcess ? 0.4f : 0.2f;

    private float DimFactor => postProcess ? 0.2f : 0.1f;

    public void SetHeadlightIntensity(bool isLowBeam, bool isInterior)
    {
        maxLightIntensity = (isLowBeam ? 50 : 100) * (isInterior ? 2 : 1);
        if (isInterior && !isDay)
            headLightIntensity = 0;
        MeasureLight();
        SetHeadLightValues();
    }

    public void SetHeadLightValues()
    {
        if (isHeadLightOn || (isDay && isBraking) || updateHeadLightIntensity)
        {
            updateHeadLightIntensity = false;
            if (isDay)
                LightByDay();
            else if (headLightIntensity != NightApplied)
                LightByNight();
        }

        if (isReverse)
            reverseLight?.Color = Color.White.WithAlpha(SignalStrength(isHeadLightOn) * DimFactor);
        if (isIndicating)
            indicatorLight?.Color = IndicatorAmber.WithAlpha(SignalStrength(isHeadLightOn && isReverse) * BrightFactor);
        if (interiorLightOn)
            LightCab();
    }

    private void LightByDay()
    {
        float strength = headLightIntensity = Calc.Clamp01(Outshone - lightInstensity - 0.7f * rainIntensity);
        LightBeams(strength, beacon: 0.2f * strength * BrightFactor);
        brakeLight?.Color = TailRed.WithAlpha(strength * (isBraking ? BrightFactor : DimFactor));
        if (SceneRegistry.cameraController.OrNull() is not { } cameras)
            return;

        if (SceneRegistry.truckController.isInterior)
            cameras.interior.lightIntensity = maxLightIntensity * strength;
        else
            cameras.mouseOrbit.maxLightIntensity = maxLightIntensity * strength;
    }

    private void LightByNight()
    {
        headLightIntensity = NightApplied;
        LightBeams(1, beacon: postProcess ? 0.3f : 0.2f);
        if (SceneRegistry.cameraController.OrNull() is { } cameras)
            cameras.interior.lightIntensity = cameras.mouseOrbit.maxLightIntensity = maxLightIntensity;
    }

    private void LightBeams(float strength, float beacon)
    {
        var low = new Color(headLightColorR, headLightColorG, headLightColorB);
        headlightHigh?.Color =
            new Color(headLightHighColorR, headLightHighColorG, headLightHighColorB, strength * (postProcess ? 0.7f : 0.5f));
        headlightLow?.Color = low.WithAlpha(strength * (postProcess ? 0.6f : 0.4f));
        headlightFlare?.Color = low.WithAlpha(0.8f * strength);
        foreach (var lamp in beacons)
            lamp.Color = lamp.Color.WithAlpha(beacon);
    }

    /// <param name="likeHeadlights">By day, take the strength just worked out for the headlights, which allows for rain.</param>
    private float SignalStrength(bool likeHeadlights)
    {
        if (!isDay || !likeHeadlights)
            headLightIntensity = Gloom;
        return isDay ? headLightIntensity : 1;
    }

    private void LightCab()
    {
        if (!isDay && interiorLightIntensity == NightApplied)
            return;

        float level = isDay ? Gloom : 1;
        interiorLightIntensity = isDay ? level : NightApplied;
        ShaderGlobals.SetFloat(SkyGlobals.InteriorLight, level);
        ShaderGlobals.SetFloat(SkyGlobals.DriverEmissive, 0.4f * level);
    }
}
