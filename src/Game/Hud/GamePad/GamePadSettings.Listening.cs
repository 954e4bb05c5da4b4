using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.GamePad;

// Waiting for the axis or the button that the player means, and showing whether a gamepad is there at all.
public sealed partial class GamePadSettings
{
    // An axis has to move this far to be taken, so that a stick resting off centre is not.
    private const float AxisThreshold = 0.55f;

    private const int FirstAxis = 2, LastAxis = 29;
    private const int ButtonCount = 20;

    private static readonly string[] AxisNames =
        [.. Enumerable.Range(FirstAxis, LastAxis - FirstAxis + 1).Select(k => Gamepad.AxisPrefix + k)];

    private static readonly string[] ButtonNames = [.. Enumerable.Range(0, ButtonCount).Select(k => Gamepad.ButtonPrefix + k)];

    private bool? shownConnected;

    protected override void OnUpdate()
    {
        ShowConnection();
        if (listenForAxis)
        {
            for (var i = 0; i < AxisNames.Length; i++)
            {
                if (MathF.Abs(Gamepad.Axis(AxisNames[i])) > AxisThreshold)
                {
                    listenForAxis = false;
                    UpdateAxis(selectButton, AxisNames[i], FirstAxis + i, isButton: false);
                    break;
                }
            }
        }

        if (listenForButton)
        {
            for (var k = 0; k < ButtonNames.Length; k++)
            {
                if (Gamepad.WasPressed(ButtonNames[k]))
                {
                    listenForButton = false;
                    UpdateAxis(selectButton, ButtonNames[k], k, isButton: true);
                    break;
                }
            }
        }
    }

    /// <summary>A gamepad can be plugged in or pulled out while the panel is open.</summary>
    private void ShowConnection()
    {
        if (shownConnected == Gamepad.IsConnected || Node.Find("Status") is not { } status)
            return;

        shownConnected = Gamepad.IsConnected;
        status.Show("Connected", Gamepad.IsConnected);
        status.Show("Missing", !Gamepad.IsConnected);
    }
}
