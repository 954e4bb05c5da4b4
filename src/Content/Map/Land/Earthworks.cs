using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Land;

/// <summary>Cuttings and embankments: how a road reshapes the land beside it.</summary>
internal static class Earthworks
{
    /// <summary>Farther from a road than this, the land is untouched.</summary>
    public const float Reach = 150;

    /// <summary>The ground over a tunnel's mouth, above the road. The portal is built to hide it.</summary>
    public const float PortalCover = 8.6f;

    /// <summary>How far into a tunnel the portal's roof must reach.</summary>
    public const float PortalDepth = 24;

    private const float Slope = 0.6f;

    /// <param name="cell">The spacing of the grid that will carry the height, none of which may rise through the road.</param>
    public static float Shape(float natural, Nearness<Leg> near, float cell)
    {
        Road road = near.Owner.Road;
        float bed = near.Height + StreetPlan.GrassLevel;
        float beside = near.Distance - near.Owner.LevelWidth(near.Station, near.Side) - Ground.Diagonal * MathF.Min(cell, 32);
        float room = Slope * MathF.Max(beside, 0);

        // Under a bridge the embankment ends in a cone.
        float sway = natural < bed ? float.Hypot(room, Slope * MathF.Max(Stretch.DepthIn(road.Bridges, near.Station) - 4, 0)) : room;
        float shaped = bed + (sway > 0 ? sway * MathF.Tanh((natural - bed) / sway) : 0);

        // The cutting ends in a step behind a tunnel's portal, and in an ever gentler slope to either side of it.
        float intoTunnel = Stretch.DepthIn(road.Tunnels, near.Station);
        float gentleness = 0.01f + 1.5f * MathF.Max(beside - 5, 0);
        float covered = Plane2.Ramp(-gentleness, gentleness, intoTunnel - 1.5f * cell);
        if (covered > 0)
        {
            float rise = Slope * MathF.Max(intoTunnel - PortalDepth, 0);
            shaped = float.Lerp(shaped, Math.Clamp(natural, bed + PortalCover - room, bed + PortalCover + room + rise), covered);
        }

        return float.Lerp(shaped, natural, Plane2.Ramp(0.6f * Reach, Reach, near.Distance));
    }
}
