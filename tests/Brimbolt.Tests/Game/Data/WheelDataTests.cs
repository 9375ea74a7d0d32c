namespace Brimbolt.Tests;

public sealed class WheelDataTests
{
    [Fact]
    public void The_day_resets_at_midnight_and_never_while_the_clock_is_unknown()
    {
        using var game = HeadlessGame.Start();
        Data.Turntable.SetNewData();
        Data.Turntable.TurnTimes = 4;

        game.Restart(away: TimeSpan.FromHours(11));
        Assert.False(Data.Turntable.IsNewDay());

        (LocalTime.HaveLocal, LocalTime.now) = (false, default);
        Assert.False(Data.Turntable.IsNewDay());
        Data.Turntable.SetNewData();
        Assert.Equal(4, Data.Turntable.TurnTimes);

        game.Restart(away: TimeSpan.FromHours(2));
        Assert.True(Data.Turntable.IsNewDay());
        Data.Turntable.SetNewData();
        Assert.Equal((0, false), (Data.Turntable.TurnTimes, Data.Turntable.IsNewDay()));
    }

    [Theory]
    [InlineData(2000, 26_790, 26_800)]
    [InlineData(90_000, 0, 0)]
    [InlineData(-5000, 28_790, 28_800)]
    public void The_wait_for_the_next_offer_goes_on_while_the_game_is_shut(int away, int least, int most)
    {
        using var game = HeadlessGame.Start();
        Data.Turntable.SetLeftShowTurntable(Data.Turntable.left_next_show_turn = 28_800);
        Data.Turntable.SaveOldTime();
        game.Run(2);

        game.Restart(TimeSpan.FromSeconds(away));
        Data.Turntable.InitTurnInteralLeftTime();

        Assert.InRange(Data.Turntable.GetLeftShowTurntable(), least, most);
    }

    [Fact]
    public void Spins_follow_the_weights()
    {
        using var game = HeadlessGame.Start();
        var slots = Data.Turntable.ListTable;

        var counts = Enumerable.Range(0, 5000).CountBy(_ => Data.Turntable.DoRandom()).ToDictionary();

        Assert.All(slots, slot =>
            Assert.Equal((float)slot.weight / slots.Sum(each => each.weight), counts.GetValueOrDefault(slot.ID) / 5000f, 0.025f));
    }
}
