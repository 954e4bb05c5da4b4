using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Tyres;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Rigs;

/// <summary>Makes a detached node a trailer that stands on its legs and can be towed, but nothing to see.</summary>
public static class TrailerRig
{
    private const float Travel = 0.2f;

    /// <summary>
    /// A job multiplies the springs by this much of its weight for each wheel, so the rig holds them as factors.
    /// </summary>
    private const float SpringScale = 9;

    /// <summary>
    /// The body's box begins here, just above a tractor's frame; a second box reaches down to guard-rail height.
    /// </summary>
    private const float FloorHeight = 1.2f;
    private const float Clearance = 0.45f;

    /// <summary>
    /// The springs are left as factors of the load: until they are multiplied, the trailer sits on its bump stops.
    /// </summary>
    public static VehicleController Build(Node root, TrailerPlan plan)
    {
        float centreZ = float.Lerp(plan.Axles.Average(axle => axle.Z), plan.KingpinZ, TrailerPlan.KingpinShare);
        root.Layer = Layers.Trailer;
        root.Add(new RigidBody { Mass = plan.Mass });
        var vehicle = new VehicleController
        {
            axles = [.. plan.Axles.Select((_, index) => AddAxle(root, plan, index))],
            centerOfMass = root.Place("Pivots/CoM", new Vector3(0, plan.CentreOfMassHeight, centreZ)),
            dragArea = 0.8f,
        };
        vehicle.inertia.chassisDimensions = new Vector3(
            plan.Width, MathF.Max(1, (plan.Height - FloorHeight) * 0.75f), plan.Length * 0.9f);
        vehicle.steering.halfLockSpeed = 8;
        vehicle.brakes.maxBrakeTorque = vehicle.brakes.handbrakeTorque = 16000;
        vehicle.brakes.holdWhenUncoupled = true;
        root.With(
            vehicle, new RollingFriction { dynamicCoefficient = 0.005f }, Kingpin(root.Place("Pivots/Anchor", plan.Kingpin)));
        root.Add(new CustomTireEffects { tireWidth = 0.36f, rearTireWidth = 0.36f });
        AddColliders(root, plan);
        return vehicle;
    }

    private static Axle AddAxle(Node root, TrailerPlan plan, int index)
    {
        var axle = RunningGear.AddAxle(root, index, plan.Axles[index], plan.WheelRadius, () => new WheelCollider
        {
            radius = plan.WheelRadius,
            suspensionDistance = Travel,
            springRate = (1 - TrailerPlan.KingpinShare) * PhysicsWorld.Gravity / (Travel / 2) / SpringScale,
            tyre = new TyreSettings { ratedLoad = 42000, corneringStiffness = 8 },
        });
        axle.steeringRatio = (plan.Axles[index].Z - plan.KingpinZ) / (plan.Axles[^1].Z - plan.KingpinZ);
        return axle;
    }

    /// <summary>
    /// Free to pitch and swing until trailer and tractor would touch; in roll only the twist of the two frames gives.
    /// </summary>
    private static VehicleJoint Kingpin(Node anchor) => new()
    {
        Enabled = false,
        anchor = anchor,
        pitch = new JointSpring { damper = 4000, limit = 16 * Calc.DegreesToRadians },
        yaw = new JointSpring { damper = 4000, limit = 105 * Calc.DegreesToRadians },
        roll = new JointSpring { spring = 1.4e6f, damper = 6e4f },
    };

    private static void AddColliders(Node root, TrailerPlan plan)
    {
        float top = MathF.Max(plan.Height, FloorHeight + 0.3f);
        AddBox("Collider/ParkCollider", plan.Width, FloorHeight, top, 0, -plan.Length);
        AddBox("Collider/Underside", plan.Width - 0.05f, Clearance, FloorHeight, plan.LegsZ - 0.5f, 0.05f - plan.Length);

        var aroundKingpin = AddBox("Collider/ConnectCollider", 1, 0.9f, FloorHeight, plan.KingpinZ + 0.5f, plan.KingpinZ - 0.5f);
        (aroundKingpin.IsTrigger, aroundKingpin.TripsTriggers) = (true, false);

        // The node is at the feet, so that the legs' mesh is modelled from the ground up.
        var legs = root.Place("Brace", new Vector3(0, 0, plan.LegsZ));
        legs.Layer = Layers.Trailer;
        legs.Add(new BoxCollider { Size = new Vector3(1.7f, 1, 0.3f), Center = new Vector3(0, 0.5f, 0), TripsTriggers = false });

        BoxCollider AddBox(string path, float width, float low, float high, float front, float rear) =>
            root.AddBox(path, new Vector3(-width / 2, low, rear), new Vector3(width / 2, high, front));
    }
}
