namespace FifthWheel.Platform.Rendering;

/// <summary>One copy of a mesh as the vertex shader receives it: the columns of its world matrix, and a tint.</summary>
public readonly struct DrawInstance(in Matrix4x4 world, Color32 tint)
{
    public readonly Vector4 X = new(world.M11, world.M21, world.M31, world.M41);
    public readonly Vector4 Y = new(world.M12, world.M22, world.M32, world.M42);
    public readonly Vector4 Z = new(world.M13, world.M23, world.M33, world.M43);
    public readonly Color32 Tint = tint;

    public DrawInstance(in Matrix4x4 world)
        : this(world, new Color32(255, 255, 255, 255))
    {
    }

    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X.AsVector3(), Y.AsVector3()), Z.AsVector3()) < 0;
}

/// <summary>All that copies must have in common to be drawn in one call.</summary>
/// <param name="Geometry">A <see cref="Mesh"/> or a <see cref="DynamicMesh"/>.</param>
public readonly record struct DrawState(
    object Geometry,
    int FirstIndex,
    int IndexCount,
    Material Material,
    PropertyBlock? Properties,
    ReflectionProbe? Probe,
    LightPick Lights,
    bool Shadowed,
    bool Mirrored,
    bool Plain = false);

/// <summary>One call to the device. The instances are a range of <see cref="DrawList.Instances"/>.</summary>
public record struct Draw(DrawState State, int Queue, float Distance, int FirstInstance, int InstanceCount);
