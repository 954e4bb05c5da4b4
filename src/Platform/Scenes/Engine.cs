/*
 * Drives one frame at a time in a fixed order: clock and input, finished background work, physics,
 * interface, updates, routines, late updates, destruction, then sound, storage and drawing. The
 * engine itself holds only its host; the state it advances is static, which is why both the
 * constructor and Dispose clear it through Reset.
 */
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Platform.Scenes;

/// <summary>Runs the scene frame by frame. A process has one engine at a time; a new one starts from a clean slate.</summary>
public sealed class Engine : IDisposable
{
    private readonly IHost host;

    public Engine(IHost host, int seed)
    {
        this.host = host;
        Reset();
        // Seeded after the reset, so that random numbers drawn while clearing cannot shift the new
        // sequence.
        Rng.Seed(seed);
    }

    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        host.ReadInput();
        InputFeed.BeginFrame();
        Phase("completions", static () => MainThread.RunCompletions());
        Phase("physics", static () => StepPhysics());
        // CallbackList skips a component until it has had its first frame. This pass is therefore
        // repeated after the interface and after the routines, so that components enabled there
        // join the updates or late updates of the same frame.
        Phase("first frames", static () => Scene.Lifecycle.RunFirstFrames());
        Phase("interface", static () => Ui.UiRouter.Update());
        Phase("first frames", static () => Scene.Lifecycle.RunFirstFrames());
        Phase("updates", static () => Scene.Lifecycle.Updates.CallAll());
        Phase("routines", static () => Scene.Routines.ResumeDue());
        Phase("first frames", static () => Scene.Lifecycle.RunFirstFrames());
        Phase("late updates", static () => Scene.Lifecycle.LateUpdates.CallAll());
        Phase("routines", static () => Scene.Routines.ResumeAtEndOfFrame());
        // Comes after the last callbacks and before drawing, so nothing due for destruction is cut
        // short mid-frame.
        Phase("destruction", static () => Scene.Lifecycle.DestroyDue());
        AudioMixer.Update();
        Store.Update();
        long drawing = WorkTrace.Begin();
        host.Draw();
        WorkTrace.End("drawing", drawing);
    }

    public void NotifyPause(bool paused) => Scene.Broadcast(paused ? Callback.AppPause : Callback.AppResume);

    public void NotifyQuit() => Scene.Broadcast(Callback.AppQuit);

    public void Dispose() => Reset();

    /// <summary>A step of the frame, timed under its name when a trace is on.</summary>
    private static void Phase(string name, Action step)
    {
        // A step that throws skips End and the rest of the frame; exceptions inside component
        // callbacks are already caught in Component.Call.
        long began = WorkTrace.Begin();
        step();
        WorkTrace.End(name, began);
    }

    private static void StepPhysics()
    {
        // May run no step or several in one frame. Components are called before the world moves,
        // so what they set counts in that same step.
        while (Time.NextPhysicsStep())
        {
            Scene.Lifecycle.PhysicsSteps.CallAll();
            PhysicsWorld.Current.Step(Time.PhysicsStep);
        }

        // Runs even in a frame without a step, since the fraction still changes.
        PhysicsWorld.Current.ShowBodies(Time.StepFraction);
    }

    /// <summary>
    /// Static state that must not leak into the next engine has to be cleared here.
    /// </summary>
    private static void Reset()
    {
        Scene.Reset();
        SceneLoader.Reset();
        MainThread.Reset();
        StagedActivation.Reset();
        StagedRelease.Reset();
        Time.Reset();
        Rendering.Graphics.Reset();
        AudioMixer.Reset();
        PhysicsWorld.Reset();
        Ui.UiRouter.Reset();
    }
}
