/*
 * Checks the development extras in a headless game: that they appear with the development flag
 * alone, and that they act on the same sky, truck and stored sleep as ordinary play. Each test
 * gets its game from Board, opens windows from their templates and steps two frames before
 * touching them. The results are read from the scene's live objects and from Prefs.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;
using static FifthWheel.Game.World.Weather.SkyValues;

namespace FifthWheel.Tests.Hud;

/// <summary>The development panel and the services' development buttons, which only the development extras show.</summary>
public sealed class DevelopmentControlsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_development_extras_show_the_panel_button_and_the_services_buttons(bool development)
    {
        using var game = Board(development);
        var ui = Scene.Require("UI");
        Assert.False(ui.Require("Debug").Active);
        Assert.Equal(development, ui.Require("ShowDebug").Active);

        // The part of the path before the first slash names the new window, so the button's path
        // resolves beneath it.
        foreach (var (template, button) in new[] { ("UI/Windows/Fuel", "FuelWindow/Wrap"), ("UI/Windows/Sleep", "SleepWindow/Wrap/Bg") })
        {
            Resources.Instantiate(template, ui, button.Split('/')[0]);
            game.Step(2);
            Assert.Equal(development, ui.Require($"{button}/Development").Active);
        }
    }

    [Fact]
    public void The_panel_sets_the_hour_and_brings_on_and_ends_the_weather()
    {
        using var game = Board(development: true);
        var sky = SceneRegistry.skyValues;
        game.Click("UI/ShowDebug");
        // Opening the panel must load the present hour into the slider, or the first drag would
        // start from a stale time.
        Assert.Equal(sky.sky.Hour, Scene.Require<Slider>("UI/Debug/Time").Value, 1);

        Scene.Require<Slider>("UI/Debug/Time").Value = 21.5f;
        Assert.Equal(21.5f, sky.sky.Hour, 2);

        Scene.Require<Slider>("UI/Debug/Mist").Value = 0.6f;
        Scene.Require<Slider>("UI/Debug/Rain").Value = 0.8f;
        // Weather changes as a transition: the panel sets the next condition while the current one
        // is still Clear. Bringing on rain also returns the mist slider to 0.
        Assert.Equal((Condition.Clear, Condition.Rainy), (sky.currentWeather, sky.nextWeather));
        Assert.Equal(0, Scene.Require<Slider>("UI/Debug/Mist").Value);

        Scene.Require<Slider>("UI/Debug/Rain").Value = 0;
        Assert.Equal((Condition.Rainy, Condition.Clear), (sky.currentWeather, sky.nextWeather));

        game.Click("UI/ShowDebug");
        Assert.False(Scene.Require("UI").Require("Debug").Active);
    }

    [Fact]
    public void The_services_buttons_wear_the_truck_and_keep_the_driver_awake_longer()
    {
        using var game = Board(development: true);
        var ui = Scene.Require("UI");
        var truck = SceneRegistry.truckController;
        (truck.fuel, truck.health) = (0.8f, 0.9f);
        Resources.Instantiate("UI/Windows/Fuel", ui, "FuelWindow");
        game.Step(2);
        game.Click("UI/FuelWindow/Wrap/Development");
        Assert.Equal(0.7f, truck.fuel, 4);
        Assert.Equal(0.8f, truck.health, 4);

        Resources.Instantiate("UI/Windows/Sleep", ui, "SleepWindow");
        game.Step(2);
        long before = Prefs.LastSleep;
        game.Click("UI/SleepWindow/Wrap/Bg/Development");
        // Moving the last sleep one hour back makes the driver count as awake an hour longer.
        Assert.Equal(before - Sleep.TicksPerHour, Prefs.LastSleep);
        // The handler keeps its own copy of the last sleep, which must move together with the
        // stored one.
        Assert.Equal(Prefs.LastSleep, Scene.RequireComponent<UIHandler>().lastSleep);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static HeadlessGame Board(bool development)
    {
        var game = HeadlessGame.Bare(development: development);
        PreparedSave.Career();
        Pilot.Board(game);
        return game;
    }
}
