using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Land;

/// <summary>
/// The land before any river, ridge or road has shaped it: hills, the mountains, and the level ground of the cities.
/// </summary>
internal sealed class Hills(Regions regions)
{
    private const float MountainHeight = 1150;

    /// <summary>The distance over which the land settles to a city's level.</summary>
    private const float CityApproach = 650;

    private static readonly Vector3[] Cities = [.. Atlas.Cities.Values];

    /// <summary>Smooth noise from about -1 to 1, whose bumps are a wavelength apart.</summary>
    public static float Wave(Vector2 point, float wavelength, int seed) =>
        2 * Noise.Smooth(point.X / wavelength + 0.37f * seed, point.Y / wavelength + 0.61f * seed, seed);

    /// <summary>Metres from a point to the nearest city's flat ground, negative on it, and that city's level.</summary>
    public static (float Distance, float Level) NearestCity(Vector2 point)
    {
        Vector3 nearest = Cities[0];
        foreach (Vector3 city in Cities)
        {
            if (Vector2.DistanceSquared(city.Flat(), point) < Vector2.DistanceSquared(nearest.Flat(), point))
                nearest = city;
        }

        return (Plane2.DistanceToBox(point - nearest.Flat(), new Vector2(StreetPlan.HalfSize)), nearest.Y);
    }

    public static bool IsMountainous(Vector2 point) => IntoMountains(point) > 600;

    public float Height(Vector2 point)
    {
        (Region land, float remoteness) = regions.At(point);
        float rolling = 1.15f * Wave(point, 900, 1) + 0.55f * Wave(point, 340, 2) + 0.1f * Wave(point, 110, 3);

        // The roads keep to the low ground, so the skyline rises away from them.
        float skyline = Plane2.Ramp(40, 1000, remoteness) * (3.2f + 2.6f * Wave(point, 1100, 4) + 0.8f * Wave(point, 430, 5));
        float height = Plain(point) + land.Hills * (rolling + skyline) + Mountains(point) * Plane2.Ramp(150, 1500, remoteness);
        (float toCity, float level) = NearestCity(point);
        return float.Lerp(level + StreetPlan.GrassLevel, height, Plane2.Ramp(16, CityApproach, toCity));
    }

    /// <summary>A gentle surface through the levels of all the cities.</summary>
    private static float Plain(Vector2 point)
    {
        (float sum, float weights) = (0, 0);
        foreach (Vector3 city in Cities)
        {
            float weight = 1e6f / (1e6f + Vector2.DistanceSquared(city.Flat(), point));
            sum += city.Y * weight * weight;
            weights += weight * weight;
        }

        return sum / weights;
    }

    /// <summary>
    /// How far south of the mountains' foot a point lies. The range runs from south of Zurich up to south of Linz.
    /// </summary>
    private static float IntoMountains(Vector2 point) => float.Lerp(-6100, -3700, Plane2.Ramp(-7500, 4500, point.X)) - point.Y;

    private static float Mountains(Vector2 point)
    {
        float rise = Plane2.Ramp(0, 2600, IntoMountains(point));
        if (rise == 0)
            return 0;

        Vector2 warped = point + 260 * new Vector2(Wave(point, 1300, 6), Wave(point, 1300, 7));
        float crests = Crest(warped, 2300, 8);
        float spurs = 0.3f * Crest(warped, 820, 9) + 0.1f * Crest(warped, 310, 10);
        return MountainHeight * rise * (0.12f + 0.66f * crests + spurs * (0.35f + 0.65f * crests));
    }

    private static float Crest(Vector2 point, float wavelength, int seed) =>
        MathF.Pow(1 - MathF.Min(MathF.Abs(Wave(point, wavelength, seed)), 1), 2);
}
