/*
 * Checks the driving cameras with the truck on the motorway: which mode the C key selects, and how
 * mouse drags and the wheel move the orbit camera. Choose changes the stored camera list during
 * the drive and has the controller read it again.
 */
using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

public sealed class CameraTests : Drives
{
    private static VehicleCameraController Cameras => SceneRegistry.cameraController;

    [Fact]
    public void The_camera_key_visits_each_chosen_camera_and_removing_some_leaves_a_valid_one()
    {
        Prefs.CameraModes = "Roof,Back,LookAt,Trailer";
        OnMotorway();
        // attachTo stands twice because two of the chosen cameras share that mode object.
        CameraMode[] cycle = [Cameras.interior, Cameras.attachTo, Cameras.attachTo, Cameras.lookAt, Cameras.mouseOrbit];
        // Nine taps make one full round and four more, which ends on lookAt, the camera the next
        // step keeps.
        foreach (var expected in cycle.Concat(cycle[..4]))
        {
            Game.Tap(Key.C);
            Assert.Same(expected, Cameras.SelectedMode);
        }

        Choose("LookAt");
        Assert.Same(Cameras.lookAt, Cameras.SelectedMode);
        // With no camera chosen, the selection falls back to the orbit.
        Choose("");
        Assert.Same(Cameras.mouseOrbit, Cameras.SelectedMode);
        Assert.True(SceneRegistry.truck.Require("Cabin/Container").Active);
    }

    [Fact]
    public void Dragging_the_view_turns_the_orbit_dragging_a_control_does_not_and_the_wheel_zooms_within_limits()
    {
        OnMotorway();
        var orbit = Cameras.mouseOrbit;
        // This drag starts on the steering wheel, so the view must not turn.
        Game.Hold(Scene.Require("UI/Controller/Left/SteeringWheel/Wheel"));
        Game.PointAt(Display.Size / 2);
        Game.LetGo();
        Assert.Equal(0, orbit.m_orbitX);

        InputFeed.MouseDown(MouseButton.Left);
        Game.Step();
        Game.PointAt(Display.Size / 2 + new Vector2(300, 0));
        Game.LetGo();
        Assert.InRange(orbit.m_orbitX, 60, 120);

        var before = orbit.distance;
        InputFeed.MouseWheel(1);
        Game.Run(1);
        Assert.InRange(before - orbit.distance, 0.5f, 3);
        // Far more than the range allows, so the distance must stop exactly at its maximum.
        InputFeed.MouseWheel(-200);
        Game.Run(1);
        Assert.Equal(orbit.maxDistance, orbit.distance);
    }

    private void Choose(string modes)
    {
        Prefs.CameraModes = modes;
        Cameras.SetCameraModes();
        Game.Step();
    }
}
