namespace Brimbolt.Engine;

/// <summary>The runtime's seeded random source.</summary>
public static class Rng
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>A whole number below <paramref name="end"/>; an empty range gives <paramref name="start"/>.</summary>
    public static int Range(int start, int end) => end > start ? Runtime.Current.Random.Next(start, end) : start;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>True so many times in a hundred.</summary>
    public static bool Chance(float percent) => Range(0, 100) < percent;
}
