namespace Brimbolt.Desktop;

/// <summary>Turns the time between frames into steps, sixty a second whatever the display does.</summary>
internal sealed class StepPacer
{
    /// <summary>After a longer stall the game slows down, so that the player is not killed unseen.</summary>
    private const int MostCatchUp = 5;

    /// <summary>
    /// How far, in steps, the game may run ahead of the clock or behind it in order to keep to one step a frame.
    /// </summary>
    private const double Slack = 0.75;

    private double owed;

    /// <summary>How far the coming frame lies from the step before to the latest.</summary>
    public float Blend { get; private set; } = 1;

    /// <summary>The number of steps to take before the coming frame.</summary>
    public int Advance(TimeSpan elapsed, float refreshRate)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Runtime.StepsPerSecond, MostCatchUp);

        // A display that keeps time with the steps shows each as it is, which spares the lag of blending.
        var inStep = Math.Abs(refreshRate - Runtime.StepsPerSecond) < 1;
        var steps = Math.Max(0, (int)(!inStep ? Math.Floor(owed) : Math.Abs(owed - 1) < Slack ? 1 : Math.Round(owed)));
        owed -= steps;
        Blend = inStep ? 1 : Maths.Clamp01((float)owed);
        return steps;
    }
}
