/*
 * Times whole processes from their start to a sign of readiness, and holds the game's median
 * against that of a bare program. The bare program is ready when it writes a line, the game when
 * its log holds the ready line. The game is launched in two states, with an empty save and with
 * levels cleared, each time in a fresh data folder.
 */
using System.Diagnostics;

namespace Brimbolt.Tools;

/// <summary>From the launch of the published game to its first playable frame.</summary>
internal static class LaunchBench
{
    private const int Rounds = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Measure(Ledger ledger)
    {
        var (game, bare) = (Programs.Game, Programs.Bare);
        // Each round launches all three in turn, so that a busy spell of the computer weighs on
        // the reference as well as on the game.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (
                Bare: BareLaunch(bare),
                New: GameLaunch(game, Saves.Empty),
                Old: GameLaunch(game, Saves.ClearedUpTo(13))))
            .ToList();
        var reference = rounds.Select(round => round.Bare).Median();
        ledger.HoldRatio("first launch, to level 1", rounds.Select(round => round.New).Median(), reference, 2, "ms");
        ledger.HoldRatio("later launch, to the home screen", rounds.Select(round => round.Old).Median(), reference, 2, "ms");
    }

    private static double BareLaunch(string program)
    {
        var clock = Stopwatch.StartNew();
        using var bare = Programs.Start(program);
        bare.ReadLine();
        return clock.Elapsed.TotalMilliseconds;
    }

    private static double GameLaunch(string program, Saves save)
    {
        var data = Directory.CreateTempSubdirectory("brimbolt-");
        try
        {
            var folder = DataFolder.Open(data.FullName);
            save.WriteTo(folder.Save);
            // The clock starts only after the folder and the save are written, so preparing them
            // costs the game nothing.
            var clock = Stopwatch.StartNew();
            using var game = Programs.Start(program, "--data", data.FullName, "--size", $"{Screen.Width}x{Screen.Height}");
            // Polled every 4 ms, so a figure can be late by about one sleep and one reading of the
            // logs. A game that ends early or takes over a minute throws instead of yielding a
            // figure.
            while (!IsPlayable(folder))
            {
                if (game.HasEnded || clock.Elapsed > Patience)
                {
                    throw new TimeoutException("The game did not start.");
                }

                Thread.Sleep(4);
            }

            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its data folder
            // is deleted.
            data.Delete(recursive: true);
        }
    }

    private static bool IsPlayable(DataFolder folder) =>
        Directory.Exists(folder.Logs) && Directory.GetFiles(folder.Logs).Any(file =>
        {
            // The game may still be writing this log, so the file has to be opened with write
            // sharing.
            using var log = new StreamReader(File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd().Contains(GameLoop.ReadyLine, StringComparison.Ordinal);
        });
}
