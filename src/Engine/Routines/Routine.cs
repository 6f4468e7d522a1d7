/*
 * Runs an iterator of waits for a component: the scheduler asks IsDue, then calls Step, which goes
 * on to the next yield. It ends with the iterator, an exception, Stop, or its host going inactive.
 */
namespace Tamsolt.Engine.Routines;

/// <summary>The handle of a running iterator; see <see cref="Component.StartRoutine"/>.</summary>
[NotCloned]
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component _host;
    private readonly int _hostActivation;
    private long _lastStepFrame;
    private bool _hasEnded;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _hostActivation = host.SceneObject.Activation;
        _steps = steps;
    }

    public bool IsRunning =>
        !_hasEnded && _host.IsAlive && _host.SceneObject.ActiveInHierarchy && _host.SceneObject.Activation == _hostActivation;

    public void Stop() => _hasEnded = true;

    /// <summary>
    /// A frame wait is always over, so comparing frames is what stops a second step in the frame of
    /// the last one. End-of-frame waits skip that check.
    /// </summary>
    internal bool IsDue(bool atEndOfFrame) =>
        IsRunning && _steps.Current.IsEndOfFrame == atEndOfFrame
        && (atEndOfFrame || (_lastStepFrame < Time.FrameCount && _steps.Current.IsOver));

    internal void Step()
    {
        _lastStepFrame = Time.FrameCount;
        try
        {
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
