/*
 * Builds trucks from records, stands them one at a time on a bare ground and photographs them as a
 * Shot describes: angle, zoom, hour, focus and whether the low-detail twin is shown. Take does
 * this for every built truck, and the standard chassis gets further variants through
 * ShootVariants. The logo and preview textures are then saved as they are. The road pictures come
 * last, because they start a new game and so throw away the scene that the others stand in.
 */
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Piloting;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Gallery;

/// <summary>
/// Every model on every chassis from front and rear. On the standard chassis also from close by, with each roof and skin, fully
/// dressed
/// by day and by night, dirty, and as its low-detail twin.
/// </summary>
internal sealed class TruckSet : IGallerySet
{
    private const float Night = 23;

    private static readonly Shot Front = new(Yaw: -36, Pitch: 2, Zoom: 1.1f);
    private static readonly Shot Rear = new(Yaw: 140, Pitch: 12, Zoom: 1.08f);
    private static readonly Shot Quarter = new(Yaw: -58, Pitch: 3, Zoom: 1.05f);
    private static readonly Shot Raised = new(Yaw: 62, Pitch: 8, Zoom: 1.1f);
    /// <summary>
    /// Applied with a "with" expression, which puts it on a copy of the records.
    /// </summary>
    private static readonly JsonClasses.TruckCondition Filthy = new() { Dirtiness = 0.9f, Dustiness = 0.6f };

    public string Name => "trucks";

    public void Shoot(Studio studio)
    {
        // A box 1 high with its centre at -0.5 has its upper face at height 0, where the trucks
        // come to stand.
        Scene.Add("Ground").Add(new BoxCollider { Size = new(100, 1, 100), Center = new(0, -0.5f, 0) });
        foreach (var build in TruckBuild.All)
        {
            Take(studio, $"front-{build.Name}", () => build.Records(), Front);
            Take(studio, $"rear-{build.Name}", () => build.Records(), Rear);
            if (build.Layout == ChassisLayout.Standard)
                ShootVariants(studio, build);
        }

        foreach (var path in Resources.Paths.Where(path => path.StartsWith("Vehicle/Truck/", StringComparison.Ordinal)))
        {
            // Drops the first two steps and the grouping folders:
            // "Vehicle/Truck/A/Skins/B/Preview" becomes "picture-a-b-preview".
            var steps = path.Split('/')[2..].Where(step => step is not ("Accessories" or "Skins")).ToList();
            var name = $"picture-{string.Join('-', steps)}".ToLowerInvariant();
            // The pattern covers both names, so Wants is asked for a logo as well as for a
            // preview.
            if (steps[^1] is "Logo" or "Preview" && studio.Wants(name))
                studio.Save(name, Resources.Require<Texture>(path));
        }

        if (studio.Wants("road"))
            OnTheRoad(studio);
    }

    /// <summary>In the driving scene, where the driver is aboard, the wipers work and the twin casts the shadow.</summary>
    private static void OnTheRoad(Studio studio)
    {
        var game = studio.NewGame();
        // The save is filled in before the driver boards, so that the driving scene starts with
        // this truck, place and hour.
        PreparedSave.Career(modelPath: "TGX-2020", chassis: "6x2");
        PreparedSave.StandAt(Courses.StartOf(Courses.Motorway("Munich", "Nuremberg", start: 300)));
        PreparedSave.Hour(11);
        Pilot.Board(game).StartEngine();
        game.Run(2);
        SceneRegistry.truckController.SetWiperSpeed(1);
        game.Run(0.6f);
        Scene.Require("UI").Active = false;
        // The mask is read while the game's camera is still the main one, since the studio's
        // camera takes over once it is made.
        var (truck, seen) = (SceneRegistry.truck, Camera.Main!.CullingMask);
        studio.Camera.CullingMask = seen;
        studio.View("road-front", truck.PointToWorld(new(-3.6f, 1.4f, 9)), truck.PointToWorld(new(0, 1.1f, 1.8f)), fieldOfView: 40);
        studio.View("road-rear", truck.PointToWorld(new(5, 1.4f, -7)), truck.PointToWorld(new(0, 0.7f, 0)), fieldOfView: 40);
    }

    private static void ShootVariants(Studio studio, TruckBuild build)
    {
        // A zoom of 2.3 brings the camera to 1/2.3, or about 43 percent, of the distance at which
        // the whole truck would fit; the focus then moves the view from the truck's middle to its
        // face.
        Take(studio, $"face-{build.Name}", () => build.Records(), new(24, 2, 2.3f) { Focus = new(0, 1.3f, 2.8f) });
        Take(studio, $"side-{build.Name}", () => build.Records(), new(-90, 2, 1.1f));
        Take(studio, $"twin-{build.Name}", () => build.Records(), Quarter with { ShowsTwin = true });
        Take(studio, $"dirty-{build.Name}", () => build.Records() with { Condition = Filthy }, Quarter);
        // The first roof in the list gets no roof picture of its own.
        foreach (var roof in build.Design.Roofs.Skip(1))
            Take(studio, $"roof-{build.Name}-{roof.Name}", () => Changed(truck => truck.Truck.Cabin = roof.Name), Raised);
        // The pick counts from 0 and the picture's number from 1, so the first skin gives
        // "dressed-...-1".
        foreach (var (pick, skin) in build.Model.Skins.Index())
        {
            Take(studio, $"skin-{build.Name}-{skin.Name}", () => Changed(truck => truck.Detail.Skin = skin.Name), Quarter);
            Take(studio, $"dressed-{build.Name}-{pick + 1}", () => build.Dressed(pick), Front);
        }

        Take(studio, $"night-{build.Name}", () => build.Dressed(1), Front with { Hour = Night });
        Take(studio, $"night-{build.Name}-rear", () => build.Dressed(1), Rear with { Hour = Night });

        TruckRecords Changed(Action<TruckRecords> change)
        {
            var records = build.Records();
            change(records);
            return records;
        }
    }

    /// <summary>
    /// The records come as a function so that nothing is built for a picture that nobody asked for.
    /// Whatever is stood up here is also removed here, which leaves the ground free for the next
    /// truck.
    /// </summary>
    private static void Take(Studio studio, string name, Func<TruckRecords> records, Shot shot)
    {
        if (!studio.Wants(name))
            return;

        var builder = TruckBuild.Stand(records());
        // Gives the truck time to settle on its wheels before it is measured and framed.
        studio.Game.Run(1.5f);
        // The exact comparison of floats holds because the night shots take their hour from the
        // same constant.
        SwitchLamps(builder.truck, isOn: shot.Hour == Night);
        var subject = shot.ShowsTwin ? TwinOf(builder.truck) : builder.truck;
        // With the twin as subject the full truck is hidden, or both would stand in the same
        // place. The twin is not in the scene, so Photograph adds a copy and removes it
        // afterwards.
        builder.truck.Active = !shot.ShowsTwin;
        studio.Photograph(name.ToLowerInvariant(), subject, shot.Yaw, shot.Pitch, shot.Zoom, shot.Hour, shot.Focus);
        TruckBuild.Remove(builder);
    }

    private static Node TwinOf(Node truck)
    {
        var twin = new Node("Twin");
        twin.AddChild(truck.Require("Cabin.LOD").Copy());
        twin.AddChild(truck.Require("Chassis.LOD").Copy());
        return twin;
    }

    private static void SwitchLamps(Node truck, bool isOn)
    {
        var lamps = truck.Require<TruckController>().Lights;
        lamps.SetFloat("LowBeamIntensity", isOn ? 2 : 0);
        lamps.SetFloat("HighBeamIntensity", 0);
        // These values belong to all shaders and outlive the truck, so a day shot has to write 0
        // to clear what a night shot has left.
        foreach (var global in (ReadOnlySpan<string>)["_BarLights", "_IsBeaconOn", "_IsNight", "_InteriorLight"])
            ShaderGlobals.SetFloat(global, isOn ? 1 : 0);
        foreach (var group in (ReadOnlySpan<string>)["Headlight/Light", "Headlight/ProjectionLow", "Headlight/FlareLow", "Rear"])
            truck.Require($"Lights/{group}").Active = isOn;
    }

    private sealed record Shot(float Yaw, float Pitch, float Zoom)
    {
        public Vector3? Focus { get; init; }

        public float Hour { get; init; } = 15;

        public bool ShowsTwin { get; init; }
    }
}
