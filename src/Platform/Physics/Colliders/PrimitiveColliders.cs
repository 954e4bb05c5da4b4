/*
 * Each collider turns its settings and the node's scale into a hull centred on Center: half
 * extents, a rounding radius, or both.
 */
namespace FifthWheel.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Hull Shape(Vector3 scale, out Vector3 offset)
    {
        offset = default;
        // A mirrored axis has negative scale; size 2 at scale -3 still gives a half extent of 3.
        return new Hull(Vector3.Abs(Size * scale) / 2);
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Hull Shape(Vector3 scale, out Vector3 offset)
    {
        offset = default;
        scale = Vector3.Abs(scale);
        // A sphere cannot stretch, so the largest axis wins: radius 0.5 at scale (1, 2, 1) becomes
        // 1.
        return new Hull(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>Stands along its node's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override Hull Shape(Vector3 scale, out Vector3 offset)
    {
        offset = default;
        scale = Vector3.Abs(scale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // The radius comes off each half, leaving 2 / 2 - 0.5 = 0.5 by default; at zero the
        // capsule is a sphere.
        return new Hull(new Vector3(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
