/*
 * Tests how LaneStitcher joins the ends of traffic splines that lie close together by giving their
 * control points a common Connection. The first two tests use short straight lines along z made by
 * Add, and the last builds the lines of all chunks and compares the result with the lane graph of
 * RoadMap. Stitch may run again on the same parent after lines were added, and then extends the
 * connections already there.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.World.Streaming;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Splines;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Map;

public sealed class TrafficLineTests
{
    /// <summary>
    /// The limit is on the squared distance: a gap of 3.161 m is joined and one of 3.164 m is not.
    /// </summary>
    [Theory]
    [InlineData(9.99f, true)]
    [InlineData(10.01f, false)]
    public void EndsAreJoinedWithinTenSquareMetres(float squaredGap, bool joined)
    {
        var lines = new Node("TrafficLines");
        Spline first = Add(lines, -50, 0);
        Spline second = Add(lines, MathF.Sqrt(squaredGap), 50);

        LaneStitcher.Stitch(lines);

        // An end without a connection gives false, so two unconnected ends do not pass as joined.
        Assert.Equal(joined, first.Last.Connection is { } connection && connection == second.First.Connection);
        Assert.Null(first.First.Connection);
    }

    [Fact]
    public void AChainOfEndsSharesOneConnectionThatLaterChunksJoin()
    {
        var lines = new Node("TrafficLines");
        Spline[] chain = [Add(lines, -50, 0), Add(lines, 3, 50)];
        LaneStitcher.Stitch(lines);
        // Its start at 6 is 3 m from the second line's start but 6 m from the first line's end,
        // and 36 is beyond the limit of 10. It can share their connection only through the point
        // in the middle.
        Spline late = Add(lines, 6, 90);

        LaneStitcher.Stitch(lines);

        Assert.Equal([chain[0].Last, chain[1].First, late.First],
            late.First.Connection!.ControlPoints.OrderBy(point => point.Node.Position.Z));
    }

    [Fact]
    public void TheWholeMapsLinesStitchIntoExactlyTheGraphAndEveryCarHasAWayOn()
    {
        using var game = HeadlessGame.Bare();
        Node lines = Scene.Add("TrafficLines");
        Node cities = lines.AddChild("Cities");
        // Chunks of cities hang below a turned node and the others directly below the root. The
        // comparison of midpoints further down shows that lines of both kinds end up in place.
        cities.Rotation = Rotations.Euler(-90, 0, 0);
        foreach (ChunkVolume chunk in ChunkVolume.All)
            (chunk.IsCity ? cities : lines).AddChild(KeyedAssets.Build(MapAssets.TrafficLines(chunk.Name)));

        LaneStitcher.Stitch(lines);

        // The key has to match what Lane.ToString gives, and two lanes with the same key would
        // throw here.
        Dictionary<string, TrafficLane> built =
            lines.GetAllBelow<TrafficLane>().ToDictionary(lane => $"{lane.Node.Parent!.Name}/{lane.Node.Name}");
        foreach (Lane lane in RoadMap.Lanes.All.Where(lane => !lane.IsPrivate))
        {
            TrafficLane line = built[lane.ToString()];
            // A connection holds all ends that meet there. Only points with index 0 begin a line,
            // so this keeps the ways on and drops other lanes that end at the same place.
            TrafficLane[] next =
                [.. line.spline.Last.Connection!.ControlPoints.Where(point => point.Index == 0)
                    .Select(point => point.Spline.Node.Require<TrafficLane>())];
            Assert.Equal(lane.Next.Where(way => !way.IsPrivate).Select(way => built[way.ToString()]).ToHashSet(), next.ToHashSet());
            Assert.InRange(
                Vector3.Distance(line.spline.PointAt(line.spline.Length / 2), lane.Line.At(lane.Line.Length / 2).Position), 0, 0.3f);
            // A line with several offsets needs a way on that is not a left turn and one that is
            // not a right turn. A single way straight on satisfies both.
            if (line.Offsets.Length > 1)
            {
                Assert.Contains(next, way => way.Direction != TrafficLane.TrafficCarDirection.Left);
                Assert.Contains(next, way => way.Direction != TrafficLane.TrafficCarDirection.Right);
            }
        }
    }

    private static Spline Add(Node lines, float from, float to) =>
        Spline.Through(lines.AddChild("Lane"), [new(0, 0, from), new(0, 0, to)]);
}
