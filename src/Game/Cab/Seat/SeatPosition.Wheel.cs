using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Seat;

// The steering wheel's slide and tilt. With the driver's own hands shown the model places it, and these buttons rest.
public sealed partial class SeatPosition
{
    private const float TiltStep = 3;
    private const float SlideStep = 0.01f;

    private static readonly string[] WheelButtons = ["Wheel/Front", "Wheel/Back", "Wheel/Up", "Wheel/Down"];

    public void SetWheel(string direction)
    {
        var column = interior.Node.Require("Wheel");
        switch (direction)
        {
            case "RotUp":
                wheelPosRot.Y += TiltStep;
                Enable("Wheel/Back");
                break;
            case "RotDown":
                wheelPosRot.Y -= TiltStep;
                Enable("Wheel/Front");
                break;
            case "PosUp":
                wheelPosRot.X -= SlideStep;
                column.Position -= column.Forward * SlideStep;
                Enable("Wheel/Down");
                break;
            case "PosDown":
                wheelPosRot.X += SlideStep;
                column.Position += column.Forward * SlideStep;
                Enable("Wheel/Up");
                break;
        }

        DisableWheelButtonsAtLimits();
        Prefs.WheelPosRot = StoredText.WheelOffset(wheelPosRot);
        column.Require("Wheel").LocalEulerAngles = new Vector3(wheelPosRot.Y, 0, 0);
    }

    /// <summary>Puts the wheel back as the cab was built, which is not quite where "0:0" would place it.</summary>
    public void ResetWheel()
    {
        Prefs.WheelPosRot = StoredText.WheelOffset(Vector2.Zero);
        wheelPosRot = Vector2.Zero;
        var column = interior.Node.Require("Wheel");
        column.LocalPosition = interior.wheelPos;
        column.Require("Wheel").LocalEulerAngles = interior.wheelRot;
        foreach (var button in WheelButtons)
            Enable(button);
    }

    private void ShowWheelButtons()
    {
        var isModelsOwn = Prefs.DriverHands == 1;
        Enable("Wheel/Reset", !isModelsOwn);
        if (!isModelsOwn)
        {
            DisableWheelButtonsAtLimits();
            return;
        }

        foreach (var button in WheelButtons)
            Enable(button, false);
    }

    private void DisableWheelButtonsAtLimits()
    {
        // In double precision, so that a slide that lands on a limit in single precision is not counted short of it.
        double tilt = wheelPosRot.Y, offset = wheelPosRot.X;
        DisableWhen("Wheel/Front", rotMax <= tilt + TiltStep);
        DisableWhen("Wheel/Back", rotMin >= tilt - TiltStep);
        DisableWhen("Wheel/Up", offset - 0.01 <= posMax);
        DisableWhen("Wheel/Down", offset + 0.01 >= posMin);
    }
}
