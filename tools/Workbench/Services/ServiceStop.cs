using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.World.Triggers;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Services;

/// <summary>
/// The services' plot of a city, as the pilot finds it: pumps, workshop and lorry park are each driven into along their
/// own z axis, from a little way before them.
/// </summary>
public sealed class ServiceStop(Pilot pilot)
{
    private const float RunUp = 20;
    private const float CreepKph = 8;

    /// <summary>On the forecourt, in map coordinates, facing the pumps.</summary>
    public static Pose Forecourt(string city = "Munich")
    {
        var services = CityPlans.Of(Enum.Parse<Enums.Cities>(city)).Sites.Single(site => site.Kind == SiteKind.Services);
        return new Pose(RoadMap.Streets(city).Origin + services.Position, services.Rotation).ToWorld(new Pose(new Vector3(19.5f, 0, 26)));
    }

    public static ColliderTrigger Nearest(ColliderTrigger.TriggerType type) => Scene.FindComponents<ColliderTrigger>()
        .Where(point => point.Type == type)
        .MinBy(point => Vector3.DistanceSquared(point.Node.Position, SceneRegistry.truck.Position))
        ?? throw new InvalidOperationException($"No {type} point is near.");

    /// <summary>Drives into a service point and stops in it with the engine off, as its window asks.</summary>
    public void DriveInto(ColliderTrigger.TriggerType type)
    {
        var point = Nearest(type).Node;

        // Points are driven through, so either end will do: the one on the truck's side.
        var there = point.PointToLocal(SceneRegistry.truck.Position);
        float side = MathF.Sign(there.Z);
        bool isLinedUp = MathF.Abs(there.Z) is > 5 and < 2 * RunUp && MathF.Abs(there.X) < 2;
        if (!SceneRegistry.isTrailerConnected && !isLinedUp)
        {
            MoveTo(new Pose(point.PointToWorld(Vector3.UnitZ * side * RunUp), Rotations.Look(-side * point.Forward)));
            point = Nearest(type).Node;
        }

        pilot.SetOff();
        pilot.Select(1);
        // Straight for the middle of the point, from wherever the truck stands lined up before it.
        var map = Scene.Require("Map").Pose;
        var (from, to) = (SceneRegistry.truck.Position, point.Position);
        int metres = (int)Vector3.Distance(from, to);
        var way = Enumerable.Range(0, metres + 1).Select(metre => (map.ToLocal(Vector3.Lerp(from, to, metre / (float)metres)), CreepKph));
        pilot.Follow(new Course(way));
        pilot.Stop();
        StopEngine();
    }

    /// <summary>Drives straight on, or backs straight out, until the truck has left the point that it stands in.</summary>
    /// <returns>The metres driven.</returns>
    public float DriveOff(float metres = 25, bool backwards = false)
    {
        var from = SceneRegistry.truck.Position;
        var buttons = Scene.RequireComponent<UIButtons>();
        pilot.Game.Until(() => buttons.finishedStarting, 3);
        pilot.SetOff();
        pilot.Select(backwards ? -1 : 1);
        pilot.Drive(steer: 0, pedals: 0.4f, until: () => Vector3.Distance(from, SceneRegistry.truck.Position) > metres, seconds: 20);
        pilot.Stop();
        return Vector3.Distance(from, SceneRegistry.truck.Position);
    }

    public void StopEngine()
    {
        if (SceneRegistry.truckController.engineWorking == 0)
            return;

        var buttons = Scene.RequireComponent<UIButtons>();
        pilot.Game.Until(() => buttons.finishedStarting, 3);
        pilot.Game.Tap(Key.E);
        pilot.Game.Until(() => SceneRegistry.truckController.engineWorking == 0 && buttons.finishedStarting, 5);
        pilot.Game.Step(2);
    }

    /// <summary>Takes the truck to the start of a run-up, as a tow to the services would. Only the pilot's set-up uses this.</summary>
    private void MoveTo(Pose world)
    {
        var buttons = Scene.RequireComponent<UIButtons>();
        buttons.Relocate(() => Towing.PutDown(SceneRegistry.vehicle, world));
        pilot.WaitForMap();
        pilot.Game.Until(() => buttons.finishedStarting, 3);
    }
}
