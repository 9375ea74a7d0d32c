/*
 * Fires the role from launchers on one-piece courses and checks its flight: speed, direction,
 * bounces, catches, deaths and the slowing of time. Courses are strings of parts with positions,
 * and Course.Up or Rebound supplies the first launcher, at (0, -1.11). Most checks compare the
 * final seat with a point that follows from the geometry. Time scale and some player flags are
 * static, so tests also check that they are back to normal at the end.
 */
namespace Brimbolt.Tests;

public class ShotTests
{
    /// <summary>Fired at 45 degrees, the role meets a column of jelly at x = 2 and is thrown back to the left.</summary>
    public const string Rebound = "fixed 0 -1.11 aim=45; jelly 2.5 0 count=3 end=2.5,2; ";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_fires_the_role_at_once_and_the_next_launcher_catches_it(bool jsonMaps)
    {
        // The star lies halfway between the two launchers, so a straight shot must collect it on
        // the way.
        using var run = Course.Level("fixed 0 -1.11 at=1.5,4; star 0.75 1.45; fixed 1.5 4", jsonMaps: jsonMaps);
        var (seat, stars) = (run.Place, Data.Game.StarCount);

        run.Game.Shoot();
        Assert.Equal(20 / 60f, Vector2.Distance(seat, run.Place), 0.001f);
        run.Game.Shoot();
        // The second tap comes in mid-flight and must not fire again: the role just flies on, from
        // one step of 20/60 units to three.
        Assert.Equal(3 * 20 / 60f, Vector2.Distance(seat, run.Place), 0.001f);
        run.Settle();

        run.AssertSeatedAt(1.5f, 4);
        Assert.Equal(5.11f, Data.Game.Distance, 0.01f);
        Assert.Equal((1, 1, stars + 1), (Run.Controller.ArriveCannon, Data.Game.GoldCount, Data.Game.StarCount));
    }

    /// <summary>
    /// Directions are 22.5 degrees apart, and a barrel exactly halfway goes to the lower one: 11.25
    /// gives 0 and 348.75 gives 337.5. Just below a full turn the result is 0, not 360.
    /// </summary>
    [Theory]
    [InlineData(11.25f, 0)]
    [InlineData(11.3f, 22.5f)]
    [InlineData(-10, 0)]
    [InlineData(348.75f, 337.5f)]
    [InlineData(359.9f, 0)]
    public void A_shot_snaps_to_sixteen_directions(float barrel, float flight) =>
        Assert.Equal(flight, QPlayerController.GetEmissionAngle(barrel));

    /// <summary>
    /// Aim counts clockwise and the node's angle the other way, so aim=30 flies at 330. The
    /// sweeping barrel, between 30 and 31, snaps to 22.5, which is 337.5.
    /// </summary>
    [Theory]
    [InlineData("sweep 0 -1.11 from=30 to=31 speed=1", 337.5f)]
    [InlineData("fixed 0 -1.11 aim=30", 330)]
    public void Only_a_sweeping_launcher_snaps_its_shot(string launcher, float flight)
    {
        using var run = Course.Level(launcher);
        run.Game.Shoot();
        Assert.Equal(flight, run.Role.Node.Angle, 0.01f);
    }

    [Fact]
    public void A_chain_of_self_firing_launchers_slows_time_once_and_is_no_place_to_continue_from()
    {
        using var run = Course.Level(Course.Up + "auto 0 1.5; auto 0 4 aim=90");
        var slowSpells = 0;

        run.Game.Shoot();
        for (var step = 0; step < 300 && !run.IsOver; step++)
        {
            var before = Time.Scale;
            run.Game.Step();
            // A spell counts at the step where the scale drops, so the return to full speed adds
            // nothing.
            slowSpells += Time.Scale < before ? 1 : 0;
        }

        Assert.Equal(4, run.Place.Y, 0.01f);
        Assert.Equal((1, 1f), (slowSpells, Time.Scale));
        // The role was lost from the self-firing launcher at height 4, yet it goes back to the
        // first launcher, which waits for a tap.
        run.Continue();
        run.AssertSeatedAt(0, -1.11f);
    }

    [Theory]
    [InlineData("fixed 0 -1.11 aim=60")]
    [InlineData("fixed 0 -1.11 aim=180")]
    [InlineData(Course.Up + "wall 0 3")]
    [InlineData(Course.Up + "puffer 0 3")]
    public void A_miss_kills_the_role_which_falls_and_cannot_be_fired_again(string piece)
    {
        using var run = Course.Endless(piece);
        run.Shoot();
        var crash = run.Place;

        run.Game.Shoot();
        // Neither a tap nor a direct change of state may bring a dead role back, so DEATH must
        // still hold half a second later.
        run.Role.SwitchType(PlayerType.LOAD);
        run.Game.Run(0.5f);

        Assert.Equal(PlayerType.DEATH, run.State);
        Assert.Equal(crash.Y, run.Role.deathPostion_y);
        Assert.True(run.Place.Y < crash.Y - 1);
    }

    [Fact]
    public void A_role_that_sits_out_the_fuse_is_lost_with_its_launcher()
    {
        using var run = Course.Level(Course.Up + "fixed 0 4");
        run.Shoot();
        // The fuse runs for about six seconds: the role is alive after 5.9 and lost 0.2 later. The
        // sounds are recorded from between the two, so the list holds just the last tick and the
        // death.
        run.Game.Run(5.9f);
        Assert.False(run.IsOver);

        List<string> heard = [];
        run.Game.Runtime.Get<Mixer>().Started += clip => heard.Add(clip.Name);
        run.Game.Run(0.2f);
        Assert.Equal(["fuse_tick", "die"], heard.Distinct());
        run.Game.Shoot();
        run.Role.SwitchType(PlayerType.EMISSION);
        run.Use(BuffType.JumpCannon1);

        Assert.True(run.IsOver);
        Assert.Equal(PlayerType.Death_By_Bomb, run.State);
        Assert.Equal(4.7f, run.Role.deathPostion_y, 0.01f);
    }

    /// <summary>
    /// From (0, -1.11) at 45 degrees the role turns at about (2, 0.9) and climbs left, passing near
    /// (-1, 3.6). The second case adds a column on the left for another bounce, the third a row
    /// overhead that turns the role downwards, and the last sends it straight back.
    /// </summary>
    [Theory]
    [InlineData(Rebound + "fixed -1 3.6", -1, 3.6f)]
    [InlineData(Rebound + "jelly -2.5 4 count=3 end=-2.5,6; fixed 0 6.4", 0, 6.4f)]
    [InlineData("fixed 0 -1.11 aim=20; jelly 0.5 3.5 count=3 end=2.5,3.5; fixed 2 1.3", 2, 1.3f)]
    [InlineData(Course.Up + "jelly 0 3", 0, -1.11f)]
    public void Jelly_mirrors_a_shot(string piece, float x, float y)
    {
        using var run = Course.Level(piece);
        run.Shoot();
        run.AssertSeatedAt(x, y);
    }

    [Fact]
    public void The_aim_line_shows_the_flight_to_come()
    {
        using var run = Course.Endless(Rebound + "star 1.2 -0.1; fixed -1 3.6", save: Saves.ClearedUpTo(1).WithRole(8));
        // These are the live points of the line, not a copy, which is why the same variable can
        // show below that the shot clears them.
        var line = run.Role.Node.GetInChildren<Polyline>()!.Points;

        // Past the star the line goes on at 45 degrees from the star's centre, (1.2, -0.1).
        Assert.Equal(3, line.Count);
        Assert.Equal(line[1].X - 1.3f, line[1].Y, 0.02f);
        Assert.Equal(1.995f, line[1].X, 0.01f);
        Assert.Equal(line[1].X - line[2].X, line[2].Y - line[1].Y, 0.02f);
        // The line stops 0.6 short of the launcher's centre instead of running into it.
        Assert.Equal(0.6f, Vector2.Distance(line[2].XY, new(-1, 3.6f)), 0.01f);

        run.Game.Shoot();
        Assert.Empty(line);
    }

    [Theory]
    [InlineData(Course.Up + "switch 0 3")]
    [InlineData(Rebound + "switch 0 2.7")]
    public void A_switch_flips_and_sends_the_role_back(string piece)
    {
        using var run = Course.Level(piece);
        run.Shoot();

        run.AssertSeatedAt(0, -1.11f);
        Assert.Equal(SwitchState.ON, Scene.FindAll<SwitchTrigger>().Single().SwitchState);
        // The flag is static, so if it stayed set it would carry over into later shots and runs.
        Assert.False(QPlayerController.isSwitchTriggerInvincible);
    }

    [Fact]
    public void A_key_is_taken_in_slow_motion_that_ends()
    {
        using var run = Course.Level(Course.Up + "key 0 2; fixed 0 5");
        run.Game.Shoot();
        run.Game.WaitFor(() => Time.Scale < 0.2f, 1);
        run.Settle();
        run.Game.Run(1);

        run.AssertSeatedAt(0, 5);
        Assert.Equal((1, 1f), (Data.Game.UnlockItemCount, Time.Scale));
    }

    [Fact]
    public void A_pause_holds_the_fuse_and_the_buffs()
    {
        using var run = Course.Level(Course.Up + "fixed 0 4");
        run.Use(BuffType.SlowTime);

        Events.Send(EventNameList.e_PausePlayer, true);
        // Twelve seconds is about twice the fuse, so the role would be lost here if the pause did
        // not hold it.
        run.Game.Run(12);
        Events.Send(EventNameList.e_PausePlayer, false);

        Assert.True(run.Has(BuffType.SlowTime));
        // A seated role has its collider off, and the end of a pause must not switch it on.
        Assert.False(run.Role.Node.Require<Collider>().Enabled);
        run.Shoot();
        run.AssertSeatedAt(0, 4);
    }
}
