using System.Diagnostics.CodeAnalysis;

namespace FifthWheel.Platform.Scenes;

/// <summary>What nodes and components have in common: they can be destroyed, and then read as absent.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    private protected abstract bool IsInScene { get; }

    /// <summary>Destroys this at the end of the frame; outside a scene, where there are no frames, at once.</summary>
    public void Destroy()
    {
        if (IsInScene)
            Scene.Lifecycle.DestroyLater(this, 0f);
        else
            DestroyNow();
    }

    /// <summary>Destroys this after some seconds of scaled time.</summary>
    public void Destroy(float delay) => Scene.Lifecycle.DestroyLater(this, delay);

    internal abstract void DestroyNow();
}

/// <summary>Lets a reference to a destroyed object read as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target) where T : SceneObject => target.Exists() ? target : null;
}
