namespace Lanternfall.Engine.Routines;

/// <summary>Resumes a run's routines once a frame, in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<RunningRoutine> routines = [];

    public void Add(RunningRoutine routine) => routines.Add(routine);

    public void Resume()
    {
        // Routines that are started meanwhile have already had this frame's step.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
