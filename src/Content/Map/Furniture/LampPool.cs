using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Furniture;

/// <summary>
/// How a lamp's light lies on the flat ground below it. Light from a point falls on the ground as the cube of the cosine of its
/// angle from straight down, so the pool is bright under the lantern and fades within a lamp's height or so; a pool that was
/// even to its rim ran into its neighbours and lay on the road as one wash.
/// </summary>
internal static class LampPool
{
    /// <summary>The pool's radius, in lamp heights: here the light is down to a fifth of what falls below the lantern.</summary>
    public const float Reach = 1.5f;

    /// <summary>The share of the radius, from the rim inwards, over which the light fades to nothing.</summary>
    private const float RimFade = 0.35f;

    private const int Side = 64;

    /// <summary>The shape of the pool, white, for a quad that is 2 <see cref="Reach"/> lamp heights across.</summary>
    public static Texture Texture { get; } = Paint();

    /// <summary>The light at a share of the pool's radius from its middle, 1 below the lantern.</summary>
    public static float Falloff(float radius)
    {
        float across = radius * Reach;
        float cosineCubed = MathF.Pow(1 + across * across, -1.5f);
        float rim = Math.Clamp((1 - radius) / RimFade, 0, 1);
        return cosineCubed * rim * rim * (3 - 2 * rim);
    }

    private static Texture Paint()
    {
        var texture = Texture.Generate("LampPool", Side, Side, uv =>
        {
            float light = Falloff(Vector2.Distance(uv, new Vector2(0.5f)) * 2);
            return Color.FromLinear(new Vector3(light));
        });
        texture.Repeats = false;
        return texture;
    }
}
