using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Land;

/// <summary>Lays out the rivers and lakes that a leg's design asks for.</summary>
internal static class Waters
{
    public const float WidestValley = 300;

    private const float Spacing = 30;
    private const float LakeBelowRoad = 6;

    /// <summary>Across the road and along it. The ends turn away, so that they are hidden behind the valley's sides.</summary>
    private static readonly Vector2[] Meander =
        [new(-1450, -620), new(-1150, -60), new(-760, 130), new(-330, -50), new(330, 50), new(740, -140),
            new(1130, 40), new(1450, 600)];

    /// <param name="line">The leg's line; without heights the waters' courses are right, but not their levels.</param>
    public static IEnumerable<River> Along(LegCourse course, Centreline line)
    {
        foreach ((RiverCrossing crossing, float station) in course.Placed<RiverCrossing>())
        {
            float valley = MathF.Min(90 + 5 * crossing.Depth, WidestValley);
            yield return new River(Course(line.At(station), Meander, crossing.Depth), crossing.Width, valley);
        }

        foreach ((Lake lake, float station) in course.Placed<Lake>())
        {
            RoadFrame shore = line.At(station);
            float lowest = Centreline.Divide(station - lake.Length, station + lake.Length, 40).Min(near => line.At(near).Position.Y);
            float away = MathF.Sign(lake.Offset) * lake.Width;
            Vector2[] corners =
                [new(lake.Offset + 0.45f * away, -lake.Length / 2), new(lake.Offset, 0),
                    new(lake.Offset + 0.6f * away, lake.Length / 2)];
            yield return new River(Course(shore, corners, shore.Position.Y - lowest + LakeBelowRoad), lake.Width, 170);
        }
    }

    private static Centreline Course(RoadFrame road, Vector2[] corners, float depth) => Centreline
        .Through([.. corners.Select(corner => road.Point(corner.X, 0, corner.Y).Flat())], radius: 420, Spacing)
        .Moved(Vector3.UnitY * (road.Position.Y - depth));
}
