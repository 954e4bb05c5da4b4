using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Land;

/// <summary>The height of the land everywhere on the map, as a pure function. Safe to read from any thread.</summary>
[Shared]
public sealed class Ground
{
    /// <summary>The finest grid: the one that the truck collides with.</summary>
    public const float Cell = 4;

    /// <summary>A cell's diagonal over its side, rounded up.</summary>
    public const float Diagonal = 1.45f;

    /// <summary>A road crosses on a bridge where it runs this far above a river's valley.</summary>
    private const float BridgeClearance = 4.5f;

    private const float RidgeHeight = 52;

    private readonly Regions regions;
    private readonly Hills hills;
    private readonly LineIndex<Leg> roads;
    private readonly LineIndex<River> waters;
    private readonly (RoadFrame Frame, float Length)[] ridges;
    private readonly (Clearing Clearing, float Level)[] settlements;

    /// <summary>Shapes the land around the courses, and with it settles the legs' heights, their rivers and their bridges.</summary>
    public Ground(IReadOnlyList<LegCourse> courses, IEnumerable<StreetPlan> cities)
    {
        River[] inCities =
            [.. cities.SelectMany(city => city.Rivers.Select(river => river with { Line = river.Line.Moved(city.Origin) }))];
        IEnumerable<River> planned = courses.SelectMany(course => Waters.Along(course, course.Line));
        regions = new Regions(courses, planned.Concat(inCities).Select(river => river.Line));
        hills = new Hills(regions);
        Clearings =
        [
            .. courses.SelectMany(
                course => course.Placed<Feature>().Select(placed => Clearing.For(placed.Feature, course.Line.At(placed.Station))))
                .OfType<Clearing>(),
        ];
        settlements =
            [.. Clearings.Where(clearing => clearing.IsSettled).Select(clearing => (clearing, hills.Height(clearing.Middle)))];
        Legs = [.. courses.Select(course => new Leg(course, LegElevation.Raise(course, hills.Height)))];
        Rivers = [.. inCities, .. Legs.SelectMany(leg => Waters.Along(leg.Course, leg.Road.Line))];
        roads = new LineIndex<Leg>(Legs, leg => leg.Road.Line, Earthworks.Reach);
        waters = new LineIndex<River>(Rivers, river => river.Line, Rivers.Max(river => river.Width / 2 + River.Bank + river.Valley));
        ridges = [.. Legs.SelectMany(leg => leg.Road.Tunnels.Select(tunnel => (leg.Road.At(tunnel.Middle), tunnel.Length)))];
        foreach (Leg leg in Legs)
            leg.Road.Bridges.AddRange(leg.Course.Placed<RiverCrossing>().Select(placed => BridgeAround(leg.Road, placed.Station)));
    }

    public IReadOnlyList<Leg> Legs { get; }

    public IReadOnlyList<River> Rivers { get; }

    public Clearing[] Clearings { get; }

    /// <summary>Roughly how many metres it is to the nearest leg or water.</summary>
    public float Remoteness(Vector2 point) => regions.At(point).Remoteness;

    public Region RegionAt(Vector2 point) => regions.At(point).Land;

    public Nearness<Leg>? NearestLeg(Vector2 point) => roads.Nearest(point);

    /// <summary>Metres from a point to the top of the nearest river bank; negative on the bank and in the water.</summary>
    public float DistanceToWater(Vector2 point) => waters.Nearest(point) is { } near ? BeyondBank(near) : float.MaxValue;

    /// <param name="cell">The spacing of the grid that will carry the height; coarser grids keep farther clear of the roads.</param>
    public float Height(Vector2 point, float cell = Cell)
    {
        float natural = Natural(point);
        return roads.Nearest(point) is { } near ? Earthworks.Shape(natural, near, cell) : natural;
    }

    public Vector3 Under(Vector2 point) => point.AtHeight(Height(point));

    /// <summary>Whether a cell must be left out because it would wall up a tunnel's mouth.</summary>
    /// <param name="corners">The heights of the cell's corners.</param>
    public bool IsTunnelMouth(Vector2 middle, float cell, Vector4 corners)
    {
        float lowest = MathF.Min(MathF.Min(corners.X, corners.Y), MathF.Min(corners.Z, corners.W));
        return Vector4.GreaterThanAny(corners, new Vector4(lowest + Earthworks.PortalCover / 2))
            && cell * 2 * Diagonal < Earthworks.PortalDepth
            && roads.Nearest(middle) is { } near
            && lowest < near.Height + Earthworks.PortalCover - 1
            && near.Distance < near.Owner.Road.Profile.HalfWidth + 1 + cell * Diagonal / 2
            && near.Owner.Road.IsTunnel(near.Station);
    }

    private static float BeyondBank(Nearness<River> near) => near.Distance - near.Owner.Width / 2 - River.Bank;

    private float Natural(Vector2 point)
    {
        float height = hills.Height(point);
        foreach ((Clearing clearing, float level) in settlements)
            height = float.Lerp(height, level, 0.9f * Plane2.Ramp(70, 0, clearing.DistanceTo(point)));
        foreach ((RoadFrame frame, float length) in ridges)
        {
            Vector2 local = frame.Measure(point);
            float crest = Plane2.Ramp(length / 2 + 110, 0, MathF.Abs(local.Y)) * Plane2.Ramp(1100, 200, MathF.Abs(local.X));
            if (crest > 0)
                height += crest * (RidgeHeight + length / 12) * (1 + 0.25f * Hills.Wave(point, 190, 11));
        }

        if (waters.Nearest(point) is not { } water)
            return height;

        float beyond = BeyondBank(water);
        float bankTop = water.Height + River.Freeboard;
        return beyond < 0
            ? bankTop + River.Freeboard * MathF.Max(beyond / River.Bank, -2)
            : float.Lerp(bankTop, height, Plane2.Ramp(0, water.Owner.Valley, beyond));
    }

    private Stretch BridgeAround(Road road, float crossing)
    {
        bool IsHigh(float station)
        {
            Vector3 deck = road.At(station).Position;
            float toWater = DistanceToWater(deck.Flat());
            return toWater < 20 || (toWater < 170 && deck.Y - Natural(deck.Flat()) > BridgeClearance);
        }

        return Stretch.Where(crossing - Waters.WidestValley, crossing + Waters.WidestValley, IsHigh)
            .First(bridge => bridge.Holds(crossing));
    }
}
