namespace FifthWheel.Platform.Rendering;

/// <summary>The sun's view of one slice of what a camera sees.</summary>
public readonly record struct ShadowCascade(Matrix4x4 View, Matrix4x4 Projection, float End, float TexelSize)
{
    /// <summary>How far towards the sun casters are still found, in metres.</summary>
    private const float CasterReach = 160;

    private static readonly float[][] Splits = [[1], [0.22f, 1], [0.075f, 0.28f, 1]];

    public static ShadowCascade Fit(RenderView camera, Vector3 lightDirection, int index, int count, float distance, int resolution)
    {
        float start = index == 0 ? 0 : Splits[count - 1][index - 1] * distance;
        float end = Splits[count - 1][index] * distance;
        var (depth, radius) = SphereAround(camera.Projection, start, end);

        // A sphere keeps its size as the camera turns, and moves by whole texels, so shadow edges do not crawl.
        float texel = 2 * radius / resolution;
        var up = MathF.Abs(lightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lightDirection, up);
        var center = Vector3.Transform(camera.Position + camera.Forward * depth, turn);
        center = Vector3.Round(center / texel) * texel;

        var view = turn * Matrix4x4.CreateTranslation(-center);
        return new ShadowCascade(view, Projections.Orthographic(radius, radius, -radius - CasterReach, radius), end, texel);
    }

    /// <summary>The smallest sphere on the view axis that holds the slice: its depth and its radius.</summary>
    private static (float Depth, float Radius) SphereAround(in Matrix4x4 projection, float start, float end)
    {
        const float Margin = 1.02f;
        float cornerSquared = 1 / (projection.M11 * projection.M11) + 1 / (projection.M22 * projection.M22);
        if (Projections.IsOrthographic(projection))
            return ((start + end) / 2, Margin * MathF.Sqrt(cornerSquared + (end - start) * (end - start) / 4));

        float depth = MathF.Min(end, (start + end) / 2 * (1 + cornerSquared));
        return (depth, Margin * MathF.Sqrt((end - depth) * (end - depth) + end * end * cornerSquared));
    }
}
