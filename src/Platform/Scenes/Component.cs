namespace FifthWheel.Platform.Scenes;

/// <summary>
/// Behaviour that hangs on a node. It is created when the node first becomes active, then enabled; its first frame comes
/// before its first update and its first physics step. An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : SceneObject
{
    /// <summary>The callbacks of a component's life, timed one by one when a trace is on; the frequent ones are timed as phases.</summary>
    private const Callback TracedCallbacks = Callback.Create | Callback.Enable | Callback.FirstFrame | Callback.Disable | Callback.Destroy;

    private Node? owner;
    private bool isEnabled = true;
    private bool isCreated;
    private Callback overridden;

    public Node Node => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. A disabled component is still created, and its routines go on.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (isCreated)
                FollowNode();
        }
    }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>The callback lists that still hold this component; they drop it lazily after it stopped running.</summary>
    internal Callback ListedIn { get; set; }

    /// <summary>Routines remember this count when they start and end once it has moved on.</summary>
    internal int RoutineGeneration { get; private set; }

    private protected override bool IsInScene => owner is { BelongsToScene: true };

    /// <summary>Runs a routine at once up to its first wait. It ends when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Does something after some seconds of scaled time, as a routine.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{GetType().Name} on '{owner?.Path}'";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step; <see cref="Time.Delta"/> is the step's length meanwhile.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates and routines: for whatever follows something else, cameras above all.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>
    /// The node's world pose is about to differ. Said once until that pose is next read, in the middle of the change:
    /// note it and act later.
    /// </summary>
    protected virtual void OnMoved() { }

    /// <summary>The window lost (true) or regained (false) the player's attention.</summary>
    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The node has been put on another layer while this component runs.</summary>
    protected virtual void OnLayerChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be on a second node.");
        owner = node;
    }

    /// <summary>Creates, enables or disables the component to match its switch and its node.</summary>
    internal void FollowNode()
    {
        if (IsDestroyed)
            return;

        if (!Node.ActiveInScene)
        {
            StopAllRoutines();
        }
        else if (!isCreated)
        {
            isCreated = true;
            overridden = Callbacks.OverriddenBy(GetType());
            Call(Callback.Create);
        }

        SetRunning(isEnabled && Node.ActiveInScene);
    }

    internal void NotifyLayerChanged()
    {
        if (IsRunning)
            OnLayerChanged();
    }

    internal void NotifyMoved()
    {
        if (IsRunning && (overridden & Callback.Moved) != 0)
            OnMoved();
    }

    internal override void DestroyNow()
    {
        Finish();
        owner?.Remove(this);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        if (isCreated)
            Call(Callback.Destroy);
        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        HadFirstFrame |= callback == Callback.FirstFrame;
        long began = (callback & TracedCallbacks) != 0 ? WorkTrace.Begin() : 0;
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.AppPause: OnAppPause(true); break;
                case Callback.AppResume: OnAppPause(false); break;
                case Callback.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
        finally
        {
            if (began != 0)
                WorkTrace.End(TraceNames.Of(GetType(), callback), began);
        }
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;

        IsRunning = running;
        if (running)
            Scene.Lifecycle.Enlist(this, overridden);
        Call(running ? Callback.Enable : Callback.Disable);
    }
}
