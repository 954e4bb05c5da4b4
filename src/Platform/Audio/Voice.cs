namespace FifthWheel.Platform.Audio;

/// <param name="Gains">Left and right.</param>
internal readonly record struct VoiceSettings(Vector2 Gains, float Speed, bool Loop);

/// <summary>One playing of a clip, as the mixing thread sees it. Every change is eased, so nothing clicks.</summary>
[Shared]
internal sealed class Voice(AudioClip clip, double startSeconds)
{
    /// <summary>The fade at both ends of a playing, in frames: long enough to hide a step, too short to dull an attack.</summary>
    private const float EdgeFrames = 96f;

    private const float ReleaseFrames = 0.012f * MixDown.SampleRate;
    private const float Inaudible = 1e-4f;

    private double position = startSeconds * clip.SampleRate;
    private Vector2 easedGains;
    private float speed;
    private float envelope;
    private bool hasStarted;
    private volatile bool isReleased;

    public AudioClip Clip => clip;

    public VoiceSettings Settings { get; set; }

    public Bus? Bus { get; set; }

    public void Release() => isReleased = true;

    /// <summary>Adds the next stretch to a block. False once the voice has ended.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        if (!clip.IsReady)
            return !isReleased;

        var (targetGains, targetSpeed, loop) = Settings;
        if (!hasStarted)
            (easedGains, speed, hasStarted) = (targetGains, targetSpeed, true);

        var easing = MixDown.Easing(block.Length);
        var gains = easedGains;
        easedGains = Vector2.Lerp(easedGains, targetGains, easing);
        speed = float.Lerp(speed, targetSpeed, easing);
        var stride = (double)speed * clip.SampleRate / MixDown.SampleRate;

        if (gains.X + gains.Y + easedGains.X + easedGains.Y > Inaudible)
            return Mix(block, gains, (easedGains - gains) / block.Length, stride, loop);

        position += stride * block.Length;
        return !isReleased && (loop || position < clip.Frames);
    }

    // A Catmull-Rom curve through four neighbours: an engine loop played far below its pitch stays free of buzz.
    private static Vector2 Interpolate(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) =>
        from + 0.5f * t * (to - before + t * (2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before)));

    private bool Mix(Span<Vector2> block, Vector2 gains, Vector2 gainStep, double stride, bool loop)
    {
        var samples = clip.Samples;
        var envelopeStep = isReleased ? -1f / ReleaseFrames : 1f / EdgeFrames;
        foreach (ref var frame in block)
        {
            if (position >= clip.Frames && loop)
                position %= clip.Frames;
            envelope = MathF.Min(envelope + envelopeStep, 1f);
            if (position >= clip.Frames || envelope <= 0f)
                return false;

            var index = (int)position;
            var sound = Interpolate(
                Frame(samples, index - 1), Frame(samples, index), Frame(samples, index + 1), Frame(samples, index + 2),
                (float)(position - index));
            var ending = loop ? 1f : MathF.Min((float)(clip.Frames - position) / EdgeFrames, 1f);
            frame += sound * gains * (envelope * ending);
            gains += gainStep;
            position += stride;
        }

        return true;
    }

    private Vector2 Frame(ReadOnlySpan<float> samples, int index)
    {
        if ((uint)index >= (uint)clip.Frames)
            index = (index + clip.Frames) % clip.Frames;
        return clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);
    }
}
