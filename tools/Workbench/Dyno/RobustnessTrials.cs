using System.Diagnostics;
using FifthWheel.Content.Rigs;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Dyno;

/// <summary>What a simulation gets wrong and a real truck cannot.</summary>
internal static class RobustnessTrials
{
    /// <summary>
    /// At 120 km/h, from a graze to square on. The figure is how far past the rail the tractor's middle gets while it is on its
    /// wheels: at 20 degrees the rig, like a real one, capsizes over the top.
    /// </summary>
    public static Figure[] GuardRail()
    {
        return [.. new[] { 8, 20, 90 }.Select(angle => new Figure($"rail_{angle}_deg_past_m", FurthestPast(angle), AtMost: 0))];

        static float FurthestPast(float angle)
        {
            using var rig = TestRig.Loaded();
            rig.AccelerateTo(120);
            var rail = TestGround.AddGuardRail(new Pose(rig.Position.WithY(0) + Vector3.UnitZ * 110, yaw: -angle));
            rig.Press();
            float furthest = float.MinValue;
            rig.During(8, () =>
            {
                if (Calc.AngleBetween(rig.Truck.Node.Up, Vector3.UnitY) < 45)
                    furthest = MathF.Max(furthest, rail.PointToLocal(rig.Position).X);
            });
            return furthest;
        }
    }

    /// <summary>A laden trailer is put down right inside the tractor, and another half sunk into the ground.</summary>
    public static Figure[] SpawnedOverlapping()
    {
        using var rig = TestRig.Solo();
        var inside = TestRig.Park(new TrailerPlan(), new Pose(new Vector3(0.4f, 0, 6), yaw: 10)).Body;
        var sunk = TestRig.Park(new TrailerPlan(), new Pose(new Vector3(30, -0.6f, 0))).Body;
        float fastest = rig.Worst(10, () => new[] { rig.Truck.Body, inside, sunk }.Max(body => body.Velocity.Length()));
        return
        [
            new("overlap_fastest_mps", fastest, AtMost: 4),
            new("sunk_trailer_left_mm", MathF.Abs(sunk.Pose.Position.Y) * 1000, AtMost: 50),
        ];
    }

    public static Figure[] FrameRates()
    {
        return [new("fps_20_vs_144_mm", Vector3.Distance(EndOfSlalom(20), EndOfSlalom(144)) * 1000, AtMost: 10)];

        static Vector3 EndOfSlalom(int framesPerSecond)
        {
            using var rig = TestRig.Loaded();
            var driver = rig.Truck.Node.Add(new SlalomDriver(rig));
            rig.Game.FrameSeconds = 1f / framesPerSecond;
            rig.Game.Until(() => driver.End is not null, seconds: 60);
            return driver.End!.Value;
        }
    }

    /// <summary>The whole frame of a moving rig is timed, once the code has had time to warm up.</summary>
    public static Figure[] StepCost()
    {
        const int Steps = 3000;
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(100);
        var clock = Stopwatch.StartNew();
        rig.Game.Step(Steps);
        return [new("step_ms", (float)clock.Elapsed.TotalMilliseconds / Steps, AtMost: 0.3f)];
    }

    /// <summary>
    /// The main thread's share of adding, shifting and removing a large piece of map: 30 000 triangles and 2000 boxes.
    /// </summary>
    public static Figure[] MapCost()
    {
        using var game = HeadlessGame.Bare();
        var chunk = TestGround.Lay();
        for (int i = 0; i < 2000; i++)
            TestGround.AddSlab(new Vector3(i % 40 * 20, 0, i / 40 * 20), new Vector3(10, 8, 10)).Node.SetParent(chunk);

        return
        [
            Best("chunk_add_ms", () => chunk.Active = false, () => chunk.Active = true),
            Best("map_shift_ms", () => chunk.Position = Vector3.Zero, () => chunk.Position = new Vector3(1000, 0, 0)),
            Best("chunk_remove_ms", () => chunk.Active = true, () => chunk.Active = false),
        ];

        static Figure Best(string name, Action prepare, Action change) =>
            new(name, Enumerable.Range(0, 20).Min(_ => Time(prepare, change)), AtMost: 16);

        static float Time(Action prepare, Action change)
        {
            prepare();
            PhysicsWorld.SyncTransforms();
            var clock = Stopwatch.StartNew();
            change();
            PhysicsWorld.SyncTransforms();
            return (float)clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>Drives by the count of physics steps, so that only the frames differ from run to run.</summary>
    private sealed class SlalomDriver(TestRig rig) : Component
    {
        private int steps;

        public Vector3? End { get; private set; }

        protected override void OnPhysicsStep()
        {
            float seconds = steps++ * Time.PhysicsStep;
            rig.Press(throttle: seconds < 25 ? 1 : 0, brake: seconds < 25 ? 0 : 0.3f);
            rig.Input.externalSteer = 0.15f * MathF.Sin(seconds);
            if (seconds >= 27)
                End ??= rig.Position;
        }
    }
}
