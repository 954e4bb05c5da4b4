namespace FifthWheel.Content.Sounds.Kit;

// Noises and tones come at a level of about 1, so that a recipe's gains say how loud its parts are against each other.
public sealed partial class Wave
{
    /// <summary>White noise.</summary>
    public Wave Noise() => Blank().Map(_ => Between(-1, 1) + Between(-1, 1) + Between(-1, 1));

    /// <summary>Noise between two frequencies.</summary>
    public Wave Hiss(float fromHertz, float toHertz) => Noise().HighPass(fromHertz).LowPass(toHertz).Level(1);

    /// <summary>Noise round one frequency: a breath at a sharpness of 2, a whistle at 100.</summary>
    public Wave Breath(float hertz, float sharpness) => Noise().BandPass(hertz, sharpness).BandPass(hertz, 1).Level(1);

    /// <summary>Single ticks at random, most of them faint: grit, drops, loose parts.</summary>
    public Wave Crackle(float perSecond)
    {
        var chance = perSecond / Rate;
        return Blank().Map(_ => Between(0, 1) < chance ? MathF.Pow(Between(-1, 1), 3) : 0).Level(1);
    }

    /// <param name="harmonics">Their strengths, from the fundamental up; none for a pure tone.</param>
    public Wave Tone(float hertz, params float[] harmonics) => Tone(_ => hertz, harmonics);

    /// <summary>A tone that glides. In a loop it is tuned by a hair, to fit a whole number of times.</summary>
    public Wave Tone(Func<float, float> hertz, params float[] harmonics)
    {
        var wave = Blank();
        var cycles = 0.0;
        for (var i = 0; i < Samples.Length; i++)
            cycles += (wave.Samples[i] = hertz(TimeOf(i))) / (double)Rate;

        var step = (IsLoop ? Math.Round(cycles) / cycles : 1) / Rate;
        var strengths = harmonics.Length > 0 ? harmonics : [1];
        var scale = MathF.Sqrt(2 / strengths.Sum(strength => strength * strength));
        var phase = 0.0;
        return wave.Map(frequency => scale * Harmonics(Math.Tau * (phase += frequency * step), strengths));
    }

    /// <summary>A tone with many harmonics, as from a reed or a motor. The lower the slope, the brighter: 1 is a sawtooth.</summary>
    public Wave Buzz(Func<float, float> hertz, int harmonics, float slope = 1) =>
        Tone(hertz, [.. Enumerable.Range(1, harmonics).Select(number => MathF.Pow(number, -slope))]);

    /// <summary>Something struck: modes that each ring down with their own time constant.</summary>
    public Wave Ring(params (float Hertz, float Seconds, float Gain)[] modes)
    {
        var wave = Piece(6 * modes.Max(mode => mode.Seconds));
        foreach (var (hertz, seconds, gain) in modes)
        {
            var (state, turn) = (new Complex(gain, 0), Complex.FromPolarCoordinates(Math.Exp(-1.0 / (seconds * Rate)), Math.Tau * hertz / Rate));
            foreach (ref var sample in wave.Samples.AsSpan(0, Math.Min(wave.Samples.Length, FramesOf(10 * seconds))))
                sample += (float)(state *= turn).Imaginary;
        }

        return wave;
    }

    /// <summary>An irregular piece of metal, struck. It peaks at about 1, and its higher modes die sooner.</summary>
    public Wave Clang(float fromHertz, float toHertz, float seconds, int modes = 12)
    {
        var ringing = Ring([.. Enumerable.Range(0, modes).Select(mode =>
        {
            var ratio = MathF.Pow(toHertz / fromHertz, (mode + Between(0, 1)) / modes);
            return (fromHertz * ratio, seconds * Between(0.5f, 1) / MathF.Sqrt(ratio), Between(0.4f, 1) * Calc.Sign(Between(-1, 1)));
        })]);
        return ringing * (1 / ringing.Peak);
    }

    /// <summary>A blow on something heavy: a low tone that sinks as it dies. It peaks at about 1.</summary>
    public Wave Thump(float hertz, float seconds) =>
        Piece(5 * seconds).Tone(time => hertz * (1 + MathF.Exp(-4 * time / seconds)), 1, 0.3f, 0.1f).Decay(seconds, 0.002f) * 0.7f;

    /// <summary>A puff of noise between two frequencies. It peaks at about 1.</summary>
    public Wave Burst(float fromHertz, float toHertz, float seconds, float attack = 0.001f) =>
        Piece(5 * seconds + attack).Hiss(fromHertz, toHertz).Decay(seconds, attack) * 0.45f;

    // Each sine follows from the two before it, which spares all but one call of the real thing.
    private static float Harmonics(double angle, float[] strengths)
    {
        var (sine, cosine) = Math.SinCos(angle);
        var (sum, previous) = (0.0, 0.0);
        foreach (var strength in strengths)
        {
            sum += strength * sine;
            (previous, sine) = (sine, 2 * cosine * sine - previous);
        }

        return (float)sum;
    }
}
