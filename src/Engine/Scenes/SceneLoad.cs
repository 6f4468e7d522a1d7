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
    private int _stepsDone;
    private Scene? _scene;
    private Installer[] _installers = [];
    private ExceptionDispatchInfo? _failure;

    /// <param name="build">
    /// Builds the scene and lists its installers once the warm-up is done, off the main thread. None leaves that to the
    /// activation.
    /// </param>
    internal SceneLoad(int buildIndex, Action[] warmUp, Func<(Scene, IEnumerable<Installer>)>? build = null)
    {
        (BuildIndex, _steps) = (buildIndex, warmUp.Length + (build is null ? 0 : 1));
        if (_steps > 0)
            Jobs.Run(() => Load(warmUp, build));
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? ReadyProgress : ReadyProgress * Volatile.Read(ref _stepsDone) / _steps;

    internal int BuildIndex { get; }

    internal bool IsReady => Volatile.Read(ref _stepsDone) == _steps;

    /// <summary>The scene that was built beforehand, if any, and its installers. A fault of the build is thrown here.</summary>
    internal (Scene Scene, Installer[] Installers)? TakeBuilt()
    {
        _failure?.Throw();
        return _scene is null ? null : (_scene, _installers);
    }

    private void Load(Action[] warmUp, Func<(Scene, IEnumerable<Installer>)>? build)
    {
        Parallel.ForEach(warmUp, RunStep);
        if (build is null)
            return;

        try
        {
            // Installers only read configs and find screens, so that listing them early changes nothing.
            var (scene, installers) = build();
            (_scene, _installers) = (scene, [.. installers]);
        }
        catch (Exception exception)
        {
            // It is told when the scene activates, as a build there would have been.
            _failure = ExceptionDispatchInfo.Capture(exception);
        }

        Interlocked.Increment(ref _stepsDone);
    }

    private void RunStep(Action step)
    {
        Log.Guard(step);
        Interlocked.Increment(ref _stepsDone);
    }
}
