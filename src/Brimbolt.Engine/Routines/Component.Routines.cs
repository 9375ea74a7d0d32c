namespace Brimbolt.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when the node is deactivated or destroyed, but not when the
    /// component is only disabled. On an inactive node nothing starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null)
    {
        var routine = new Routine(body, name);
        if (!IsInScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static each => each.IsDone);
        routines.Add(routine);
        Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(string name) => StopRoutines(name);

    public void StopAllRoutines() => StopRoutines(null);

    /// <summary>Calls a method after some game time, also on an inactive node. The method is the call's name.</summary>
    public void CallAfter(float seconds, Action method) => Runtime.Current.Scheduler.Schedule(this, method, seconds, null);

    public void CallRepeating(float first, float every, Action method) =>
        Runtime.Current.Scheduler.Schedule(this, method, first, every);

    public bool IsCallPending(Action method) => Runtime.Current.Scheduler.IsPending(this, method);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? method = null) => Runtime.Current.Scheduler.Cancel(this, method);

    private void StopRoutines(string? name)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (name is null || routines[i].Name == name)
            {
                routines[i].Stop();
            }
        }
    }
}
