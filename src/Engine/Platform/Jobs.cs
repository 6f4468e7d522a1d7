namespace Tamsolt.Engine.Platform;

/// <summary>
/// Work off the main thread. It is counted, so that a host on virtual time can wait for it instead of racing it.
/// </summary>
public static class Jobs
{
    private static readonly List<Task> s_tasks = [];
    private static readonly List<Thread> s_threads = [];
    private static readonly Lock s_lock = new();

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        lock (s_lock)
        {
            s_tasks.RemoveAll(known => known.IsCompleted);
            s_tasks.Add(task);
        }

        return task;
    }

    public static Task Run(Action work) => Run(() => Log.Try(work));

    public static Thread StartThread(string name, Action work)
    {
        var thread = new Thread(() => Log.Guard(work)) { Name = name, IsBackground = true };
        thread.Start();
        lock (s_lock)
        {
            s_threads.RemoveAll(known => !known.IsAlive);
            s_threads.Add(thread);
        }

        return thread;
    }

    /// <summary>Returns when all work has ended, including the work that it started in turn.</summary>
    public static void WaitForAll()
    {
        while (true)
        {
            if (TryTake(s_tasks) is { } task)
                Task.WaitAny(task);
            else if (TryTake(s_threads) is { } thread)
                thread.Join();
            else
                return;
        }
    }

    private static T? TryTake<T>(List<T> jobs) where T : class
    {
        lock (s_lock)
        {
            if (jobs is not [.., var last])
                return null;

            jobs.RemoveAt(jobs.Count - 1);
            return last;
        }
    }
}
