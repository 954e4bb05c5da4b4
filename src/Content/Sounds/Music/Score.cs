using System.Globalization;

namespace FifthWheel.Content.Sounds.Music;

/// <summary>The notation that the music is written in. Lengths are in eighths.</summary>
public static class Score
{
    public const int Bar = 8;

    /// <param name="note">A letter, perhaps a sharp, and an octave: "F#4".</param>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    /// <summary>Reads a line such as "-:2 F#4 A4 D5:4 | E5:8". A dash is a rest, and what has no length is an eighth.</summary>
    /// <exception cref="FormatException">A bar is too short or too long.</exception>
    public static IEnumerable<(string Note, float At, float Length)> Read(string line)
    {
        var at = 0f;
        foreach (var (number, bar) in line.Split('|').Index())
        {
            foreach (var parts in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var length = parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
                if (parts[0] != "-")
                    yield return (parts[0], at, length);
                at += length;
            }

            if (at != (number + 1) * Bar)
                throw new FormatException($"The bar '{bar}' does not have {Bar} eighths.");
        }
    }
}
