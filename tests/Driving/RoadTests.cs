/*
 * Drives a truck in the headless game and checks how it holds its lane, brakes, reverses, takes
 * damage and lowers its lift axle. Input goes in through a pilot's hands, a key or a direct call,
 * the game is run for a while, and the outcome is read from the truck and the scene. The truck is
 * looked up afresh through the static SceneRegistry at each use, so a drive must have been boarded
 * first, by OnMotorway or Pilot.Board.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Input;
using FifthWheel.Tests.Traffic;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Driving;

public sealed class RoadTests : Drives
{
    private static TruckController Truck => SceneRegistry.truckController;

    [Theory]
    [InlineData("keys", 0)]
    [InlineData("touch", 1)]
    [InlineData("pad", 0)]
    public void A_lane_can_be_held_at_full_speed_and_recentring_goes_unnoticed(string device, int gearMode)
    {
        Prefs.GearMode = gearMode;
        Prefs.Controller = device == "pad" ? Enums.Controllers.GamePad : Enums.Controllers.Steer;
        Game.FrameSeconds = 1 / 30f;
        var pilot = OnMotorway(device switch { "keys" => new KeyboardHands(), "touch" => new TouchHands(), _ => new GamePadHands() });
        var watch = new RecentringWatch(Game);
        // The distance must take in one recentring and no second, as the count below is exact. The
        // watch is made before the drive so that it sees the whole of it.
        var trip = pilot.Follow(Motorway, until: () => pilot.Station > 1700);

        Assert.InRange(trip.TopKph, 88, 96);
        Assert.InRange(trip.WorstOffsetAtSpeed, 0, 0.6f);
        Assert.Equal(1, watch.Count);
        Assert.InRange(watch.WorstJoltKph, 0, 0.5f);
        Assert.InRange(watch.WorstHitch, 0, 0.05f);
        Assert.InRange(watch.WorstShiftInView, 0, 0.05f);
    }

    [Fact]
    public void The_parking_brake_swallows_the_throttle_and_says_so()
    {
        var pilot = OnMotorway();
        pilot.SetParkingBrake(true);
        InputFeed.KeyDown(Key.W);
        Game.Run(1);
        // The truck takes the key as full throttle, yet nothing reaches the vehicle's input while
        // the brake is set.
        Assert.Equal((1, 0), (Truck.throttle, SceneRegistry.standardInput.externalThrottle));
        Assert.NotNull(Scene.Find("UI/Message/Messages/ParkingBrake"));
        // W is still down here, so the message has to leave by itself, within 3.5 s of the key.
        Game.Run(2.5f);
        Assert.Null(Scene.Find("UI/Message"));
    }

    [Fact]
    public void Asking_for_reverse_brakes_to_a_stand_first_and_then_lights_the_lamps()
    {
        var pilot = OnMotorway();
        pilot.Follow(Motorway, until: () => Kph > 11);
        pilot.LetGo();
        Game.Tap(Key.R);
        Game.Step(2);
        // A few frames after R the truck still rolls at about 11 km/h, so it must be in a forward
        // gear with the brake full on.
        Assert.True(Truck is { gear: > 0, brake: 1 });

        Game.Until(() => Truck.gear < 0, seconds: 3);
        Assert.InRange(Kph, -1, 3);
        Assert.True(Truck.Node.Require("Lights/Reverse").Active);
        // The negative length makes the course lead 15 m backwards.
        Assert.InRange(pilot.Follow(Courses.Straight(-15, kph: 6)).WorstOffset, 0, 0.5f);
    }

    [Fact]
    public void A_crash_costs_health_once_by_its_speed()
    {
        var pilot = OnMotorway();
        EmptyRoads.TakeTrafficOff();
        pilot.Follow(Motorway, until: () => Kph > 50);
        pilot.Drive(steer: -0.3f, pedals: 0, until: () => Truck.health < 1, seconds: 8);
        var health = Truck.health;
        // 50 km/h is 13.9 m/s, and 13.9 / 800 costs 0.017, which leaves 0.983. The tolerance of
        // 0.005 allows for 4 m/s more or less at the impact.
        Assert.Equal(1 - 50 / 3.6f / 800, health, 0.005f);
        // Whatever the truck does against the obstacle in these two seconds must cost nothing
        // more, hence the exact comparison.
        Game.Run(2);
        Assert.Equal(health, Truck.health);
    }

    [Fact]
    public void The_lift_axle_comes_down_once_however_often_it_is_asked()
    {
        PreparedSave.Career("Munich", "TGX-2020", "6x2");
        Pilot.Board(Game);
        var suspension = Truck.Node.Require<WheelInfo>();
        var wheel = Array.Find(suspension.springs, group => group.liftable)!.wheels[0];
        bool IsOnGround() => SceneRegistry.vehicle.WheelStates.ToArray().Single(state => state.Collider == wheel).Grounded;
        Assert.False(IsOnGround());

        suspension.LiftAxleChanged(false);
        Game.Run(1);
        // The second request comes a second after the first, with the axle possibly still on its
        // way, and must neither stop it nor send it back up.
        suspension.LiftAxleChanged(false);
        Game.Until(() => !suspension.lifted, seconds: 12);
        Assert.True(IsOnGround());
    }
}
