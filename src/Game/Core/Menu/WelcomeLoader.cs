namespace FifthWheel.Game.Core.Menu;

/// <summary>The boot scene: shows the logo for a moment, then loads the menu. It sits on the scene's "Canvas".</summary>
public sealed class WelcomeLoader : Component
{
    private const float LogoSeconds = 1;

    protected override void OnFirstFrame() => StartRoutine(loadAsync(SceneNames.Menu));

    private IEnumerable<Wait> loadAsync(string scene) =>
        SceneProgress.Load(scene, Node.Require("Loading")).Prepend(Wait.Seconds(LogoSeconds));
}
