/*
 * Registers builders for the nodes that draw and describe a job's route. Between maps each two- or
 * three-city name to the journeys that use it, and both Previews and Register read it. The
 * builders run a lane search or take a leg's lanes, and AddSegment turns the result into a node
 * with navigation data, a spline and a ribbon. Along a journey A-B-C, the pieces follow one
 * another as A's yard to its exit, A-B, A-B-C, B-C, and C's exit to its yard, each starting on the
 * lane after the last one's end.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Game.World.Streaming;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>
/// The pieces from which a job's route is put together: one for each city, with the ways between its yards and its exits; one for
/// each direction of each leg; and one for each way through a city.
/// </summary>
public static class RoutePieces
{
    private const float RibbonHalfWidth = 3.6f;
    /// <summary>
    /// Distance along the line from one chevron to the next.
    /// </summary>
    private const float ChevronSpacing = 40;

    /// <summary>Pieces are named by the two or three cities that they join, in order.</summary>
    private static readonly ILookup<string, Journey> Between = Journey.All
        .SelectMany(journey => Runs(journey, 2).Concat(Runs(journey, 3)).Select(name => (name, journey)))
        .ToLookup(use => use.name, use => use.journey);

    /// <summary>
    /// Starts and destinations are gathered separately, so the pairing is lost: journeys A to C and
    /// B to D give [A, B] and [C, D]. The pairs are kept in each segment's NavigateTo.
    /// </summary>
    public static List<NavigationPath.NavItemPreview> Previews() =>
        [.. Between.Select(piece =>
            new NavigationPath.NavItemPreview(piece.Key, Keys(piece.Select(j => j.From)), Keys(piece.Select(j => j.To))))];

    /// <summary>
    /// Only the builders touch RoadMap; the names come from Atlas and the journeys, so finding them
    /// does not need the road graph.
    /// </summary>
    internal static void Register()
    {
        foreach (string city in Atlas.Cities.Keys)
            KeyedAssets.Register(MapAssets.RoutePiece(city), () => BuildCity(RoadMap.Streets(city)));
        foreach (IGrouping<string, Journey> piece in Between)
            KeyedAssets.Register(MapAssets.RoutePiece(piece.Key), () => BuildBetween(piece.Key, piece));
    }

    /// <summary>
    /// A journey of three cities A, B, C gives A-B and B-C for length 2, and A-B-C for length 3.
    /// One of two cities gives nothing for length 3, as the range is then empty.
    /// </summary>
    private static IEnumerable<string> Runs(Journey journey, int length) =>
        Enumerable.Range(0, journey.Cities.Count - length + 1)
            .Select(first => string.Join('-', journey.Cities.Skip(first).Take(length)));

    /// <summary>
    /// Enum.Parse throws for a name that is not a member of Enums.Cities, so the atlas and the enum
    /// must agree on spelling and case.
    /// </summary>
    private static List<Enums.Cities> Keys(IEnumerable<string> cities) => [.. cities.Distinct().Select(Enum.Parse<Enums.Cities>)];

    private static Node BuildCity(StreetPlan city)
    {
        Node root = LaneSplines.Root(city.City, city.Origin, isCity: true);
        LaneNetwork lanes = RoadMap.Lanes;
        // Each yard is paired with each exit and gets a segment either way, so two yards and three
        // exits make twelve segments.
        foreach ((Plot yard, (string neighbour, Road exit)) in
            city.Yards.SelectMany(yard => city.Exits.Select(exit => (yard, exit))))
        {
            // Only journeys that begin or end here count; those passing through belong to a
            // three-city piece. Cities[1] and Cities[^2] exist because a journey has at least two
            // cities.
            IEnumerable<Journey> leaving = Journey.All.Where(journey => journey.From == city.City && journey.Cities[1] == neighbour);
            IEnumerable<Journey> arriving = Journey.All.Where(journey => journey.To == city.City && journey.Cities[^2] == neighbour);
            int area = yard.Site.Number;
            AddSegment(root, $"{area} to {neighbour}", LaneNetwork.Search(lanes.Inward(yard.Drive), lanes.Outward(exit)),
                leaving, city.Origin, area);
            AddSegment(root, $"{neighbour} to {area}", LaneNetwork.Search(lanes.Inward(exit), lanes.Outward(yard.Drive)),
                arriving, city.Origin, area);
        }

        return root;
    }

    private static Node BuildBetween(string name, IEnumerable<Journey> journeys)
    {
        // Undoes the join in Runs, so a city's name must not contain a hyphen.
        string[] cities = name.Split('-');
        StreetPlan second = RoadMap.Streets(cities[1]);
        Leg leg = RoadMap.LegBetween(cities[0], cities[1]);
        // Three cities mean the way through the middle one, from exit to exit. Two mean the leg
        // itself: its right-hand lanes run towards Link.To, so the reverse piece takes the
        // left-hand ones.
        IReadOnlyList<Lane> lanes = cities is [string from, _, string to]
            ? LaneNetwork.Search(RoadMap.Lanes.Inward(second.Exits[from]), RoadMap.Lanes.Outward(second.Exits[to]))
            : RoadMap.Lanes.Of(leg.Road, leg.Link.To == second.City ? Side.Right : Side.Left);
        Node root = LaneSplines.Root(name, second.Origin, isCity: false);
        AddSegment(root.AddChild("Way"), name, lanes, journeys, second.Origin, area: 0);
        return root;
    }

    /// <summary>
    /// Groups the journeys by first city, so A to C, A to D and B to C become A: [C, D] and B: [C].
    /// The origin must be the one given to the root, since spline and ribbon are both placed
    /// relative to it.
    /// </summary>
    private static void AddSegment(
        Node parent, string name, IReadOnlyList<Lane> lanes, IEnumerable<Journey> journeys, Vector3 origin, int area)
    {
        Centreline line = new DrivingPath(lanes).Line;
        Node segment = parent.AddChild(name).With(new NavigationInfo
        {
            NavigateTo = [.. journeys.GroupBy(j => j.From, j => j.To)
                .Select(ways => new NavigationInfo.Navigate(Enum.Parse<Enums.Cities>(ways.Key), Keys(ways)))],
            Path = area,
            Length = line.Length,
        });
        LaneSplines.Add(segment.AddChild("Spline"), line, origin);
        segment.AddChild(new Node("Ribbon") { Layer = Layers.Navigation })
            .Add(new MeshRenderer(Ribbon(line, origin), Materials.Unlit) { Shadows = ShadowCasting.Off });
    }

    private static Mesh Ribbon(Centreline line, Vector3 origin)
    {
        var mesh = new MeshBuilder();
        var whole = new Stretch(0, line.Length);
        // The chevrons lie at 0.9, above the ribbon's 0.5, so that the ribbon does not hide them.
        mesh.With(Finish.Matte(0xFFA51F)).Band(
            line.Rings(whole, origin, spacing: 5), -RibbonHalfWidth, RibbonHalfWidth, height: 0.5f);
        mesh.With(Finish.Matte(0xFFFFFF));
        // A chevron reaches 4 ahead of its station and 3 behind, so the stretch is drawn in by 8
        // to keep them off the ends. The tip points the way the lanes run.
        foreach (RoadFrame frame in whole.Grown(-8).Every(ChevronSpacing)
            .Select(station => line.At(station).Moved(-origin).Shifted(0, 0.9f)))
            mesh.Polygon(
                [frame.Point(0, 0, 4), frame.Point(2.8f, 0, -3), frame.Point(0, 0, -1), frame.Point(-2.8f, 0, -3)], Vector3.UnitY);
        return mesh.ToMesh("Route");
    }
}
