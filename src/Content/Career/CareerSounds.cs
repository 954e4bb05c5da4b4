using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.Kit;
using FifthWheel.Content.Sounds.Music;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Career;

/// <summary>The small sounds of the result panel and of the badge: struck metal, mostly.</summary>
internal static class CareerSounds
{
    public static AudioClip Star { get; } = Shot("Star", 1, peak: -2, wave => wave.Add(Bar(wave, 1568, 0.125f)).Reverb(0.9f, 0.25f));

    public static AudioClip Clank { get; } = Shot("Clank", 0.5f, peak: -2, wave => wave.Add(wave.Clang(300, 2600, 0.09f)));

    public static AudioClip Thud { get; } = Shot("Thud", 0.5f, peak: -2, wave => wave.Add(wave.Thump(98, 0.08f)).Add(Bar(wave, 523, 0.03f), gain: 0.3f));

    public static AudioClip Fanfare { get; } = Shot("Fanfare", 1.9f, peak: -2, wave =>
    {
        foreach (var (order, note) in "C5 E5 G5 C6".Split(' ').Index())
            wave.Add(Bar(wave, Score.Hertz(note), 0.27f), at: 0.11f * order);
        return wave.Reverb(1.2f, 0.25f);
    });

    /// <summary>A ratchet that runs down, as the badge's wheel does.</summary>
    public static AudioClip Spin { get; } = Shot("Spin", 2.4f, peak: -6, wave =>
    {
        const float teeth = 40, slowing = 1.6f;
        for (var tooth = 0; tooth < teeth; tooth++)
            wave.Add(Bar(wave, 880, 0.004f), at: -MathF.Log(1 - tooth / teeth) / slowing);
        return wave;
    });

    public static AudioClip Counting { get; } = Shot("Counting", 0.07f, peak: -4, wave => wave.Add(Bar(wave, 1175, 0.011f)));

    public static AudioSource Source(AudioClip clip, bool loop = false) => new() { Clip = clip, Loop = loop, Group = MixerGroups.MiscSfx };

    /// <summary>The overtones of a free bar are what makes a ring sound like metal.</summary>
    private static Wave Bar(Wave wave, float hertz, float seconds) =>
        wave.Ring((hertz, seconds, 1), (2.76f * hertz, 0.6f * seconds, 0.45f), (5.4f * hertz, 0.43f * seconds, 0.2f));
}
