namespace FifthWheel.Game.Core;

public sealed partial class MainInit
{
    /// <summary>Stores all that changes as one drives. Everything else is stored by its owner when it changes.</summary>
    public void SaveGame()
    {
        var truck = SceneRegistry.truckController;
        StorePose(truck.Node.Pose);
        Prefs.Time = sky.Ticks;
        Prefs.TruckConditions(Prefs.CurrentTruck, new JsonClasses.TruckCondition
        {
            Fuel = truck.fuel,
            Health = truck.health,
            Dirtiness = truck.dirtiness,
            Dustiness = truck.dustiness,
        });

        if (SceneRegistry.trailer is { } trailer && Prefs.CurrentJob is { } job)
        {
            Prefs.LastTrailerPosition = StoredText.Position(trailer.Node.Position);
            Prefs.LastTrailerRotation = StoredText.Rotation(trailer.Node.Rotation);
            job.Dirtiness = trailer.dirtiness;
            job.Dustiness = trailer.dustiness;
            Prefs.CurrentJob = job;
            Prefs.JobFuel = truck.totalJobFuel;
        }
    }

    // Whoever loads the next scene has stored its truck and pose already, and they must not be overwritten with ours.
    private void SaveUnlessLeaving()
    {
        if (SceneLoader.Pending is null)
            SaveGame();
    }

    private void StorePose(Pose truck)
    {
        Prefs.LastPosition = StoredText.Position(truck.Position);
        Prefs.LastRotation = StoredText.Rotation(truck.Rotation);
        Prefs.LastMapPosition = StoredText.Position(map.Position);
    }
}
