/*
 * Tests the weather cycle of SkyValues: drawing conditions from a deck, counting down to the next
 * one, raining, drying, and the effects on roads, lightning and shelters. World builds the scene
 * and registers Road as a map material, so its shader name shows what the weather did to the
 * roads. Some tests let the clock run through whole changes; others set an intensity and call
 * UpdateSkyValues and SetRoadWetness to reach a state directly. An empty deck keeps drawn weather
 * from interfering, and AssertDry defines what a finished rain must leave.
 */
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Content.Weather;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;
using static FifthWheel.Game.World.Weather.SkyValues;

namespace FifthWheel.Tests.World;

public sealed class WeatherTests : WorldBench
{
    /// <summary>One day lasts 48 minutes on the driving scene's clock.</summary>
    private const float SecondsAGameHour = 120;

    /// <summary>
    /// The weather swaps this material's shader, so it is an instance field: xUnit creates the
    /// class anew for each test, and each starts with a dry road.
    /// </summary>
    private readonly Material Road = new("Road", "Tavik/RoadDry");

    [Fact]
    public void FortyEightHoursPassThroughEveryConditionAndEachRainDriesWithoutATrace()
    {
        var weather = World(8, WeatherDeck.Cards);
        var seen = new HashSet<Condition>();
        int rains = 0;
        bool wasDrying = false;
        var start = weather.sky.Now;
        // At 120 seconds a game hour and 0.05 seconds a frame, 48 hours come to about 115,200
        // steps.
        while ((weather.sky.Now - start).TotalHours < 48)
        {
            Game.Step();
            seen.Add(weather.currentWeather);
            // The three amounts share a total of 1, also while one condition fades into another;
            // the extra 0.01 allows for rounding.
            Assert.InRange(weather.rainIntensity + weather.cloudIntensity + weather.mistIntensity, 0, 1.01f);
            // AfterRain turning from true to false marks the end of one rain, and the traces are
            // checked in that very frame.
            if (wasDrying && !weather.AfterRain)
            {
                rains++;
                AssertDry(weather);
            }

            wasDrying = weather.AfterRain;
        }

        // AfterRain is left out because currentWeather must not take that value here; drying is
        // read from the AfterRain property instead.
        Assert.Equal(Enum.GetValues<Condition>().Except([Condition.AfterRain]), seen.Order());
        Assert.True(rains >= 2, $"Only {rains} rains in two days.");
    }

    [Fact]
    public void AnEmptyDeckDealsOnlyClearWeather()
    {
        var weather = World(12, []);
        Game.Run(SecondsAGameHour * 6);
        Assert.Equal((Condition.Clear, Condition.Clear, 0f, 0f, 0f),
            (weather.currentWeather, weather.nextWeather, weather.rainIntensity, weather.cloudIntensity, weather.mistIntensity));
    }

    [Fact]
    public void EachDrawIsAnIndependentWeightedChoice()
    {
        // A weight of 0 keeps Foggy out of the shuffled list, so two entries remain with equal
        // chances.
        var weather = World(12, [new(Condition.Clear, 1), new(Condition.Rainy, 1), new(Condition.Foggy, 0)]);
        Assert.Equal(2, weather.ShuffledWeather.Count);
        int rainy = 0, draws = 4000;
        for (int draw = 0; draw < draws; draw++)
        {
            // Resetting the condition gives each draw the same starting point, so the share of
            // rain reflects the weights and not the previous draw.
            weather.nextWeather = Condition.Clear;
            weather.SetNextWeather();
            rainy += weather.nextWeather == Condition.Rainy ? 1 : 0;
        }

        // Of 4000 draws 1840 to 2160 may be rain; that is about five standard deviations either
        // way, so chance alone hardly fails it.
        Assert.InRange(rainy, draws * 0.46f, draws * 0.54f);
    }

    [Fact]
    public void ReshufflingOnlyReordersAndReachesEveryOrder()
    {
        var orders = new HashSet<string>();
        // Three items have six orders, and with 300 rounds missing one of them is practically
        // ruled out for a fair shuffle.
        for (int round = 0; round < 300; round++)
        {
            var shuffled = SkyValues.reshuffle([0, 1, 2]);
            Assert.Equal([0, 1, 2], shuffled.Order());
            orders.Add(string.Join(",", shuffled));
        }

        Assert.Equal(6, orders.Count);
    }

    [Theory]
    [InlineData(Condition.Clear, Condition.Cloudy, 120, 199)]
    [InlineData(Condition.Clear, Condition.Foggy, 140, 299)]
    [InlineData(Condition.Clear, Condition.Rainy, 140, 299)]
    [InlineData(Condition.Cloudy, Condition.Clear, 30, 89)]
    [InlineData(Condition.Foggy, Condition.Clear, 90, 199)]
    [InlineData(Condition.Rainy, Condition.Clear, 120, 249)]
    [InlineData(Condition.Clear, Condition.Clear, 120, 249)]
    public void ACountdownFitsWhatComesAndWhatWent(Condition current, Condition next, int least, int most)
    {
        // A deck of one card forces the result. The loop first sets nextWeather to another
        // condition, so finding the card there proves that a draw took place.
        var weather = World(12, [new(next, 1)]);
        var countdowns = new List<int>();
        for (int draw = 0; draw < 400; draw++)
        {
            (weather.currentWeather, weather.nextWeather) = (current, next == Condition.Clear ? Condition.Rainy : Condition.Clear);
            weather.SetNextWeather();
            Assert.Equal(next, weather.nextWeather);
            countdowns.Add(weather.nextWeatherTime);
        }

        // The smallest and largest countdowns must equal the bounds, so both ends have to be
        // drawn; staying between them is not enough.
        Assert.Equal((least, most), (countdowns.Min(), countdowns.Max()));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void TheCountdownFallsOnceASecondAlsoWhileTickingFast(bool fast, int fallen)
    {
        var weather = World(12, [new(Condition.Rainy, 1)]);
        weather.fastUptade = fast;
        // The first 1.1 seconds carry the clock just past a tick, so the second measured next
        // holds one tick and not two or none.
        Game.Run(1.1f);
        int before = weather.nextWeatherTime;
        Game.Run(1);
        Assert.Equal(before - fallen, weather.nextWeatherTime);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 0)]
    public void AfterARainTheRoadsStayWetAWhileUnlessTheTruckIsWhereRainEnds(bool inStopRainArea, float wetSeconds)
    {
        var weather = World(12, [new(Condition.Rainy, 1)]);
        weather.StartRain();
        Game.Until(() => weather.currentWeather == Condition.Rainy, 400);
        Assert.Equal((1, true), (weather.wetness, weather.isRainMaterialSet));
        Assert.Equal("Tavik/RoadWet", Road.Shader.Name);

        // The flag is set after the rain has settled and before StopRain, so it bears on the
        // drying and not on the rain's arrival.
        weather._stopRainArea = inStopRainArea;
        weather.StopRain();
        Game.Until(() => weather.AfterRain, 400);
        Assert.Equal((0.75f, "Tavik/RoadTransition"), (weather.wetness, Road.Shader.Name), new Tolerance());
        Assert.Equal(0, weather.rainIntensity);

        // Drying starts at a wetness of 0.75, so the first drop below 0.74 tells how long the
        // roads held it: about 20 seconds, or none where rain ends.
        float wetFor = Game.Until(() => weather.wetness < 0.74f, 120);
        Assert.Equal(wetSeconds, wetFor, 1.1f);
        Game.Until(() => !weather.AfterRain, 400);
        AssertDry(weather);
    }

    /// <summary>
    /// The rows fit three times the rain above 0.2, capped at 1: 0.5 gives 0.9, while 0.6 would
    /// give 1.2 and so stays at 1. The 0.4 used for the late chunk below gives 0.6 in the same way.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, "Tavik/RoadTransition")]
    [InlineData(0.5f, 0.9f, "Tavik/RoadTransition")]
    [InlineData(0.6f, 1, "Tavik/RoadWet")]
    public void RainWetsTheRoadsByHowHardItFalls(float rain, float wetness, string shader)
    {
        var weather = World(12, []);
        weather.rainIntensity = rain;
        weather.UpdateSkyValues();
        weather.SetRoadWetness(rain);
        Assert.Equal((wetness, shader), (weather.wetness, Road.Shader.Name), new Tolerance());
        Assert.True(weather.isRainSet);
        Assert.NotNull(Scene.Find("Misc/RainSystem"));
    }

    [Fact]
    public void AChunkThatLoadsWhileTheRoadsDryIsAsWetAsTheRest()
    {
        var weather = World(12, []);
        weather.rainIntensity = 0.3f;
        weather.UpdateSkyValues();
        // Rain is raised and then taken to zero, so the chunk arrives when nothing falls any more
        // but the rain's materials are still in use.
        weather.rainIntensity = 0;
        weather.UpdateSkyValues();
        weather.SetRoadWetness(0.4f);
        var late = new Material("Late", "Tavik/RoadDry");
        weather.SetMapMaterials(add: true, new MapMaterials { roadMaterials = [late] });
        Assert.Equal(("Tavik/RoadTransition", 0.6f), (late.Shader.Name, late.GetFloat("_Wetness")));
    }

    [Fact]
    public void ReflectionsAreChosenAnewOnlyWhileItRains()
    {
        var weather = World(12, []);
        // On a dry road the setting must leave the shader alone.
        weather.SetRealTimeReflection(false);
        Assert.Equal("Tavik/RoadDry", Road.Shader.Name);

        weather.rainIntensity = 0.4f;
        weather.UpdateSkyValues();
        weather.SetRoadWetness(0.4f);
        Assert.Equal("Tavik/RoadTransitionNoRef", Road.Shader.Name);
        // At the same rain of 0.4, turning reflections on leads to RoadWet and not to the plain
        // transition shader, and it also switches on the planar reflection node.
        weather.SetRealTimeReflection(true);
        Assert.Equal("Tavik/RoadWet", Road.Shader.Name);
        Assert.True(Scene.Require("Misc/FollowPlayer/PlanarReflection").Active);
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.9f, true)]
    public void ThunderRollsInEveryCycleButOnlyAHeavyRainFlashes(float rain, bool flashes)
    {
        var weather = World(12, []);
        var lightning = weather.lightning!.Require<Lightning>();
        var thunder = weather.lightning!.Require<Platform.Audio.AudioSource>();
        // No rain has been started, so the lightning node is switched on by hand and given its
        // intensity directly.
        weather.lightning.Active = true;
        lightning.rainIntensity = rain;
        int claps = 0;
        bool flashed = false, wasPlaying = false;
        for (float second = 0; second < 180; second += Game.FrameSeconds)
        {
            Game.Step();
            flashed |= lightning.striking;
            // A clap is counted when the sound goes from silent to playing, so a long roll counts
            // once.
            claps += thunder.IsPlaying && !wasPlaying ? 1 : 0;
            wasPlaying = thunder.IsPlaying;
        }

        Assert.Equal(flashes, flashed);
        // Cycles of 22 to 36 seconds fit between 5 and 8 times into 180; one more is allowed for a
        // clap near the start.
        Assert.InRange(claps, 180 / 36, 180 / 22 + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShelterKeepsTheRainOffUntilTheTruckLeavesIt(bool collide)
    {
        var weather = World(12, []);
        Prefs.RainDropsQuality = "Low";
        weather.rainIntensity = 0.9f;
        weather.UpdateSkyValues();
        Shelter(new NoRain { collide = collide });
        var fall = Scene.Require("Misc/RainSystem/RainFallParticleSystem");
        (bool, int) Rain() => (fall.Active, fall.Require<ParticleEmitter>().Collision.Wipers.Count);

        var truck = Vehicle(FarAway);
        Move(truck, Vector3.UnitY);
        // With collide set the rain keeps falling and gains one wiper to collide with; without it
        // the falling rain is switched off.
        Assert.Equal(collide ? (true, 1) : (false, 0), Rain());

        Move(truck, FarAway);
        Assert.Equal((true, 0), Rain());
    }

    [Fact]
    public void AShelterEnteredInTheDryChangesNothingEvenIfItRainsOnTheWayOut()
    {
        var weather = World(12, []);
        Shelter(new NoRain());
        var truck = Vehicle(FarAway);
        Move(truck, Vector3.UnitY);
        // The rain begins while the truck is already under the roof, so on leaving there is no
        // earlier state to restore and the new rain must stay on.
        weather.rainIntensity = 0.9f;
        weather.UpdateSkyValues();
        Move(truck, FarAway);
        Assert.True(Scene.Require("Misc/RainSystem/RainFallParticleSystem").Active);
    }

    [Theory]
    [InlineData(Condition.Rainy, Condition.Clear, 10)]
    [InlineData(Condition.Clear, Condition.Rainy, 150)]
    public void AStopRainPlaceEndsASettledRainButNotOneThatIsStillGathering(Condition now, Condition next, int countdown)
    {
        var weather = World(12, []);
        (weather.currentWeather, weather.nextWeather, weather.nextWeatherTime) = (Condition.Rainy, Condition.Rainy, 150);
        // The row's condition replaces Rainy: a settled rain has its countdown cut from 150 to 10
        // and turns to Clear, while one still gathering keeps both its 150 and its Rainy.
        weather.currentWeather = now;
        Shelter(new NoRain { StopRain = true });
        Move(Vehicle(FarAway), Vector3.UnitY);
        Assert.Equal((next, countdown, now == Condition.Rainy), (weather.nextWeather, weather.nextWeatherTime, weather._stopRainArea));
    }

    /// <summary>
    /// The trigger is 12 by 6 by 12 metres around the origin, so a truck moved to UnitY is inside
    /// and one at FarAway is well outside.
    /// </summary>
    private static void Shelter(NoRain volume) => Scene.Add(new Node("Roof").With(
        new RigidBody { IsKinematic = true }, new BoxCollider { IsTrigger = true, Size = new Vector3(12, 6, 12) }, volume));

    /// <summary>
    /// Expects a weather made by World, since it reads the Road material registered there and needs
    /// the lightning node to exist.
    /// </summary>
    private void AssertDry(SkyValues weather)
    {
        Assert.Equal((false, 0f, 0f), (weather.isRainSet, weather.wetness, weather.rainIntensity));
        Assert.Null(Scene.Find("Misc/RainSystem"));
        Assert.False(weather.lightning!.Active);
        Assert.Equal("Tavik/RoadDry", Road.Shader.Name);
        Assert.Equal(0, ShaderGlobals.GetFloat(SkyGlobals.RainIntensity));
        Assert.Equal(0, Lighting.ReflectionIntensity);
    }

    /// <summary>
    /// The follow rig goes under Misc first, as tests look for its reflection node there, and the
    /// hour is set before the dome joins the scene. The one step at the end lets the new weather
    /// start before a test touches it.
    /// </summary>
    private SkyValues World(float hour, IReadOnlyList<WeatherContition> deck)
    {
        Scene.Add("Misc").AddChild(SkyPart.FollowRig());
        var dome = SkyPart.Dome(deck);
        dome.Require<TimeOfDaySky>().Hour = hour;
        var weather = SceneRegistry.skyValues = Scene.Add(dome).Require<SkyValues>();
        weather.SetMapMaterials(add: true, new MapMaterials { roadMaterials = [Road] });

        // The weather ticks fast every twentieth of a second, so frames of that length keep its clock true.
        Game.FrameSeconds = 0.05f;
        Game.Step();
        return weather;
    }

    /// <summary>
    /// Compares wetness to within 0.001 and shader names exactly. The hash uses the name alone, so
    /// pairs that count as equal also hash alike.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<(float, string)>
    {
        public bool Equals((float, string) x, (float, string) y) => MathF.Abs(x.Item1 - y.Item1) < 0.001f && x.Item2 == y.Item2;

        public int GetHashCode((float, string) obj) => obj.Item2.GetHashCode();
    }
}
