namespace FifthWheel.Platform.Scenes;

/// <summary>The frame clock, in seconds. Scaled time is the game's; real time goes on while it is paused.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall cannot ask for ever more physics steps.</summary>
    public const float LongestFrame = 0.2f;

    private static double unstepped;
    private static float frameDelta;

    /// <summary>1 for normal speed, 0 for paused. Updates go on at 0, with a <see cref="Delta"/> of 0.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The scaled length of this frame, or of the step while physics is being stepped.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)Exact;

    public static float RealNow => (float)RealExact;

    public static int FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, 0 to 1.</summary>
    public static float StepFraction => Calc.Clamp01((float)(unstepped / PhysicsStep));

    /// <summary><see cref="Now"/> with all its digits, which matter after some hours.</summary>
    public static double Exact { get; private set; }

    public static double RealExact { get; private set; }

    internal static void Reset() => (Scale, Delta, RealDelta, Exact, RealExact, FrameCount, unstepped) = (1f, 0f, 0f, 0, 0, 0, 0);

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = realSeconds;
        RealExact += realSeconds;
        Delta = frameDelta = MathF.Min(realSeconds, LongestFrame) * Scale;
        Exact += Delta;
        unstepped += Delta;
    }

    /// <summary>Whether another physics step is due in this frame. A step that pauses the game is the last.</summary>
    internal static bool NextPhysicsStep()
    {
        const double roundingSlack = 1e-6;
        var due = Scale > 0f && unstepped + roundingSlack >= PhysicsStep;
        if (due)
            unstepped -= PhysicsStep;
        Delta = due ? PhysicsStep : frameDelta;
        return due;
    }
}
