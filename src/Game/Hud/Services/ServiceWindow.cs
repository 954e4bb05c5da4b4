using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services;

/// <summary>
/// What the road services' windows share. Each shows its controls in "Wrap", which gives way to the overlay "StopEngine"
/// for as long as the engine runs.
/// </summary>
public abstract class ServiceWindow : Component
{
    // A level bar is 650 units wide, and a full one keeps a margin of 5.
    private const float BarWidth = 645;
    private const float BarEnd = 650;

    /// <summary>The stop-engine overlay is showing.</summary>
    public bool engineBlockEnabled;

    /// <summary>Takes a payment. Nobody checks the balance first: a driver stranded with no money still gets the service.</summary>
    public static void Charge(float euro)
    {
        Prefs.Balance -= euro;
        Prefs.MoneySpent += euro;
    }

    /// <param name="level">From 0, empty, to 1, full.</param>
    public static void DrawBar(Node bar, float level)
    {
        var rect = bar.Rect();
        rect.OffsetMax = rect.OffsetMax with { X = BarWidth * level - BarEnd };
    }

    protected override void OnUpdate() => CheckEngine();

    /// <summary>Acts only on a change, so a window that opens with the engine off shows its controls as they were made.</summary>
    private void CheckEngine()
    {
        bool isRunning = SceneRegistry.truckController.engineWorking == 1;
        if (isRunning == engineBlockEnabled)
            return;

        engineBlockEnabled = isRunning;
        Node.Show("StopEngine", isRunning);
        Node.Show("Wrap", !isRunning);
    }
}
