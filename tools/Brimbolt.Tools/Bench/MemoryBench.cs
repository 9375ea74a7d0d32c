using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>The resident memory of a process that does nothing but play in a window, for an hour of game time.</summary>
internal static class MemoryBench
{
    private const int EarlyMinutes = 5;
    private const int LateMinutes = 60;
    private const int StepsBetweenFrames = 20;
    private const int StepsPerMinute = 60 * Runtime.StepsPerSecond;

    /// <summary>What the memory of a process wanders by, with nothing held on to.</summary>
    private const double Flat = 1.05;

    /// <summary>The process that is measured. It writes a line each minute.</summary>
    public static Command Subject
    {
        get
        {
            var recording = new Argument<string>("recording");
            var command = new Command("subject") { Hidden = true, Arguments = { recording } };
            command.SetAction(given => Play(Recording.Load(given.GetRequiredValue(recording))));
            return command;
        }
    }

    /// <summary>The bare scene in a process of these tools, as the game is measured in one.</summary>
    public static Command Reference
    {
        get
        {
            var command = new Command("bare") { Hidden = true };
            command.SetAction(_ => Brimbolt.Bare.Program.Main(["scene"]));
            return command;
        }
    }

    public static void Measure(Ledger ledger)
    {
        double reference;
        using (var bare = Programs.Start(Environment.ProcessPath!, "bench", "bare"))
        {
            bare.ReadLine();
            reference = bare.Megabytes;
        }

        var recording = Path.Combine(AppContext.BaseDirectory, "hour.recording");
        Recording.Of(PlayBench.StartEndless(), LateMinutes * 60).Save(recording);
        using var game = Programs.Start(Environment.ProcessPath!, "bench", "subject", recording);
        var minutes = Enumerable.Range(0, LateMinutes).Select(_ =>
        {
            game.ReadLine();
            return game.Megabytes;
        }).ToList();
        ledger.HoldRatio("resident memory, at its highest", minutes.Max(), reference, 1.75, "MB");
        ledger.HoldRatio("after an hour, against five minutes", minutes[^1], minutes[EarlyMinutes - 1], Flat, "MB");
    }

    private static void Play(Recording recording)
    {
        using var window = Programs.OpenWindow();
        Task.WaitAll(window.WarmUp(), GameSetup.Sounds.PrepareAll());
        using var game = PlayBench.StartEndless();
        using var speaker = new Speaker(game.Runtime.Get<Mixer>(), game.Runtime.Options.Log);
        GameLoop.ShortenCollections();
        var steps = 0;
        game.Stepper = host =>
        {
            host.Step();
            if (++steps % StepsBetweenFrames == 0)
            {
                window.Show(host, blend: 1);
                window.Finish();
            }

            if (steps % StepsPerMinute == 0)
            {
                game.Log.Infos.Clear();
                Console.WriteLine(Pilot.IsOver ? throw new InvalidOperationException("The run was lost.") : steps);
            }
        };
        recording.Replay(game);
        Console.In.ReadToEnd();
    }
}
