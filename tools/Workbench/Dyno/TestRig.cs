using FifthWheel.Content.Rigs;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Dyno;

/// <summary>
/// The reference rig on a proving ground of its own: a 4x2 tractor of 460 hp and 2300 N m, alone or with a 13.6 m trailer at 40 t
/// in all. It is set up with the values that the game gives such a truck, and driven only through its controls.
/// </summary>
public sealed class TestRig : IDisposable
{
    private static readonly float[] SoloRatios = [15.86f, 9.57f, 7.44f, 3.77f, 3.77f, 3.77f, 2.45f, 2.45f, 1.8f, 1.8f, 1.34f, 1];
    private static readonly float[] TrailerRatios =
        [15.86f, 9.57f, 9.57f, 5.87f, 5.87f, 3.92f, 3.92f, 2.7f, 1.94f, 1.94f, 1.4f, 1];

    /// <summary>The rig stands settled with its engine running, in drive, on the hand brake.</summary>
    /// <param name="truck">A detached tractor built to the same plan, to take the reference one's place.</param>
    public TestRig(TrailerPlan? trailer, float gradePercent = 0, TractorPlan? tractor = null, HeadlessGame? game = null, Node? truck = null)
    {
        Game = game ?? HeadlessGame.Bare();
        Ground = TestGround.Lay(gradePercent);
        TractorPlan = tractor ?? new TractorPlan();
        Truck = truck?.Require<VehicleController>() ?? BuildTractor(TractorPlan, hasTrailer: trailer is not null);
        Input = Truck.Node.Require<StandardInput>();
        Toolkit = Truck.Node.Require<VehicleToolkit>();
        Truck.Node.Pose = Ground.Pose.ToWorld(new Pose(Vector3.UnitY * TractorPlan.OriginHeight));
        Scene.Add(Truck.Node);
        if (trailer is not null)
            Couple(Park(trailer, Ground.Pose.ToWorld(new Pose(Vector3.UnitZ * (TractorPlan.FifthWheelZ - trailer.KingpinZ)))));

        Input.externalHandbrake = 1;
        Toolkit.StartStopEngine();
        Truck.data[InputData.AutomaticGear] = GearSelector.Drive;
        Game.Run(5);
    }

    public HeadlessGame Game { get; }

    public Node Ground { get; }

    public TractorPlan TractorPlan { get; }

    public VehicleController Truck { get; }

    public StandardInput Input { get; }

    public VehicleToolkit Toolkit { get; }

    public VehicleController Trailer
    {
        get => field ?? throw new InvalidOperationException("This rig has no trailer.");
        private set;
    }

    public VehicleJoint Kingpin => Trailer.Node.Require<VehicleJoint>();

    public float Kph => Toolkit.SpeedInKph;

    public Vector3 Position => Truck.Body.Pose.Position;

    /// <summary>The bend between tractor and trailer in degrees, positive when the tractor points further right.</summary>
    public float Bend => Calc.DeltaAngle(Trailer.Body.Pose.Rotation.ToEuler().Y, Truck.Body.Pose.Rotation.ToEuler().Y);

    public static TestRig Loaded(float gradePercent = 0) => new(new TrailerPlan(), gradePercent);

    public static TestRig Solo() => new(null);

    /// <summary>Stands a trailer on its legs.</summary>
    public static VehicleController Park(TrailerPlan plan, Pose pose)
    {
        var trailer = TrailerRig.Build(new Node("Trailer"), plan);
        foreach (var wheel in trailer.axles.SelectMany(axle => new[] { axle.leftWheel, axle.rightWheel }))
        {
            wheel.springRate *= plan.Mass * 9 / (2 * plan.Axles.Count);
            wheel.damperRate = wheel.springRate / 23 * 0.72f;
        }

        StrengthenBrakes(trailer);
        trailer.Node.Pose = pose;
        Scene.Add(trailer.Node);
        return trailer;
    }

    public void Couple(VehicleController trailer)
    {
        Trailer = trailer;
        trailer.Node.Add(new InputCopier { source = Truck });
        trailer.Node.Require<BoxCollider>("Brace").Enabled = false;
        Kingpin.otherAnchor = Truck.Node.Require("Pivots/Anchors/TrailerAnchor");
        Kingpin.Enabled = true;
        Truck.Node.Require<WheelInfo>().TrailerConnectionChange(true);
    }

    /// <summary>Works the pedals, with the hand brake off.</summary>
    public void Press(float throttle = 0, float brake = 0)
    {
        Input.externalHandbrake = 0;
        Input.externalThrottle = throttle;
        Input.externalBrake = brake;

        // As in the game, the engine runs almost freely on the overrun.
        Truck.engine.frictionTorque = throttle > 0 ? 650 : 100;
    }

    /// <summary>At full throttle; gives the seconds it took.</summary>
    public float AccelerateTo(float kph)
    {
        Press(throttle: 1);
        return Game.Until(() => MathF.Abs(Kph) >= kph, seconds: 200);
    }

    public void Stop()
    {
        Press(brake: 1);
        Game.Until(() => MathF.Abs(Kph) < 0.2f);
    }

    /// <summary>Works the throttle for a speed; call it every step.</summary>
    public void Hold(float kph) => Press(Calc.Clamp01(0.4f + (kph - MathF.Abs(Kph)) * 0.5f));

    /// <summary>Turns the wheel until the front wheels stand at an angle, in degrees.</summary>
    public void SteerTo(float degrees) =>
        Input.externalSteer = Math.Clamp(degrees / (Truck.steering.maxSteerAngle * Truck.steering.ReachAt(Truck.Speed)), -1, 1);

    /// <summary>Runs for some seconds, doing something before every step.</summary>
    public void During(float seconds, Action eachStep)
    {
        for (int step = 0; step < seconds / Time.PhysicsStep; step++)
        {
            eachStep();
            Game.Step();
        }
    }

    /// <summary>The largest size that a reading takes within some seconds.</summary>
    public float Worst(float seconds, Func<float> reading)
    {
        float worst = 0;
        During(seconds, () => worst = MathF.Max(worst, MathF.Abs(reading())));
        return worst;
    }

    public void Dispose() => Game.Dispose();

    private static VehicleController BuildTractor(TractorPlan plan, bool hasTrailer)
    {
        var truck = TractorRig.Build(new Node("Truck"), plan);
        truck.engine.peakRpmTorque = 2300;
        truck.engine.idleRpmTorque = 2300 * 0.57f;
        truck.engine.inertia = hasTrailer ? 15 : 10;
        truck.gearbox.forwardGearRatios = hasTrailer ? TrailerRatios : SoloRatios;
        truck.gearbox.automaticInitialGearForward = hasTrailer ? 2 : 3;
        truck.Node.Require<RollingFriction>().dynamicCoefficient = 0.015f;
        StrengthenBrakes(truck);
        return truck;
    }

    private static void StrengthenBrakes(VehicleController vehicle)
    {
        vehicle.brakes.maxBrakeTorque *= 1.5f;
        vehicle.brakes.handbrakeTorque *= 1.5f;
    }
}
