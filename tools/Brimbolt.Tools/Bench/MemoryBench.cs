using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>The resident memory of a process that does nothing but play in a window, for an hour of game time.</summary>
internal static class MemoryBench
{
    private const int EarlyMinutes = 5;
    private const int LateMinutes = 60;
    private const int StepsBetweenFrames = 20;

    /// <summary>What the memory of a process wanders by, with nothing held on to.</summary>
    private const double Flat = 1.05;

    /// <summary>The process that is measured. It writes a line each minute.</summary>
    public static Command Subject
    {
        get
        {
            var command = new Command("subject") { Hidden = true };
            command.SetAction(_ => Play());
            return command;
        }
    }

    public static void Measure(Ledger ledger)
    {
        double reference;
        using (var bare = Programs.Start(Programs.Bare, "scene"))
        {
            bare.ReadLine();
            reference = bare.Megabytes;
        }

        using var game = Programs.Start(Environment.ProcessPath!, "bench", "subject");
        var minutes = Enumerable.Range(0, LateMinutes).Select(_ =>
        {
            game.ReadLine();
            return game.Megabytes;
        }).ToList();
        ledger.HoldRatio("resident memory, at its highest", minutes.Max(), reference, 1.75, "MB");
        ledger.HoldRatio("after an hour, against five minutes", minutes[^1], minutes[EarlyMinutes - 1], Flat, "MB");
    }

    private static void Play()
    {
        using var window = new GameWindow(new(Screen.Width, Screen.Height), fullScreen: false) { WaitsForDisplay = false };
        Task.WaitAll(window.WarmUp(), GameSetup.Sounds.PrepareAll());
        using var game = PlayBench.StartEndless();
        game.Stepper = host =>
        {
            host.Step();
            if (Time.Frame % StepsBetweenFrames == 0)
            {
                window.Show(host, blend: 1);
                window.Finish();
            }
        };
        var pilot = new Pilot(game, new Hand());
        for (var minute = 1; minute <= LateMinutes; minute++)
        {
            pilot.Play(60);
            game.Log.Infos.Clear();
            Console.WriteLine(Pilot.IsOver ? throw new InvalidOperationException($"The pilot died at {pilot.Place}.") : minute);
        }

        Console.In.ReadToEnd();
    }
}
