using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Map.Land;

/// <summary>
/// Plants the country around a chunk: woods, hedges, river banks and rows of trees, dealt out over the three densities.
/// </summary>
internal sealed class Woodland(Vector3 origin)
{
    /// <summary>Beyond this far from a road or a city, the terrain's colour and canopy stand for the woods.</summary>
    private const float Reach = 400;

    /// <summary>Trees this near to a city come with the city's chunk.</summary>
    private const float CityBelt = 240;

    private const float Spacing = 8;

    private readonly Planting[] densities = [new(), new(), new()];
    private readonly Node trunks = new("Trunks") { Layer = Layers.Obstacles };

    public static Node Along(LegPiece piece)
    {
        var woodland = new Woodland(piece.Origin);
        Road road = piece.Leg.Road;
        Centreline coarse = road.Line.Part(0, road.Line.Length, 0, spacing: 64);
        float scale = road.Line.Length / coarse.Length;
        foreach (Vector2 point in Scatter(piece.Origin.Flat(), piece.Stretch.Length / 2 + 1.3f * Reach))
        {
            (float station, float distance) = coarse.Nearest(point);
            if (distance < Reach && piece.Owns(station * scale) && Hills.NearestCity(point).Distance >= CityBelt)
                woodland.Consider(point, distance);
        }

        woodland.LineRoad(piece);
        Node root = woodland.ToNode();
        LongGrass.Sow(root.Require("Mid"), piece);
        return root;
    }

    public static Node Around(StreetPlan city)
    {
        var woodland = new Woodland(city.Origin);
        foreach (Vector2 point in Scatter(city.Origin.Flat(), StreetPlan.HalfSize + CityBelt))
        {
            if (Hills.NearestCity(point).Distance is > 0 and < CityBelt)
                woodland.Consider(point, RoadMap.Ground.NearestLeg(point)?.Distance ?? 200);
        }

        return woodland.ToNode();
    }

    /// <summary>The points of one jittered grid over the whole map, so that neighbouring chunks agree.</summary>
    private static IEnumerable<Vector2> Scatter(Vector2 middle, float reach)
    {
        for (int x = (int)((middle.X - reach) / Spacing); x <= (middle.X + reach) / Spacing; x++)
        {
            for (int z = (int)((middle.Y - reach) / Spacing); z <= (middle.Y + reach) / Spacing; z++)
                yield return new Vector2(x + 0.8f * Noise.Hash(x, z, 1), z + 0.8f * Noise.Hash(x, z, 2)) * Spacing;
        }
    }

    private static float Draw(Vector2 point, int seed) => Noise.Hash((int)(point.X * 8), (int)(point.Y * 8), seed);

    private void Consider(Vector2 point, float fromRoad)
    {
        // Far from the road a few big trees do the work of many.
        float far = Plane2.Ramp(50, 220, fromRoad);
        float luck = Draw(point, 3) / float.Lerp(1, 0.42f, far);
        if (luck > 1)
            return;

        Vector3 foot = RoadMap.Ground.Under(point);
        Cover cover = Cover.At(point, foot.Y);
        if (cover.Room < 0 || cover.Open < 0)
            return;

        if (cover.Woods > 0)
        {
            // A wood's edge is what is seen of it, so the edge is planted first.
            bool isEdge = cover.Woods < 0.22f || cover.Room < 24;
            bool isConifer = 0.5f + 0.45f * Hills.Wave(point, 130, 15) + 0.4f * (Draw(point, 4) - 0.5f) < cover.Land.Conifers;
            if (isEdge || luck < 0.65f)
                Plant(isConifer ? TreeKind.Conifer : TreeKind.Broadleaf, foot, float.Lerp(1.05f, 1.4f, far), isEdge ? 0.6f : 0.3f);
        }
        else if (RoadMap.Ground.DistanceToWater(point) < 11 && Hills.Wave(point, 120, 22) > 0.1f)
        {
            Plant(luck < 0.15f ? TreeKind.Poplar : TreeKind.Broadleaf, foot, 0.9f, 0.5f);
        }
        else if (IsHedge(point) || (cover.Woods > -0.08f && cover.Room > 4 && luck < 0.4f) || luck < 0.0025f)
        {
            Plant(fromRoad < 170 && Draw(point, 5) < 0.5f ? TreeKind.Bush : TreeKind.Broadleaf, foot, 0.8f, 0.5f);
        }
    }

    private static bool IsHedge(Vector2 point) =>
        MathF.Abs(MathF.IEEERemainder(Cover.InFields(point).Y, Cover.FieldRow)) < 3.5f && Hills.Wave(point, 240, 16) > 0.15f;

    /// <summary>Bushes and young trees along the fence, and the rows of poplars.</summary>
    private void LineRoad(LegPiece piece)
    {
        Leg leg = piece.Leg;
        Stretch[] rows = [.. leg.Course.Placed<TreeRows>().Select(placed => Stretch.Around(placed.Station, placed.Feature.Length))];
        foreach ((float station, Side side) in piece.Stretch.Every(6)
            .SelectMany(station => Sides.Both.Select(side => (station, side))))
        {
            if (leg.Road.IsBridge(station, 20) || leg.Road.IsTunnel(station, 20))
                continue;

            Vector3 Beside(float distance) =>
                RoadMap.Ground.Under(leg.Road.At(station).Point((int)side * (leg.LevelWidth(station, side) + distance)).Flat());

            Vector2 edge = leg.Road.At(station).Point((int)side * 60).Flat();
            if (rows.Any(row => row.Holds(station)))
            {
                if (station % 18 == 0)
                    PlantSolid(TreeKind.Poplar, Beside(6.5f));
            }
            else if (Draw(edge, 6) < 0.06f + 0.9f * Hills.Wave(edge, 110, 17))
            {
                // Only what a truck could flatten grows inside the fence.
                Plant(TreeKind.Bush, Beside(float.Lerp(9, Fences.SetBack - 1, Draw(edge, 7))), 1.1f, 0.45f);
                Vector3 outside = Beside(Fences.SetBack + 2);
                if (Draw(edge, 8) < 0.3f && Cover.At(outside.Flat(), outside.Y).Open > 0)
                    Plant(TreeKind.Broadleaf, outside, 0.65f, 0.6f);
            }
        }
    }

    /// <param name="priority">The share of such trees that even the lowest density shows.</param>
    private void Plant(TreeKind kind, Vector3 foot, float scale, float priority)
    {
        float draw = Draw(foot.Flat(), 9);
        densities[draw < priority ? 0 : draw < (1 + priority) / 2 ? 1 : 2].Add(kind, foot - origin - Vector3.UnitY * 0.3f, scale);
    }

    /// <summary>A tree that a truck can reach, and so one that every density shows.</summary>
    private void PlantSolid(TreeKind kind, Vector3 foot)
    {
        densities[0].Add(kind, foot - origin);
        trunks.Add(new BoxCollider { Center = foot - origin, Size = new Vector3(0.7f, 8, 0.7f), TripsTriggers = false });
    }

    private Node ToNode()
    {
        var root = new Node("Woodland");
        var settings = new TreeSettings { low = root.AddChild("Low"), mid = root.AddChild("Mid"), high = root.AddChild("High") };
        foreach ((Planting planting, Node holder) in densities.Zip(root.Children))
            planting.AddTo(holder.AddChild("Stands"));
        root.AddChild(trunks);
        return root.With(settings);
    }
}
