/*
 * Defines the autoplay command and turns its options into runs of an Autoplayer. ParseRange serves
 * both the validator and the action, so a range is judged and read by the same rules. Run then
 * plays the levels, followed by the endless run if one is asked for, prints each record and sums
 * them up in the exit code.
 */
using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>Plays levels and endless runs through the real screens, by timing taps.</summary>
public static class AutoplayVerb
{
    public static Command Command
    {
        get
        {
            var levels = new Option<string>("--levels") { Description = "The levels to play, as A-B or A." };
            var endless = new Option<int>("--endless") { Description = "Play an endless run for so many seconds." };
            var sloppy = new Option<int>("--sloppy") { Description = "Shift each tap at random by up to so many steps." };
            var seed = new Option<int>("--seed") { Description = "The seed of game and hand.", DefaultValueFactory = _ => 1 };
            var jsonMaps = new Option<bool>("--json-maps") { Description = "Build the pieces from their map files." };
            // Stops a malformed range here, because Run takes null to mean that no levels are
            // wanted.
            levels.Validators.Add(given =>
            {
                if (ParseRange(given.GetValueOrDefault<string>()) is null)
                {
                    given.AddError("--levels takes a level or a range, such as 1-12.");
                }
            });

            var command = new Command("autoplay", "Plays the game by timing taps.") { levels, endless, sloppy, seed, jsonMaps };
            command.SetAction(given => Run(
                ParseRange(given.GetValue(levels) ?? (given.GetValue(endless) > 0 ? null : "1-48")),
                given.GetValue(endless),
                new Hand(given.GetValue(sloppy), given.GetValue(seed)),
                given.GetValue(jsonMaps)));
            return command;
        }
    }

    /// <summary>
    /// With one number, ends[^1] is ends[0], so "7" gives (7, 7). "0", "5-3" and "1-2-3" give null.
    /// </summary>
    private static (int First, int Last)? ParseRange(string? text) =>
        text?.Split('-') is { Length: 1 or 2 } ends
        && Invariant.TryParse(ends[0], out int first) && Invariant.TryParse(ends[^1], out int last) && first >= 1 && first <= last
            ? (first, last)
            : null;

    private static int Run((int First, int Last)? levels, int endlessSeconds, Hand hand, bool jsonMaps)
    {
        var player = new Autoplayer(hand, jsonMaps);
        var runs = levels is var (first, last) ? player.PlayLevels(first, last) : [];
        var (cleared, played, troubled) = (0, 0, 0);
        // The sequence is lazy: each run is played when the loop asks for it, so its line appears
        // before the next begins. Repeat yields one item or none, which keeps PlayEndless from
        // being called without seconds.
        foreach (var run in runs.Concat(Enumerable.Repeat(endlessSeconds, endlessSeconds > 0 ? 1 : 0).Select(player.PlayEndless)))
        {
            Console.WriteLine(run);
            (cleared, played) = (cleared + (run.IsCleared ? 1 : 0), played + 1);
            troubled += run.MapProblems.Count > 0 ? 1 : 0;
        }

        Console.WriteLine($"{cleared} of {played} runs cleared"
            + (troubled == 0 ? "" : $"; the map files of {troubled} had problems"));
        // Map file problems fail the command even if all runs were cleared.
        return cleared == played && troubled == 0 ? 0 : 1;
    }
}
