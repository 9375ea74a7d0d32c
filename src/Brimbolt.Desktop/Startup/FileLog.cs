using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brimbolt.Desktop;

/// <summary>The log on disk: a file a day, bounded in size and number. A write that fails is dropped.</summary>
internal sealed class FileLog(string folder) : ILogSink, IDisposable
{
    private const int MostBytes = 4 << 20;
    private const int MostFiles = 7;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "brimbolt-.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MostBytes,
            rollingInterval: RollingInterval.Day,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: MostFiles)
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception = null) => logger.Write(
        level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        },
        exception,
        "{Line:l}",
        message);

    public void Dispose() => logger.Dispose();
}
