/*
 * Goes through the arms of a city's signalled junctions and puts up a board for traffic arriving
 * on each. The lane network finds the way from the arriving lane to each city exit, and the first
 * turn on that way gives the arrow. An arm left with no exits to show gets no board.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Content.Map.Roads;

namespace FifthWheel.Content.Map.Signs;

/// <summary>A board before each signalled junction, which shows the way on to the neighbouring cities.</summary>
internal static class CitySigns
{
    private const float BeforeJunction = 16;

    public static void Erect(RoadWorks works, StreetPlan city)
    {
        foreach (Arm arm in city.Junctions.Where(junction => junction.IsSignalled).SelectMany(junction => junction.Arms))
        {
            RoadProfile profile = arm.Road.Profile;
            float station = arm.IsStart ? arm.Road.Start + BeforeJunction : arm.Road.End - BeforeJunction;
            if (profile == RoadProfile.Drive || !arm.Road.Open.Holds(station) || arm.Road.IsBridge(station, 2))
                continue;

            // Traffic towards a road's start runs on its left side, towards its end on its right.
            Lane arriving = RoadMap.Lanes.Of(arm.Road, arm.IsStart ? Side.Left : Side.Right)[0];
            SignLine[] lines =
            [
                .. city.Exits
                    .Select(exit => (Name: exit.Key, Way: LaneNetwork.Search(arriving, RoadMap.Lanes.Outward(exit.Value))))
                    .Where(exit => !TurnsBack(exit.Way))
                    .Select(exit => new SignLine(exit.Name, Icon: Arrow(exit.Way[1].Turn))),
            ];
            if (lines.Length > 0)
                SignPosts.Board(works, arm.Mouth.Shifted(profile.HalfWidth + 0.9f, 0, -BeforeJunction), SignStyle.Country,
                    0.31f, clearance: 2.2f, lines);
        }
    }

    /// <summary>Nobody signposts an exit that lies straight behind the driver, or a way round the block.</summary>
    private static bool TurnsBack(List<Lane> way)
    {
        Vector3 exit = way[^1].Line.Start.Position;
        Centreline approach = way[0].Line;
        // How much farther from the exit the driver gets along the approach. If a straight
        // approach of 100 leads directly away from it, this is 100, above the limit of 80, and the
        // exit is dropped. The second test drops ways that come through the first junction again.
        float lost = Vector3.Distance(approach.End.Position, exit) - Vector3.Distance(approach.Start.Position, exit);
        return lost > 0.8f * approach.Length || way.Skip(2).Any(lane => lane.Junction == way[1].Junction);
    }

    private static IconKind Arrow(Side? turn) => turn switch
    {
        Side.Left => IconKind.ArrowLeftBold,
        Side.Right => IconKind.ArrowRightBold,
        _ => IconKind.ArrowUpBold,
    };
}
