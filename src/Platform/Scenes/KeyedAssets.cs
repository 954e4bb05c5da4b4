using System.Collections.Concurrent;

namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Trees too large to keep, such as the map's chunks. Each instance is built afresh on a worker thread, and its memory is
/// gone once it is released.
/// </summary>
public static class KeyedAssets
{
    private static readonly ConcurrentDictionary<string, Func<Node>> Builders = [];

    public static IEnumerable<string> Keys => Builders.Keys.Order(StringComparer.Ordinal);

    public static void Register(string key, Func<Node> build) => Builders[key] = build;

    public static bool Has(string key) => Builders.ContainsKey(key);

    /// <summary>Builds a detached instance on the calling thread.</summary>
    public static Node Build(string key) =>
        Builders.TryGetValue(key, out var build) ? build() : throw new ArgumentException($"There is no asset '{key}'.", nameof(key));

    /// <summary>
    /// Puts an instance below a parent, in the parent's space, in a later frame. A large instance is switched on over
    /// several frames, and handed to the callback once it is whole. The callback gets none when the build failed, and is not
    /// called at all when the parent has been destroyed meanwhile.
    /// </summary>
    /// <param name="prepare">Readies the instance on the worker, before it joins the scene: what it switches off then is never created.</param>
    public static void Instantiate(string key, Node parent, Action<Node?> done, Action<Node>? prepare = null)
    {
        MainThread.AfterWork($"Loading '{key}'", () => new StagedActivation(Prepared(key, prepare)), Place, () => Place(null));

        void Place(StagedActivation? instance)
        {
            if (!parent.Exists())
                return;

            if (instance is null)
                done(null);
            else
                instance.Place(parent, placed => done(placed));
        }
    }

    private static Node Prepared(string key, Action<Node>? prepare)
    {
        Node instance = Build(key);
        prepare?.Invoke(instance);
        return instance;
    }

    /// <summary>
    /// The instance disappears at the end of the frame; a large one, at the end of this and the next few frames, a part at
    /// a time.
    /// </summary>
    public static void Release(Node instance) => StagedRelease.Start(instance);
}
