namespace FifthWheel.Game.World.Weather;

// A change of weather, one step at each quick tick: the intensity of the coming condition rises, or that of the going one falls.
public sealed partial class SkyValues
{
    /// <summary>A change is over this near to its goal.</summary>
    private const float Reached = 0.01f;

    /// <summary>A fading rain still soaks the roads as long as it is this strong.</summary>
    private const float SoakingRain = 0.45f;

    /// <summary>The drying of the roads after a rain is slow.</summary>
    private const float DryingSpeed = 30;

    /// <summary>The roads begin to dry when the countdown has fallen to this.</summary>
    private const int DryingFrom = 30;

    private bool afterRain;

    /// <summary>How wet the drying roads still are, from 0.45 down.</summary>
    private float _wtns;

    /// <summary>Shapes the pace of a change over its progress, 0 to 1.</summary>
    public Curve weatherChangeCurve { get; init; } = Curve.Constant(1);

    /// <summary>The truck is in a place that ends rain.</summary>
    public bool _stopRainArea;

    public bool AfterRain => afterRain;

    private void ChangeWeather()
    {
        float f = Time.Delta, s = weatherChangeSpeed;
        switch (nextWeather)
        {
            case Condition.Rainy:
                float rise = f / (s * weatherChangeCurve.Evaluate(Progress(rainIntensity)));
                rainIntensity = Calc.Lerp(rainIntensity, weatherIntensity, rise);
                if (MathF.Abs(weatherIntensity - rainIntensity) <= Reached)
                    Reach(Condition.Rainy, ref rainIntensity);
                break;
            case Condition.Cloudy:
                Build(Condition.Cloudy, ref cloudIntensity, f / s);
                break;
            case Condition.Foggy:
                Build(Condition.Foggy, ref mistIntensity, f / s);
                break;
            case Condition.Clear:
                Clear(f / s);
                break;
            case Condition.AfterRain:
                Dry(f / s);
                break;
        }
    }

    private float Progress(float intensity) => weatherIntensity > 0 ? intensity / weatherIntensity : 1;

    private void Build(Condition condition, ref float intensity, float pace)
    {
        intensity = Calc.Lerp(intensity, weatherIntensity, pace * weatherChangeCurve.Evaluate(Progress(intensity)));
        if (MathF.Abs(weatherIntensity - intensity) <= Reached)
            Reach(condition, ref intensity);
    }

    private void Reach(Condition condition, ref float intensity)
    {
        currentWeather = condition;
        intensity = weatherIntensity;
        FinishChange();
    }

    private void Clear(float pace)
    {
        switch (currentWeather)
        {
            case Condition.Foggy:
                Lift(ref mistIntensity, pace);
                break;
            case Condition.Cloudy:
                Lift(ref cloudIntensity, pace);
                break;
            case Condition.Rainy:
                EaseRain(pace);
                break;
            default:
                currentWeather = Condition.Clear;
                FinishChange();
                break;
        }
    }

    private void Lift(ref float intensity, float pace)
    {
        intensity = Calc.Lerp(intensity, 0, pace * weatherChangeCurve.Evaluate(1 - Progress(intensity)));
        if (intensity > Reached)
            return;

        (currentWeather, intensity) = (Condition.Clear, 0);
        FinishChange();
    }

    private void EaseRain(float pace)
    {
        rainIntensity = Calc.Lerp(rainIntensity, 0, pace * weatherChangeCurve.Evaluate(1 - Progress(rainIntensity)));
        if (rainIntensity >= SoakingRain)
            SetRoadWetness(rainIntensity);
        if (rainIntensity > Reached)
            return;

        // The rain has stopped, but the change goes on: the roads are still to dry.
        rainIntensity = 0;
        SetRoadWetness(SoakingRain);
        _wtns = SoakingRain;
        (nextWeather, weatherChangeSpeed, afterRain) = (Condition.AfterRain, DryingSpeed, true);
        nextWeatherTime = _stopRainArea ? DryingFrom : DryingFrom + 20;
    }

    private void Dry(float pace)
    {
        if (nextWeatherTime > DryingFrom)
            return;

        _wtns = Calc.Lerp(_wtns, 0, pace * weatherChangeCurve.Evaluate(Progress(_wtns)));
        _wtns = _wtns <= Reached ? 0 : _wtns;
        SetRoadWetness(_wtns);
        if (wetness > 0)
            return;

        (afterRain, nextWeatherTime, currentWeather) = (false, 0, Condition.Clear);
        RestoreUpdateIntervals();
        SetRainItems(false);
        SetNextWeather();
    }

    private void FinishChange()
    {
        RestoreUpdateIntervals();
        SetNextWeather();
    }
}
