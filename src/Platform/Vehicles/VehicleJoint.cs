using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

/// <summary>
/// Joins two parts of a vehicle at two anchor nodes: a trailer to its tractor, or a cab to its chassis. Enable it to couple.
/// </summary>
public sealed class VehicleJoint : Joint
{
    /// <summary>Below this node; without one, the node itself.</summary>
    public Node? anchor;

    /// <summary>On the body to be joined to. Without one the joint holds nothing.</summary>
    public Node? otherAnchor;

    /// <summary>
    /// When above 0, this body's inertia is that share of the other's, so that a light cab swings as slowly as a big one.
    /// </summary>
    public float matchInertiaFactor;

    protected override RigidBody? Target => otherAnchor.OrNull()?.GetAbove<RigidBody>();

    protected override void FindPoints(RigidBody own, RigidBody other)
    {
        OwnPoint = (anchor ?? Node).PositionIn(own.Node);
        OtherPoint = otherAnchor!.PositionIn(other.Node);
    }

    protected override void BeforeStep(RigidBody own, RigidBody other)
    {
        if (matchInertiaFactor > 0)
            own.Inertia = other.PrincipalInertia * matchInertiaFactor;
    }
}
