namespace Brimbolt.Tests;

/// <summary>
/// A run through pieces written for one test, started and continued without the screens. A level is the start piece, four
/// of the body piece and the finish; an endless run repeats the body. The first launcher stands at (0, -1.11).
/// </summary>
public sealed class Course : IDisposable
{
    /// <summary>Three straight shots a piece.</summary>
    public const string Ladder = "fixed 0 -5; fixed 0 0; fixed 0 5";

    /// <summary>The first launcher, aiming up.</summary>
    public const string Up = "fixed 0 -1.11; ";

    private Course(string start, string body, Saves? save, int seed, bool jsonMaps)
    {
        (int Id, string Text)[] texts = [(1, start), (2, body), (6000, Up + "fixed 0 5"), (6001, "fixed 0 -5; finish 0 0")];
        var pieces = Tracks.Pieces(texts.Select(piece => (piece.Id, piece.Text.Replace("; ", "\n"))));
        var options = new HeadlessOptions { Seed = seed, Overrides = [pieces, .. Tables()] };
        Game = HeadlessGame.Start(
            save ?? Saves.ClearedUpTo(1),
            options with { Settings = options.Settings with { Switches = new() { jsonMapTest = jsonMaps } } });
    }

    public HeadlessGame Game { get; }

    public QPlayerController Role => QPlayerController.instance!;

    public PlayerType State => Role.m_playerType;

    public Vector2 Place => Role.Node.Position.XY;

    public bool IsOver => Run.Controller.IsAttemptOver;

    /// <summary>Pieces are given on one line, with "; " between their elements.</summary>
    public static Course Level(string start, string body = Ladder, Saves? save = null, bool jsonMaps = false) =>
        new Course(start, body, save, seed: 1, jsonMaps).Load(MatchType.Level);

    public static Course Endless(string start, string body = Ladder, Saves? save = null, int seed = 1) =>
        new Course(start, body, save, seed, jsonMaps: false).Load(MatchType.Infinite);

    /// <summary>Loads a fresh run, and starts it.</summary>
    public Course Load(MatchType mode)
    {
        Data.Game.isRespawn = false;
        Run.Controller.m_mathchType = mode;
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.LOAD);
        Views.Close(ViewNames.GAME_START_VIEW);
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        Game.Step(2);
        return this;
    }

    /// <summary>Continues after a death, as the continue screen does.</summary>
    public void Continue()
    {
        Assert.True(IsOver);
        Run.Controller.RespawnDestroyController();
        Game.Step(5);
        Run.Controller.DoRespawn();
        if (!Game.RunUntil(() => Role.IsAlive, 3))
        {
            Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        }

        Game.Step();
    }

    public void Use(BuffType buff) => Events.Send(EventNameList.e_BuffRegister, buff);

    public bool Has(BuffType buff) => QBuffController.instance!.HaveBuff(buff);

    /// <summary>Taps, and waits until the role sits again or the attempt is over.</summary>
    public void Shoot(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Game.Shoot();
            Assert.NotEqual(PlayerType.LOAD, State);
            Settle();
        }
    }

    public void Settle() => Game.WaitFor(() => IsOver || (Role.IsInCannon() && Role.IsCanEmission()), 15);

    public void AssertSeatedAt(float x, float y)
    {
        Assert.False(IsOver);
        Assert.True(Role.IsInCannon());
        Assert.Equal(x, Role.GetMyPosition().X, 0.01f);
        Assert.Equal(y, Role.GetMyPosition().Y, 0.01f);
    }

    public void Dispose() => Game.Dispose();

    private static IResourceSource[] Tables() =>
    [
        TableFixture.Levels("2,2,2,2"),
        TableFixture.Of<Q_Cannon_wave>("1,1,1,1,1,1", "2,2,2,2,2,1"),
        TableFixture.Of<Q_Cannon_wave2>("1,1,1,1,1,1", "2,2,2,2,2,1"),
        TableFixture.Of<Q_Cannon_config>("1,4,2,,3,45"),
    ];
}
