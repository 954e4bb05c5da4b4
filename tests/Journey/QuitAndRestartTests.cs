/*
 * Plays one delivery from Munich to Nuremberg headlessly, quits and restarts at one chosen stage,
 * and checks that the job still finishes and pays once. The theory walks Stages() in order, where
 * each entry carries the action that brings the job to its stage; for the chosen one
 * QuitAndCarryOn runs that action, restarts, and compares a Snapshot from before with one from
 * after. The stage actions share the haulier and route fields. A restart replaces the haulier but
 * keeps the route, so the actions read both fields only when they run.
 */
using FifthWheel.Game.Core;
using FifthWheel.Tests.Traffic;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Journeys;

public sealed class QuitAndRestartTests : IDisposable
{
    /// <summary>Short of the next level by less than a delivery brings, so that the level is also at stake.</summary>
    private const int StartingXp = 600;

    private readonly HeadlessGame game = HeadlessGame.Bare();
    private Haulier haulier = null!;
    /// <summary>
    /// Null until the first stage that drives, which is how QuitAndCarryOn knows whether there is a
    /// route to take up again.
    /// </summary>
    private Course? route;

    /// <summary>
    /// The walk follows the order of Stages(), not of these values, which are only compared for
    /// equality. A stage added here must be yielded there too, or its case would run through
    /// without any restart.
    /// </summary>
    public enum Stage
    {
        Taken,
        Coupled,
        OnTheRoad,
        Parked,
        Detaching,
        Detached,
        ResultShowing,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Stage.Taken)]
    [InlineData(Stage.Coupled)]
    [InlineData(Stage.OnTheRoad)]
    [InlineData(Stage.Parked)]
    [InlineData(Stage.Detaching)]
    [InlineData(Stage.Detached)]
    [InlineData(Stage.ResultShowing)]
    public void Quitting_at_any_stage_of_a_job_loses_nothing_and_pays_once(Stage quitAt)
    {
        PreparedSave.Career("Munich");
        Prefs.Xp = StartingXp;
        var yard = new Yard("Munich", 1);
        PreparedSave.StandAt(yard.Entrance);
        haulier = new Haulier(Pilot.Board(game));
        EmptyRoads.TakeTrafficOff();
        haulier.OpenBoard(yard);
        var job = haulier.Take(offer => offer.To == "Nuremberg");
        // Read after the job is taken and before the first stage, so the difference at the end is
        // what the delivery itself brought in.
        var balance = Prefs.Balance;

        foreach (var (stage, reach) in Stages())
        {
            if (stage == quitAt)
                QuitAndCarryOn(reach);
            else
                reach();
        }

        // A restart may leave the result screen open or gone, so it is dismissed only if it is
        // found.
        if (Scene.Find("UI/Job/Complete") is not null)
            haulier.Continue();
        game.Run(3);
        Assert.Null(Prefs.CurrentJob);
        // 600 + 800 = 1400 XP, which is level 2. A delivery counted twice would show as a second
        // completed job.
        Assert.Equal((1, StartingXp + 800, 2), (Prefs.CompletedJobs, Prefs.Xp, Prefs.Level));
        Assert.Equal(Prefs.Balance - balance, Prefs.MoneyEarnt);
        Assert.InRange(Prefs.MoneyEarnt, job.Income * 0.7f, job.Income);
    }

    /// <summary>What takes the job from one stage to the next. The route is worked out once, from the trailer's spot.</summary>
    private IEnumerable<(Stage, Action)> Stages()
    {
        yield return (Stage.Taken, () => { });
        yield return (Stage.Coupled, () => haulier.Couple());
        // The route is assigned while the arguments are evaluated, before the until condition
        // first runs, so the condition can rely on it. On a route of 4000 m the haul ends once the
        // station passes 2000.
        yield return (Stage.OnTheRoad, () => haulier.Haul(route ??= Haulier.Route(), until: () => haulier.Pilot.Station > route.Length / 2));
        yield return (Stage.Parked, ToTheBay);
        yield return (Stage.Detaching, () => game.Until(() => Scene.Find("UI/Other/DetachTrailer/Percentage/Fill") is not null, seconds: 5, "the legs"));
        yield return (Stage.Detached, () => game.Until(() => SceneRegistry.trailer is { isAttached: false }, seconds: 15, "the legs to stand"));
        yield return (Stage.ResultShowing, () => haulier.AwaitResult());
    }

    private void ToTheBay()
    {
        haulier.Haul(route ??= Haulier.Route());
        haulier.Park();
    }

    /// <summary>Reaches a stage, quits there and starts again, and checks that the game is where it was.</summary>
    private void QuitAndCarryOn(Action reach)
    {
        reach();
        // Must be read before the restart, since the pilot that knows it is replaced along with
        // the haulier.
        float station = haulier.Pilot.Station;
        var before = Snapshot.Now();
        game.Restart();
        haulier = new Haulier(Pilot.Board(game));
        EmptyRoads.TakeTrafficOff();
        // Compared before the pilot takes the route up again, so that no driving can blur the
        // comparison.
        before.AssertSame(Snapshot.Now());
        if (route is not null)
            haulier.Pilot.TakeUp(route, station);
    }

    /// <summary>Across the ground: a trailer that was still settling onto its legs settles anew.</summary>
    private static void AssertNear(Pose expected, Pose actual)
    {
        Assert.True((expected.Position - actual.Position).Plan().Length() < 0.3f, $"{actual.Position:F2} is not within 0.3 m of {expected.Position:F2}.");
        Assert.Equal(0, Rotations.AngleBetween(expected.Rotation, actual.Rotation), 2f);
    }

    /// <summary>
    /// Poses, fuel and damage need tolerances, so two snapshots are compared through AssertSame and
    /// not by the record's own equality.
    /// </summary>
    private sealed record Snapshot(string? Job, bool IsCoupled, Pose Truck, Pose? Trailer, float Litres, float Damage, float Balance, int Xp, int Jobs)
    {
        public static Snapshot Now()
        {
            // The trailer's pose is kept relative to the map, so it compares across a restart even
            // if the map node stands elsewhere in the world.
            var map = Scene.Require("Map").Pose;
            var trailer = SceneRegistry.trailer.OrNull();
            var job = Prefs.CurrentJob;
            return new Snapshot(
                job is null ? null : $"{job.Id} {job.Trailer} {job.Cargo} {job.From}>{job.To} {job.StartArea} {job.DeliverArea}/{job.DeliverPoint} {job.StartTime}",
                trailer?.isAttached == true, Pilot.OnMap, trailer is null ? null : map.ToLocal(trailer.Node.Pose),
                SceneRegistry.truckController.fuelLeft, Prefs.TrailerDamage, Prefs.Balance, Prefs.Xp, Prefs.CompletedJobs);
        }

        public void AssertSame(Snapshot after)
        {
            Assert.Equal((Job, IsCoupled, Balance, Xp, Jobs), (after.Job, after.IsCoupled, after.Balance, after.Xp, after.Jobs));
            Assert.Equal(Litres, after.Litres, 0.05f);
            Assert.Equal(Damage, after.Damage, 0.001f);
            AssertNear(Truck, after.Truck);
            // Both must have a trailer or neither, which is what lets the next step read the later
            // pose without a null check.
            Assert.Equal(Trailer is null, after.Trailer is null);
            if (Trailer is { } trailer)
                AssertNear(trailer, after.Trailer!.Value);
        }
    }
}
