using FifthWheel.Content.Map.Cities.Plans;

namespace FifthWheel.Content.Map.Graph;

/// <summary>A city's site with the drive that ends at its gate.</summary>
[Shared]
public sealed record Plot(PlanSite Site, Road Drive)
{
    /// <summary>The middle of the gate, facing in.</summary>
    public RoadFrame Gate => Drive.Line.End;

    /// <summary>Metres from a point to the site's rectangle; negative inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Plane2.DistanceToBox(Gate.Measure(point) - new Vector2(0, Site.Size.Y / 2), Site.Size / 2);
}
