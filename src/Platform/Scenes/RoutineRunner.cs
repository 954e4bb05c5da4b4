namespace FifthWheel.Platform.Scenes;

/// <summary>Resumes the routines whose waits are over, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        // On an inactive node a routine would be ended at once, so it does not begin.
        var routine = new Routine(owner, owner.Node.ActiveInScene && !owner.IsDestroyed ? steps.GetEnumerator() : null);
        routine.Resume();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void ResumeDue() => Resume(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        Resume(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(endOfFrame);
    }
}
