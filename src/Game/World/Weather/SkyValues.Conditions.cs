namespace FifthWheel.Game.World.Weather;

// The kinds of weather, and the cards that make up the deck they are drawn from.
public sealed partial class SkyValues
{
    public enum Condition
    {
        Clear = 0,
        Rainy = 1,
        Cloudy = 2,
        Foggy = 3,
        AfterRain = 4,
    }

    /// <param name="probability">How many cards of the condition go into the deck; none at 0 or less.</param>
    public sealed record WeatherContition(Condition condition, int probability);
}
