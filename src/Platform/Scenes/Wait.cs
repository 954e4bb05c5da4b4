namespace FifthWheel.Platform.Scenes;

/// <summary>What a routine yields to say when it wants to go on. No wait ends in the phase in which it began.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _due;
    private readonly Func<bool>? _condition;
    private readonly int _frame;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) =>
        (_kind, _due, _condition, _frame) = (kind, due, condition, Time.FrameCount);

    private enum Kind
    {
        NextFrame,
        Scaled,
        Real,
        Condition,
        EndOfFrame,
    }

    public static Wait NextFrame => new(Kind.NextFrame);

    /// <summary>After this frame's updates, before destruction and drawing.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => _kind == Kind.EndOfFrame;

    internal bool IsOver => _frame != Time.FrameCount && _kind switch
    {
        Kind.Scaled => Time.Exact >= _due,
        Kind.Real => Time.RealExact >= _due,
        Kind.Condition => _condition!(),
        _ => _kind == Kind.NextFrame,
    };

    /// <summary>Scaled time, counted from this call: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.Exact + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.RealExact + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
