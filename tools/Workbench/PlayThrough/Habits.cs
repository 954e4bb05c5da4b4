using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.PlayThrough;

/// <summary>
/// What a driver does on the way without a thought: the headlights on when it gets dark, the wipers on when it starts to rain
/// and off, through their faster speeds, a while after it has stopped.
/// A key is pressed in one frame and let go in a later one, so the steering and the pedals go on meanwhile.
/// </summary>
internal sealed class Habits(IKeys keys)
{
    /// <summary>Seconds between two glances at the sky and the dashboard.</summary>
    private const float GlanceSeconds = 2;

    private const float TapSeconds = 0.1f;

    /// <summary>Seconds without rain before the wipers are switched off.</summary>
    private const float DrySeconds = 20;

    /// <summary>The wiper switch steps through off and three speeds.</summary>
    private const int WiperSettings = 4;

    private readonly UIButtons buttons = SceneRegistry.truckInput.Node.Require<UIButtons>();
    private Key? held;
    private float next;
    private float rainedLast;

    /// <summary>Where the wiper switch stands, as the driver remembers having moved it.</summary>
    private int wiperSetting;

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
        rainedLast = truck.isRaining ? Time.RealNow : rainedLast;
        bool isWiping = wiperSetting != 0;
        if (!SceneRegistry.skyValues.isDay && buttons._lightStatus == 0)
            Press(Key.L);
        else if (truck.isRaining ? !isWiping : isWiping && Time.RealNow - rainedLast > DrySeconds)
        {
            Press(Key.V);
            wiperSetting = (wiperSetting + 1) % WiperSettings;
        }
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
