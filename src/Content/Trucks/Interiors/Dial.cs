using FifthWheel.Game.Cab.Interior;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>One round instrument of a dashboard and everything printed on it.</summary>
/// <param name="Needle">What it shows.</param>
/// <param name="Centre">Where its needle turns, on the cluster's face: metres right of and above the cluster's middle.</param>
/// <param name="Radius">Of the printed ring, metres.</param>
/// <param name="Numbers">The values that are written out; a value is printed as itself divided by <paramref name="Divisor"/>.</param>
/// <param name="Ticks">The step of the small marks.</param>
/// <param name="Caption">Written below the middle.</param>
/// <param name="Warning">From here on the ring is red.</param>
/// <param name="Band">A stretch of the ring marked green, as the economical revs are.</param>
public sealed record Dial(
    Needle Needle, Vector2 Centre, float Radius, DialScale Scale, float[] Numbers, float Ticks, string Caption = "",
    float Divisor = 1, float? Warning = null, (float From, float To)? Band = null)
{
    /// <summary>The text printed for a value: whole numbers, or the letters of a tank gauge.</summary>
    public string[]? Words { get; init; }

    /// <summary>A second needle that turns on the same dial.</summary>
    public Needle? Twin { get; init; }

    public string NumberText(int index) => Words?[index] ?? $"{Numbers[index] / Divisor:0}";
}
