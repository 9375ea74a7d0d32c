namespace Brimbolt.Tests;

public sealed class BoxTests
{
    private const string SlotsKey = "BoxColumnInfo";

    [Fact]
    public void An_unlock_counts_on_across_a_pause_a_quit_and_a_bonus()
    {
        using var game = WithSlots("0|0|0)3|1|7200");
        game.Run(10);
        game.Pause(TimeSpan.FromSeconds(40));
        Assert.InRange(BoxManager.Instance.GetLeftTime(), 7148, 7150);

        game.Restart(away: TimeSpan.FromSeconds(2000));
        StartTicker();
        Assert.InRange(BoxManager.Instance.GetLeftTime(), 5144, 5150);
        Assert.False(BoxManager.Instance.CutTime(3600));

        game.Restart(away: TimeSpan.FromHours(1));
        StartTicker();
        Assert.Equal("0|0|0)3|2|0", ModulePrefs.GetString(SlotsKey));
    }

    [Theory]
    [InlineData("")]
    [InlineData("3|1")]
    [InlineData("3|7|10)0|0|0")]
    [InlineData("x|y|z")]
    public void Slots_that_cannot_be_read_are_four_empty_ones(string stored)
    {
        using var game = WithSlots(stored);

        Data.Box.SaveBoxColumnData();

        Assert.Equal("0|0|0)0|0|0)0|0|0)0|0|0", ModulePrefs.GetString(SlotsKey));
    }

    [Fact]
    public void Every_roll_of_every_box_holds_its_stars_and_all_its_items()
    {
        using var game = HeadlessGame.Start();
        foreach (var box in Enumerable.Repeat(Q_Box_Sheet1.All, 50).SelectMany(boxes => boxes))
        {
            var rewards = Data.Box.GetBoxReward(box.ID);

            Assert.InRange(rewards[0].num, box.starMin, box.starMax);
            Assert.Equal(box.totalNum, rewards.Skip(1).Sum(reward => reward.num));
            Assert.All(rewards, reward => Assert.True(reward.num > 0 && Q_Item_Award.Has(reward.itemID)));
        }
    }

    [Fact]
    public void Boxes_drop_only_when_allowed_and_then_follow_their_cycle()
    {
        using var game = WithSlots("");
        Assert.Empty(Drops());

        Data.Box.IsCanGetBox = true;

        Assert.Equal([3, 2, 3, 1], Drops().Take(4));

        static List<int> Drops() => [.. Enumerable.Range(0, 100).Select(_ => Data.Box.GetBox()).Where(box => box != 0)];
    }

    [Fact]
    public void Each_score_chest_pays_once_and_in_order()
    {
        using var game = HeadlessGame.Start();

        var paid = Q_Chest_Chest.All.Select(_ => Data.Chest.CheckScore(int.MaxValue - 1)!).ToList();

        Assert.Equal(Q_Chest_Chest.All, paid);
        game.Restart();
        Assert.Null(Data.Chest.CheckScore(int.MaxValue - 1));
    }

    private static HeadlessGame WithSlots(string stored)
    {
        var game = HeadlessGame.Launch();
        ModulePrefs.SetString(SlotsKey, stored);
        game.Load();
        StartTicker();
        return game;
    }

    private static void StartTicker()
    {
        Data.Box.InitBoxData();
        BoxManager.Instance.Init();
    }
}
