using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Tyres;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Rigs;

/// <summary>
/// Makes a detached node a tractor that drives: bodies, colliders, wheels, fifth wheel and sprung cab, but nothing to see.
/// </summary>
public static class TractorRig
{
    /// <summary>The wheel node of a lifted axle. The wheel hangs at full droop, a hand above the road.</summary>
    private const float LiftedHubHeight = -0.31f;

    /// <summary>The frame's box, from the origin: low enough to meet a guard rail, and to pass under a parked trailer.</summary>
    private const float FrameBottom = -0.62f;
    private const float FrameTop = 0.05f;

    private const float CabFloor = 0.25f;
    private const float CabCentreAboveFloor = 0.75f;

    /// <summary>Nodes that exist already, such as "Cabin" and "Wheels", are kept with all they hold.</summary>
    public static VehicleController Build(Node root, TractorPlan plan)
    {
        float chassisMass = plan.Mass - TractorPlan.CabMass;
        float cabZ = plan.FrontZ - plan.CabLength / 2;
        float chassisZ = (plan.Mass * plan.CentreOfMassZ - TractorPlan.CabMass * cabZ) / chassisMass;

        root.Layer = Layers.Vehicle;
        root.Add(new RigidBody { Mass = chassisMass });
        var vehicle = new VehicleController
        {
            axles = [.. plan.Axles.Select((_, index) => AddAxle(root, plan, index))],
            centerOfMass = root.Place("Pivots/CoM", new Vector3(0, -0.05f, chassisZ)),
        };
        vehicle.inertia.chassisDimensions = new Vector3(plan.Width, 1.6f, plan.FrontZ - plan.RearZ);
        root.With(
            vehicle, new StandardInput(), new VehicleToolkit(), new RollingFriction(), TractorSprings.For(plan, vehicle.axles));
        root.Add(new CustomTireEffects { tireWidth = 0.3f, rearTireWidth = 0.62f });
        root.Place("Pivots/Anchors/TrailerAnchor", new Vector3(0, TractorPlan.FifthWheelHeight, plan.FifthWheelZ));

        AddColliders(root, plan);
        SpringCab(root, new Vector3(0, CabFloor, cabZ));
        return vehicle;
    }

    private static Axle AddAxle(Node root, TractorPlan plan, int index)
    {
        var axlePlan = plan.Axles[index];
        bool isRear = plan.IsRear(index), hasTwins = axlePlan.Is(AxleRole.Driven);
        float load = plan.WheelLoad(index, hasTrailer: false, isAxleUp: true);
        float hubHeight = axlePlan.Is(AxleRole.Liftable) ? LiftedHubHeight : TractorPlan.HubHeight;
        var axle = RunningGear.AddAxle(root, index, axlePlan, hubHeight, () =>
        {
            var wheel = new WheelCollider { radius = TractorPlan.WheelRadius, spinInertia = hasTwins ? 28 : 16 };
            wheel.springRate = TractorSprings.RateFor(load);
            wheel.damperRate = wheel.springRate / 15;
            wheel.tyre.ratedLoad = hasTwins ? 60000 : 37000;

            // The give in the steering softens the front tyres, which keeps the rig running wide rather than spinning.
            wheel.tyre.corneringStiffness = isRear ? 8.5f : 6;
            return wheel;
        });

        // Every steered axle aims at the same centre of the turn, so one behind the fixed axles steers the other way.
        float pivotZ = plan.Axles.Where(other => !other.Is(AxleRole.Steered)).Average(other => other.Z);
        axle.steeringRatio = (axlePlan.Z - pivotZ) / (plan.Axles[0].Z - pivotZ);
        axle.brakeCircuit = isRear ? BrakeCircuit.Rear : BrakeCircuit.Front;
        return axle;
    }

    private static void AddColliders(Node root, TractorPlan plan)
    {
        Vector3 frameLow = new(-plan.Width / 2, FrameBottom, plan.RearZ), frameHigh = new(plan.Width / 2, FrameTop, plan.FrontZ);
        root.AddBox("Colliders/ChassisCollider", frameLow, frameHigh);

        // The frame alone trips triggers, so the truck enters and leaves each volume once.
        var cabLow = new Vector3(-plan.Width / 2, FrameTop, plan.FrontZ - plan.CabLength);
        var cabHigh = frameHigh.WithY(plan.RoofHeight - TractorPlan.OriginHeight);
        root.AddBox("Colliders/CabinCollider", cabLow, cabHigh).TripsTriggers = false;
    }

    private static void SpringCab(Node root, Vector3 mount)
    {
        const float Travel = 0.07f, Lean = 4 * Calc.DegreesToRadians;
        var cab = root.Ensure("Cabin");
        cab.Add(new RigidBody
        {
            Mass = TractorPlan.CabMass,
            CenterOfMass = cab.PointToLocal(root.PointToWorld(mount + Vector3.UnitY * CabCentreAboveFloor)),
            StaysAwake = true,
        });
        cab.Add(new VehicleJoint
        {
            anchor = root.Place("Cabin/Mount", mount),
            otherAnchor = root.Place("Pivots/Anchors/CabinAnchor", mount),
            matchInertiaFactor = 0.17f,
            vertical = new JointSpring { spring = 110000, damper = 7000, limit = Travel },
            pitch = new JointSpring { spring = 150000, damper = 15000, limit = Lean },
            roll = new JointSpring { spring = 100000, damper = 10000, limit = Lean },
            yaw = new JointSpring { limit = 0 },
        });
    }
}
