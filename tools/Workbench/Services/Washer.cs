using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Services.Wash;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Services;

/// <summary>
/// Takes a truck through a city's wash: it starts a little way before the bay, creeps in until the bay takes it, and pays
/// for the wash with a ticket. The wash stands at the services plot; within it, x leads in.
/// </summary>
public sealed class Washer
{
    /// <summary>Where the wash stands in the services' plot, as the plot's builder puts it.</summary>
    private static readonly Pose InPlot = new(new Vector3(36, 0, 52), -90);

    private const float CreepKph = 5;

    /// <summary>Metres short of the bay's middle at which the truck is stopped; the bay accepts a quarter of a metre.</summary>
    private const float CloseEnough = 0.12f;

    private const float PushSeconds = 0.3f;

    private readonly Pose frame;

    public Washer(string city = "Munich")
    {
        var services = CityPlans.Of(Enum.Parse<Enums.Cities>(city)).Sites.Single(site => site.Kind == SiteKind.Services);
        frame = new Pose(RoadMap.Streets(city).Origin + services.Position, services.Rotation).ToWorld(InPlot);
    }

    /// <summary>On the map, a truck's length before the bay and facing into it.</summary>
    public Pose Approach => frame.ToWorld(new Pose(new Vector3(-24, 0, 0), 90));

    public CleanTruck Machine => Scene.FindComponents<CleanTruck>().MinBy(wash => Vector3.DistanceSquared(wash.Node.Position, SceneRegistry.truck.Position))!;

    public CleanPark Bay => Machine.Node.Require<CleanPark>("Collider");

    /// <summary>A point of the wash in the world, for a camera.</summary>
    public Vector3 InWorld(Vector3 local) => Machine.Node.PointToWorld(local);

    /// <summary>Creeps forward along the bay until its centre is under the truck's, and stops there.</summary>
    public void DriveIn(Pilot pilot)
    {
        pilot.SetOff();
        pilot.Select(1);
        var bay = Bay;
        var map = Scene.Require("Map").Pose;

        // The course leads the truck's origin to where its centre of mass stands over the bay's middle.
        float centreOfMass = SceneRegistry.truck.PointToLocal(SceneRegistry.truck.Require("Pivots/CoM").Position).Z;
        float end = bay.Node.LocalPosition.X - centreOfMass;
        Vector3 Along(float x) => map.ToLocal(new Pose(Machine.Node.PointToWorld(new Vector3(x, 0, 0)))).Position;
        int steps = (int)((end + 26) / 0.75f);
        var way = new Course(Enumerable.Range(0, steps + 1).Select(step => (Along(MathF.Min(end, -26 + step * 0.75f)), CreepKph)).ToList());
        pilot.Follow(way, until: () => bay.parked);
        pilot.Stop();

        // The last half metre in short pushes, as a driver edges up to a line.
        for (int push = 0; push < 12 && bay.diff.Z > CloseEnough && !bay.parked; push++)
        {
            float until = Time.Now + PushSeconds;
            pilot.Drive(steer: 0, pedals: 1, until: () => Time.Now > until || bay.diff.Z < CloseEnough, seconds: 3);
            pilot.Stop();
        }
    }

    /// <summary>Waits for the bay to take the truck and open the window.</summary>
    public void AwaitWindow(HeadlessGame game)
    {
        var bay = Bay;
        game.Until(() => Scene.Find("UI/WashWindow") is not null, 8,
            $"the wash's window; the truck stands {bay.diff:F2} m and {bay.angleDiff:F1} degrees off, {bay.parkTime:F1} s");
    }
}
