using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Roads;

/// <summary>A steel rail on posts, whose ends dip into the ground.</summary>
internal static class GuardRail
{
    private const float PostSpacing = 4;
    private const float DipLength = 9;
    private const float Top = 0.78f;

    /// <summary>The solid rail is taller than it looks, or a truck's bumper would ride over it.</summary>
    private const float SolidHeight = 1.5f;

    private static readonly Vector2[] Beam =
        [new(0.07f, -0.33f), new(0, -0.25f), new(0.07f, -0.165f), new(0, -0.08f), new(0.08f, 0), new(0.07f, -0.33f)];

    /// <param name="rail">The whole rail.</param>
    /// <param name="chunk">The stretch of road being built; only that part of the rail is.</param>
    /// <param name="offset">From the road's middle. The rail turns its face to the lanes of its side.</param>
    public static void Build(RoadWorks works, Road road, Stretch rail, Stretch chunk, Side side, float offset)
    {
        Stretch part = rail.Within(chunk);
        if (part.Length <= 0)
            return;

        // Seen from the opposite direction, a median rail is on the right like any other.
        bool inMedian = offset < road.Profile.LaneEdge;
        Side seenFrom = inMedian ? (Side)(-(int)side) : side;
        float across = inMedian ? -offset : offset;
        Ring[] rings = works.Rings(road, part).Towards(seenFrom);
        works.Furniture.With(RoadFinishes.Galvanised)
            .Section(rings, station => [.. Beam.Select(point => point + new Vector2(across, Top * Risen(road, rail, station)))]);
        works.Walls.Section(rings, station =>
            [new(across, -0.2f), new(across, SolidHeight * Risen(road, rail, station)), new(across + 0.5f, -0.2f)]);
        foreach (float station in part.Every(PostSpacing).Where(station => Risen(road, rail, station) > 0.95f))
        {
            RoadFrame frame = works.Frame(road, station).Towards(seenFrom);
            works.Repeat(RoadsideModels.RailPost, frame.Point(across + 0.14f), frame.Yaw);
        }
    }

    /// <summary>
    /// 0 at an end and 1 away from it. A rail that runs on into the next road or a tunnel's wall keeps its height.
    /// </summary>
    private static float Risen(Road road, Stretch rail, float station)
    {
        float From(float end) => end <= 0 || end >= road.Line.Length || road.IsTunnel(end, 1) ? DipLength : MathF.Abs(station - end);
        return Math.Clamp(MathF.Min(From(rail.From), From(rail.To)) / DipLength, 0.05f, 1);
    }
}
