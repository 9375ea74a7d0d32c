using System.Globalization;

namespace Brimbolt.Game;

/// <summary>The text form of stored times.</summary>
public static class DateTimeTool
{
    /// <summary>The device's time, unlike <see cref="LocalTime.now"/>.</summary>
    public static DateTime NowTime => Clock.Now;

    /// <summary>
    /// The time service's time, or else the device's. It waits for the answer, so a step must use <see cref="LocalTime.now"/>.
    /// </summary>
    public static DateTime GetBeijingTime() =>
        LocalTime.TimeIn(Runtime.Current.Options.Network?.GetAsync(RemoteFiles.TimeService).Result ?? "") ?? NowTime;

    public static string DateTimeToString(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static DateTime StringToDateTime(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>Null for a text that is no time.</summary>
    public static DateTime? TryParse(string? time) =>
        DateTime.TryParse(time, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;

    public static TimeSpan TimeSpanForDateTime(DateTime startTime, DateTime endTime) => endTime - startTime;

    public static TimeSpan TimeSpanForDateTime(string startTime, DateTime endTime) => endTime - StringToDateTime(startTime);
}
