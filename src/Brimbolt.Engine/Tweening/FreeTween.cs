namespace Brimbolt.Engine;

/// <summary>What a free tween changes. A new one replaces an older one of its kind on the same node.</summary>
public enum MotionKind
{
    Move,
    Scale,
    Rotate,
    Color,
    Value,
    Shake,
}

/// <summary>
/// A tween started through <see cref="Motion"/>: linear, once and in game time unless told otherwise. It is paused while
/// it is disabled or its node is hidden, stops when destroyed, and destroys itself at its end.
/// </summary>
public sealed class FreeTween : Component
{
    private Playhead playhead;
    private Ease ease;
    private TweenStyle style;
    private float delay;
    private bool unscaled;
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

    public FreeTween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public FreeTween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Called on arrival, once the tween is gone; never if it is stopped or replaced.</summary>
    public FreeTween Then(Action? action)
    {
        completed += action;
        return this;
    }

    protected override void OnAnimate()
    {
        var arrived = playhead.Advance(unscaled ? Time.UnscaledDelta : Time.Delta, delay, Duration, style, forward: true);
        if (arrived || !playhead.IsWaiting(delay))
        {
            Apply(ease.At(playhead.Factor));
        }

        if (arrived && IsAlive)
        {
            Destroy();
            completed?.Invoke();
        }
    }

    protected override void OnDestroy() => CleanUp?.Invoke();
}
