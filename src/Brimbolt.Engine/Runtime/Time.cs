namespace Brimbolt.Engine;

/// <summary>Game time, in seconds. It moves only with steps; for the date, see <see cref="Clock"/>.</summary>
public static class Time
{
    public const float UnscaledDelta = 1f / Runtime.StepsPerSecond;

    /// <summary>The game time that this step covers.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    public static float Now => (float)Runtime.Current.Time.Now;

    public static float UnscaledNow => (float)Runtime.Current.Time.UnscaledNow;

    /// <summary>The number of steps begun.</summary>
    public static int Frame => Runtime.Current.Time.Frame;

    /// <summary>The speed of game time, from the next step on. At 0, steps, input and widgets still go on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = Math.Max(0, value);
    }
}

/// <summary>Counts the steps, and the game time that they add up to.</summary>
internal sealed class StepClock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.UnscaledDelta;

    public double Now { get; private set; }

    public double UnscaledNow => (double)Frame / Runtime.StepsPerSecond;

    public int Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Scale * Time.UnscaledDelta;
        Now += (double)Scale / Runtime.StepsPerSecond;
    }
}
