/*
 * Covers the obstacles, switches, pickups and finish pieces that the role meets on its way. Touch
 * sends a ball into a piece, and Reuse switches its node off and on as a pool would. Many of the
 * tests look at what happens when a piece is reused while something it started is still going on,
 * such as slowed time or a broken state.
 */
namespace Brimbolt.Tests;

public sealed class ObstacleTests : ElementBench
{
    [Fact]
    public void The_built_in_mover_goes_there_and_back_and_waits_out_a_pause()
    {
        var wall = Place<ObstacleWall>("GameObs/ObsW2", it =>
        {
            (it.m_startTransform, it.m_endTransform) = (new Node("start").At(-1, 0), new Node("end").At(1, 0));
            (it.m_automatically, it.m_toEndSpeed, it.m_toStartSpeed) = (true, 2, 1);
            it.Node.Holding(it.m_startTransform, it.m_endTransform);
        });

        Game.Run(0.5f);
        Events.Send(EventNameList.e_PausePlayer, true);
        Game.Run(1);
        // Half a second at speed 2 leads from -1 to 0, and the paused second adds nothing.
        Assert.Equal(0, wall.m_obstacleObject!.LocalPosition.X, 0.08);

        Events.Send(EventNameList.e_PausePlayer, false);
        Game.Run(1);
        // The wall reaches 1 after half a second and comes back at speed 1 for the other half, to
        // 0.5.
        Assert.Equal(0.5, wall.m_obstacleObject.LocalPosition.X, 0.08);
    }

    [Fact]
    public void Gas_waits_opens_for_two_seconds_rests_and_starts_over_when_reused()
    {
        var gas = Place<ObstaclePoisonGas>("GameObs/ObstaclePoisonGas", it => (it.delayTime, it.loopTime) = (2, 3));
        Assert.Matches("^ObstaclePoisonGas[1-9][0-9]?$", gas.Node.Name);

        // Shifts the samples to the middle of each second, away from the moments when the gas
        // changes.
        Game.Run(0.5f);
        // Two seconds of delay, two open, three at rest, then open again.
        Assert.Equal("..##...##", string.Concat(Enumerable.Range(0, 9).Select(_ => OpenNowThenWait())));
        Reuse(gas);
        Game.Run(0.5f);
        Assert.Equal("..#", string.Concat(Enumerable.Range(0, 3).Select(_ => OpenNowThenWait())));

        char OpenNowThenWait()
        {
            // Read before the wait, so each character stands for the start of its second. The
            // collider and the visible effect must agree.
            var open = gas.collider!.Node.ActiveInHierarchy;
            Assert.Equal(open, gas.effect!.Node.ActiveInHierarchy);
            Game.Run(1);
            return open ? '#' : '.';
        }
    }

    [Fact]
    public void Puffers_of_one_number_burst_together_and_are_whole_and_moving_when_reused()
    {
        var tween = new ScaleTween(1, 1.1f).PingPong();
        var hit = Place<ObstaclePuffer>("GameObs/ObstaclePuffer", it => it.m_obstacleObject!.With(tween));
        var twin = Place<ObstaclePuffer>("GameObs/ObstaclePuffer", y: 110);
        // Another number than the two puffers above, which keep the same default, so it must
        // survive.
        var other = Place<ObstaclePuffer>("GameObs/ObstaclePuffer", it => it.pufferIndex = 1, y: 120);

        Touch(hit);
        Assert.Equal([false, false, true], new[] { hit, twin, other }.Select(each => each.m_obstacleObject!.ActiveSelf));
        Assert.False(tween.Enabled);

        Reuse(hit);
        Assert.True(tween.IsRunning);
    }

    [Fact]
    public void A_broken_crate_that_is_reused_at_once_stays_whole()
    {
        var crate = Place<ObstacleBox>("GameObs/candestroy");
        var collider = crate.m_obstacleObject!.Require<Collider>();

        Touch(crate);
        Assert.False(collider.Enabled);
        Reuse(crate);
        // Gives anything that the break had put off time to run; it must not reach the crate in
        // its new use.
        Game.Run(3);

        Assert.True(collider.IsRunning);
    }

    [Theory]
    [InlineData(SwitchType.Permanent, 3, SwitchState.ON)]
    [InlineData(SwitchType.Time, 3, SwitchState.OFF)]
    [InlineData(SwitchType.Time, 2.5f, SwitchState.ON)]
    public void A_switch_drives_its_tweens_and_flips_back_only_after_whole_seconds(SwitchType type, float time, SwitchState later)
    {
        // Stopped at first, so only the switch can move the door.
        var door = Node.Spawn("door").Add(new PositionTween((0, 0), (2, 0)).Over(0.5f).Stopped());
        var trigger = Place<SwitchTrigger>("GameObs/SwitchTrigger", it => (it.switchType, it.time) = (type, time));
        trigger.listTween.Add(door);
        // Called after the door has joined listTween and before the touch.
        trigger.Init(isRespawn: false);

        Touch(trigger);
        Game.Run(2.8f);
        Assert.Equal((SwitchState.ON, 2), (trigger.SwitchState, door.Value.X));

        Game.Run(1);
        // A time of 3 has run out after 3.8 seconds and the door is back at 0. With 2.5 the switch
        // is still on, because only whole seconds flip it back.
        Assert.Equal((later, later == SwitchState.ON ? 2 : 0), (trigger.SwitchState, door.Value.X));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0.2f)]
    public void A_key_counts_once_and_time_recovers_however_soon_its_piece_leaves(float seconds)
    {
        var key = Place<ObstacleUnlockLevel>("GameObs/Prop_unlocklevel");

        Touch(key);
        // The touch slows time to about a twentieth.
        Assert.InRange(Time.Scale, 0.05f, 0.06f);
        Game.Run(seconds);
        // After 3 the slowdown is over by itself; after 0.2 it still lasts, and the reuse below
        // has to end it.
        Assert.Equal(seconds > 2, Time.Scale == 1);
        Reuse(key);

        // The key is counted once, and switching its node on again does not bring it back.
        Assert.Equal((1, 1, false), (Time.Scale, Data.Game.UnlockItemCount, key.Node.ActiveSelf));
    }

    [Fact]
    public void The_gate_lights_its_lamps_in_turn_and_puts_them_out_when_rearmed()
    {
        var gate = Place<ObstacleTriggerLevelEnding>("OtherObj/TriggerLevelEnding", it => it.time_Light = 0.2f);

        Touch(gate);
        Game.Run(0.4f);
        // One lamp every 0.2 seconds makes two after 0.4.
        Assert.Equal(2, gate.m_Light.Count(lamp => lamp.ActiveSelf));

        gate.OnTweenReset();
        // Long enough for further lamps to light if the reset had not stopped the sequence.
        Game.Run(1);
        Assert.DoesNotContain(gate.m_Light, lamp => lamp.ActiveSelf);
    }

    [Fact]
    public void The_finish_fires_once_shows_its_effect_first_and_hides_its_line_after_the_announcement()
    {
        var finish = Place<ObstacleLevelEnding>("OtherObj/LevelEnding");
        List<(bool Effect, bool Line, bool Armed)> heard = [];
        // Records the state at the very moment of the announcement, which the final state could
        // not show.
        Events.On(EventNameList.On_LevelEnding, _ => heard.Add((finish.effect!.ActiveSelf, finish.line!.ActiveSelf, finish.isActive)));

        Touch(finish);
        // The first touch has disarmed the finish, so this one must not be heard.
        Touch(finish);

        // When listeners are called the effect is already shown, the line is still visible and
        // isActive is already false.
        Assert.Equal([(true, true, false)], heard);
        Assert.Equal((true, false), (finish.effect!.ActiveSelf, finish.line!.ActiveSelf));
    }
}
