namespace FifthWheel.Game.Core.Menu;

/// <summary>The boot scene: shows the logo for a moment, then loads the menu. It sits on the scene's "Canvas".</summary>
public sealed class WelcomeLoader : Component
{
    private const float LogoSeconds = 1;

    protected override void OnFirstFrame()
    {
        // The menu is drafted, and its truck built, while the logo shows; the load after it then has little left to do.
        SceneLoader.Prepare(SceneNames.Menu);
        StartRoutine(loadAsync(SceneNames.Menu));
    }

    private IEnumerable<Wait> loadAsync(string scene) =>
        SceneProgress.Load(scene, Node.Require("Loading")).Prepend(Wait.Seconds(LogoSeconds));
}
