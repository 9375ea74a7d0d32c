/*
 * Drives the role's buffs through scripted courses and checks what each does to the run, the
 * effects on screen and the shared state. A test builds a Course, requests a buff with Use, which
 * sends an event, then taps or lets time pass before it asserts. Results are read from state
 * shared by the whole run, such as Data.Game, Time.Scale and QBuffController.instance, so each
 * course is disposed before another starts. A few tests call the prop and star draws directly to
 * check their odds.
 */
namespace Brimbolt.Tests;

public class BuffTests
{
    [Theory]
    [InlineData(Course.Up + "wall 0 3")]
    [InlineData("fixed 0 -1.11 aim=180")]
    [InlineData(ShotTests.Rebound)]
    public void A_shield_returns_the_role_to_its_launcher_once(string piece)
    {
        using var run = Course.Level(piece);
        run.Use(BuffType.shield);
        // shield and Shield are separate names in BuffType. Requesting both must still buy one
        // rescue, since the second shot below ends the attempt.
        run.Use(BuffType.Shield);
        run.Game.Run(0.6f);
        Assert.True(run.Game.Shows("role/Effect_Shield05"));

        run.Shoot();
        run.AssertSeatedAt(0, -1.11f);
        Assert.False(Data.Game.IsEquipShield || run.Has(BuffType.shield));
        run.Game.Run(2);
        Assert.False(run.Game.Shows("Effect_Shield05"));

        run.Shoot();
        Assert.True(run.IsOver);
    }

    [Fact]
    public void A_crash_bursts_the_bubble_at_the_role_and_the_flung_bubble_blinks_until_the_role_is_back()
    {
        using var run = Course.Level(Course.Up + "wall 0 3");
        run.Use(BuffType.shield);
        run.Game.Run(0.6f);
        Events.Send(EventNameList.e_ShieldBlinkActive, true);

        run.Game.Shoot();
        // While worn, the bubble is found under "role/". Once burst it is found by its bare name
        // alone, so this pair of conditions marks the moment it leaves the role.
        run.Game.WaitFor(() => run.Game.Shows("Effect_Shield05") && !run.Game.Shows("role/Effect_Shield05"), 2);
        Assert.True(run.Game.Shows("Effect_Shield05/xiaoshi"));
        Assert.Equal(run.Role.Node.Find("role")!.Position.Z, run.Game.Find("Effect_Shield06").Position.Z);

        run.Settle();
        run.AssertSeatedAt(0, -1.11f);
        Assert.False(run.Game.Shows("Effect_Shield05"));
    }

    [Fact]
    public void A_shield_that_breaks_again_at_once_shows_one_burst()
    {
        using var run = Course.Level(Course.Up + "fixed 0 5");
        run.Use(BuffType.shield);
        run.Game.Run(0.6f);
        run.Shoot();

        // Repeats the crash event on two successive steps, straight after a real break, so a burst
        // that is not reused or replaced would show up as a second Effect_Shield06.
        Events.Send(EventNameList.Refresh_ShieldCrash, false);
        run.Game.Step();
        Events.Send(EventNameList.Refresh_ShieldCrash, false);
        run.Game.Step();
        Assert.Single(run.Game.FindAll("Effect_Shield06"));
    }

    [Theory]
    [InlineData(MatchType.Level)]
    [InlineData(MatchType.Infinite)]
    public void A_sprint_smashes_its_way_to_the_landing_piece(MatchType mode)
    {
        using var run = Course.Endless("fixed 0 -1.11 aim=70; wall 1 3; switch -1 5; jelly 0 6", "wall 0 0; fixed 1 3");
        // The course has already loaded as endless; loading again switches the mode while keeping
        // the same pieces.
        run.Load(mode);

        run.Use(BuffType.JumpCannon3);
        run.Game.Shoot();
        Assert.Equal(PlayerType.CombosReady, run.State);
        run.Settle();

        Assert.False(run.IsOver);
        // 6000 is the id that Course gives its landing piece, whose launchers stand at -1.11 and
        // 5.
        Assert.Equal("1_map6000", run.Role.currLevel!.Name);
        Assert.Equal((false, 1f, 0.44f), (Data.Game.IsSpring, Time.Scale, run.Role.Node.Require<BoxCollider>().Size.X));
        var landing = run.Role.GetMyPosition().Y;
        // Distance counts from the first launcher at y = -1.11, so a landing at y = 100 gives
        // 101.11.
        Assert.Equal(landing + 1.11f, Data.Game.Distance, 0.01f);

        // The first shot climbs 6.11 to the landing piece's second launcher. Passing 15 therefore
        // needs the second shot to reach a piece beyond it.
        run.Shoot(2);
        Assert.True(run.Place.Y > landing + 15, "The world goes on above the landing piece.");
    }

    [Fact]
    public void A_sprint_from_a_landing_piece_is_not_cut_short_by_it()
    {
        using var run = Course.Endless(Course.Up);
        run.Use(BuffType.JumpCannon3);
        run.Settle();
        var landing = run.Place.Y;

        run.Use(BuffType.JumpCannon3);
        run.Game.WaitFor(run.Role.IsInCannon, 15);

        Assert.False(run.Has(BuffType.sprint));
        // The role starts on a landing piece, so a sprint that took this piece for its goal would
        // gain next to nothing. The lower bound of 60 rules that out.
        Assert.InRange(run.Place.Y - landing, 60, 150);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_role_rushes_from_the_start_once_it_has_the_stars(int stars, bool rushes)
    {
        using var run = Course.Endless(Course.Up, save: Saves.ClearedUpTo(1).WithRoleStars(1, stars));
        Assert.Equal(rushes, run.Role.PlayerSkillSprint());
        // No buff is requested here: loading the run must itself have put the role into the rush.
        Assert.Equal(rushes, run.State == PlayerType.CombosReady);
    }

    [Fact]
    public void A_jump_passes_obstacles_and_leaves_its_launcher_ready()
    {
        using var run = Course.Level("fixed 0 -1.11 aim=-60; wall 0 1.5 length=4; fixed 1 4.5 at=0,-1.11");
        // Kept from before the jump, because CurrentCannonBase is a different launcher once the
        // role has landed.
        var start = run.Role.CurrentCannonBase!;

        run.Use(BuffType.JumpCannon1);
        // The request alone sets off the jump. This tap comes during it and must neither fire the
        // launcher along its aim of -60 nor change the state.
        run.Game.Shoot();
        Assert.Equal(PlayerType.JumpEmission, run.State);
        run.Settle();

        run.AssertSeatedAt(1, 4.5f);
        Assert.False(run.Has(BuffType.JumpCannon1));
        Assert.Equal((BoomType.EMPTY_TYPE, false), (start.m_boomType, start.m_isPause));
    }

    [Fact]
    public void A_jump_with_no_launcher_above_is_refused()
    {
        // With a lone star as the body, neither the start piece nor the body pieces hold a
        // launcher above the role.
        using var run = Course.Level(Course.Up, body: "star 0 0");

        Assert.False(run.Role.IsCanUseProp(PropsDataModule.PropType.JumpCannon1));
        run.Use(BuffType.JumpCannon1);
        // Forces the state directly, past the request, to show that the state change itself also
        // leaves the role seated.
        run.Role.SwitchType(PlayerType.JumpEmission);

        run.AssertSeatedAt(0, -1.11f);
        Assert.False(run.Has(BuffType.JumpCannon1));
    }

    [Theory]
    [InlineData(BuffType.doubleGold, 21.5f)]
    [InlineData(BuffType.doubleScore, 11)]
    [InlineData(BuffType.SlowTime, 10)]
    public void A_buff_lasts_its_time_plus_the_roles_skill_from_its_last_request(BuffType buff, float seconds)
    {
        using var run = Course.Level(Course.Up);
        // Safe launchers light no fuse, so the role can sit through the wait, which reaches 3 +
        // 21.4 + 0.2 = 24.6 seconds for double gold.
        run.Use(BuffType.NewCannon);
        run.Role.CurrentCannonBase!.clear();
        run.Use(buff);
        run.Game.Run(3);
        run.Use(buff);

        // Time is counted from the second request. Double score is still on 3 + 10.9 = 13.9
        // seconds after the first one, and off 0.2 later.
        run.Game.Run(seconds - 0.1f);
        Assert.True(IsOn());
        // The two entries are NewCannon and the buff under test, so a repeated request renews the
        // entry instead of adding another.
        Assert.Equal(2, QBuffController.instance!.buffList.Count);
        run.Game.Run(0.2f);
        Assert.False(IsOn() || run.Has(buff));

        bool IsOn() => buff switch
        {
            BuffType.doubleGold => Data.Game.IsDoubleGold,
            BuffType.doubleScore => Data.Game.IsDoubleScore,
            _ => QGameController.speedMultiply == 0.3f,
        };
    }

    [Fact]
    public void No_buff_outlives_its_run()
    {
        using var run = Course.Endless(Course.Up);
        Array.ForEach([BuffType.doubleGold, BuffType.doubleScore, BuffType.shield, BuffType.NewCannon], run.Use);
        run.Use(BuffType.SlowTime);
        run.Use(BuffType.sprint);
        // Waits until the time scale has really dropped; otherwise finding it at 1 after the
        // teardown would prove nothing.
        run.Game.WaitFor(() => Time.Scale < 1);

        Run.Controller.DestroyController();

        var game = Data.Game;
        Assert.False(game.IsDoubleGold || game.IsDoubleScore || game.IsEquipShield || game.IsSafeCannon || game.IsSpring);
        Assert.Equal((1f, 1f), (Time.Scale, QGameController.speedMultiply));
        Assert.True(QEffectController.Builder().GetEffectByName("Effect_StarsBoom").Exists());
    }

    [Fact]
    public void Double_stars_are_marked_and_pay_twice()
    {
        // The shot passes only the star at x = 0. The one at x = 2 stays behind, so its mark is
        // still there to be removed when the buff is cancelled.
        using var run = Course.Level(Course.Up + "star 0 2; star 2 2; fixed 0 4");
        run.Use(BuffType.doubleGold);
        Assert.Equal(2, run.Game.FindAll("Effect_Stars_Double").Count);

        run.Shoot();
        // One star collected, counted twice.
        Assert.Equal(2, Data.Game.GoldCount);

        Events.Send(EventNameList.e_BuffCancellation, BuffType.doubleGold);
        run.Game.Run(1.1f);
        Assert.False(run.Game.Shows("Effect_Stars_Double"));
    }

    [Fact]
    public void Props_drop_by_score_and_never_the_one_in_use()
    {
        using var run = Course.Endless(Course.Up);
        var buffs = QBuffController.instance!;
        // With no points gained between draws, about one in ten of the 1000 gives a prop. This
        // series runs first because the later ones push Distance up for good.
        Assert.InRange(Draws(pointsBetween: 0).Count(prop => prop != PropObstacleType.star), 70, 130);
        Assert.Equal(
            [PropObstacleType.doubleStar, PropObstacleType.doubleScore, PropObstacleType.shiled],
            Draws(180).Distinct().Order());

        run.Use(BuffType.shield);
        Assert.Equal([PropObstacleType.doubleStar, PropObstacleType.doubleScore], Draws(200).Distinct().Order());

        run.Use(BuffType.SlowTime);
        // While time is slowed, the draw gives nothing but plain stars.
        Assert.Equal([PropObstacleType.star], Draws(200).Distinct());

        // Moves Distance on before each draw so that the score grows by the given points: 180
        // points add 540 / Dis_Rate.
        List<PropObstacleType> Draws(int pointsBetween) => [.. Enumerable.Range(0, 1000).Select(_ =>
        {
            Data.Game.Distance += 3 * pointsBetween / Data.Game.Dis_Rate;
            return buffs.DoRandomProp();
        })];
    }

    [Fact]
    public void A_star_that_turned_into_a_prop_starts_its_buff()
    {
        using var run = Course.Endless(Course.Up + "fixed 0 5", Course.Ladder + "; star 0 -2.5");
        run.Shoot(2);
        Run.Controller.saveDistance = 1000;
        // The four shots cross the star in two successive body pieces, yet just one buff may be
        // running at the end.
        run.Shoot(4);

        var buff = Assert.Single(QBuffController.instance!.buffList);
        Assert.False(run.Game.Shows($"Prop_{buff.propType}"));
    }

    /// <summary>
    /// The shares fit a draw for three stars first, then a 0.3 chance of two among the rest: 0.3 *
    /// 0.99 = 0.297 and 0.3 * 0.9 = 0.27.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 0)]
    [InlineData(45, 0.297, 0.01)]
    [InlineData(100, 0.27, 0.1)]
    public void Stars_grow_richer_with_distance(float distance, double twos, double threes)
    {
        using var stage = new Stage();
        var levels = Enumerable.Range(0, 20_000).Select(_ => ObstacleGold.DrawStarLevel(distance)).ToList();

        Assert.Equal(twos, levels.Average(level => level == StarLevel.two ? 1 : 0), 0.012);
        // Over 20,000 draws a share of 0.1 has a standard error of about 0.002, so 0.006 allows
        // nearly three of them.
        Assert.Equal(threes, levels.Average(level => level == StarLevel.three ? 1 : 0), 0.006);
    }

    /// <summary>
    /// A star on the line does not cut the guide, a wall does. In the jelly case the line runs
    /// right to x = 1.995 and turns back, so its last dot lies 3.1 further along at 1.995 - 2.192 =
    /// -0.197.
    /// </summary>
    [Theory]
    [InlineData("fixed 0 4; star 0 6; fixed 2 7", 6, 0)]
    [InlineData("fixed 0 4; star 0 6; wall 0 8", 3, 0)]
    [InlineData("fixed 0 4 aim=45; jelly 2.5 6", 6, 1.995f - (0.1f + 4 * 0.75f) * 0.7071f)]
    public void The_guide_is_cut_by_a_wall_and_bent_by_jelly(string piece, int dots, float lastX)
    {
        using var run = Course.Level(Course.Up + piece);
        run.Use(BuffType.Line);
        run.Game.Step(2);
        // The guide stays hidden in the launcher where it was requested and appears after the next
        // catch.
        Assert.False(run.Game.Shows("Eff_fuzhuxian"));

        run.Shoot();
        run.Game.Step();

        var shown = run.Game.FindAll("Eff_fuzhuxian");
        Assert.Equal(dots, shown.Count);
        Assert.Equal(lastX, shown[^1].Position.X, 0.02f);

        var model = run.Role.GetAniamtor!.Node;
        // As children of the role's model the dots turn with it; the first lies one unit ahead
        // along its up direction.
        Assert.All(shown, dot => Assert.Same(model, dot.Parent));
        Assert.Equal(model.Position + model.Up, shown[0].Position);
    }

    [Fact]
    public void The_slow_haze_fades_only_the_particles_born_in_its_last_half_second()
    {
        using var run = Course.Level(Course.Up);
        run.Use(BuffType.NewCannon);
        run.Role.CurrentCannonBase!.clear();
        run.Use(BuffType.SlowTime);
        var haze = run.Game.Find("Effect_SlowTime").GetInChildren<ParticleEmitter>()!;
        Assert.Equal([Color.White], haze.Colors);

        run.Game.Run(9.75f);
        // At 9.75 of 10 seconds, 0.25 of the last 0.5 remain, which gives an alpha of 0.5. It is
        // set on Colors, while Color stays white, so living particles are not dimmed.
        Assert.Equal(0.5f, haze.Colors[0].A, 0.04f);
        Assert.Equal(Color.White, haze.Color);

        run.Use(BuffType.SlowTime);
        run.Game.Run(2);
        // Renewing the buff keeps the slowdown past its first end, but newborn particles keep the
        // alpha the fade had reached.
        Assert.Equal(0.5f, haze.Colors[0].A, 0.04f);
        Assert.Equal(0.3f, QGameController.speedMultiply);
    }
}
