namespace FifthWheel.Platform.Audio;

/// <summary>A <see cref="MixerGroup"/> as the mixing thread sees it: the sum of what plays into it, filtered and scaled.</summary>
internal sealed class Bus(MixerGroup? group, Bus? parent)
{
    private float? easedGain;
    private LowPassFilter filter;

    public MixerGroup? Group => group;

    public Bus? Parent => parent;

    public Vector2[] Block { get; } = new Vector2[MixDown.BlockFrames];

    public float Gain { get; set; }

    /// <summary>In Hz; none for no filter.</summary>
    public float? Cutoff { get; set; }

    /// <summary>Adds what has gathered to the target, and empties the bus for the next block.</summary>
    public void DrainInto(Span<Vector2> target)
    {
        var block = Block.AsSpan(0, target.Length);
        if (Cutoff is { } cutoff)
            filter.Apply(block, cutoff);

        var from = easedGain ?? Gain;
        easedGain = float.Lerp(from, Gain, MixDown.Easing(block.Length));
        var step = (easedGain.Value - from) / block.Length;
        for (var i = 0; i < block.Length; i++)
            target[i] += block[i] * (from + step * i);
        block.Clear();
    }
}
