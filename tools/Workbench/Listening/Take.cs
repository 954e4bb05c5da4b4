using FifthWheel.Platform.Audio;

namespace FifthWheel.Workbench.Listening;

/// <summary>Some sound, and what can be measured in it. Levels are in dB below full scale.</summary>
/// <param name="Samples">Interleaved.</param>
public sealed record Take(float[] Samples, int Channels, int SampleRate)
{
    public double Peak => Decibels(Samples.Max(MathF.Abs));

    public double Rms => Decibels(Math.Sqrt(Samples.Average(sample => (double)sample * sample)));

    /// <summary>
    /// How sharply the wave bends where its end meets its start, against the sharpest bend elsewhere. Well above 1, it clicks.
    /// </summary>
    public double Seam => Math.Max(Bend(0), Bend(Frames - 1)) / Enumerable.Range(1, Frames - 2).Max(Bend);

    public bool IsSeamless => Seam < 1.25;

    private int Frames => Samples.Length / Channels;

    public static Take Of(AudioClip clip) => new(clip.Samples.ToArray(), clip.Channels, clip.SampleRate);

    /// <summary>The level of one frequency.</summary>
    public double LevelAt(double hertz)
    {
        var (sum, phase, turn) = (Complex.Zero, Complex.One, Complex.FromPolarCoordinates(1, Math.Tau * hertz / SampleRate));
        for (var i = 0; i < Frames; i++)
            sum += (phase *= turn) * Samples[i * Channels] * (1 - Math.Cos(Math.Tau * i / Frames));
        return Decibels(Math.Sqrt(2) * sum.Magnitude / Frames);
    }

    /// <summary>The frequency that is strongest in a range, to half a hertz.</summary>
    public double Strongest(int fromHertz, int toHertz) =>
        Enumerable.Range(2 * fromHertz, 2 * (toHertz - fromHertz)).Select(halves => halves / 2.0).MaxBy(LevelAt);

    /// <summary>The share of the level that lies in a range, sampled at some frequencies. For comparing takes of the same length.</summary>
    public double Share(int fromHertz, int toHertz) =>
        Enumerable.Range(0, 40).Average(i => LevelAt(fromHertz + (toHertz - fromHertz) * i / 40.0)) - Rms;

    /// <summary>As a 16-bit WAV file.</summary>
    public void Save(string path)
    {
        const short bytes = 2, uncompressed = 1;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + Samples.Length * bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(uncompressed);
        file.Write((short)Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * Channels * bytes);
        file.Write((short)(Channels * bytes));
        file.Write((short)(8 * bytes));
        file.Write("data"u8);
        file.Write(Samples.Length * bytes);
        foreach (var sample in Samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-6));

    private double Bend(int frame) => Math.Abs(Left(frame - 1) - 2 * Left(frame) + Left(frame + 1));

    private float Left(int frame) => Samples[(frame + Frames) % Frames * Channels];
}
