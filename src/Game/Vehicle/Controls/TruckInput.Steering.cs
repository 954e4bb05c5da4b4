using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;

namespace FifthWheel.Game.Vehicle.Controls;

public sealed partial class TruckInput
{
    public SteeringMode steeringMode = SteeringMode.SteeringWheel;

    /// <summary>The on-screen wheel as a share of its lock; with the gamepad, the raw stick.</summary>
    public float wheelAngle;

    // Steer value per second, for the buttons.
    public float steerMoveRate = 2;
    public float steerCenterRate = 3.5f;

    /// <summary>From the sensitivity to <see cref="steerMoveRate"/>.</summary>
    public Curve buttonCurve = Curve.Linear((0, 0.2f), (0.5f, 0.5f), (1, 1.2f));

    /// <summary>From the speed, as a share of 150 km/h, to how fast released buttons let the steering run back.</summary>
    public Curve releaseCurve = Curve.Linear((0, 0.1f), (0.1f, 0.9f), (1, 1.8f));

    /// <summary>The degrees of tilt that give full lock.</summary>
    public float maxTiltAngle = 30;
    public float steeringNonLinearBias = 0.5f;
    public float steeringNullZone = 0.1f;
    public float accelerometerFilterPass = 7;

    private GamePadBinding steerAxis;
    private Vector3 gravity;
    private float _gSteer;

    /// <summary>What the keys add to a tilt or a stick, which have no control on the screen for them to move.</summary>
    private float keySteer;

    public enum SteeringMode
    {
        Button,
        Tilt,
        SteeringWheel,
        GamePad,
    }

    public bool steerLeftPressed { get; set; }

    public bool steerRightPressed { get; set; }

    /// <summary>-1, 0 or 1 from the steering keys.</summary>
    public int KeyDirection => walkMode ? 0 : (int)Keyboard.Horizontal;

    public void SetSensitivity(float s)
    {
        steerMoveRate = buttonCurve.Evaluate(s);
        steerCenterRate = Math.Clamp(s * 1.4f, 0.1f, 1);
        maxTiltAngle = 50 - 40 * s;
    }

    public void SetNonLinearBias(float v) => steeringNonLinearBias = v;

    private void SetUpSteering()
    {
        gravity = Gamepad.Tilt;
        SetSensitivity(Prefs.Sensitivity);
        SetNonLinearBias(Prefs.NonLinearBias);
    }

    private void ReadSteering()
    {
        keySteer = KeySteering.Step(keySteer, KeyDirection, speed, Time.Delta);
        steer = Math.Clamp(steeringMode switch
        {
            SteeringMode.Button => ReadButtons(),
            SteeringMode.Tilt => ReadTilt() + keySteer,
            SteeringMode.GamePad => ReadStick() + keySteer,
            _ => wheelAngle,
        }, -1, 1);
        if (App.IsDevelopment && steeringMode == SteeringMode.SteeringWheel && Mouse.IsHeld(MouseButton.Right))
            steer = Math.Clamp(Mouse.Position.X / Display.Size.X * 2 - 1, -1, 1);
    }

    private float ReadButtons()
    {
        if (steerLeftPressed || steerRightPressed)
        {
            var target = steerLeftPressed == steerRightPressed ? steer : steerRightPressed ? 1 : -1;
            return SteeringResponse.Buttons(steer, target, steerMoveRate, steerCenterRate, Time.Delta);
        }

        return KeyDirection != 0
            ? KeySteering.Step(steer, KeyDirection, speed, Time.Delta)
            : Calc.MoveTowards(steer, 0, releaseCurve.Evaluate(Math.Abs(speed) / 150) * 0.7f * Time.Delta);
    }

    private float ReadTilt()
    {
        gravity = Calc.Lerp(gravity, Gamepad.Tilt, accelerometerFilterPass * Time.Delta);
        return SteeringResponse.Tilt(SteeringResponse.TiltAngle(gravity), maxTiltAngle, steeringNullZone, steeringNonLinearBias);
    }

    private float ReadStick()
    {
        wheelAngle = steerAxis.Stick;
        _gSteer = SteeringResponse.FollowStick(_gSteer, wheelAngle, speed, Time.Delta);
        return SteeringResponse.Stick(_gSteer);
    }
}
