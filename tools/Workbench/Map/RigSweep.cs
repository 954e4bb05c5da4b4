using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Map;

/// <summary>
/// Drags the longest trailer through a junction behind a fifth wheel that follows the lanes, and sees what it would hit.
/// </summary>
internal static class RigSweep
{
    /// <summary>From the kingpin to the point about which the trailer turns.</summary>
    private const float Wheelbase = 10.5f;

    /// <summary>From the kingpin, and above the kerbs.</summary>
    private static readonly Bounds Body = new(new Vector3(-1.5f, 0.35f, -14.5f), new Vector3(1.5f, 4.2f, 1.7f));

    public static bool Check(Lane turn, Report report)
    {
        Lane before = RoadMap.Lanes.All.First(lane => lane.Next.Contains(turn));
        Centreline path = new DrivingPath([before, turn, turn.Next[0]]).Line;
        Vector3 axle = path.Start.Point(0, 0, -Wheelbase);
        foreach (float station in Centreline.Divide(0, path.Length, 0.5f))
        {
            Vector3 kingpin = path.At(station).Position;
            Vector3 forward = Vector3.Normalize(kingpin - axle);
            axle = kingpin - forward * Wheelbase;
            bool isInTurn = station > before.Line.Length && station < before.Line.Length + turn.Line.Length + Wheelbase;
            if (isInTurn && MapPass.Obstacle(new Pose(kingpin, Rotations.Look(forward)), Body) is { } obstacle)
            {
                report.Fail($"{turn}: the longest trailer hits {obstacle.Node.Path}.");
                return false;
            }
        }

        return true;
    }
}
