/*
 * Turns waits, actions and iterators into routines with no owner and no name. Each overload of
 * After narrows down to Run, which hands the routine to the current runtime's scheduler; that runs
 * it at once, up to its first wait.
 */
namespace Brimbolt.Engine;

/// <summary>Waits and routines that belong to no object, so that nothing but their handle stops them.</summary>
public static class Chain
{
    public static Routine AfterFrames(int count, Action action) => After(Wait.Frames(count), action);

    public static Routine AfterSeconds(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public static Routine AtEndOfFrame(Action action) => After(Wait.EndOfFrame, action);

    public static Routine After(Wait wait, Action action) => After(Once(wait), action);

    public static Routine After(IEnumerator<Wait> routine, Action action) => Run(Then(routine, action));

    public static Routine Run(IEnumerator<Wait> body)
    {
        var routine = new Routine(body, null);
        Runtime.Current.Scheduler.Start(routine);
        return routine;
    }

    private static IEnumerator<Wait> Once(Wait wait)
    {
        yield return wait;
    }

    private static IEnumerator<Wait> Then(IEnumerator<Wait> first, Action action)
    {
        // Passes on each wait of the first iterator. If that throws or the handle is stopped, the
        // action is not run.
        while (first.MoveNext())
        {
            yield return first.Current;
        }

        action();
    }
}
