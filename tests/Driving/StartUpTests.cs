/*
 * Checks where and in what state a drive begins: from the menu, from a stored pose, after a fall
 * out of the world and after a restart. What outlasts a drive is kept in the static Prefs, so a
 * test writes its settings there before it boards. AssertAt compares the truck with a named spawn
 * point on the loaded map, and WheelIsOnScreen tells whether the controls have been handed over.
 */
using FifthWheel.Content.Map;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Sky;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

public sealed class StartUpTests : Drives
{
    [Fact]
    public void A_first_drive_opens_on_the_truck_in_the_yard_and_hands_over_the_controls_once_the_engine_runs()
    {
        Prefs.HasStartedDriving = false;
        var pilot = Pilot.BoardFromMenu(Game);
        AssertAt("Munich");
        Assert.Equal(new DateTime(2021, 6, 15, 8, 0, 0).Ticks, Prefs.LastSleep);
        // Boarding must leave both requests at -1 and record the first drive as begun.
        Assert.Equal((-1, -1, true), (Prefs.GarageSpawnRequest, Prefs.EditTruck, Prefs.HasStartedDriving));
        Assert.Equal(1, SceneRegistry.truckInput.handbrakeInput);
        Assert.False(WheelIsOnScreen);

        pilot.StartEngine();
        Assert.True(WheelIsOnScreen);
        // Measured in the truck's own frame, so the way it faces in the yard makes no difference.
        Assert.True(SceneRegistry.truck.PointToLocal(Camera.Main!.Node.Position).Z < -10);
        Assert.Equal(40, Camera.Main.FieldOfView);

        pilot.SetParkingBrake(false);
        pilot.Follow(Courses.To(RoadMap.Yard("Nuremberg", 1)), until: () => pilot.Station > 200);
        Assert.Equal(1, SceneRegistry.truckController.health);
    }

    [Fact]
    public void The_controls_slide_in_even_when_the_engine_cannot_start()
    {
        Pilot.BoardFromMenu(Game);
        // Blocked after boarding and before the key, so that E asks for a start that cannot
        // succeed.
        Scene.RequireComponent<UIButtons>().canStartEngine = false;
        Game.Tap(Key.E);
        Game.Run(3);
        Assert.Equal(0, SceneRegistry.truckController.engineWorking);
        Assert.True(WheelIsOnScreen);
    }

    /// <summary>
    /// Each row spoils one of the three values and leaves the others well formed: nothing stored,
    /// two numbers where three are needed, a NaN, a quaternion of length zero, text that is no
    /// number, and a map position far out. One bad value is enough to drop the whole pose.
    /// </summary>
    [Theory]
    [InlineData("", "0@0@0@1", "0@0@0")]
    [InlineData("1@2", "0@0@0@1", "0@0@0")]
    [InlineData("NaN@0@0", "0@0@0@1", "0@0@0")]
    [InlineData("0@1@0", "0@0@0@0", "0@0@0")]
    [InlineData("0@1@0", "0@0@0@1", "x")]
    [InlineData("0@1@0", "0@0@0@1", "90000@0@90000")]
    public void An_unusable_stored_pose_starts_the_truck_at_its_garage(string position, string rotation, string map)
    {
        (Prefs.GarageSpawnRequest, Prefs.LastPosition, Prefs.LastRotation, Prefs.LastMapPosition) = (-1, position, rotation, map);
        Pilot.Board(Game);
        AssertAt("Munich/Garages/lvl_1");
    }

    [Fact]
    public void A_truck_that_falls_out_of_the_world_is_towed_back()
    {
        var pilot = OnMotorway();
        SceneRegistry.truck.Position -= new Vector3(0, 30, 0);
        Game.Run(7);
        // The tow moves the truck to another place, so the map there has to be loaded before its
        // spawn point can be looked up.
        pilot.WaitForMap();
        AssertAt("Munich/Garages/lvl_1");
        Game.Run(1);
        // The truck must be fit to drive after the tow, not merely stand in the right place.
        pilot.StartEngine();
    }

    [Fact]
    public void The_next_start_finds_truck_fuel_and_clock_where_they_were()
    {
        var pilot = OnMotorway();
        pilot.FollowFor(Motorway, 12);
        pilot.Stop();
        pilot.SetParkingBrake(true);
        // The truck is given time to settle, since the pose read next is compared to within 0.1 m
        // and one degree.
        Game.Run(2);
        var (place, litres, clock) = (Pilot.OnMap, SceneRegistry.truckController.fuelLeft, Scene.RequireComponent<TimeOfDaySky>().Now);
        // Without a tank visibly below full, a restart that simply filled it up could pass the
        // fuel check below.
        Assert.True(litres < SceneRegistry.truckController.fuelTankCapacity - 0.1f);

        Game.Restart();
        Pilot.Board(Game);
        AssertNear(place.Position, Pilot.OnMap.Position, 0.1f);
        Assert.Equal(0, Rotations.AngleBetween(place.Rotation, Pilot.OnMap.Rotation), 1f);
        Assert.Equal(litres, SceneRegistry.truckController.fuelLeft, 0.02f);
        // The clock may run on while the truck is boarded again, so a minute's difference is
        // allowed.
        Assert.Equal(clock, Scene.RequireComponent<TimeOfDaySky>().Now, TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// A missing position fails the pattern and counts as off screen. The hub's height is not
    /// looked at, as X alone decides.
    /// </summary>
    private static bool WheelIsOnScreen =>
        Scene.Require<UiRect>("UI/Controller/Left/SteeringWheel/Wheel").ScreenPosition is { X: > 0 } hub && hub.X < Display.Width;

    private static void AssertAt(string spawnPoint) =>
        AssertNear(SpawnPoints.TruckPose(Scene.Require($"Map/SpawnAreas/{spawnPoint}")).Position, SceneRegistry.truck.Position, 0.5f);
}
