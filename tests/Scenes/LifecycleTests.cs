/*
 * Checks when components are called, how time and routines behave, what searches find and how
 * scenes are loaded. A Probe writes each call it gets to the shared list calls, and the tests
 * compare that list after running frames by hand. Nothing advances between calls to Frames, whose
 * default length is one physics step. BareEngine fails a test at its end if the log is not empty,
 * so a test that provokes an error has to clear it.
 */
namespace FifthWheel.Tests.Scenes;

public sealed class LifecycleTests : BareEngine
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_is_called_in_the_promised_order_and_is_absent_only_after_the_frame_that_destroys_it()
    {
        var node = Scene.Add(new Node("A") { Active = false });
        var probe = node.Add(new Probe("", calls));
        Assert.Empty(calls);

        node.Active = true;
        Frames(2);
        // Only marks the node: the probe still exists on the next line and goes during the frames
        // that follow. The second of those shows that nothing is called after destroy.
        node.Destroy();
        Assert.True(probe.Exists());
        Frames(2);

        Assert.Equal("create enable first update step update step update disable destroy", string.Join(' ', calls));
        Assert.Null(probe.OrNull());
        Assert.Null(Scene.Find("A"));
    }

    [Fact]
    public void Switching_a_component_off_and_on_within_a_frame_does_not_double_its_updates()
    {
        var probe = Scene.Add("A").Add(new Probe("", calls));
        Frames();
        probe.Enabled = false;
        probe.Enabled = true;
        // Drops the disable and enable just recorded, so that only the calls of the next frame are
        // compared.
        calls.Clear();
        Frames();

        Assert.Equal(["step", "update"], calls);
    }

    [Fact]
    public void Pausing_holds_physics_and_scaled_waits_but_not_updates_or_real_waits()
    {
        var probe = Scene.Add("A").Add(new Probe("", calls));
        var scaled = probe.StartRoutine(Waiting(() => Wait.Seconds(1f)));
        var real = probe.StartRoutine(Waiting(() => Wait.RealSeconds(1f)));

        Time.Scale = 0f;
        Frames(60);
        // Sixty paused frames are enough for the real second, while the scaled one has not moved
        // and no physics step was taken.
        Assert.Equal((true, false, 60, 0), (scaled.IsRunning, real.IsRunning, Count("update"), Count("step")));

        Time.Scale = 1f;
        Frames(51);
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void A_routine_outlives_its_disabled_component_but_not_its_deactivated_node()
    {
        var probe = Scene.Add("A").Add(new Probe("", calls));
        probe.After(0.1f, () => calls.Add("first routine"));
        probe.After(1f, () => calls.Add("second routine"));
        probe.Enabled = false;
        // Enough for the 0.1 second routine, which ends although its component is disabled, but
        // not for the one of a second.
        Frames(10);
        probe.Node.Active = false;
        // Switching the node on again does not revive what its deactivation ended. The 100 frames
        // would have been ample for the second routine.
        probe.Node.Active = true;
        Frames(100);

        Assert.Equal((1, 0), (Count("first routine"), Count("second routine")));
    }

    [Fact]
    public void A_stall_costs_a_bounded_number_of_physics_steps()
    {
        Scene.Add("A").Add(new Probe("", calls));
        Frames();
        Frames(seconds: 30f);

        // The ordinary frame gives one step, so the frame of 30 seconds adds nine and no more.
        Assert.Equal(10, Count("step"));
    }

    [Fact]
    public void An_exception_is_logged_with_the_path_and_the_frame_goes_on()
    {
        Scene.Add("Outer").AddChild("Inner").Add<Faulty>();
        Scene.Add("B").Add(new Probe("", calls));
        Frames();

        // Single demands one message for the one failure, and the path in it tells which node is
        // at fault.
        Assert.Contains("Outer/Inner", Assert.Single(Logged));
        Assert.Equal(1, Count("update"));
        // The error was wanted; without this Dispose would fail the test over it.
        Logged.Clear();
    }

    [Fact]
    public void Only_searches_below_a_node_find_what_is_inactive()
    {
        var root = Scene.Add("UI");
        var probe = root.Ensure("Pause/Menu").Add(new Probe("", calls));
        // A scene search takes a path that starts below the root; it need not begin with UI.
        Assert.Same(probe.Node, Scene.Find("Pause/Menu"));

        // Only the parent is switched off. Menu counts as inactive through it and drops out of
        // scene searches, while a search from a node still finds it.
        root.Require("Pause").Active = false;
        Assert.Null(Scene.Find("UI/Pause/Menu"));
        Assert.Null(Scene.FindComponent<Probe>());
        Assert.Same(probe, root.Find<Probe>("Pause/Menu"));
    }

    [Fact]
    public void A_loaded_scene_creates_its_bootstrap_first_and_spares_only_the_kept_nodes()
    {
        SceneLoader.Register("Test/Order", draft =>
        {
            draft.Add("Early").Add(new Probe("early ", calls));
            // Added second but marked to come first, so the order of adding alone cannot produce
            // the expected calls.
            draft.CreateFirst(draft.Add("Boot").Add(new Probe("boot ", calls)));
        });
        var (old, kept, adopted) = (Scene.Add("Old"), Scene.Add("Kept"), Scene.Add("Adopted"));
        Scene.KeepAcrossLoads(kept);
        Scene.KeepAcrossLoads(adopted);
        // Being under a node that is not kept outweighs the mark set just before, so this one goes
        // with its parent.
        adopted.SetParent(old);

        var load = SceneLoader.Load("Test/Order");
        // Loading only begins here; the swap of scenes waits for the next frame.
        Assert.Equal(0f, load.Progress);
        Frames();

        Assert.Equal((1f, "Test/Order"), (load.Progress, Scene.Name));
        // Each component is created and enabled before the next one is created.
        Assert.Equal(["boot create", "boot enable", "early create", "early enable"], calls[..4]);
        Assert.Equal((false, true, false), (old.Exists(), kept.Exists(), adopted.Exists()));
    }

    [Fact]
    public void A_scene_prepared_ahead_is_drafted_once_for_its_next_load_and_drafted_anew_for_the_one_after()
    {
        int drafts = 0;
        SceneLoader.Register("Test/Prepared", draft =>
        {
            // Interlocked keeps the count right whichever thread runs the draft.
            Interlocked.Increment(ref drafts);
            draft.Add("Root");
        });

        SceneLoader.Prepare("Test/Prepared");
        SceneLoader.Load("Test/Prepared");
        Frames();
        var first = Scene.Find("Root");
        SceneLoader.Load("Test/Prepared");
        Frames();

        // Preparing and the first load share one draft, and the second load needs another, as the
        // nodes of the first are used up.
        Assert.Equal(2, drafts);
        Assert.NotNull(first);
        Assert.False(first.Exists());
        Assert.NotSame(first, Scene.Find("Root"));
    }

    private static IEnumerable<Wait> Waiting(Func<Wait> wait)
    {
        // The body of an iterator runs only when the routine is first advanced, so the wait is
        // made then and not when the test calls Waiting.
        yield return wait();
    }

    private int Count(string call) => calls.Count(made => made == call);

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    /// <summary>
    /// The prefix goes straight before the name of the call, so one that is to be set apart must
    /// bring its own space, as in "boot ".
    /// </summary>
    private sealed class Probe(string prefix, List<string> log) : Component
    {
        protected override void OnCreate() => log.Add(prefix + "create");

        protected override void OnEnable() => log.Add(prefix + "enable");

        protected override void OnFirstFrame() => log.Add(prefix + "first");

        protected override void OnPhysicsStep() => log.Add(prefix + "step");

        protected override void OnUpdate() => log.Add(prefix + "update");

        protected override void OnDisable() => log.Add(prefix + "disable");

        protected override void OnDestroy() => log.Add(prefix + "destroy");
    }
}
