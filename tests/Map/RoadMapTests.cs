/*
 * Checks the geometry of the whole road map: lanes, legs, the land under the road, chunk volumes
 * and terrain tiles. The tests start no game and share no fields; they read the static map data
 * and sweep over its lanes, legs or sample points. Where lengths and angles are compared, small
 * tolerances absorb rounding, and several messages name the lane or road that failed.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Lanes;

namespace FifthWheel.Tests.Map;

public sealed class RoadMapTests
{
    [Fact]
    public void LanesMeetWithoutAStepOrAKinkAndNoneIsADeadEndForTraffic()
    {
        foreach (Lane lane in RoadMap.Lanes.All)
        {
            // A private lane may end, but a public one needs a public successor: one that led only
            // into private lanes would strand its traffic.
            Assert.True(lane.IsPrivate || lane.Next.Any(next => !next.IsPrivate), $"{lane} leads nowhere");
            foreach (Lane next in lane.Next)
            {
                Assert.True(
                    Vector3.Distance(lane.Line.End.Position, next.Line.Start.Position) < 0.02f, $"gap from {lane} to {next}");
                Assert.True(
                    MathF.Abs(Plane2.Turn(lane.Line.End.Heading, next.Line.Start.Heading)) < 0.5f, $"kink from {lane} to {next}");
            }
        }
    }

    [Fact]
    public void LegsAreNeverSteeperThanSixPercentAndServiceAreasAreLevelAndStraight()
    {
        foreach (Leg leg in RoadMap.Legs)
        {
            IReadOnlyList<Vector3> points = leg.Road.Line.Points;
            // Slope is rise over distance on the plan, so 3 m of climb over 50 m gives exactly the
            // permitted 0.06.
            Assert.InRange(
                points.Zip(points.Skip(1), (a, b) => MathF.Abs(b.Y - a.Y) / Vector2.Distance(a.Flat(), b.Flat())).Max(), 0, 0.06f);
            foreach (RestStop stop in leg.RestStops)
            {
                RoadFrame middle = leg.Road.At(stop.Station);
                // Steps straight ahead and back from the middle of the stop. If the road bent or
                // climbed within that reach, its own point at the same station would lie more than
                // 5 cm away.
                Assert.All([-RestStop.Reach, RestStop.Reach], along =>
                    Assert.InRange(
                        Vector3.Distance(middle.Point(0, 0, along), leg.Road.At(stop.Station + along).Position), 0, 0.05f));
                Assert.Equal(0, middle.Forward.Y, 1e-4f);
            }
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(16)]
    [InlineData(32)]
    public void NoCornerOfATerrainCellUnderTheOpenRoadRisesAboveIt(float cell)
    {
        foreach (Road road in RoadMap.Legs.Select(leg => leg.Road))
        {
            foreach (float station in road.Open.Every(45).Where(station => !road.IsTunnel(station, 2 * cell)))
            {
                // An even station tests one edge and any other station the opposite one, so both
                // sides are sampled at one edge per station.
                Vector3 edge = road.At(station).Point(station % 2 == 0 ? road.Profile.HalfWidth : -road.Profile.HalfWidth);
                // Rounds down, also below zero, so that the share within the cell stays between 0
                // and 1. With a cell of 4, x = -5 gives the corner -8 and the share 0.75.
                Vector2 corner = Vector2.Round(edge.Flat() / cell, MidpointRounding.ToNegativeInfinity) * cell;
                Vector2 within = (edge.Flat() - corner) / cell;
                float Height(int x, int z) => RoadMap.Ground.Height(corner + new Vector2(x, z) * cell, cell);
                // Blends the four corner heights along x and then along z, giving the land's
                // height right under the road's edge.
                float land = float.Lerp(
                    float.Lerp(Height(0, 0), Height(1, 0), within.X), float.Lerp(Height(0, 1), Height(1, 1), within.X), within.Y);
                Assert.True(
                    land < edge.Y + TerrainTile.Sinking(cell), $"{road.Name} at {station} m is {land - edge.Y} m under the land");
            }
        }
    }

    [Fact]
    public void AChunkIsAskedForTenSecondsBeforeAFastTruckReachesItAndOnlyOneCityAtATime()
    {
        ChunkVolume[] volumes = [.. ChunkVolume.All];
        foreach (Lane lane in RoadMap.Lanes.All.Where(lane => lane.Junction is null))
        {
            ChunkVolume own = volumes.Single(volume => volume.Name == lane.Chunk);
            Vector3 start = lane.Line.Start.Position;
            // 361 m in ten seconds is 36.1 m/s, about 130 km/h. The chunk's volume has to reach
            // that far from the lane's start in every bearing tried.
            Assert.All(Centreline.Divide(0, 360, 45), bearing =>
                Assert.True(own.Contains(start + Plane2.Heading(bearing).AtHeight(0) * 361)));
            Assert.InRange(volumes.Count(volume => volume.IsCity && volume.Contains(start)), 0, 1);
        }
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0.45f)]
    [InlineData(true, 0.1f)]
    public void TheTilesCoverTheLandAroundTheEyeExactlyOnceAndAreFinestBelowIt(bool isCoarse, float picture)
    {
        var eye = new Vector2(-4321, 987);
        HashSet<TerrainTile> tiles = TerrainTile.Around(eye, isCoarse, picture);
        // The distance is negative only inside the box, so a point exactly on a border would count
        // for no tile. Single then fails on a gap and on an overlap alike.
        TerrainTile Holding(Vector2 point) =>
            Assert.Single(tiles, tile =>
                Plane2.DistanceToBox(point - tile.Corner - new Vector2(tile.Size / 2), new Vector2(tile.Size / 2)) < 0);

        Assert.Equal(TerrainTile.Smallest, Holding(eye).Size);
        // Walks a spiral outwards from the eye, from 99.7 m at step 1 to about 8.9 km at step 89.
        for (int step = 1; step < 90; step++)
            Holding(eye + Plane2.Heading(step * 47.3f) * step * 99.7f);
        // A coarse or reduced picture has to save at least a fifth: where the full set has 100
        // tiles, at most 80 are accepted.
        if (isCoarse || picture < 1)
            Assert.InRange(tiles.Count, 1, TerrainTile.Around(eye).Count * 0.8f);
    }
}
