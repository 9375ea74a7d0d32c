/*
 * Shoots, jumps and sprints the role into each kind of obstacle and checks whether it dies, is
 * sent back or gets through. The obstacle stands between the first launcher and the next, and the
 * private Shoot helper turns the end of a shot into an Outcome. Tests that must look at the role
 * in mid-flight or while dying tap through Game instead, because the helper waits until the role
 * sits or the attempt is over.
 */
namespace Brimbolt.Tests;

/// <summary>The role itself against each kind of obstacle, which stands between its launcher and the next.</summary>
public class ObstacleContactTests
{
    /// <summary>
    /// With first=0 the gas is already deadly when a shot arrives; the same vent with first=30 lets
    /// it through.
    /// </summary>
    private const string Gas = "gas -1 2 turn=90 first=0 rest=0";

    public enum Outcome
    {
        Dies,
        /// <summary>
        /// Seated again in the launcher it was fired from, whether a shield or jelly sent it back.
        /// </summary>
        Returns,
        Arrives,
    }

    [Theory]
    [InlineData("wall 0 2", Outcome.Dies, Outcome.Returns)]
    [InlineData("block 0 2", Outcome.Dies, Outcome.Returns)]
    [InlineData("saw 0 2", Outcome.Dies, Outcome.Returns)]
    [InlineData("door 0 2", Outcome.Dies, Outcome.Returns)]
    [InlineData("puffer 0 2", Outcome.Dies, Outcome.Returns)]
    [InlineData(Gas, Outcome.Dies, Outcome.Returns)]
    [InlineData("gas -1 2 turn=90 first=30", Outcome.Arrives, Outcome.Arrives)]
    [InlineData("arm 0 1 from=0 to=1;   saw 0 1", Outcome.Dies, Outcome.Returns)]
    [InlineData("arm 0 1 from=0 to=1", Outcome.Arrives, Outcome.Arrives)]
    [InlineData("crate 0 2; ice 0 3", Outcome.Arrives, Outcome.Arrives)]
    [InlineData("emitter 0 2; rod 0 3; scenery 0 1; gate 0 3", Outcome.Arrives, Outcome.Arrives)]
    [InlineData("jelly 0 2", Outcome.Returns, Outcome.Returns)]
    public void A_shot_meets_an_obstacle_bare_and_shielded(string obstacle, Outcome bare, Outcome shielded)
    {
        using var run = Course.Level(Course.Up + obstacle + "; fixed 0 5");
        Assert.Equal(bare, Shoot(run));

        // Loads a fresh run of the same pieces, since the bare shot may have ended the attempt or
        // moved the role on.
        run.Load(MatchType.Level).Use(BuffType.shield);
        Assert.Equal(shielded, Shoot(run));
        // The shield is spent only on what would have killed: a wall uses it up, jelly leaves it
        // on.
        Assert.Equal(bare != Outcome.Dies, Data.Game.IsEquipShield);
    }

    [Fact]
    public void A_jump_passes_what_kills_even_in_its_last_stretch()
    {
        // The hazards sit about one unit below the target at y = 5, where the jump is nearly over.
        using var run = Course.Level(Course.Up + "wall 0 3.9; puffer 0 4; gas -1 4 turn=90 first=0 rest=0; fixed 0 5");
        run.Use(BuffType.JumpCannon1);
        run.Settle();
        run.AssertSeatedAt(0, 5);
    }

    [Fact]
    public void A_sprint_smashes_all_but_gas_and_everything_is_whole_in_the_next_run()
    {
        using var run = Course.Level(Course.Up + "wall 1 1; puffer -1 3; crate 2 4; auto -2 5; star 0 6; " + Gas);
        var piece = run.Role.currLevel!;
        var whole = Touchable();

        run.Use(BuffType.sprint);
        run.Game.WaitFor(() => run.Place.Y > 7, 2);
        // Names what can still be touched: the starting launcher and the gas. Even the self-firing
        // launcher at (-2, 5) has been smashed.
        Assert.Equal([nameof(BoomStatic), nameof(ObstaclePoisonGas)], Touchable());

        run.Load(MatchType.Level);
        // The piece object is reused by the next run, so what the sprint switched off has to be
        // switched on again.
        Assert.Same(piece, run.Role.currLevel);
        Assert.Equal(whole, Touchable());

        List<string> Touchable() => piece.GetAllInChildren<ElementObject>()
            .Where(element => element.FirstCollider is { IsRunning: true }).Select(element => element.GetModelName()).ToList();
    }

    [Fact]
    public void A_puffer_that_a_shield_has_burst_lets_the_next_shot_through()
    {
        using var run = Course.Level(Course.Up + "puffer 0 2; fixed 0 5");
        run.Use(BuffType.shield);
        // The first shot spends the shield on the puffer and returns; the second must pass the
        // same spot with no shield left.
        run.Shoot(2);
        run.AssertSeatedAt(0, 5);
    }

    [Fact]
    public void Gas_chokes_the_role_at_once_and_ends_the_attempt_half_a_second_later()
    {
        using var run = Course.Level(Course.Up + Gas);
        run.Game.Shoot();
        run.Game.WaitFor(() => run.Role.GetAniamtor!.State == "death", 1);
        var choked = run.Place;

        // A tap while choking must change nothing: the role still hangs in the same place 0.4
        // seconds later.
        run.Game.Shoot();
        run.Game.Run(0.4f);
        Assert.Equal((false, choked), (run.IsOver, run.Place));
        run.Game.Run(0.5f);
        // By 0.9 seconds the attempt is over and the role has dropped below where it choked.
        Assert.True(run.IsOver && run.Place.Y < choked.Y);
    }

    /// <summary>
    /// The wait starts when the role is back in its launcher. With timed=2 the door is still open
    /// after 1 second and shut after 2.5, while without a time it stays open.
    /// </summary>
    [Theory]
    [InlineData("", 2, Outcome.Arrives)]
    [InlineData("timed=2", 1, Outcome.Arrives)]
    [InlineData("timed=2", 2.5f, Outcome.Dies)]
    public void A_switch_opens_its_door_for_good_or_for_its_time(string setting, float wait, Outcome outcome)
    {
        using var run = Course.Level(Course.Up + $"switch 0 1.5 drives=1 {setting}; door 0 3 move=1.8,0 switch=1; fixed 0 5");
        Assert.Equal(Outcome.Returns, Shoot(run));
        run.Game.Run(wait);

        // The second shot takes the same line, and is meant for the door.
        Scene.FindAll<SwitchTrigger>().Single().SetCollidersEnabled(false);
        Assert.Equal(outcome, Shoot(run));
    }

    [Fact]
    public void Walls_kill_again_after_a_death_on_the_way_back_from_a_switch()
    {
        // The puffer starts at x = -2, clear of the shot. Hitting the switch at y = 5 moves it
        // into the line, so the role meets it on the way back down.
        using var run = Course.Level(Course.Up + "switch 0 5 drives=1; puffer -2 1.5 move=2,0 time=0.1 switch=1; wall 0 7");
        Assert.Equal(Outcome.Dies, Shoot(run));
        Assert.InRange(run.Place.Y, 1.5f, 2.5f);

        run.Continue();
        // Leaves only walls able to touch the role, so the second death, between 6 and 7, must
        // come from the wall at y = 7.
        Scene.FindAll<ObstacleBase>().FindAll(each => each is not ObstacleWall).ForEach(each => each.SetCollidersEnabled(false));
        Assert.Equal(Outcome.Dies, Shoot(run));
        Assert.InRange(run.Place.Y, 6, 7);
    }

    private static Outcome Shoot(Course run)
    {
        // Taken before the shot, as the launcher the role ends up in is compared with it. IsOver
        // is tested first, so a death counts as Dies whatever launcher is current.
        var start = run.Role.CurrentCannonBase;
        run.Shoot();
        return run.IsOver ? Outcome.Dies : run.Role.CurrentCannonBase == start ? Outcome.Returns : Outcome.Arrives;
    }
}
