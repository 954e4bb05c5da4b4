/*
 * Synthesises the horns, beeper, relay, switch, wiper, rain and yawns as clips held in static
 * properties. Each property gives Synth a length, a loudness and a recipe that turns a wave into
 * the finished sound; loops are levelled by rms and single shots by peak. Horns makes the steady
 * blast, and DyingHorns bends and fades that same blast for the release. Snap is the click shared
 * by the relay and the switch.
 */
using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>What the driver works, and the driver.</summary>
public static class CabSounds
{
    // Two discs a third apart, and three trumpets in a minor chord.
    private static readonly float[] Discs = [311, 392];
    /// <summary>
    /// Keep both arrays above the clips: static initializers run in order, and a recipe that ran at
    /// once would otherwise find null.
    /// </summary>
    private static readonly float[] Trumpets = [185, 220, 277];

    public static AudioClip Horn { get; } = Loop("Horn", 2, rms: -17, wave => Horns(wave, Discs, bellHertz: 2200, _ => 1));

    /// <summary>
    /// Uses the loop's notes and bell, so that the tone carries over when the horn is let go.
    /// </summary>
    public static AudioClip HornEnd { get; } = Shot("HornEnd", 0.8f, peak: -9, wave => DyingHorns(wave, Discs, bellHertz: 2200, 0.025f));

    public static AudioClip AirHorn { get; } = Loop("AirHorn", 2, rms: -15, wave => Horns(wave, Trumpets, bellHertz: 1150, _ => 1));

    public static AudioClip AirHornEnd { get; } = Shot("AirHornEnd", 1.4f, peak: -7, wave => DyingHorns(wave, Trumpets, bellHertz: 1150, 0.08f));

    /// <summary>
    /// The beep ends at 0.435 of 0.9 seconds, so sound and pause are about equal. The short ramps
    /// keep its edges from clicking.
    /// </summary>
    public static AudioClip ReverseBeeper { get; } = Loop("ReverseBeeper", 0.9f, rms: -29, wave =>
        wave.Tone(1120, 1, 0.08f, 0.2f).Shape((0, 0), (0.008f, 1), (0.42f, 1), (0.435f, 0)).Reverb(0.5f, 0.15f));

    /// <summary>
    /// Snap adds to the wave it is given, so a recipe that layers several, as Switch does, needs a
    /// blank one for each.
    /// </summary>
    public static AudioClip Tick { get; } = Shot("RelayTick", 0.1f, peak: -17, wave => Snap(wave, 1500));

    public static AudioClip Tock { get; } = Shot("RelayTock", 0.1f, peak: -19, wave => Snap(wave, 1000));

    /// <summary>A rocker goes over its spring and lands.</summary>
    public static AudioClip Switch { get; } = Shot("Switch", 0.16f, peak: -1.5f, wave =>
        wave.Add(Snap(wave.Blank(), 1300), gain: 0.5f).Add(Snap(wave.Blank(), 720), at: 0.028f).Saturate(1.5f));

    /// <summary>Out, over, back and down, in the time that the arms take at each of the three speeds.</summary>
    public static AudioClip Wiper { get; } = Loop("Wiper", 1.17f, rms: -30, wave =>
    {
        const float turnsAt = 0.7f;
        // The sweep stands for the blade's speed: zero at both turns and at the loop's end, and
        // faster on the shorter way back. Its last key must match the clip's length.
        var sweep = Glide((0, 0), (0.35f, 0.85f), (turnsAt, 0), (0.93f, 1), (1.17f, 0));
        // Level comes before Shape, so the filters don't alter the balance with the motor and the
        // sweep alone sets the loudness.
        var rubber = wave.Noise().BandPass(time => 800 + 900 * sweep(time), 1.3f).LowPass(3500).Level(1).Shape(sweep);
        var motor = wave.Buzz(time => 130 + 22 * sweep(time), harmonics: 7) * 0.22f;
        return (rubber + motor).Add(wave.Thump(115, 0.02f), at: turnsAt, gain: 2.4f).Add(wave.Thump(95, 0.02f), at: 1.12f, gain: 2.8f);
    });

    /// <summary>
    /// Levelling the dense drops to 1 before Saturate keeps the rounding the same however loud the
    /// resonances come out.
    /// </summary>
    public static AudioClip RainOnRoof { get; } = Bed("RainOnRoof", 7, rms: -31, wave =>
        wave.Crackle(420).Resonate((310, 6, 9), (640, 7, 7), (1250, 6, 4)).LowPass(2600).Level(1).Saturate(0.3f)
        + wave.Crackle(45).BandPass(2900, 5).Level(0.25f) + wave.Hiss(300, 2400).Flutter(0.6f, 0.3f) * 0.45f);

    /// <summary>A breath in, and a voice that slides down from "ah" as the mouth closes.</summary>
    public static AudioClip[] Yawns { get; } = Takes(3, "Yawn", 3, peak: -1.5f, wave =>
    {
        var (top, opens, tremor) = (wave.Between(175, 220), wave.Between(0.8f, 1.1f), wave.Drift(25));
        // With a top of 200 Hz the voice starts at 170, reaches 200, and sinks through 132 to 92.
        // The latest opening is 1.1, so the second key stays before 2.1.
        var pitch = Glide((opens, 0.85f * top), (opens + 0.35f, top), (2.1f, 0.66f * top), (2.8f, 0.46f * top));
        var voice = wave.Buzz(time => pitch(time) * (1 + 0.012f * tremor(time)), harmonics: 22, slope: 1.4f).Flutter(18, 0.2f)
            .Shape((opens, 0), (opens + 0.3f, 1), (2, 0.85f), (2.5f, 0.4f), (2.85f, 0));
        var throat = voice + wave.Hiss(300, 3500).Shape((0, 0), (0.6f * opens, 0.3f), (opens, 0.06f), (1.8f, 0.2f), (2.95f, 0));
        // BandPass changes its wave, so each mouth resonance filters a copy. The last term may use
        // up the throat itself, because operands are evaluated from left to right.
        return throat.Copy().BandPass(Glide((0, 520), (1.3f, 760), (2, 640), (2.7f, 300)), 5)
            + throat.Copy().BandPass(Glide((0, 1450), (1.3f, 1180), (2, 1020), (2.7f, 760)), 7) * 0.7f
            + throat.Copy().BandPass(2550, 9) * 0.3f + throat.LowPass(300) * 0.12f;
    });

    /// <summary>A small hard part that hits its stop, inside a plastic housing.</summary>
    internal static Wave Snap(Wave wave, float hertz) => wave
        .Add(wave.Ring((hertz, 0.005f, 1), (1.9f * hertz, 0.003f, 0.6f), (3.1f * hertz, 0.002f, 0.4f), (0.31f * hertz, 0.011f, 0.45f)))
        .Add(wave.Burst(1200, 7000, 0.002f, attack: 0.0002f), gain: 0.6f);

    /// <summary>Reeds that chop the air into sharp pulses, heard through a bell.</summary>
    internal static Wave Horns(Wave wave, float[] notes, float bellHertz, Func<float, float> bend)
    {
        foreach (var note in notes)
        {
            // A drift for each note lets the reeds waver apart by up to a quarter of a percent.
            var drift = wave.Drift(12);
            wave.Add(wave.Buzz(time => note * bend(time) * (1 + 0.0025f * drift(time)), (int)(6000 / note), slope: 0.75f));
        }

        // Level makes the drive into Saturate the same for two notes as for three.
        return wave.Resonate((0.45f * bellHertz, 2, 1), (bellHertz, 2.5f, 1.8f)).Level(1).Saturate(0.6f).LowPass(2.2f * bellHertz);
    }

    /// <summary>
    /// The pitch sags by 3% per time constant and stops at 12%, after 0.1 seconds for the 0.025 of
    /// HornEnd. Reverb follows Decay, so the echo outlasts the reeds.
    /// </summary>
    private static Wave DyingHorns(Wave wave, float[] notes, float bellHertz, float seconds) =>
        Horns(wave, notes, bellHertz, time => 1 - 0.03f * MathF.Min(time / seconds, 4)).Decay(seconds, attack: 0.006f).Reverb(wave.Seconds, 0.3f);
}
