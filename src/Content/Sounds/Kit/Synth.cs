using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Sounds.Kit;

/// <summary>
/// Makes clips of recipes. A recipe is handed silence of the clip's length and returns the sound at any level; how loud the clip is
/// stands beside its name, in dB below full scale. Its random numbers follow from the name.
/// </summary>
public static class Synth
{
    /// <summary>Nothing below this is heard, and it would only use up headroom.</summary>
    private const float RumbleHertz = 22;

    private const float StartFadeSeconds = 0.001f;
    private const float EndFadeSeconds = 0.03f;

    /// <param name="seconds">As heard.</param>
    /// <param name="playedAt">The pitch at which the game plays it, and at which it sounds as its recipe says.</param>
    public static AudioClip Shot(string name, float seconds, float peak, Func<Wave, Wave> recipe, float playedAt = 1) =>
        Clip(name, seconds, isLoop: false, peak, channels: 1, playedAt, left => [recipe(left[0])]);

    /// <inheritdoc cref="Shot"/>
    public static AudioClip Loop(string name, float seconds, float rms, Func<Wave, Wave> recipe, float playedAt = 1) =>
        Clip(name, seconds, isLoop: true, rms, channels: 1, playedAt, left => [recipe(left[0])]);

    /// <summary>A loop that surrounds the listener: each ear hears the recipe with random numbers of its own.</summary>
    public static AudioClip Bed(string name, float seconds, float rms, Func<Wave, Wave> recipe, float playedAt = 1) =>
        Clip(name, seconds, isLoop: true, rms, channels: 2, playedAt, ears => Array.ConvertAll(ears, ear => recipe(ear)));

    /// <param name="level">The root mean square of a loop, the peak of anything else.</param>
    public static AudioClip Stereo(string name, float seconds, bool isLoop, float level, Func<Wave[], Wave[]> recipe) =>
        Clip(name, seconds, isLoop, level, channels: 2, playedAt: 1, recipe);

    /// <summary>Takes of one sound, so that it does not repeat itself. Each differs by its random numbers.</summary>
    public static AudioClip[] Takes(int count, string name, float seconds, float peak, Func<Wave, Wave> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Shot($"{name}{take}", seconds, peak, recipe))];

    /// <summary>A value that moves smoothly through keys of time and value.</summary>
    public static Func<float, float> Glide(params (float Seconds, float Value)[] keys) => Curve.Smooth(keys).Evaluate;

    public static int SeedOf(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 486187739 + letter));

    private static AudioClip Clip(string name, float seconds, bool isLoop, float level, int channels, float playedAt, Func<Wave[], Wave[]> recipe)
    {
        return new AudioClip(name, seconds * playedAt, Fill, channels, (int)MathF.Round(Wave.Rate / playedAt));

        void Fill(float[] samples)
        {
            var (frames, seed) = (samples.Length / channels, SeedOf(name));
            var ears = recipe([.. Enumerable.Range(0, channels).Select(ear => new Wave((float)frames / Wave.Rate, isLoop, new Random(seed ^ ear << 20)))]);
            foreach (var ear in ears)
            {
                ear.HighPass(RumbleHertz);
                if (!isLoop)
                    ear.Shape(time => Calc.Clamp01(MathF.Min(time / StartFadeSeconds, (seconds - time) / EndFadeSeconds)));
            }

            var gain = AudioMixer.GainOf(level) / ears.Max(ear => isLoop ? ear.Rms : ear.Peak);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = gain * ears[i % channels].Samples[i / channels];
        }
    }
}
