using FifthWheel.Content.Sounds;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Career;

/// <summary>The small sounds of the result panel and of the badge: struck metal, mostly.</summary>
internal static class CareerSounds
{
    /// <summary>The overtones of a free bar, which is what makes a ring sound like metal.</summary>
    private static readonly (float Ratio, float Level)[] BarModes = [(1, 1), (2.76f, 0.45f), (5.4f, 0.2f)];

    public static AudioClip Star { get; } = Clip("Star", 0.7f, time => Ring(time, 1568, 8));

    public static AudioClip Clank { get; } = Clip("Clank", 0.5f, time => Ring(time, 311, 13) * 0.6f + Ring(time, 437, 17) * 0.5f);

    public static AudioClip Thud { get; } = Clip("Thud", 0.5f, time => Ring(time, 98, 12) + Ring(time, 523, 30) * 0.3f);

    public static AudioClip Fanfare { get; } = Clip("Fanfare", 1.9f, time =>
        0.55f * (Ring(time, 523, 4) + Ring(time - 0.11f, 659, 4) + Ring(time - 0.22f, 784, 4) + Ring(time - 0.33f, 1047, 3.5f)));

    /// <summary>A ratchet that runs down, as the badge's wheel does.</summary>
    public static AudioClip Spin { get; } = Clip("Spin", 2.4f, time =>
    {
        var (teeth, rate) = (40 * (1 - MathF.Exp(-1.6f * time)), 64 * MathF.Exp(-1.6f * time));
        return Ring(teeth % 1 / rate, 880, 260) * Calc.Clamp01(2.4f - time) * 0.7f;
    });

    public static AudioClip Counting { get; } = Clip("Counting", 0.07f, time => Ring(time, 1175, 90));

    public static AudioSource Source(AudioClip clip, bool loop = false) => new() { Clip = clip, Loop = loop, Group = MixerGroups.MiscSfx, Volume = 0.6f };

    private static AudioClip Clip(string name, float seconds, Func<float, float> wave) => new(name, seconds, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.4f * wave(i * seconds / samples.Length);
    });

    private static float Ring(float time, float hertz, float decay)
    {
        var sum = 0f;
        foreach (var (ratio, level) in time < 0 ? [] : BarModes)
            sum += level * MathF.Sin(MathF.Tau * hertz * ratio * time) * MathF.Exp(-decay * MathF.Sqrt(ratio) * time);
        return sum;
    }
}
