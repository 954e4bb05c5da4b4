/*
 * Takes a series of pictures of each leg through one MapStage, which loads the chunks around each
 * eye. Two local functions place the camera: View looks along the road from a point beside or
 * above it, and Admire looks from over the road at something that stands off it. Picture names
 * begin with the road's name.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Workbench.Gallery;

namespace FifthWheel.Workbench.Map;

/// <summary>Each leg from a truck's cab, all the way along, and its bridges, tunnels and service areas from the air.</summary>
internal sealed class LegSet : IGallerySet
{
    private const int Views = 6;
    private const float EyeHeight = 2.9f;

    public string Name => "leg";

    public void Shoot(Studio studio)
    {
        var stage = MapStage.ForPictures(studio);
        foreach (Leg leg in RoadMap.Legs)
        {
            Road road = leg.Road;
            // The target lies ahead, 2 m up and at most 6 m to the right. A view from 130 m out
            // therefore looks back at the road, while one from the lane looks straight along it.
            void View(string name, float station, float right, float up, float ahead) => stage.View(
                studio, $"{road.Name}-{name}", road.At(station).Point(right, up),
                road.At(station + ahead).Point(MathF.Min(right, 6), 2));

            void Admire(string name, float station, float offset) =>
                stage.View(studio, $"{road.Name}-{name}", road.At(station - 150).Point(0, 7), road.At(station).Point(offset));

            float lane = road.Profile.LaneMiddle(road.Profile.Lanes - 1);
            // Six views spread evenly, the first at 150 m and the last 420 m before the end.
            for (int i = 0; i < Views; i++)
                View($"road{i + 1}", float.Lerp(150, road.Line.Length - 420, i / (Views - 1f)), lane, EyeHeight, 70);
            foreach (Stretch bridge in road.Bridges)
                View($"bridge{road.Bridges.IndexOf(bridge) + 1}", bridge.Middle - 110, 130, 14, 110);
            foreach (Stretch tunnel in road.Tunnels)
            {
                View("portal", tunnel.From - 70, lane, EyeHeight, 70);
                // From 110 m before the far end, looking at a point 40 m short of it.
                View("tunnel", tunnel.To - 110, lane, EyeHeight, 70);
            }

            foreach (RestStop stop in leg.RestStops.Take(1))
                View("services", stop.Station - 210, 30, 32, 190);
            foreach ((Village village, float station) in leg.Course.Placed<Village>().Take(1))
                Admire("village", station, village.Offset);
            foreach ((Lake lake, float station) in leg.Course.Placed<Lake>())
                Admire("lake", station, lake.Offset);
            foreach ((_, float station) in leg.Course.Placed<Overpass>().Take(1))
                View("overpass", station - 75, lane, EyeHeight, 70);
        }
    }
}
