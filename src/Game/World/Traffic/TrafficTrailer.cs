using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.World.Traffic;

/// <summary>
/// The trailer of a traffic tractor: a body of its own on sprung wheels, pinned at its kingpin to the tractor's anchor. Its
/// origin is the kingpin. Its axles steer, as the tractor asks, so that they can keep to the kingpin's track.
/// </summary>
public sealed class TrafficTrailer : Component
{
    /// <summary>The axles' full lock, in degrees.</summary>
    public const float MostSteer = 25;

    /// <summary>Metres from the kingpin back to the middle of the axles.</summary>
    public float wheelbase = 10.3f;

    // Asked for when first wanted: a trailer set under a root that is switched off is not created until it is switched on.
    private VehicleController vehicle => field ??= Node.Require<VehicleController>();

    private VehicleJoint kingpin => field ??= Node.Require<VehicleJoint>();

    /// <summary>Along the trailer's nose, in m/s.</summary>
    public float Speed => vehicle.Speed;

    public RigidBody Body => vehicle.Body;

    /// <summary>Pins the kingpin to a tractor's anchor, the trailer already rolling at the tractor's pace.</summary>
    public void HitchTo(Node anchor, Vector3 velocity)
    {
        kingpin.otherAnchor = anchor;
        kingpin.Enabled = true;
        vehicle.Body.Velocity = velocity;
        vehicle.Body.AngularVelocity = default;
    }

    /// <summary>Moves the trailer by so much, as it stands and rolls.</summary>
    public void Shift(Vector3 by) => vehicle.Reposition(Node.Position + by, Node.Rotation);

    /// <summary>Turns the axles so far to the right, in degrees, and brakes them by a share of full braking.</summary>
    public void Drive(float steer, float brake)
    {
        vehicle.data.SetRatio(InputData.Steer, Math.Clamp(steer / MostSteer, -1, 1));
        vehicle.data.SetRatio(InputData.Brake, Calc.Clamp01(brake));
    }
}
