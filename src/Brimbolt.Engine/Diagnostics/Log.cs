namespace Brimbolt.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the lines of a log go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception = null);
}

/// <summary>The current runtime's log. In tests and tools a logged error is a failure.</summary>
public static class Log
{
    private static ILogSink Sink => Runtime.Current.Options.Log;

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? exception = null) => Sink.Write(LogLevel.Error, message, exception);
}
