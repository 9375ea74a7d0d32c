using System.Diagnostics;

namespace Brimbolt.Tools;

/// <summary>The game as a process of its own on the current X display, clicked through xdotool.</summary>
internal sealed class RealProgram : IDisposable
{
    /// <summary>The window's size against the screen's.</summary>
    private const float Scale = 0.5f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string logs;
    private readonly Process game;
    private Process? hand;

    /// <param name="program">A published build; without one, the build beside the tools, under dotnet.</param>
    public RealProgram(string dataFolder, string? program = null)
    {
        logs = Path.Combine(dataFolder, "logs");
        if (Directory.Exists(logs))
        {
            Directory.Delete(logs, recursive: true);
        }

        string[] arguments = ["--data", dataFolder, "--size", $"{Screen.Width * Scale}x{Screen.Height * Scale}"];
        var start = program is null
            ? new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "brimbolt.dll"), .. arguments])
            : new ProcessStartInfo(program, arguments) { WorkingDirectory = Path.GetTempPath() };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        game = Process.Start(start)!;
    }

    public bool HasExited => game.HasExited;

    public string Log => Directory.Exists(logs) ? string.Concat(Directory.GetFiles(logs).Select(File.ReadAllText)) : "";

    public bool WaitUntilReady()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !HasExited; Thread.Sleep(20))
        {
            if (Log.Contains("Ready to play"))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Makes each click in turn, and then the last one again and again. It does not wait for that.</summary>
    public void Click(IReadOnlyList<Click> clicks)
    {
        // A click after a search in the same command would be a synthetic event, which the game ignores.
        var window = FindWindow();

        // The last hand may have been killed with the button down. The pauses let a page slide in, even on a busy machine.
        var turns = clicks.SkipLast(1).Select(click => FormattableString.Invariant($"{MoveTo(click.Point)} click 1 sleep {click.Pause}"));
        hand = Process.Start(
            "xdotool", $"mouseup 1 {string.Join(' ', turns)} {MoveTo(clicks[^1].Point)} click --repeat 200 --delay 50 1");

        string MoveTo(Vector2 point) =>
            $"mousemove --window {window} {(int)(point.X * Scale)} {(int)((Screen.Height - point.Y) * Scale)}";
    }

    /// <summary>Kills the game, which gets no chance to tidy up.</summary>
    public void Dispose()
    {
        foreach (var process in new[] { game, hand }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>A search fails when any window closes under it, so it is repeated.</summary>
    private static string FindWindow()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(100))
        {
            using var search = Process.Start(
                new ProcessStartInfo("xdotool", "search --onlyvisible --name ^Brimbolt$") { RedirectStandardOutput = true })!;
            if (search.StandardOutput.ReadLine() is { } window)
            {
                return window;
            }
        }

        throw new TimeoutException("The game shows no window.");
    }
}
