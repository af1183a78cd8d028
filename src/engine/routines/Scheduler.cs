namespace Tallgrass.Engine;

/// <summary>Resumes waiting routines, in the order in which they were started.</summary>
internal static class Scheduler
{
    private static readonly PerRun<List<Routine>> Routines = new(() => []);
    private static long endsOfFrame;

    /// <summary>A wait ends no sooner than when this number has grown.</summary>
    public static long Passes(Phase phase) => phase == Phase.Frame ? Time.Frame : endsOfFrame;

    public static void Add(Routine routine)
    {
        if (!routine.IsScheduled)
            Routines.Value.Add(routine);
        routine.IsScheduled = true;
    }

    public static void Resume(Phase phase)
    {
        if (phase == Phase.EndOfFrame)
            endsOfFrame++;
        var routines = Routines.Value;
        for (int i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(phase);
        routines.RemoveAll(static routine => !(routine.IsScheduled = routine.IsRunning));
    }
}
