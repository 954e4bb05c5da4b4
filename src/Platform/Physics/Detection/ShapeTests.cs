/*
 * Tests a placed hull or a ray against one placement, in world axes but with positions measured
 * from the query's own position, so coordinates stay small far from the world's origin. A convex
 * target goes to the narrow phase as one hull; a mesh is first narrowed to the triangles near the
 * query, each then tested alone. The casts share the caller's nearest hit, whose distance must be
 * set beforehand: it limits the reach, and passing it on from target to target leaves the closest
 * strike.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FifthWheel.Platform.Physics;

/// <summary>
/// Exact tests against one collider, convex or triangle mesh. A cast's distance is a fraction of its travel here.
/// </summary>
internal static class ShapeTests
{
    public static bool Overlaps(this Placement target, in PlacedHull shape)
    {
        if (target.Mesh is null)
        {
            var own = target.Shape;
            return NarrowPhase.Overlap(
                own.Hull, shape.Hull, own.Rotation, shape.Rotation, own.Position - shape.Position, JVector.Zero);
        }

        foreach (int index in target.TrianglesNear(shape.Position, shape.Extents, default))
        {
            // The triangle comes already turned, scaled and shifted, so only the querying shape's
            // rotation is passed.
            if (NarrowPhase.Overlap(target.TriangleFrom(shape.Position, index), shape.Hull, shape.Rotation, JVector.Zero))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Replaces <paramref name="nearest"/> if the ray strikes the target sooner. It misses a hull that it starts in.
    /// </summary>
    public static void CastRay(this Placement target, Vector3 origin, Vector3 travel, ref CastHit nearest)
    {
        if (target.Mesh is null)
        {
            var own = target.Shape;
            var offset = own.Position - origin;
            // With a travel of 10 m, a strike at 0.25 lies 2.5 m along and replaces a nearest of
            // 0.4, but not one of 0.2.
            if (NarrowPhase.RayCast(own.Hull, own.Rotation, offset, JVector.Zero, travel, out float at, out var normal)
                && at > 0 && at < nearest.Distance)
                nearest = new CastHit(target.Collider, origin + travel * at, Vector3.Normalize(normal), at);
            return;
        }

        foreach (int index in target.TrianglesNear(origin, default, travel))
        {
            var triangle = target.TriangleFrom(origin, index);
            if (triangle.Crosses(Vector3.Zero, travel, out float at) && at < nearest.Distance)
            {
                // Triangles are struck from both sides, so a normal that points along the travel
                // is flipped to face the ray's start.
                var normal = triangle.Normal;
                nearest = new CastHit(
                    target.Collider, origin + travel * at, Vector3.Dot(normal, travel) > 0 ? -normal : normal, at);
            }
        }
    }

    /// <summary>
    /// Replaces <paramref name="nearest"/> if the shape strikes the target sooner. It misses what it overlaps at the start.
    /// </summary>
    public static void CastShape(this Placement target, in PlacedHull shape, Vector3 travel, ref CastHit nearest)
    {
        if (target.Mesh is null)
        {
            var own = target.Shape;
            Sweep(target, own.Hull, own.Position - shape.Position, own.Rotation, shape, travel, ref nearest);
            return;
        }

        foreach (int index in target.TrianglesNear(shape.Position, shape.Extents, travel))
            Sweep(target, target.TriangleFrom(shape.Position, index), default, Quaternion.Identity, shape, travel, ref nearest);
    }

    private static void Sweep<T>(
        Placement target, in T piece, Vector3 offset, Quaternion rotation,
        in PlacedHull shape, Vector3 travel, ref CastHit nearest) where T : ISupportMappable
    {
        // The squared length is 1 for a unit normal and 0 for an empty one, so a result without a
        // usable direction is dropped. The point is relative to the shape's start, which is added
        // back.
        if (NarrowPhase.Sweep(piece, shape.Hull, rotation, shape.Rotation, offset, JVector.Zero, JVector.Zero, travel,
                out var point, out _, out var normal, out float at)
            && at > 0 && at < nearest.Distance && normal.LengthSquared() > 0.5f)
            nearest = new CastHit(target.Collider, shape.Position + (Vector3)point, normal, at);
    }
}
