namespace FifthWheel.Workbench.PlayThrough;

/// <summary>One delivery of the evening: where it starts, at what hour, and whether it rains on the way.</summary>
internal sealed record Leg(string Name, string From, float Hour, bool Rains)
{
    public static readonly Leg[] All =
    [
        new("day", "Frankfurt", 9, Rains: false),
        new("night", "Munich", 21.5f, Rains: false),
        new("rain", "Zurich", 15, Rains: true),
    ];

    public static Leg? Named(string name) => Array.Find(All, leg => leg.Name == name);
}
