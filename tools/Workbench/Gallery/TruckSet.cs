using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Trucks;

namespace FifthWheel.Workbench.Gallery;

/// <summary>Every model on every chassis from front and rear; on the standard chassis also from close by, and with each roof.</summary>
internal sealed class TruckSet : IGallerySet
{
    public string Name => "trucks";

    public void Shoot(Studio studio)
    {
        Scene.Add("Ground").Add(new BoxCollider { Size = new(100, 1, 100), Center = new(0, -0.5f, 0) });
        foreach (var build in TruckBuild.All)
        {
            Shoot(studio, $"front-{build.Name}", build.Records(), truck => Picture(truck, yaw: -34, pitch: 3, zoom: 1.06f));
            Shoot(studio, $"rear-{build.Name}", build.Records(), truck => Picture(truck, yaw: 138, pitch: 16));
            if (build.Layout != ChassisLayout.Standard)
                continue;

            Shoot(studio, $"face-{build.Name}", build.Records(), truck => Picture(truck, yaw: 18, pitch: 2, zoom: 1.9f) with { Focus = new(0, 1.4f, 3) });
            Shoot(studio, $"side-{build.Name}", build.Records(), truck => Picture(truck, yaw: -90, pitch: 2));
            foreach (var roof in build.Design.Roofs.Skip(1))
            {
                var records = build.Records();
                records.Truck.Cabin = roof.Name;
                Shoot(studio, $"roof-{build.Name}-{roof.Name.ToLowerInvariant()}", records, truck => Picture(truck, yaw: 50, pitch: 12));
            }
        }
    }

    private static Shot Picture(Node truck, float yaw, float pitch, float zoom = 1) => new(truck, yaw, pitch, zoom);

    private static void Shoot(Studio studio, string name, TruckRecords records, Func<Node, Shot> frame)
    {
        if (!studio.Wants(name))
            return;

        var builder = TruckBuild.Stand(records);
        var lamps = builder.truck.Require<TruckController>().Lights;
        lamps.SetFloat("LowBeamIntensity", 0);
        lamps.SetFloat("HighBeamIntensity", 0);
        studio.Game.Run(1.5f);
        var shot = frame(builder.truck);
        studio.Photograph(name, shot.Truck, shot.Yaw, shot.Pitch, shot.Zoom, focus: shot.Focus);
        TruckBuild.Remove(builder);
    }

    private sealed record Shot(Node Truck, float Yaw, float Pitch, float Zoom, Vector3? Focus = null);
}
