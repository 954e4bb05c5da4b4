namespace FifthWheel.Platform.Rendering;

/// <summary>Projections from left-handed view space to clip space, whose depth runs from -1 to 1.</summary>
public static class Projections
{
    public static Matrix4x4 Perspective(float verticalDegrees, float aspect, float near, float far)
    {
        float top = near * MathF.Tan(float.DegreesToRadians(verticalDegrees) / 2);
        return Window(new Vector2(-top * aspect, -top), new Vector2(top * aspect, top), near, far);
    }

    /// <summary>The view through a rectangle on the near plane, which need not be centred.</summary>
    public static Matrix4x4 Window(Vector2 min, Vector2 max, float near, float far)
    {
        var size = max - min;
        var shift = -(max + min) / size;
        return new Matrix4x4(
            2 * near / size.X, 0, 0, 0,
            0, 2 * near / size.Y, 0, 0,
            shift.X, shift.Y, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }

    public static Matrix4x4 Orthographic(float halfWidth, float halfHeight, float near, float far) => new(
        1 / halfWidth, 0, 0, 0,
        0, 1 / halfHeight, 0, 0,
        0, 0, 2 / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    public static bool IsOrthographic(in Matrix4x4 projection) => projection.M34 == 0;

    /// <summary>Tilts the near plane onto a plane in view space, so that only what lies on its positive side is drawn.</summary>
    public static Matrix4x4 ClippedBy(Matrix4x4 projection, Plane plane)
    {
        var clip = new Vector4(plane.Normal, plane.D);
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.CopySign(1, clip.X), MathF.CopySign(1, clip.Y), 1, 1), inverse);
        clip *= 2 / Vector4.Dot(clip, farCorner);
        projection.M13 = clip.X - projection.M14;
        projection.M23 = clip.Y - projection.M24;
        projection.M33 = clip.Z - projection.M34;
        projection.M43 = clip.W - projection.M44;
        return projection;
    }

    public static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
}
