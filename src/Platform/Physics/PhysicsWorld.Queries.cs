/*
 * Answers ray, shape and overlap questions against the current simulation's colliders. The public
 * casts turn their arguments into a start and a travel vector, and the overlaps place a hull;
 * private and internal helpers then narrow the candidates with the collider set's Near and test
 * each in turn. Moved nodes must be synced before the search, which CastRay alone leaves to its
 * caller.
 */
namespace FifthWheel.Platform.Physics;

// Queries see solid colliders only, and casts do not see those that they start inside. Without a mask they see every layer.
public static partial class PhysicsWorld
{
    private const float LongestCast = 10_000;

    /// <summary>
    /// While a cast runs, Distance is a fraction of the travel, so 1 means the whole way and no
    /// collider met yet.
    /// </summary>
    private static readonly CastHit Miss = new(null!, default, default, 1);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out CastHit hit, LayerMask? layers = null) =>
        Linecast(origin, origin + Travel(direction, maxDistance), out hit, layers);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask? layers = null) => Linecast(from, to, out _, layers);

    public static bool Linecast(Vector3 from, Vector3 to, out CastHit hit, LayerMask? layers = null)
    {
        SyncTransforms();
        return CastRay(from, to - from, layers, skipsDynamic: false, out hit);
    }

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, float maxDistance, out CastHit hit, LayerMask? layers = null) =>
        CastShape(Sphere(origin, radius), Travel(direction, maxDistance), layers, out hit);

    public static bool BoxCast(
        Vector3 origin, Vector3 halfSize, Quaternion rotation, Vector3 direction, float maxDistance, out CastHit hit,
        LayerMask? layers = null) =>
        CastShape(new PlacedHull(new Hull(halfSize), origin, rotation), Travel(direction, maxDistance), layers, out hit);

    public static List<Collider> OverlapSphere(Vector3 centre, float radius, LayerMask? layers = null) =>
        Overlap(Sphere(centre, radius), layers);

    public static List<Collider> OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask? layers = null) =>
        Overlap(new PlacedHull(new Hull(halfSize), centre, rotation), layers);

    /// <summary>
    /// Does not sync transforms, so a caller that may follow a node move must do so first, as
    /// Linecast does.
    /// </summary>
    internal static bool CastRay(Vector3 origin, Vector3 travel, LayerMask? layers, bool skipsDynamic, out CastHit hit)
    {
        hit = Miss;
        foreach (var target in Current.Colliders.Near(origin, default, travel, layers ?? LayerMask.All))
        {
            // With skipsDynamic, colliders without a body and those of kinematic bodies still
            // count.
            if (!target.Collider.IsTrigger && !(skipsDynamic && target.Body is { IsKinematic: false }))
                target.CastRay(origin, travel, ref hit);
        }

        return Conclude(ref hit, travel);
    }

    internal static bool CastShape(in PlacedHull shape, Vector3 travel, LayerMask? layers, out CastHit hit)
    {
        SyncTransforms();
        hit = Miss;
        foreach (var target in Current.Colliders.Near(shape.Position, shape.Extents, travel, layers ?? LayerMask.All))
        {
            if (!target.Collider.IsTrigger)
                target.CastShape(shape, travel, ref hit);
        }

        return Conclude(ref hit, travel);
    }

    private static List<Collider> Overlap(in PlacedHull shape, LayerMask? layers)
    {
        SyncTransforms();
        var found = new List<Collider>();
        foreach (var target in Current.Colliders.Near(shape.Position, shape.Extents, default, layers ?? LayerMask.All))
        {
            if (!target.Collider.IsTrigger && target.Overlaps(shape))
                found.Add(target.Collider);
        }

        return found;
    }

    /// <summary>
    /// A box of no size, rounded by the radius, so spheres share the hull code.
    /// </summary>
    private static PlacedHull Sphere(Vector3 centre, float radius) => new(new Hull(default, radius), centre, Quaternion.Identity);

    /// <summary>
    /// A zero direction gives no travel, since normalizing it would yield NaN. Clamping turns a
    /// negative distance into 0 and an infinite one into LongestCast.
    /// </summary>
    private static Vector3 Travel(Vector3 direction, float distance) =>
        direction == default ? default : Vector3.Normalize(direction) * Math.Clamp(distance, 0, LongestCast);

    private static bool Conclude(ref CastHit hit, Vector3 travel)
    {
        // Turns the fraction into metres: 0.25 of a 20 m travel becomes 5. A miss reports the full
        // 20, with a null collider.
        hit = hit with { Distance = hit.Distance * travel.Length() };
        return hit.Collider is not null;
    }
}
