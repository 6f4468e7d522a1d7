using System.Runtime.ExceptionServices;

namespace Tamsolt.Engine.Scenes;

/// <summary>
/// A scene on its way. It replaces the active one at the end of the first frame in which it is ready and allowed to.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held back.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly int _steps;
    private readonly Task<(Scene Scene, Installer[] Installers)>? _built;
    private int _stepsDone;

    /// <param name="build">
    /// Builds the scene and lists its installers, off the main thread beside the warm-up. Like the work of an activation,
    /// it has no share in <see cref="Progress"/>: a scene waits for it only once it may activate. None leaves it to the
    /// activation.
    /// </param>
    internal SceneLoad(int buildIndex, Action[] warmUp, Func<(Scene, Installer[])>? build = null)
    {
        (BuildIndex, _steps) = (buildIndex, warmUp.Length);
        if (_steps > 0)
            Jobs.Run(() => Parallel.ForEach(warmUp, RunStep));

        // Installers only read configs and find screens, so that listing them early changes nothing.
        if (build is not null)
            _built = Jobs.Run(build);
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : ReadyProgress * Volatile.Read(ref _stepsDone) / _steps;

    internal int BuildIndex { get; }

    internal bool IsReady => Volatile.Read(ref _stepsDone) == _steps;

    /// <summary>Nothing of it still runs on another thread.</summary>
    internal bool IsSettled => IsReady && _built is null or { IsCompleted: true };

    /// <summary>
    /// The scene that was built beforehand, if any, and its installers. A fault of the build is thrown here, as a build
    /// at the activation would have thrown it.
    /// </summary>
    internal (Scene Scene, Installer[] Installers)? TakeBuilt()
    {
        if (_built is null)
            return null;

        if (_built.Exception is { } failure)
            ExceptionDispatchInfo.Throw(failure.InnerException ?? failure);
        return _built.Result;
    }

    private void RunStep(Action step)
    {
        Log.Guard(step);
        Interlocked.Increment(ref _stepsDone);
    }
}
