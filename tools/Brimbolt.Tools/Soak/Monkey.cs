namespace Brimbolt.Tools;

/// <summary>Does at random whatever a player, a window manager or a clock could do to the game.</summary>
public sealed class Monkey
{
    private const int MovesRemembered = 12;

    private static readonly string[] Phrases = ["fun", " ", "[ff0000]x[-]", "弹弹", "حصلت 120", "👩‍🚀", new('W', 150)];

    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(4), TimeSpan.FromHours(3), TimeSpan.FromHours(
            25), TimeSpan.FromDays(9)];

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly Queue<string> recent = new();
    private readonly Dictionary<string, int> taps = [];
    private readonly (int Weight, Action Move)[] moves;

    public Monkey(HeadlessGame game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        moves =
        [
            (400, () => TapControl(Controls())),
            (60, TapInHaste),
            (200, Shoot),
            (25, PlayWell),
            (80, () => Do("tap anywhere", () => game.TapAt(AnyPoint()))),
            (80, () => Do("drag", () => game.Drag(AnyPoint(), AnyPoint(), random.Next(2, 30)))),
            (20, () => Do("scroll", () => game.Host.Input.Scroll(AnyPoint(), random.Next(-9, 10)))),
            (20, HoldWhileTapping),
            (12, () => Do("back key", () => game.Press(Key.Back))),
            (10, () => Do("type", () => game.Type(Any(Phrases)))),
            (30, () => Do("wait", () => game.Run(random.Next(1, 9)))),
            (12, () => Do("pause", () => game.Pause(Any(Absences)))),
            (5, () => Do("clock jump", () => game.Clock.Advance(Any(Absences) * Any([-1, 1])))),
            (6, () => Do("draw a frame", () => Screenshot.Bitmap(width: 90).Dispose())),
            (3, () => Do("restart", () => game.Restart(Any(Absences)))),
        ];
    }

    /// <summary>The last few moves, oldest first.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>The screens that have been open after some move.</summary>
    public HashSet<string> ScreensSeen { get; } = [];

    public void Move()
    {
        var pick = random.Next(moves.Sum(each => each.Weight));
        moves.First(each => (pick -= each.Weight) < 0).Move();
        Linger();
    }

    /// <summary>
    /// Looks for a way to fire a shot, by touches alone: no quitting, no keys and no help from the clock. Says whether it
    /// found one in time.
    /// </summary>
    public bool FindWayToPlay(float seconds)
    {
        taps.Clear();
        for (var end = game.Steps + seconds * Runtime.StepsPerSecond; game.Steps < end; Linger())
        {
            if (QPlayerController.instance is { IsAlive: true, m_playerType: PlayerType.LOAD } role
                && Views.IsOpen(ViewNames.PLAY_VIEW))
            {
                Do("tap to fire", () => game.TapAt(Screen.Center));
                if (role.m_playerType == PlayerType.EMISSION)
                {
                    return true;
                }
            }

            TapControl(Controls().FindAll(control => control.Name != "YesButton"));
        }

        return false;
    }

    private List<Node> Controls() => Scene.FindAll<HitBox>()
        .Select(box => box.Node)
        .Where(node => node.Get<IPointerHandler>() is not null || node.Get<TextField>() is not null)
        .Where(game.CanTap)
        .ToList();

    /// <summary>Of two at random, the one tapped less often: so it gets into corners, and out of them.</summary>
    private void TapControl(List<Node> controls)
    {
        if (controls.Count > 0)
        {
            var control = new[] { Any(controls), Any(controls) }.MinBy(each => taps.GetValueOrDefault(each.Path))!;
            taps[control.Path] = taps.GetValueOrDefault(control.Path) + 1;
            Do($"tap {control.Path}", () => game.Tap(control));
        }
    }

    /// <summary>Several taps before the screen has had time to answer the first.</summary>
    private void TapInHaste()
    {
        for (var left = random.Next(2, 5); left > 0 && !game.Runtime.QuitRequested; left--)
        {
            TapControl(Controls());
        }
    }

    /// <summary>Random taps seldom reach a finish line, and what lies beyond it would stay untried.</summary>
    private void PlayWell()
    {
        if (Views.IsOpen(ViewNames.PLAY_VIEW))
        {
            Do("play well", () => new Pilot(game, new Hand()).Play(random.Next(3, 60)));
        }
    }

    private void Shoot() => Do("space", game.Shoot);

    private void HoldWhileTapping() => Do("hold an arrow key", () =>
    {
        const int Finger = 1;
        game.Host.Input.TouchDown(Finger, AnyPoint(), ignoresWidgets: true);
        game.Step(random.Next(1, 60));
        TapControl(Controls());
        game.Host.Input.TouchUp(Finger, AnyPoint());
    });

    private void Linger()
    {
        if (game.Runtime.QuitRequested)
        {
            Do("start again after quitting", () => game.Restart(Any(Absences)));
        }

        game.Step(random.Next(3) == 0 ? random.Next(1, 6) : random.Next(10, 70));
        ScreensSeen.UnionWith(game.OpenScreens);
    }

    private void Do(string what, Action move)
    {
        recent.Enqueue($"step {game.Steps}: {what}");
        if (recent.Count > MovesRemembered)
        {
            recent.Dequeue();
        }

        move();
    }

    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));
}
