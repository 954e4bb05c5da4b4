/*
 * Builds one chunk's traffic node by taking its public lanes from RoadMap.Lanes and giving each a
 * child with a spline and a TrafficLane. Lanes on roads spawn traffic and get a trigger box, while
 * those through junctions only connect.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map.Lanes;

/// <summary>A chunk's public lanes as splines for the traffic.</summary>
internal static class TrafficLines
{
    /// <summary>
    /// The origin places the root and is subtracted from each position, so both uses must get the
    /// same value.
    /// </summary>
    public static Node Build(string chunk, Vector3 origin, bool isCity)
    {
        Node root = LaneSplines.Root(chunk, origin, isCity);
        foreach (Lane lane in RoadMap.Lanes.All.Where(lane => lane.Chunk == chunk && !lane.IsPrivate))
        {
            Node node = root.AddChild(lane.Name);
            // The bounds come from the spline just made, so they are relative to the origin, as
            // the box needs.
            Bounds bounds = LaneSplines.Add(node, lane.Line, origin).Path.Bounds.Grown(2);
            RoadFrame middle = lane.Line.At(lane.Line.Length / 2);
            bool inJunction = lane.Junction is not null;
            // Speed goes from km/h to m/s, so 25 becomes about 6.9. A lane without a Turn counts
            // as straight. With two lanes 3.5 wide, the offsets are 1.75 and -1.75 from the shared
            // line.
            node.Add(new TrafficLane
            {
                SpawnTraffic = !inJunction,
                IsConnection = inJunction,

                // Signals hold only the cars that look ahead.
                enableSensor = isCity,
                MaxSpeed = lane.SpeedLimitKmh / 3.6f,
                Direction = lane.Turn switch
                {
                    Side.Left => TrafficLane.TrafficCarDirection.Left,
                    Side.Right => TrafficLane.TrafficCarDirection.Right,
                    _ => TrafficLane.TrafficCarDirection.Straight,
                },
                Offsets = lane.Profile.Lanes > 1 ? [lane.OuterLane, -lane.OuterLane] : [0],
                centerTransform = node.AddChild(new Node("Center") { LocalPose = new Pose(middle.Position - origin, middle.Yaw) }),
            });
            if (!inJunction)
                node.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = true });
        }

        return root;
    }
}
