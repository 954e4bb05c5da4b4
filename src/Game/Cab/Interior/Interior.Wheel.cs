using FifthWheel.Game.Core;
using FifthWheel.Platform.Vehicles;

namespace FifthWheel.Game.Cab.Interior;

// The steering wheel and the hand-brake lever.
public sealed partial class Interior
{
    /// <summary>The wheel's turn at full lock, degrees.</summary>
    public float rotationDegree = 450;

    /// <summary>The pose of "Wheel" and the tilt of "Wheel/Wheel" as modelled, before anything moved them.</summary>
    public Vector3 wheelPos;

    public Vector3 wheelRot;

    /// <summary>Where "Wheel" sits before it is slid along its own axis.</summary>
    public Vector3 orgWheelPos;

    /// <summary>How far the wheel is slid along its own axis, metres, and tilted, degrees.</summary>
    public float wPos = 0.01f;

    public float wRot = -5;

    /// <summary>Written by the cab controls, together with <see cref="handBrakePos"/> = 0.</summary>
    public bool handbrakePressed;

    /// <summary>How far the lever has come, 0 to 1; 1 when it rests.</summary>
    public float handBrakePos = 1;

    /// <summary>The lever's pitch with the brake on; the template sets it.</summary>
    public float handBrakePressedPos;

    private float _orgHandBrakePos;

    /// <summary>
    /// Places the steering wheel: where the player set it, or with the driver's hands shown where the model wants it.
    /// </summary>
    public void SetWheelPos()
    {
        if (Prefs.DriverHands != 1)
        {
            (wPos, wRot) = StoredText.ReadWheelOffset(Prefs.WheelPosRot) is { } stored ? (stored.X, stored.Y) : (wPos, wRot);
            Node.Find("DriverInterior")?.Active = false;
        }
        else if (WheelPlacement.Of(brand, model, modelYear) is { } own)
        {
            (wPos, wRot) = own;
        }

        var column = Node.Require("Wheel");
        column.LocalPosition = orgWheelPos;
        column.Position += column.Forward * wPos;
        column.Require("Wheel").LocalEulerAngles = new Vector3(wRot, 0, 0);
    }

    private void TurnSteeringWheel()
    {
        var steer = SceneRegistry.vehicle.data[VehicleData.AidedSteer];
        var angles = steeringWheel.LocalEulerAngles;
        steeringWheel.LocalEulerAngles = angles with { Z = rotationDegree * (steer / -10000f) };
    }

    private void MoveLever(float dt)
    {
        if (handBrakePos == 1)
            return;

        handBrakePos = Calc.Lerp(handBrakePos, 1, dt * 7);
        if (handBrakePos > 0.998f)
            handBrakePos = 1;

        var (from, to) = handbrakePressed ? (_orgHandBrakePos, handBrakePressedPos) : (handBrakePressedPos, _orgHandBrakePos);
        PoseLever(Calc.LerpAngle(from, to, handBrakePos));
    }

    private void PoseLever(float pitch) => parkingBrake.LocalEulerAngles = parkingBrake.LocalEulerAngles with { X = pitch };
}
