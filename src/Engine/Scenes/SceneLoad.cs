namespace Tamsolt.Engine.Scenes;

/// <summary>
/// A scene on its way. It replaces the active one at the end of the first frame in which it is ready and allowed to.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly int _steps;
    private int _stepsDone;

    internal SceneLoad(int buildIndex, Action[] warmUp)
    {
        (BuildIndex, _steps) = (buildIndex, warmUp.Length);
        if (_steps > 0)
            Jobs.Run(() => Parallel.ForEach(warmUp, RunStep));
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : ReadyProgress * Volatile.Read(ref _stepsDone) / _steps;

    internal int BuildIndex { get; }

    internal bool IsReady => Volatile.Read(ref _stepsDone) == _steps;

    private void RunStep(Action step)
    {
        Log.Guard(step);
        Interlocked.Increment(ref _stepsDone);
    }
}
