/*
 * Checks what follows a death: whether a continue is offered, where it puts the player and what it
 * keeps. Begin starts a run in a clean state and SeatAt puts the player in the launcher at an
 * exact height; a test then either lets the death play out with ShowRespawn or goes straight
 * through it with DieAndContinue. One game serves a whole test, so anything carried from one life
 * or attempt to the next shows up.
 */
using static Brimbolt.Tests.WorldFixture;

namespace Brimbolt.Tests;

public sealed class ContinueTests : IDisposable
{
    /// <summary>
    /// The height of a launcher in the start piece, whose foot is at 0.
    /// </summary>
    private const float SecondLauncher = 2;

    /// <summary>
    /// Long enough for a death to play out, since the tests read right after it which view has
    /// opened.
    /// </summary>
    private const float DeathSeconds = 1.8f;

    private readonly HeadlessGame game = Start();

    /// <summary>
    /// Looked up at each use, so that after a continue it gives the player controller then in
    /// charge.
    /// </summary>
    private static QPlayerController Role => Run.Controller.GetPlayerController()!;

    [Fact]
    public void Continues_in_a_level_return_to_the_same_launcher_and_distance_whatever_was_collected()
    {
        Begin(MatchType.Level);
        QSceneController.instance.OnCloseSprint();
        // Three pieces of 15 and 3 more give 48, the launcher in the piece at index 3.
        SeatAt(3 * MapPieces.Height + 3);
        var distance = Data.Game.Distance;
        // Marks the piece's unlock item as collected before the first death, so the piece is
        // rebuilt with that flag set.
        ModulePrefs.SetInt(Role.GetCurrentCannonBase()!.Node.Parent!.GetInChildren<ObstacleUnlockLevel>()!.GetKey(), 1);

        for (var life = 0; life < 3; life++)
        {
            DieAndContinue();
            // The rebuilt column starts with piece 1 at index 1, where 11 stood before, but the
            // launcher's piece keeps index 3 and so its height.
            Assert.StartsWith("1@1 6000@2 12@3", Column());
            Assert.Equal(48, Role.GetCurrentCannonBase()!.Node.Position.Y);
            Assert.Equal(distance, Data.Game.Distance, 0.01f);
        }
    }

    [Fact]
    public void A_continue_from_the_first_piece_is_not_seated_in_the_filler_below_it()
    {
        Begin(MatchType.Level);
        SeatAt(SecondLauncher);
        DieAndContinue();
        // The filler is piece 1 again, one index lower, so its matching launcher is at 2 - 15 =
        // -13. The player must get the one at 2.
        Assert.Equal(("1@-1 1@0 11@1", SecondLauncher), (Column(), Role.GetCurrentCannonBase()!.Node.Position.Y));
    }

    [Fact]
    public void An_endless_continue_lands_on_the_landing_piece_and_takes_up_its_wave_also_after_a_bounce()
    {
        Begin(MatchType.Infinite);
        SeatAt(MapPieces.Height + 3);
        var distance = Data.Game.Distance;
        // The bounce takes the player out of the launcher, so the continue can't learn its place
        // from the current one. The death was in piece 11, and the column goes on with 12.
        Role.SwitchType(PlayerType.ReadyReflex);
        Assert.Null(Role.CurrentCannonBase);
        DieAndContinue();
        Assert.Equal("6000@0 12@1", Column());
        Assert.Equal(distance, Run.Controller.saveDistance, 0.01f);
    }

    [Fact]
    public void A_rocket_crash_chooses_the_point_below_its_wall_and_no_later_run_starts_there()
    {
        Begin(MatchType.Infinite);
        // The respawn points lie evenly from -6 to 6, at -6, 0 and 6. With the wall at 4, the
        // nearest point below it is 0.
        var piece = PieceBuilder.Build(99, ThemeType.Point, "respawn 0 -6 count=3 end=0,6\nwall 0 4").Enter();
        piece.Require<MapElement>().DoAddChild(isRespawn: false);
        Run.Controller.OnRoleDeathByWall(piece.GetAllInChildren<ObstacleWall>()[^1]);
        Assert.Equal(Vector3.Zero, Run.Controller.GetRoleRespawnPoint());
        Assert.Equal(QGameController.NoRespawnPoint, Load(MatchType.Infinite).GetRoleRespawnPoint());
    }

    /// <summary>
    /// A letter stands for one death in the same game: y expects the offer, n the report. At score
    /// 12 the answers go n, y, n, so the choice depends on earlier attempts too.
    /// </summary>
    [Theory]
    [InlineData(MatchType.Infinite, SecondLauncher, 0, "yyy")]
    [InlineData(MatchType.Level, SecondLauncher, 5, "nnn")]
    [InlineData(MatchType.Level, SecondLauncher, 12, "nyn")]
    [InlineData(MatchType.Level, SecondLauncher, 25, "yyy")]
    [InlineData(MatchType.Level, 10, 5, "yyy")]
    public void Only_early_deaths_in_a_level_go_without_an_offer(MatchType mode, float height, int score, string offers)
    {
        foreach (var offer in offers)
        {
            Begin(mode);
            SeatAt(height);
            // The score is a third of the distance, rounded down: score 5 gives distance 16, and
            // 16 / 3 is 5 again.
            Data.Game.Distance = 3 * score + 1;
            Run.Controller.ShowRespawn(PlayerType.DEATH);
            game.Run(DeathSeconds);
            Assert.Equal((offer == 'y', offer == 'n'), (Views.IsOpen(ViewNames.RESPAWN), Views.IsOpen(ViewNames.REPORT_VIEW)));
        }
    }

    [Fact]
    public void A_death_plays_out_in_short_waits_each_begun_on_the_step_that_ended_the_last()
    {
        Begin(MatchType.Infinite);
        SeatAt(SecondLauncher);
        Run.Controller.ShowRespawn(PlayerType.DEATH);
        var camera = Run.Controller.GetCameraController()!;
        var zoom = StepsUntil(() => camera.m_cameraSizeType == CameraSizeType.OVER);
        // The first wait takes 48 steps and the rest 58. A wait begun one step late would raise
        // the counts.
        Assert.Equal((48, 106), (zoom, zoom + StepsUntil(() => Views.IsOpen(ViewNames.RESPAWN))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_attempt_ends_once(bool finishesFirst)
    {
        Begin(MatchType.Level, level: 2);
        SeatAt(10);
        if (!finishesFirst)
        {
            Run.Controller.ShowRespawn(PlayerType.DEATH);
        }

        Events.Send(EventNameList.On_LevelEnding, true);
        // In both cases this is a death too many. After a finish it must not count, and after a
        // first death it must not raise the count to 2.
        Run.Controller.ShowRespawn(PlayerType.DEATH);
        game.Run(DeathSeconds);
        Assert.Equal((finishesFirst, finishesFirst), (Data.Level.IsUnLockLevel(2), Views.IsOpen(ViewNames.REPORT_VIEW)));
        Assert.Equal(finishesFirst ? 0 : 1, Run.Controller.RespawnTimes1);
    }

    public void Dispose() => game.Dispose();

    private void Begin(MatchType mode, int level = 1)
    {
        // An earlier attempt in the same test may have left either view open, which would spoil
        // the next check.
        Views.Close(ViewNames.RESPAWN);
        Views.Close(ViewNames.REPORT_VIEW);
        Load(mode, level);
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        game.Step(2);
    }

    private void SeatAt(float height)
    {
        game.ClimbTo(height);
        // The height must match exactly, and Single throws if no launcher or more than one is
        // there.
        Events.Send(
            QEventType.CC_REFRESH_CURRENTCANNON, Scene.FindAll<QVBoomAbstract>().Single(each => each.Node.Position.Y == height));
    }

    private int StepsUntil(Func<bool> condition)
    {
        var steps = 0;
        // The limit makes a condition that never comes true fail the count instead of hanging the
        // test.
        while (!condition() && steps < 200)
        {
            game.Step();
            steps++;
        }

        return steps;
    }

    private void DieAndContinue()
    {
        Run.Controller.ShowRespawn(PlayerType.DEATH);
        Run.Controller.RespawnDestroyController();
        // Five steps are far fewer than a death takes to play out, so the continue comes without
        // waiting for the offer to open.
        game.Step(5);
        Run.Controller.DoRespawn();
        game.Step(2);
    }
}
