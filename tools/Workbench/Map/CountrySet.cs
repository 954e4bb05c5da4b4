/*
 * Takes pictures of the first leg with a shared MapStage: the same fields by day and by night,
 * then the first power line from 120 m and 700 m before it.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Workbench.Gallery;

namespace FifthWheel.Workbench.Map;

/// <summary>The open country of the first leg: its fields by day and by night, and a power line seen from near and far.</summary>
internal sealed class CountrySet : IGallerySet
{
    public string Name => "country";

    public void Shoot(Studio studio)
    {
        var stage = MapStage.ForPictures(studio);
        Leg leg = RoadMap.Legs[0];
        Road road = leg.Road;
        float lane = road.Profile.LaneMiddle(road.Profile.Lanes - 1);
        // Two fifths of the way between 150 m from the start and 420 m from the end: on a road of
        // 10,000 m, 3,922 m. The margin keeps the target, 400 m further on, on the road.
        float fields = float.Lerp(150, road.Line.Length - 420, 0.4f);
        foreach (var (time, hour) in (ReadOnlySpan<(string, float)>)[("day", 10.5f), ("night", 22.5f)])
        {
            studio.Sky.Hour = hour;
            studio.Sky.Refresh();
            stage.View(studio, $"fields-{time}", road.At(fields).Point(lane, 30), road.At(fields + 400).Point(60, 0));
        }

        // The loop above ends at night, so the daylight has to be set again.
        studio.Sky.Hour = 10.5f;
        studio.Sky.Refresh();
        foreach ((PowerLine line, float station) in leg.Course.Placed<PowerLine>().Take(1))
        {
            foreach (var (name, back) in (ReadOnlySpan<(string, float)>)[("near", 120f), ("far", 700f)])
                stage.View(studio, $"power-line-{name}", road.At(station - back).Point(lane, 3), road.At(station).Point(0, 25));
        }
    }
}
