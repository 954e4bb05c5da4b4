using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Splines;

namespace FifthWheel.Game.World.Traffic;

// Setting a car up once, and putting it on a lane.
public sealed partial class TrafficCar
{
    private const float FirstSpawnSpeed = 20;
    private const float RightLaneShare = 0.7f;
    private const float Jitter = 0.3f;

    public static readonly ShaderSlot BaseColor = "_BaseColor";

    /// <summary>Takes the car from the pool and starts it at a distance along a lane.</summary>
    public void Spawn(TrafficLane lane, float pos)
    {
        if (!initialized)
            SetUp();
        if (colors.Length > 0)
            Paint(Rng.Pick(colors));

        turn = Spawner?.TakeTurn() ?? 0;
        frontCar = backCar = null;
        frontCarPosition = 0;
        sc.Spline = lane.spline;
        splineLength = lane.spline.Length;
        currentTrafficLane = lane;
        position = pos;
        sc.Position = pos;

        offset = ChooseOffset(lane.Offsets, isCar);
        sc.Offset = lane.Offsets.Length > 0 ? offset + Rng.Float(-Jitter, Jitter) : 0;
        laneOffset = sc.Offset;
        // Placed at its offset at once, so that what it tows is hitched where it stands.
        sc.Position = pos;
        rigBody.IsKinematic = true;
        rigBody.UseGravity = rigBody.Interpolate = false;
        followDistance = Rng.Int(100, 200);

        ChooseNextLane();
        lookAhaedLength = 5;
        SizeSensor(3, 5);
        closeSensor.LocalRotation = Quaternion.Identity;

        FindFrontCar();
        DrawCloseOffset();

        // A car that appears behind a slower one starts at its pace, or it would be into it before its first look ahead.
        maxSpeed = MathF.Min(lane.MaxSpeed, orgMaxSpeed) * (offset < 0 ? RightLaneShare : 1);
        float start = MathF.Min(FirstSpawnSpeed, maxSpeed);
        speed = sc.Speed = frontCar is { } ahead && AheadPosition(ahead) - pos < followDistance ? MathF.Min(start, ahead.speed) : start;
        useSignal = Rng.Int(1, 5) > 2;

        Node.Active = true;
        disabled = false;
        if (lane.enableSensor)
            SetSensors(true, false);
        headlights.Active = SceneRegistry.skyValues is { isDay: false };
        if (hasTrailer && spawnableTrailer is { } path && Resources.Has(path))
            HitchTrailer(path);
        SetCloseness(false);
    }

    /// <summary>
    /// Right-hand lanes are for the slow: a car keeps one only two times in five, a heavier vehicle two in three, and the rest
    /// take the fast lane.
    /// </summary>
    public static float ChooseOffset(float[] offsets, bool isCar)
    {
        if (offsets.Length == 0)
            return 0;

        float chosen = Rng.Pick(offsets);
        float largest = offsets[0];
        foreach (float entry in offsets)
            largest = MathF.Max(largest, entry);
        if (largest > 0 && chosen < 0 && Rng.Int(0, isCar ? 5 : 3) > 1)
            chosen = largest;
        return chosen;
    }

    private void SetUp()
    {
        initialized = true;
        sc = Node.Require<SplineController>();
        container = Node.Require("Container");
        rigBody = container.Add(new RigidBody
        {
            IsKinematic = true,
            UseGravity = false,
            Mass = mass,
            Interpolate = false,
            AngularDrag = 0,
            StaysAwake = true,
        });
        audio = container.Require<AudioSource>("Audio");
        audio.Spatial = 1;
        audioPassBy = container.Require<AudioSource>("AudioPassBy");
        audioPassBy.Spatial = 0.9f;
        audioCollider = container.Require("AudioCollider");
        crashSensor = container.Require("CrashSensor");
        carLength = crashSensor.Require<BoxCollider>().Size.Z;
        chassisPosition = container.LocalPosition;
        closeSensor = container.Require("PlayerSensor");
        closeSensorBox = closeSensor.Require<BoxCollider>();
        leftBlink = container.Require("Lights/LeftBlinkers");
        rightBlink = container.Require("Lights/RightBlinkers");
        brakeLights = container.Require("Lights/Brakes");
        headlights = container.Require("Lights/Headlights");
        chassis = container.Require("Chassis");
        chassisLod = container.Require("ChassisLOD");
        bodyBox = chassisLod.Require<BoxCollider>();
        wheels = container.Require("Wheels");
        activateTrigger = container.Require("ActivateTrigger");
        blobShadow = container.Find("BlobShadow");
        position = 0.005f;
        sc.EndReached += OnEndReached;
        offset = sc.Offset;
        orgMaxSpeed = maxSpeed;

        _renderer = chassis.Get<MeshRenderer>();
        _rendererLod = chassisLod.Get<MeshRenderer>();
        var probe = Scene.Find("Misc/Other/Probes/Reflection");
        foreach (var renderer in (ReadOnlySpan<MeshRenderer?>)[_renderer, _rendererLod, chassis.Find<MeshRenderer>("Parts/Glass")])
            renderer?.ProbeAnchor = probe;

        stopBraking = Rng.Int(0, 3) == 1;
        // The front corners that the look round the truck starts from lie a little inside the body's sides.
        _laneOvertakeXOffset = 0.8f * chassis.Require<BoxCollider>().Size.X / 2;
        _laneOvertakeZOffset = 0.5f * carLength;
        FindWheels();
        if (Prefs.ShadowQuality is "Low" or "Off")
            blobShadow?.Active = false;
    }

    private void FindWheels()
    {
        List<Node> front = [], rear = [];
        foreach (var wheel in wheels.Children)
            (wheel.Name.StartsWith("Front", StringComparison.Ordinal) ? front : rear).Add(wheel);
        FrontWheels = [.. front];
        RearWheels = [.. rear];
        FrontWheelsChild = Array.ConvertAll(FrontWheels, static wheel => wheel.Children.Count > 0 ? wheel.Children[0] : wheel);
    }

    private void Paint(Color color)
    {
        _renderer?.Properties.SetColor(BaseColor, color);
        _rendererLod?.Properties.SetColor(BaseColor, color);
    }

    /// <summary>
    /// The distance kept to the middle of the car ahead depends on both lengths and a little on the driver. Behind a long
    /// vehicle the lengths alone would put the bumpers together, so there are always a couple of metres between them.
    /// </summary>
    private void DrawCloseOffset()
    {
        const float LeastBumperGap = 2;
        float least = frontCar is { } ahead
            ? MathF.Max(carLength / 1.4f + ahead.carLength / 2.5f, (carLength + ahead.FollowLength) / 2 + LeastBumperGap)
            : 1.5f * carLength;
        closeOffset = Rng.Float(least, least + 2);
        closeOffsetFor = frontCar;
    }

    /// <summary>The car ahead for which the distance kept was drawn.</summary>
    private TrafficCar? closeOffsetFor;

    /// <summary>What the car behind must keep clear of, as a length about the middle: a tractor's trailer reaches far back.</summary>
    private float FollowLength => trailer is not null ? carLength + 2 * TrailerReach : carLength;

    /// <summary>Metres from the middle back to the rear of the vehicle, or of the trailer that it will tow.</summary>
    public float RearReach => hasTrailer && spawnableTrailer is not null ? carLength / 2 + 2 * TrailerReach : carLength / 2;

    /// <summary>Metres that a towed trailer reaches behind its tractor.</summary>
    private const float TrailerReach = 11;

    private void SizeSensor(float width, float depth)
    {
        closeSensorBox.Size = new Vector3(width, 2, depth);
        closeSensorBox.Center = new Vector3(0, 0, depth / 2);
    }
}
