namespace FifthWheel.Platform.Scenes;

/// <summary>Work that a component spreads over frames. A clone does not inherit it.</summary>
[Shared]
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private IEnumerator<Wait>? _steps;

    internal Routine(Component owner, IEnumerator<Wait>? steps) => (_owner, _generation, _steps) = (owner, owner.RoutineGeneration, steps);

    public bool IsRunning => _steps is not null && _generation == _owner.RoutineGeneration;

    public void Stop() => _steps = null;

    internal void ResumeIfDue(bool endOfFrame)
    {
        try
        {
            if (IsRunning && (endOfFrame ? _steps!.Current.IsForEndOfFrame : _steps!.Current.IsOver))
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
            if (_steps?.MoveNext() == false)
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
        Log.Exception(exception, _owner);
    }
}
