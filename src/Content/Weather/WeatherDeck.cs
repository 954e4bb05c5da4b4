using static FifthWheel.Game.World.Weather.SkyValues;

namespace FifthWheel.Content.Weather;

/// <summary>The driving scene's weather: rain about as often as cloud, fog the least, and every spell between them clear.</summary>
public static class WeatherDeck
{
    public static IReadOnlyList<WeatherContition> Cards { get; } =
        [new(Condition.Rainy, 4), new(Condition.Cloudy, 4), new(Condition.Foggy, 2)];

    /// <summary>A change starts briskly and settles gently on its goal.</summary>
    public static Curve ChangeCurve { get; } = Curve.Smooth((0, 0.6f), (0.5f, 1), (1, 1.3f));
}
