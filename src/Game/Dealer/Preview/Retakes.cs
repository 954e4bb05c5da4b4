using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.Dealer.Ordering;

namespace FifthWheel.Game.Dealer.Preview;

/// <summary>
/// Owned trucks that have lost their picture, as after a restore from the cloud, which carries the records but not the files.
/// The dealer photographs them again on its floor, as when they were bought, behind the loading screen.
/// </summary>
public static class Retakes
{
    /// <summary>The trucks of the current profile that have records to be rebuilt from but no picture.</summary>
    public static List<int> Missing() =>
        StoredText.ReadIds(Prefs.TruckIds).FindAll(id => !PlTools.HasTruckImage(id) && TruckOrder.Load(id) is not null);

    /// <summary>A routine that photographs each truck of <paramref name="missing"/>, then goes on to <paramref name="scene"/>.</summary>
    public static IEnumerable<Wait> Take(Configure conf, List<int> missing, string scene)
    {
        var overlay = conf.Node.Require("LoadScreen");
        overlay.Active = true;
        foreach (int id in missing)
        {
            conf.Take(TruckOrder.Load(id)!);
            PreviewTruck.LightForPicture(true);
            // One frame for the new truck's renderers to settle before the shot.
            yield return Wait.NextFrame;
            foreach (var wait in conf.Preview.TakePicture(id))
                yield return wait;
        }

        PreviewTruck.LightForPicture(false);
        foreach (var wait in SceneProgress.Load(scene, overlay))
            yield return wait;
    }
}
