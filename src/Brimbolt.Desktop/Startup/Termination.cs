using System.Runtime.InteropServices;

namespace Brimbolt.Desktop;

/// <summary>
/// SIGTERM and SIGINT end the game as closing its window does. A step that takes long, such as the building of a huge map
/// file, is not waited for: after a moment the program ends at once, and the save stays as its last commit left it.
/// </summary>
internal sealed class Termination : IDisposable
{
    /// <summary>What the log says when the game could not finish its step in time.</summary>
    public const string AtOnceLine = "The game ends at once, in the middle of a long step; the save is kept as the last whole step left it.";

    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    private readonly FileLog log;
    private readonly PosixSignalRegistration[] registrations;
    private SqliteStore? store;
    private volatile bool isAsked;

    public Termination(FileLog log)
    {
        this.log = log;
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Ask), PosixSignalRegistration.Create(PosixSignal.SIGINT, Ask)];
    }

    /// <summary>A signal has asked the game to end.</summary>
    public bool IsAsked => isAsked;

    /// <summary>The save that an ending at once leaves whole.</summary>
    public void Watch(SqliteStore opened) => Volatile.Write(ref store, opened);

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Ask(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (!isAsked)
        {
            isAsked = true;
            new Thread(EndLate) { IsBackground = true, Name = "Termination" }.Start();
        }
    }

    /// <summary>Only reached when the orderly end has not ended the program within the grace.</summary>
    private void EndLate()
    {
        Thread.Sleep(Grace);
        log.Write(LogLevel.Info, AtOnceLine);
        Volatile.Read(ref store)?.Abandon();
        log.Dispose();
        Environment.Exit(0);
    }
}
