/*
 * Drives one iterator of waits. The scheduler calls Begin once, then Poll in both of its passes
 * through a step; Resume advances the body and notes when its new wait is over. An exception ends
 * this routine alone and is logged.
 */
namespace Brimbolt.Engine;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine : IAwaited
{
    private readonly IEnumerator<Wait> body;
    private Wait wait;
    private int frameOfWait;
    private double due;

    internal Routine(IEnumerator<Wait> body, string? name) => (this.body, Name) = (body, name);

    public string? Name { get; }

    /// <summary>It has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Only sets the flag; the scheduler drops the routine later. A body that stops itself still
    /// runs on to its next yield.
    /// </summary>
    public void Stop() => IsDone = true;

    /// <summary>Resumes the routine if its wait is over.</summary>
    internal void Poll(StepClock clock, bool endOfFrame)
    {
        if (IsDone || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
        {
            return;
        }

        try
        {
            // A routine begun during updates is polled again in the same step, so without the
            // frame check a wait of zero would end at once.
            if (endOfFrame || (clock.Frame > frameOfWait && IsWaitOver(clock)))
            {
                Resume(clock);
            }
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    internal void Begin(StepClock clock)
    {
        try
        {
            Resume(clock);
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    private void Resume(StepClock clock)
    {
        if (!body.MoveNext())
        {
            IsDone = true;
            return;
        }

        wait = body.Current;
        frameOfWait = clock.Frame;
        // Three frames yielded in frame 10 are due at 12.99999, so the body resumes in frame 13.
        due = Reading(clock) + wait.Amount - Scheduler.Tolerance;
    }

    /// <summary>
    /// An awaited object alone decides, and the due time is then ignored.
    /// </summary>
    private bool IsWaitOver(StepClock clock) => wait.Awaited?.IsDone ?? Reading(clock) >= due;

    private double Reading(StepClock clock) => wait.Kind switch
    {
        WaitKind.Seconds => clock.Now,
        WaitKind.RealSeconds => clock.UnscaledNow,
        _ => clock.Frame,
    };

    private void Fail(Exception failure)
    {
        IsDone = true;
        Log.Error($"The routine {Name ?? body.GetType().Name} failed", failure);
    }
}
