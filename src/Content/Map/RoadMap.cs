using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Lanes;

namespace FifthWheel.Content.Map;

/// <summary>
/// The one road graph from which the whole map derives. It is worked out on first use and never changes. Map coordinates are
/// those below the scene's "Map" root, which moves as the truck is recentred.
/// </summary>
public static class RoadMap
{
    private static readonly Lazy<Dictionary<string, StreetPlan>> LazyCities =
        new(() => CityPlans.All.ToDictionary(plan => plan.Name, plan => new StreetPlan(plan)));

    private static readonly Lazy<LegCourse[]> LazyCourses = new(() => [.. LegDesigns.All.Select(leg => new LegCourse(leg, Cities))]);
    private static readonly Lazy<Ground> LazyGround = new(() => new Ground(Courses, Cities.Values));
    private static readonly Lazy<LaneNetwork> LazyLanes = new(() => new LaneNetwork(Cities, Legs));

    public static IReadOnlyDictionary<string, StreetPlan> Cities => LazyCities.Value;

    public static IReadOnlyList<LegCourse> Courses => LazyCourses.Value;

    public static Ground Ground => LazyGround.Value;

    public static IReadOnlyList<Leg> Legs => Ground.Legs;

    public static IEnumerable<LegPiece> Pieces => Legs.SelectMany(leg => leg.Pieces);

    public static LaneNetwork Lanes => LazyLanes.Value;

    public static StreetPlan Streets(string city) => Cities[city];

    public static Leg LegBetween(string one, string other) => Legs.Single(leg => leg.Link == Atlas.LinkBetween(one, other));

    public static Plot Yard(string city, int number) => Cities[city].Yards.Single(yard => yard.Site.Number == number);

    /// <summary>The quickest way from the gate of one plot to the gate of another.</summary>
    public static DrivingPath Path(Plot from, Plot to) => new(LaneNetwork.Search(Lanes.Inward(from.Drive), Lanes.Outward(to.Drive)));

    /// <summary>The quickest way to the gate of a plot for a vehicle on or near a road, in map coordinates.</summary>
    public static DrivingPath Path(Vector3 position, Vector3 forward, Plot to)
    {
        (Lane lane, float station) = Lanes.Nearest(position, forward);
        return new DrivingPath(LaneNetwork.Search(lane, Lanes.Outward(to.Drive)), station);
    }

    /// <summary>The way of a job's route, from a yard of its first city to a yard of its last.</summary>
    public static DrivingPath Path(Journey journey, int startYard, int deliveryYard)
    {
        Lane[] stops =
        [
            Lanes.Inward(Yard(journey.From, startYard).Drive),
            .. journey.Cities.Zip(journey.Cities.Skip(1), (city, next) => Lanes.Outward(Cities[city].Exits[next])),
            Lanes.Outward(Yard(journey.To, deliveryYard).Drive),
        ];
        return new DrivingPath([stops[0], .. stops.Zip(stops.Skip(1), LaneNetwork.Search).SelectMany(lanes => lanes.Skip(1))]);
    }
}
