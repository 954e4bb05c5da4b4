using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Content.Traffic;

/// <summary>The curtain-sided trailer that the traffic's tractors tow: a sprung, steered body of its own, pinned to the tractor.</summary>
internal static class TrafficTrailerTemplate
{
    private const float TrailerLength = 13.6f;
    private const float KingpinBack = 1.2f;

    /// <summary>The trailer's origin is its kingpin, where the tractor's anchor holds it: the ground lies this far below.</summary>
    private const float Ground = -HeavyBodies.FifthWheelHeight;

    /// <summary>Beyond this many metres a wheel is a blur of some twenty pixels, and a drum with a bright disc will do.</summary>
    private const float TreadDistance = 35;

    /// <summary>The load is shared between the kingpin and the middle axle, with one axle either side of it.</summary>
    private const float MiddleAxle = -10.3f;

    private static readonly float[] TrailerAxles = [-9.0f, MiddleAxle, -11.6f];

    /// <summary>Half laden, in kg; the load's middle lies a little ahead of the box's.</summary>
    private const float TrailerMass = 18000;
    private const float CentreOfMassZ = -6.0f;

    private const float WheelRadius = 0.5f;

    /// <summary>The whole travel of the springs, in metres; at rest they stand half-way.</summary>
    private const float Travel = 0.2f;

    /// <summary>In newtons on each wheel at rest: the axles carry what the kingpin does not.</summary>
    private const float WheelLoad = TrailerMass * PhysicsWorld.Gravity * (CentreOfMassZ / MiddleAxle) / 6;

    /// <summary>The trailer is built once, on a worker, where the game's chance must not be drawn: one blue for all.</summary>
    private const uint Curtain = 0x2D4F7C;

    public static Node Build()
    {
        var root = new Node("TrafficTrailer") { Layer = Layers.Traffic };
        var material = new Material("TrafficTrailer", TrafficTemplate.BodyShader);
        var size = new Vector3(2.55f, 3.0f, TrailerLength);
        var middle = new Vector3(0, Ground + 2.5f, KingpinBack - TrailerLength / 2);
        root.AddChild("Chassis").With(Mesh(true, Curtain, material), new BoxCollider { Size = size, Center = middle });
        // Far off the coarse twin keeps the body solid to the cars' sensors, as a car's own twin does.
        var far = root.AddChild("ChassisLOD").With(Mesh(false, Curtain, material), new BoxCollider { Size = size, Center = middle });
        far.Active = false;

        var wheels = root.AddChild("Wheels");
        var (near, coarse) = (new MeshBuilder(), new MeshBuilder());
        RoadWheel.Build(near, WheelKind.Single, Trim.Silver);
        RoadWheel.BuildCoarse(coarse, WheelKind.Single, Trim.Silver);
        var (nearMesh, coarseMesh) = (near.ToMesh("TrafficTrailerWheel"), coarse.ToMesh("TrafficTrailerWheel.LOD"));
        List<Node> treaded = [], drums = [];
        List<Axle> axles = [];
        foreach (float axle in TrailerAxles)
        {
            var pair = new WheelCollider[2];
            foreach (var (index, side) in ((float[])[-1, 1]).Index())
            {
                var hub = new Vector3(side * 1.03f, Ground + WheelRadius, axle);
                var wheel = wheels.AddChild($"Wheel{axle:0.0}{side}", hub);
                // The wheel's node turns and steers with the axle; the tyre within it faces outwards.
                var turn = Rotations.Yaw(side < 0 ? 180 : 0);
                treaded.Add(wheel.AddChild("Tyre").With(new MeshRenderer(nearMesh, Materials.Lit)));
                drums.Add(wheel.AddChild("Drum").With(new MeshRenderer(coarseMesh, Materials.Lit)));
                treaded[^1].LocalRotation = drums[^1].LocalRotation = turn;
                pair[index] = wheels.AddChild($"Collider{axle:0.0}{side}", hub).Add(new WheelCollider
                {
                    radius = WheelRadius,
                    suspensionDistance = Travel,
                    springRate = WheelLoad / (Travel / 2),
                    damperRate = WheelLoad / (Travel / 2) / 23 * 0.72f,
                    tyre = new TyreSettings { ratedLoad = 42000, corneringStiffness = 8 },
                    visual = wheel,
                });
            }

            // Every axle steers, all by the same angle, so that the trailer's wheels run in the kingpin's track.
            axles.Add(new Axle(pair[0], pair[1]) { steeringMode = SteeringMode.Steerable });
        }

        // The trailer's body has no coarse twin of its wheels, and a whole tyre costs as many triangles as half a car.
        root.Add(new LodGroup { Center = new Vector3(0, Ground + 0.5f, MiddleAxle) }
            .Add(TreadDistance, [.. treaded]).Add(float.PositiveInfinity, [.. drums]));

        // Lit as the tractor's are: the tail lamps after dark, the brake lamps while it brakes.
        var lights = root.AddChild("Lights");
        var tail = new Vector3(1.0f, Ground + 0.8f, KingpinBack - TrailerLength - 0.045f);
        var (running, brakes) = (lights.AddChild("Tail"), lights.AddChild("Brakes"));
        running.Active = brakes.Active = false;
        TrafficTemplate.Lenses(running, tail, new(0.3f, 0.1f), 0xB01010, 0.5f);
        TrafficTemplate.Lenses(brakes, tail with { Z = tail.Z - 0.004f }, new(0.3f, 0.1f), 0xFF1A14, 1.6f);

        root.AddChild("BlobShadow", middle with { Y = Ground }).Add(new BlobShadow(2.8f, TrailerLength + 0.5f));
        var vehicle = new VehicleController
        {
            axles = [.. axles],
            centerOfMass = root.AddChild("CoM", new Vector3(0, Ground + 1.7f, CentreOfMassZ)),
            dragArea = 6,
        };
        vehicle.inertia.chassisDimensions = new Vector3(size.X, 2.2f, TrailerLength * 0.9f);
        (vehicle.steering.maxSteerAngle, vehicle.steering.halfLockSpeed, vehicle.steering.timeToLock) = (TrafficTrailer.MostSteer, 0, 0.6f);
        vehicle.brakes.maxBrakeTorque = vehicle.brakes.handbrakeTorque = 16000;
        vehicle.brakes.holdWhenUncoupled = true;
        return root.With(
            // Shown where the last step left it, as its tractor is: shown between steps, it would trail a step behind the pin.
            new RigidBody { Mass = TrailerMass, Interpolate = false },
            vehicle,
            new RollingFriction { dynamicCoefficient = 0.005f },
            new TrafficTrailer { wheelbase = -MiddleAxle },
            Kingpin());
    }

    /// <summary>Free to pitch and swing until trailer and tractor would touch; in roll only the twist of the two frames gives.</summary>
    private static VehicleJoint Kingpin() => new()
    {
        Enabled = false,
        pitch = new JointSpring { damper = 4000, limit = 16 * Calc.DegreesToRadians },
        yaw = new JointSpring { damper = 4000, limit = 100 * Calc.DegreesToRadians },
        roll = new JointSpring { spring = 1.4e6f, damper = 6e4f },
    };

    private static MeshRenderer Mesh(bool isNear, uint curtain, Material material)
    {
        var mesh = new MeshBuilder();
        HeavyBodies.Trailer(mesh, isNear, TrailerLength, KingpinBack, curtain);
        return new VehicleMesh(isNear ? "TrafficTrailer" : "TrafficTrailer.LOD", mesh).ToRenderer(material, Materials.Glass, material);
    }
}
