/*
 * Keeps the running routines and steps those that are due, in the order they were started, at two
 * points of each frame: Step, then StepEndOfFrame, which also removes the ended ones.
 */
namespace Tamsolt.Engine.Routines;

internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    /// <summary>A routine started on an inactive object is over before its first step.</summary>
    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Step() => StepDue(atEndOfFrame: false);

    public void StepEndOfFrame()
    {
        StepDue(atEndOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void StepDue(bool atEndOfFrame)
    {
        // The count is taken beforehand because a step may start routines, which append themselves
        // and have already had their first step.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(atEndOfFrame))
                _routines[i].Step();
        }
    }
}
