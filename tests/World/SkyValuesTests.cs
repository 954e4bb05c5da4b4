/*
 * Checks what SkyValues makes of the hour and of cloud and mist: day or night, lamps, night
 * objects, fog, ambient light and shared materials. Weather adds a sky dome with its hour already
 * set and returns the SkyValues on it. Tests then change the hour or the amounts and either let
 * the clock run or call UpdateSkyValues to have the change acted on. Some results are read from
 * static state such as ShaderGlobals, Lighting and the shared building material.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;

namespace FifthWheel.Tests.World;

public sealed class SkyValuesTests : WorldBench
{
    /// <summary>
    /// The rows stand a minute apart around each bound: 5:12 is 5.2 hours and still night, 5:13 is
    /// about 5.217 and day; 18:59 is day and 19:00 is night again.
    /// </summary>
    [Theory]
    [InlineData(5, 12, false)]
    [InlineData(5, 13, true)]
    [InlineData(18, 59, true)]
    [InlineData(19, 0, false)]
    public void TheDayLiesStrictlyBetweenItsTwoHours(int hour, int minute, bool isDay) =>
        Assert.Equal(isDay, Weather(hour + minute / 60f).isDay);

    [Fact]
    public void ASceneThatStartsAtNightIsLitAtOnceAndDarkenedAtDawn()
    {
        var lamp = Scene.Add(LampLight.Build(8, LampLight.Warm, 1));
        var glow = new Node("Glow") { Active = false };
        Scene.Add("Chunk").With(new MapMaterials { nightObjects = [glow] }).AddChild(glow);
        var culling = Scene.Add("Camera").Add(new LayerCulling());
        (bool, bool, bool, float, float) State() => (
            lamp.Require("Container").Active,
            glow.Active,
            BuildingMaterial.Shared.HasKeyword("_EMISSION"),
            ShaderGlobals.GetFloat("_IsNight"),
            culling.Distances[Layers.Props]);

        // The sky comes last, so the lamp, the chunk and the camera are already in the scene when
        // it starts and must be found dark.
        var weather = Weather(23);
        Game.Step(2);
        Assert.Equal((true, true, true, 1, 600), State());

        weather.sky.Hour = 6;
        // UpdateSkyValues is not called here: the running weather has to notice the new hour by
        // itself within 1.1 seconds.
        Game.Run(1.1f);
        Assert.Equal((false, false, false, 0, 1000), State());
    }

    [Fact]
    public void DuskSpreadsOverFramesYetLightsEveryChunkAndOneThatCameMeanwhileAndStartsOverIfDawnCutsIn()
    {
        const int Chunks = 8;
        var weather = Weather(12);
        List<Node> lamps = [], glows = [];
        // Adds two things to count for each chunk, the glow and the lamp's container, which is why
        // the totals below are twice the number of chunks.
        Node Chunk(string name)
        {
            // Each chunk's night object takes longer to show or hide than a frame's share, so a frame gets through one chunk or so.
            var glow = new Node("Glow") { Active = false }.With(new SlowToShow());
            var lamp = LampLight.Build(8, LampLight.Warm, 1);
            var chunk = new Node(name).With(new MapMaterials { nightObjects = [glow] });
            chunk.AddChild(glow);
            chunk.AddChild(lamp);
            (lamps, glows) = ([.. lamps, lamp.Require("Container")], [.. glows, glow]);
            return chunk;
        }

        for (int i = 0; i < Chunks; i++)
            Scene.Add(Chunk($"Chunk{i}"));
        Game.Step(1);
        int Lit() => glows.Count(glow => glow.Active) + lamps.Count(container => container.Active);

        // With waiting off, the work of dusk may spread over several frames; with it on, the
        // partly lit state checked below could not be relied on.
        MainThread.WaitsForWork = false;
        try
        {
            weather.sky.Hour = 22;
            weather.UpdateSkyValues();
            Game.Step(1);
            // One frame may light from 1 to 8 of the 16 items, which shows that dusk has begun but
            // is not through.
            int litSoon = Lit();

            // Asked for after dusk, as a chunk's volume asks, and set up on the worker for the night; it joins a chunk passed by.
            var late = Chunk("Late");
            // The late chunk is lit for the night before it joins the scene, since the pass under
            // way may already have left Chunk0 behind.
            MapMaterials.ShowNight(late, isNight: !weather.isDay);
            Scene.Require("Chunk0").AddChild(late);
            Game.Step(3 * Chunks);
            Assert.InRange(litSoon, 1, Chunks);
            // Eight chunks and the late one give 2 * 9 = 18 lit items.
            Assert.Equal(2 * (Chunks + 1), Lit());

            // Dusk comes back before dawn has gone through: it starts over, and what dawn darkened is lit again.
            weather.sky.Hour = 6;
            weather.UpdateSkyValues();
            Game.Step(1);
            // Between 1 and 16 of the 18 may still be lit: dawn has darkened something but not
            // everything when night returns.
            int litAsDawnBegan = Lit();
            weather.sky.Hour = 23;
            weather.UpdateSkyValues();
            Game.Step(3 * Chunks);
            Assert.InRange(litAsDawnBegan, 1, 2 * Chunks);
            Assert.Equal(2 * (Chunks + 1), Lit());
        }
        finally
        {
            // The switch is static, so it is put back even when an assertion fails.
            MainThread.WaitsForWork = true;
        }
    }

    [Fact]
    public void ALampWakesInTwoStepsAsTheTruckNearsAndNotByDay()
    {
        var lamp = Scene.Add(LampLight.Build(8, LampLight.Warm, 1));
        var rig = Scene.Add(SkyPart.FollowRig());
        var weather = Weather(12);
        (bool Pool, bool Light) Shown() =>
            (lamp.Require("Container/DecalLight").ActiveInScene,
                lamp.Require("Container/ShowWhenClose/PointLight").ActiveInScene);

        Move(rig, Vector3.Zero);
        Assert.Equal((false, false), Shown());

        weather.sky.Hour = 22;
        weather.UpdateSkyValues();
        // At 10 metres both the pool and the point light show, at 150 the pool alone, at 500
        // neither; the last step returns to 10 to show that the lamp can wake again.
        foreach (var (distance, expected) in new[] { (10, (true, true)),
            (150, (true, false)), (500, (false, false)), (10, (true, true)) })
        {
            Move(rig, Vector3.UnitX * distance);
            Assert.Equal(expected, Shown());
        }

        // The truck leaves by day, unheard: the lamp must not wake up the next night as though it were still there.
        weather.sky.Hour = 12;
        weather.UpdateSkyValues();
        Move(rig, FarAway);
        weather.sky.Hour = 22;
        weather.UpdateSkyValues();
        Assert.Equal((false, false), Shown());
    }

    /// <summary>
    /// The two cloud rows fit a fog end of 1200 less 200 times the cloud: 0.3 gives 1140 and 0.8
    /// gives 1040. Half mist alone brings it in to 725.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 1, 1140)]
    [InlineData(0.8f, 0, 0.9f, 1040)]
    [InlineData(0, 0.5f, 0.9f, 725)]
    public void CloudAndMistDimTheAmbientLightAndBringTheFogIn(float cloud, float mist, float ambient, float fogEnd)
    {
        var weather = Weather(12);
        (weather.cloudIntensity, weather.mistIntensity) = (cloud, mist);
        // The second evaluation must give the same figures, so the dimming may not build on its
        // own earlier result.
        for (int evaluation = 0; evaluation < 2; evaluation++)
        {
            weather.UpdateSkyValues();
            Assert.Equal(ambient, weather.sky.Day.AmbientMultiplier, 0.001f);
            Assert.Equal(fogEnd, Lighting.FogEnd, 0.1f);
        }
    }

    [Fact]
    public void ChunksShareTheirMaterialsUntilTheLastOfThemGoes()
    {
        var weather = Weather(12);
        var paint = new Material("Paint", "Tavik/RoadWetTransparent");
        MapMaterials first = new() { roadMaterials = [paint] }, second = new() { roadMaterials = [paint] };
        // The first chunk is added twice on purpose: it must count once, or its single removal
        // below would leave the paint listed.
        foreach (var chunk in new[] { first, first, second })
            weather.SetMapMaterials(add: true, chunk);
        Assert.Equal(("Tavik/RoadDryTransparent", 2000), (Assert.Single(weather.roadMaterials).Shader.Name, paint.Queue));

        weather.SetMapMaterials(add: false, second);
        Assert.Single(weather.roadMaterials);
        weather.SetMapMaterials(add: false, first);
        Assert.Empty(weather.roadMaterials);
    }

    /// <summary>
    /// Both lamps show by day at 0.4 of their night strength: 0.6 becomes 0.24 and 0.4 becomes
    /// 0.16.
    /// </summary>
    [Theory]
    [InlineData(12, 0.24f, 0.16f)]
    [InlineData(23, 0.6f, 0.4f)]
    public void VehicleLampsShowFaintlyByDayAndFullyByNight(float hour, float lowBeam, float indicator)
    {
        var weather = Weather(hour);
        (weather.headlightLow, weather.indicatorLight) = (new Material("Low", "Beam"), new Material("Indicator", "Flare"));
        weather.isHeadLightOn = weather.isIndicating = true;
        weather.SetHeadlightIntensity(isLowBeam: true, isInterior: true);
        Assert.Equal(lowBeam, weather.headlightLow.Color.A, 0.001f);
        Assert.Equal(indicator, weather.indicatorLight.Color.A, 0.001f);
    }

    private sealed class SlowToShow : Component
    {
        protected override void OnEnable() => Thread.Sleep(2);

        protected override void OnDisable() => Thread.Sleep(2);
    }

    private static SkyValues Weather(float hour)
    {
        var dome = SkyPart.Dome();
        dome.Require<TimeOfDaySky>().Hour = hour;
        return Scene.Add(dome).Require<SkyValues>();
    }
}
