namespace Brimbolt.Engine;

/// <summary>A log that keeps its lines, for tests and tools to look at.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception = null)
    {
        var lines = level switch
        {
            LogLevel.Info => Infos,
            LogLevel.Warning => Warnings,
            _ => Errors,
        };
        lines.Add(exception is null ? message : $"{message}: {exception}");
    }

    /// <summary>Hands over the errors so far and forgets them: for a caller that expects some.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    public void ThrowIfErrors()
    {
        if (Errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged an error.\n{string.Join('\n', TakeErrors().Take(3))}");
        }
    }
}
