namespace FifthWheel.Platform.Rendering;

/// <summary>The sun's view of one slice of what a camera sees.</summary>
public readonly record struct ShadowCascade(Matrix4x4 View, Matrix4x4 Projection, Vector3 Center, float End, float TexelSize)
{
    public const int Most = 4;

    /// <summary>How far towards the sun casters are still found, in metres.</summary>
    private const float CasterReach = 160;

    /// <summary>The share of a cascade's depth that the next one covers too, for fading from one to the other.</summary>
    private const float Overlap = 0.15f;

    private static readonly float[][] Splits = [[1], [0.22f, 1], [0.075f, 0.28f, 1], [0.014f, 0.08f, 0.3f, 1]];

    /// <param name="lastCenter">Where this cascade was centred the frame before.</param>
    public static ShadowCascade Fit(
        RenderView camera, Vector3 lightDirection, int index, int count, float distance, int resolution, Vector3 lastCenter)
    {
        float start = index == 0 ? 0 : Splits[count - 1][index - 1] * distance * (1 - Overlap);
        float end = Splits[count - 1][index] * distance;
        var (depth, radius) = SphereAround(camera.Projection, start, end);

        // A sphere keeps its size as the camera turns, and moves by whole texels, so shadow edges do not crawl.
        // Counting them from the last centre makes the grid pivot here, not about the far origin, as the sun moves on.
        float texel = 2 * radius / resolution;
        var up = MathF.Abs(lightDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lightDirection, up);
        var step = Vector3.Transform(camera.Position + camera.Forward * depth - lastCenter, turn);
        var center = lastCenter + Vector3.Transform(Vector3.Round(step / texel) * texel, Matrix4x4.Transpose(turn));

        var projection = Projections.Orthographic(radius, radius, -radius - CasterReach, radius);
        return new ShadowCascade(Matrix4x4.CreateTranslation(-center) * turn, projection, center, end, texel);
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
