using System.Collections.Concurrent;

namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Content by path: templates, texts, textures, materials, clips. Each is built when it is first asked for, on whichever
/// thread asks, and then kept. A template is a detached node tree that is only ever cloned.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> ByPath = [];

    public static IEnumerable<string> Paths => ByPath.Keys.Order(StringComparer.Ordinal);

    public static void Register(string path, Func<object> build) => ByPath[path] = new Lazy<object>(build);

    public static bool Has(string path) => ByPath.ContainsKey(path);

    /// <summary>None when there is nothing at the path, or something of another kind.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.GetValueOrDefault(path)?.Value as T;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at the resource path '{path}'.");

    /// <summary>Starts building a resource on a worker, so that it is ready by the time it is needed.</summary>
    public static void Prepare(string path) => MainThread.AfterWork($"Building '{path}'", () => Load<object>(path), static _ => { });

    /// <summary>Clones a template below a parent, or to the top of the scene, optionally under another name.</summary>
    public static Node Instantiate(string path, Node? parent = null, string? name = null)
    {
        var clone = Require<Node>(path).Copy();
        clone.Name = name ?? clone.Name;
        clone.SetParent(parent, keepWorldPose: false);
        return clone;
    }

    public static Node Instantiate(string path, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Require<Node>(path).Clone(position, rotation, parent);
}
