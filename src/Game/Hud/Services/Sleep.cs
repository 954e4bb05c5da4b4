using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services;

/// <summary>
/// The rest area's window, "UI/SleepWindow". Sleeping winds the clock on by the chosen hours in a few seconds, clears the
/// rain, and gives back a share of the hours awake, so that the longest sleep allowed leaves the driver fully rested.
/// </summary>
public sealed class Sleep : ServiceWindow
{
    public const long TicksPerHour = 36_000_000_000;

    /// <summary>The span over which the rest bar empties: about 16.2 hours.</summary>
    public const float RestScaleTicks = 5.8248e11f;

    /// <summary>Longer awake than this counts as this long.</summary>
    public const int MostWakeHours = 16;

    /// <summary>A driver awake for no longer than this, and not yet tired, cannot sleep.</summary>
    private const int RestedHours = 6;

    private const float RestedFatigue = 0.5f;
    private const float FastWind = 200;

    public int hour = 1;
    public float maxSleepHour = 8;
    public float wakeHours;
    public long lastSleep;
    public long ticks;
    public long currentTicks;
    public float perc;
    public bool sleeping;

    private string _hours = "";
    private TimeOfDaySky sky = null!;
    private SkyValues skyValues = null!;
    private Vector2 calmWind;

    /// <summary>How far the last-sleep time moves for a sleep of so many hours: those hours, and a share of the hours awake.</summary>
    public static long RestGained(int hours, float maxHours, float wakeHours) =>
        hours * TicksPerHour + (long)(hours / maxHours * wakeHours * TicksPerHour);

    public void SetHour(bool increase)
    {
        if (increase ? hour >= maxSleepHour : hour <= 1)
            return;

        hour += increase ? 1 : -1;
        Interactable("Wrap/Increase", hour < maxSleepHour);
        Interactable("Wrap/Decrease", hour > 1);
        ShowChoice();
    }

    public void SleepForXHours()
    {
        if (maxSleepHour < 1 || sleeping)
            return;

        (ticks, currentTicks, perc) = (hour * TicksPerHour, sky.Ticks, 0);
        (sky.LightUpdateInterval, sky.AmbientUpdateInterval) = (0, 0);
        skyValues.fastUptade = true;
        SetWind(FastWind);
        MessageBox.Show("Sleeping");
        Node.Hide("Wrap");
        sleeping = true;
    }

    public void Cancel() => Node.Destroy();

    /// <summary>For development: one hour more awake.</summary>
    public void AddHours()
    {
        Prefs.LastSleep -= TicksPerHour;
        Scene.RequireComponent<UIHandler>().lastSleep = Prefs.LastSleep;
    }

    protected override void OnCreate() => Node.Show("Wrap/Bg/Development", App.IsDevelopment);

    protected override void OnEnable()
    {
        _hours = Locale.Text("Hours");
        skyValues = SceneRegistry.skyValues;
        sky = skyValues.sky;
        calmWind = sky.Clouds.Wind;

        lastSleep = Prefs.LastSleep;
        var awake = new TimeSpan(sky.Ticks - lastSleep);
        wakeHours = awake.Hours;
        if (awake.Days >= 1 || awake.Hours > MostWakeHours)
        {
            Prefs.LastSleep = sky.Ticks - MostWakeHours * TicksPerHour;
            lastSleep = Prefs.LastSleep;
            wakeHours = MostWakeHours;
        }

        bool isRested = wakeHours <= RestedHours && Scene.RequireComponent<UIHandler>().fatigue > RestedFatigue;
        foreach (var child in Node.Require("Wrap").Children)
            child.Active = (child.Name == "CantSleep") == isRested;
        Node.Show("Wrap/Bg");

        maxSleepHour = MathF.Min(MathF.Ceiling(wakeHours / 2), MostWakeHours / 2);
        hour = 1;
        Interactable("Wrap/Decrease", false);
        Interactable("Wrap/Increase", hour < maxSleepHour);
        ShowChoice();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!sleeping)
            return;

        perc = Calc.Lerp(perc, 1, 2 * Time.Delta);
        sky.Ticks = currentTicks + (long)(perc * ticks);
        if (skyValues.rainIntensity > 0)
            skyValues.rainIntensity = Calc.Lerp(skyValues.rainIntensity, 0, perc);
        SetWind(perc <= 0.5f ? FastWind - perc * 50 : FastWind - perc * FastWind);
        if (perc >= 0.99f)
        {
            sky.Ticks = currentTicks + ticks;
            WakeUp(RestGained(hour, maxSleepHour, wakeHours));
            Node.Destroy();
        }
    }

    // Leaving the rest area, or closing the window, wakes the driver with the rest of the hours that passed.
    protected override void OnDisable()
    {
        if (sleeping)
            WakeUp((long)(perc * RestGained(hour, maxSleepHour, wakeHours)));
    }

    private void WakeUp(long rest)
    {
        (sky.LightUpdateInterval, sky.AmbientUpdateInterval) = (0.2f, 1);
        skyValues.fastUptade = false;
        SetWind(1);
        skyValues.rainIntensity = 0;
        MessageBox.Hide();
        Prefs.LastSleep = lastSleep + rest;
        var cluster = Scene.RequireComponent<UIHandler>();
        (cluster.lastSleep, cluster.blackOut.nextBlackOut, cluster.sleepMessageShown) = (Prefs.LastSleep, 200, false);
        sleeping = false;
    }

    private void ShowChoice()
    {
        Node.SetText("Wrap/Hour", string.Format(_hours, hour));
        float slept = maxSleepHour < 1 ? 0 : (long)(hour / maxSleepHour * wakeHours * TicksPerHour);
        DrawBar(Node.Require("Wrap/Fatigue/Bar"), Calc.Clamp01(1 - (sky.Ticks - lastSleep - slept) / RestScaleTicks));
    }

    private void SetWind(float speed) => sky.Clouds.Wind = calmWind * speed;

    private void Interactable(string path, bool isOn) => Node.Require<Button>(path).Interactable = isOn;
}
