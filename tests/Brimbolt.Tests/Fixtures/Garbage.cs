namespace Brimbolt.Tests;

/// <summary>Measures what steady play must not make.</summary>
public static class Garbage
{
    /// <summary>The bytes that an action allocates on this thread.</summary>
    public static long Of(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// What an action allocates every time: the least of three runs. A collection that another test sets off can add some
    /// kilobytes to the count of any one run.
    /// </summary>
    public static long OfEach(Action action) => Enumerable.Range(0, 3).Min(_ => Of(action));
}
