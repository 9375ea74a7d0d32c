namespace Brimbolt.Engine;

/// <summary>Something under way that a routine can wait for.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, IAwaited? awaited = null) =>
        (Kind, Amount, Awaited) = (kind, amount, awaited);

    public static Wait Frame => Frames(1);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal IAwaited? Awaited { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait For(IAwaited awaited) => new(WaitKind.Awaited, awaited: awaited);
}

internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    EndOfFrame,
    Awaited,
}
