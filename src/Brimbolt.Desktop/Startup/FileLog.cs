using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Brimbolt.Desktop;

/// <summary>
/// The log on disk: a file a day, bounded in size and number. Lines are written in the background, in order, so that no
/// frame waits for the disk. A write that fails is dropped.
/// </summary>
internal sealed class FileLog(string folder) : ILogSink, IDisposable
{
    private const int MostBytes = 4 << 20;
    private const int MostFiles = 7;

    private readonly Lock queueing = new();
    private Task<Logger> written = Task.Run(() => new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "brimbolt-.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: MostBytes,
            rollingInterval: RollingInterval.Day,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: MostFiles)
        .CreateLogger());

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var severity = level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        lock (queueing)
        {
            written = written.ContinueWith(before =>
            {
                before.Result.Write(severity, exception, "{Line:l}", message);
                return before.Result;
            });
        }
    }

    /// <summary>Waits for the last line.</summary>
    public void Dispose() => written.Result.Dispose();
}
