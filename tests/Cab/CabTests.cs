/*
 * Takes a truck onto the motorway, selects the cab camera and compares the interior's nodes with
 * the vehicle data and the UI that should drive them. Camera animation is turned off before mode 1
 * is chosen, and a few steps are run before nodes are read, so that the interior has been updated
 * for the new view. Inputs come through the pilot, through key taps or by setting fields directly.
 * Angles are mostly compared through Calc.DeltaAngle, since Euler angles that differ by a full
 * turn mean the same position.
 */
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Vehicles;
using FifthWheel.Tests.Driving;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Cab;

/// <summary>The cab as the driver uses it: needles and read-outs at speed, the wheel, the lever and the mirrors.</summary>
public sealed class CabTests : Drives
{
    private static VehicleCameraController Cameras => SceneRegistry.cameraController;

    private static Interior Cab => SceneRegistry.interior;

    [Fact]
    public void At_speed_the_needle_and_the_display_read_what_the_cluster_reads_and_the_wheel_turns_with_the_steering()
    {
        var pilot = OnMotorway();
        Cameras.animate = false;
        Cameras.selectedMode = 1;
        pilot.Drive(0, 1, until: () => Kph > 50, seconds: 40);
        Game.Step(2);

        // The needle's path and its expected angle both depend on the dashboard kind, so the kind
        // is settled first.
        Assert.Equal(Dashboards.Porter, Cab.dashboard);
        var angle = Cab.Node.Require(Dashboards.PathOf(Needle.Speed)).LocalEulerAngles.Z;
        Assert.InRange(Calc.DeltaAngle(Dashboards.SpeedAngle(Cab.dashboard, SceneRegistry.toolkit.SpeedInKph), angle), -0.1f, 0.1f);
        Assert.Equal(Scene.RequireComponent<UIHandler>().currentGear, Cab.gearText!.Text);
        // Matching texts would also agree in neutral; at over 50 km/h a real gear must be shown.
        Assert.NotEqual("N", Cab.gearText.Text);
        Assert.True(Cab.Node.Require("Dashboard/Canvas").Active);

        // The position is taken with the wheel straight, before steering, as the base for the rise
        // checked at the end.
        var hand = Cab.Node.Require("DriverInterior/Left");
        var straight = hand.LocalPosition;
        pilot.Drive(1, 0, until: () => SceneRegistry.vehicle.data[VehicleData.AidedSteer] > 3000, seconds: 5);
        var steer = SceneRegistry.vehicle.data[VehicleData.AidedSteer];
        Game.Step();
        // Measured from 0 to get a signed angle, since a turn to the right counts as negative
        // here.
        var rim = Calc.DeltaAngle(0, Cab.Node.Require("Wheel/Wheel").LocalEulerAngles.Z);
        // Full steering of 10000 stands for 450 degrees of rim. At 3000 the middle is -135 and the
        // range runs from -175 to -95; the 40 degrees leave room for a rim that is not exactly in
        // line with the value read before the step.
        Assert.InRange(rim, -450 * steer / 10000f - 40, -450 * steer / 10000f + 40);
        Assert.True(rim < -100);

        // The hands go round with the rim: the left one rises towards its top.
        Assert.True(hand.LocalPosition.Y - straight.Y > 0.015f, $"{straight} to {hand.LocalPosition}");
    }

    [Fact]
    public void The_lever_follows_the_parking_brake_and_leaving_the_cab_gives_back_the_outside()
    {
        var pilot = OnMotorway();
        Cameras.animate = false;
        Cameras.selectedMode = 1;
        Game.Step(2);
        var lever = Cab.Node.Require("ParkingBrake");
        // The released angle is read from the model itself, so the way back is judged against
        // where the lever really began.
        var released = lever.LocalEulerAngles.X;

        pilot.SetParkingBrake(true);
        Game.Step();
        // One step after the brake is set the lever must still be on its way, which shows that it
        // moves over time and does not jump; 1.5 seconds later it has to be exactly at 1.
        Assert.True(Cab.handBrakePos < 1);
        Game.Run(1.5f);
        Assert.Equal(1, Cab.handBrakePos);
        Assert.InRange(Calc.DeltaAngle(lever.LocalEulerAngles.X, Cab.handBrakePressedPos), -0.5f, 0.5f);

        // A second press while the lever still moves starts the way back from where the lever is applied.
        pilot.SetParkingBrake(false);
        pilot.SetParkingBrake(true);
        pilot.SetParkingBrake(false);
        Game.Run(1.5f);
        Assert.InRange(Calc.DeltaAngle(lever.LocalEulerAngles.X, released), -0.5f, 0.5f);

        // The outer chassis is off in the cab view, so its return after the C key shows that
        // leaving undoes what entering did.
        Assert.False(SceneRegistry.truck.Require("Chassis").Active);
        Game.Tap(Key.C);
        Game.Step();
        Assert.False(Cab.Node.Active);
        Assert.True(SceneRegistry.truck.Require("Chassis").Active);
        Assert.Equal(40, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void A_mirror_draws_only_while_its_glass_is_in_sight()
    {
        OnMotorway();
        Cameras.animate = false;
        Cameras.selectedMode = 1;
        Game.Step(3);
        var (left, right) = (Cab.Node.Require("Mirrors/Left/Cam"), Cab.Node.Require("Mirrors/Right/Cam"));
        Assert.Equal((true, false), (left.Active, right.Active));

        // Both are switched off before the orbit angle is set by hand, so that the view stays
        // where the test turns it.
        Cameras.interior.dynamicSteer = Cameras.interior.resetPosition = false;
        Cameras.interior.m_orbitX = 70;
        Game.Step(2);
        // The pair must swap: turning to 70 brings the right glass into sight and takes the left
        // one out, and each mirror camera follows its own glass.
        Assert.Equal((false, true), (left.Active, right.Active));
        Assert.True(Cab.isLeftCamDisabled);
    }

    [Fact]
    public void The_engine_switches_the_displays_while_other_values_only_set_the_lamps()
    {
        var pilot = OnMotorway();
        var (canvas, screen) = (Cab.Node.Require("Dashboard/Canvas"), Cab.Node.Require("Gps"));
        var lamps = Cab.Node.Require<Renderer>("Dashboard").Material;
        Assert.True(canvas.Active && screen.Active);

        Cab.SetDashboardMaterial("EngineIntensity", 2);
        // A value above zero set directly reaches the lamps while the canvas stays on; the E key
        // below takes the same value to 0, and both displays go dark with it.
        Assert.Equal((2f, true), (lamps.GetFloat("EngineIntensity"), canvas.Active));
        Game.Tap(Key.E);
        Game.Run(2);
        Assert.Equal((0f, false, false), (lamps.GetFloat("EngineIntensity"), canvas.Active, screen.Active));

        pilot.SetParkingBrake(true);
        // The engine is off by now, so the parking lamp has to light without it.
        Assert.Equal(2, lamps.GetFloat("ParkIntensity"));
    }
}
