using FifthWheel.Game.Core;
using FifthWheel.Platform.Input;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Drives with the left stick and the triggers. The save has to name the gamepad as its steering control.</summary>
public sealed class GamePadHands : IDrivingHands
{
    private const float DeadZone = 0.12f;

    public GamePadHands() => InputFeed.PadConnected(true);

    public void Drive(float steer, float pedals)
    {
        // The stick's response is soft and late, so push on by whatever is still missing.
        var stick = 1.9f * steer + 3 * (steer - SceneRegistry.truckInput.steer);
        Set(stick + Math.Sign(stick) * DeadZone, pedals);
    }

    public void LetGo() => Set(0, 0);

    private static void Set(float stick, float pedals)
    {
        InputFeed.PadAxis(GamepadAxis.LeftStickX, Math.Clamp(stick, -1, 1));
        InputFeed.PadAxis(GamepadAxis.RightTrigger, Calc.Clamp01(pedals));
        InputFeed.PadAxis(GamepadAxis.LeftTrigger, Calc.Clamp01(-pedals));
    }
}
