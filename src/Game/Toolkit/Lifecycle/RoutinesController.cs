/*
 * Runs routines for objects that can't host their own, and keeps each handle in a scene list or a
 * global list. The list decides the lifetime: a scene load in Single mode stops what is in the
 * scene list, while the host itself survives loads. A handle must be stopped through the list that
 * it was started in.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Hosts the routines of plain objects. A scene routine ends with its scene; a global one goes on.</summary>
public class RoutinesController : AutoCreateSingleton<RoutinesController>
{
    private readonly List<Routine> _sceneRoutines = [];
    private readonly List<Routine> _globalRoutines = [];

    public Routine StartSceneRoutine(IEnumerator<Wait> routine) => Start(_sceneRoutines, routine);

    public Routine StartGlobalRoutine(IEnumerator<Wait> routine) => Start(_globalRoutines, routine);

    public bool StopSceneRoutine(Routine? handle) => Stop(_sceneRoutines, handle);

    public bool StopGlobalRoutine(Routine? handle) => Stop(_globalRoutines, handle);

    public void StopSceneRoutines() => StopAll(_sceneRoutines);

    public void StopGlobalRoutines() => StopAll(_globalRoutines);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
            return;

        // The host has to outlive its scene, or the global routines would end with it.
        SetAsDontDestroy();
        Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnTeardown()
    {
        Runtime.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        base.OnTeardown();
    }

    /// <summary>
    /// Returns false for null, for a handle from the other list and for one already stopped or
    /// pruned.
    /// </summary>
    private static bool Stop(List<Routine> routines, Routine? handle)
    {
        if (handle is null || !routines.Remove(handle))
            return false;

        handle.Stop();
        return true;
    }

    private static void StopAll(List<Routine> routines)
    {
        // ForEach throws if the list changes during the loop, so stopping a routine must not start
        // or stop another in the same list.
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
    }

    private Routine Start(List<Routine> routines, IEnumerator<Wait> routine)
    {
        var handle = StartRoutine(routine);
        // Finished routines are pruned only here, so a list may hold ended handles until the next
        // start.
        routines.RemoveAll(static known => !known.IsRunning);
        routines.Add(handle);
        return handle;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        // An additive load keeps the current scenes, so their routines go on.
        if (mode == LoadSceneMode.Single)
            StopSceneRoutines();
    }
}
