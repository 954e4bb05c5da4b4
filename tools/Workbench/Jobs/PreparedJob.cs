using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Jobs;

/// <summary>Adds a job that is under way to a <see cref="PreparedSave"/>, before the scene is loaded.</summary>
public static class PreparedJob
{
    /// <summary>A truck's middle is about this far ahead of its trailer's front wall. Coupling makes up the difference.</summary>
    private const float TruckAhead = 0.5f;

    /// <summary>Starts the next drive coupled, on a piece of ground given in map coordinates.</summary>
    /// <param name="kind">The name of a trailer or of a visible load.</param>
    public static JsonClasses.Job Coupled(Pose ground, string kind = "Curtainsider", string from = "Munich", string to = "Nuremberg")
    {
        var trailer = Catalogue.Trailers().Trailer.First(type => type.Name == kind || type.Cargo.Any(cargo => cargo.Prefab == kind));
        trailer.Cargo = [trailer.Cargo.FirstOrDefault(cargo => cargo.Prefab == kind) ?? trailer.Cargo[0]];
        var route = Catalogue.Jobs().Jobs.Single(jobs => jobs.From == from).To.Single(destination => destination.Name == to);
        var job = new JobOffers(new() { Trailer = [trailer] }, from, Prefs.Level).Generate(new() { Jobs = [new() { From = from, To = [route] }] })[0];
        if (Prefs.Time == 0)
            PreparedSave.Hour(10);

        (job.StartTime, job.StartArea, job.DeliverArea, job.DeliverPoint, job.IsConnected) = (Prefs.Time, 1, 1, 1, true);
        Prefs.CurrentJob = job;
        PreparedSave.StandAt(ground);
        Prefs.LastTrailerPosition = StoredText.Position(ground.Forward * -TruckAhead + Vector3.UnitY * 0.1f);
        Prefs.LastTrailerRotation = StoredText.Rotation(ground.Rotation);
        return job;
    }

    /// <summary>Straight ahead of the job's bay, with so many metres between the dock and the truck.</summary>
    public static JsonClasses.Job BeforeBay(float metres = 32, string kind = "Curtainsider") =>
        Coupled(new Yard("Nuremberg", 1).Bay(1).ToWorld(new Pose(Vector3.UnitZ * metres)), kind);
}
