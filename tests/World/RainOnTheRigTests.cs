/*
 * Drives the truck on the motorway through one heavy rain and its drying, and checks that the wet
 * glass, spray, splashes and rain system appear and then go again. It forces the weather's fields
 * instead of waiting for a rain to be drawn, and changes the camera mode midway, because the spray
 * depends on the view. The steps build on each other: the drying half needs the rain that the
 * first half set up.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;
using FifthWheel.Tests.Driving;
using static FifthWheel.Game.World.Weather.SkyValues;

namespace FifthWheel.Tests.World;

public sealed class RainOnTheRigTests : Drives
{
    [Theory]
    [InlineData("Low", "Interior/RainLow")]
    [InlineData("High", "Interior/RainHigh")]
    public void ARainWetsTheTruckAndItsGlassAndTakesItAllAwayAsItDries(string quality, string glass)
    {
        Prefs.RainDropsQuality = quality;
        var pilot = OnMotorway();
        var (truck, weather) = (SceneRegistry.truckController, SceneRegistry.skyValues);
        SceneRegistry.cameraController.selectedMode = 1;
        (weather.rainIntensity, weather.nextWeather, weather.currentWeather) = (0.9f, Condition.Rainy, Condition.Rainy);
        // The countdown drops by one a second, so 100 keeps a new draw from ending the rain during
        // the drive.
        weather.nextWeatherTime = 100;
        pilot.FollowFor(Motorway, 3);

        Assert.True(truck.isRaining);
        Assert.True(truck.Node.Require(glass).ActiveInScene);
        Assert.False(truck.Node.Require("RainParticles").Active, "From the seat the truck's own spray is not drawn.");
        Assert.Equal(quality == "High", Scene.Require("Misc/RainSystem").Require("RainDrops").Active);
        Assert.Equal(1, weather.RainWindows[0].GetFloat("_Drops"));
        Assert.Equal(0.9f, truck.rainIntensity);

        SceneRegistry.cameraController.selectedMode = 0;
        pilot.FollowFor(Motorway, 1);
        Assert.True(truck.Node.Require("RainParticles").Active);
        Assert.NotNull(truck.mistEmmission);
        Assert.True(truck.leftSplashEmission!.Count > 0, "A truck at speed in heavy rain throws up spray.");

        // The truck stands where rain ends, and the drying is hurried along.
        weather._stopRainArea = true;
        weather.StopRain();
        // Cutting the rain from 0.9 to 0.02 leaves little to fade, so AfterRain comes within the
        // limit of 30.
        weather.rainIntensity = 0.02f;
        Game.Until(() => weather.AfterRain, 30);
        weather.weatherChangeSpeed = 1;
        Game.Until(() => !weather.isRainSet, 30);

        Assert.False(truck.isRaining);
        Assert.False(truck.Node.Require(glass).Active);
        Assert.False(truck.Node.Require("RainParticles").Active);
        Assert.Null(Scene.Find("Misc/RainSystem"));
        Assert.Equal(0, weather.RainWindows[0].GetFloat("_Drops"));
    }
}
