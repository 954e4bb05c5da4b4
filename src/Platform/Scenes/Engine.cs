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
        Rng.Seed(seed);
    }

    public void Frame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        host.ReadInput();
        InputFeed.BeginFrame();
        MainThread.RunCompletions();
        StepPhysics();
        Scene.Lifecycle.RunFirstFrames();
        Ui.UiRouter.Update();
        Scene.Lifecycle.RunFirstFrames();
        Scene.Lifecycle.Updates.CallAll();
        Scene.Routines.ResumeDue();
        Scene.Lifecycle.RunFirstFrames();
        Scene.Lifecycle.LateUpdates.CallAll();
        Scene.Routines.ResumeAtEndOfFrame();
        Scene.Lifecycle.DestroyDue();
        AudioMixer.Update();
        Store.Update();
        host.Draw();
    }

    public void NotifyPause(bool paused) => Scene.Broadcast(paused ? Callback.AppPause : Callback.AppResume);

    public void NotifyQuit() => Scene.Broadcast(Callback.AppQuit);

    public void Dispose() => Reset();

    private static void StepPhysics()
    {
        while (Time.NextPhysicsStep())
        {
            Scene.Lifecycle.PhysicsSteps.CallAll();
            PhysicsWorld.Current.Step(Time.PhysicsStep);
        }

        PhysicsWorld.Current.ShowBodies(Time.StepFraction);
    }

    private static void Reset()
    {
        Scene.Reset();
        SceneLoader.Reset();
        MainThread.Reset();
        Time.Reset();
        Rendering.Graphics.Reset();
        AudioMixer.Reset();
        PhysicsWorld.Reset();
        Ui.UiRouter.Reset();
    }
}
