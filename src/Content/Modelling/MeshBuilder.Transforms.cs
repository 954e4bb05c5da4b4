using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Modelling;

// Each transform lasts until the scope it returns is disposed: using (mesh.At(position, yaw: 90)) { ... }
public sealed partial class MeshBuilder
{
    private Frame frame = new(Matrix4x4.Identity);

    /// <summary>From the space that shapes are now described in to the mesh's own.</summary>
    public Matrix4x4 Matrix => frame.Matrix;

    public Scope At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Moves the origin, and turns the axes by degrees as a node would be turned.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0) =>
        At(position, Rotations.Euler(pitch, yaw, roll));

    public Scope At(Vector3 position, Quaternion rotation) =>
        Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Moves the origin and points z along <paramref name="forward"/>, keeping y as upright as it can be.</summary>
    public Scope Facing(Vector3 position, Vector3 forward)
    {
        var z = Vector3.Normalize(forward);
        var x = Vector3.Normalize(Vector3.Cross(MathF.Abs(z.Y) > 0.999f ? -z.Y * Vector3.UnitZ : Vector3.UnitY, z));
        var y = Vector3.Cross(z, x);
        return Transformed(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, position.X, position.Y, position.Z, 1));
    }

    public Scope Scaled(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    /// <summary>A negative factor mirrors; faces keep pointing outwards.</summary>
    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(in Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        frame = new Frame(matrix * frame.Matrix);
        return scope;
    }

    /// <summary>Builds the shapes as described, and again mirrored in x.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        var finish = Finish;
        build();
        Finish = finish;
        using (Scaled(-1, 1, 1))
            build();
        return this;
    }

    /// <summary>Builds the shapes <paramref name="count"/> times, each a step further on.</summary>
    public MeshBuilder Repeated(int count, Vector3 step, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step * i))
                build();
        }

        return this;
    }

    /// <summary>Builds the shapes <paramref name="count"/> times, spread evenly about an axis through the origin.</summary>
    public MeshBuilder Around(Axis axis, int count, Action build)
    {
        for (var i = 0; i < count; i++)
        {
            using (Transformed(Matrix4x4.CreateFromAxisAngle(axis.Place(Vector2.Zero, 1), MathF.Tau * i / count)))
                build();
        }

        return this;
    }

    /// <summary>Puts the builder's transform back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Frame outer = builder.frame;

        public void Dispose() => builder.frame = outer;
    }

    private readonly struct Frame
    {
        public readonly Matrix4x4 Matrix;
        public readonly bool IsMirrored;
        private readonly Matrix4x4 normalMatrix;

        public Frame(in Matrix4x4 matrix)
        {
            Matrix = matrix;
            IsMirrored = matrix.GetDeterminant() < 0;
            normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        }

        public Vertex Apply(Vertex vertex)
        {
            vertex.Position = Vector3.Transform(vertex.Position, Matrix);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, normalMatrix));
            return vertex;
        }
    }

    private static Vector3 Unit(Vector3 vector)
    {
        var lengthSquared = vector.LengthSquared();
        return lengthSquared > 1e-30f ? vector / MathF.Sqrt(lengthSquared) : Vector3.UnitY;
    }
}
