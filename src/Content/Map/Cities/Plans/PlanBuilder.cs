/*
 * Collects points, streets, gates, sites and rivers, and turns the names into linked records in
 * Build. A site step also adds its own end point and the drive to it, so its starting point must
 * be there already; streets and gates may name points that come later. Build runs last, because
 * signals and gate directions depend on the whole street list.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Map.Cities.Plans;

/// <summary>Puts a plan together from named points and runs of streets such as "A B C".</summary>
internal sealed class PlanBuilder(Enums.Cities city)
{
    /// <summary>Long enough for a rig to stand straight between the junction and the gate.</summary>
    private const float DriveLength = 44;

    private readonly Dictionary<string, Vector2> points = [];
    private readonly List<(string From, string To, StreetKind Kind)> streets = [];
    private readonly List<(Enums.Cities Neighbour, string End)> gates = [];
    private readonly List<(SiteKind Kind, int Number, string End, float Heading)> sites = [];
    private readonly List<PlanRiver> rivers = [];

    public PlanBuilder Points(params (string Name, float East, float North)[] named)
    {
        foreach (var (name, east, north) in named)
            points.Add(name, new Vector2(east, north));
        return this;
    }

    public PlanBuilder Avenues(params string[] runs) => Runs(StreetKind.Avenue, runs);

    public PlanBuilder Streets(params string[] runs) => Runs(StreetKind.Street, runs);

    public PlanBuilder Gate(string end, Enums.Cities neighbour)
    {
        gates.Add((neighbour, end));
        return this;
    }

    public PlanBuilder River(float width, params Vector2[] corners)
    {
        rivers.Add(new PlanRiver(width, corners));
        return this;
    }

    /// <summary>
    /// Yards are numbered in call order from 1, so swapping two calls swaps "Yard1" and "Yard2".
    /// </summary>
    public PlanBuilder Yard(string from, float heading) =>
        Site(SiteKind.Yard, sites.Count(site => site.Kind == SiteKind.Yard) + 1, from, heading);

    public PlanBuilder Garage(string from, float heading) => Site(SiteKind.Garage, 0, from, heading);

    public PlanBuilder Services(string from, float heading) => Site(SiteKind.Services, 0, from, heading);

    public CityPlan Build()
    {
        var junctions = points.ToDictionary(p => p.Key, p => new PlanJunction(p.Key, p.Value, NeedsSignals(p.Key)));
        return new CityPlan(
            city,
            [.. junctions.Values],
            [.. streets.Select(street => new PlanStreet(junctions[street.From], junctions[street.To], street.Kind))],
            [.. gates.Select(gate => new PlanGate(gate.Neighbour, junctions[gate.End], Outward(gate.End)))],
            [.. sites.Select(site => new PlanSite(site.Kind, site.Number, junctions[site.End], site.Heading))],
            rivers);
    }

    private PlanBuilder Runs(StreetKind kind, string[] runs)
    {
        // "A B C" is paired with itself shifted by one, giving A to B and B to C; a run that ends
        // on its first name closes a ring.
        foreach (var names in runs.Select(run => run.Split(' ')))
            streets.AddRange(names.Zip(names.Skip(1), (from, to) => (from, to, kind)));
        return this;
    }

    private PlanBuilder Site(SiteKind kind, int number, string from, float heading)
    {
        string end = number > 0 ? $"{kind}{number}" : kind.ToString();
        var (sin, cos) = float.SinCos(float.DegreesToRadians(heading));
        // Heading is clockwise from north, so sine goes east and cosine north: 90 gives (44, 0).
        // Add throws on a taken name, which limits a plan to one garage and one services site.
        points.Add(end, points[from] + new Vector2(sin, cos) * DriveLength);
        streets.Add((from, end, StreetKind.Drive));
        sites.Add((kind, number, end, heading));
        return this;
    }

    /// <summary>
    /// Drives don't count, so a through street with a yard on it has two arms and no signals.
    /// </summary>
    private bool NeedsSignals(string name) =>
        streets.Count(street => street.Kind != StreetKind.Drive && (street.From == name || street.To == name)) >= 3;

    private Vector2 Outward(string end)
    {
        // A gate's end must have exactly one street, drives included, or Single throws. The result
        // points from the inner end to the rim: from (-230, -70) to (-420, -70) gives (-1, 0).
        var (from, to, _) = streets.Single(street => street.From == end || street.To == end);
        return Vector2.Normalize(points[end] - points[from == end ? to : from]);
    }
}
