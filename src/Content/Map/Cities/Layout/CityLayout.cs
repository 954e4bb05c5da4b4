/*
 * Decides which ground a city gives to its square, sights, street houses and detached buildings.
 * The constructor works in order of priority: square and sights are reserved untested, then come
 * the lots from Frontages, then whatever fits in the gaps. Later claims pass through TryTake,
 * which refuses ground already taken, so the order of steps decides who wins. One generator seeded
 * from the city's name feeds both lots and backlands, so an extra draw shifts all that follows.
 * Callers get a shared instance through Of.
 */
using System.Collections.Concurrent;
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities.Layout;

internal enum DetachedKind
{
    Villa,
    Flats,
    Tower,
    Shed,
}

/// <summary>A building that stands by itself, with its front towards the nearest street.</summary>
internal sealed record Detached(DetachedKind Kind, Vector2 At, float Yaw, Vector2 Size)
{
    /// <summary>
    /// The margin is added on every side before turning: 12 by 10 with a margin of 4 gives 20 by
    /// 18.
    /// </summary>
    public Vector2[] Plan(float margin) =>
        [.. FloorPlan.Centred(Size.X + 2 * margin, Size.Y + 2 * margin)
            .Select(corner => At + Rotations.Yaw(Yaw).Rotate(corner.AtHeight(0)).Flat())];
}

/// <summary>Shares out a city's ground, once, so that its chunk and its vegetation agree on what stands where.</summary>
internal sealed class CityLayout
{
    /// <summary>Houses stand wall to wall up to this far from the centre, and in gardens beyond.</summary>
    public const float TownRadius = 305;

    private const float Garden = 4;

    /// <summary>
    /// GetOrAdd may run its factory twice under contention, but only the stored Lazy is evaluated,
    /// so a plan is laid out once.
    /// </summary>
    private static readonly ConcurrentDictionary<CityPlan, Lazy<CityLayout>> Layouts = new();

    /// <summary>
    /// Ground given away, gardens included. The circle of middle and radius rules out distant plans
    /// before the slower polygon test.
    /// </summary>
    private readonly List<(Vector2[] Plan, Vector2 Middle, float Radius)> taken = [];
    private readonly Vector2[]? waterfront;

    private CityLayout(CityPlan plan)
    {
        (Plan, Style, Streets) = (plan, CityStyles.Of(plan.City), RoadMap.Streets(plan.Name));
        Square = new MainSquare(plan, Style.Square);
        waterfront = Style.Waterfront is { } block ? new MainSquare(plan, block).Plan : null;
        Take(Square.Plan);
        foreach (var sight in Style.Sights)
            Take(FloorPlan.Regular(sight.Radius, 8).Moved(sight.At.X, sight.At.Y));

        var random = new Random(Noise.Seed(plan.Name));
        foreach (var lot in new Frontages(plan, Streets).Lots(Style.HouseWidth, random))
        {
            // Out here the lot only guides a villa and is not kept in Lots.
            if (lot.Plan.Middle().Length() > TownRadius)
                AddVillaOn(lot);
            else if (TryTake(lot.Plan, clearance: -Frontages.Overhang))
                Lots.Add(lot);
        }

        FillBacklands(random);
    }

    public CityPlan Plan { get; }

    public CityStyle Style { get; }

    public StreetPlan Streets { get; }

    public MainSquare Square { get; }

    public List<Lot> Lots { get; } = [];

    public List<Detached> Detached { get; } = [];

    public static CityLayout Of(CityPlan plan) => Layouts.GetOrAdd(plan, static key => new(() => new CityLayout(key))).Value;

    /// <summary>Whether a point is one distance from every building, and another from every street, site and river.</summary>
    public bool IsOpen(Vector2 point, float margin, float clearance) =>
        !taken.Any(other => Vector2.Distance(other.Middle, point) < other.Radius + margin && other.Plan.Outside(point) < margin)
        && Streets.Clearance(point) > clearance;

    /// <summary>
    /// Counts street lots alone, not detached buildings.
    /// </summary>
    public bool IsBuiltUp(Vector2 point) => Lots.Any(lot => lot.Plan.Outside(point) < 0);

    private void AddVillaOn(Lot lot)
    {
        var (left, right) = (lot.Plan[0], lot.Plan[1]);
        // Half the villa's depth, the garden and 1.5 more put its middle 10.5 behind the building
        // line. A front of 20 gives a width of 12; one of 12 is raised to 10, which needs 18 with
        // gardens and is dropped if a neighbour holds that ground.
        var at = (left + right) / 2 - Plane2.RightOf(Vector2.Normalize(right - left)) * (5 + Garden + 1.5f);
        TryAdd(new Detached(DetachedKind.Villa, at, FloorPlan.YawAlong(left, right),
            new Vector2(Math.Clamp(Vector2.Distance(left, right) - 2 * Garden, 10, 16), 10)));
    }

    private void FillBacklands(Random random)
    {
        const float Pitch = 15;
        for (float x = -CityPlan.Reach; x <= CityPlan.Reach; x += Pitch)
        {
            for (float z = -CityPlan.Reach; z <= CityPlan.Reach; z += Pitch)
            {
                var at = new Vector2(x + random.Between(-4, 4), z + random.Between(-4, 4));
                // The threshold climbs from 0 at 280 from the centre to 0.5 at 420 and 1 at 560,
                // so parkland takes over outwards.
                bool isParkland = Noise.Smooth(at.X / 130, at.Y / 130, (int)Plan.City) < Calc.InverseLerp(280, 560, at.Length());
                // Tests the bare point first; TryAdd then tests the size that was drawn.
                if ((!isParkland || IsEstate(at)) && IsOpen(at, margin: 9, clearance: 9))
                    TryAdd(Draw(at, random));
            }
        }
    }

    /// <summary>Sheds gather round the freight yards.</summary>
    private bool IsEstate(Vector2 at) => at.Length() > TownRadius - 30 && Streets.Yards.Any(yard => yard.DistanceTo(at) < 45);

    private Detached Draw(Vector2 at, Random random)
    {
        var road = Streets.Roads.MinBy(road => road.Line.Nearest(at).Distance)!;
        float yaw = road.Line.Start.Facing(road.Line.Start.Measure(at).X > 0 ? Side.Right : Side.Left).Yaw;
        if (IsEstate(at))
            return new Detached(DetachedKind.Shed, at, yaw, new Vector2(random.Between(26, 40), random.Between(16, 22)));
        // Within 305 the style's chance of a tower comes first. Up to 335, flats take 60 percent
        // of what is left, and beyond that only villas are drawn.
        if (at.Length() < TownRadius && random.Chance(Style.Towers))
            return new Detached(DetachedKind.Tower, at, yaw, new Vector2(random.Between(24, 30), random.Between(20, 25)));
        return at.Length() < TownRadius + 30 && random.Chance(0.6f)
            ? new Detached(DetachedKind.Flats, at, yaw, new Vector2(random.Between(20, 36), 12))
            : new Detached(DetachedKind.Villa, at, yaw, new Vector2(random.Between(10, 14), random.Between(8, 10)));
    }

    private void TryAdd(Detached building)
    {
        if (TryTake(building.Plan(Garden), clearance: 0.5f))
            Detached.Add(building);
    }

    private bool TryTake(Vector2[] plan, float clearance)
    {
        var middle = plan.Middle();
        float radius = RadiusOf(plan, middle);
        // Without a waterfront the comparison with null is false and the plan goes on to the next
        // test.
        if (waterfront?.Outside(middle) < 0)
            return false;
        // The negative gap lets plans touch, as neighbouring lots in a row share an edge.
        if (taken.Any(other => Vector2.Distance(other.Middle, middle) < other.Radius + radius
            && other.Plan.Overlaps(plan, gap: -0.2f)))
            return false;
        // Samples each corner and the middle of each edge, eight points for a rectangle. Street
        // lots pass -0.7, which lets them overhang the pavement's curve.
        if (plan.Edges()
            .Any(edge => Streets.Clearance(edge.From) < clearance || Streets.Clearance((edge.From + edge.To) / 2) < clearance))
            return false;

        Take(plan);
        return true;
    }

    private void Take(Vector2[] plan) => taken.Add((plan, plan.Middle(), RadiusOf(plan, plan.Middle())));

    private static float RadiusOf(Vector2[] plan, Vector2 middle) => plan.Max(corner => Vector2.Distance(corner, middle));
}
