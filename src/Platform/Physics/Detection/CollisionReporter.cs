namespace FifthWheel.Platform.Physics;

/// <summary>Remembers which colliders touch, and tells their listeners after the step.</summary>
internal sealed class CollisionReporter
{
    /// <summary>A scraping contact skips a step now and then; it is a new collision only after this many steps apart.</summary>
    private const int StepsToPart = 5;

    private readonly Dictionary<(Placement Own, Placement Other), Touch> touches = [];
    private readonly List<(Placement Own, Placement Other, Touch Touch)> toReport = [];
    private long step;

    public void Record(Placement own, Placement other, in Collision collision)
    {
        if (!touches.TryGetValue((own, other), out var touch))
            touch = new Touch(step, step, collision, own.Body!);
        else if (touch.LastStep != step || Closing(collision) > Closing(touch.Collision))
            touch = touch with { LastStep = step, Collision = collision };
        touches[(own, other)] = touch;
    }

    /// <summary>
    /// The solver keeps its contact points between steps; a body must not go on resting on a collider that has gone.
    /// </summary>
    public void DropLostContacts()
    {
        foreach (var ((own, other), touch) in touches)
        {
            if (own.IsRemoved || other.IsRemoved)
            {
                touch.Body.ForgetContacts();
                touches.Remove((own, other));
            }
        }
    }

    public void Report()
    {
        toReport.Clear();
        foreach (var (pair, touch) in touches)
        {
            if (touch.LastStep == step)
                toReport.Add((pair.Own, pair.Other, touch));
            else if (touch.Body.IsSleeping)
                touches[pair] = touch with { LastStep = step };
            else if (step - touch.LastStep >= StepsToPart)
                touches.Remove(pair);
        }

        foreach (var (own, other, touch) in toReport)
        {
            var seen = touch.Collision;
            Tell(own, seen, touch.FirstStep == step);
            Tell(other, new Collision(own.Collider, seen.Point, -seen.Normal, -seen.RelativeVelocity), touch.FirstStep == step);
        }

        step++;
    }

    private static float Closing(in Collision collision) => Vector3.Dot(collision.RelativeVelocity, collision.Normal);

    private static void Tell(Placement told, in Collision collision, bool isNew)
    {
        var node = told.Body?.Node ?? told.Collider.Node;
        if (isNew)
            node.Notify(collision, static (ICollisionListener listener, Collision seen) => listener.OnCollisionEnter(seen));
        else
            node.Notify(collision, static (ICollisionListener listener, Collision seen) => listener.OnCollisionStay(seen));
    }

    private readonly record struct Touch(long FirstStep, long LastStep, Collision Collision, RigidBody Body);
}
