using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FifthWheel.Platform.Physics;

/// <summary>
/// A convex shape about its own centre: a cloud of points, or a box with rounded edges (so also a sphere or a capsule).
/// </summary>
internal readonly record struct Hull(Vector3 HalfSize, float Radius = 0, Vector3[]? Points = null) : ISupportMappable
{
    /// <summary>Half the size of the upright box that holds the shape when it is turned.</summary>
    public Vector3 ExtentsWhenTurned(Quaternion rotation) => TurnedExtents(HalfSize, rotation) + new Vector3(Radius);

    public static Vector3 TurnedExtents(Vector3 extents, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * extents.X
            + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * extents.Y
            + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * extents.Z;
    }

    public static Vector3 Farthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var farthest = points[0];
        float reach = float.MinValue;
        foreach (var point in points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }

        return farthest;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var point = Points is null ? Vector3.CopySign(HalfSize, towards) : Farthest(Points, towards);
        if (Radius > 0 && towards.LengthSquared() > 1e-20f)
            point += Vector3.Normalize(towards) * Radius;
        result = point;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>A hull at a place in the world.</summary>
internal readonly record struct PlacedHull(Hull Hull, Vector3 Position, Quaternion Rotation)
{
    public Vector3 Extents => Hull.ExtentsWhenTurned(Rotation);
}
