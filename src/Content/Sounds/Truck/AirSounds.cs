using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>Compressed air. Every one of these is a valve that opens on a chamber of some size.</summary>
public static class AirSounds
{
    public static AudioClip[] Gear { get; } = Takes(4, "GearAir", 0.6f, peak: -13, wave => wave
        .Add(Vent(wave, wave.Between(0.035f, 0.06f), wave.Between(3000, 4200)))
        .Add(wave.Clang(260, 1500, 0.025f), at: wave.Between(0.09f, 0.13f), gain: 0.5f)
        .Add(Vent(wave, 0.04f, 2600), at: wave.Between(0.18f, 0.24f), gain: 0.5f));

    public static AudioClip[] Brake { get; } = Takes(3, "BrakeAir", 1.5f, peak: -10, wave =>
        wave.Add(Vent(wave, wave.Between(0.16f, 0.24f), wave.Between(2400, 3300))).Reverb(0.6f, 0.2f));

    /// <summary>The dryer blows off with a crack, and then bleeds for a while.</summary>
    public static AudioClip[] Dryer { get; } = Takes(2, "Dryer", 2.6f, peak: -8, wave => wave
        .Add(Vent(wave, 0.07f, wave.Between(1900, 2400))).Add(wave.Thump(120, 0.02f), gain: 0.5f)
        .Add(Vent(wave, 0.45f, 4200), at: 0.04f, gain: 0.22f).Reverb(0.7f, 0.25f));

    /// <summary>The suspension's levelling valves.</summary>
    public static AudioClip[] Levelling { get; } = Takes(4, "LevellingAir", 1, peak: -21, wave =>
        wave.Add(Vent(wave, wave.Between(0.04f, 0.15f), wave.Between(3200, 5000))));

    public static AudioClip LiftAxle { get; } = Loop("LiftAxle", 3, rms: -33, wave =>
        wave.Hiss(1800, 6000).Flutter(9, 0.15f) + wave.Breath(950, 7) * 0.5f + wave.Breath(2900, 40) * 0.3f);

    public static AudioClip[] TrailerBrakePressed { get; } = Takes(3, "TrailerBrakePressed", 0.5f, peak: -20, wave =>
        wave.Add(Vent(wave, wave.Between(0.03f, 0.06f), wave.Between(2000, 2800))));

    /// <summary>One axle after the other.</summary>
    public static AudioClip[] TrailerBrakeReleased { get; } = Takes(3, "TrailerBrakeReleased", 1.6f, peak: -9, wave => wave
        .Add(Vent(wave, wave.Between(0.15f, 0.22f), wave.Between(1900, 2500)))
        .Add(Vent(wave, 0.18f, 3200), at: wave.Between(0.04f, 0.09f), gain: 0.6f).Reverb(0.6f, 0.2f));

    public static AudioClip[] TrailerParkingBrake { get; } = Takes(2, "TrailerParkingBrake", 2.4f, peak: -8, wave => wave
        .Add(Vent(wave, wave.Between(0.3f, 0.4f), 2200)).Add(wave.Clang(140, 900, 0.07f), at: 0.3f, gain: 0.35f).Reverb(0.6f, 0.2f));

    /// <summary>Two lines are snapped on, and the trailer's tanks fill.</summary>
    public static AudioClip ConnectAir { get; } = Shot("ConnectAir", 3.2f, peak: -10, wave => wave
        .Add(Vent(wave, 0.04f, 3400)).Add(Vent(wave, 0.05f, 2800), at: 0.4f).Add(Vent(wave, 0.5f, 3600), at: 0.5f, gain: 0.4f));

    /// <summary>The valve clicks, the jet holds for a moment, and then it fades and dulls as the pressure falls.</summary>
    /// <param name="seconds">The time constant with which the chamber empties.</param>
    /// <param name="hertz">The nozzle's own note.</param>
    internal static Wave Vent(Wave wave, float seconds, float hertz)
    {
        var piece = wave.Piece(5.5f * seconds);
        var jet = (piece.Hiss(0.3f * hertz, 9000) + piece.Breath(hertz, 4) * 0.6f + piece.Breath(0.37f * hertz, 3) * 0.35f)
            .LowPass(time => hertz * (1 + 2 * MathF.Exp(-time / (2 * seconds))))
            .Flutter(60, 0.15f).Shape(time => 1 + time / seconds).Decay(0.7f * seconds, attack: 0.006f);
        return (jet * 0.3f).Add(wave.Clang(700, 3200, 0.008f, modes: 6), gain: 0.4f);
    }
}
