namespace FifthWheel.Platform.Audio;

/// <summary>
/// A sound. Its length is known from the start, but its samples are synthesised only once somebody is to hear them, on a
/// worker. A game without sound output never pays for them.
/// </summary>
[Shared]
public sealed class AudioClip
{
    private readonly Lazy<float[]> synthesised;
    private int isRequested;

    /// <param name="synthesise">Fills the silence it is given, between -1 and 1; stereo is interleaved, left first.</param>
    public AudioClip(string name, float seconds, Action<float[]> synthesise, int channels = 1, int sampleRate = MixDown.SampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");

        (Name, Channels, SampleRate) = (name, channels, sampleRate);
        Frames = Math.Max(1, (int)MathF.Round(seconds * sampleRate));
        synthesised = new Lazy<float[]>(() => Synthesise(synthesise));
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => (float)Frames / SampleRate;

    public bool IsReady => synthesised.IsValueCreated;

    /// <summary>Waits for the samples, or synthesises them on this thread.</summary>
    public ReadOnlySpan<float> Samples => synthesised.Value;

    /// <summary>Starts synthesising on a worker, if there is any output, so that the first playing is not late.</summary>
    public void Prepare()
    {
        if (AudioMixer.Output is not null && isRequested == 0 && Interlocked.Exchange(ref isRequested, 1) == 0)
            Task.Run(() => synthesised.Value);
    }

    public override string ToString() => Name;

    private float[] Synthesise(Action<float[]> fill)
    {
        var samples = new float[Frames * Channels];
        try
        {
            fill(samples);

            // A single one of these would stay in the filters for good.
            if (Array.Exists(samples, sample => !float.IsFinite(sample)))
                throw new ArithmeticException("A sample is not a finite number.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Synthesising '{Name}'");
            Array.Clear(samples);
        }

        return samples;
    }
}
