namespace FifthWheel.Content.Map.Graph;

/// <summary>The ground plane as two numbers: X is east, Y is north. Bearings are degrees clockwise from north, like yaw.</summary>
public static class Plane2
{
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 Heading(float bearing) => new(float.SinPi(bearing / 180), float.CosPi(bearing / 180));

    public static float Bearing(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>Degrees from one direction to another, -180 to 180, positive to the right.</summary>
    public static float Turn(Vector2 from, Vector2 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector2.Dot(RightOf(from), to), Vector2.Dot(from, to)));

    /// <summary>The share of the way from a to b at which the segment comes nearest to the point.</summary>
    public static float NearestShare(Vector2 a, Vector2 b, Vector2 point) =>
        Math.Clamp(Vector2.Dot(point - a, b - a) / MathF.Max(Vector2.DistanceSquared(a, b), 1e-9f), 0, 1);

    /// <summary>Metres from a point to a rectangle around the origin; negative inside.</summary>
    public static float DistanceToBox(Vector2 point, Vector2 halfSize)
    {
        Vector2 outside = Vector2.Abs(point) - halfSize;
        return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0);
    }

    /// <summary>Rises smoothly from 0 at one value to 1 at the other, in either order.</summary>
    public static float Ramp(float zeroAt, float oneAt, float value)
    {
        float t = Math.Clamp((value - zeroAt) / (oneAt - zeroAt), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
