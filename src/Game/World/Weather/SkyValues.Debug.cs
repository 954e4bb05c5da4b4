using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.World.Weather;

// The development panel's sliders, which set the hour and bring on or end each kind of weather at once.
public sealed partial class SkyValues
{
    public void SetTime()
    {
        if (Slider("Time") is not { } time)
            return;

        sky.Hour = time.Value;
        UpdateSkyValues();
    }

    public void SetRain()
    {
        Bring(Condition.Rainy, Slider("Rain")?.Value ?? 0, countdown: 2, speed: 0.1f);
        // Quietly, or the other slider's own handler would end the weather just brought on.
        if (Slider("Mist") is { Value: not 0 } mist)
            mist.SetQuietly(0);
    }

    public void SetCloudy() => Bring(Condition.Cloudy, Slider("Cloudy")?.Value ?? 0, countdown: 1, speed: 1);

    public void SetMist()
    {
        Bring(Condition.Foggy, Slider("Mist")?.Value ?? 0, countdown: 1, speed: 1);
        if (Slider("Rain") is { Value: not 0 } rain)
            rain.SetQuietly(0);
    }

    private static Slider? Slider(string name) => Scene.Find<Slider>($"UI/Debug/{name}");

    /// <summary>At 0 the condition ends; at any other value it builds up to it.</summary>
    private void Bring(Condition condition, float value, int countdown, float speed)
    {
        if (value == 0)
        {
            (currentWeather, nextWeather) = (condition, Condition.Clear);
        }
        else
        {
            weatherIntensity = value;
            (currentWeather, nextWeather) = (Condition.Clear, condition);
        }

        (nextWeatherTime, weatherChangeSpeed, weatherChancing) = (countdown, speed, false);
    }
}
