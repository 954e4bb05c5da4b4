using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Watches a course ahead of the pilot for red lights and for cars. Its verdict is meant for <see cref="Pilot.SpeedCap"/>.</summary>
public sealed class Lookout(Pilot pilot, Course course)
{
    private const float GlanceSeconds = 0.1f;
    private const float SignalSearchSeconds = 3;
    private const float Stride = 2;

    /// <summary>Metres from the truck's middle to its bumper, and from there to where it stops.</summary>
    private const float Nose = 4, Room = 3;

    // Metres a second squared: what it plans with, and the most that it will do for a light that has only just changed.
    private const float Braking = 1.6f, HardestBraking = 3;

    private readonly Node map = Scene.Require("Map");
    private List<TrafficLights.TrafficLightProps> signals = [];
    private float nextGlance;
    private float nextSearch;
    private float cap;

    /// <summary>In km/h.</summary>
    public float SpeedCap()
    {
        if (Time.Now >= nextSearch)
        {
            nextSearch = Time.Now + SignalSearchSeconds;
            signals = [.. Scene.FindComponents<TrafficLights>().SelectMany(junction => junction.lightGroup).SelectMany(group => group.lights)
                .Select(light => light.props).Where(props => Vector3.Distance(props.obs.Position, SceneRegistry.truck.Position) < 200)];
        }

        if (Time.Now >= nextGlance)
            (nextGlance, cap) = (Time.Now + GlanceSeconds, 3.6f * MathF.Sqrt(2 * Braking * MathF.Max(0, FreeMetres() - Room)));
        return cap;
    }

    private float FreeMetres()
    {
        float speed = MathF.Abs(SceneRegistry.truckController.speed);
        float sight = speed * speed / (2 * Braking) + 4 * Room;
        for (float metres = 0; metres < sight; metres += Stride)
        {
            var point = map.PointToWorld(course.At(pilot.Station + Nose + metres));
            bool canStop = speed * speed <= 2 * HardestBraking * (metres + Stride / 2);
            if (canStop && signals.Exists(signal => Bars(signal, point))
                || PhysicsWorld.OverlapSphere(point + Vector3.UnitY, 1.4f, LayerMask.Of(Layers.Traffic)).Count > 0)
            {
                return metres;
            }
        }

        return float.PositiveInfinity;
    }

    private static bool Bars(TrafficLights.TrafficLightProps signal, Vector3 point)
    {
        if (!signal.obs.Exists() || signal.green.Active)
            return false;

        var across = signal.obs.PointToLocal(point);
        return MathF.Abs(across.Z) <= Stride / 2 && MathF.Abs(across.X) <= signal.obs.Require<BoxCollider>().Size.X / 2;
    }
}
