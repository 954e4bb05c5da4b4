namespace FifthWheel.Platform.Scenes;

/// <summary>The running components that want one recurring callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> _components = [];

    public void Offer(Component component, Callback wanted)
    {
        if ((wanted & ~component.ListedIn & callback) == 0)
            return;

        component.ListedIn |= callback;
        _components.Add(component);
    }

    /// <summary>Calls each one, and drops those that stopped running. The callbacks may enable and disable freely.</summary>
    public void CallAll()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~callback;
                continue;
            }

            _components[kept++] = component;
            if (component.HadFirstFrame)
                component.Call(callback);
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
