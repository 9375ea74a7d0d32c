/*
 * Plays whole runs, from the first launcher to the finish or to a death and a continue, and checks
 * what must hold across them: distance, reports, repeatability, leftovers and allocations. Most
 * tests put Start first and a second piece 15 units higher, then fire a number of shots and
 * compare the outcome. The later tests replay or reload the same run and compare snapshots, so
 * their helpers advance the game as well as read it.
 */
namespace Brimbolt.Tests;

public class WholeRunTests
{
    private const string Start = Course.Up + "fixed 0 5";

    /// <summary>A piece with a little of everything that moves, breaks or is collected beside a safe way up.</summary>
    private const string Busy = Course.Ladder
        + "; star 0 -3.5 count=3 end=0,-1.5; crate 0 2.5; puffer -2 0 move=0,2; gas 2 -4; sweep 2 3; jelly -2 5; switch -2 -5";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_is_climbed_to_its_finish(bool jsonMaps)
    {
        using var run = Course.Level(Start, Busy, jsonMaps: jsonMaps);
        run.Shoot(1 + 4 * 3 + 2);

        // The last shot ends the level by itself: the role shrinks to nothing within 0.15 seconds,
        // and then the report screen opens.
        Assert.Equal((GameType.ENDING, PlayerType.EMISSIONSmall), (Run.Controller.m_gameType, run.State));
        run.Game.Run(0.15f);
        Assert.Equal(Vector3.Zero, run.Role.Node.LocalScale);
        run.Game.WaitForScreen(ViewNames.REPORT_VIEW, 1);
    }

    [Fact]
    public void A_level_continues_in_the_last_launcher_and_counts_no_height_twice()
    {
        // The last launcher is at (0, 15). Its shot bounces off the jelly and climbs well above 15
        // before it is lost, so height gained in a doomed flight would show in the distance if
        // each life added it.
        using var run = Course.Level(Start, "fixed 0 -5; fixed 0 0 aim=45; jelly 2.5 1 count=3 end=2.5,3");
        run.Shoot(3);
        for (var life = 0; life < 3; life++)
        {
            run.Shoot();
            run.Continue();
            run.AssertSeatedAt(0, 15);
            Assert.Equal(16.11f, Data.Game.Distance, 0.01f);
        }
    }

    [Fact]
    public void An_endless_run_continues_from_the_landing_piece_with_its_distance()
    {
        using var run = Course.Endless(Start, "fixed 0 -5; fixed 0 0 aim=90");
        run.Shoot(4);

        run.Continue();
        run.Settle();

        Assert.Equal("1_map6000", run.Role.currLevel!.Name);
        // 16.11 is the climb from -1.11 to the launcher at 15. The landing piece counts from its
        // own -1.11, hence the second 1.11.
        Assert.Equal(16.11f + run.Role.GetMyPosition().Y + 1.11f, Data.Game.Distance, 0.01f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_death_is_reported_once_with_its_cause_and_how_far_the_level_got(bool crashes, int cause)
    {
        // The walls are 0.1 apart, so the role can touch both in one crash, which must still make
        // a single report. Without the third shot the role sits at height 10 until the fuse kills
        // it, which is cause 2.
        using var run = Course.Level(Start, "fixed 0 -5; wall 0 -3.3; wall 0 -3.2");
        run.Shoot(crashes ? 3 : 2);
        run.Game.WaitFor(() => run.IsOver, 7);
        // A second report that came late would be logged within this extra second.
        run.Game.Run(1);

        var share = crashes ? "0.15" : "0.14";
        Assert.Single(run.Game.Log.Infos, $"report: {GAEventType.Level_XXX_Dead.Replace("XXX", "1_map2")} {cause}");
        Assert.Single(
            run.Game.Log.Infos, $"report: {GAEventType.guanqia_siwang_cishu} {Data.Level.CurrChapter_LevelID}_{cause}_{share}");
    }

    [Fact]
    public void Starting_a_level_twice_keeps_its_role()
    {
        using var run = Course.Level(Start);
        // The run has already started, so this repeats the start; the shot after it shows that the
        // role still works.
        Events.Send(QEventType.CC_REFRESH_GAMETYPE, GameType.STARUP);
        run.Shoot();
        run.AssertSeatedAt(0, 5);
    }

    [Fact]
    public void A_piece_that_was_left_in_mid_jump_moves_in_the_next_run_as_in_its_first()
    {
        using var run = Course.Level(
            Start + "; mover 1 2 move=1,0; sweep -2 1 swing=40; sweep -2 3; saw -1 6 move=-1,0; group 2 6 spin=360;   star 0 1");
        var fresh = Poses();

        // The jump, the pause and the abandoning together stop the piece with its movements half
        // done, and the reload must put them back to their beginnings.
        run.Use(BuffType.JumpCannon1);
        Events.Send(EventNameList.e_PausePlayer, true);
        Run.Controller.Abandon();
        run.Load(MatchType.Level);

        Assert.Equal(fresh, Poses());

        List<string> Poses()
        {
            // Reading the poses also advances the game, so both lists are taken 0.7 seconds after
            // their load.
            run.Game.Run(0.7f);
            return run.Role.currLevel!.Require<MapElement>().children.Select(QMapJsonController.GetTweenOwner).ToList()
                .ConvertAll(part => $"{part.Position:F2} {part.Angle:F1}");
        }
    }

    [Fact]
    public void The_same_seed_and_touches_give_the_same_run()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Without this, a run that ignored its seed would pass the line above.
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static List<(Vector2, Vector3, float, int)> Play(int seed)
        {
            using var run = Course.Endless(Start, Busy, seed: seed);
            // The spread plays all 600 steps at once, in order, before the run is disposed of; a
            // lazy sequence would step a closed game.
            return [.. Enumerable.Range(0, 600).Select(step =>
            {
                if (step % 20 == 0)
                {
                    run.Game.Shoot();
                }

                run.Game.Step();
                return (run.Place, Camera.Main!.Node.Position, Data.Game.AllCount, Data.Game.GoldCount);
            })];
        }
    }

    [Fact]
    public void Loads_and_continues_leave_nothing_behind()
    {
        using var run = Course.Level(Course.Up + "star 0 1; crate 0 2; fixed 0 4 aim=90", Busy);

        // Twenty rounds come before the first count, so what fills up once is not taken for a
        // leak. The second count follows 180 more rounds, and any kind of node that grew is listed
        // by name.
        var early = Census(after: 20);
        var late = Census(after: 180);

        Assert.Equal("", string.Join(", ", late.Nodes.Where(kind => kind.Value > early.Nodes.GetValueOrDefault(kind.Key))));
        Assert.InRange(late.Listeners, 0, early.Listeners);

        (Dictionary<string, int> Nodes, int Listeners) Census(int after)
        {
            for (var i = 0; i < after; i++)
            {
                run.Load(i % 3 == 0 ? MatchType.Level : MatchType.Infinite);
                Array.ForEach([BuffType.doubleGold, BuffType.Line, BuffType.SlowTime, BuffType.NewCannon], run.Use);
                run.Shoot(2);
                run.Continue();
                // The shield comes after the continue, because an earlier one could save the
                // second shot, which is meant to be lost.
                run.Use(BuffType.shield);
                run.Game.Run(0.6f);
            }

            // Both counts end on the same kind of load and the same wait, so that like is compared
            // with like.
            run.Load(MatchType.Level).Game.Run(3);
            var nodes = Scene.Roots.SelectMany(root => root.Descendants());
            return (nodes.CountBy(node => node.Name).ToDictionary(), ListenerCount());
        }
    }

    [Fact]
    public void Sitting_and_flying_make_no_garbage()
    {
        using var run = Course.Endless(Course.Up, "star 2 0", Saves.ClearedUpTo(1).WithRole(8));
        run.Use(BuffType.doubleScore);
        run.Game.Run(3);
        // Of the 30 sorted amounts the 23rd must be zero, so up to seven steps may allocate. With
        // 20 steps it is the 16th, which allows four.
        Assert.Equal(0, GarbageOf(steps: 30));

        run.Game.Shoot();
        run.Game.Step(10);
        Assert.Equal(0, GarbageOf(steps: 20));

        // The upper quartile: an event now and then, such as a report of the score, may allocate.
        long GarbageOf(int steps) =>
            Enumerable.Range(0, steps).Select(_ => Garbage.Of(run.Game.Runtime.Step)).Order().ElementAt(steps * 3 / 4);
    }

    private static int ListenerCount()
    {
        // Listeners are kept in several places, so the counts are added up; a leftover in any of
        // them raises the sum.
        var firstBus = QEntity<QEventManager>.GetEntity();
        return EventDispatcher.Instance.HandlerCount + EventRegistrar.Builder.ObjectCount
            + firstBus.GetAllKeys().Sum(id => firstBus.GetByKey(id)!.Count);
    }
}
