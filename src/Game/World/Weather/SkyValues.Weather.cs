using FifthWheel.Platform.Sky;

namespace FifthWheel.Game.World.Weather;

// Which weather comes next, and when. A drawn condition is always followed by a clear spell, and a rain by its drying first.
public sealed partial class SkyValues
{
    /// <summary>While a change runs or sleep winds the clock on, this many quick ticks make one second of the countdown.</summary>
    private const int FastTicksASecond = 20;

    /// <summary>The sky's light and ambient are worked out this often while the weather changes, in seconds.</summary>
    private const float ChangingUpdateInterval = 0.2f;

    private readonly List<Condition> shuffledWeather = [];
    private float storedLightInterval, storedAmbientInterval;
    private int timer;

    /// <summary>The make-up of the deck. An empty one only ever deals clear weather.</summary>
    public IReadOnlyList<WeatherContition> weatherContitions { get; init; } = [];

    /// <summary>The deck, shuffled once.</summary>
    public IReadOnlyList<Condition> ShuffledWeather => shuffledWeather;

    /// <summary>What holds now. Through a rain's drying it still reads Rainy.</summary>
    public Condition currentWeather = Condition.Clear;

    public Condition nextWeather = Condition.Clear;

    /// <summary>Seconds until the next change begins.</summary>
    public int nextWeatherTime;

    /// <summary>What the coming condition builds up to. For a return to clear, what the last one reached.</summary>
    public float weatherIntensity;

    /// <summary>The larger, the slower a change.</summary>
    public float weatherChangeSpeed = 7;

    public bool weatherChancing { get; private set; }

    /// <summary>Shuffles in place, each order as likely as any other, and gives the same array back.</summary>
    public static int[] reshuffle(int[] list)
    {
        for (int i = 0; i < list.Length; i++)
        {
            int j = Rng.Int(i, list.Length);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    public void SetNextWeather()
    {
        // A card goes back into the deck, so each draw is as likely as the first.
        nextWeather = nextWeather != Condition.Clear || shuffledWeather.Count == 0
            ? Condition.Clear
            : Rng.Pick(shuffledWeather);
        nextWeatherTime = nextWeather != Condition.Clear ? Rng.Int(140, 300) : currentWeather switch
        {
            Condition.Cloudy => Rng.Int(30, 90),
            Condition.Foggy => Rng.Int(90, 200),
            _ => Rng.Int(120, 250),
        };

        switch (nextWeather)
        {
            case Condition.Clear:
                weatherChangeSpeed = Rng.Int(7, 12);
                break;
            case Condition.Cloudy:
                weatherChangeSpeed = Rng.Int(4, 7);
                weatherIntensity = Rng.Float(0.4f, 1);
                nextWeatherTime = Rng.Int(120, 200);
                break;
            case Condition.Rainy:
                weatherIntensity = Rng.Float(0.6f, 1);
                weatherChangeSpeed = Rng.Int(10, 15);
                break;
            default:
                weatherChangeSpeed = Rng.Int(4, 10);
                weatherIntensity = Rng.Float(0.2f, 1);
                break;
        }

        weatherChancing = false;
    }

    /// <summary>A full rain, a second from now.</summary>
    public void StartRain() => (nextWeather, nextWeatherTime, weatherIntensity) = (Condition.Rainy, 1, 1);

    /// <summary>Ends the rain a second from now.</summary>
    public void StopRain() =>
        (currentWeather, nextWeather, nextWeatherTime, weatherIntensity) = (Condition.Rainy, Condition.Clear, 1, 1);

    public IEnumerable<Wait> UpdateValues()
    {
        while (true)
        {
            UpdateSkyValues();
            CountDown();
            bool quick = fastUptade || nextWeatherTime == 0 || weatherChancing;
            yield return Wait.Seconds(quick ? FastTickSeconds : TickSeconds);
        }
    }

    private void BuildDeck()
    {
        var cards = new List<Condition>();
        foreach (var entry in weatherContitions)
        {
            for (int card = 0; card < entry.probability; card++)
                cards.Add(entry.condition);
        }

        int[] order = reshuffle([.. Enumerable.Range(0, cards.Count)]);
        shuffledWeather.Clear();
        foreach (int index in order)
            shuffledWeather.Add(cards[index]);

        currentWeather = Condition.Clear;
        SetNextWeather();
    }

    private void CountDown()
    {
        if (nextWeatherTime != 0)
        {
            if (!fastUptade && !weatherChancing)
                nextWeatherTime--;
            else if (++timer >= FastTicksASecond)
                (timer, nextWeatherTime) = (0, nextWeatherTime - 1);
        }

        if (nextWeatherTime == 0 && !weatherChancing)
        {
            weatherChancing = true;
            sky.LightUpdateInterval = sky.AmbientUpdateInterval = ChangingUpdateInterval;
        }
    }

    private void RememberUpdateIntervals(TimeOfDaySky of) =>
        (storedLightInterval, storedAmbientInterval) = (of.LightUpdateInterval, of.AmbientUpdateInterval);

    private void RestoreUpdateIntervals() =>
        (sky.LightUpdateInterval, sky.AmbientUpdateInterval) = (storedLightInterval, storedAmbientInterval);
}
