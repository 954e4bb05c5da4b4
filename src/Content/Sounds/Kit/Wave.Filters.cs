namespace FifthWheel.Content.Sounds.Kit;

// Filters, resonators and rooms. On a loop each first runs through the loop's end, so that it starts in the state it will end in.
public sealed partial class Wave
{
    /// <summary>The sharpness that gives the flattest pass band.</summary>
    private const float Flat = 0.707f;

    private const int FramesPerTuning = 16;

    private enum Pass
    {
        Low,
        Band,
        High,
    }

    public Wave LowPass(float hertz, float sharpness = Flat) => Filter(Pass.Low, _ => hertz, sharpness);

    public Wave LowPass(Func<float, float> hertz, float sharpness = Flat) => Filter(Pass.Low, hertz, sharpness);

    public Wave HighPass(float hertz) => Filter(Pass.High, _ => hertz, Flat);

    /// <summary>Leaves its own frequency as loud as it was.</summary>
    public Wave BandPass(float hertz, float sharpness) => Filter(Pass.Band, _ => hertz, sharpness);

    public Wave BandPass(Func<float, float> hertz, float sharpness) => Filter(Pass.Band, hertz, sharpness);

    /// <summary>Adds the resonances of a body that the sound passes through.</summary>
    public Wave Resonate(params (float Hertz, float Sharpness, float Gain)[] modes)
    {
        var dry = Copy();
        foreach (var (hertz, sharpness, gain) in modes)
            Add(dry.Copy().BandPass(hertz, sharpness), gain: gain);
        return this;
    }

    /// <summary>Repeats that grow duller. A short delay is a pipe; with negative feedback, one that is open at its far end.</summary>
    public Wave Echo(float delay, float feedback, float dullHertz = 3000)
    {
        var line = new DelayLine(FramesOf(delay), dullHertz);
        return Run(leadIn: 12 * delay, (_, sample) =>
        {
            var sum = sample + feedback * line.Read();
            line.Write(sum);
            return sum;
        });
    }

    /// <summary>Puts the sound into a room: eight delays that feed one another.</summary>
    /// <param name="seconds">The time that the room takes to die away by 60 dB.</param>
    public Wave Reverb(float seconds, float wet, float dullHertz = 4500)
    {
        const int Count = 8;
        var delays = Enumerable.Range(0, Count).Select(i => 0.023f * MathF.Pow(1.21f, i + Between(0, 0.6f))).ToArray();
        var lines = Array.ConvertAll(delays, delay => new DelayLine(FramesOf(delay), dullHertz));
        var kept = Array.ConvertAll(delays, delay => MathF.Pow(10, -3 * delay / seconds));
        var heard = new float[Count];
        return Run(leadIn: 1.5f * seconds, (_, sample) =>
        {
            var (sum, room) = (0f, 0f);
            for (var i = 0; i < Count; i++)
            {
                sum += heard[i] = lines[i].Read() * kept[i];
                room += i % 2 == 0 ? heard[i] : -heard[i];
            }

            for (var i = 0; i < Count; i++)
                lines[i].Write(sample + heard[(i + 1) % Count] - sum * 2 / Count);
            return sample + wet * room / MathF.Sqrt(Count);
        });
    }

    // Two poles in state-variable form, which stays calm while its frequency moves.
    private Wave Filter(Pass pass, Func<float, float> hertz, float sharpness)
    {
        var (damping, tuning, bandState, lowState) = (1.0 / sharpness, 0.0, 0.0, 0.0);
        return Run(leadIn: 1, (frame, sample) =>
        {
            if (frame % FramesPerTuning == 0 || tuning == 0)
                tuning = Math.Tan(Math.PI * Math.Clamp(hertz(TimeOf(frame)), 5, 0.45 * Rate) / Rate);

            var band = (bandState + tuning * (sample + DelayLine.Floor - lowState)) / (1 + tuning * (tuning + damping));
            var low = lowState + tuning * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (float)(pass == Pass.Low ? low : pass == Pass.Band ? damping * band : sample - damping * band - low);
        });
    }

    private Wave Run(float leadIn, Func<int, float, float> process)
    {
        for (var i = IsLoop ? -FramesOf(leadIn) : 0; i < 0; i++)
            process(Wrapped(i), Samples[Wrapped(i)]);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = process(i, Samples[i]);
        return this;
    }

    private sealed class DelayLine(int frames, float dullHertz)
    {
        /// <summary>Keeps what dies away clear of the tiniest floats, which are very slow to compute with.</summary>
        public const float Floor = 1e-18f;

        private readonly float[] buffer = new float[frames];
        private readonly float openness = 1 - MathF.Exp(-MathF.Tau * dullHertz / Rate);
        private float dulled;
        private int next;

        public float Read() => dulled += openness * (buffer[next] + Floor - dulled);

        public void Write(float sample)
        {
            buffer[next] = sample;
            next = next + 1 == buffer.Length ? 0 : next + 1;
        }
    }
}
