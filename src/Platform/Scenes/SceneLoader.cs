using System.Collections.Concurrent;

namespace FifthWheel.Platform.Scenes;

/// <summary>Builds scenes by name on worker threads, and swaps each in at the start of a later frame.</summary>
public static class SceneLoader
{
    private static readonly ConcurrentDictionary<string, Definition> Definitions = [];

    /// <summary>Drafts begun ahead of their loads, by scene name. Main thread only.</summary>
    private static readonly Dictionary<string, Task<SceneDraft>> Prepared = [];

    public static IEnumerable<string> Names => Definitions.Keys.Order();

    /// <summary>The load in progress, if any.</summary>
    public static SceneLoad? Pending { get; private set; }

    /// <param name="build">Runs on a worker thread, so it reads neither the running scene nor the saved state.</param>
    /// <param name="needs">
    /// Runs on the main thread when a load begins, and names resources that the scene is about to ask for. They are built
    /// side by side with it.
    /// </param>
    public static void Register(string name, Action<SceneDraft> build, Func<IEnumerable<string>>? needs = null) =>
        Definitions[name] = new Definition(build, needs);

    /// <summary>Builds a scene on the calling thread without running it.</summary>
    public static SceneDraft Draft(string name)
    {
        var draft = new SceneDraft(name);
        DefinitionOf(name).Build(draft);
        return draft;
    }

    /// <summary>
    /// Starts drafting a scene and building what it needs on workers, while another scene still shows, so that its load
    /// later finds them done. The next load of that scene takes the draft over; nothing of it runs before then.
    /// </summary>
    public static void Prepare(string name)
    {
        foreach (var path in NeedsOf(name))
            Resources.Prepare(path);
        Prepared[name] = Task.Run(() => Draft(name));
    }

    /// <summary>Starts loading a scene. Of two loads that overlap, the later one wins.</summary>
    public static SceneLoad Load(string name) =>
        // A draft is made for one load, since the scene takes its very nodes.
        Start(name, Prepared.Remove(name, out var prepared) ? () => prepared.Result : () => Draft(name));

    /// <summary>
    /// Loads a scene from a draft begun by the caller: the first scene of a run, drafted before there was an engine to load it.
    /// </summary>
    public static SceneLoad Load(string name, Task<SceneDraft> drafting) => Start(name, () => drafting.Result);

    private static SceneLoad Start(string name, Func<SceneDraft> drafting)
    {
        var needs = NeedsOf(name);
        var load = Pending = new SceneLoad(name, needs.Length + 1);
        SceneDraft? draft = null;

        MainThread.AfterWork($"Loading the scene '{name}'", drafting, built => Step(draft = built), Abandon);
        foreach (var path in needs)
            MainThread.AfterWork($"Building '{path}'", () => Resources.Load<object>(path), _ => Step(draft), () => Step(draft));
        return load;

        void Step(SceneDraft? built)
        {
            if (!load.CompleteStep() || Pending != load)
                return;

            Pending = null;
            Scene.Replace(built!);
        }

        void Abandon() => Pending = Pending == load ? null : Pending;
    }

    /// <summary>For a new engine: a draft begun ahead and never loaded is let finish, so that none of it runs into the next.</summary>
    internal static void Reset()
    {
        Pending = null;
        foreach (var draft in Prepared.Values)
            Task.WaitAny(draft);
        Prepared.Clear();
    }

    private static string[] NeedsOf(string name) => DefinitionOf(name).Needs?.Invoke().Distinct().ToArray() ?? [];

    private static Definition DefinitionOf(string name) =>
        Definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    private sealed record Definition(Action<SceneDraft> Build, Func<IEnumerable<string>>? Needs);
}
