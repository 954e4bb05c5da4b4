namespace FifthWheel.Content.Modelling;

/// <summary>Flat shapes, as arrays of points: outlines to extrude, profiles to turn or sweep, panels to lay on a sheet.</summary>
public static class Outline
{
    /// <summary>Points written as pairs: <c>Outline.Of((0, 0), (1, 0), (0.5f, 1))</c>.</summary>
    public static Vector2[] Of(params ReadOnlySpan<(float X, float Y)> points)
    {
        var outline = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            outline[i] = new Vector2(points[i].X, points[i].Y);
        return outline;
    }

    /// <summary>A rectangle about the origin.</summary>
    public static Vector2[] Rectangle(float width, float height, float radius = 0, int steps = 3) =>
        Between(-width / 2, -height / 2, width / 2, height / 2, radius, steps);

    public static Vector2[] Between(float left, float bottom, float right, float top, float radius = 0, int steps = 3) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top)).Rounded(radius, steps);

    public static Vector2[] Circle(float radius, int sides = 16) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(360f * i / sides) * new Vector2(radiusX, radiusY))];

    /// <summary>An arc with both its ends. Degrees run from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 8) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i =>
        centre + radius * Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps))),
    ];

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>Completes the right half of a shape with its mirror image in x.</summary>
    public static Vector2[] Symmetric(this Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, p => p + new Vector2(x, y));

    public static Vector2[] Scaled(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, p => p * new Vector2(x, y));

    public static Vector2[] Reversed(this Vector2[] outline) => [.. Enumerable.Reverse(outline)];

    /// <summary>The outline in space, as a ring for a loft or a path for a sweep.</summary>
    public static Vector3[] Placed(this Vector2[] outline, Axis axis, float along) =>
        Array.ConvertAll(outline, p => axis.Place(p, along));

    /// <summary>Rounds every corner. An open line keeps its two ends.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float radius, int steps = 3, bool closed = true) =>
        Array.ConvertAll(outline.Placed(Axis.Z, 0).Rounded(radius, steps, closed), p => new Vector2(p.X, p.Y));

    /// <summary>Moves every edge inwards (outwards when negative), keeping the number of points.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var inwards = Area(outline) > 0 ? distance : -distance;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            inset[i] = outline[i] + Mitre(outline, i, closed: true) * inwards;
        return inset;
    }

    /// <summary>The outline of a pen stroke along an open line.</summary>
    public static Vector2[] Stroked(this Vector2[] line, float width)
    {
        var outline = new Vector2[line.Length * 2];
        for (var i = 0; i < line.Length; i++)
        {
            var side = Mitre(line, i, closed: false) * width / 2;
            outline[i] = line[i] - side;
            outline[^(i + 1)] = line[i] + side;
        }

        return outline;
    }

    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
        {
            var (a, b) = (outline[i - 1] - outline[0], outline[i] - outline[0]);
            twice += a.X * b.Y - a.Y * b.X;
        }

        return twice / 2;
    }

    /// <summary>The step to the left that moves both edges at a point by one unit, held back at very sharp corners.</summary>
    private static Vector2 Mitre(Vector2[] points, int index, bool closed)
    {
        var before = closed || index > 0 ? LeftOf(points[index] - points[(index + points.Length - 1) % points.Length]) : default;
        var after = closed || index < points.Length - 1 ? LeftOf(points[(index + 1) % points.Length] - points[index]) : default;
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.25f);
    }

    private static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
