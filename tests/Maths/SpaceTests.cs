/*
 * Fixes the conventions that the rest of the maths builds on: the signs of yaw and pitch, the
 * range in which Euler angles read back, what happens to a node under a new parent, and the shape
 * of smooth curves. Each test stands alone, and vectors are compared through Near by their
 * distance.
 */
namespace FifthWheel.Tests.Maths;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-45, 180, 0, 0.70711f, -0.70711f)]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0f);

        Near(new Vector3(x, y, z), rotation.Rotate(Vector3.UnitZ));
        // Looking along the expected direction must give the same rotation back, even straight
        // down.
        Assert.True(Rotations.AngleBetween(rotation, Rotations.Look(new Vector3(x, y, z))) < 0.01f);
    }

    /// <summary>
    /// Negative angles come back with 360 added, so -10 reads 350. Looking straight up, yaw and
    /// roll turn about the same axis, so 30 and 20 come back as a yaw of 50 and no roll.
    /// </summary>
    [Theory]
    [InlineData(-10, -20, 30, 350, 340, 30)]
    [InlineData(80, 200, -100, 80, 200, 260)]
    [InlineData(-90, 30, 20, 270, 50, 0)]
    public void Euler_angles_read_back_within_one_turn(float pitch, float yaw, float roll, float x, float y, float z) =>
        Near(new Vector3(x, y, z), Rotations.Euler(pitch, yaw, roll).ToEuler(), tolerance: 0.05f);

    [Fact]
    public void A_node_keeps_its_world_pose_below_a_new_parent_and_then_follows_it()
    {
        var parent = new Node("Parent") { Pose = new Pose(new Vector3(5f, 0f, 0f), yaw: 90f), LocalScale = new Vector3(2f) };
        var child = new Node("Child") { Position = new Vector3(9f, 0f, 0f) };

        child.SetParent(parent);
        // The child is 4 m along world x, which is ahead of a parent turned by 90 degrees; the
        // parent's scale of 2 halves that to 2.
        Near(new Vector3(0f, 0f, 2f), child.LocalPosition);
        Near(Vector3.One, child.Scale);
        Near(Vector3.UnitZ, child.Forward);

        parent.Rotation = Quaternion.Identity;
        // The local 2 is doubled again to 4 m ahead, now along z from the parent at x = 5.
        Near(new Vector3(5f, 0f, 4f), child.Position);
        Near(-Vector3.UnitX, child.Forward);
    }

    [Fact]
    public void A_smooth_curve_passes_its_keys_and_never_overshoots_them()
    {
        var curve = Curve.Smooth((0f, 0f), (1f, 0.1f), (1.2f, 1f), (5f, 1f));
        // Samples from -1 to 5.9, beyond the first and last keys on both sides, where the curve
        // must hold its end values.
        var values = Enumerable.Range(-10, 70).Select(i => curve.Evaluate(i / 10f)).ToArray();

        Assert.Equal(0.1f, curve.Evaluate(1f), 5);
        Assert.Equal(values.Order(), values);
        Assert.Equal((0f, 1f), (values[0], values[^1]));
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
