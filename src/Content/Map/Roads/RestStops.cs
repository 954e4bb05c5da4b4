/*
 * Paves a stop from the road's edge outwards: slip roads whose width varies, then the plot behind
 * a turf island, with gravel along the outer edges and a rail beside the road. All rings are
 * turned towards the stop's side, so the same positive offsets serve either side.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>Paves a service area and its two slip roads, and leaves a green island between it and the road.</summary>
internal static class RestStops
{
    public static void Pave(RoadWorks works, RestStop stop)
    {
        Road road = stop.Road;
        float edge = road.Profile.HalfWidth;
        var plot = Stretch.Around(stop.Station, RestStop.Length);
        foreach (Stretch slip in stop.Slips)
        {
            Ring[] rings = works.Rings(road, slip, spacing: 4).Towards(stop.Side);
            // Width depends on the distance from the stop's middle. Where it comes to 0 both
            // points coincide, which RoadMesh.Section allows for.
            Lay(works, rings, station => [new(edge, 0), new(edge + RestStop.SlipWidthAt(station - stop.Station), 0)]);
            Highways.LayGravel(works, rings, station => edge + RestStop.SlipWidthAt(station - stop.Station));
        }

        Ring[] front = works.Rings(road, plot).Towards(stop.Side);
        Lay(works, front, _ => [new(edge + RestStop.Island, 0), new(edge + RestStop.Island + RestStop.Depth, 0)]);
        Highways.LayGravel(works, front, _ => edge + RestStop.Island + RestStop.Depth);
        works.Surface.With(RoadFinishes.Turf).Band(front, edge, edge + RestStop.Island);
        // The island is solid but is kept off the chart, so navigation shows the slip roads and
        // the plot apart from the road.
        works.Floor.Band(front, edge, edge + RestStop.Island);
        // Rail and chunk are both the plot, so the rail is built whole.
        GuardRail.Build(works, road, plot, plot, stop.Side, edge + 0.25f);
    }

    private static void Lay(RoadWorks works, Ring[] rings, Func<float, Vector2[]> section)
    {
        foreach (MeshBuilder mesh in new[] { works.Surface.With(RoadFinishes.Shoulder), works.Floor, works.Chart })
            mesh.Section(rings, section);
    }
}
