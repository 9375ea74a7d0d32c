namespace Brimbolt.Game;

/// <summary>The step time of the flight.</summary>
public static class CommonTools
{
    private const float LongestStep = 0.05f;

    /// <summary>The step's game time, bounded so that a flight never moves more than a unit at once.</summary>
    public static float GetDeltaTime_Adjust() => Math.Min(Time.Delta, LongestStep);
}
