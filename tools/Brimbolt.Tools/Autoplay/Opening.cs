namespace Brimbolt.Tools;

/// <summary>A run of consecutive moments, in steps from now, at which a tap has the same outcome.</summary>
internal readonly record struct Opening(Outcome Outcome, int First, int Last)
{
    public int Width => Last - First + 1;

    public int Middle => (First + Last) / 2;

    /// <summary>Every moment from the next step to the horizon, grouped.</summary>
    public static List<Opening> Survey(Func<int, Outcome> outcomeAt, int horizon)
    {
        List<Opening> openings = [];
        for (var delay = 1; delay <= horizon; delay++)
        {
            var outcome = outcomeAt(delay);
            if (openings is [.., var last] && last.Outcome == outcome)
            {
                openings[^1] = last with { Last = delay };
            }
            else
            {
                openings.Add(new(outcome, delay, delay));
            }
        }

        return openings;
    }
}
