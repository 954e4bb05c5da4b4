namespace FifthWheel.Platform.Audio;

/// <summary>A two-pole low-pass in state-variable form, which stays calm while its cut-off moves.</summary>
internal struct LowPassFilter
{
    public const float Open = 22000f;

    /// <summary>The damping that gives the flattest pass band.</summary>
    private const float Damping = 1.41421356f;

    /// <summary>Keeps the state of a silent filter away from the tiniest floats, which are very slow to compute with.</summary>
    private const float Floor = 1e-18f;

    private float? easedCutoff;
    private Vector2 bandState;
    private Vector2 lowState;

    public void Apply(Span<Vector2> block, float cutoff)
    {
        cutoff = Math.Clamp(cutoff, 20f, Open);
        easedCutoff = float.Lerp(easedCutoff ?? cutoff, cutoff, MixDown.Easing(block.Length));
        var tuning = MathF.Tan(MathF.PI * easedCutoff.Value / MixDown.SampleRate);
        var scale = 1f / (1f + tuning * (tuning + Damping));
        foreach (ref var frame in block)
        {
            var band = (bandState + tuning * (frame - lowState)) * scale + new Vector2(Floor);
            frame = lowState + tuning * band;
            bandState = 2f * band - bandState;
            lowState = 2f * frame - lowState;
        }
    }
}
