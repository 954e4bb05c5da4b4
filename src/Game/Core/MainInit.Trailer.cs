using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Game.World.Navigation;

namespace FifthWheel.Game.Core;

public sealed partial class MainInit
{
    private const float ArrowHeight = 3;
    private const float HintDelay = 2;

    /// <summary>Brings the stored job's trailer into the scene, with the marker that leads to it. The trailer places itself.</summary>
    public void SpawnTrailer()
    {
        if (Prefs.CurrentJob is not { } job)
            return;

        Node.Require<NavigationPath>().SetNavigation();
        var trailer = Resources.Instantiate($"Vehicle/Trailer/{job.Trailer}");
        SceneRegistry.trailer = trailer.Require<TrailerController>();
        SceneRegistry.isTrailerConnected = job.IsConnected;

        var arrow = Resources.Instantiate("Misc/MapPoints/Arrow", trailer, "Arrow");
        arrow.Position = trailer.Position + Vector3.UnitY * ArrowHeight;
        arrow.Active = !job.IsConnected;
        Resources.Instantiate("Misc/MapPoints/Icon/Job", arrow);
        map.Find($"Areas/Cities/{job.From}/TrailerSpawn")?.Active = false;

        // By then the route has loaded, and can be hidden in favour of the way to the trailer. Coupling ends the wait.
        if (!job.IsConnected)
            SceneRegistry.trailer.After(HintDelay, () => SceneRegistry.trailer.ShowConnectNavigation(true));
    }
}
