using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>
/// Kills the real program at random moments of shopping, spinning, play, level finishes and start-up, always on the same
/// save. After each, the save must be sound, and every commit made before the kill whole: no price parted from its goods,
/// and no level from its stars.
/// </summary>
public sealed class CrashVerb
{
    /// <summary>Added while some errand has yet to be seen through.</summary>
    private const int SpareKills = 15;

    private readonly string folder = Directory.CreateTempSubdirectory("brimbolt-crash-").FullName;
    private readonly string? program;
    private readonly Random random;
    private readonly Errand[] round;
    private readonly int[] done;
    private int commits;

    private CrashVerb(int seed, string? program)
    {
        (random, this.program) = (new Random(seed), program);
        var start = CrashErrands.Start();
        round = CrashErrands.All(start);
        done = new int[round.Length];
        start.WriteTo(Save);
    }

    public static Command Command
    {
        get
        {
            var times = new Option<int>("--times") { Description = "How often to kill it.", Required = true };
            var seed = new Option<int>("--seed") { Description = "Decides the moments.", DefaultValueFactory = _ => 1 };
            var program = new Option<FileInfo>("--program")
            {
                Description = "A published build to kill. Without one, the build beside the tools runs under dotnet.",
            }.AcceptExistingOnly();
            var command = new Command("crash", "Kills the real program at random. Needs an X display and xdotool.")
            {
                times, seed, program,
            };
            command.SetAction(given =>
                new CrashVerb(given.GetValue(seed), given.GetValue(program)?.FullName)
                    .Run(given.GetValue(times)));
            return command;
        }
    }

    private string Save => Path.Combine(folder, "save.db");

    /// <summary>Without each, the clicks have gone astray or every kill came too soon.</summary>
    private bool HasShownAnything => round.Zip(done).All(pair => pair.First.Count == Errand.NoCount || pair.Second > 0);

    private int Run(int times)
    {
        var (problems, kill) = (0, 0);
        for (; kill < times || (!HasShownAnything && kill < times + SpareKills); kill++)
        {
            var at = kill % round.Length;
            var problem = KillWhile(round[at], at);
            Console.WriteLine($"{kill + 1}, {round[at].Name}: {problem ?? $"sound, and whole in each of {commits} commits"}");
            if (problem is not null)
            {
                problems++;
                Console.WriteLine($"The save and the log of this kill are kept in {Keep(kill + 1)}");
            }
        }

        problems += HasShownAnything ? 0 : 1;
        foreach (var (errand, count) in round.Zip(done).Where(pair => pair.First.Count != Errand.NoCount))
        {
            Console.WriteLine($"{errand.Name}: {count}");
        }

        if (problems == 0)
        {
            Directory.Delete(folder, recursive: true);
        }

        Console.WriteLine($"{kill} kills, {problems} problems");
        return problems == 0 ? 0 : 1;
    }

    private string? KillWhile(Errand errand, int at)
    {
        SetUp(errand.Setup);
        commits = 0;
        var mark = CommittedStates.MarkOf(Save);
        var before = ReadHoldings();
        if (RunAndKill(errand) is { } problem)
        {
            return problem;
        }

        if (before is null || ReadHoldings() is null)
        {
            return "the save is damaged";
        }

        foreach (var committed in CommittedStates.After(mark, Save, Path.Combine(folder, "commit.db")))
        {
            if (committed is null)
            {
                return "a commit can't be read";
            }

            var after = Holdings.In(committed);
            if (errand.Judge(before, after) is { } fault)
            {
                return fault;
            }

            done[at] += errand.Count(before, after);
            commits++;
            before = after;
        }

        return null;
    }

    private string? RunAndKill(Errand errand)
    {
        using var real = new RealProgram(folder, program);
        if (errand.Clicks.Length == 0)
        {
            Thread.Sleep(random.Next(errand.KillAfter.From, errand.KillAfter.To));
            return null;
        }

        if (!real.WaitUntilReady())
        {
            return "the program did not start";
        }

        real.Click(errand.Clicks);
        Thread.Sleep(random.Next(errand.KillAfter.From, errand.KillAfter.To));
        var log = real.Log;
        return real.HasExited || log.Contains("[ERR]") || log.Contains("[WRN]") ? $"the program met a fault:\n{log}" : null;
    }

    /// <summary>Changes the save only where it differs, so that most starts find the files as the last kill left them.</summary>
    private void SetUp(IReadOnlyDictionary<string, string?> setup)
    {
        if (OpenCopy(store => setup.All(pair => store.Get(pair.Key) == pair.Value)))
        {
            return;
        }

        using var store = new SqliteStore(Save, new MemoryLog());
        foreach (var (key, value) in setup)
        {
            if (value is null)
            {
                store.Remove(key);
            }
            else
            {
                store.Set(key, value);
            }
        }

        store.Commit();
    }

    /// <summary>Null for a damaged save.</summary>
    private Holdings? ReadHoldings() =>
        OpenCopy(store => store.TakeNews() == SaveNews.None ? Holdings.In(store) : null);

    /// <summary>From a copy, so that the real program finds its files just as it left them.</summary>
    private T OpenCopy<T>(Func<SqliteStore, T> read)
    {
        var copy = Path.Combine(folder, "copy.db");
        foreach (var suffix in ((string[])["", "-wal"]).Where(suffix => File.Exists(Save + suffix)))
        {
            File.Copy(Save + suffix, copy + suffix, overwrite: true);
        }

        using var store = new SqliteStore(copy, new MemoryLog());
        return read(store);
    }

    /// <summary>Copies the save, its companions and the log where the next kills leave them alone.</summary>
    private string Keep(int kill)
    {
        var kept = Directory.CreateDirectory(Path.Combine(folder, $"kill-{kill}")).FullName;
        foreach (var file in Directory.GetFiles(folder, "save.db*"))
        {
            File.Copy(file, Path.Combine(kept, Path.GetFileName(file)));
        }

        foreach (var log in Directory.Exists(Path.Combine(folder, "logs")) ? Directory.GetFiles(Path.Combine(folder, "logs")) : [])
        {
            File.Copy(log, Path.Combine(kept, Path.GetFileName(log)));
        }

        return kept;
    }
}
