/*
 * Covers the launchers that catch and fire the role: how they turn and travel, when they take a
 * touch, how their fuse runs and which one comes next. Each test places templates through
 * ElementBench, changes their settings before they enter the world, and then moves time on by
 * frames. Pauses and drags reach the launchers as events, the catch and the shot through
 * SwitchBoomType.
 */
namespace Brimbolt.Tests;

public sealed class LauncherTests : ElementBench
{
    /// <summary>
    /// Seconds from the catch to the warning. Reading them from the configuration lets the fuse
    /// test follow a changed value.
    /// </summary>
    private static float Warning => Data.Game.getConfigData()!.beforBombShrinkTime;

    [Fact]
    public void A_sweep_starts_at_its_first_angle_turns_at_the_other_and_holds_during_a_pause()
    {
        var sweeper = Place<BoomRotation>("GameCannon/BoomRotation",
            it => (it.m_startAngle, it.m_endAngle, it.m_speed) = (50, 10, 10));

        Game.Run(1);
        Assert.Equal(40, sweeper.m_currentAngle, 0.5);
        // The barrel's angle has the opposite sign of m_currentAngle.
        Assert.Equal(0, Maths.DeltaAngle(-40, sweeper.m_barrel!.Angle), 0.5);

        Events.Send(EventNameList.On_PauseCannon, true);
        Game.Run(1);
        Events.Send(EventNameList.On_PauseCannon, false);
        Game.Run(3.5f);
        // The paused second does not count: 40 down to 10 takes 3 seconds, and the other half
        // second leads back up to 15.
        Assert.Equal(15, sweeper.m_currentAngle, 0.7);
        Assert.True(sweeper.m_positive);
    }

    // Slow time scales the angle, not the pace: the barrel sweeps a narrower arc nearer to straight up.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    public void A_sweep_points_at_its_angle_times_the_run_speed(float speed)
    {
        var sweeper = Place<BoomRotation>("GameCannon/BoomRotation",
            it => (it.m_startAngle, it.m_endAngle, it.m_speed) = (10, 50, 10));
        QGameController.speedMultiply = speed;
        List<float> angles = [];
        // Five seconds at 60 frames each, enough for the 4 seconds from 10 to 50, so both ends are
        // reached.
        for (var step = 0; step < 5 * 60; step++)
        {
            Game.Step();
            angles.Add(-Maths.DeltaAngle(0, sweeper.m_barrel!.Angle));
        }

        // At speed 0.3 the sweep from 10 to 50 becomes one from 3 to 15.
        Assert.Equal((10 * speed, 50 * speed), (angles.Min(), angles.Max()), (one, other) =>
            Math.Abs(one.Item1 - other.Item1) < 0.2f && Math.Abs(one.Item2 - other.Item2) < 0.2f);
    }

    [Fact]
    public void A_path_runs_on_through_a_jump_stops_for_a_pause_and_starts_afresh_when_reused()
    {
        var mover = Place<BoomMove>("GameCannon/CannonMobile1");
        var body = mover.m_cannon!;

        Events.Send(EventNameList.On_PauseCannon, true);
        Game.Run(1);
        // From -1.5 to 0 in one second, so the path does not heed On_PauseCannon.
        Assert.Equal(0, body.LocalPosition.X, 0.06);

        Events.Send(EventNameList.e_PausePlayer, true);
        Game.Run(0.5f);
        Assert.Equal(0, body.LocalPosition.X, 0.06);

        Reuse(mover);
        Assert.Equal(-1.5, body.LocalPosition.X, 0.001);
        Game.Run(2.5f);
        // 2.5 seconds cover 3.75: 3 to the far end at 1.5, then 0.75 back. The pause sent before
        // the reuse no longer holds.
        Assert.Equal(0.75, body.LocalPosition.X, 0.06);
    }

    [Fact]
    public void A_dragged_launcher_turns_only_while_it_holds_the_role()
    {
        var dragged = Place<BoomDriRotation>("GameCannon/BoomDriRotation", it => it.rotateSpeed = 600);

        // The launcher is still empty, so this drag must do nothing.
        Events.Send(QEventType.CC_Refresh_Rotate_Cannon);
        dragged.SwitchBoomType(BoomType.FULL_TYPE);
        Events.Send(QEventType.CC_Refresh_Rotate_Cannon);

        // One frame at 600 degrees a second is 10 degrees, from 0 down to 350. Had both drags
        // counted, it would be 340.
        Assert.Equal(350, dragged.GetCurrentAngle(), 0.01);
    }

    [Fact]
    public void A_launcher_is_deaf_from_its_catch_until_a_tenth_of_a_second_after_its_shot()
    {
        var launcher = Place<BoomStatic>("GameCannon/BoomStatic");
        var receiver = launcher.m_barrel!.Require<QBoomOnTriggerController>();

        launcher.SwitchBoomType(BoomType.FULL_TYPE);
        Assert.False(receiver.IsListen);
        launcher.SwitchBoomType(BoomType.LAUNCH_TYPE);
        // Four frames are 0.067 seconds and eight are 0.133, on either side of the tenth.
        Game.Step(4);
        Assert.False(receiver.IsListen);
        Game.Step(4);
        Assert.True(receiver.IsListen);
    }

    [Fact]
    public void A_pause_restarts_the_fuse_and_a_launcher_that_leaves_the_world_puts_it_out()
    {
        var launcher = Place<BoomStatic>("GameCannon/BoomStatic");
        QModuleManager.GetGameController!.m_gameType = GameType.STARUP;

        launcher.SwitchBoomType(BoomType.FULL_TYPE);
        Game.Run(Warning + 0.1f);
        Assert.Equal(("Bomb", 2), (launcher.m_animator!.State, launcher.m_animator.Speed));

        launcher.PauseClearBomb();
        launcher.PauseReturn();
        // The fuse has now run for almost twice the warning time in all, yet the warning is off,
        // because PauseReturn starts it from the beginning.
        Game.Run(Warning - 0.1f);
        Assert.Equal((true, false), (launcher.isInvokeBomb, launcher.isBeforBombShrink));

        launcher.Node.SetActive(false);
        Game.Run(10);
        // The barrel's own flag is read, since its parent is inactive. It would be off if the fuse
        // had gone on to burst the launcher.
        Assert.True(launcher.m_barrel!.ActiveSelf);
    }

    [Theory]
    [InlineData(new[] { -2f, 3 }, 3)]
    [InlineData(new[] { -2f }, -2)]
    [InlineData(new[] { -0.5f, 3 }, -0.5f)]
    [InlineData(new[] { -2f, -4 }, 1)]
    public void The_next_launcher_is_the_lowest_of_its_number_ahead_or_else_the_nearest_above(float[] numbered, float expected)
    {
        var launcher = Place<BoomStatic>("GameCannon/BoomStatic", it => it.m_nextCannonIndex = 77);
        Assert.Null(launcher.GetNextCannon());

        // Has no number 77, so it can only be found as the nearest one above.
        Place<BoomStatic>("GameCannon/BoomStatic", y: 101);
        Array.ForEach(numbered, height => Place<BoomStatic>("GameCannon/BoomStatic", it => it.m_index = 77, 100 + height));

        // A lone match is taken even 2 below. Of several, one at -2 is passed over while one at
        // -0.5 still counts as ahead; with only -2 and -4 the unnumbered launcher at 1 is chosen.
        Assert.Equal(100 + expected, launcher.GetNextCannon()!.Node.Position.Y);
    }

    [Theory]
    [InlineData(10, 50, -10, -50, 4, TweenStyle.PingPong)]
    [InlineData(0, 360, 0, -360, 36, TweenStyle.Loop)]
    [InlineData(400, 0, 360, 720, 36, TweenStyle.Loop)]
    public void A_sweep_is_written_as_a_tween(float first, float second, float from, float to, float time, TweenStyle style)
    {
        // The angles change sign. A span of 40 goes back and forth in 40 / 10 = 4 seconds, while
        // spans of 360 and 400 both become one full turn of 36 seconds that loops.
        var motion = Swing.AsMotion(first, second, speed: 10, ownAngle: 0, clockwiseTurn: -360);

        Assert.Equal((from, to, time, style), (motion.from.Z, motion.to.Z, motion.time, motion.style));
    }
}
