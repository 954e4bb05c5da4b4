using FifthWheel.Content.Sounds.Music;
using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds;

/// <summary>These are made nearly as loud as can be, since their group starts out 20 dB down.</summary>
public static class InterfaceSounds
{
    public static AudioClip Click { get; } = Shot("Click", 0.12f, peak: -3, wave =>
        CabSounds.Snap(wave, 1750).Add(wave.Ring((587, 0.016f, 0.9f), (1175, 0.009f, 0.4f))));

    /// <summary>The trailer stands where it should.</summary>
    public static AudioClip Parked { get; } = Shot("Parked", 1.8f, peak: -1.5f, wave => wave
        .Add(Instruments.Bell(wave, Score.Hertz("G5"), 1)).Add(Instruments.Bell(wave, Score.Hertz("C6"), 1), at: 0.14f).Reverb(1.2f, 0.25f));

    public static AudioSource Source(AudioClip? clip = null) => new() { Clip = clip, Group = MixerGroups.MiscSfx };
}
