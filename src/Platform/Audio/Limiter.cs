namespace FifthWheel.Platform.Audio;

/// <summary>
/// Keeps the output below full scale. The sound is held back by two milliseconds, so that the gain can slide down ahead of
/// a peak instead of clipping it.
/// </summary>
internal sealed class Limiter
{
    public const float Ceiling = 0.95f;

    private const int LookAhead = 96;
    private const float Recovery = 1f / (0.15f * MixDown.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private int next;
    private float gain = 1f;
    private float target = 1f;
    private float slide;
    private int hold;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * target > Ceiling)
            {
                target = Ceiling / peak;
                slide = MathF.Max(slide, (gain - target) / LookAhead);
            }

            // While anything too loud is on its way, the gain must not recover.
            if (peak > Ceiling * 0.999f / target)
                hold = LookAhead;

            (frame, delayed[next]) = (delayed[next], frame);
            next = (next + 1) % LookAhead;
            frame = Vector2.Clamp(frame * NextGain(), new Vector2(-1f), Vector2.One);
        }
    }

    private float NextGain()
    {
        if (gain > target)
            return gain = MathF.Max(gain - slide, target);

        slide = 0f;
        if (hold > 0)
            hold--;
        else
            gain = target += (1f - target) * Recovery;
        return gain;
    }
}
