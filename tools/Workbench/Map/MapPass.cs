/*
 * Checks the finished map for driving, with all its chunks loaded at once and without the separate
 * landscape and trees. Run first loads the stage and synchronises the colliders, since nearly all
 * that follows asks the physics world. It then goes over the lane surfaces, the turns, the
 * standing places, the routes between plots and the fences. Faults go to the report as failures,
 * and the figures added beside them tell how much was covered. RigSweep and StandingRoom use
 * Obstacle from here for their own boxes.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Lint;

namespace FifthWheel.Workbench.Map;

/// <summary>Walks the road graph through the built chunks and their colliders, as a truck would find them.</summary>
internal sealed class MapPass : ILintPass
{
    private const float GroundTolerance = 0.03f;

    /// <summary>The room that a load needs over a lane, from just above the kerbs.</summary>
    private static readonly Bounds Gauge = new(new Vector3(-1.6f, 0.35f, -1), new Vector3(1.6f, 4.9f, 1));

    public string Name => "map";

    public void Run(Report report)
    {
        var stage = new MapStage(withLand: false);
        stage.Load(ChunkVolume.All);
        // Brings the colliders to where their nodes now stand; without it the queries below could
        // meet old positions.
        PhysicsWorld.SyncTransforms();
        report.Add("lane metres", RoadMap.Lanes.All.Sum(lane => CheckSurface(lane, report)));
        // Counts the turns that pass, since RigSweep gives false for one it has reported.
        report.Add(
            "turns swept", RoadMap.Lanes.All.Where(lane => lane.Junction is not null).Count(turn => RigSweep.Check(turn, report)));
        report.Add("standing places", new StandingRoom(stage.Root, report).CheckAll());
        CheckReach(report);
        CheckFences(report);
    }

    /// <summary>The first solid thing in a box around a pose.</summary>
    /// <summary>The first solid thing in the box that a truck would meet.</summary>
    internal static Collider? Obstacle(Pose pose, Bounds box) =>
        PhysicsWorld.OverlapBox(pose.ToWorld(box.Center), box.Extents, pose.Rotation, LayerMatrix.MaskOf(Layers.Vehicle))
            .Find(collider => !collider.IsTrigger);

    /// <summary>
    /// Walks the outermost lanes on both sides metre by metre and gives the number of points
    /// tested. Where the offset is 0, both sides are the same and the line is walked once. A side
    /// is left at its first fault, so one long defect gives one failure.
    /// </summary>
    private static int CheckSurface(Lane lane, Report report)
    {
        int metres = 0;
        foreach (float offset in new[] { lane.OuterLane, -lane.OuterLane }.Distinct())
        {
            foreach (float station in Centreline.Divide(0, lane.Line.Length, 1))
            {
                metres++;
                if (FaultAt(lane.Line.At(station).Shifted(offset)) is not { } fault)
                    continue;

                report.Fail($"{lane}, at {station:0} m: {fault}");
                break;
            }
        }

        return metres;
    }

    /// <summary>
    /// Gives the first fault at a point, or null. The ray starts 2 m above the lane and reaches 2 m
    /// below it, so a hit at 1.95 m means ground 0.05 m too high, beyond the tolerance. Terrain is
    /// a fault even at the right height, because it means that the road surface is missing or
    /// buried.
    /// </summary>
    private static string? FaultAt(RoadFrame frame)
    {
        if (!PhysicsWorld.Raycast(frame.Point(0, 2), -Vector3.UnitY, 4, out CastHit ground))
            return "there is no ground";
        if (MathF.Abs(ground.Distance - 2) > GroundTolerance || ground.Collider.Node.Layer == Layers.Terrain)
            return $"the ground is {ground.Collider.Node.Path}, {2 - ground.Distance:0.00} m above the lane";
        return Obstacle(new Pose(frame.Position, Rotations.Look(frame.Forward)), Gauge) is { } obstacle
            ? $"{obstacle.Node.Path} is in the way"
            : null;
    }

    /// <summary>
    /// Searches from each plot to each plot, itself included, so both directions of a pair are
    /// tested. With 10 plots that makes 100 searches.
    /// </summary>
    private static void CheckReach(Report report)
    {
        (StreetPlan City, Plot Plot)[] plots =
            [.. RoadMap.Cities.Values.SelectMany(city => city.Plots.Select(plot => (city, plot)))];
        foreach (((StreetPlan City, Plot Plot) from, (StreetPlan City, Plot Plot) to) in
            plots.SelectMany(from => plots.Select(to => (from, to))))
        {
            if (LaneNetwork.Search(RoadMap.Lanes.Inward(from.Plot.Drive), RoadMap.Lanes.Outward(to.Plot.Drive)).Count == 0)
                report.Fail(
                    $"No lanes lead from {from.City.City}'s {from.Plot.Drive.Name} to {to.City.City}'s {to.Plot.Drive.Name}.");
        }

        report.Add("plots", plots.Length);
    }

    /// <summary>Leaving a road squarely, a truck must find ground all the way to something that stops it.</summary>
    private static void CheckFences(Report report)
    {
        foreach ((Leg leg, Side side) in RoadMap.Legs.SelectMany(leg => Sides.Both.Select(side => (leg, side))))
        {
            // Every 20 m along the open road except at the first station, and not within 30 m of a
            // tunnel.
            foreach (float station in leg.Road.Open.Every(20).Skip(1).Where(station => !leg.Road.IsTunnel(station, 30)))
            {
                RoadFrame away = leg.Road.At(station).Facing(side);
                // A point 1 m short of where the fence should stand, seen from the road.
                Vector3 inside = away.Point(0, 0, leg.LevelWidth(station, side) + Fences.SetBack - 1);
                // Looks for terrain from 80 m above to 120 m below, as the land may rise or fall
                // away from the road. From 1 m above the ground found there, a second ray must
                // then meet something within 4 m.
                if (!PhysicsWorld.Raycast(inside + Vector3.UnitY * 80, -Vector3.UnitY, 200, out CastHit ground,
                    LayerMask.Of(Layers.Terrain)))
                    report.Fail($"{leg.Road.Name}, at {station:0} m: there is no ground inside the fence on the {side}.");
                else if (!PhysicsWorld.Raycast(ground.Point + Vector3.UnitY, away.Forward, 4, out _))
                    report.Fail($"{leg.Road.Name}, at {station:0} m: the fence on the {side} is open.");
            }
        }
    }
}
