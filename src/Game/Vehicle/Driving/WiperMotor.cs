namespace FifthWheel.Game.Vehicle.Driving;

public enum WiperPhase
{
    Off,
    Outward,
    Returning,
    Paused,
}

/// <summary>The rhythm of the windscreen wipers. A stroke that has begun is always finished at its own speed.</summary>
public sealed class WiperMotor
{
    private static readonly (float Speed, float Pause)[] Settings = [(1, 2.5f), (1.3f, 0.5f), (1.5f, 0.05f)];

    private float setWiperSpeed;
    private float shortWait;
    private float waited;

    public WiperPhase Phase { get; private set; }

    /// <summary>0 at rest, 1 at the far end of the sweep.</summary>
    public float Stroke { get; private set; }

    /// <summary>Outward strokes a second.</summary>
    public float wiperSpeed { get; private set; }

    /// <param name="setting">0 off, 1 to 3 ever faster. Any setting but off cuts a pause short.</param>
    public void Select(int setting)
    {
        if (setting is < 1 or > 3)
        {
            setWiperSpeed = setting == 0 ? 0 : setWiperSpeed;
            return;
        }

        (setWiperSpeed, shortWait) = Settings[setting - 1];
        if (setting == 1 || wiperSpeed == 0)
            wiperSpeed = setWiperSpeed;

        if (Phase is WiperPhase.Off or WiperPhase.Paused)
            Phase = WiperPhase.Outward;
    }

    public void Step(float deltaTime)
    {
        switch (Phase)
        {
            case WiperPhase.Outward:
                Stroke += wiperSpeed * deltaTime;
                Phase = Stroke > 1 ? WiperPhase.Returning : Phase;
                break;
            case WiperPhase.Returning:
                Stroke -= wiperSpeed * 1.5f * deltaTime;
                if (Stroke <= 0.02f)
                    (Stroke, waited, wiperSpeed, Phase) = (0, 0, setWiperSpeed, WiperPhase.Paused);

                break;
            case WiperPhase.Paused:
                waited += deltaTime;
                if (waited >= shortWait)
                    Phase = setWiperSpeed == 0 ? WiperPhase.Off : WiperPhase.Outward;

                break;
        }
    }
}
