namespace FifthWheel.Platform.Physics;

/// <summary>
/// For components on the node of a trigger volume, or of a collider that passes through one. One of the two colliders must
/// belong to a rigid body. A collider that is switched off or destroyed leaves without an exit, and enters anew when it returns.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>For components on the node of a rigid body, or of a collider that has none.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(in Collision collision);

    /// <summary>Every further step in which the two colliders touch.</summary>
    void OnCollisionStay(in Collision collision)
    {
    }
}

/// <summary>A contact, seen from one of its two sides.</summary>
/// <param name="Normal">Points away from <paramref name="Other"/>.</param>
/// <param name="RelativeVelocity">Of the other collider against ours, just before the contact acts.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Something that pushes bodies several times within one step, as stiff springs and tyres must.</summary>
internal interface ISubstepped
{
    void BeginStep(float stepTime);

    void Substep(float substepTime);
}

internal static class Notifications
{
    /// <summary>Tells a node's listeners. One that throws is logged, and the step goes on.</summary>
    public static void Notify<TListener, TNews>(this Node node, TNews news, Action<TListener, TNews> tell)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            try
            {
                if (component is TListener listener && node.ActiveInScene)
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
