/*
 * Chooses the lights for one view. Gather takes the brightest directional light as Sun, then
 * describes, culls, sorts and trims the rest into Local. Reaching then packs positions in that
 * list into a LightPick for one box, so a pick holds only until the next Gather.
 */
namespace FifthWheel.Platform.Rendering;

/// <summary>Up to eight lights of a <see cref="LightSet"/>, four bits an index.</summary>
public readonly record struct LightPick(uint Indices, int Count);

/// <summary>The lights that matter to one view.</summary>
public sealed class LightSet
{
    public const int Capacity = 16;
    public const int PerDraw = 8;

    private readonly List<Entry> local = [];

    /// <summary>The brightest directional light.</summary>
    public Light? Sun { get; private set; }

    /// <summary>All the other lights, most important first.</summary>
    public IReadOnlyList<Entry> Local => local;

    public void Gather(RenderView view)
    {
        local.Clear();
        Sun = null;
        for (int i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            // The strict comparison keeps the first of equally bright lights, and leaves Sun null
            // when none is brighter than zero.
            if (light.Kind == LightKind.Directional && light.Intensity > (Sun?.Intensity ?? 0))
                Sun = light;
        }

        for (int i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (light == Sun || light.Intensity <= 0)
                continue;

            var entry = Describe(light, view);
            if (light.Kind == LightKind.Directional || view.Frustum.Touches(entry.Center, entry.Radius))
                local.Add(entry);
        }

        local.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        // Trimming must follow the sort, so that the least important lights go. A four-bit index
        // reaches 15, so Capacity cannot grow beyond 16 alone.
        if (local.Count > Capacity)
            local.RemoveRange(Capacity, local.Count - Capacity);
    }

    public LightPick Reaching(in Bounds bounds)
    {
        uint indices = 0;
        int count = 0;
        for (int i = 0; i < local.Count && count < PerDraw; i++)
        {
            // If light 5 is the third found, it adds 5 << 8, or 0x500. A directional light's
            // infinite radius passes for any box.
            if (bounds.DistanceSquaredTo(local[i].Center) <= local[i].Radius * local[i].Radius)
                indices |= (uint)i << (4 * count++);
        }

        return new LightPick(indices, count);
    }

    private static Entry Describe(Light light, RenderView view)
    {
        var position = light.Node.Position;
        float importance = light.Intensity / (1 + Vector3.DistanceSquared(position, view.Position));
        if (light.Kind == LightKind.Directional)
            return new Entry(light, position, float.PositiveInfinity, float.PositiveInfinity);
        // A cone's sphere has radius Range / (2 * cos(half angle)): 11.5 for 20 metres and 60
        // degrees, but the full Range at 120. Wider cones would need more than the plain sphere
        // around the lamp.
        if (light.Kind == LightKind.Point || light.SpotAngle > 120)
            return new Entry(light, position, light.Range, importance);

        // The sphere through the cone's tip and rim.
        float radius = light.Range / (2 * MathF.Cos(float.DegreesToRadians(light.SpotAngle / 2)));
        return new Entry(light, position + light.Node.Forward * radius, radius, importance);
    }

    /// <summary>A light with the sphere that holds all it shines on.</summary>
    public readonly record struct Entry(Light Light, Vector3 Center, float Radius, float Importance);
}
