/*
 * Checks the wheel's daily reset, its two waits and its weighted draw, mostly by restarting a
 * headless game after a chosen time away. A wait is kept as the seconds left together with the
 * moment it was set, and the next launch takes off what has passed since that moment.
 */
namespace Brimbolt.Tests;

public sealed class WheelDataTests
{
    [Fact]
    public void The_day_resets_at_midnight_and_never_while_the_clock_is_unknown()
    {
        using var game = HeadlessGame.Start();
        Data.Turntable.SetNewData();
        Data.Turntable.TurnTimes = 4;

        // Eleven hours later it is still the same date; the two more hours below cross midnight.
        game.Restart(away: TimeSpan.FromHours(11));
        Assert.False(Data.Turntable.IsNewDay());

        (LocalTime.HaveLocal, LocalTime.now) = (false, default);
        Assert.False(Data.Turntable.IsNewDay());
        // Without a known time this must change nothing, or the day's 4 turns would be lost.
        Data.Turntable.SetNewData();
        Assert.Equal(4, Data.Turntable.TurnTimes);

        game.Restart(away: TimeSpan.FromHours(2));
        Assert.True(Data.Turntable.IsNewDay());
        Data.Turntable.SetNewData();
        Assert.Equal((0, false), (Data.Turntable.TurnTimes, Data.Turntable.IsNewDay()));
    }

    // The time since the wait was set is taken off at the next launch, so the time that the game ran is taken off twice.
    [Theory]
    [InlineData(2, 2000, 26_790, 26_800)]
    [InlineData(2, 90_000, 0, 0)]
    [InlineData(2, -5000, 28_790, 28_800)]
    [InlineData(100, 1000, 27_590, 27_605)]
    public void The_wait_for_the_next_offer_goes_on_while_the_game_is_shut(int ran, int away, int least, int most)
    {
        using var game = HeadlessGame.Start();
        // Sets the running countdown and its stored copy to the same value.
        Data.Turntable.SetLeftShowTurntable(Data.Turntable.left_next_show_turn = 28_800);
        Data.Turntable.SaveOldTime();
        game.Run(ran);

        game.Restart(TimeSpan.FromSeconds(away));
        Data.Turntable.InitTurnInteralLeftTime();

        // For 100 seconds run and 1000 away: 28,800 - 100 - 1100 = 27,600. An absence longer than
        // the wait ends at 0, and a negative one takes nothing off.
        Assert.InRange(Data.Turntable.GetLeftShowTurntable(), least, most);
    }

    [Fact]
    public void The_home_badge_counts_down_and_takes_off_the_time_away()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        Data.Turntable.SetMainEnterLeftShowTurntable(Data.Turntable.left_turn_main_btn = 3600);
        Data.Turntable.SaveOldTime_MainEnter();
        game.Run(5);
        Assert.InRange(Data.Turntable.GetMainEnterLeftShowTurntable(), 3594, 3596);

        game.Restart(away: TimeSpan.FromSeconds(1000)).Run(1);
        // 3595 were left; 1005 since the wait was set and 1 more second of running give 2589.
        Assert.InRange(Data.Turntable.left_turn_main_btn, 2580, 2596);
    }

    [Fact]
    public void Asking_when_a_wait_was_set_stores_nothing()
    {
        using var game = HeadlessGame.Start();
        Assert.True(LocalTime.HaveLocal);

        // With no stored moment both getters answer with the present time.
        Assert.Equal((LocalTime.now, LocalTime.now), (Data.Turntable.GetOldTime(), Data.Turntable.GetOldTime_MainEnter()));

        Assert.False(Prefs.HasKey("turntable_old_time") || Prefs.HasKey("turntable_old_time_main_enter"));
    }

    [Fact]
    public void The_first_spin_of_each_launch_has_its_own_weights()
    {
        // The fifth column holds the usual weight and the last one that of the first spin. Each
        // has a single slot above 0, so the draws are certain.
        var slots = TableFixture.Of<Q_Turntable_table>("1,,1,5,1,0,0,stars_1,,0", "2,,1,9,0,0,0,stars_2,,1");
        using var game = HeadlessGame.Start(options: new() { Overrides = [slots] });

        Assert.Equal([2, 1, 1], [Data.Turntable.DoRandom(), Data.Turntable.DoRandom(), Data.Turntable.DoRandom()]);
        game.Restart();
        Assert.Equal(2, Data.Turntable.DoRandom());
    }

    [Fact]
    public void Spins_follow_the_weights()
    {
        using var game = HeadlessGame.Start();
        var slots = Data.Turntable.ListTable;

        var counts = Enumerable.Range(0, 5000).CountBy(_ => Data.Turntable.DoRandom()).ToDictionary();

        // A slot that never came up counts as 0. The standard deviation of a share is at most
        // 0.0071 here, well inside the margin.
        Assert.All(slots, slot =>
            Assert.Equal((float)slot.weight / slots.Sum(each => each.weight), counts.GetValueOrDefault(slot.ID) / 5000f, 0.025f));
    }
}
