using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;

namespace FifthWheel.Content.Map.Land;

/// <summary>The open ground that a feature stands on: all within a radius of a line. No wood grows there.</summary>
public sealed record Clearing(Feature Feature, Vector2 From, Vector2 To, float Radius)
{
    private const float PowerLineReach = 780;
    private const float TurbineSpacing = 130;

    /// <summary>Buildings need level ground and no crops around them.</summary>
    public bool IsSettled => Feature is Farm or Village;

    /// <summary>How much farther the woods keep back, so that it can be seen from the road.</summary>
    public float View => Feature is Village ? 150 : IsSettled ? 70 : 0;

    public Vector2 Middle => (From + To) / 2;

    public Centreline Line => new([From.AtHeight(0), To.AtHeight(0)]);

    public static Clearing? For(Feature feature, RoadFrame road)
    {
        Clearing Strip(Vector2 middle, float degrees, float reach, float radius)
        {
            Vector2 half = Plane2.Heading(road.Yaw + degrees) * reach;
            return new Clearing(feature, middle - half, middle + half, radius);
        }

        return feature switch
        {
            Farm farm => Strip(road.Point(farm.Offset).Flat(), 0, 1, 42),
            Village village => Strip(road.Point(village.Offset).Flat(), 0, 95, 52),
            WindFarm farm => Strip(road.Point(farm.Offset).Flat(), 0, farm.Turbines * TurbineSpacing / 2, 70),
            PowerLine line => Strip(road.Position.Flat(), line.Angle, PowerLineReach, 24),
            Overpass => Strip(road.Position.Flat(), 90, Overpasses.Reach - 30, 18),
            Services => Strip(road.Position.Flat(), 0, RestStop.Length / 2, 80),
            _ => null,
        };
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Distance(Vector2.Lerp(From, To, Plane2.NearestShare(From, To, point)), point) - Radius;
}
