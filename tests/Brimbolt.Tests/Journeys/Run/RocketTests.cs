/*
 * Plays rocket rides on small written courses and checks where the role ends up after a steered
 * ride, a crash, a sprint or a scrape with a shield. Each test builds a run from a first and a
 * second piece, fires, and then reads the place, state or distance. Run.Shoot sees a shot through
 * to its end, while Game.Shoot is just the tap, so a test that acts during the ride taps and then
 * waits for isRocketStay.
 */
namespace Brimbolt.Tests;

public class RocketTests
{
    private const string Start = Course.Up + "fixed 0 5";
    /// <summary>
    /// The second piece sits 15 units above the first, so the respawn point is at world height 11,
    /// the wall at 17, the exit at 18 and the last launcher at (1, 22). The wall stands across the
    /// straight way up, so a ride that nobody steers crashes.
    /// </summary>
    private const string Ride = "rocket 0 -7; respawn 0 -4; wall 0 2 length=1; rocket-exit 0 3; fixed 1 7";

    [Theory]
    [InlineData(60)]
    [InlineData(660)]
    public void A_held_finger_steers_past_a_wall_but_never_off_the_screen(float fingerX)
    {
        using var run = Course.Level(Start, Ride);
        run.Game.Run(3);
        run.Shoot();
        run.Game.Shoot();
        run.Game.WaitFor(() => GameHandlerEvent.isRocketStay, 2);

        run.Game.Runtime.Input.TouchDown(0, new(fingerX, 400));
        run.Game.WaitFor(() => run.State == PlayerType.RocketExit, 3);
        // The sign folds the left finger (60) and the right one (660) about the middle, 360, into
        // one check: at least 1.5 to that side and at most 0.35 * 5.625 = 1.97.
        Assert.InRange(run.Place.X * Math.Sign(fingerX - 360), 1.5f, 0.35f * 5.625f);

        run.Settle();
        run.AssertSeatedAt(1, 22);
        Assert.False(run.Game.Shows("Effect_TailFlame") || run.Role.main_Rocket.ActiveSelf);
    }

    // With the two stars, the launcher before the ride has the same number in its piece as the one after it.
    [Theory]
    [InlineData(Start)]
    [InlineData("star 2 0; star 2 1; " + Start)]
    public void A_crashed_ride_goes_on_from_the_respawn_point(string start)
    {
        using var run = Course.Level(start, Ride);
        run.Shoot(2);

        run.Continue();
        Assert.Equal(new(0, 11), run.Place);
        run.Game.WaitFor(() => GameHandlerEvent.isRocketStay, 1);
        run.Game.Runtime.Input.TouchDown(0, new(660, 400));
        run.Settle();

        run.AssertSeatedAt(1, 22);
        Assert.Equal(23.11f, Data.Game.Distance, 0.01f);
    }

    [Fact]
    public void An_endless_run_keeps_its_distance_after_a_crashed_ride_and_goes_on_from_the_ground()
    {
        using var run = Course.Endless(Start, Ride);
        run.Shoot(2);

        run.Continue();
        run.Settle();

        Assert.Equal("1_map6000", run.Role.currLevel!.Name);
        // 6.11 is the climb from -1.11 to the launcher at 5, and the climb within the landing
        // piece is added to it.
        Assert.Equal(6.11f + run.Role.GetMyPosition().Y + 1.11f, Data.Game.Distance, 0.01f);
    }

    [Fact]
    public void A_ride_that_began_at_a_respawn_point_goes_on_from_there_whatever_ends_it()
    {
        // The puffer is at (1.8, 17), so steering right around the wall ends the second ride as
        // well.
        using var run = Course.Level(Start, Ride + "; puffer 1.8 2");
        run.Shoot(2);
        run.Continue();
        run.Game.WaitFor(() => GameHandlerEvent.isRocketStay, 1);
        run.Game.Runtime.Input.TouchDown(0, new(660, 400));
        run.Settle();

        run.Continue();

        Assert.Equal(new(0, 11), run.Place);
        Assert.Contains("2@1", WorldFixture.Column());
    }

    [Fact]
    public void A_crash_with_no_respawn_point_below_goes_on_from_the_last_launcher()
    {
        using var run = Course.Level(Start, Ride.Replace("respawn 0 -4; ", ""));
        run.Shoot(2);
        run.Continue();
        run.AssertSeatedAt(0, 5);
    }

    [Fact]
    public void A_sprint_rushes_past_rocket_pads()
    {
        using var run = Course.Level(Start, Ride);
        run.Use(BuffType.JumpCannon3);
        run.Settle();

        Assert.Equal("1_map6000", run.Role.currLevel!.Name);
        Assert.True(run.Role.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_ride_does_not_fly_back_to_a_launcher_that_it_has_passed()
    {
        // The launcher at (-2, 12) lies between the rocket at 8 and the exit at 17, so the ride
        // passes it before it lands.
        using var run = Course.Level(Start, "rocket 0 -7; fixed -2 -3; rocket-exit 0 2; fixed 1 7");
        run.Shoot(2);
        run.AssertSeatedAt(1, 22);
    }

    [Fact]
    public void A_shield_that_a_ride_has_scraped_still_saves_the_next_shot()
    {
        // With aim=90 the third shot leaves sideways, so the role is back in its launcher just
        // because the shield outlived the ride into the wall.
        using var run = Course.Level(Start, Ride.Replace("fixed 1 7", "fixed 1 7 aim=90"));
        run.Use(BuffType.shield);
        run.Shoot(3);

        run.AssertSeatedAt(1, 22);
        Assert.False(Data.Game.IsEquipShield);
    }

    [Fact]
    public void A_role_that_comes_in_aslant_keeps_its_tilt_until_the_rocket_lifts_it()
    {
        using var run = Course.Level(Course.Up + "fixed 0 5 aim=20", "rocket 1.9 -4; rocket-exit 1.9 3; fixed 0 7");
        run.Shoot();
        run.Game.Shoot();
        run.Game.WaitFor(() => run.State == PlayerType.RocketReady, 2);
        var tilt = run.Role.Node.Angle;
        Assert.NotEqual(0, tilt, 1);

        run.Game.Run(0.2f);
        Assert.Equal(tilt, run.Role.Node.Angle);
        run.Game.WaitFor(() => GameHandlerEvent.isRocketStay, 1);
        run.Game.Step();
        Assert.Equal(0, run.Role.Node.Angle);
    }
}
