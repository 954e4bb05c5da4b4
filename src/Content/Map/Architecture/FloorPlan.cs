using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Architecture;

/// <summary>Outlines on the ground, as anticlockwise points.</summary>
internal static class FloorPlan
{
    /// <summary>A rectangle whose first edge is its front, at the least z.</summary>
    public static Vector2[] Between(float left, float front, float right, float back) =>
        [new(left, front), new(right, front), new(right, back), new(left, back)];

    public static Vector2[] Centred(float width, float depth) => Between(-width / 2, -depth / 2, width / 2, depth / 2);

    /// <summary>
    /// A regular polygon with a flat side to the front, <paramref name="radius"/> from the middle to each side.
    /// </summary>
    public static Vector2[] Regular(float radius, int sides) =>
        [.. Enumerable.Range(0, sides)
            .Select(i => Plane2.Heading(180 - 360f * (i - 0.5f) / sides) * radius / float.CosPi(1f / sides))];

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(this Vector2[] plan) =>
        plan.Select((point, i) => (point, plan[(i + 1) % plan.Length]));

    public static Vector2 Middle(this Vector2[] plan) => plan.Aggregate(Vector2.Add) / plan.Length;

    /// <summary>The yaw of a frame whose x runs along a wall and whose z points into the building.</summary>
    public static float YawAlong(Vector2 left, Vector2 right) => Plane2.Bearing(right - left) - 90;

    /// <summary>How far a point lies outside the farthest edge of a convex plan; negative inside.</summary>
    public static float Outside(this Vector2[] plan, Vector2 point)
    {
        float farthest = float.MinValue;
        for (int i = 0; i < plan.Length; i++)
            farthest = MathF.Max(farthest, Vector2.Dot(point - plan[i], Outward(plan, i)));
        return farthest;
    }

    /// <summary>Whether two convex plans come nearer than a gap. A negative gap lets them touch.</summary>
    public static bool Overlaps(this Vector2[] plan, Vector2[] other, float gap) =>
        !Separates(plan, other, gap) && !Separates(other, plan, gap);

    private static bool Separates(Vector2[] plan, Vector2[] other, float gap) =>
        Enumerable.Range(0, plan.Length).Any(i => other.All(point => Vector2.Dot(point - plan[i], Outward(plan, i)) >= gap));

    private static Vector2 Outward(Vector2[] plan, int edge) =>
        Plane2.RightOf(Vector2.Normalize(plan[(edge + 1) % plan.Length] - plan[edge]));
}
