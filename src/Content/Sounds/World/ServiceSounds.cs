/*
 * Synthesises the service clips once, in static initialisers, from recipes that layer buzzes,
 * hisses and clangs on the wave they are given. Loops carry an rms level and one-shots a peak.
 * Motor is shared by the pump and wash loops, Bubble by the two watery ones, and Wrench supplies
 * the bursts in Repair.
 */
using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.World;

/// <summary>Pump, workshop and wash. They are made for the effects group, which starts out 20 dB down.</summary>
public static class ServiceSounds
{
    /// <summary>
    /// The motor's 98 Hz is also where PumpStop's glide begins, so change the two together or the
    /// pitch will jump at the cut-off.
    /// </summary>
    public static AudioClip Pump { get; } = Loop("Pump", 4, rms: -14, wave =>
        (Motor(wave, 98).Throb(12, 0.2f) + wave.Hiss(500, 2800).Flutter(16, 0.4f) * 0.6f).Scatter(22, () => Bubble(wave)).Saturate(0.3f));

    /// <summary>The nozzle trips, and the motor runs down.</summary>
    public static AudioClip PumpStop { get; } = Shot("PumpStop", 1, peak: -1.5f, wave =>
        (wave.Buzz(Glide((0, 98), (0.9f, 35)), harmonics: 10).Decay(0.25f) * 0.25f).Add(wave.Clang(380, 3200, 0.035f)).Add(wave.Thump(110, 0.03f), gain: 0.6f));

    /// <summary>An impact wrench, a hammer, and the wrench again.</summary>
    public static AudioClip Repair { get; } = Shot("Repair", 4.5f, peak: -1.5f, wave =>
    {
        // With their quarter-second tails the bursts span 0 to 0.95, 0.95 to 1.65 and 3 to 4.05
        // seconds, which leaves a gap for the hammer.
        wave.Add(Wrench(wave, 0.7f)).Add(Wrench(wave, 0.45f), 0.95f).Add(Wrench(wave, 0.8f), 3);
        var blow = wave.Clang(520, 4200, 0.12f);
        foreach (var at in (float[])[1.75f, 2.1f, 2.45f])
            wave.Add(blow, at, wave.Between(1, 1.4f));
        return wave.Reverb(1, 0.35f).Saturate(1);
    });

    public static AudioClip WashWater { get; } = Loop("WashWater", 5, rms: -14, wave =>
        (wave.Hiss(900, 7000).Flutter(3, 0.2f) + wave.Hiss(150, 700).Flutter(14, 0.5f) * 0.6f).Scatter(40, () => Bubble(wave)).Saturate(0.3f));

    /// <summary>Motors, and brushes that slap the paint.</summary>
    public static AudioClip WashMachine { get; } = Loop("WashMachine", 4, rms: -15, wave =>
        (Motor(wave, 74) + wave.Hiss(220, 1600).Throb(7, 0.6f) * 0.7f + wave.Tone(592).Flutter(2, 0.3f) * 0.12f).Saturate(0.3f));

    /// <summary>A contactor, and the gantry's jolt.</summary>
    public static AudioClip WashStart { get; } = Shot("WashStart", 1.2f, peak: -1.5f, wave =>
        wave.Add(wave.Clang(600, 3400, 0.02f), gain: 0.7f).Add(wave.Thump(70, 0.08f), 0.07f).Add(wave.Clang(140, 1300, 0.13f), 0.07f).Reverb(0.9f, 0.3f));

    private static Wave Motor(Wave wave, float hertz) => wave.Buzz(_ => hertz, harmonics: 12, slope: 1.1f).Flutter(5, 0.12f);

    /// <summary>A bubble's note rises as it nears the surface.</summary>
    private static Wave Bubble(Wave wave)
    {
        // Drawn once per call, outside the lambda, so one bubble keeps its base note: 1000 Hz
        // climbs to 1490 Hz over its 0.07 seconds.
        var hertz = wave.Between(350, 1300);
        return wave.Piece(0.07f).Tone(time => hertz * (1 + 7 * time)).Decay(0.016f);
    }

    private static Wave Wrench(Wave wave, float seconds)
    {
        const float blowsPerSecond = 23;
        // The extra quarter second holds the run-down, so the piece outlasts the seconds asked
        // for.
        var piece = wave.Piece(seconds + 0.25f);
        var motor = piece.Buzz(Glide((0, 500), (0.12f, 1250), (seconds, 1000), (seconds + 0.25f, 400)), harmonics: 4) + piece.Hiss(2000, 7000);
        piece.Add(motor.Shape((0, 0), (0.04f, 1), (seconds, 0.8f), (seconds + 0.25f, 0)), gain: 0.1f);
        // Blows wait until the motor is up to speed and stop before the run-down: 0.7 seconds
        // gives 13.
        for (var time = 0.15f; time < seconds; time += 1 / blowsPerSecond)
            piece.Add(wave.Clang(700, 4500, 0.014f), time, 0.8f);
        return piece;
    }
}
