using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>Out between the cities: the longest tunnel, from its mouth and from the lane inside, and the corner map.</summary>
public sealed class RouteSet : IGallerySet
{
    private const float EyeHeight = 2.8f;

    public string Name => "route";

    public void Shoot(Studio studio)
    {
        if (studio.Wants("tunnel"))
            Tunnel(studio);
        if (studio.Wants("navigation"))
            Navigation(studio);
    }

    private static void Tunnel(Studio studio)
    {
        var (road, tunnel) = RoadMap.Legs.Select(leg => leg.Road)
            .SelectMany(road => road.Tunnels.Select(tunnel => (road, tunnel))).MaxBy(found => found.tunnel.Length);
        var lane = road.At(tunnel.From + MathF.Min(160, tunnel.Length / 2)).Shifted(road.Profile.CarriagewayMiddle);
        var mouth = road.At(tunnel.From).Shifted(road.Profile.CarriagewayMiddle);

        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(new Pose(lane.Position, Rotations.Look(lane.Forward)));
        PreparedSave.Hour(12);
        Pilot.Board(game);
        game.Run(2);

        // The tube as it is, without the controls over it.
        Scene.Require("UI").Active = false;
        var map = Scene.Require("Map").Pose;
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        studio.View("tunnel-inside", map.ToWorld(lane.Point(-1.6f, EyeHeight, -16)), map.ToWorld(lane.Point(0.4f, 3.4f, 40)));
        studio.View("tunnel-wall", map.ToWorld(lane.Point(-2, EyeHeight, -8)), map.ToWorld(lane.Point(5.5f, 4.6f, 14)));
        studio.View("tunnel-portal", map.ToWorld(mouth.Point(-3, 4, -75)), map.ToWorld(mouth.Point(0, 4.5f, 0)));

        // By night the lamps alone light the tube.
        Scene.RequireComponent<TimeOfDaySky>().Hour = 23;
        game.Run(0.5f);
        studio.View("tunnel-night", map.ToWorld(lane.Point(-1.6f, EyeHeight, -16)), map.ToWorld(lane.Point(0.4f, 3.4f, 40)));
    }

    /// <summary>The picture that the corner of the screen shows, in open country and in a town.</summary>
    private static void Navigation(Studio studio)
    {
        DrivingSet.Cruise(studio, 12, out _);
        studio.Game.Run(0.5f);
        studio.Save("navigation-country", NavigationPart.Picture);

        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        Pilot.Board(game);
        game.Run(1);
        studio.Save("navigation-town", NavigationPart.Picture);
    }
}
