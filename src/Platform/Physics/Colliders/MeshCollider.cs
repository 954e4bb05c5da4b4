/*
 * Collides with the mesh's own triangles or with a convex hull of its outer corners. Triangles
 * decides which: while it gives a mesh, Shape returns just the box around it, and otherwise the
 * hull, whose corners are kept for the last scale used.
 */
namespace FifthWheel.Platform.Physics;

public sealed class MeshCollider : Collider
{
    private Vector3[]? corners;
    private Vector3 cornerScale;

    public CollisionMesh? Mesh
    {
        get;
        set
        {
            // The kept corners belong to the old mesh, and Shape checks them only against the
            // scale.
            corners = null;
            Change(ref field, value);
        }
    }

    /// <summary>Collide as the mesh's convex hull. As a trigger or on a rigid body a mesh always does.</summary>
    public bool Convex
    {
        get;
        set => Change(ref field, value);
    }

    internal override CollisionMesh? Triangles => Convex || IsTrigger || Body is not null ? null : Mesh;

    internal override Hull Shape(Vector3 scale, out Vector3 offset)
    {
        offset = Mesh?.Centre ?? default;
        if (Mesh is not { TriangleCount: > 0 })
            return default;

        var extents = Vector3.Abs(Mesh.Extents * scale);
        if (Triangles is not null)
            return new Hull(extents);

        // The distance is squared, so a scale within 0.001 of the last reuses the corners.
        if (corners is null || Vector3.DistanceSquared(scale, cornerScale) > 1e-6f)
        {
            corners = ScaledCorners(Mesh, scale);
            cornerScale = scale;
        }

        return new Hull(extents, 0, corners);
    }

    private static Vector3[] ScaledCorners(CollisionMesh mesh, Vector3 scale) =>
        [.. mesh.OuterCorners().Select(corner => (corner - mesh.Centre) * scale)];
}
