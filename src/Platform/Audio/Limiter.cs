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

    private readonly Vector2[] _delayed = new Vector2[LookAhead];
    private int _next;
    private float _gain = 1f;
    private float _target = 1f;
    private float _slide;
    private int _hold;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * _target > Ceiling)
            {
                _target = Ceiling / peak;
                _slide = MathF.Max(_slide, (_gain - _target) / LookAhead);
            }

            // While anything too loud is on its way, the gain must not recover.
            if (peak > Ceiling * 0.999f / _target)
                _hold = LookAhead;

            (frame, _delayed[_next]) = (_delayed[_next], frame);
            _next = (_next + 1) % LookAhead;
            frame = Vector2.Clamp(frame * NextGain(), new Vector2(-1f), Vector2.One);
        }
    }

    private float NextGain()
    {
        if (_gain > _target)
            return _gain = MathF.Max(_gain - _slide, _target);

        _slide = 0f;
        if (_hold > 0)
            _hold--;
        else
            _gain = _target += (1f - _target) * Recovery;
        return _gain;
    }
}
