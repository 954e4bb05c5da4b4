namespace FifthWheel.Content.Map.Graph;

/// <summary>A stretch of road between two stations.</summary>
public readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2;

    public static Stretch Around(float middle, float length) => new(middle - length / 2, middle + length / 2);

    /// <summary>The stretches between two stations on which a test holds, found to the nearest few metres.</summary>
    public static IEnumerable<Stretch> Where(float from, float to, Func<float, bool> test)
    {
        float? start = null;
        foreach (float station in Centreline.Divide(from, to, 4))
        {
            bool holds = test(station) && station < to;
            if (!holds && start is { } began)
                yield return new Stretch(began, station);
            start = holds ? start ?? station : null;
        }
    }

    /// <summary>How far a station lies inside the nearest of the stretches; negative outside them all.</summary>
    public static float DepthIn(List<Stretch> stretches, float station)
    {
        float depth = float.MinValue;
        foreach (Stretch stretch in stretches)
            depth = MathF.Max(depth, MathF.Min(station - stretch.From, stretch.To - station));
        return depth;
    }

    public bool Holds(float station, float margin = 0) => station >= From - margin && station <= To + margin;

    public Stretch Grown(float margin) => new(From - margin, To + margin);

    /// <summary>The multiples of the spacing on this stretch, so that a row of things keeps its step from chunk to chunk.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        for (float step = MathF.Ceiling(From / spacing); step * spacing < To; step++)
            yield return step * spacing;
    }

    public Stretch Within(Stretch other) => new(MathF.Max(From, other.From), MathF.Min(To, other.To));

    /// <summary>What is left of this stretch when the gaps are taken out.</summary>
    public IEnumerable<Stretch> Without(IEnumerable<Stretch> gaps)
    {
        float from = From;
        foreach (Stretch gap in gaps.Select(Within).Where(gap => gap.Length > 0)
            .OrderBy(gap => gap.From).Append(new Stretch(To, To)))
        {
            if (gap.From - from > 0.01f)
                yield return new Stretch(from, gap.From);
            from = MathF.Max(from, gap.To);
        }
    }
}
