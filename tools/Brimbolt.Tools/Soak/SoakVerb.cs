/*
 * Splits the game time asked for into seeds, plays each as a `SoakRun` on parallel workers, and
 * prints each result as its run ends. The totals follow once all runs are in, and decide the exit
 * code. Warnings are printed but don't affect it.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>Lets monkeys loose on the game, and reports each error and dead end with the seed that repeats it.</summary>
public static class SoakVerb
{
    /// <summary>Longer soaks are made of several seeds, which run side by side.</summary>
    private const int MinutesASeed = 20;

    public static Command Command
    {
        get
        {
            var minutes = new Option<int>("--minutes") { Description = "Game time, over all seeds.", Required = true };
            var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
            var folder = new Option<string>("--out") { Description = "A folder for a picture of each fault." };
            var command = new Command("soak", "Plays at random, looking for errors and dead ends.") { minutes, seed, folder };
            command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed), given.GetValue(folder)));
            return command;
        }
    }

    private static int Run(int minutes, int firstSeed, string? pictures)
    {
        // Rounds up, so 45 minutes make (45 + 19) / 20 = 3 seeds. `Math.Max` matters for negative
        // input, since `Enumerable.Range` throws on a negative count.
        var seeds = Enumerable.Range(0, Math.Max(0, minutes + MinutesASeed - 1) / MinutesASeed);
        // Without buffering, a worker takes one index at a time, so no long run waits behind
        // another while a worker is idle. The last seed plays what remains: 45 minutes give 20, 20
        // and 5.
        var runs = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Select(
                index => new SoakRun(firstSeed + index).Play(Math.Min(MinutesASeed, minutes - index * MinutesASeed), pictures))
            .Select(Report)
            .ToList();

        var (errors, deadEnds) = (runs.Count(run => run.Error is not null), runs.Count(run => run.DeadEnd is not null));
        Console.WriteLine($"Screens seen: {string.Join(", ", runs.SelectMany(run => run.ScreensSeen).Distinct().Order())}");
        Console.WriteLine($"{runs.Sum(run => run.MinutesPlayed):0} minutes played over {runs.Count} seeds");
        Console.WriteLine($"{errors} errors, {deadEnds} dead ends");
        // No runs, as with `--minutes 0`, counts as failure.
        return runs.Count > 0 && errors + deadEnds == 0 ? 0 : 1;
    }

    /// <summary>
    /// Called on the workers, so seeds report in order of finishing, and lines from separate writes
    /// can interleave.
    /// </summary>
    private static SoakRun Report(SoakRun run)
    {
        Console.WriteLine((run.Error ?? run.DeadEnd) is { } fault
            ? $"""
                seed {run.Seed} FAILED; repeat it with: soak --minutes {MinutesASeed} --seed {run.Seed}
                {fault}
                  {string.Join("\n  ", run.LastMoves)}
                """
            : $"seed {run.Seed}: fine for {run.MinutesPlayed:0} minutes");
        foreach (var warning in run.Warnings)
        {
            Console.WriteLine($"seed {run.Seed} warned: {warning}");
        }

        return run;
    }
}
