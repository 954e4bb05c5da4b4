using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>What every road has: lanes with their lines, shoulders, and the median between the two directions.</summary>
internal static class Carriageway
{
    private const float MedianEdge = 0.5f;

    public enum Setting
    {
        Open,

        /// <summary>On a bridge or in a tunnel: no overtaking, and no grass.</summary>
        Structure,

        /// <summary>Beside a slip road, where the edge line may be crossed.</summary>
        Slip,
    }

    public static void Lay(RoadWorks works, Ring[] rings, RoadProfile profile, Setting setting = Setting.Open)
    {
        LaneLine dashes = profile.IsUrban ? LaneLine.ShortDashes : LaneLine.LongDashes;
        LaneLine middle = profile.Median > 0 || setting == Setting.Structure ? LaneLine.Solid : dashes;
        LaneLine edge = profile.IsUrban ? LaneLine.None : setting == Setting.Slip ? LaneLine.ShortDashes : LaneLine.Solid;
        MeshBuilder mesh = works.Surface;
        foreach (Ring[] way in Sides.Both.Select(side => rings.Towards(side)))
        {
            for (int lane = 0; lane < profile.Lanes; lane++)
            {
                mesh.With(RoadFinishes.Lane(lane == 0 ? middle : dashes, lane == profile.Lanes - 1 ? edge : dashes))
                    .LaneBand(way, profile.LaneMiddle(lane), profile.LaneWidth);
            }

            mesh.With(RoadFinishes.Shoulder).Band(way, profile.LaneEdge, profile.HalfWidth);
            if (profile.Median > 0)
                mesh.With(profile.IsUrban ? RoadFinishes.Kerbstone : RoadFinishes.Shoulder)
                    .Band(way, Green(profile), profile.Median / 2);
        }

        if (profile.Median > 0)
            mesh.With(setting == Setting.Structure ? RoadFinishes.Slabs : RoadFinishes.Turf)
                .Band(rings, -Green(profile), Green(profile));
        Underlay(works, rings, -profile.HalfWidth, profile.HalfWidth);
    }

    /// <summary>Makes a band solid and puts it on the navigation display.</summary>
    public static void Underlay(RoadWorks works, Ring[] rings, float left, float right)
    {
        works.Floor.Band(rings, left, right);
        works.Chart.Band(rings, left, right);
    }

    private static float Green(RoadProfile profile) => profile.Median / 2 - MedianEdge;
}
