using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>The squared capitals of badges: each a few pen strokes on a grid of five by five points.</summary>
public static class BadgeLetters
{
    // Strokes are apart by blanks; each point is its column and its row.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "0003244340 0242",
        ['D'] = "20304143340400 0020",
        ['E'] = "44040040 0232",
        ['F'] = "440400 0232",
        ['G'] = "441403011030414222",
        ['H'] = "0004 4044 0242",
        ['I'] = "2024",
        ['J'] = "4441301001",
        ['K'] = "0004 441240 0212",
        ['L'] = "040040",
        ['M'] = "0004224440",
        ['N'] = "00044044",
        ['O'] = "20304143341403011020",
        ['P'] = "000434433202",
        ['R'] = "000434433202 2240",
        ['S'] = "4414031232413000",
        ['T'] = "0444 2420",
        ['U'] = "040110304144",
        ['V'] = "042044",
        ['W'] = "0410233044",
    };

    /// <summary>Of a pen stroke, against the letters' height: bold enough that a name a few pixels high stays whole.</summary>
    private const float StrokeWidth = 0.28f;

    /// <summary>The pen strokes of a text one unit high, centred on the origin and reading towards +x.</summary>
    /// <param name="width">Of a letter, against its height.</param>
    public static IEnumerable<Vector2[]> Strokes(string text, float width = 1.1f, float gap = 0.42f)
    {
        var left = -(text.Sum(letter => Advance(letter) + gap) - gap) / 2;
        foreach (var letter in text)
        {
            var middle = left + Advance(letter) / 2;
            foreach (var stroke in letter == ' ' ? [] : Glyphs[letter].Split(' '))
            {
                var points = stroke.Chunk(2).Select(point => new Vector2(point[0] - '2', point[1] - '2') / 4);
                yield return points.ToArray().Scaled(width, 1).Moved(middle, 0);
            }

            left += Advance(letter) + gap;
        }

        float Advance(char letter) => letter is 'I' or ' ' ? width * 0.25f : width;
    }

    /// <summary>Lettering that follows the bodywork.</summary>
    public static void Write(
        this Panelwork p, Finish finish, string text, Vector2 centre, float height, float lift = 0.008f, float gap = 0.5f)
    {
        if (!p.IsFine)
            return;

        foreach (var stroke in Strokes(text, gap: gap))
            p.Panel(finish, stroke.Stroked(StrokeWidth).Scaled(height, height).Moved(centre.X, centre.Y), lift);
    }
}
