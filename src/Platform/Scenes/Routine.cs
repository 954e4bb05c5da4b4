/*
 * Each resume advances the iterator to its next wait. The routine ends when the steps run out,
 * throw or are stopped, or when the owner's RoutineGeneration no longer matches the one taken at
 * construction. Exceptions are logged, not passed on.
 */
namespace FifthWheel.Platform.Scenes;

/// <summary>Work that a component spreads over frames. A clone does not inherit it.</summary>
[Shared]
public sealed class Routine
{
    private readonly Component owner;
    private readonly int generation;
    private IEnumerator<Wait>? steps;

    internal Routine(Component owner, IEnumerator<Wait>? steps) => (this.owner, generation, this.steps) = (owner, owner.RoutineGeneration, steps);

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration;

    public void Stop() => steps = null;

    internal void ResumeIfDue(bool endOfFrame)
    {
        try
        {
            // Current is the wait last yielded, so a first Resume must have come before this.
            if (IsRunning && (endOfFrame ? steps!.Current.IsForEndOfFrame : steps!.Current.IsOver))
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume()
    {
        try
        {
            if (steps?.MoveNext() == false)
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, owner);
    }
}
