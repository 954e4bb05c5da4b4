using FifthWheel.Content.Sounds.Kit;

namespace FifthWheel.Content.Sounds.Truck;

/// <summary>
/// A four-stroke diesel, stroke by stroke. Each firing knocks on the block and sends a pulse of gas down the pipe. The note is the
/// rate of firings; the character comes from the cylinders being unequal, and from resonances that stay put as the revs change.
/// </summary>
/// <param name="Cylinders">In firing order: each one's strength in the pipe, and how late it arrives there, as a share of the interval.</param>
/// <param name="PipeSeconds">The time that a pulse takes to the pipe's end and back.</param>
/// <param name="BlockHertz">The block's lowest mode.</param>
internal sealed record DieselModel(string Name, (float Strength, float Lag)[] Cylinders, float PipeSeconds, float BlockHertz)
{
    /// <summary>Fires evenly into two manifolds of three.</summary>
    public static DieselModel Six { get; } =
        new("Six", [(1, 0), (0.84f, 0.03f), (0.97f, 0), (0.78f, 0.04f), (1.08f, 0.01f), (0.88f, 0.03f)], 0.0115f, 420);

    /// <summary>Its banks take turns unevenly, left, right, right, left, right, left, left, right, and one has the longer pipe: the burble.</summary>
    public static DieselModel V8 { get; } = new(
        "V8", [(1.15f, 0), (0.6f, 0.22f), (0.45f, 0.2f), (1.2f, 0), (0.62f, 0.22f), (1.1f, 0), (0.85f, 0.02f), (0.64f, 0.22f)], 0.0145f, 360);

    /// <summary>The time that every cylinder takes to fire once: two turns of the crank.</summary>
    public static float CycleSeconds(float rpm) => 120 / rpm;

    /// <summary>The firings of a steady engine. A loop has to last a whole number of cycles.</summary>
    public Stroke[] Strokes(Wave wave, float rpm)
    {
        var interval = CycleSeconds(rpm) / Cylinders.Length;
        return [.. Enumerable.Range(0, (int)MathF.Round(wave.Seconds / interval)).Select(n => Uneven(wave, n, n * interval, interval))];
    }

    /// <summary>The strokes of an engine whose revs change, up to the moment that it stands still.</summary>
    public Stroke[] Strokes(Wave wave, Func<float, float> rpm)
    {
        const float slowest = 40;
        var strokes = new List<Stroke>();
        for (var time = 0.02f; time < wave.Seconds && rpm(time) > slowest; time += strokes[^1].Interval)
            strokes.Add(Uneven(wave, strokes.Count, time, CycleSeconds(rpm(time)) / Cylinders.Length));
        return [.. strokes];
    }

    /// <summary>What leaves the pipe, at a level of 1.</summary>
    /// <param name="load">0 to 1. A harder-working engine opens its valves on more pressure: steeper pulses, and more rush.</param>
    public Wave Exhaust(Wave wave, Stroke[] strokes, float load)
    {
        var pressure = wave.Blank();
        foreach (var stroke in strokes)
        {
            var (strength, lag) = Cylinders[stroke.Cylinder];
            var rise = MathF.Min(stroke.Interval, 0.04f) * Calc.Lerp(0.1f, 0.055f, load);
            var pulse = wave.Piece(10 * rise);
            Array.Fill(pulse.Samples, 1);
            pressure.Add(pulse.Shape(time => time / rise * MathF.Exp(1 - time / rise)), stroke.Time + lag * stroke.Interval, strength * stroke.Force);
        }

        // The gas is most turbulent while it flows fastest.
        var rush = wave.Hiss(150, 1500);
        for (var i = 0; i < rush.Samples.Length; i++)
            rush.Samples[i] *= pressure.Samples[i];

        var gas = pressure + rush * Calc.Lerp(0.07f, 0.13f, load);
        return gas.Echo(PipeSeconds, -0.3f, dullHertz: 900).HighPass(38)
            .Resonate((125, 1.6f, 0.9f), (235, 2.5f, 1.5f), (410, 3, 1.8f), (690, 3, 1.4f))
            .LowPass(Calc.Lerp(900, 1700, load)).Level(1).Saturate(Calc.Lerp(0.2f, 0.45f, load)).Level(1);
    }

    /// <summary>The hammering of combustion on the block, at a level of 1. Each cylinder rings it in its own way, and never twice alike.</summary>
    public Wave Knock(Wave wave, Stroke[] strokes)
    {
        var block = new Wave(0, isLoop: false, new Random(Synth.SeedOf(Name)));
        var own = Array.ConvertAll(Cylinders, _ => block.Clang(BlockHertz, 8 * BlockHertz, 0.009f, modes: 22) * block.Between(0.75f, 1.1f));
        var knock = wave.Blank();
        foreach (var stroke in strokes)
        {
            var time = stroke.Time + wave.Between(0, 0.0003f);
            knock.Add(own[stroke.Cylinder], time, stroke.Force * wave.Between(0.7f, 1));
            knock.Add(wave.Burst(BlockHertz, 2400, 0.005f, attack: 0.0004f), time, 0.55f * stroke.Force);

            // The piston changes sides a moment later.
            knock.Add(wave.Clang(BlockHertz, 4 * BlockHertz, 0.008f, modes: 5), time + 0.14f * stroke.Interval, 0.3f * stroke.Force);
        }

        return knock.Resonate((1.5f * BlockHertz, 3, 0.8f), (2.9f * BlockHertz, 4, 0.7f), (4.6f * BlockHertz, 5, 0.5f)).Level(1).Saturate(0.3f).Level(1);
    }

    /// <summary>What runs whether the engine fires or not, at a level of 1: valves, timing gears and the fan.</summary>
    public Wave Machinery(Wave wave, Stroke[] strokes, Func<float, float> rpm)
    {
        const int gearTeeth = 37;
        var valves = wave.Blank();
        foreach (var stroke in strokes)
        {
            foreach (var share in (ReadOnlySpan<float>)[0.36f, 0.71f])
                valves.Add(wave.Clang(1700, 5200, 0.003f, modes: 5), stroke.Time + share * stroke.Interval, wave.Between(0.4f, 1));
        }

        var gears = wave.Tone(time => gearTeeth * rpm(time) / 60, 1, 0.45f, 0.15f).Flutter(14, 0.8f);
        return (valves.Level(0.4f) + gears * 0.2f + wave.Hiss(180, 1100).Flutter(6, 0.2f)).Level(1);
    }

    private Stroke Uneven(Wave wave, int number, float time, float interval) =>
        new(number % Cylinders.Length, time + wave.Between(-0.012f, 0.012f) * interval, interval, wave.Between(0.88f, 1.12f));

    /// <param name="Interval">Seconds until the next.</param>
    public readonly record struct Stroke(int Cylinder, float Time, float Interval, float Force);
}
