/*
 * Drives or parks a truck, forces a chosen weather on the running scene and saves what the game's
 * cameras show. Drive goes through the whole table of conditions for one time of day, while
 * Shelter, Trailer and Wipers each take its rain entry into a setting of their own. All of them
 * hold the weather through Bring, which writes to the scene's sky values and so needs a driving
 * scene that is already running. After each change the truck drives on for a while, so that the
 * picture shows the change worked out.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;
using static FifthWheel.Game.World.Weather.SkyValues;

namespace FifthWheel.Workbench.Gallery;

/// <summary>Each kind of weather by day and by night, from outside and from the cab, and the wipers at work in the rain.</summary>
public sealed class WeatherSet : IGallerySet
{
    /// <summary>
    /// The rain entry is also fetched by its index, 3, so a new entry belongs after it. "drying" is
    /// a wet road without rain.
    /// </summary>
    private static readonly (string Name, float Rain, float Cloud, float Mist, float Wetness)[] Conditions =
    [
        ("clear", 0, 0, 0, 0),
        ("cloudy", 0, 0.9f, 0, 0),
        ("foggy", 0, 0, 0.85f, 0),
        ("rain", 0.9f, 0, 0, 1),
        ("drying", 0, 0, 0, 0.5f),
    ];

    public string Name => "weather";

    public void Shoot(Studio studio)
    {
        // Each hour costs a drive of its own, so it is begun only if some picture with that prefix
        // may be wanted.
        foreach (var (time, hour) in (ReadOnlySpan<(string, float)>)[("day", 12.5f), ("night", 22.5f)])
        {
            if (studio.Wants(time))
                Drive(studio, time, hour);
        }

        if (studio.Wants("wipers"))
            Wipers(studio);
        if (studio.Wants("trailer"))
            Trailer(studio);
        if (studio.Wants("shelter"))
            Shelter(studio);
    }

    /// <summary>At the pumps of Munich's truck stop in the rain: it falls on the canopy, not on the truck.</summary>
    private static void Shelter(Studio studio)
    {
        var game = studio.NewGame();
        var services = RoadMap.Streets("Munich").Plots.First(plot => plot.Site.Kind == SiteKind.Services).Site;
        // The plot is placed relative to its city, so the city's origin is added to get a pose on
        // the map. Positions below are then given in the plot's own frame.
        var frame = new Pose(RoadMap.Streets("Munich").Origin + services.Position, services.Rotation);
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(frame.ToWorld(new Pose(new Vector3(19.5f, 0, 14))));
        PreparedSave.Hour(17);
        var pilot = Pilot.Board(game);
        Bring(Conditions[3]);
        pilot.SetOff();
        // From 14 to past 38 along the plot's z axis, which is 24 forward, measured by turning the
        // truck's place on the map back into the plot's frame.
        pilot.Drive(0, 0.4f, until: () => frame.ToLocal(Pilot.OnMap).Position.Z > 38, seconds: 30);
        pilot.Stop();
        game.Run(3);
        studio.Save("shelter-outside");
        SceneRegistry.cameraController.selectedMode = 1;
        game.Run(2);
        studio.Save("shelter-cab");
    }

    /// <summary>A coupled rig in the rain, its lamps lit against the gloom, with the road mirroring and then not.</summary>
    private static void Trailer(Studio studio)
    {
        var (pilot, course) = Cruise(studio, 16, () => PreparedJob.Coupled(Courses.StartOf(Courses.Motorway("Munich", "Nuremberg", 300))));
        Bring(Conditions[3]);
        studio.Game.Tap(Key.L);
        pilot.FollowFor(course, 4);
        studio.Save("trailer-rain");
        var trailer = SceneRegistry.trailer!.Node;
        // The navigation layer is left out, as its chart lies on the road and would fight with it
        // for depth.
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        studio.View("trailer-spray", trailer.PointToWorld(new Vector3(-5, 1.2f, -30)), trailer.PointToWorld(new Vector3(0, 1, -4)));
        // With the studio's camera gone, the next picture is again the game's own view, to be
        // compared with "trailer-rain".
        studio.Camera.Node.Destroy();
        pilot.FollowFor(course, 0.5f);
        SceneRegistry.skyValues.SetRealTimeReflection(false);
        pilot.FollowFor(course, 1);
        studio.Save("trailer-rain-unreflected");
    }

    private static void Drive(Studio studio, string time, float hour)
    {
        var (pilot, course) = Cruise(studio, hour);
        // Of the two hours in use only 22.5 passes, so the lamps are lit for the night drive
        // alone.
        if (hour > 19)
        {
            studio.Game.Tap(Key.L);
            pilot.FollowFor(course, 1);
        }

        foreach (var condition in Conditions)
        {
            if (!studio.Wants($"{time}-{condition.Name}"))
                continue;

            Bring(condition);
            pilot.FollowFor(course, 3);
            studio.Save($"{time}-{condition.Name}-outside");
            SceneRegistry.cameraController.selectedMode = 1;
            pilot.FollowFor(course, 1.5f);
            studio.Save($"{time}-{condition.Name}-cab");
            // Back to the outside view, with a second to get there, because the next condition
            // begins with an outside picture.
            SceneRegistry.cameraController.selectedMode = 0;
            pilot.FollowFor(course, 1);
            // Taken inside the loop while the rain is still held, and so only reached when the
            // rain pictures are wanted too.
            if (condition.Name == "rain" && studio.Wants($"{time}-storm"))
                Storm(studio, pilot, course, time);
        }

        // Comes after all conditions, since the dirt stays on the truck for the rest of the drive.
        if (studio.Wants($"{time}-dirty"))
        {
            (SceneRegistry.truckController.dirtiness, SceneRegistry.truckController.dustiness) = (1, 1.2f);
            pilot.FollowFor(course, 1);
            studio.Save($"{time}-dirty");
        }
    }

    /// <summary>Waits for a flash, and takes it as it lights the land.</summary>
    private static void Storm(Studio studio, Pilot pilot, Course course, string time)
    {
        var lightning = SceneRegistry.skyValues.lightning!.Require<Lightning>();
        lightning.lastStrike = lightning.nextStrike - 1;
        // The flash is waited for by its state and not by a fixed time, and the short drive after
        // it lets it show in the frame.
        studio.Game.Until(() => lightning.striking, 5);
        pilot.FollowFor(course, 0.1f);
        studio.Save($"{time}-storm");
    }

    private static void Wipers(Studio studio)
    {
        foreach (var quality in (ReadOnlySpan<string>)["Low", "High"])
        {
            // The quality is set through the settings action of a fresh cruise, so each pass has a
            // game of its own.
            var (pilot, course) = Cruise(studio, 15, () => Prefs.RainDropsQuality = quality);
            Bring(Conditions[3]);
            SceneRegistry.cameraController.selectedMode = 1;
            pilot.FollowFor(course, 4);
            var truck = SceneRegistry.truckController;
            truck.SetWiperSpeed(1);
            pilot.FollowFor(course, 3.2f);
            // Catches the blades on the way out and past half of their stroke, so that both
            // qualities are seen at a like moment.
            studio.Game.Until(() => truck.WiperMotor.Phase == Game.Vehicle.Driving.WiperPhase.Outward && truck.WiperMotor.Stroke > 0.5f);
            studio.Save($"wipers-{quality.ToLowerInvariant()}");
            if (ShaderGlobals.Block.GetTexture(WindscreenDropsRig.PictureSlot) is RenderTexture drops)
                studio.Save("wipers-drops", drops.ReadPixels());
        }
    }

    /// <summary>Holds a condition as though it had just been reached.</summary>
    private static void Bring((string Name, float Rain, float Cloud, float Mist, float Wetness) condition)
    {
        var weather = SceneRegistry.skyValues;
        // Puts the next change of weather far off; with the next and the current weather made
        // equal below, there is also nothing to change towards.
        weather.nextWeatherTime = 100_000;
        (weather.cloudIntensity, weather.mistIntensity) = (condition.Cloud, condition.Mist);
        weather.nextWeather = weather.currentWeather = condition.Rain > 0 ? Condition.Rainy : Condition.Clear;
        weather.rainIntensity = condition.Rain;
        // Rain left from an earlier condition is cleared away only for a dry one; "drying" has a
        // wetness of 0.5 and skips this.
        if (condition.Wetness == 0 && weather.isRainSet)
            weather.SetRainItems(false);
        weather.UpdateSkyValues();
        // Only "drying" gets here, with 0.2 + 0.5 / 3, or about 0.37. It follows the update, so
        // that the update cannot write over it.
        if (condition.Wetness > 0 && condition.Rain == 0)
            weather.SetRoadWetness(0.2f + condition.Wetness / 3);
    }

    /// <summary>
    /// Turns the out parameter into a tuple, so that callers can take pilot and course in one line.
    /// </summary>
    private static (Pilot, Course) Cruise(Studio studio, float hour, Action? settings = null) =>
        (DrivingSet.Cruise(studio, hour, out var course, settings), course);
}
