using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>What a moving truck adds to its engine: the drivetrain's helpers, tyres, wind and collisions.</summary>
public static class DriveSounds
{
    /// <summary>The blades' whistle, over the rush of the intake.</summary>
    public static AudioClip Turbo { get; } = Loop("Turbo", 3, rms: -28.5f, wave =>
        wave.Breath(2750, 160) * 0.55f + wave.Tone(2750, 1, 0.15f).Flutter(8, 0.4f) * 0.45f + wave.Hiss(1100, 4200) * 0.7f);

    /// <summary>Gas forced past the flap in the pipe. It has no note, since its pitch follows the revs only loosely.</summary>
    public static AudioClip EngineBrake { get; } = Loop("EngineBrake", 3, rms: -27, wave =>
        (wave.Breath(210, 2.5f) + wave.Breath(560, 3) * 0.7f + wave.Hiss(900, 2800) * 0.35f).Flutter(110, 0.7f));

    /// <summary>Vanes that churn oil: a howl that sinks with the road speed.</summary>
    public static AudioClip Retarder { get; } = Loop("Retarder", 4, rms: -26, playedAt: 0.8f, recipe: wave =>
    {
        var drift = wave.Drift(3);
        var vanes = wave.Tone(time => 520 * (1 + 0.003f * drift(time)), 1, 0.55f, 0.3f, 0.12f, 0.06f).Flutter(7, 0.25f);
        return vanes * 0.7f + wave.Breath(780, 25) * 0.4f + wave.Breath(260, 6) * 0.5f + wave.Hiss(400, 2200) * 0.55f;
    });

    public static AudioClip BrakeDisk { get; } = Loop("BrakeDisk", 3, rms: -35, wave =>
        (wave.Hiss(500, 3000) + wave.Breath(310, 8) * 0.7f + wave.Breath(2350, 200).Flutter(2, 1.2f) * 0.35f).Throb(4, 0.2f));

    /// <summary>From slow to fast. A slow tyre rumbles and picks up grit; a fast one roars with the air that its tread pumps.</summary>
    public static AudioClip[] Tyres { get; } =
    [
        Loop("TyresSlow", 4, rms: -34, wave => wave.Hiss(45, 260).Flutter(7, 0.4f) + wave.Crackle(70).BandPass(1900, 1).Level(0.2f)),
        Loop("TyresMiddling", 5, rms: -31, wave => wave.Hiss(55, 330).Flutter(9, 0.3f) + wave.Breath(680, 1.2f) * 0.7f + wave.Breath(240, 14) * 0.3f),
        Loop("TyresFast", 6, rms: -27, wave =>
            wave.Hiss(60, 380).Flutter(11, 0.25f) * 0.8f + wave.Breath(880, 0.9f).Flutter(1.5f, 0.15f) + wave.Breath(430, 22) * 0.35f),
    ];

    /// <summary>Rubber that sticks and slips, some hundred times a second.</summary>
    public static AudioClip Skid { get; } = Loop("Skid", 3, rms: -19, playedAt: 0.85f, recipe: wave =>
        Squeal(wave, 640) + Squeal(wave, 810) * 0.6f + wave.Hiss(200, 2500).Flutter(40, 0.5f) * 0.9f);

    public static AudioClip Offroad { get; } = Loop("Offroad", 4, rms: -21, wave =>
        wave.Hiss(50, 300).Flutter(12, 0.8f) + wave.Crackle(700).BandPass(1300, 0.8f).Level(0.7f).Flutter(9, 0.8f).Saturate(0.4f));

    /// <summary>The steering pump's moan, and tread twisting on the spot.</summary>
    public static AudioClip Steering { get; } = Loop("Steering", 3, rms: -36, wave =>
        wave.Tone(196, 1, 0.7f, 0.4f, 0.3f, 0.1f).Flutter(4, 0.3f) * 0.5f + wave.Crackle(260).BandPass(520, 2).Level(0.8f) + wave.Hiss(1200, 3500) * 0.2f);

    public static AudioClip Wind { get; } = Bed("Wind", 8, rms: -25, playedAt: 0.8f, recipe: wave =>
        wave.Hiss(70, 520).Flutter(1.2f, 0.35f).Flutter(9, 0.2f) + wave.Hiss(600, 2400).Flutter(0.7f, 0.5f) * 0.4f);

    public static AudioClip Bump { get; } = Shot("Bump", 0.45f, peak: -11, wave => wave
        .Add(wave.Thump(58, 0.05f)).Add(wave.Burst(90, 520, 0.035f, attack: 0.004f), gain: 0.8f)
        .Add(wave.Clang(230, 1300, 0.035f), at: 0.025f, gain: 0.16f));

    /// <summary>The blow, sheet metal that buckles in jerks, and pieces that fall.</summary>
    public static AudioClip HardImpact { get; } = Shot("HardImpact", 1.5f, peak: -4, playedAt: 0.4f, recipe: wave =>
    {
        var crumpling = wave.Blank().Scatter(60, () => wave.Clang(300, 5000, 0.03f, modes: 6)).Decay(0.2f);
        wave.Add(wave.Thump(56, 0.12f), gain: 1.3f).Add(wave.Burst(150, 4500, 0.07f)).Add(wave.Clang(130, 2600, 0.25f, modes: 30));
        return (wave + crumpling).Saturate(0.8f).Reverb(0.8f, 0.2f);
    });

    public static AudioClip SoftImpact { get; } = Shot("SoftImpact", 0.9f, peak: -6, playedAt: 0.4f, recipe: wave =>
        wave.Add(wave.Thump(54, 0.1f)).Add(wave.Burst(90, 800, 0.08f, attack: 0.005f)).Add(wave.Burst(900, 3500, 0.12f, attack: 0.03f), gain: 0.12f));

    public static AudioClip HardDrag { get; } = Loop("HardDrag", 3, rms: -21, playedAt: 0.7f, recipe: wave =>
        (wave.Crackle(1500).Saturate(0.3f) + wave.Noise() * 0.3f).Resonate((190, 9, 14), (470, 16, 12), (1130, 25, 10), (1870, 30, 9), (3100, 30, 6))
            .LowPass(4200).Flutter(16, 0.7f));

    public static AudioClip SoftDrag { get; } = Loop("SoftDrag", 3, rms: -25, playedAt: 0.7f, recipe: wave =>
        wave.Hiss(60, 480).Flutter(13, 0.7f) + wave.Hiss(900, 3600).Flutter(22, 1) * 0.3f);

    public static AudioClip Scratch { get; } = Shot("Scratch", 0.6f, peak: -11, wave =>
        (Squeal(wave, 1750) + wave.Hiss(1200, 5000)).Flutter(55, 1).Decay(0.18f, attack: 0.03f));

    private static Wave Squeal(Wave wave, float hertz)
    {
        var (slow, fast) = (wave.Drift(5), wave.Drift(90));
        return wave.Tone(time => hertz * (1 + 0.035f * slow(time) + 0.03f * fast(time)), 1, 0.5f, 0.25f, 0.1f).Flutter(12, 0.7f);
    }
}
