using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Career.Jobs;

// Taking the pictures that the rows lack, one after another.
public sealed partial class JobManager
{
    private int imageOrder;
    private int trailerImageOrder;
    private TrailerStage? stage;

    /// <summary>Pictures a trailer for the row "Job" + id, once the requests with a lower order have been served.</summary>
    public void CreateTrailerImage(int id, string trailer, string cargo, int color, int order) =>
        StartRoutine(TakePicture(id, trailer, cargo, color, order));

    protected override void OnDisable() => stage.OrNull()?.Clear();

    private IEnumerable<Wait> TakePicture(int id, string trailer, string cargo, int color, int order)
    {
        Node.Hide("Map/GetJob");
        yield return Wait.Until(() => trailerImageOrder == order);

        // Turning the pages back and forth asks for the same picture again.
        if (PlTools.GetTrailerImage(trailer, cargo, color, returnNull: true) is null)
        {
            stage ??= Scene.Require("Misc").Require<TrailerStage>("UIRender/TrailerImage");
            foreach (var wait in stage.Photograph(trailer, cargo, color))
                yield return wait;
        }

        ShowPicture(id, PlTools.GetTrailerImage(trailer, cargo, color, returnNull: true));
        Node.Show("Map/GetJob", ++trailerImageOrder == imageOrder);
    }
}
