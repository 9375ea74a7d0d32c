/*
 * Puts the role into moving, self-firing, dragged and safe launchers and checks when and from
 * where each lets it go. Every test shoots the role from the first launcher into the one under
 * test. Course.Shoot waits for a seat that is ready to fire, so a test that needs the moments in
 * between taps through Game instead.
 */
namespace Brimbolt.Tests;

/// <summary>The role itself in the launchers that do more than wait for a tap.</summary>
public class LauncherRideTests
{
    [Fact]
    public void A_moving_launcher_carries_the_role_and_fires_it_from_where_it_has_got()
    {
        using var run = Course.Level(Course.Up + "mover 0 2 move=2,0; fixed 2 5");
        run.Shoot();
        // The launcher slides from x = 0 to x = 2. A straight shot meets the next one at x = 2
        // only if it starts from the far end.
        run.Game.WaitFor(() => run.Place.X > 1.95f, 2);
        run.Shoot();
        run.AssertSeatedAt(2, 5);
    }

    [Fact]
    public void A_self_firing_launcher_ignores_taps_and_fires_after_its_charge()
    {
        using var run = Course.Level(Course.Up + "auto 0 2; fixed 0 5");
        run.Game.Shoot();
        run.Game.WaitFor(() => run.State == PlayerType.LOAD, 1);
        var caught = Time.Now;

        while (run.State == PlayerType.LOAD && Time.Now < caught + 1)
        {
            run.Game.Shoot();
        }

        // Had a tap fired the launcher, this would be near 0; had it not fired at all, the loop
        // would stop at 1.
        Assert.Equal(0.2f, Time.Now - caught, 0.05f);
    }

    [Fact]
    public void A_guided_launcher_has_no_fuse_and_freezes_play_until_it_is_dragged_and_again_until_it_is_fired()
    {
        // From (0, 2) to (-1.5, 4.6) is 30 degrees left of straight up, which matches guide=30.
        using var run = Course.Level(Course.Up + "drag 0 2 speed=-60 guide=30; fixed -1.5 4.6");
        // Courses start without screens, so the play screen is opened before its prompts are
        // looked for.
        Views.Open(ViewNames.PLAY_VIEW);
        run.Shoot();
        run.Game.Run(1);
        Assert.Equal((0, true), (Time.Scale, run.Game.Shows("lblPromptDown")));
        Assert.False(run.Role.CurrentCannonBase!.isInvokeBomb);

        for (var step = 0; step < 60; step++)
        {
            Events.Send(QEventType.CC_Refresh_Rotate_Cannon);
            run.Game.Step();
        }

        Assert.Equal((0, true), (Time.Scale, run.Game.Shows("lblPromptUp")));
        run.Shoot();
        run.AssertSeatedAt(-1.5f, 4.6f);
    }

    [Fact]
    public void Safe_launchers_wear_their_base_and_light_no_fuse()
    {
        using var run = Course.Level(Course.Up + "fixed 0 2; auto 2 2");
        run.Use(BuffType.NewCannon);
        run.Shoot();
        run.Game.Run(10);

        run.AssertSeatedAt(0, 2);
        Assert.True(Run.Controller.isPlaySafeCannon);
        Assert.All(Scene.FindAll<QVBoomAbstract>(), each => Assert.Equal(each is BoomStatic, each.m_EffectSafe.Exists()));
    }

    [Theory]
    [InlineData(11, true, 2)]
    [InlineData(11, false, 0)]
    [InlineData(2, true, 0)]
    [InlineData(48, true, 0)]
    public void The_first_seat_in_each_later_piece_charges_the_jump_once_that_is_taught(int cleared, bool isTaught, int points)
    {
        using var run = Course.Level(Course.Up + "fixed 0 5", save: Saves.ClearedUpTo(cleared));
        ModulePrefs.SetBool("prop_jump_tutorial", isTaught);
        var before = Data.Props.GetPropPoint();

        // One shot ends the start piece, three take the first body piece and two enter the second.
        // That makes two first seats in later pieces, hence 2 points.
        run.Shoot(1 + 3 + 2);
        Assert.Equal(points, Data.Props.GetPropPoint() - before);
    }
}
