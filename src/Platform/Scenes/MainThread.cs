using System.Collections.Concurrent;
using System.Diagnostics;

namespace FifthWheel.Platform.Scenes;

/// <summary>Brings the results of loads and services back to the main thread, near the start of a later frame.</summary>
public static class MainThread
{
    /// <summary>Once hand-overs have taken this long in one frame, the rest wait for the next.</summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(1.5);

    private static readonly ConcurrentQueue<Action> Posted = [];
    private static readonly List<Job> Jobs = [];

    /// <summary>
    /// Makes each frame wait for the work begun before it. The headless host sets this: its clock runs far ahead of the
    /// workers otherwise, and a run could not be replayed.
    /// </summary>
    public static bool WaitsForWork { get; set; }

    /// <summary>Has an action run in the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs work on a worker thread and hands its result over. A failure is logged under the description.</summary>
    public static void AfterWork<T>(string description, Func<T> work, Action<T> done, Action? failed = null)
    {
        var task = Task.Run(work);
        Jobs.Add(new Job(description, task, () => done(task.Result), failed));
    }

    /// <summary>Blocks until the work begun so far is done, without handing any of it over.</summary>
    public static void WaitForWorkers() => Jobs.ForEach(static job => Task.WaitAny(job.Task));

    internal static void RunCompletions()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
            Run(action, "A posted action");

        var start = Stopwatch.GetTimestamp();
        for (int i = 0, unvisited = Jobs.Count; unvisited > 0; unvisited--)
        {
            var job = Jobs[i];
            if (!WaitsForWork && (!job.Task.IsCompleted || Stopwatch.GetElapsedTime(start) > FrameBudget))
            {
                i++;
                continue;
            }

            Jobs.RemoveAt(i);
            HandOver(job);
        }
    }

    /// <summary>For a new engine: the work that the last one began is let finish first, so that none of it runs into the next.</summary>
    internal static void Reset()
    {
        WaitForWorkers();
        Posted.Clear();
        Jobs.Clear();
    }

    private static void HandOver(Job job)
    {
        Task.WaitAny(job.Task);
        long began = WorkTrace.Begin();
        if (job.Task.Exception is { } failure)
            Log.Exception(failure.GetBaseException(), job.Description);
        Run(job.Task.IsCompletedSuccessfully ? job.Done : job.Failed, job.Description);
        WorkTrace.End(job.Description, began);
    }

    private static void Run(Action? action, string description)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, description);
        }
    }

    private sealed record Job(string Description, Task Task, Action Done, Action? Failed);
}
