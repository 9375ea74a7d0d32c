using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;

namespace Brimbolt.Tools;

/// <summary>The game, the bare window and these tools as published programs.</summary>
internal static class Programs
{
    // The game and the bare window are built as players get the game, which is not always as the tools are.
    private static readonly (string Project, string Folder)[] Builds =
        [("tools/Brimbolt.Tools", ""), ("src/Brimbolt.Desktop", "game"), ("tools/Brimbolt.Bare", "bare")];

    public static string Game => Path.Combine(AppContext.BaseDirectory, "game", "brimbolt");

    public static string Bare => Path.Combine(AppContext.BaseDirectory, "bare", "Brimbolt.Bare");

    /// <summary>Whether this process runs from a published build, which brings its own runtime.</summary>
    public static bool ArePublished => File.Exists(Path.Combine(AppContext.BaseDirectory, "System.Private.CoreLib.dll"));

    /// <summary>Real OpenGL, also where there is no display.</summary>
    public static string VideoDriver => Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")
        ?? (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null ? "offscreen" : "");

    /// <summary>A window of the reference size, whose frames nothing paces.</summary>
    public static GameWindow OpenWindow()
    {
        // Said for each window, since closing one forgets it.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, VideoDriver);
        return new(new(Screen.Width, Screen.Height), fullScreen: false) { WaitsForDisplay = false };
    }

    /// <summary>Starts a program with a sound device that nobody hears, so that the game makes its sounds.</summary>
    public static Child Start(string program, params IEnumerable<string> arguments) => new(Process.Start(
        new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = VideoDriver, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!);

    /// <summary>Publishes the three programs, and runs the published tools with this process's arguments.</summary>
    public static int RunPublished()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Directory.Build.props")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The bench must be run from within the repository.");
        }

        Console.WriteLine("== publishing");
        var (platform, output) = (RuntimeInformation.RuntimeIdentifier, Path.Combine(root.FullName, "out"));
        var bench = $"{output}/bench";
        foreach (var (project, folder) in Builds)
        {
            var status = Run(
                "dotnet", "publish", $"{root}/{project}", "-v", "q", "-nologo", "-r", platform, "-p:Ship=true",
                "--artifacts-path", $"{output}/build/{platform}", "-o", Path.Combine(bench, folder));
            if (status != 0)
            {
                return status;
            }
        }

        GameSetup.Bake(bench);
        GameSetup.Bake(Path.Combine(bench, "game"));
        return Run($"{bench}/Brimbolt.Tools", Environment.GetCommandLineArgs()[1..]);
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>A running program, which is ended with this.</summary>
    public sealed class Child(Process process) : IDisposable
    {
        public bool HasEnded => process.HasExited;

        public double Megabytes
        {
            get
            {
                process.Refresh();
                return process.WorkingSet64 / 1048576.0;
            }
        }

        public string ReadLine() =>
            process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"{process.StartInfo.FileName} ended early.");

        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
