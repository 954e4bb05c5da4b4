namespace FifthWheel.Platform.Scenes;

/// <summary>What a routine yields to say when it wants to go on. No wait ends in the phase in which it began.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double due;
    private readonly Func<bool>? condition;
    private readonly int frame;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) =>
        (this.kind, this.due, this.condition, frame) = (kind, due, condition, Time.FrameCount);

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

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => frame != Time.FrameCount && kind switch
    {
        Kind.Scaled => Time.Exact >= due,
        Kind.Real => Time.RealExact >= due,
        Kind.Condition => condition!(),
        _ => kind == Kind.NextFrame,
    };

    /// <summary>Scaled time, counted from this call: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.Exact + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.RealExact + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
