namespace Brimbolt.Tools;

/// <summary>One seed of the soak. The seed decides the save and every move, so it repeats whatever it finds.</summary>
public sealed class SoakRun(int seed)
{
    private const int StepsBetweenSearches = 90 * Runtime.StepsPerSecond;
    private const float SearchSeconds = 600;

    public int Seed => seed;

    private readonly HashSet<string> warnings = [];

    /// <summary>What the game logged as an error or threw. A run ends at its first fault, after which nothing can be trusted.</summary>
    public string? Error { get; private set; }

    /// <summary>What the game warned of, each once. A warning is shown, but it is no fault.</summary>
    public IReadOnlyCollection<string> Warnings => warnings;

    public string? DeadEnd { get; private set; }

    /// <summary>The moves that led to the fault.</summary>
    public IReadOnlyList<string> LastMoves { get; private set; } = [];

    public IReadOnlySet<string> ScreensSeen { get; private set; } = new HashSet<string>();

    public float MinutesPlayed { get; private set; }

    public static Saves MidGame() => Saves.ClearedUpTo(12).WithGamesPlayed(30).WithTabsUnlocked()
        .WithStars(6000).WithDiamonds(120).WithKeys(9).WithRole(2).WithPieces(3, 14).WithPieces(2, 40).WithBestScore(140);

    public static Saves Finished() => RoleLook.All.Aggregate(
        Saves.ClearedUpTo(48).WithGamesPlayed(400).WithTabsUnlocked().WithTheme(ThemeType.Point1)
            .WithStars(900_000).WithDiamonds(9000).WithKeys(30).WithBestScore(2400),
        (save, role) => save.WithRole(role.Id).WithPieces(role.Id, 900));

    /// <param name="pictures">A folder for a picture of the fault, if there is one.</param>
    public SoakRun Play(float minutes, string? pictures = null)
    {
        var save = (seed % 6) switch
        {
            0 => Finished(),
            1 => Saves.Empty,
            2 => MidGame(),
            _ => Anywhere(new Random(seed)),
        };
        using var game = HeadlessGame.Launch(save, new() { Seed = seed });
        var monkey = new Monkey(game, seed);
        try
        {
            Play(game.Load(), monkey, minutes);
        }
        catch (Exception failure)
        {
            Error = failure.ToString();
        }

        (LastMoves, ScreensSeen, MinutesPlayed) =
            ([.. monkey.Recent], monkey.ScreensSeen, game.Steps / 60f / Runtime.StepsPerSecond);
        if ((Error ?? DeadEnd) is not null && pictures is not null)
        {
            game.SavePicture(Path.Combine(Directory.CreateDirectory(pictures).FullName, $"seed-{seed}.png"));
        }

        return this;
    }

    /// <summary>Some way through the game, rich or poor, in any language.</summary>
    private static Saves Anywhere(Random random)
    {
        var level = random.Next(1, random.Next(2) == 0 ? 13 : 48);
        return Saves.ClearedUpTo(level).WithGamesPlayed(level + random.Next(10))
            .WithStars(UpTo(20_000)).WithDiamonds(UpTo(300)).WithKeys(UpTo(30)).WithPieces(random.Next(1, 9), UpTo(200))
            .WithLanguage(random.GetItems(Enum.GetValues<LanguageType>(), 1)[0]);

        int UpTo(int most) => random.Next(3) == 0 ? 0 : random.Next(most);
    }

    private void Play(HeadlessGame game, Monkey monkey, float minutes)
    {
        var nextSearch = StepsBetweenSearches;
        while (game.Steps < minutes * 60 * Runtime.StepsPerSecond && (Error ?? DeadEnd) is null)
        {
            monkey.Move();
            if (game.Steps >= nextSearch)
            {
                DeadEnd = monkey.FindWayToPlay(SearchSeconds)
                    ? null : $"No way to play from {string.Join(", ", game.OpenScreens)}";
                nextSearch = game.Steps + StepsBetweenSearches;
            }

            warnings.UnionWith(game.Log.Warnings);
            game.Log.Warnings.Clear();
            game.Log.Infos.Clear();
            game.Device.Pictures.Clear();
        }
    }
}
