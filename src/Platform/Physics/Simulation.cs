using Jitter2;

namespace FifthWheel.Platform.Physics;

/// <summary>Steps the bodies. The library solves contacts and joints; which shapes meet is decided here.</summary>
internal sealed class Simulation
{
    private const int Substeps = 4;

    private readonly List<RigidBody> bodies = [];
    private readonly CollisionReporter collisions = new();
    private readonly TriggerTracker triggers;
    private readonly ContactFinder contacts;

    public Simulation()
    {
        triggers = new TriggerTracker(Colliders);
        contacts = new ContactFinder(Solver, Colliders, collisions);
        Solver.PreSubStep += time =>
        {
            foreach (var part in Substepped)
                part.Substep(time.SubstepDt);
        };
    }

    public World Solver { get; } = new()
    {
        Gravity = new(0, -PhysicsWorld.Gravity, 0),
        SubstepCount = Substeps,
        SolverIterations = (6, 2),
    };

    public ColliderSet Colliders { get; } = new();

    public List<ISubstepped> Substepped { get; } = [];

    /// <summary>Bodies stay in order of depth, so that a cab is shown after the chassis it hangs under.</summary>
    public void Add(RigidBody body)
    {
        // A loop rather than a search with a closure: pooled cars come and go all through a drive.
        int after = bodies.Count - 1;
        while (after >= 0 && bodies[after].Depth > body.Depth)
            after--;
        bodies.Insert(after + 1, body);
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    public void Step(float stepTime)
    {
        long began = WorkTrace.Begin();
        SyncTransforms();
        triggers.Step(bodies);
        WorkTrace.End("physics: triggers", began);

        // A trigger's listener may have moved, added or released a body.
        began = WorkTrace.Begin();
        SyncTransforms();
        foreach (var body in bodies)
            body.BeginStep(stepTime);
        foreach (var part in Substepped)
            part.BeginStep(stepTime);

        collisions.DropLostContacts();
        contacts.Step(bodies, stepTime);
        WorkTrace.End("physics: contacts", began);
        began = WorkTrace.Begin();
        Solver.Step(stepTime, multiThread: false);
        WorkTrace.End("physics: solver", began);
        began = WorkTrace.Begin();
        foreach (var body in bodies)
            body.EndStep();
        collisions.Report();
        WorkTrace.End("physics: reports", began);
    }

    /// <summary>
    /// Puts the nodes of dynamic bodies the given fraction of the way from their last pose but one to their last.
    /// </summary>
    public void ShowBodies(float fraction)
    {
        foreach (var body in bodies)
            body.TakeNodePose();
        foreach (var body in bodies)
            body.Show(fraction);
    }

    public void SyncTransforms()
    {
        foreach (var body in bodies)
            body.TakeNodePose();
        Colliders.RefreshStale();
    }
}
