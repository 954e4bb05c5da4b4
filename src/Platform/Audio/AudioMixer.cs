namespace FifthWheel.Platform.Audio;

/// <summary>
/// The game's side of the sound: named parameters, and the sources that are playing. Main thread only. Once a frame it
/// tells the <see cref="Output"/> what should be heard; the rules run the same whether there is one or not.
/// </summary>
public static class AudioMixer
{
    /// <summary>The level in dB at and below which a group is silent.</summary>
    public const float Silence = -80f;

    private static readonly Dictionary<string, float> Parameters = [];
    private static readonly List<AudioSource> Playing = [];

    /// <summary>Where the sound goes; none for silence.</summary>
    public static MixDown? Output { get; set; }

    /// <summary>Sets a group's level in dB, or a filter's cut-off in Hz. The change is eased in.</summary>
    public static void Set(string parameter, float value) => Parameters[parameter] = value;

    /// <summary>The value last set, or the fallback. A group that was never set is at 0 dB.</summary>
    public static float Get(string parameter, float fallback = 0f) => Parameters.GetValueOrDefault(parameter, fallback);

    public static float GainOf(float decibels) => decibels > Silence ? MathF.Pow(10f, decibels / 20f) : 0f;

    internal static void Add(AudioSource source) => Playing.Add(source);

    internal static void Remove(AudioSource source) => Playing.Remove(source);

    internal static void Update()
    {
        if (Output is { } output)
        {
            var ear = AudioListener.Ear;
            foreach (var source in Playing)
                source.Describe(output, ear);
            output.Publish(AudioListener.Volume);
        }

        for (var i = Playing.Count - 1; i >= 0; i--)
            Playing[i].Advance(Time.RealDelta);
    }

    internal static void Reset()
    {
        Parameters.Clear();
        AudioListener.Volume = 1f;
    }
}
