namespace Brimbolt.Engine;

/// <summary>What a free tween changes. A new one replaces an older one of its kind on the same node.</summary>
public enum MotionKind
{
    Move,
    Scale,
    Color,
    Value,
    Shake,
}

/// <summary>
/// A tween started through <see cref="Motion"/>: in game time, and linear and once unless told otherwise. It is paused while
/// it is disabled or its node is hidden, stops when destroyed, and destroys itself at its end.
/// </summary>
public sealed class FreeTween : Component
{
    private Playhead playhead;
    private Ease ease;
    private TweenStyle style;
    private Action? completed;

    internal FreeTween()
    {
    }

    public MotionKind Kind { get; internal init; }

    public float Duration { get; internal init; }

    internal Action<float> Apply { get; init; } = null!;

    internal Action? CleanUp { get; init; }

    public FreeTween Eased(Ease by)
    {
        ease = by;
        return this;
    }

    public FreeTween Looping(TweenStyle how = TweenStyle.Loop)
    {
        style = how;
        return this;
    }

    public FreeTween PingPong() => Looping(TweenStyle.PingPong);

    /// <summary>Called on arrival, once the tween is gone; never if it is stopped or replaced.</summary>
    public FreeTween Then(Action? action)
    {
        completed += action;
        return this;
    }

    protected override void OnAnimate()
    {
        var arrived = playhead.Advance(Time.Delta, delay: 0, Duration, style, forward: true);
        Apply(ease.At(playhead.Factor));
        if (arrived && IsAlive)
        {
            Destroy();
            completed?.Invoke();
        }
    }

    protected override void OnDestroy() => CleanUp?.Invoke();
}
