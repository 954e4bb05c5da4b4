using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>Every lane of the map, joined end to start.</summary>
[Shared]
public sealed class LaneNetwork
{
    /// <summary>Turns swing wider than a circle would, to keep a trailer's wheels off the kerb.</summary>
    public const float TurnFullness = 0.7f;

    private const float TurningKmh = 25;

    private readonly Dictionary<(Road, Side), List<Lane>> byRoad = [];
    private readonly List<Lane> all = [];

    public LaneNetwork(IReadOnlyDictionary<string, StreetPlan> cities, IReadOnlyList<Leg> legs)
    {
        foreach (StreetPlan city in cities.Values)
        {
            city.Roads.ForEach(road => AddRoad(road, city.Origin, [(city.City, road.Open)]));
            city.Junctions.ForEach(junction => AddJunction(junction, city.City));
        }

        foreach (Leg leg in legs)
        {
            AddRoad(leg.Road, Vector3.Zero, [.. leg.Pieces.Select(piece => (piece.Name, piece.Stretch))]);
            foreach (Side side in Sides.Both)
            {
                string ahead = leg.Ahead(side);
                string behind = leg.Link.Other(ahead);
                Outward(cities[behind].Exits[ahead]).Next.Add(Of(leg.Road, side)[0]);
                Of(leg.Road, side)[^1].Next.Add(Inward(cities[ahead].Exits[behind]));
            }
        }
    }

    public IReadOnlyList<Lane> All => all;

    /// <summary>The lanes on one side of a road, in driving order.</summary>
    public IReadOnlyList<Lane> Of(Road road, Side side) => byRoad[(road, side)];

    /// <summary>The lane of a drive or an exit that leaves its junction.</summary>
    public Lane Outward(Road stub) => Of(stub, Side.Right)[0];

    /// <summary>The lane of a drive or an exit that runs towards its junction.</summary>
    public Lane Inward(Road stub) => Of(stub, Side.Left)[0];

    /// <summary>The lane nearest to a place that runs roughly the given way, and the station on it.</summary>
    public (Lane Lane, float Station) Nearest(Vector3 position, Vector3 forward)
    {
        const float WrongWayPenalty = 12;
        return all
            .Select(lane => (Lane: lane, Near: lane.Line.Nearest(position.Flat())))
            .OrderBy(found =>
                found.Near.Distance - WrongWayPenalty * Vector3.Dot(found.Lane.Line.At(found.Near.Station).Forward, forward))
            .Select(found => (found.Lane, found.Near.Station))
            .First();
    }

    /// <summary>The quickest run of lanes from one to another, both included; empty when there is none.</summary>
    public static List<Lane> Search(Lane from, Lane to)
    {
        Dictionary<Lane, Lane?> cameFrom = [];
        var open = new PriorityQueue<(Lane Lane, Lane? Before), float>([((from, null), 0)]);
        while (!cameFrom.ContainsKey(to) && open.TryDequeue(out (Lane Lane, Lane? Before) step, out float time))
        {
            if (cameFrom.TryAdd(step.Lane, step.Before))
                step.Lane.Next.ForEach(next => open.Enqueue((next, step.Lane), time + next.Line.Length / next.SpeedLimitKmh));
        }

        List<Lane> lanes = [];
        for (Lane? lane = cameFrom.ContainsKey(to) ? to : null; lane is not null; lane = cameFrom[lane])
            lanes.Insert(0, lane);
        return lanes;
    }

    private void AddRoad(Road road, Vector3 origin, (string Chunk, Stretch Stretch)[] pieces)
    {
        foreach (Side side in Sides.Both)
        {
            List<Lane> lanes = byRoad[(road, side)] = [];
            foreach ((string chunk, Stretch stretch) in side == Side.Right ? pieces : pieces.Reverse())
            {
                (float from, float to) = side == Side.Right ? (stretch.From, stretch.To) : (stretch.To, stretch.From);
                Centreline line = road.Line.Part(from, to, road.Profile.CarriagewayMiddle, LegCourse.PointSpacing).Moved(origin);
                var lane = new Lane($"{road.Name} {side}", chunk, line, road.Profile);
                lanes.LastOrDefault()?.Next.Add(lane);
                lanes.Add(lane);
            }

            all.AddRange(lanes);
        }
    }

    private void AddJunction(Junction junction, string city)
    {
        foreach (Arm from in junction.Arms)
        {
            Lane arriving = from.IsStart ? Inward(from.Road) : Outward(from.Road);
            foreach (Arm to in junction.Arms.Where(arm => arm != from))
            {
                Lane leaving = to.IsStart ? Outward(to.Road) : Inward(to.Road);
                Side? turn = from.TurnInto(to);
                Centreline line = Centreline.Between(arriving.Line.End, leaving.Line.Start, TurnFullness, steps: 16);
                var link = new Lane($"{from.Road.Name} to {to.Road.Name}", city, line, from.Road.Profile)
                {
                    Junction = junction,
                    IsPrivate = arriving.IsPrivate || leaving.IsPrivate,
                    Turn = turn,
                    SpeedLimitKmh = MathF.Min(turn is null ? arriving.SpeedLimitKmh : TurningKmh, leaving.SpeedLimitKmh),
                };
                link.Next.Add(leaving);
                arriving.Next.Add(link);
                all.Add(link);
            }

            // Cars turn only from the lane on that side, so a bend that counted as a turn would strand the other lane.
            if (arriving.Next.Where(link => !link.IsPrivate).ToList() is [var only])
                only.Turn = null;
        }
    }
}
