using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.PlayThrough;

/// <summary>
/// What a driver does on the way without a thought: the headlights on when it gets dark, the wipers on when it starts to rain.
/// A key is pressed in one frame and let go in a later one, so the steering and the pedals go on meanwhile.
/// </summary>
internal sealed class Habits(IKeys keys)
{
    /// <summary>Seconds between two glances at the sky and the dashboard.</summary>
    private const float GlanceSeconds = 2;

    private const float TapSeconds = 0.1f;

    private readonly UIButtons buttons = SceneRegistry.truckInput.Node.Require<UIButtons>();
    private Key? held;
    private float next;

    public void Look()
    {
        if (Time.RealNow < next)
            return;

        if (held is { } key)
        {
            keys.Up(key);
            (held, next) = (null, Time.RealNow + GlanceSeconds);
            return;
        }

        next = Time.RealNow + GlanceSeconds;
        var truck = SceneRegistry.truckController;
        if (!SceneRegistry.skyValues.isDay && buttons._lightStatus == 0)
            Press(Key.L);
        else if (truck.isRaining && truck.WiperMotor.Phase == WiperPhase.Off)
            Press(Key.V);
    }

    /// <summary>Lets go of a key still held, as when the stretch of driving ends.</summary>
    public void LetGo()
    {
        if (held is { } key)
            keys.Up(key);
        held = null;
    }

    private void Press(Key key)
    {
        keys.Down(key);
        (held, next) = (key, Time.RealNow + TapSeconds);
    }
}
