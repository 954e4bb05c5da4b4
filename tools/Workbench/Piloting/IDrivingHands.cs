using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Turns what the pilot wants in this frame into input from one kind of device.</summary>
public interface IDrivingHands
{
    /// <param name="steer">The steer value that the truck should have, -1 to 1.</param>
    /// <param name="pedals">Throttle above 0, brake below.</param>
    void Drive(float steer, float pedals);

    void LetGo();

    /// <summary>Seconds from a decision of the hands to its arrival in the game, which the eyes then look ahead by.</summary>
    float SecondsLate => 0;

    /// <summary>Works one of the cab's other controls once, as this device does; by default with the keys.</summary>
    void Operate(HeadlessGame game, CabControl control) => game.Tap(KeyFor(control));

    /// <summary>The shortcut that the control's on-screen button names.</summary>
    static Key KeyFor(CabControl control) => control switch
    {
        CabControl.Engine => Key.E,
        CabControl.ParkingBrake => Key.Space,
        CabControl.GearUp => Key.F,
        CabControl.GearDown => Key.R,
        _ => Key.N,
    };
}
