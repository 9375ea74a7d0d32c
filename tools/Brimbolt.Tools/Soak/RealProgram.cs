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

    public RealProgram(string dataFolder)
    {
        logs = Path.Combine(dataFolder, "logs");
        if (Directory.Exists(logs))
        {
            Directory.Delete(logs, recursive: true);
        }

        var program = Path.Combine(AppContext.BaseDirectory, "brimbolt.dll");
        string[] arguments = [program, "--data", dataFolder, "--size", $"{Screen.Width * Scale}x{Screen.Height * Scale}"];
        game = Process.Start(new ProcessStartInfo("dotnet", arguments) { Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" } })!;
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

    /// <summary>Clicks one point, and then another again and again. It does not wait for that.</summary>
    public void Click(Vector2 first, Vector2 thereafter)
    {
        // A click after a search in the same command would be a synthetic event, which the game ignores.
        var window = FindWindow();

        // The last hand may have been killed with the button down. The pause lets a page slide in, even on a busy machine.
        hand = Process.Start(
            "xdotool", $"mouseup 1 {MoveTo(first)} click 1 sleep 2 {MoveTo(thereafter)} click --repeat 200 --delay 50 1");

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
