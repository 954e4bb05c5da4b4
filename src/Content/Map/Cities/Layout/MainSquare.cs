using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Cities.Layout;

/// <summary>A block that is left open, for the landmark or for the view of the water.</summary>
internal sealed class MainSquare
{
    public MainSquare(CityPlan plan, string junctionNames)
    {
        PlanJunction[] junctions = [.. junctionNames.Split(' ').Select(plan.Junction)];
        var sides = junctions.Select((from, i) => BuildingLine(plan, from, junctions[(i + 1) % junctions.Length])).ToArray();
        Plan = [.. sides.Select((side, i) => Crossing(sides[(i + sides.Length - 1) % sides.Length], side))];
        Yaw = FloorPlan.YawAlong(Plan[0], Plan[1]);
    }

    /// <summary>Along the backs of the pavements, with sharp corners.</summary>
    public Vector2[] Plan { get; }

    /// <summary>The way that one looks on entering the square from its front.</summary>
    public float Yaw { get; }

    /// <summary>A closed line inside the edge, anticlockwise from the middle of the front.</summary>
    public Centreline Ring(float inset, float cornerRadius, float spacing)
    {
        var corners = Modelling.Outline.Inset(Plan, inset);
        var start = (corners[0] + corners[1]) / 2;
        return Centreline.Through([start, .. corners[1..], corners[0], start], cornerRadius, spacing);
    }

    private static (Vector2 Point, Vector2 Heading) BuildingLine(CityPlan plan, PlanJunction from, PlanJunction to)
    {
        var heading = Vector2.Normalize(to.At - from.At);
        var street = plan.Streets.Single(street =>
            (street.From == from && Vector2.Dot(Vector2.Normalize(street.To.At - from.At), heading) > 0.99f)
            || (street.To == from && Vector2.Dot(Vector2.Normalize(street.From.At - from.At), heading) > 0.99f));
        return (from.At - Plane2.RightOf(heading) * Frontages.BuildingLine(street.Kind), heading);
    }

    private static Vector2 Crossing((Vector2 Point, Vector2 Heading) one, (Vector2 Point, Vector2 Heading) other)
    {
        var across = Plane2.RightOf(other.Heading);
        return one.Point + one.Heading * Vector2.Dot(other.Point - one.Point, across) / Vector2.Dot(one.Heading, across);
    }
}
