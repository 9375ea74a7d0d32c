namespace Brimbolt.Engine;

/// <summary>What a game adds to a tween. Clones share it, so it must be immutable.</summary>
public interface ITweenExtension
{
    void OnCreated(Tween tween);

    void OnPlayed(Tween tween);
}

/// <summary>
/// Carries one property of its node between two values. It plays while it is enabled, so a fresh one plays by itself,
/// and switching it off freezes it. One that plays once switches itself off at its end.
/// </summary>
public abstract class Tween : Component
{
    private Playhead playhead;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds before it starts to move. A loop waits only once.</summary>
    public float Delay { get; set; }

    public Curve Curve { get; set; } = Curve.Linear;

    public TweenStyle Style { get; set; }

    /// <summary>On by default, since screens go on moving while play is stopped.</summary>
    public bool IgnoreTimeScale { get; set; } = true;

    /// <summary>Called each time the tween arrives, at either end.</summary>
    public List<Action> OnFinished { get; } = [];

    public ITweenExtension? Extension { get; set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>From 0 at the start to 1 at the end, before the curve is applied.</summary>
    public float Factor => playhead.Factor;

    /// <summary>Carries on from where the tween stands.</summary>
    public void Play(bool forward)
    {
        IsForward = forward;
        Enabled = true;
        if (!playhead.IsWaiting(Delay))
        {
            Sample(Factor);
        }

        Extension?.OnPlayed(this);
    }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Goes back to the start, before the delay, and shows it. Neither starts nor stops the tween.</summary>
    public void ResetToBeginning() => JumpTo(0);

    /// <summary>Resets, then plays forward.</summary>
    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Moves the tween to a factor, before the delay, and shows it.</summary>
    public void JumpTo(float factor)
    {
        playhead = new Playhead { Factor = factor };
        Sample(Factor);
    }

    /// <summary>Shows the value at a factor without moving the tween there.</summary>
    public void Sample(float factor) => Apply(Curve.Evaluate(Maths.Clamp01(factor)));

    /// <summary>An equal handler is not added twice.</summary>
    public void AddOnFinished(Action handler)
    {
        if (!OnFinished.Contains(handler))
        {
            OnFinished.Add(handler);
        }
    }

    /// <summary>Replaces all handlers by this one, or by none.</summary>
    public void SetOnFinished(Action? handler)
    {
        OnFinished.Clear();
        if (handler is not null)
        {
            OnFinished.Add(handler);
        }
    }

    /// <summary>The amount that the tween will show after playing on for a while.</summary>
    protected float AmountAfter(float seconds)
    {
        var ahead = playhead;
        ahead.Advance(seconds, Delay, Duration, Style, IsForward);
        return Curve.Evaluate(ahead.Factor);
    }

    /// <summary>Sets the property. A curve that overshoots gives amounts outside 0 to 1.</summary>
    protected abstract void Apply(float amount);

    protected override void OnCreate() => Extension?.OnCreated(this);

    protected override void OnAnimate()
    {
        var arrived = playhead.Advance(IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta, Delay, Duration, Style, IsForward);
        if (arrived || !playhead.IsWaiting(Delay))
        {
            Sample(Factor);
        }

        if (arrived)
        {
            Enabled = false;

            // A copy, since a handler often sets up the next play.
            foreach (var handler in OnFinished.ToArray())
            {
                handler();
            }
        }
    }
}

/// <summary>A tween between two values of one type.</summary>
public abstract class Tween<T>(T from, T to) : Tween
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;

    /// <summary>The property as the node has it now.</summary>
    public abstract T Value { get; set; }

    /// <summary>The value that it will have after playing on for a while. Nothing changes.</summary>
    public T ValueAfter(float seconds) => Mix(AmountAfter(seconds));

    protected abstract T Mix(float amount);

    protected sealed override void Apply(float amount) => Value = Mix(amount);
}
