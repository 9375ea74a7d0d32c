using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>
/// Kills the real program at random moments of shopping, play and start-up, always on the same save. After each, the save
/// must be sound, and no price may be parted from its goods.
/// </summary>
public sealed class CrashVerb
{
    /// <summary>A bundle of one role's pieces, paid in stars, that needs no scrolling.</summary>
    private const string Goods = "Gift_2/Buy";

    /// <summary>Added while no kill has yet come after a purchase, or none after a star.</summary>
    private const int SpareKills = 15;

    private readonly string folder = Directory.CreateTempSubdirectory("brimbolt-crash-").FullName;
    private readonly Random random;
    private readonly Vector2 endlessButton;
    private readonly Vector2 storeTab;
    private readonly Vector2 buyButton;
    private readonly Purse onePurchase;
    private int purchases;
    private int runs;

    /// <summary>Rehearses without a window, to learn where to click and what a purchase does.</summary>
    private CrashVerb(int seed)
    {
        random = new Random(seed);
        var save = SoakRun.MidGame().WithStars(500_000_000);
        save.WriteTo(Save);

        using var game = HeadlessGame.Start(save);
        endlessButton = game.PointOf("Btn_InfiniteStart");
        game.TapAt(storeTab = game.PointOf("btn_Store"));
        game.Run(1);
        var before = Purse.In(save);
        game.TapAt(buyButton = game.PointOf(Goods));
        onePurchase = Purse.In(save).Less(before);
    }

    private enum Activity
    {
        Shopping,
        Playing,
        Starting,
    }

    public static Command Command
    {
        get
        {
            var times = new Option<int>("--times") { Description = "How often to kill it.", Required = true };
            var seed = new Option<int>("--seed") { Description = "Decides the moments.", DefaultValueFactory = _ => 1 };
            var command =
                new Command("crash", "Kills the real program at random. Needs an X display and xdotool.") { times, seed };
            command.SetAction(given => new CrashVerb(given.GetValue(seed)).Run(given.GetValue(times)));
            return command;
        }
    }

    private string Save => Path.Combine(folder, "save.db");

    /// <summary>Without both, the clicks have gone astray or every kill came too soon.</summary>
    private bool HasShownAnything => purchases > 0 && runs > 0;

    private int Run(int times)
    {
        Activity[] round = [Activity.Shopping, Activity.Playing, Activity.Starting, Activity.Shopping, Activity.Playing];
        var (problems, kill) = (0, 0);
        for (; kill < times || (!HasShownAnything && kill < times + SpareKills); kill++)
        {
            var activity = round[kill % round.Length];
            var problem = KillWhile(activity);
            problems += problem is null ? 0 : 1;
            Console.WriteLine($"{kill + 1}, {activity}: {problem ?? "sound"}");
        }

        Directory.Delete(folder, recursive: true);

        problems += HasShownAnything ? 0 : 1;
        Console.WriteLine($"{purchases} purchases made, {runs} runs that earned stars");
        Console.WriteLine($"{kill} kills, {problems} problems");
        return problems == 0 ? 0 : 1;
    }

    private string? KillWhile(Activity activity)
    {
        var before = ReadPurse();
        if (RunAndKill(activity) is { } problem)
        {
            return problem;
        }

        if (before is null || ReadPurse()?.Less(before) is not { } change)
        {
            return "the save is damaged";
        }

        var bought = activity == Activity.Shopping ? change.Pieces / onePurchase.Pieces : 0;
        purchases += bought;
        runs += activity == Activity.Playing && change.Stars > 0 ? 1 : 0;
        return activity == Activity.Playing || (bought >= 0 && change == onePurchase.Times(bought))
            ? null
            : $"{change} is no whole number of purchases";
    }

    private string? RunAndKill(Activity activity)
    {
        using var program = new RealProgram(folder);
        if (activity == Activity.Starting)
        {
            Thread.Sleep(random.Next(1200));
            return null;
        }

        if (!program.WaitUntilReady())
        {
            return "the program did not start";
        }

        var shops = activity == Activity.Shopping;
        program.Click(shops ? storeTab : endlessButton, shops ? buyButton : Screen.Center);
        Thread.Sleep(random.Next(2200, 6000));
        var log = program.Log;
        return program.HasExited || log.Contains("[ERR]") || log.Contains("[WRN]") ? $"the program met a fault:\n{log}" : null;
    }

    /// <summary>From a copy, so that the real program finds its files just as it left them. Null for a damaged save.</summary>
    private Purse? ReadPurse()
    {
        var copy = Path.Combine(folder, "copy.db");
        foreach (var suffix in ((string[])["", "-wal"]).Where(suffix => File.Exists(Save + suffix)))
        {
            File.Copy(Save + suffix, copy + suffix, overwrite: true);
        }

        using var store = new SqliteStore(copy, new MemoryLog());
        return store.TakeNews() == SaveNews.None ? Purse.In(store) : null;
    }

    private sealed record Purse(int Stars, int Pieces)
    {
        public static Purse In(IStore save) => new(
            Number(save.Get("StarCount")),
            RoleLook.All.Sum(role => Number(save.Get($"{CommonDefine.Prefs_RoleAttr_Piece}_{role.Id}"))));

        public Purse Less(Purse other) => new(Stars - other.Stars, Pieces - other.Pieces);

        public Purse Times(int count) => new(Stars * count, Pieces * count);

        private static int Number(string? stored) => Invariant.ParseInt(stored ?? "0");
    }
}
