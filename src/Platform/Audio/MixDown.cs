using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Audio;

/// <summary>
/// Turns what is playing into stereo samples. The sound device's thread calls <see cref="Render"/>; a recording calls it
/// after each stepped frame instead. The main thread hands over once a frame, and all of a frame takes effect together.
/// </summary>
public sealed class MixDown
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    internal const int BlockFrames = 256;

    /// <summary>How quickly levels, pitches and cut-offs follow their settings. It bridges the steps between frames.</summary>
    private const float EasingSeconds = 0.02f;

    private readonly Lock mixing = new();
    private readonly List<(Voice Voice, MixerGroup? Group, VoiceSettings Settings)> described = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    // The output comes first, and each bus after the one it plays into.
    private readonly List<Bus> buses = [new Bus(null, null)];

    /// <summary>For recordings: a clip that is not synthesised yet is waited for rather than started late.</summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Fills the buffer with the next stretch of sound, interleaved, left first.</summary>
    public void Render(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            lock (mixing)
                RenderBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
        }
    }

    /// <summary>The share of the way to its setting that an eased value covers in so many frames.</summary>
    internal static float Easing(int frames) => 1f - MathF.Exp(-frames / (EasingSeconds * SampleRate));

    internal void Describe(Voice voice, MixerGroup? group, VoiceSettings settings)
    {
        if (WaitsForClips)
            _ = voice.Clip.Samples;
        if (float.IsFinite(settings.Gains.X + settings.Gains.Y + settings.Speed))
            described.Add((voice, group, settings));
    }

    internal void Publish(float volume)
    {
        lock (mixing)
        {
            foreach (var (voice, group, settings) in described)
            {
                if (voice.Bus is null)
                {
                    voice.Clip.Prepare();
                    voices.Add(voice);
                }

                voice.Bus = BusOf(group);
                voice.Settings = settings;
            }

            foreach (var bus in buses)
            {
                bus.Gain = bus.Group is { } group ? AudioMixer.GainOf(AudioMixer.Get(group.Name)) : volume;
                bus.Cutoff = bus.Group?.LowPassParameter is { } cutoff ? AudioMixer.Get(cutoff, LowPassFilter.Open) : null;
            }
        }

        described.Clear();
    }

    private Bus BusOf(MixerGroup? group)
    {
        foreach (var bus in buses)
        {
            if (bus.Group == group)
                return bus;
        }

        var added = new Bus(group, BusOf(group!.Parent));
        buses.Add(added);
        return added;
    }

    private void RenderBlock(Span<Vector2> output)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(voices[i].Bus!.Block.AsSpan(0, output.Length)))
                voices.RemoveAt(i);
        }

        output.Clear();
        for (var i = buses.Count - 1; i >= 0; i--)
            buses[i].DrainInto(buses[i].Parent is { } parent ? parent.Block.AsSpan(0, output.Length) : output);
        limiter.Apply(output);
    }
}
