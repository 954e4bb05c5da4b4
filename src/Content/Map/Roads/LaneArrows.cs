/*
 * Paints one arrow per lane ahead of a junction, putting heads on a common stem according to where
 * the other arms lead. Shapes are in metres, X to the right and Y ahead, and the tip at 5 m ends
 * 12 m before the mouth.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>The arrows on an avenue that show which ways each lane may go at the junction ahead.</summary>
internal static class LaneArrows
{
    private const float BeforeJunction = 17;

    private static readonly Vector2[] Stem = [new(-0.1f, 0), new(-0.1f, 2.2f), new(0.1f, 2.2f), new(0.1f, 0)];

    private static readonly Vector2[] Ahead =
        [new(-0.1f, 2.2f), new(-0.1f, 3.3f), new(-0.4f, 3.3f), new(0, 5), new(0.4f, 3.3f), new(0.1f, 3.3f), new(0.1f, 2.2f)];

    private static readonly Vector2[] ToTheRight =
        [new(0.1f, 2.2f), new(0.65f, 2.7f), new(0.65f, 3.4f), new(1.15f, 2.7f), new(0.65f, 1.3f), new(0.65f, 2), new(0.1f, 1.5f)];

    public static void Paint(MeshBuilder mesh, Junction junction, Arm arm)
    {
        RoadProfile profile = arm.Road.Profile;
        Side?[] ways = [.. junction.Arms.Where(other => other != arm).Select(arm.TurnInto)];
        for (int lane = 0; lane < profile.Lanes; lane++)
        {
            // The innermost lane may turn left and the others right. The side's sign mirrors the
            // right-hand shape for the left.
            Side outer = lane == 0 ? Side.Left : Side.Right;
            RoadFrame foot = arm.Mouth.Shifted(profile.LaneMiddle(lane), 0, -BeforeJunction);
            void Draw(Vector2[] shape) =>
                mesh.Polygon([.. shape.Select(point => foot.Point(point.X * (int)outer, 0, point.Y))], Vector3.UnitY);

            Draw(Stem);
            if (ways.Contains(outer))
                Draw(ToTheRight);
            // Null stands for straight on. A lane whose turn is missing also gets this head, so no
            // stem is left bare.
            if (ways.Contains(null) || !ways.Contains(outer))
                Draw(Ahead);
        }
    }
}
