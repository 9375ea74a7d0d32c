/*
 * Checks small helpers for draws, colours, versions and timers, each by its results alone. The
 * stage is needed for the timer, which advances only as the stage steps.
 */
namespace Brimbolt.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_draw_follows_the_weights_and_falls_back_on_the_first()
    {
        var drawn = Enumerable.Range(0, 2000).CountBy(_ => ExtendTools.ListIntRandIndexForWeight([0, 1, 0, 3])).ToDictionary();

        Assert.Equal([1, 3], drawn.Keys.Order());
        // Index 1 has 1 of 4 parts of the weight, so about 500 of 2000 draws. The margin of 80 is
        // some four standard deviations, so a chance failure is very rare.
        Assert.InRange(drawn[1], 420, 580);
        Assert.Equal((0, 0), (ExtendTools.ListIntRandIndexForWeight([0, 0]), ExtendTools.ListIntRandIndexForWeight([])));
    }

    [Fact]
    public void A_hex_colour_ends_with_its_alpha()
    {
        Assert.Equal(new Color(1, 0, 0.2f, 128 / 255f), ExtendTools.HexToColor("FF003380"));
        // Half of 255 is 127.5, which must round up to 128, or 80 in hex.
        Assert.Equal("FF003380", ExtendTools.ColorToHex(new Color(1, 0, 0.2f, 0.5f)));
    }

    /// <summary>
    /// Compared as text, "1.9" would come after "1.10"; as numbers, 9 is less than 10.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", -1)]
    [InlineData("2.0", "1.10", 1)]
    [InlineData("1.2", "1.2", 0)]
    public void Versions_are_ordered_by_their_numbers(string first, string second, int order) =>
        Assert.Equal(order, Math.Sign(SysUtil.CompareVersions(first, second)));

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 4)]
    [InlineData(false, true, 2)]
    public void A_timer_counts_real_or_game_time_and_goes_unless_it_repeats(bool realTime, bool repeat, int rounds)
    {
        var (timer, completed) = (Game.Timer.createTimer(), 0);
        Time.Scale = 0.5f;

        timer.startTiming(1, () => completed++, realTime: realTime, repeat: repeat);
        // At half speed, 4.5 real seconds are 2.25 of game time. A repeating one-second timer thus
        // completes 4 rounds in real time but 2 in game time.
        stage.Run(4.5f);

        Assert.Equal((rounds, repeat), (completed, timer.IsAlive));
    }
}
