using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;

namespace FifthWheel.Workbench.Jobs;

/// <summary>The ways about one freight yard, in map coordinates. Within the yard, the gate is at the origin and z leads in.</summary>
public sealed class Yard(string city, int number)
{
    private const float Kph = 16;
    private const float TurningRadius = 13;

    public Plot Plot { get; } = RoadMap.Yard(city, number);

    /// <summary>In the drive, facing the job point.</summary>
    public Pose Entrance => Frame.ToWorld(new Pose(FreightYard.JobPoint with { Z = -9 }));

    private Pose Frame => new(RoadMap.Streets(city).Origin + Plot.Site.Position, Plot.Site.Rotation);

    /// <summary>A bay's place at the dock, facing out.</summary>
    public Pose Bay(int point) => Frame.ToWorld(FreightYard.Bays[point - 1]);

    public IEnumerable<(Vector3, float)> ToJobPoint(Pose truck) => Through(Local(truck), (FreightYard.JobPoint.X, FreightYard.JobPoint.Z, 0));

    /// <summary>To a standstill ahead of a waiting trailer, facing away from it.</summary>
    public IEnumerable<(Vector3, float)> AheadOf(Pose trailer, Pose truck)
    {
        var (from, row) = (Local(truck), Local(trailer).Z);
        return Through(from, (from.X + 10, row, 90), (from.X + 18, row, 90));
    }

    /// <summary>From a trailer's spot to the gate.</summary>
    public IEnumerable<(Vector3, float)> Out(Pose truck)
    {
        var from = Local(truck);
        return Through(from, (-14, from.Z, 90), (-1, from.Z - TurningRadius, 180), (-3, 2, 180));
    }

    /// <summary>In at the gate and round in a loop, to end far enough ahead of a bay to reverse straight in.</summary>
    public IEnumerable<(Vector3, float)> RoundTo(int point)
    {
        const float Apex = 72;
        float bay = FreightYard.Bays[point - 1].Position.X;
        float side = bay > 10 ? -1 : 1;
        return Through(
            (3, 2, 0),
            (3, 12, 0),
            (bay + 2 * side * TurningRadius, Apex - TurningRadius, 0),
            (bay + side * TurningRadius, Apex, -90 * side),
            (bay, Apex - TurningRadius, 180),
            (bay, 30, 180));
    }

    /// <summary>From a bay straight out, for another try.</summary>
    public IEnumerable<(Vector3, float)> OutOf(int point, Pose truck) => Through(Local(truck), (FreightYard.Bays[point - 1].Position.X, 36, 180));

    private (float X, float Z, float Yaw) Local(Pose onMap)
    {
        var pose = Frame.ToLocal(onMap);
        return (pose.Position.X, pose.Position.Z, pose.Rotation.ToEuler().Y);
    }

    private IEnumerable<(Vector3, float)> Through(params (float X, float Z, float Yaw)[] places)
    {
        var frames = places.Select(place => Frame.ToWorld(new Pose(new Vector3(place.X, 0, place.Z), place.Yaw)))
            .Select(pose => new RoadFrame(pose.Position, pose.Forward)).ToList();
        return frames.Zip(frames.Skip(1)).SelectMany(leg => Centreline.Between(leg.First, leg.Second).Points).Select(point => (point, Kph));
    }
}
