using System.Reflection;

namespace FifthWheel.Platform.Scenes;

/// <summary>The moments at which a component is called. Most are named after their method, less its "On".</summary>
[Flags]
internal enum Callback
{
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Moved = 1 << 6,
    AppPause = 1 << 7,
    AppResume = 1 << 8,
    AppQuit = 1 << 9,
    Disable = 1 << 10,
    Destroy = 1 << 11,
}

/// <summary>Knows which frequent callbacks a component type has, so that thousands of meshes cost no calls a frame.</summary>
internal static class Callbacks
{
    private static readonly Callback[] Frequent = [Callback.PhysicsStep, Callback.Update, Callback.LateUpdate, Callback.Moved];
    private static readonly Dictionary<Type, Callback> ByType = [];

    public static Callback OverriddenBy(Type type)
    {
        if (ByType.TryGetValue(type, out var overridden))
            return overridden;

        foreach (var callback in Frequent)
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                overridden |= callback;
        }

        return ByType[type] = overridden;
    }
}
