namespace Velmo.Engine;

/// <summary>Resumes a launch's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Advance(Launch.Current.Time, endOfFrame: false);
        return routine;
    }

    /// <summary>Stops a component's routines: those of one name, or all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.NeedsActiveOwner && (name is null || routine.Name == name))
            {
                routine.Stop();
            }
        }
    }

    public void Advance(bool endOfFrame)
    {
        var launch = Launch.Current;

        // One started meanwhile waits for the next round, or a loop that awaits the frame's end would never let it end.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (routine.IsRunning && launch.Runs(routine.Owner))
            {
                routine.Advance(launch.Time, endOfFrame);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
