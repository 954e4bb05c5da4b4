using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Gallery;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Traffic;

/// <summary>Every traffic vehicle near and as its distant twin, lit and dark; a junction by day and the motorway by night.</summary>
public sealed class VehicleSet : IGallerySet
{
    private const string Folder = "Vehicle/Traffic";

    private static readonly string[] Kinds = ["Hatchback", "Saloon", "Estate", "SUV", "Sports", "Van", "Bus", "Lorry", "Tractor"];

    public string Name => "vehicles";

    public void Shoot(Studio studio)
    {
        foreach (var kind in Kinds)
        {
            string name = kind.ToLowerInvariant();
            if (!studio.Wants($"{name}-front") && !studio.Wants($"{name}-rear") && !studio.Wants($"{name}-far") && !studio.Wants($"{name}-lit"))
                continue;

            var model = Pose(kind, near: true, lit: false);
            studio.Photograph($"{name}-front", model, yaw: -40, pitch: 9);
            studio.Photograph($"{name}-rear", model, yaw: 145, pitch: 12);
            Remove(model, studio);
            model = Pose(kind, near: false, lit: false);
            studio.Photograph($"{name}-far", model, yaw: -40, pitch: 9);
            Remove(model, studio);
            model = Pose(kind, near: true, lit: true);
            studio.Photograph($"{name}-lit", model, yaw: 150, pitch: 10, hour: 21.5f);
            Remove(model, studio);
        }

        foreach (var (picture, lit) in (ReadOnlySpan<(string, bool)>)[("tractor-trailer", false), ("tractor-trailer-braking", true)])
        {
            if (!studio.Wants(picture))
                continue;

            var tractor = Pose("Tractor", near: true, lit);
            var trailer = Resources.Require<Node>($"{Folder}/Trailer").Copy();
            // A still picture: the body is not to roll away, nor to drop its wheels to the ground below.
            foreach (var part in trailer.Tree().SelectMany(node => node.Components).Where(part => part is RigidBody or VehicleController or Joint))
                part.Enabled = false;
            trailer.SetPose(tractor.Require("Container/TrailerAnchor").Position, Quaternion.Identity);
            trailer.Require("Lights/Tail").Active = trailer.Require("Lights/Brakes").Active = lit;
            Scene.Add(trailer);
            var both = Scene.Add("Rig");
            tractor.SetParent(both);
            trailer.SetParent(both);
            if (lit)
                studio.Photograph(picture, both, yaw: 160, pitch: 8, hour: 21.5f);
            else
                studio.Photograph(picture, both, yaw: -55, pitch: 10);
            Remove(both, studio);
        }

        if (studio.Wants("parked"))
        {
            // The area stands on ground of its own in the afternoon, as on the map: the lamps' photographs before it
            // leave the sky at night.
            var area = Scene.Add(FifthWheel.Content.Map.Sites.ServiceArea.Build(3));
            var ground = Scene.Add(Studio.Yard());
            (studio.Sky.Hour, studio.Sky.Node.Rotation) = (15, Quaternion.Identity);
            studio.Sky.Refresh();
            studio.Game.Step();
            var row = area.Tree().First(node => node.Name == "ParkedCars");
            studio.View("parked", row.PointToWorld(new Vector3(20, 4, -14)), row.PointToWorld(new Vector3(6, 0.5f, 2)), 45);
            Remove(ground, studio);
            Remove(area, studio);
        }

        if (studio.Wants("junction"))
            Junction(studio);
        if (studio.Wants("tractor-turning"))
            TractorTurning(studio);
        if (studio.Wants("motorway-night"))
            MotorwayAtNight(studio);
    }

    /// <summary>A still copy of a template: near body or twin, and with its lamps on or off.</summary>
    private static Node Pose(string kind, bool near, bool lit)
    {
        var model = Resources.Require<Node>($"{Folder}/{kind}").Copy();
        foreach (var component in model.Tree().SelectMany(node => node.Components).Where(component => component is not Renderer))
            component.Enabled = false;
        var container = model.Require("Container");
        container.Require("Chassis").Active = container.Require("Wheels").Active = near;
        container.Require("ChassisLOD").Active = !near;
        container.Require("Lights/Headlights").Active = container.Require("Lights/Brakes").Active = lit;
        container.Require("Lights/LeftBlinkers").Active = lit;
        var colors = model.Require<TrafficCar>().colors;
        foreach (var renderer in model.GetAllBelow<MeshRenderer>())
            renderer.Properties.SetColor(TrafficCar.BaseColor, colors[0]);
        return Scene.Add(model);
    }

    private static void Remove(Node model, Studio studio)
    {
        model.Active = false;
        model.Destroy();
        studio.Game.Step();
    }

    /// <summary>Drives into Munich by late morning among the densest traffic, and stops near a junction with lights.</summary>
    private static HeadlessGame StopInMunich(Studio studio)
    {
        var game = studio.NewGame();
        PreparedSave.Career("Munich");
        PreparedSave.Hour(11);
        Prefs.TrafficIntensity = TrafficSpawner.MostIntensity;
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        var course = Courses.To(RoadMap.Streets("Munich").Yards.Last());
        pilot.SpeedCap = new Lookout(pilot, course).SpeedCap;
        pilot.Follow(course, until: () => pilot.Station > 350);
        pilot.Stop();
        return game;
    }

    /// <summary>Stands at a city junction with the densest traffic, and looks at it from the kerb.</summary>
    private static void Junction(Studio studio)
    {
        var game = StopInMunich(studio);
        game.Run(40);
        var lights = Scene.FindComponents<TrafficLights>().MinBy(junction => Vector3.Distance(junction.Node.Position, SceneRegistry.truck.Position))!;
        var middle = lights.Node.Position;
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        // Over the street beyond the junction, looking back across it at the truck that waits there: the camera stands in
        // the street's gap between the houses, so none of them comes between it and the junction.
        var truck = SceneRegistry.truck;
        var along = (middle - truck.Position).WithY(0).Normalized();
        studio.View("junction", middle + along * 30 + new Vector3(0, 17, 0) + Vector3.Cross(Vector3.UnitY, along) * 2, middle - along * 6, 55);
        studio.View("junction-cab", truck.PointToWorld(new Vector3(0, 3.2f, 2)), truck.PointToWorld(new Vector3(0, 1.5f, 40)), 60);
    }

    /// <summary>Waits in a city for a tractor to turn through a junction near the truck, and looks down on it from above.</summary>
    private static void TractorTurning(Studio studio)
    {
        var game = StopInMunich(studio);
        TrafficCar? Turning() => SceneRegistry.trafficSpawner!.spawnedCars.FirstOrDefault(car => car.Node.ActiveInScene && car.trailer is not null
            && car.currentTrafficLane is { IsConnection: true, Direction: not TrafficLane.TrafficCarDirection.Straight }
            && car.Position > 0.5f * car.currentTrafficLane.spline.Length
            && Vector3.Distance(car.container.Position, SceneRegistry.truck.Position) < 200);
        game.Until(() => Turning() is not null, seconds: 600);
        var tractor = Turning()!;
        var middle = Vector3.Lerp(tractor.container.Position, tractor.trailer!.Position, 0.6f);
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        studio.View("tractor-turning", middle + new Vector3(0, 45, 0) - tractor.container.Forward * 4, middle, 50);
    }

    private static void MotorwayAtNight(Studio studio)
    {
        var game = studio.NewGame();
        var path = Courses.Motorway("Munich", "Nuremberg", 300);
        PreparedSave.Career("Munich");
        PreparedSave.StandAt(Courses.StartOf(path));
        PreparedSave.Hour(22.5f);
        Prefs.TrafficIntensity = TrafficSpawner.MostIntensity;
        var pilot = Pilot.Board(game);
        pilot.SetOff();
        var course = Courses.Along(path);
        pilot.SpeedCap = new Lookout(pilot, course).SpeedCap;
        game.Tap(Key.L);
        pilot.FollowFor(course, 60);
        var truck = SceneRegistry.truck;
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        studio.View("motorway-night", truck.PointToWorld(new Vector3(-3, 6, -18)), truck.PointToWorld(new Vector3(0, 1, 60)), 55);
        studio.View("motorway-night-ahead", truck.PointToWorld(new Vector3(0, 3.2f, 2)), truck.PointToWorld(new Vector3(0, 1.2f, 60)), 60);
    }
}
