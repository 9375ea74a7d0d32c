/*
 * Checks how box slots are stored and counted down, what boxes and score chests pay, and how path
 * boxes and timers behave on odd saves. The slot tests go through WithSlots, which puts a text
 * into the prefs before the game loads and then starts the countdown; after a restart StartTicker
 * runs again before the time left is read. Some tests swap in small tables, so that the expected
 * numbers can be read off the rows.
 */
namespace Brimbolt.Tests;

public sealed class BoxTests
{
    private const string SlotsKey = "BoxColumnInfo";

    [Fact]
    public void An_unlock_counts_on_across_a_pause_a_quit_and_a_bonus()
    {
        // A slot holds box, state and seconds left; the empty first one shows that positions are
        // kept. Ten seconds of play and 40 of pause leave 7150, the 2000 away leave about 5150,
        // and the cut of 3600 leaves about 1550. The last hour away uses that up, so state 1
        // becomes 2 with 0 seconds.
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

    /// <summary>
    /// A slot with a missing field, a field that is no number, or a state such as 7 or 9 is saved
    /// as 0|0|0, while its neighbours keep their values and places. An empty text gives four empty
    /// slots.
    /// </summary>
    [Theory]
    [InlineData("", "0|0|0)0|0|0)0|0|0)0|0|0")]
    [InlineData("3|1", "0|0|0")]
    [InlineData("3|7|10)0|0|0", "0|0|0)0|0|0")]
    [InlineData("x|y|z)2|0|0)3|1|7200)1|2|0", "0|0|0)2|0|0)3|1|7200)1|2|0")]
    [InlineData("2|0|0)3|9|5)1|2|0", "2|0|0)0|0|0)1|2|0")]
    public void Only_a_slot_that_cannot_be_read_is_empty(string stored, string saved)
    {
        using var game = WithSlots(stored);

        Data.Box.SaveBoxColumnData();

        Assert.Equal(saved, ModulePrefs.GetString(SlotsKey));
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
    public void A_box_whose_item_pool_is_missing_holds_its_stars_and_the_lookup_warns_of_the_pool()
    {
        // The box row asks for pool 9 and the pool table holds row 1 alone, so the lookup fails
        // and the stars, item 1, are the whole reward.
        using var stage = new Stage(
            TableFixture.Of<Q_Box_Sheet1>("1,1,1,box_1,wood,3243,1,3,,,,,50,100,9,2,5"),
            TableFixture.Of<Q_RandItemIDs_Sheet1>("1,11,1,pieces"));

        var rewards = new BoxDataModule().GetBoxReward(1);

        Assert.Equal(1, Assert.Single(rewards).itemID);
        Assert.EndsWith("Q_RandItemIDs_Sheet1 find element Error key = 9", Assert.Single(stage.Log.Warnings));
    }

    [Fact]
    public void Boxes_drop_only_when_allowed_and_then_follow_their_cycle()
    {
        using var game = WithSlots("");
        Assert.Empty(Drops());

        Data.Box.IsCanGetBox = true;

        Assert.Equal([3, 2, 3, 1], Drops().Take(4));

        // A call that drops nothing returns 0 and is filtered out. The list is built at once, so
        // each use makes its 100 calls on the spot.
        static List<int> Drops() => [.. Enumerable.Range(0, 100).Select(_ => Data.Box.GetBox()).Where(box => box != 0)];
    }

    [Fact]
    public void Each_score_chest_pays_once_and_in_order()
    {
        using var game = HeadlessGame.Start();

        // The score is beyond all the chests, yet one call pays one chest, so it takes as many
        // calls as there are rows. The null after the restart shows that the threshold is saved.
        var paid = Q_Chest_Chest.All.Select(_ => Data.Chest.CheckScore(int.MaxValue - 1)!).ToList();

        Assert.Equal(Q_Chest_Chest.All, paid);
        game.Restart();
        Assert.Null(Data.Chest.CheckScore(int.MaxValue - 1));
    }

    [Fact]
    public void A_score_pays_the_first_chest_between_the_threshold_and_itself_and_raises_the_threshold_past_it()
    {
        var chests = TableFixture.Of<Q_Chest_Chest>("1,100,1", "2,300,1");
        using var game = HeadlessGame.Start(options: new() { Overrides = [chests] });
        Assert.Equal(-1, Data.Chest.ChestScore);

        // The tuple reads the threshold after the check has moved it. A score of 100 pays chest 1
        // and sets 101; 350 then finds chest 2 at 300, between 101 and 350, and sets 301, after
        // which nothing is left to pay.
        var checks = new[] { 99, 100, 350, 350, 350 }.Select(score => (Data.Chest.CheckScore(score)?.ID, Data.Chest.ChestScore));

        Assert.Equal([(null, -1), (1, 101), (2, 301), (null, 301), (null, 301)], checks.ToList());
    }

    [Fact]
    public void A_path_box_lists_its_rewards_and_a_lamp_lights_all_below_it()
    {
        var boxes = TableFixture.Of<Q_LevelBox_LevelBox>("1,7,40,1|100;13|2");
        using var game = HeadlessGame.Start(options: new() { Overrides = [boxes] });

        Data.LevelBox.SetPathLight(4, true);
        game.Restart();

        Assert.Equal([new(1, 100), new(13, 2)], Data.LevelBox.GetRewardList(Data.LevelBox.FindBoxByLevelID(40)!.BoxID));
        Assert.Null(Data.LevelBox.FindBox(1));
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(1, 6).Where(Data.LevelBox.IsPathLight));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("99999999999999999999")]
    public void Times_that_cannot_be_read_take_nothing_off_a_timer(string garbage)
    {
        // Both timers have 7200 seconds left, but the moment from which the time away is counted
        // is unreadable, negative or too large for a long. It must count as no time away; the
        // bound of 7199 leaves a second for the run itself.
        var save = Saves.ClearedUpTo(3).WithBoxSlots("3|1|7200", "0|0|0", "0|0|0", "0|0|0").Plain("key_pause_t", garbage)
            .Encrypted("turntable_show_left_time", 7200).Encrypted("turntable_old_time", garbage);
        using var game = HeadlessGame.Start(save);
        StartTicker();
        Data.Turntable.InitTurnInteralLeftTime();

        Assert.All([BoxManager.Instance.GetLeftTime(), Data.Turntable.left_next_show_turn], left => Assert.True(left >= 7199));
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
        // The slots are read before the manager that counts them down is started.
        Data.Box.InitBoxData();
        BoxManager.Instance.Init();
    }
}
