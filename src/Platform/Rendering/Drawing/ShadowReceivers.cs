namespace FifthWheel.Platform.Rendering;

/// <summary>
/// What a cascade of the sun's map can shade: the camera's view from its near plane to the cascade's end, as the sun sees it.
/// The square map holds more than that outline, beside the picture and behind the eye, and a caster there would be drawn for
/// a shadow that falls where nobody looks. Only a caster whose box, seen from the sun, overlaps the outline, and that lies
/// nearer to the sun than the farthest thing shaded, can throw a shadow into the picture.
/// </summary>
public sealed class ShadowReceivers
{
    /// <summary>
    /// Texels of the map that the outline is widened by: a surface looks its shadow up a little off itself, towards its normal
    /// and the sun, and a texel of the map covers more than a point.
    /// </summary>
    private const float MarginTexels = 4;

    private static readonly Vector2[] PictureCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly Vector2[] corners = new Vector2[8];
    private readonly Vector2[] outline = new Vector2[16];
    private Matrix4x4 sunView;
    private int outlineCount;
    private float farthest;
    private float margin;

    /// <summary>The corners of the outline, in the sun's view, going round anticlockwise.</summary>
    public ReadOnlySpan<Vector2> Outline => outline.AsSpan(0, outlineCount);

    /// <param name="camera">The view whose picture is shaded.</param>
    /// <param name="end">How far along its axis the cascade reaches, in metres.</param>
    /// <param name="sunView">From the world to the cascade's view, whose depth grows away from the sun.</param>
    /// <param name="texel">The side of a texel of the cascade, in metres.</param>
    public void Fit(RenderView camera, float end, in Matrix4x4 sunView, float texel)
    {
        this.sunView = sunView;
        (farthest, margin) = (float.NegativeInfinity, MarginTexels * texel);
        if (!Matrix4x4.Invert(camera.View * camera.Projection, out var clipToWorld))
        {
            outlineCount = 0;
            return;
        }

        int index = 0;
        foreach (var corner in PictureCorners)
        {
            var near = Unproject(new Vector3(corner, -1), clipToWorld);
            var far = Unproject(new Vector3(corner, 1), clipToWorld);
            float nearDepth = Vector3.Dot(near - camera.Position, camera.Forward);
            float farDepth = Vector3.Dot(far - camera.Position, camera.Forward);
            float share = farDepth > nearDepth ? Math.Clamp((end - nearDepth) / (farDepth - nearDepth), 0, 1) : 1;
            foreach (var point in (ReadOnlySpan<Vector3>)[near, Vector3.Lerp(near, far, share)])
            {
                var seen = Vector3.Transform(point, sunView);
                farthest = MathF.Max(farthest, seen.Z);
                corners[index++] = new Vector2(seen.X, seen.Y);
            }
        }

        outlineCount = ConvexHull.Around(corners, outline);
    }

    /// <summary>Whether a caster with these bounds may throw a shadow onto what the camera sees. It may say yes wrongly, never no.</summary>
    public bool MayBeShadedBy(in Bounds bounds)
    {
        if (outlineCount < 3)
            return true;

        var center = Vector3.Transform(bounds.Center, sunView);
        var extents = bounds.Extents;
        var reach = new Vector3(
            MathF.Abs(sunView.M11) * extents.X + MathF.Abs(sunView.M21) * extents.Y + MathF.Abs(sunView.M31) * extents.Z,
            MathF.Abs(sunView.M12) * extents.X + MathF.Abs(sunView.M22) * extents.Y + MathF.Abs(sunView.M32) * extents.Z,
            MathF.Abs(sunView.M13) * extents.X + MathF.Abs(sunView.M23) * extents.Y + MathF.Abs(sunView.M33) * extents.Z);
        if (center.Z - reach.Z > farthest + margin)
            return false;

        // The box as the sun sees it, against the outline: apart if either's sides part them.
        var (middle, half) = (new Vector2(center.X, center.Y), new Vector2(reach.X, reach.Y) + new Vector2(margin));
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (int i = 0; i < outlineCount; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outlineCount]);
            (low, high) = (Vector2.Min(low, from), Vector2.Max(high, from));
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            if (Vector2.Dot(outward, middle - from) - Vector2.Dot(Vector2.Abs(outward), half) > 0)
                return false;
        }

        return middle.X + half.X >= low.X && middle.X - half.X <= high.X && middle.Y + half.Y >= low.Y && middle.Y - half.Y <= high.Y;
    }

    private static Vector3 Unproject(Vector3 clip, in Matrix4x4 clipToWorld)
    {
        var world = Vector4.Transform(new Vector4(clip, 1), clipToWorld);
        return world.AsVector3() / world.W;
    }
}
