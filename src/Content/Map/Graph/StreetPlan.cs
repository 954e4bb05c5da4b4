using FifthWheel.Content.Map.Cities.Plans;

namespace FifthWheel.Content.Map.Graph;

/// <summary>
/// One city's part of the road graph, laid out from its plan. It is in the city's own coordinates: the centre is the origin, x is
/// east, z is north, and the asphalt is at y = 0 everywhere.
/// </summary>
[Shared]
public sealed class StreetPlan
{
    /// <summary>The grass between the streets; whatever a city lays on top of it belongs at 0 or above.</summary>
    public const float GrassLevel = -0.08f;

    /// <summary>The ground is flat this far from the centre on both axes. The roads to the neighbours start on that edge.</summary>
    public const float HalfSize = 480;

    private const float PointSpacing = 8;

    public StreetPlan(CityPlan plan)
    {
        City = plan.Name;
        Origin = Atlas.Cities[City];
        Dictionary<PlanJunction, Junction> junctions = plan.Junctions
            .Except(plan.Sites.Select(site => site.Junction))
            .ToDictionary(junction => junction, junction => new Junction(junction.At, junction.Signals));
        Junctions = [.. junctions.Values];

        foreach (PlanStreet street in plan.Streets)
        {
            Road road =
                AddRoad($"{street.From.Name}-{street.To.Name}", ProfileOf(street.Kind), junctions[street.From], street.To.At);
            if (plan.Sites.FirstOrDefault(site => site.Junction == street.To) is { } site)
                Plots.Add(new Plot(site, road));
            else
                junctions[street.To].Arms.Add(new Arm(road, isStart: false));
        }

        foreach (PlanGate gate in plan.Gates)
        {
            string neighbour = gate.Neighbour.ToString();
            Vector2 toEdge = (new Vector2(HalfSize) - Vector2.Abs(gate.Junction.At)) / Vector2.Abs(gate.Outward);
            Vector2 end = gate.Junction.At + gate.Outward * MathF.Min(toEdge.X, toEdge.Y);
            Exits[neighbour] = AddRoad($"To{neighbour}", Atlas.LinkBetween(City, neighbour).Profile, junctions[gate.Junction], end);
        }

        Junctions.ForEach(junction => junction.Lay());
        Junctions.ForEach(junction => junction.DrawCorners());
        Rivers = [.. plan.Rivers.Select(Dig)];
        foreach ((Road road, River river) in Roads.SelectMany(road => Rivers.Select(river => (road, river))))
            road.Bridges.AddRange(
                Stretch.Where(road.Start, road.End, station => river.DistanceTo(road.At(station).Position.Flat()) < 4));
    }

    public string City { get; }

    /// <summary>The centre on the map.</summary>
    public Vector3 Origin { get; }

    public List<Junction> Junctions { get; }

    /// <summary>The streets, the drives and the exits.</summary>
    public List<Road> Roads { get; } = [];

    /// <summary>The road out to each neighbouring city. It starts at a junction and ends on the edge of the flat ground.</summary>
    public Dictionary<string, Road> Exits { get; } = [];

    public List<Plot> Plots { get; } = [];

    public List<River> Rivers { get; }

    public IEnumerable<Plot> Yards => Plots.Where(plot => plot.Site.Kind == SiteKind.Yard);

    /// <summary>Metres from a point to the nearest pavement's back edge, plot or river bank; negative on any of them.</summary>
    public float Clearance(Vector2 point)
    {
        float least = float.MaxValue;
        foreach (Road road in Roads)
        {
            // No point of a road is farther from its middle than half its length.
            float bound = Vector2.Distance(road.Line.Points[road.Line.Points.Count / 2].Flat(), point) - road.Line.Length / 2 - 25;
            if (bound < least)
                least = MathF.Min(
                    least, road.Line.Nearest(point).Distance - MathF.Max(road.Profile.OuterWidth, road.Profile.HalfWidth + 3));
        }

        foreach (Junction junction in Junctions)
        {
            if (Vector2.Distance(junction.Position, point) < least + 70)
                least = junction.Corners.Aggregate(least, (soFar, corner) => MathF.Min(soFar, corner.DistanceTo(point)));
        }

        least = Rivers.Aggregate(least, (soFar, river) => MathF.Min(soFar, river.DistanceTo(point)));
        return Plots.Aggregate(least, (soFar, plot) => MathF.Min(soFar, plot.DistanceTo(point)));
    }

    private static River Dig(PlanRiver river)
    {
        Centreline line = Centreline.Through(river.Corners, radius: 220, spacing: 20);
        return new River(line.Moved(Vector3.UnitY * (GrassLevel - River.Freeboard)), river.Width, Valley: 240);
    }

    private static RoadProfile ProfileOf(StreetKind kind) => kind switch
    {
        StreetKind.Avenue => RoadProfile.Avenue,
        StreetKind.Street => RoadProfile.Street,
        _ => RoadProfile.Drive,
    };

    private Road AddRoad(string name, RoadProfile profile, Junction from, Vector2 to)
    {
        var road = new Road(name, profile, Centreline.Through([from.Position, to], radius: 0, PointSpacing));
        from.Arms.Add(new Arm(road, isStart: true));
        Roads.Add(road);
        return road;
    }
}
