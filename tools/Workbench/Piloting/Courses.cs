using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Courses over the real map.</summary>
public static class Courses
{
    private const float YardKph = 12;

    /// <summary>The map's limit for trucks is 80; this is what drivers make of it.</summary>
    private const float MotorwayKph = 90;

    /// <summary>From where the truck stands, out of its plot if it is in one, to the gate of another.</summary>
    public static Course To(Plot plot)
    {
        var truck = Pilot.OnMap;
        if (RoadMap.Cities.Values.SelectMany(city => city.Plots).FirstOrDefault(IsEntering) is { } yard)
            return TurnRound(yard, RoadMap.Path(yard, plot));

        var path = RoadMap.Path(truck.Position, truck.Forward, plot);
        var first = path.Line.Start;
        var isOnLane = Vector3.Distance(first.Position, truck.Position) < 5;
        var approach = isOnLane ? [] : Centreline.Between(new RoadFrame(truck.Position.WithY(first.Position.Y), truck.Forward), first).Points;
        return new Course([.. approach.Select(point => (point, YardKph)), .. Waypoints(path)]);
    }

    public static Course Along(DrivingPath path) => new(Waypoints(path));

    /// <summary>Straight ahead of the truck, or straight behind it for a negative length.</summary>
    public static Course Straight(float metres, float kph) =>
        new([(Pilot.OnMap.Position, kph), (Pilot.OnMap.ToWorld(Vector3.UnitZ * metres), kph)]);

    /// <summary>The motorway between two neighbouring cities, from so many metres after its start.</summary>
    public static DrivingPath Motorway(string from, string to, float start = 0)
    {
        var leg = RoadMap.LegBetween(from, to);
        var lanes = RoadMap.Lanes.Of(leg.Road, leg.Ahead(Side.Right) == to ? Side.Right : Side.Left);
        while (start >= lanes[0].Line.Length)
        {
            start -= lanes[0].Line.Length;
            lanes = [.. lanes.Skip(1)];
        }

        return new DrivingPath(lanes, start);
    }

    public static Pose StartOf(DrivingPath path) => new(path.Line.Start.Position, Rotations.Look(path.Line.Start.Forward));

    private static RoadFrame GateOf(Plot plot) => RoadMap.Lanes.Outward(plot.Drive).Line.End;

    private static bool IsEntering(Plot plot) =>
        Vector3.Distance(GateOf(plot).Position, Pilot.OnMap.Position) < 25 && Vector3.Dot(GateOf(plot).Forward, Pilot.OnMap.Forward) > 0.5f;

    /// <summary>In through a gate, round a loop to the left, and out again.</summary>
    private static Course TurnRound(Plot yard, DrivingPath onwards)
    {
        var gate = GateOf(yard);
        RoadFrame[] frames =
        [
            new(Pilot.OnMap.Position.WithY(gate.Position.Y), Pilot.OnMap.Forward), gate.Shifted(0, ahead: 4), gate.Shifted(6, ahead: 26),
            gate.Shifted(-3, ahead: 35).Facing(Side.Left), gate.Shifted(-12, ahead: 26).Reversed, onwards.Line.Start,
        ];
        var loop = frames.Zip(frames.Skip(1)).SelectMany(leg => Centreline.Between(leg.First, leg.Second).Points);
        return new Course([.. loop.Select(point => (point, YardKph)), .. Waypoints(onwards)]);
    }

    private static IEnumerable<(Vector3, float)> Waypoints(DrivingPath path) => path.Waypoints.Select(point =>
        (point.Position, point.SpeedLimitKmh < DrivingPath.TruckLimitKmh ? point.SpeedLimitKmh : MotorwayKph));
}
