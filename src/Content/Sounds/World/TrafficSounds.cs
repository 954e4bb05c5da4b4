using FifthWheel.Content.Sounds.Truck;
using FifthWheel.Platform.Audio;
using static FifthWheel.Content.Sounds.Kit.Synth;

namespace FifthWheel.Content.Sounds.World;

/// <summary>Other people's vehicles, as heard from a few metres.</summary>
public static class TrafficSounds
{
    /// <summary>Four cylinders at 2100 rpm, half hidden by their tyres.</summary>
    public static AudioClip Car { get; } = Loop("Car", 3, rms: -27, wave =>
        wave.Buzz(_ => 70, harmonics: 14, slope: 1.1f).Throb(17.5f, 0.15f).Flutter(9, 0.15f) + wave.Hiss(200, 1400) * 0.6f);

    public static AudioClip Lorry { get; } = Loop("Lorry", 30 * DieselModel.CycleSeconds(1200), rms: -23, wave =>
    {
        var strokes = DieselModel.Six.Strokes(wave, 1200);
        return DieselModel.Six.Exhaust(wave, strokes, load: 0.5f) + DieselModel.Six.Knock(wave, strokes) * 0.35f + wave.Hiss(150, 1300) * 0.5f;
    });

    /// <summary>Tyres and air, which swell and then sink in pitch as they go by.</summary>
    public static AudioClip[] PassBy { get; } = Takes(3, "PassBy", 2.4f, peak: -12, wave =>
    {
        var (nearest, hertz) = (wave.Between(0.5f, 0.7f), wave.Between(850, 1150));
        var shift = Glide((nearest - 0.3f, 1.15f), (nearest + 0.35f, 0.75f));
        var sound = wave.Noise().BandPass(time => hertz * shift(time), 0.9f).LowPass(4000).Level(1) + wave.Hiss(60, 300) * 0.6f
            + wave.Buzz(time => hertz / 11 * shift(time), harmonics: 6) * 0.25f;
        return sound.Shape((0, 0), (nearest, 1), (nearest + 0.55f, 0.3f), (2.4f, 0));
    });
}
