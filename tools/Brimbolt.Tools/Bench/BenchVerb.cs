/*
 * Runs the benches in the order of one table, or just the one that --only names, and passes a
 * single ledger through them. Each bench hands its figures to that ledger, which prints them
 * beside their budgets and counts the excesses. The count decides the exit code, so a script can
 * tell a slow build from a good one. The sample statistics at the end boil repeated timings down
 * to one figure.
 */
using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>Measures speed and memory beside a bare window and a bare scene, and holds each figure against its budget.</summary>
public static class BenchVerb
{
    private static readonly (string Name, Action<Ledger, string?> Measure)[] Benches =
    [
        ("launch", (ledger, _) => LaunchBench.Measure(ledger)),
        ("play", (ledger, _) => PlayBench.Measure(ledger)),
        ("screens", ScreenBench.Measure),
        ("memory", (ledger, _) => MemoryBench.Measure(ledger)),
        ("pieces", (ledger, _) => PieceBench.Measure(ledger)),
    ];

    public static Command Command
    {
        get
        {
            var only = new Option<string>("--only") { Description = "Only these measurements." };
            only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
            var series = new Option<string>("--series") { Description = "Of the screens, only these gallery series, between commas." };
            var command = new Command("bench", "Measures speed and memory against a bare window and scene.") { only, series };
            // MemoryBench starts this program again with these subcommands, to measure a process
            // of its own, so they must stay registered although they are hidden.
            command.Subcommands.Add(MemoryBench.Subject);
            command.Subcommands.Add(MemoryBench.Reference);
            command.SetAction(given => !Programs.ArePublished ? Programs.RunPublished()
                : Run(given.GetValue(only), given.GetValue(series)));
            return command;
        }
    }

    private static int Run(string? only, string? series)
    {
        var ledger = new Ledger();
        foreach (var (name, measure) in Benches.Where(bench => only is null || bench.Name == only))
        {
            Console.WriteLine($"== {name}");
            measure(ledger, series);
        }

        Console.WriteLine($"{ledger.Over} over budget");
        return ledger.Over == 0 ? 0 : 1;
    }
}

/// <summary>Prints figures with their budgets, and counts those that are over.</summary>
internal sealed class Ledger
{
    public int Over { get; private set; }

    /// <summary>
    /// A figure equal to its budget passes. NaN compares false and so counts as over, which is what
    /// a ratio of zero to zero comes to.
    /// </summary>
    public void Hold(string what, double figure, double budget, string unit, string detail = "")
    {
        var isWithin = figure <= budget;
        Over += isWithin ? 0 : 1;
        Console.WriteLine($"{(isWithin ? "ok  " : "OVER")} {what,-44} {figure,7:0.###} of {budget,5:0.###} {unit,-6} {detail}");
    }

    public void HoldRatio(string what, double figure, double reference, double budget, string unit, string detail = "") =>
        Hold(what, figure / reference, budget, "x", $"{figure:0.##} against {reference:0.##} {unit}{detail}");
}

internal static class Samples
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The least sample that so many percent of all do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Nearest rank, with no averaging: of 7 samples the 50th percentile is index ceil(3.5) - 1
        // = 3, the fourth, and of 4 it is the second. An empty list or a percent of 0 gives index
        // -1 and throws.
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }
}
