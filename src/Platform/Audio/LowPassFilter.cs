namespace FifthWheel.Platform.Audio;

/// <summary>A two-pole low-pass in state-variable form, which stays calm while its cut-off moves.</summary>
internal struct LowPassFilter
{
    public const float Open = 22000f;

    /// <summary>The damping that gives the flattest pass band.</summary>
    private const float Damping = 1.41421356f;

    /// <summary>Keeps the state of a silent filter away from the tiniest floats, which are very slow to compute with.</summary>
    private const float Floor = 1e-18f;

    private float? _cutoff;
    private Vector2 _band;
    private Vector2 _low;

    public void Apply(Span<Vector2> block, float cutoff)
    {
        cutoff = Math.Clamp(cutoff, 20f, Open);
        _cutoff = float.Lerp(_cutoff ?? cutoff, cutoff, MixDown.Easing(block.Length));
        var tuning = MathF.Tan(MathF.PI * _cutoff.Value / MixDown.SampleRate);
        var scale = 1f / (1f + tuning * (tuning + Damping));
        foreach (ref var frame in block)
        {
            var band = (_band + tuning * (frame - _low)) * scale + new Vector2(Floor);
            frame = _low + tuning * band;
            _band = 2f * band - _band;
            _low = 2f * frame - _low;
        }
    }
}
