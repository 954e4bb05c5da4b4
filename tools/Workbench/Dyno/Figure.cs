namespace FifthWheel.Workbench.Dyno;

/// <summary>Something measured on the proving ground, with the band in which a real truck would have it.</summary>
public readonly record struct Figure(
    string Name, float Value, float AtLeast = float.NegativeInfinity, float AtMost = float.PositiveInfinity)
{
    public bool IsInBand => Value >= AtLeast && Value <= AtMost;

    public string Band => float.IsInfinity(AtLeast)
        ? $"under {AtMost}"
        : float.IsInfinity(AtMost) ? $"{AtLeast} or more" : $"{AtLeast} to {AtMost}";
}
