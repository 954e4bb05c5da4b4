/*
 * Handles the seat panel's buttons for moving the eyes and turning the head. Each press changes
 * pos or rot by one step, updates the buttons, then hands the value to the camera and stores it as
 * text in Prefs. The limits are kept by greying out buttons, not by clamping the values.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Game.Cab.Seat;

// Where the eyes sit and which way the head turns.
public sealed partial class SeatPosition
{
    private const float SideStep = 0.01f;
    private const float LengthStep = 0.02f;
    private const float HeadStep = 1;

    /// <summary>
    /// Each step re-enables the opposite button, since DisableWhen can only switch buttons off. An
    /// unknown direction moves nothing, but the current offset is still stored.
    /// </summary>
    public void SetPos(string direction)
    {
        switch (direction)
        {
            case "Left":
                pos.X -= SideStep;
                Enable("Seat/Right");
                break;
            case "Right":
                pos.X += SideStep;
                Enable("Seat/Left");
                break;
            case "Up":
                pos.Y += SideStep;
                Enable("Seat/Down");
                break;
            case "Down":
                pos.Y -= SideStep;
                Enable("Seat/Up");
                break;
            case "Front":
                pos.Z += LengthStep;
                Enable("Seat/Back");
                break;
            case "Back":
                pos.Z -= LengthStep;
                Enable("Seat/Front");
                break;
        }

        DisableSeatButtonsAtLimits();
        Eyes.userSettingsPos = pos;
        Prefs.SeatPosition = StoredText.Offset(pos);
    }

    public void SetRot(string direction)
    {
        switch (direction)
        {
            case "Left":
                rot.Y -= HeadStep;
                Enable("Head/Right");
                break;
            case "Right":
                rot.Y += HeadStep;
                Enable("Head/Left");
                break;
            case "Up":
                // Looking up lowers the pitch, so "Up" is checked against yMinRot.
                rot.X -= HeadStep;
                Enable("Head/Down");
                break;
            case "Down":
                rot.X += HeadStep;
                Enable("Head/Up");
                break;
        }

        DisableHeadButtonsAtLimits();
        Eyes.userSettingsRot = rot;
        // Comes after userSettingsRot is assigned, so that the new angles are in place when it is
        // called.
        Eyes.SetUserRot();
        Prefs.SeatRotation = StoredText.Offset(rot);
    }

    public void ResetPos()
    {
        pos = Eyes.userSettingsPos = Vector3.Zero;
        Prefs.SeatPosition = StoredText.Offset(pos);
        // Zero lies inside the default limits, so every direction is open again.
        foreach (var button in (ReadOnlySpan<string>)["Left", "Right", "Up", "Down", "Front", "Back"])
            Enable($"Seat/{button}");
    }

    public void ResetRot()
    {
        rot = Eyes.userSettingsRot = Vector3.Zero;
        Eyes.SetUserRot();
        Prefs.SeatRotation = StoredText.Offset(rot);
        foreach (var button in (ReadOnlySpan<string>)["Left", "Right", "Up", "Down"])
            Enable($"Head/{button}");
    }

    private void DisableSeatButtonsAtLimits()
    {
        DisableWhen("Seat/Left", xMin >= pos.X - SideStep);
        DisableWhen("Seat/Right", xMax <= pos.X + SideStep);
        DisableWhen("Seat/Up", yMax <= pos.Y + SideStep);
        DisableWhen("Seat/Down", yMin >= pos.Y - SideStep);
        // Looks one step ahead: with zMax 0.15, Front is still on at 0.12 but goes off at 0.14,
        // because 0.16 would pass the limit.
        DisableWhen("Seat/Front", zMax <= pos.Z + LengthStep);
        DisableWhen("Seat/Back", zMin >= pos.Z - LengthStep);
    }

    private void DisableHeadButtonsAtLimits()
    {
        // The xMinRot and xMaxRot pair bounds the yaw, held in rot.Y. Yaw can reach its limit of
        // 10, whereas the pitch buttons below go off a step earlier, at 9.
        DisableWhen("Head/Left", xMinRot >= rot.Y - 0.01f);
        DisableWhen("Head/Right", xMaxRot <= rot.Y + 0.01f);
        DisableWhen("Head/Up", yMinRot >= rot.X - HeadStep);
        DisableWhen("Head/Down", yMaxRot <= rot.X + HeadStep);
    }
}
