namespace Tallgrass.Engine;

/// <summary>
/// A procedure that waits between its steps. Stopped and started again, it resumes at once where it stood; once finished,
/// it stays so. A start from inside itself does nothing, and a stop from inside itself stands.
/// </summary>
public sealed class Routine(IEnumerator<Wait> steps)
{
    private Component? host;
    private bool executing;
    private Phase phase;
    private double dueTime;
    private long waitingSince;

    public bool IsRunning { get; private set; }
    public bool IsFinished { get; private set; }

    internal bool IsScheduled { get; set; }

    public void Stop() => IsRunning = false;

    internal void Start(Component on)
    {
        if (executing || IsFinished)
            return;
        host = on;
        IsRunning = true;
        Scheduler.Add(this);
        Step();
    }

    internal void ResumeIfDue(Phase now)
    {
        if (IsRunning && phase == now && Scheduler.Passes(phase) > waitingSince && Time.Exact >= dueTime)
            Step();
    }

    private void Step()
    {
        executing = true;
        try
        {
            IsFinished = !steps.MoveNext();
        }
        catch (Exception exception)
        {
            IsFinished = true;
            Log.Failure(host!, exception);
        }
        executing = false;

        if (IsFinished)
        {
            IsRunning = false;
            return;
        }
        phase = steps.Current.Phase;
        dueTime = Time.Exact + steps.Current.Duration;
        waitingSince = Scheduler.Passes(phase);
    }
}
