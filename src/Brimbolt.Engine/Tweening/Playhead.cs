namespace Brimbolt.Engine;

/// <summary>What a tween does at its end. The numbers are stored in files.</summary>
public enum TweenStyle
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}

/// <summary>How far a tween has come.</summary>
internal struct Playhead
{
    // Sums of sixtieths fall a hair short of round durations.
    private const double Tolerance = 1e-5;

    private double waited;

    // From 1 to 2 is a ping-pong's way back, so that it resumes in the direction in which it was stopped.
    private double phase;

    public float Factor
    {
        readonly get => (float)(phase > 1 ? 2 - phase : phase);
        set => phase = Maths.Clamp01(value);
    }

    public readonly bool IsWaiting(float delay) => waited < delay - Tolerance;

    /// <summary>True when a tween that plays once has arrived; its next play then waits out the delay again.</summary>
    public bool Advance(float delta, float delay, float duration, TweenStyle style, bool forward)
    {
        var spare = delta - Math.Max(0, delay - waited);
        waited += delta;
        if (IsWaiting(delay))
        {
            return false;
        }

        if (duration > 0)
        {
            phase += Math.Max(0, spare) / (forward ? duration : -duration);
            if (style != TweenStyle.Once)
            {
                var period = style == TweenStyle.PingPong ? 2 : 1;
                phase -= Math.Floor(phase / period) * period;
                return false;
            }

            if (forward ? phase < 1 - Tolerance : phase > Tolerance)
            {
                return false;
            }
        }

        (phase, waited) = (forward ? 1 : 0, 0);
        return true;
    }
}
