namespace Brimbolt.Engine;

/// <summary>The device's wall clock, as handed to the runtime.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo Zone => Runtime.Current.Options.Clock.LocalTimeZone;
}
