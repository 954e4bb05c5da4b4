using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Sounds.Kit;

/// <summary>
/// A stretch of mono sound in the making. Sources give a new wave of the same length; everything else changes the wave and
/// returns it. A loop is a circle to all of them: what runs off its end comes in at its start, so it cannot have a seam.
/// </summary>
public sealed partial class Wave
{
    public const int Rate = MixDown.SampleRate;

    private readonly Random random;

    public Wave(float seconds, bool isLoop, Random random)
    {
        Samples = new float[Math.Max(1, FramesOf(seconds))];
        (IsLoop, this.random) = (isLoop, random);
    }

    public float[] Samples { get; }

    public bool IsLoop { get; }

    public float Seconds => (float)Samples.Length / Rate;

    public float Peak => Samples.Max(MathF.Abs);

    public float Rms => (float)Math.Sqrt(Samples.Average(sample => (double)sample * sample));

    public static Wave operator +(Wave wave, Wave other) => wave.Add(other);

    public static Wave operator *(Wave wave, float gain) => wave.Map(sample => sample * gain);

    /// <summary>The next of this clip's own random numbers, which are the same in every run.</summary>
    public float Between(float from, float to) => from + (to - from) * random.NextSingle();

    public Wave Blank() => new(Seconds, IsLoop, random);

    /// <summary>Silence for one event that is going to be added to this wave.</summary>
    public Wave Piece(float seconds) => new(seconds, isLoop: false, random);

    public Wave Copy() => Blank().Add(this);

    /// <param name="at">In seconds from the start.</param>
    public Wave Add(Wave other, float at = 0, float gain = 1)
    {
        var index = FramesOf(at);
        foreach (var sample in other.Samples)
        {
            if (IsLoop && (uint)index >= Samples.Length)
                index = Wrapped(index);
            if ((uint)index < Samples.Length)
                Samples[index] += sample * gain;
            index++;
        }

        return this;
    }

    /// <summary>Adds events at random moments, each at a strength of its own.</summary>
    public Wave Scatter(float perSecond, Func<Wave> make)
    {
        for (var i = 0; i < perSecond * Seconds; i++)
            Add(make(), Between(0, Seconds), Between(0.25f, 1));
        return this;
    }

    /// <summary>Sets the root mean square.</summary>
    public Wave Level(float rms) => this * (rms / MathF.Max(Rms, 1e-12f));

    /// <summary>Rounds the peaks off, which adds overtones. Past about 1 a wave of level 1 begins to rasp.</summary>
    public Wave Saturate(float drive) => Map(sample => MathF.Tanh(sample * drive) / drive);

    /// <param name="gain">By the time in seconds.</param>
    public Wave Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain(TimeOf(i));
        return this;
    }

    public Wave Shape(params (float Seconds, float Gain)[] keys) => Shape(Curve.Smooth(keys).Evaluate);

    /// <summary>Rises for a moment, then dies away with a time constant; by the wave's end it is gone.</summary>
    public Wave Decay(float seconds, float attack = 0.001f) =>
        Shape(time => MathF.Min(time / attack, 1) * MathF.Exp(-time / seconds) * MathF.Min(5 * (1 - time / Seconds), 1));

    /// <summary>Swells and ebbs at random, about so many times a second. A depth of 1 doubles and halves.</summary>
    public Wave Flutter(float perSecond, float depth)
    {
        var drift = Drift(perSecond);
        return Shape(time => float.Exp2(depth * drift(time)));
    }

    /// <summary>Beats regularly. A depth of 1 falls silent between the beats.</summary>
    public Wave Throb(float hertz, float depth)
    {
        var beats = IsLoop ? MathF.Round(hertz * Seconds) / Seconds : hertz;
        return Shape(time => 1 - depth * MathF.Cos(MathF.Tau * beats * time));
    }

    /// <summary>A value that wanders smoothly between -1 and 1, and ends where it began.</summary>
    public Func<float, float> Drift(float perSecond)
    {
        var knots = new float[Math.Max(2, (int)(perSecond * Seconds))];
        for (var i = 0; i < knots.Length; i++)
            knots[i] = Between(-1, 1);

        var knotsPerSecond = knots.Length / Seconds;
        return time =>
        {
            var place = time * knotsPerSecond;
            var (knot, t) = ((int)place, place % 1);
            return float.Lerp(knots[knot % knots.Length], knots[(knot + 1) % knots.Length], t * t * (3 - 2 * t));
        };
    }

    private static int FramesOf(float seconds) => (int)Math.Round((double)seconds * Rate);

    private static float TimeOf(int frame) => (float)frame / Rate;

    private int Wrapped(int frame) => (frame % Samples.Length + Samples.Length) % Samples.Length;

    private Wave Map(Func<float, float> change)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = change(sample);
        return this;
    }
}
