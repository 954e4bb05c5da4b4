/*
 * Builds one city in a new game and photographs it from given points. The constructor sets up the
 * map, the sky and the camera's range once, and each call of Shoot then places the hour, the rig
 * and the camera on that shared stage.
 */
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Workbench.Map;

namespace FifthWheel.Workbench.Gallery;

/// <summary>
/// One city under the driving scene's sky, with the camera in the truck's place so that the lamps wake around it.
/// </summary>
internal sealed class CityStage
{
    private const int SettlingFrames = 6;

    private readonly Studio studio;
    private readonly Node rig;
    private readonly SkyValues weather;

    public CityStage(Studio studio, CityPlan plan)
    {
        this.studio = studio;
        studio.NewGame();
        Map = Stage(plan);
        rig = Scene.Add("Misc").AddChild(SkyPart.FollowRig());
        weather = Scene.Add(SkyPart.Dome()).Require<SkyValues>();
        // With the clock stopped, the hour given to Shoot holds through the settling frames.
        weather.sky.ClockRate = 0;
        studio.Camera.Far = 9000;
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
    }

    /// <summary>Moved so that the world's coordinates are the city's.</summary>
    public Node Map { get; }

    public void Shoot(string name, float hour, Vector3 from, Vector3 towards, float fieldOfView = 55)
    {
        if (!studio.Wants(name))
            return;

        weather.sky.Hour = hour;
        weather.UpdateSkyValues();
        // For an eye above 50 m the rig stands at the point looked at, since the streets in view
        // lie there.
        rig.Position = from.Y > 50 ? towards : from;
        // An eye at 2.8 m gives 0.14, raised to 0.3; one at 210 m gives 10.5, cut to 5.
        studio.Camera.Near = Math.Clamp(from.Y / 20, 0.3f, 5);
        studio.Camera.Node.Position = from;
        for (int frame = 0; frame < SettlingFrames; frame++)
            studio.Game.Step();
        studio.View(name, from, towards, fieldOfView);
    }

    private static Node Stage(CityPlan plan)
    {
        var stage = new MapStage();
        stage.Root.Position = -Atlas.Cities[plan.Name];
        stage.MoveTo(Atlas.Cities[plan.Name]);
        return stage.Root;
    }
}
