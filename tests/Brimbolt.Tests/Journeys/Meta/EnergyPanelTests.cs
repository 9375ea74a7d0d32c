/*
 * Shows the energy panel at 10, 4 and 0 and checks that one of its three groups is visible and
 * that a rewarded video is asked for only at 0.
 */
namespace Brimbolt.Tests;

public sealed class EnergyPanelTests
{
    [Theory]
    [InlineData(10, "Group_Fatigue_Full", 0)]
    [InlineData(4, "Group_Fatigue_NotFull", 0)]
    [InlineData(0, "Group_Fatigue_Empty", 1)]
    public void The_panel_shows_the_bars_state_and_readies_a_video_only_when_it_is_empty(int energy, string shown, int asked)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        // Counted first, so that requests logged during the launch do not enter the difference.
        var before = Readied();

        Views.Get<WarningViewModule>().ShowEnergy(energy);

        Assert.Equal(
            [shown],
            new[] { "Group_Fatigue_Full", "Group_Fatigue_NotFull", "Group_Fatigue_Empty" }.Where(game.Shows));
        Assert.Equal(asked, Readied() - before);

        int Readied() => game.Log.Infos.Count(line => line.StartsWith("IsRewardedAdReady", StringComparison.Ordinal));
    }
}
