using FifthWheel.Platform.Physics;

namespace FifthWheel.Platform.Vehicles;

// Sorts the body's contacts into blows and scraping, for the sound to follow. Positions and velocities are in the vehicle's
// frame.
public sealed partial class VehicleController : ICollisionListener
{
    /// <summary>The closing speed, in m/s, from which a contact is a blow, and the least time between two.</summary>
    private const float ImpactSpeed = 0.6f;
    private const float ImpactInterval = 0.2f;

    /// <summary>Scraping still counts this long after the last contact, in seconds, since it skips steps.</summary>
    private const float DragHoldTime = 0.12f;

    private double lastImpactAt = double.NegativeInfinity;
    private double lastDragAt;
    private Vector3 dragVelocity;

    public event Action? Impact;

    public Vector3 LocalImpactPosition { get; private set; }

    public Vector3 LocalImpactVelocity { get; private set; }

    public bool IsHardImpact { get; private set; }

    public Vector3 LocalDragPosition { get; private set; }

    /// <summary>Zero unless the body is scraping along something.</summary>
    public Vector3 LocalDragVelocity => Time.Exact - lastDragAt < DragHoldTime ? dragVelocity : default;

    public bool IsHardDrag { get; private set; }

    void ICollisionListener.OnCollisionEnter(in Collision collision) => Feel(collision);

    void ICollisionListener.OnCollisionStay(in Collision collision) => Feel(collision);

    private void Feel(in Collision collision)
    {
        var pose = Body.Pose;
        var toLocal = pose.Rotation.Inverse();
        bool isHard = GroundMaterialManager.Find(collision.Other.Material) is not { SurfaceType: SurfaceType.Soft };
        float closing = Vector3.Dot(collision.RelativeVelocity, collision.Normal);

        lastDragAt = Time.Exact;
        dragVelocity = toLocal.Rotate(collision.RelativeVelocity.OnPlane(collision.Normal));
        LocalDragPosition = pose.ToLocal(collision.Point);
        IsHardDrag = isHard;
        if (closing < ImpactSpeed || Time.Exact - lastImpactAt < ImpactInterval)
            return;

        lastImpactAt = Time.Exact;
        LocalImpactVelocity = toLocal.Rotate(collision.Normal * closing);
        LocalImpactPosition = LocalDragPosition;
        IsHardImpact = isHard;
        Impact?.Invoke();
    }
}
