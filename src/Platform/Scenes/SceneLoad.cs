namespace FifthWheel.Platform.Scenes;

/// <summary>How far the loading of a scene has come.</summary>
[Shared]
public sealed class SceneLoad(string name, int steps)
{
    private int completed;

    public string Name => name;

    /// <summary>The share of the scene and of the resources it needs that has been built, 0 to 1.</summary>
    public float Progress => (float)completed / steps;

    public bool IsDone => completed == steps;

    internal bool CompleteStep() => ++completed == steps;
}
