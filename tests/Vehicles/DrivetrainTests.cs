/*
 * Tests engine, clutch, gearbox, differential and cruise control on a simulated rig. A test sets
 * fields of the truck or its data channels, presses pedals through the rig and lets time run.
 * Pedals stay as they were last pressed, and Press without arguments releases them. Until and
 * AccelerateTo return the seconds they took, so a test can bound a duration as well as a state.
 */
using FifthWheel.Content.Rigs;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Workbench.Dyno;

namespace FifthWheel.Tests.Vehicles;

public sealed class DrivetrainTests
{
    [Fact]
    public void The_engine_is_off_after_the_vehicle_was_and_starts_within_a_second_and_a_half_however_heavy()
    {
        using var rig = TestRig.Solo();
        var data = rig.Truck.data;
        rig.Truck.Enabled = false;
        rig.Truck.Enabled = true;
        Assert.Equal((0, 0f), (data[VehicleData.EngineWorking], rig.Toolkit.EngineRpm));

        (rig.Truck.engine.inertia, rig.Truck.engine.frictionTorque) = (30, 1400);
        rig.Toolkit.StartStopEngine();
        // Starting is reported at once, before the game has stepped.
        Assert.Equal(1, data[VehicleData.EngineStarting]);
        rig.Game.Run(1.4f);
        Assert.Equal((0, 1), (data[VehicleData.EngineStarting], data[VehicleData.EngineWorking]));
        Assert.Equal(600, rig.Toolkit.EngineRpm, 10f);
        Assert.InRange(data[VehicleData.EngineFuelRate], 1500, 3500);

        data[InputData.AutomaticGear] = GearSelector.Neutral;
        rig.Input.externalThrottle = 1;
        // In neutral nothing loads the engine, so full throttle for eight seconds shows where its
        // speed is capped.
        Assert.InRange(rig.Worst(8, () => rig.Toolkit.EngineRpm), 2200, 2300);
        rig.Press();
        Assert.InRange(rig.Game.Until(() => rig.Toolkit.EngineRpm < 650), 1, 3);
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(25, 1)]
    [InlineData(60, 0.45f)]
    public void Braking_to_a_stop_does_not_stall_and_the_rig_pulls_away_again(float kph, float brake)
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(kph);
        rig.Press(brake: brake);
        rig.Game.Run(12);
        // The engine must still run, with the gear for pulling away already engaged.
        Assert.Equal((1, 2), (rig.Truck.data[VehicleData.EngineWorking], rig.Toolkit.EngagedGear));
        Assert.InRange(rig.AccelerateTo(10), 1, 4);
    }

    [Fact]
    public void An_engine_dragged_down_through_a_closed_clutch_stalls()
    {
        using var rig = TestRig.Solo();
        rig.AccelerateTo(70);
        rig.Truck.gearbox.type = GearboxType.Manual;
        // The gearbox no longer shifts down by itself, and a clutch that stays closed down to 200
        // rpm lets the slowing wheels drag the engine below its stall speed.
        rig.Truck.clutch.lockRpm = 200;
        rig.Press(brake: 0.5f);
        rig.Game.Until(() => rig.Truck.data[VehicleData.EngineWorking] == 0, seconds: 10);
        // The engine is caught as it dies: already below the stall speed but still turning.
        Assert.InRange(rig.Toolkit.EngineRpm, 1, rig.Truck.engine.stallRpm);
    }

    [Fact]
    public void A_manual_change_breaks_the_drive_only_when_the_ratio_differs()
    {
        using var rig = TestRig.Loaded();
        var data = rig.Truck.data;
        rig.Truck.gearbox.type = GearboxType.Manual;
        rig.AccelerateTo(14);
        Assert.Equal(2, rig.Toolkit.EngagedGear);

        data[InputData.ManualGear] = 3;
        // Asking for 3 while 2 is engaged must never report a shift, as the drive need not open
        // for it.
        Assert.Equal(0, rig.Worst(0.5f, () => data[VehicleData.GearboxShifting]));
        data[InputData.ManualGear] = 4;
        // The shift begins in this step. Without it, Until would find no shift under way and
        // return at once.
        rig.Game.Step();
        Assert.Equal(0.3f, rig.Game.Until(() => data[VehicleData.GearboxShifting] == 0), 0.03f);
    }

    [Fact]
    public void With_one_wheel_on_ice_only_the_locked_differential_climbs()
    {
        using var rig = TestRig.Loaded(gradePercent: 5);
        var ice = new PhysicsMaterial("Ice", 0.05f);
        // The same material object is given to the manager and to the slab, which ties the low
        // grip to that strip of ground.
        rig.Ground.Add<GroundMaterialManager>().GroundMaterials.Add(new GroundMaterial(ice) { Grip = 0.08f });
        // Five wide and centred at 2.5, the slab reaches from the middle line to one side only, so
        // the wheels on the other side keep their grip.
        rig.Ground.AddChild("Ice", new Vector3(2.5f, 0, 0)).Add(new BoxCollider { Size = new(5, 0.01f, 400), Material = ice });

        rig.Press(throttle: 1);
        rig.Game.Run(4);
        Assert.Equal(1, rig.Truck.data[VehicleData.AsrEngaged]);
        Assert.True(rig.Kph < 0.5f);

        // The throttle is still down, so the lock alone makes the difference between standing and
        // climbing.
        rig.Truck.differential.type = DifferentialType.Locked;
        rig.Game.Run(10);
        Assert.True(rig.Kph > 8);
    }

    [Fact]
    public void Cruise_control_holds_the_speed_through_a_recentring()
    {
        using var rig = TestRig.Loaded();
        rig.AccelerateTo(84);
        rig.Input.externalThrottle = 0;
        (rig.Truck.speedControl.cruiseControl, rig.Truck.speedControl.cruiseSpeed) = (true, 87.1f / 3.6f);
        rig.Game.Run(20);

        // Taken before the truck moves, since its position is the measure of the shift. Truck,
        // trailer and ground then move by the same amount with no step in between, so the tyres
        // should feel nothing, and the wheel load may differ by 500 at most.
        var shift = -rig.Truck.Node.Position;
        float load = rig.Truck.WheelStates[0].VerticalForce;
        rig.Truck.Reposition(Vector3.Zero, rig.Truck.Node.Rotation);
        rig.Trailer.Reposition(rig.Trailer.Node.Position + shift, rig.Trailer.Node.Rotation);
        rig.Ground.Position += shift;
        Assert.InRange(rig.Worst(2, () => rig.Truck.WheelStates[0].VerticalForce - load), 0, 500);
        Assert.Equal(85, rig.Kph, 0.6f);
    }

    [Theory]
    [InlineData(4000, 3)]
    [InlineData(70000, 6)]
    [InlineData(200000, 6)]
    public void The_weakest_engine_moves_any_load_and_the_rig_comes_to_rest(float mass, int axles)
    {
        // The axles follow each other 1.3 apart from -6.5 backwards, so the sixth is at -13.
        var trailer =
            new TrailerPlan { Mass = mass, Axles = [.. Enumerable.Range(0, axles).Select(i => new AxlePlan(-6.5f - 1.3f * i))] };
        using var rig = new TestRig(trailer);
        (rig.Truck.engine.peakRpmTorque, rig.Truck.engine.idleRpmTorque) = (1550, 883);
        rig.AccelerateTo(25);
        rig.Stop();
        rig.Game.Run(15);
        // Adding the turning speed to the linear one also catches a rig that rocks on the spot.
        Assert.InRange(rig.Worst(1, () => rig.Truck.Body.Velocity.Length() + rig.Truck.Body.AngularVelocity.Length()), 0, 0.01f);
    }
}
