/*
 * Holds a runtime's routines and delayed calls. RunDue goes through both once a step, between the
 * update and animate hooks, and RunEndOfFrame serves routines that wait for the end of the frame.
 * Stopping or cancelling only marks an entry; entries leave the lists at the start of RunDue, so
 * the loops can go by index while callbacks add more.
 */
namespace Brimbolt.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
internal sealed class Scheduler
{
    /// <summary>A tenth of a second as a float is a shade more than six steps, and must not take seven.</summary>
    public const double Tolerance = 1e-5;

    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    private static StepClock Clock => Runtime.Current.Time;

    public void Start(Routine routine)
    {
        // Added before it begins, so that a routine started by its first stretch comes after it.
        routines.Add(routine);
        routine.Begin(Clock);
    }

    /// <summary>
    /// Due in game time, so a time scale of 0 holds the call back.
    /// </summary>
    public void Schedule(Component owner, Action method, float delay, float? interval) =>
        calls.Add(new DelayedCall(owner, method, interval) { Due = Clock.Now + delay });

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (call.IsPending && call.Matches(owner, method))
            {
                return true;
            }
        }

        return false;
    }

    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
        {
            call.IsOver |= call.Matches(owner, method);
        }
    }

    public void RunDue()
    {
        routines.RemoveAll(static routine => routine.IsDone);
        calls.RemoveAll(static call => !call.IsPending);
        Poll(endOfFrame: false);

        var now = Clock.Now + Tolerance;
        // The count is taken beforehand: a call scheduled by another waits for the next step, even
        // with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            // Checked again, since an earlier call may have cancelled this one or destroyed its
            // owner.
            if (calls[i] is { IsPending: true } call && now >= call.Due)
            {
                call.Make();
            }
        }
    }

    public void RunEndOfFrame() => Poll(endOfFrame: true);

    private void Poll(bool endOfFrame)
    {
        var clock = Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Poll(clock, endOfFrame);
        }
    }

    private sealed class DelayedCall(Component owner, Action method, float? interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool IsPending => !IsOver && owner.IsAlive;

        public bool Matches(Component component, Action? name) => component == owner && (name is null || name == method);

        public void Make()
        {
            // Settled before the method runs, so the method can schedule itself anew or cancel its
            // own repetition. The next time builds on the last due time: due at 1.00 and made at
            // 1.01, a half-second call comes next at 1.50.
            IsOver = interval is null;
            Due += interval ?? 0;
            try
            {
                method();
            }
            catch (Exception failure)
            {
                Log.Error($"The delayed call {method.Method.Name} of {owner} failed", failure);
            }
        }
    }
}
