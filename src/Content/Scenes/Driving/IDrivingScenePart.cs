namespace FifthWheel.Content.Scenes.Driving;

/// <summary>One piece of the driving scene. Implementing this is all it takes to be in it.</summary>
public interface IDrivingScenePart
{
    /// <summary>Parts are added from low to high, so in the interface a later one lies in front. Equals go by class name.</summary>
    int Order => 0;

    /// <summary>Resources to build while the scene loads, since its first frames will ask for them. Read on the main thread.</summary>
    IEnumerable<string> Needs => [];

    /// <summary>Runs on a worker thread. "Map", "Misc/Init", "Misc/Other", "UI" and "UI/Other" are there already.</summary>
    void AddTo(SceneDraft scene);
}
