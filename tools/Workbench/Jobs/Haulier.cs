using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Jobs;

/// <summary>The pilot at work, one stage of a job at a time. Like the pilot, it only ever acts through the controls.</summary>
/// <param name="pointer">Where the clicks on the screens go; by default straight to the input feed.</param>
/// <param name="keys">Where the keys of the screens go, likewise.</param>
public sealed class Haulier(Pilot pilot, IPointer? pointer = null, IKeys? keys = null)
{
    private const string Board = "UI/Pause/GetJob";
    private const int MostSearches = 40;
    private const int MostTries = 3;

    public Pilot Pilot => pilot;

    /// <summary>What watches the road while the rig is hauled; none before the first haul.</summary>
    public Lookout? Lookout { get; private set; }

    private static JsonClasses.Job Job => Prefs.CurrentJob ?? throw new InvalidOperationException("There is no job.");

    private static TrailerController Trailer => SceneRegistry.trailer ?? throw new InvalidOperationException("There is no trailer.");

    private HeadlessGame Game => pilot.Game;

    /// <summary>From a yard's entrance to its job point, and into the board.</summary>
    public void OpenBoard(Yard yard)
    {
        pilot.SetOff();
        Drive(yard.ToJobPoint(Pilot.OnMap));
        Click("UI/Other/ShowJobs");
        Game.Step(2);
    }

    /// <summary>Pages to the first offer that suits, searching for new ones if need be, takes it and goes back to the road.</summary>
    public JsonClasses.Job Take(Predicate<JsonClasses.Job> suits)
    {
        var pause = Scene.RequireComponent<Pause>();
        for (int searches = 0; !pause._availableJobs.Exists(suits); searches++)
            Click(searches < MostSearches ? $"{Board}/List/NewJobs" : throw new InvalidOperationException("No such job is on offer."));

        string row = $"{Board}/List/Jobs/Job{pause._availableJobs.Find(suits)!.Id}";
        while (Scene.Find(row) is null)
            Click($"{Board}/List/Pagination/Next");

        Game.Until(() => Scene.Find($"{Board}/Map/GetJob") is not null);
        Click(row);
        Click($"{Board}/Map/GetJob");
        Click($"{Board}/Sure/Yes");
        (keys ?? FedKeys.Instance).Tap(Game, Key.Escape);
        return Job;
    }

    /// <summary>Pulls up ahead of the trailer and reverses under it until it couples by itself.</summary>
    /// <param name="until">Breaks the reversing off.</param>
    public void Couple(Func<bool>? until = null)
    {
        pilot.SetOff();
        var (yard, kingpin) = (new Yard(Job.From, Job.StartArea), Trailer.Node.Require("Pivots/Anchor"));
        Drive(yard.AheadOf(Scene.Require("Map").Pose.ToLocal(kingpin.Pose), Pilot.OnMap));
        pilot.ReverseTo(() => kingpin.Pose, () => Trailer.isAttached || until?.Invoke() == true);
        if (until is null && !Trailer.isAttached)
            throw new InvalidOperationException($"The trailer did not couple: the fifth wheel is at {Trailer.Gap.diff:F2}.");
    }

    /// <summary>The job's route, from the trailer's spot to a standstill ahead of its bay.</summary>
    public static Course Route() => new([.. PickUpYard(), .. Road(), .. new Yard(Job.To, Job.DeliverArea).RoundTo(Job.DeliverPoint)]);

    /// <summary>Metres along <see cref="Route"/> from its start to the gate of the pick-up yard, and on to the gate of the drop yard.</summary>
    public static (float Gate, float OtherGate) RoadStretch() =>
        (new Course(PickUpYard()).Length, new Course([.. PickUpYard(), .. Road()]).Length);

    private static IEnumerable<(Vector3, float)> PickUpYard() => new Yard(Job.From, Job.StartArea).Out(Pilot.OnMap);

    private static IEnumerable<(Vector3, float)> Road()
    {
        var journey = Journey.All.Single(journey => journey.From == Job.From && journey.To == Job.To);
        return RoadMap.Path(journey, Job.StartArea, Job.DeliverArea).Waypoints.Select(point => (point.Position, point.SpeedLimitKmh));
    }

    /// <summary>
    /// Follows a route within the speed limits, stopping for red lights and for whatever is in the way, and making room for a
    /// car that waits for the truck.
    /// </summary>
    public Trip Haul(Course route, Func<bool>? until = null)
    {
        pilot.SetOff();
        pilot.Select(1);
        var lookout = Lookout = new Lookout(pilot, route);
        pilot.SpeedCap = lookout.SpeedCap;
        var trip = pilot.FollowMakingRoom(route, lookout, until);
        pilot.SpeedCap = null;
        return trip;
    }

    /// <summary>Reverses into the bay, leaving every offer to skip unanswered, until the bay takes the trailer.</summary>
    /// <param name="until">Breaks the reversing off.</param>
    public void Park(Func<bool>? until = null)
    {
        pilot.SetOff();
        var (job, trailer) = (Job, Trailer);
        var bay = Scene.FindComponents<ParkTrailer>().Single(volume => !volume.isOuter);
        for (int tries = 1; ; tries++)
        {
            pilot.ReverseTrailerTo(trailer, () => bay.Node.Pose, () => bay.parked || until?.Invoke() == true);
            if (until?.Invoke() == true)
                return;

            var fit = BayFit.Of(trailer.Node.Require("Collider/ParkCollider").Pose, bay.Node.Pose);
            if (fit is { IsAligned: true, IsDeepEnough: true })
                break;
            if (tries == MostTries)
                throw new InvalidOperationException($"The trailer will not go into its bay: {fit}.");

            // The bay may take the trailer while the truck pulls out to try again, and the result panel then stops the game.
            Drive(new Yard(job.To, job.DeliverArea).OutOf(job.DeliverPoint, Pilot.OnMap), until);
            if (until?.Invoke() == true)
                return;
        }

        pilot.Drive(steer: 0, pedals: -1, until: () => bay.parked, seconds: 3);
        pilot.LetGo();
    }

    /// <summary>Waits for the detach to end in the result panel, and for that to come to rest.</summary>
    public void AwaitResult()
    {
        Game.Until(() => Scene.Find("UI/Job/Complete") is not null, seconds: 15);
        Game.Run(1.5f);
    }

    public void Continue() => Click("UI/Job/Complete/Panel/Continue");

    private void Click(string path) => (pointer ?? FedPointer.Instance).Click(Game, Scene.Require(path));

    private void Drive(IEnumerable<(Vector3, float)> way, Func<bool>? until = null)
    {
        pilot.Select(1);
        pilot.Follow(new Course(way), until);
    }
}
