namespace Tamsolt.Project.Toolkit;

/// <summary>Takes work from any thread and runs it on the main one, in order.</summary>
public class MainThreadDispatcher : AutoCreateSingleton<MainThreadDispatcher>
{
    private readonly Queue<IEnumerator<Wait>> _executionQueue = [];

    /// <summary>Runs <paramref name="action"/> one frame after the frame that takes it from the queue.</summary>
    public void Enqueue(Action action) => Enqueue(NextFrame(action));

    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(routine);
    }

    /// <summary>The task ends when the action has run, with its exception if it threw.</summary>
    public Task<bool> EnqueueAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                completion.SetResult(true);
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
            }
        });
        return completion.Task;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsInstance)
            SetAsDontDestroy();
    }

    protected override void OnFrame()
    {
        lock (_executionQueue)
        {
            while (_executionQueue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}
