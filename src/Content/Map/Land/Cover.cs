using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;

namespace FifthWheel.Content.Map.Land;

/// <summary>
/// What grows at a point. The terrain's colours and the trees both come from here, so woods stand on forest floor.
/// </summary>
/// <param name="Woods">Positive in a wood and negative outside; about 0.01 to the metre near its edge.</param>
/// <param name="Room">Metres to the nearest road's fence, city, water or settlement; negative within them.</param>
/// <param name="Open">Metres to the nearest clearing; negative inside one.</param>
public readonly record struct Cover(Region Land, float Woods, float Room, float Open)
{
    /// <summary>The depth of a row of fields; the same as in Terrain.glsl.</summary>
    public const float FieldRow = 110;

    private const float TreeLine = 430;

    public static Cover At(Vector2 point, float height)
    {
        Ground ground = RoadMap.Ground;
        Region land = ground.RegionAt(point);
        float toCity = Hills.NearestCity(point).Distance;
        float room = MathF.Min(toCity, ground.DistanceToWater(point));
        float overTunnel = 0;
        if (ground.NearestLeg(point) is { } near)
        {
            float depth = Stretch.DepthIn(near.Owner.Road.Tunnels, near.Station);
            float pastFence = near.Distance - near.Owner.LevelWidth(near.Station, near.Side) - Fences.SetBack;
            room = MathF.Min(room, MathF.Max(pastFence, depth - Earthworks.PortalDepth));
            overTunnel = Plane2.Ramp(-120, 0, depth) * Plane2.Ramp(Earthworks.Reach, 60, near.Distance);
        }

        float open = float.MaxValue;
        foreach (Clearing clearing in ground.Clearings)
        {
            float distance = clearing.DistanceTo(point);
            room = clearing.IsSettled ? MathF.Min(room, distance) : room;
            open = MathF.Min(open, distance - clearing.View);
        }

        float woods = Hills.Wave(point, 480, 12) + 0.5f * Hills.Wave(point, 170, 13) + 0.12f * Hills.Wave(point, 50, 14)
            + 1.7f * (land.Woods - 0.5f) + overTunnel - 0.5f * Plane2.Ramp(300, 0, toCity)
            + 0.6f * Plane2.Ramp(120, 260, height) - 3 * Plane2.Ramp(TreeLine - 80, TreeLine + 250, height);
        return new Cover(land, MathF.Min(woods, 0.02f * MathF.Min(room, open)), room, open);
    }

    /// <summary>Where a point of the map lies in the patchwork of fields, which is turned and gently bent.</summary>
    public static Vector2 InFields(Vector2 point) =>
        new Vector2(0.9f * point.X + 0.436f * point.Y, 0.9f * point.Y - 0.436f * point.X)
        + 70 * new Vector2(MathF.Sin(point.Y / 410), MathF.Sin(point.X / 370));
}
