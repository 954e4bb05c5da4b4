using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>Loads a scene behind a progress bar. Every scene leaves this way.</summary>
public static class SceneProgress
{
    // The bar and the figure start a little ahead, so that something is seen to happen at once.
    private const float BarHeadStart = 0.15f;
    private const int PercentHeadStart = 11;
    private const int HighestPercent = 99;

    public static float BarValue(float progress) => MathF.Min(progress + BarHeadStart, 1);

    public static string Text(float progress) => $"% {Math.Min((int)(100 * progress) + PercentHeadStart, HighestPercent)}";

    /// <summary>A routine that shows the overlay and keeps its children "Slider" and "Loading" up to date.</summary>
    public static IEnumerable<Wait> Load(string scene, Node overlay)
    {
        Slider bar = overlay.Require<Slider>("Slider");
        Label figure = overlay.Require<Label>("Loading");
        SceneLoad load = SceneLoader.Load(scene);
        overlay.Active = true;
        while (!load.IsDone)
        {
            bar.Value = BarValue(load.Progress);
            figure.Text = Text(load.Progress);
            yield return Wait.NextFrame;
        }
    }
}
