/*
 * Covers the help a stranded or worn-out driver can get: rescue windows for an empty tank and a
 * broken truck, the repair shop, and sleep. Each test puts the truck or the clock into a bad
 * state, opens the window or waits for it, and uses its buttons. Sleep is measured in sky ticks
 * against Prefs.LastSleep, so the tests compare two moving values: the clock and the time of the
 * last sleep.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Hud;

public sealed class RoadsideTests : ServiceFixture
{
    /// <summary>
    /// Two rescue windows are open at once. The clip's reward must reach the one whose button was
    /// clicked, so the truck is mended while the fuel window stays, and the engine remains locked
    /// until the tank is filled too.
    /// </summary>
    [Fact]
    public void A_clip_pays_the_rescue_window_that_asked_for_it_and_the_engine_waits_for_both()
    {
        var truck = SceneRegistry.truckController;
        SetFuel(0);
        truck.health = 0;
        Scene.RequireComponent<UIHandler>().SetTruckHealthUI();
        Game.Run(2);
        var before = Money();
        Assert.NotNull(Ui.Find("FuelRepair"));
        Assert.False(Buttons.canStartEngine);

        Game.Click("UI/FuelRepair2/Wrap/Ad");
        Watch(toTheEnd: true);
        Assert.Equal((1f, true, false), (truck.health, Ui.Find("FuelRepair2") is null, Buttons.canStartEngine));
        Assert.NotNull(Ui.Find("FuelRepair"));

        Game.Click("UI/FuelRepair/Wrap/Pay");
        Assert.Equal((1f, true), (truck.fuel, Buttons.canStartEngine));
        float fuelCall = truck.fuelTankCapacity * FuelRepairUI.FuelPrice + 1000;
        Assert.Equal((before.Balance - fuelCall, before.Spent + fuelCall), Money());
    }

    /// <summary>
    /// Each per cent of damage costs 15: health 0.8 is 20 % and 300. Health below zero counts in
    /// full, so -0.2 is 120 % and 1800.
    /// </summary>
    [Theory]
    [InlineData(0.8f, "20.0", 300)]
    [InlineData(-0.2f, "120.0", 1800)]
    [InlineData(1f, "0.0", 0)]
    public void The_repair_is_priced_by_the_damage_and_a_clip_mends_the_stored_truck(float health, string damage, float price)
    {
        SceneRegistry.truckController.health = health;
        var window = Open("UI/Windows/Repair", "RepairWindow");
        var before = Money();
        Assert.Equal(price, window.Require<Repair>().repairPrice, 2);
        // The label may use the machine's decimal comma, so it is turned into a point before
        // comparing.
        Assert.EndsWith(damage, window.Require<Platform.Ui.Label>("Wrap/Repair/Damage").Text.Replace(',', '.'));

        Game.Click("UI/RepairWindow/Wrap/Repair/Ad");
        Watch(toTheEnd: true);
        Assert.Equal(1f, Prefs.TruckConditions(Prefs.CurrentTruck)!.Health);
        Assert.Equal(before, Money());
        Game.Until(() => window.Require("Wrap/Complete").Active, 12);
    }

    /// <summary>
    /// An hour slept gives back three. Awake for 10 h 40 min and sleeping 5 h, the driver's last
    /// sleep moves 15 h on, which leaves 40 min awake by the new clock.
    /// </summary>
    [Theory]
    [InlineData(10 + 40 / 60.0, 5, 5, 15)]
    [InlineData(10 + 40 / 60.0, 2, 2, 6)]
    [InlineData(20, 8, 8, 24)]
    public void Sleep_winds_the_clock_on_and_gives_back_a_share_of_the_hours_awake(double awake, int hours, double clock, double rest)
    {
        var sky = Scene.RequireComponent<TimeOfDaySky>();
        long start = sky.Ticks;
        Prefs.LastSleep = start - (long)(awake * Sleep.TicksPerHour);
        // Hours awake count up to 16. Awake for 20 h and sleeping 8 h, the last sleep starts from
        // 16 h back and moves on 24 h, exactly to the new time.
        long stored = Math.Max(Prefs.LastSleep, start - 16 * Sleep.TicksPerHour);
        var sleep = Open("UI/Windows/Sleep", "SleepWindow").Require<Sleep>();
        // The window opens at one hour, so one click fewer than the hours is needed.
        for (int more = 1; more < hours; more++)
            Game.Click("UI/SleepWindow/Wrap/Increase");
        SceneRegistry.skyValues.rainIntensity = 0.8f;

        Game.Click("UI/SleepWindow/Wrap/Sleep");
        Game.Until(() => !sleep.Exists(), 20);

        Assert.Equal(start + (long)(clock * Sleep.TicksPerHour), sky.Ticks, (long)(0.01 * Sleep.TicksPerHour));
        Assert.Equal(stored + (long)(rest * Sleep.TicksPerHour), Prefs.LastSleep, (long)(0.01 * Sleep.TicksPerHour));
        Assert.Equal((0f, false), (SceneRegistry.skyValues.rainIntensity, SceneRegistry.skyValues.fastUptade));
    }

    [Fact]
    public void Leaving_the_rest_area_in_mid_sleep_wakes_the_driver_cleanly()
    {
        var sky = Scene.RequireComponent<TimeOfDaySky>();
        var calm = sky.Clouds.Wind;
        Prefs.LastSleep = sky.Ticks - 12 * Sleep.TicksPerHour;
        long before = Prefs.LastSleep;
        var window = Open("UI/Windows/Sleep", "SleepWindow");
        Game.Click("UI/SleepWindow/Wrap/Sleep");
        Game.Run(0.3f);

        window.Destroy();
        Game.Step(2);
        Assert.Equal((false, 0.2f, 1f, calm), (SceneRegistry.skyValues.fastUptade, sky.LightUpdateInterval, sky.AmbientUpdateInterval, sky.Clouds.Wind));
        Assert.False(Ui.Require("Message").Active);
        // The hour on offer would give back three if slept out. A gain above zero but within two
        // shows that the part slept was credited and the rest was not.
        Assert.InRange(Prefs.LastSleep, before + 1, before + 2 * Sleep.TicksPerHour);
    }

    [Fact]
    public void A_driver_who_is_not_tired_is_told_so_instead_of_offered_hours()
    {
        Prefs.LastSleep = Scene.RequireComponent<TimeOfDaySky>().Ticks - 3 * Sleep.TicksPerHour;
        Scene.RequireComponent<UIHandler>().lastSleep = Prefs.LastSleep;
        Game.Run(1.5f);
        var window = Open("UI/Windows/Sleep", "SleepWindow");
        Assert.Equal((true, false, true), (window.Require("Wrap/CantSleep").Active, window.Require("Wrap/Sleep").Active, window.Require("Wrap/Bg").Active));
    }
}
