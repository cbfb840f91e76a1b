namespace Quarrowind.Platform;

/// <summary>Resumes routines when they are due, in the order in which they were started.</summary>
internal sealed class RoutineRunner(Clock clock, Callbacks callbacks)
{
    private readonly List<Routine> running = [];

    public Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        running.Add(routine);
        if (routine.IsRunning)
            Resume(routine);
        return routine;
    }

    public void ResumeDue()
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].IsDue)
                continue;
            Resume(running[i]);
            // An older routine may have been waiting for this one to end.
            if (!running[i].IsRunning)
                i = -1;
        }
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    // An iterator that has thrown reports its end when next resumed, so a faulted routine needs no more care.
    private void Resume(Routine routine) => callbacks.Guard(routine, static r => r.Resume());
}
