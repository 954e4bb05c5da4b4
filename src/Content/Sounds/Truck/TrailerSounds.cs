using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>A trailer is a large hollow thing with loose ironwork on it. Its brakes are among the <see cref="AirSounds"/>.</summary>
public static class TrailerSounds
{
    public static AudioClip Chain { get; } = Loop("Chain", 9, rms: -40, wave =>
        wave.Scatter(16, () => wave.Clang(1400, 5600, 0.03f, modes: 5)).Flutter(1.4f, 1.2f));

    /// <summary>The body drums, and the load creaks in its straps.</summary>
    public static AudioClip Swing { get; } = Loop("Swing", 11, rms: -34, wave =>
        (wave.Breath(85, 4) + wave.Breath(170, 5) * 0.6f).Flutter(1.1f, 0.8f).Scatter(0.6f, () => Creak(wave)));

    public static AudioClip[] SmallBounces { get; } = Takes(3, "SmallBounce", 1, peak: -14, wave => Bounce(wave, rattles: 3));

    public static AudioClip[] Bounces { get; } = Takes(3, "Bounce", 1.3f, peak: -9, wave => Bounce(wave, rattles: 7));

    /// <summary>The crank goes round, a pawl ticks, and the gears grind.</summary>
    public static AudioClip Legs { get; } = Shot("Legs", 4.6f, peak: -14, wave =>
    {
        const float turnsPerSecond = 1.8f;
        var pawl = wave.Clang(650, 3800, 0.02f);
        for (var time = 0.1f; time < 4.2f; time += 0.09f * (1 + 0.25f * MathF.Sin(MathF.Tau * turnsPerSecond * time)))
            wave.Add(pawl, time, wave.Between(0.4f, 0.7f));

        var gears = (wave.Breath(330, 7) + wave.Breath(820, 9) * 0.6f).Throb(turnsPerSecond, 0.5f).Shape((0, 0), (0.2f, 1), (4, 1), (4.25f, 0));
        return wave.Add(gears, gain: 0.07f).Add(wave.Clang(170, 1700, 0.07f), at: 4.2f);
    });

    /// <summary>The kingpin runs home, and the jaw and its lock fall in behind it.</summary>
    public static AudioClip Connect { get; } = Shot("Connect", 1.6f, peak: -5, wave => wave
        .Add(wave.Thump(52, 0.11f)).Add(wave.Clang(120, 1900, 0.17f, modes: 24)).Add(wave.Burst(200, 3000, 0.02f), gain: 0.6f)
        .Add(wave.Clang(480, 3800, 0.06f), at: 0.11f, gain: 0.7f).Add(wave.Clang(800, 4500, 0.04f), at: 0.2f, gain: 0.35f)
        .Saturate(0.8f).Reverb(0.9f, 0.25f));

    private static Wave Bounce(Wave wave, int rattles)
    {
        wave.Add(wave.Thump(wave.Between(48, 64), 0.09f)).Add(wave.Clang(90, 520, 0.14f), gain: 0.7f);
        for (var i = 1; i <= rattles; i++)
            wave.Add(wave.Clang(380, 3000, 0.04f, modes: 8), at: 0.055f * i + wave.Between(-0.02f, 0.02f), gain: 0.5f / MathF.Sqrt(i));
        return wave.Reverb(0.5f, 0.25f);
    }

    private static Wave Creak(Wave wave)
    {
        var (piece, slips) = (wave.Piece(0.45f), wave.Between(35, 70));
        return piece.Buzz(time => slips * (1 + time), harmonics: 30, slope: 0).BandPass(wave.Between(500, 900), 6).Level(1.3f)
            .Shape((0, 0), (0.2f, 1), (0.45f, 0));
    }
}
