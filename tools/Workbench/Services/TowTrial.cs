using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Services;

/// <summary>How a truck stood after one tow.</summary>
public sealed record TowResult(
    string Start, float Uprightness, float MetresFromLane, float MetresFromSpawnPoint, float MetresDriven, bool HasTrailer)
{
    /// <summary>Cosine of the tilt that a truck standing on its wheels stays within.</summary>
    public const float Upright = 0.9f;

    /// <summary>Metres from a lane's centre line, or from the point in town where the tow puts a truck without a trailer.</summary>
    public const float OnALane = 3.5f;
    public const float AtSpawnPoint = 1.5f;

    public const float DrivesOff = 3;

    /// <summary>The gear, the engine and the slope when the truck was asked to drive off.</summary>
    public string State { get; init; } = "";

    public bool Holds => Uprightness > Upright && (MetresFromLane < OnALane || !HasTrailer && MetresFromSpawnPoint < AtSpawnPoint)
        && MetresDriven > DrivesOff;
}

/// <summary>
/// Puts the truck somewhere unkind (in a field, on its side, on its roof), lets it settle, calls the tow and checks that the
/// rig is left upright near a lane and can be driven off.
/// </summary>
public sealed class TowTrial(Pilot pilot)
{
    private const float FurthestOffRoad = 40;
    private const float SettleSeconds = 2;

    private HeadlessGame Game => pilot.Game;

    /// <summary>A place near a random stretch of the open road, given in map coordinates, tipped over as asked.</summary>
    public static Pose RandomPlace(Random random, float roll)
    {
        var leg = RoadMap.Legs[random.Next(RoadMap.Legs.Count)];
        var frame = leg.Road.At(random.NextSingle() * leg.Road.Line.Length);
        var side = Vector3.Cross(Vector3.UnitY, frame.Forward);
        var position = frame.Position + side * ((random.NextSingle() * 2 - 1) * FurthestOffRoad) + Vector3.UnitY * 1.5f;
        return new Pose(position, Rotations.Euler(0, random.NextSingle() * 360, roll));
    }

    /// <param name="call">How the tow is asked for: a button of the tow's panel, which the drawer has opened. Without it, the
    /// game's own tow for a truck gone astray.</param>
    public TowResult Run(string name, Pose onMap, Action? call = null)
    {
        var buttons = Scene.RequireComponent<UIButtons>();
        var world = Scene.Require("Map").Pose.ToWorld(onMap);
        buttons.Relocate(() => Towing.PutDown(SceneRegistry.vehicle, world));
        pilot.WaitForMap();
        Game.Run(SettleSeconds);

        if (call is null)
        {
            buttons._TowTruck();
        }
        else
        {
            Game.Click("UI/Controller/Right/ShowButtons");
            Game.Run(0.5f);
            Game.Click("UI/Controller/Right/Other/Tow");
            call();
        }

        pilot.WaitForMap();
        Game.Run(SettleSeconds);

        var truck = SceneRegistry.truck;
        float upright = truck.Up.Y;
        var here = Pilot.OnMap;
        float fromLane = RoadMap.Lanes.All.Min(lane => lane.Line.Nearest(here.Position.Flat()).Distance);
        var before = truck.Position;
        Game.Until(() => buttons.finishedStarting, 3);

        // A roll or a fall may have wrecked the truck; the tow does not mend it, the tow service's call-out does.
        foreach (var rescue in (string[])["UI/FuelRepair", "UI/FuelRepair2"])
        {
            if (Scene.Find(rescue) is not null)
                Game.Click($"{rescue}/Wrap/Pay");
        }

        Game.Step(2);
        pilot.SetOff();
        pilot.Select(1);
        try
        {
            pilot.Drive(steer: 0, pedals: 1, until: () => Vector3.Distance(before, truck.Position) > TowResult.DrivesOff * 2, seconds: 8);
        }
        catch (TimeoutException)
        {
            // What it managed is the finding.
        }

        float driven = Vector3.Distance(before, truck.Position);
        var state = $"gear {SceneRegistry.truckController.gear}, engine {SceneRegistry.truckController.engineWorking}, grade {truck.Forward.Y:F2}";
        pilot.Stop();
        return new TowResult(name, upright, fromLane, FromSpawnPoint(before), driven, SceneRegistry.isTrailerConnected) { State = state };
    }

    /// <summary>Metres to the nearest place where the game puts a truck down in a city: a spawn area or a garage's bay.</summary>
    private static float FromSpawnPoint(Vector3 position) => Scene.Require("Map/SpawnAreas").Tree().Skip(1)
        .Min(point => Vector3.Distance(SpawnPoints.TruckPose(point).Position, position));
}
