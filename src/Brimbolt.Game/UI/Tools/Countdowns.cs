namespace Brimbolt.Game;

/// <summary>How the screens word a time that is left.</summary>
internal static class Countdowns
{
    /// <summary>Whole hours are dropped.</summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60 % 60:d2}:{seconds % 60:d2}";

    /// <summary>Whole days are dropped.</summary>
    public static string HoursMinutesAndSeconds(TimeSpan left) => $@"{left:hh\:mm\:ss}";

    /// <summary>The wait for the next point of energy, or nothing while it is full.</summary>
    public static string Energy(int seconds) =>
        Data.Game.FatiguePoint >= GameDefine.MaxFatiguePoint ? "" : MinutesAndSeconds(seconds);
}
