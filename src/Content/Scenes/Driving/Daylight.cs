/*
 * Supplies the values that vary with the hour to SkyPart, which hands them to the SkyValues it
 * creates. Nearly all are built by one helper from three levels, night, twilight and day, so they
 * change at the same hours.
 */
using FifthWheel.Game.World.Weather;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>
/// The driving scene's curves. The sky brings the colours of the hour by itself; these deepen the glow at either end of the day
/// and keep the night light enough to drive in.
/// </summary>
public static class Daylight
{
    /// <summary>
    /// Built once and shared by each dome that SkyPart makes. Two entries do not follow the hours:
    /// roadAmbientRain is constant, and the keys of mistColor run from 0.2 to 1.
    /// </summary>
    public static SkyCurves Curves { get; } = new()
    {
        ray = Through(night: 1, twilight: 1.25f, day: 1.1f),
        mie = Through(night: 0.6f, twilight: 1.35f, day: 0.9f),
        rayNoPP = Through(night: 1, twilight: 1.2f, day: 1.1f),
        mieNoPP = Through(night: 0.5f, twilight: 1, day: 0.7f),
        brightness = Through(night: 0.55f, twilight: 1, day: 1),
        contrast = Through(night: 1, twilight: 1.05f, day: 1),
        mistColor = new Gradient((0.2f, Color.Hex(0x262C38)), (0.6f, Color.Hex(0x434B5C)), (1, Color.Hex(0xC3C9CF))),
        lightIntensity = Through(night: 0.28f, twilight: 0.9f, day: 1),
        ambientMultiplier = Through(night: 0.95f, twilight: 1.1f, day: 1),
        rainAmbientMultiplier = Through(night: 0.8f, twilight: 0.9f, day: 0.9f),
        reflection = Through(night: 0.8f, twilight: 1, day: 1),
        truckReflection = Through(night: 0.35f, twilight: 0.55f, day: 0.6f),
        truckReflectionNoPP = Through(night: 0.3f, twilight: 0.5f, day: 0.5f),
        rainDropReflection = Through(night: 0.5f, twilight: 0.8f, day: 1),
        rainDropAmbient = Through(night: 0.15f, twilight: 0.6f, day: 1),
        rainDropAmbientNoPP = Through(night: 0.12f, twilight: 0.5f, day: 0.85f),
        roadAmbientRain = Curve.Constant(0.8f),
        unlitTreeMultiplier = Through(night: 0.15f, twilight: 0.6f, day: 1),
        unlitDecalMultiplier = Through(night: 0.35f, twilight: 0.7f, day: 1),
        lightMapAmbient = Through(night: 0.2f, twilight: 0.6f, day: 1),
    };

    /// <summary>
    /// Twilight is a single peak or step at 5.2 and at 19.1, while day holds level from 7 to 17.4.
    /// For lightIntensity, 4.7 lies halfway between night and twilight, which gives (0.28 + 0.9) /
    /// 2 = 0.59.
    /// </summary>
    private static Curve Through(float night, float twilight, float day) =>
        Curve.Linear((4.2f, night), (5.2f, twilight), (7, day), (17.4f, day), (19.1f, twilight), (20.1f, night));
}
