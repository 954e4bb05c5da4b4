using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.World;

public static class WeatherSounds
{
    /// <summary>The wash of countless far drops, and the patter of the near ones.</summary>
    public static AudioClip Rain { get; } = Bed("Rain", 9, rms: -29, wave =>
        wave.Hiss(700, 6000).Flutter(0.5f, 0.2f) + wave.Hiss(120, 700) * 0.45f + wave.Crackle(500).BandPass(2800, 1.2f).Level(0.6f).Saturate(0.4f));

    /// <summary>The nearest part of the bolt arrives first, as a crack; the rest comes later from further off, and so duller.</summary>
    public static AudioClip[] Thunder { get; } = Takes(3, "Thunder", 9, peak: -4, wave =>
    {
        var crack = wave.Crackle(900).LowPass(wave.Between(900, 2600)).Level(1).Flutter(18, 1.2f).Decay(wave.Between(0.2f, 0.45f), attack: 0.03f);
        var roll = wave.Noise().LowPass(Glide((0, 520), (2, 230), (9, 90))).Level(1).Flutter(2.2f, 1.1f).Flutter(11, 0.5f).Decay(2.4f, attack: 0.25f);
        return (crack + roll).Saturate(0.5f).Reverb(2.5f, 0.5f, dullHertz: 1500).Shape((7, 1), (9, 0));
    });
}
