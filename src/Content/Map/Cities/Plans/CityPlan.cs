using FifthWheel.Game.Core;

namespace FifthWheel.Content.Map.Cities.Plans;

public enum StreetKind
{
    /// <summary>Two lanes each way and a median; carries the through traffic.</summary>
    Avenue,

    /// <summary>One lane each way.</summary>
    Street,

    /// <summary>The stub from a junction to a site's gate.</summary>
    Drive,
}

/// <summary>A point where streets meet, bend or end.</summary>
public sealed record PlanJunction(string Name, Vector2 At, bool Signals);

/// <summary>A straight street between two junctions.</summary>
public sealed record PlanStreet(PlanJunction From, PlanJunction To, StreetKind Kind);

/// <summary>The end of an avenue at the rim, where the road to a neighbour goes on along <paramref name="Outward"/>.</summary>
public sealed record PlanGate(Enums.Cities Neighbour, PlanJunction Junction, Vector2 Outward);

/// <summary>Water along a line whose corners are rounded off. Streets that cross it get a bridge.</summary>
public sealed record PlanRiver(float Width, Vector2[] Corners);

/// <summary>
/// A city's streets and sites. City space is flat with the carriageway at y = 0; a point's X is east and its Y north.
/// </summary>
public sealed record CityPlan(
    Enums.Cities City,
    IReadOnlyList<PlanJunction> Junctions,
    IReadOnlyList<PlanStreet> Streets,
    IReadOnlyList<PlanGate> Gates,
    IReadOnlyList<PlanSite> Sites,
    IReadOnlyList<PlanRiver> Rivers)
{
    /// <summary>Everything of a city lies within this many metres of its centre, on both axes.</summary>
    public const float Reach = 420;

    public string Name => City.ToString();

    public IEnumerable<PlanSite> Yards => Sites.Where(site => site.Kind == SiteKind.Yard);

    public PlanSite Garage => Sites.Single(site => site.Kind == SiteKind.Garage);

    public PlanJunction Junction(string name) => Junctions.Single(junction => junction.Name == name);
}
