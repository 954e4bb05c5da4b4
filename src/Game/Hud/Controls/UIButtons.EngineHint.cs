using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Hud.Controls;

// A driver who treads on the throttle of a stopped engine is told how to start it: after a tow or a service the engine
// is off, and its button lies folded away in the drawer.
public sealed partial class UIButtons
{
    private const float EngineHintSeconds = 6;
    private const float EngineHintThrottle = 0.5f;

    private float lastEngineHint = float.NegativeInfinity;

    private void HintAtStoppedEngine()
    {
        if (engineRunning || !finishedStarting || !canStartEngine || input.throttle < EngineHintThrottle
            || Time.RealNow - lastEngineHint < EngineHintSeconds || Node.Find("StartEngine") is { Active: true })
            return;

        lastEngineHint = Time.RealNow;
        _ShowMessage(Locale.Text("HudEngineOffHint"));
    }
}
