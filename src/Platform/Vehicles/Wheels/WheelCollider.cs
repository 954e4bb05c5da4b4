namespace FifthWheel.Platform.Vehicles;

/// <summary>
/// A wheel's place and suspension. It does its work once an axle of the vehicle above it names it; move its node to lift it.
/// </summary>
public sealed class WheelCollider : Component
{
    public float radius = 0.5f;

    /// <summary>The hub's offset from the node, in the vehicle's axes.</summary>
    public Vector3 center;

    /// <summary>Of wheel, hub and brake about the axle, in kg m².</summary>
    public float spinInertia = 16;

    /// <summary>In N/m, counted from full droop.</summary>
    public float springRate = 250000;

    /// <summary>In N s/m.</summary>
    public float damperRate = 15000;

    /// <summary>The whole travel, in metres.</summary>
    public float suspensionDistance = 0.22f;

    /// <summary>The share of the travel that lies above the node.</summary>
    public float suspensionAnchor = 0.5f;

    public TyreSettings tyre = new();

    /// <summary>
    /// The node that shows the wheel; it is moved, steered and spun. Its axes are the vehicle's when the wheel is at rest.
    /// </summary>
    public Node? visual;
}
