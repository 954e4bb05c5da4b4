namespace FifthWheel.Game.Hud.GamePad;

/// <summary>Everything a gamepad can be asked to do, in the order the binding panel lists it, with what each is bound to at first.</summary>
public static class GamePadActions
{
    public static readonly (string Action, string Default)[] Axes =
    [
        ("Steer", "GamePad3"), ("Throttle", "GamePad10"), ("Brake", "GamePad9"), ("OrbitX", "GamePad4"),
        ("OrbitY", "GamePad5"), ("GearChange", "GamePad7"), ("Indicator", "GamePad6"),
    ];

    public static readonly (string Action, string Default)[] Buttons =
    [
        ("CameraChange", "joystick 1 button 0"), ("Headlight", "joystick 1 button 1"),
        ("CruiseControl", "joystick 1 button 5"), ("Retarder", "joystick 1 button 4"),
        ("StartStop", "joystick 1 button 3"), ("Wiper", "joystick 1 button 2"), ("Park", "joystick 1 button 7"),
    ];
}
