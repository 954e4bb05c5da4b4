/*
 * Checks spline queries (length, points, nearest fraction, orientation) and a controller that
 * moves its node along joined splines. Each spline hangs on a scene node, so expected values are
 * world positions after that node has moved.
 */
using FifthWheel.Platform.Splines;
using FifthWheel.Tests.Scenes;

namespace FifthWheel.Tests.Splines;

public sealed class SplineTests : BareEngine
{
    [Fact]
    public void Two_points_with_directions_make_a_true_arc_that_moves_with_its_node()
    {
        var spline = Spline.Through(Scene.Add("Turn"), [Vector3.Zero, new Vector3(20f, 0f, 20f)], [Vector3.UnitZ, Vector3.UnitX]);
        spline.Node.Position = new Vector3(-20f, 0f, 0f);

        // A quarter circle of radius 20 is 20π/2 = 10π long. Its centre (20, 0, 0) moves to the
        // origin with the node, so distance from the origin is the radius.
        Assert.Equal(10f * MathF.PI, spline.Length, 0.05f);
        Assert.Equal(20f, spline.PointAt(7f).Length(), 0.05f);
        Assert.Equal(0.5f, spline.NearestFraction(new Vector3(-30f, 5f, 30f)), 0.02f);
        Assert.Equal(45f, spline.OrientationAt(spline.Length / 2f).ToEuler().Y, 0.5f);
    }

    [Fact]
    public void A_controller_crosses_a_connection_without_losing_way_and_reports_a_dead_end_once()
    {
        var (first, second) = (Straight(0f, 10.3f), Straight(10.3f, 30f));
        var join = new SplineConnection(first.Last, second.First);
        var car = Scene.Add("Car").Add(new SplineController { Spline = first, Speed = 20f, Offset = 2f });
        var ends = 0;
        car.EndReached += () =>
        {
            ends++;
            if (car.Spline!.Last.Connection is { } connection)
                (car.Spline, car.Position) = (connection.ControlPoints[1].Spline, 0f);
        };

        Frames(50);
        // The handler resets Position to 0, yet the car stands at 20 m: the way left over beyond
        // 10.3 m is still driven.
        Assert.True(Vector3.Distance(new Vector3(-2f, 0f, 20f), car.Node.Position) < 0.001f);

        Frames(100);
        Assert.Equal((2, 1f), (ends, car.RelativePosition));

        second.Node.Destroy();
        Frames(2);
        Assert.Equal([first.Last], join.ControlPoints);
    }

    private static Spline Straight(float from, float to) => Spline.Through(Scene.Add("Lane"), [Vector3.UnitZ * from, Vector3.UnitZ * to]);
}
