namespace FifthWheel.Platform.Scenes;

/// <summary>The running components that want one recurring callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> components = [];

    public void Offer(Component component, Callback wanted)
    {
        if ((wanted & ~component.ListedIn & callback) == 0)
            return;

        component.ListedIn |= callback;
        components.Add(component);
    }

    /// <summary>Calls each one, and drops those that stopped running. The callbacks may enable and disable freely.</summary>
    public void CallAll()
    {
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~callback;
                continue;
            }

            components[kept++] = component;
            if (component.HadFirstFrame)
                component.Call(callback);
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
