using FifthWheel.Content.Map.Graph;
using FifthWheel.Platform.Splines;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>What traffic lines and route pieces share.</summary>
internal static class LaneSplines
{
    private const float LongestStep = 32;
    private const float SharpestStep = 14;

    /// <summary>A root at a point of the map, with the map's axes.</summary>
    /// <param name="isCity">The holders of the cities' lines are tipped over backwards; the root undoes that.</param>
    public static Node Root(string name, Vector3 origin, bool isCity)
    {
        Quaternion upright = isCity ? Rotations.Euler(90, 0, 0) : Quaternion.Identity;
        return new Node(name) { LocalPose = new Pose(upright.Rotate(origin), upright) };
    }

    /// <summary>Gives a node a spline along a line, with control points only as close as the bends need.</summary>
    public static Spline Add(Node node, Centreline line, Vector3 origin)
    {
        List<RoadFrame> frames = [line.Start];
        float last = 0;
        foreach (float station in line.Stations.Where(station => station < line.Length - 2))
        {
            RoadFrame frame = line.At(station);
            if (station - last < LongestStep && MathF.Abs(Plane2.Turn(frames[^1].Heading, frame.Heading)) < SharpestStep)
                continue;

            frames.Add(frame);
            last = station;
        }

        frames.Add(line.End);
        return Spline.Through(
            node, [.. frames.Select(frame => frame.Position - origin)], [.. frames.Select(frame => frame.Forward)]);
    }
}
