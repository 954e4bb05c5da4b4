using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// Plays the driving scene as a person does. It may look at anything, but acts only through keys, a gamepad and touches:
/// it never moves the truck and never writes the game's state.
/// </summary>
public sealed partial class Pilot(HeadlessGame game, IDrivingHands hands)
{
    public HeadlessGame Game => game;

    private static TruckController Truck => SceneRegistry.truckController;

    /// <summary>The truck's pose in map coordinates, which recentring does not change.</summary>
    public static Pose OnMap => Scene.Require("Map").Pose.ToLocal(Truck.Node.Pose);

    /// <summary>Loads the driving scene on the current save and waits until the truck stands in the world.</summary>
    public static Pilot Board(HeadlessGame game, IDrivingHands? hands = null)
    {
        game.LoadScene(SceneNames.Driving);
        var pilot = new Pilot(game, hands ?? new KeyboardHands());
        pilot.WaitForMap();
        return pilot;
    }

    /// <summary>Like <see cref="Board"/>, but by way of the menu's play button, which leads to the opening animation.</summary>
    public static Pilot BoardFromMenu(HeadlessGame game, IDrivingHands? hands = null)
    {
        game.LoadScene(SceneNames.Menu);
        game.Run(1);
        game.Tap(Key.Enter);
        var pilot = new Pilot(game, hands ?? new KeyboardHands());
        pilot.WaitForMap();
        return pilot;
    }

    public void WaitForMap()
    {
        game.Until(() => Scene.Name == SceneNames.Driving && Scene.Find("UI/LoadingMap") is null && Time.Scale == 1, seconds: 20);
        game.Run(1);
    }

    /// <summary>Starts the engine and releases the parking brake.</summary>
    public void SetOff()
    {
        StartEngine();
        SetParkingBrake(false);
    }

    public void StartEngine()
    {
        if (Truck.engineWorking == 1)
            return;

        hands.Operate(game, CabControl.Engine);
        game.Run(1.6f);
        game.Until(() => Truck.engineWorking == 1 && !SceneRegistry.cameraController.mouseOrbit.startAnimation, seconds: 10);
    }

    public void SetParkingBrake(bool isOn)
    {
        if (SceneRegistry.truckInput.handbrakeInput == 1 != isOn)
            hands.Operate(game, CabControl.ParkingBrake);
    }

    /// <summary>Works the automatic's selector, or the manual's lever, until the truck would pull away that way.</summary>
    /// <param name="direction">1 forward, -1 reverse.</param>
    public void Select(int direction)
    {
        for (var presses = 0; Math.Sign(Truck.gear) != direction; presses++)
        {
            if (presses == 6)
                throw new InvalidOperationException($"The gearbox stays in gear {Truck.gear}.");

            hands.Operate(game, direction > 0 ? CabControl.GearUp : Truck.isManualGear && Truck.gear > 0 ? CabControl.Neutral : CabControl.GearDown);
            game.Run(0.6f);
        }
    }

    /// <summary>Brakes to a standstill with the wheels straight.</summary>
    public void Stop()
    {
        Drive(steer: 0, pedals: -1, until: () => Math.Abs(Truck.speedInKph) < 0.2f, seconds: 30);
        LetGo();
    }

    /// <summary>Holds steering and pedals (throttle above 0, brake below) until something has happened.</summary>
    /// <returns>The seconds that took.</returns>
    public float Drive(float steer, float pedals, Func<bool> until, float seconds) => game.Until(() =>
    {
        hands.Drive(steer, pedals);
        return until();
    }, seconds, "the end of a manoeuvre");

    public void LetGo()
    {
        hands.LetGo();
        game.Step();
    }
}
