/*
 * Samples the map once on a grid of 160 by 112 points, 128 metres apart, and answers queries by
 * interpolation. The constructor reduces roads and waters to points with Thinned and fills both
 * arrays, which At then only reads. Waters count towards remoteness but not towards the blend of
 * countrysides.
 */
using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Land;

/// <summary>
/// A coarse grid over the map that blends the legs' countrysides into one another and knows how remote a place is.
/// </summary>
internal sealed class Regions
{
    private const float Cell = 128;
    private const int Columns = 160;
    private const int Rows = 112;
    private static readonly Vector2 Corner = new(-11648, -9216);

    private readonly Vector4[] lands = new Vector4[Columns * Rows];
    private readonly float[] remoteness = new float[Columns * Rows];

    /// <param name="waters">Lines that keep the big hills away just as the roads do.</param>
    public Regions(IReadOnlyList<LegCourse> courses, IEnumerable<Centreline> waters)
    {
        Vector2[][] roads = [.. courses.Select(course => Thinned(course.Line))];
        Vector2[] lowland = [.. waters.SelectMany(Thinned)];
        // Each index writes only its own slot in the two arrays, so the loop needs no lock.
        Parallel.For(0, lands.Length, index =>
        {
            Vector2 point = Corner + new Vector2(index % Columns, index / Columns) * Cell;
            (Vector4 sum, float weights, float nearest) = (Vector4.Zero, 0, Distance(lowland, point));
            for (int i = 0; i < roads.Length; i++)
            {
                float distance = Distance(roads[i], point);
                // Falls from 1 on the road to 1/32 at 300 metres, so the nearest leg dominates.
                // The division by the summed weights needs at least one course.
                float weight = MathF.Pow(300 / (300 + distance), 5);
                Region land = courses[i].Design.Land;
                sum += new Vector4(land.Hills, land.Woods, land.Conifers, land.Fields) * weight;
                weights += weight;
                nearest = MathF.Min(nearest, distance);
            }

            lands[index] = sum / weights;
            remoteness[index] = nearest;
        });
    }

    /// <summary>The countryside at a point, and the metres from there to the nearest road or water.</summary>
    public (Region Land, float Remoteness) At(Vector2 point)
    {
        // Stopping short of the last column and row keeps the neighbours inside the arrays: column
        // 158.999 truncates to 158, and i + 1 is the last. Points off the grid get the values at
        // its edge.
        Vector2 cell = Vector2.Clamp((point - Corner) / Cell, Vector2.Zero, new Vector2(Columns - 1.001f, Rows - 1.001f));
        int i = (int)cell.Y * Columns + (int)cell.X;
        int above = i + Columns;
        Vector2 t = cell - Vector2.Truncate(cell);
        Vector4 land =
            Vector4.Lerp(Vector4.Lerp(lands[i], lands[i + 1], t.X), Vector4.Lerp(lands[above], lands[above + 1], t.X), t.Y);
        float south = float.Lerp(remoteness[i], remoteness[i + 1], t.X);
        float north = float.Lerp(remoteness[above], remoteness[above + 1], t.X);
        return (new Region(land.X, land.Y, land.Z, land.W), float.Lerp(south, north, t.Y));
    }

    private static Vector2[] Thinned(Centreline line) =>
        [.. Centreline.Divide(0, line.Length, Cell).Select(station => line.At(station).Position.Flat())];

    /// <summary>
    /// Measures to the points, not to the line between them, so a place on the road midway between
    /// two reads about 64 metres. Without points the result is about 1.8e19, so with no waters the
    /// roads alone decide.
    /// </summary>
    private static float Distance(Vector2[] points, Vector2 from)
    {
        float least = float.MaxValue;
        foreach (Vector2 point in points)
            least = float.MinNative(least, Vector2.DistanceSquared(point, from));
        return MathF.Sqrt(least);
    }
}
