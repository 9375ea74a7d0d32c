/*
 * Tests the daily league, with its rolled opponents, rank zones, promotions and rewards, its
 * countdown and season, and the ranking of friends. A day's end is played by handing OnRefreshTime
 * a later date: the module settles the day that was open and then the days missed since. Tests
 * therefore refresh once at the present time to open a day, set the player's score, and refresh
 * again. Setters of a player write to the save, which the game's own objects read after a restart.
 */
namespace Brimbolt.Tests;

public sealed class LeagueDataTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so tests do not share a game through this field.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start();

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the module of the new game.
    /// </summary>
    private static LadderDataModule League => Data.Ladder;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_launch_rolls_a_table_that_later_launches_read_back()
    {
        var rolled = Table();
        Assert.Equal(15, League.listPlayer.DistinctBy(player => player.m_Name).Count());

        game.Restart();
        League.RefreshAIScore();

        Assert.Equal(rolled, Table());
        Assert.False(League.IsEnable);

        // Sorted, because the order of the players is not part of what must survive.
        static List<(string, string, int)> Table() =>
            [.. League.listPlayer.Select(each => (each.m_Name, each.icon, each.m_Score)).Order()];
    }

    [Fact]
    public void A_schedule_that_cannot_be_read_counts_as_none()
    {
        var opponent = new LadderPlayer { m_ID = "1" };
        opponent.SetIsLoss(false);
        // The 100 can be read but is dropped together with the bad entry, so the opponent scores
        // nothing.
        opponent.SetFieldChangeMoment("100;oops");

        game.Restart();
        League.RefreshAIScore();

        Assert.Equal(0, League.listPlayer.Single(player => player.m_ID == "1").m_Score);
    }

    [Fact]
    public void An_opponent_has_from_the_fewest_score_moments_up_to_one_short_of_the_most()
    {
        var tier = new LadderDataElement(1);
        var opponent = new LadderPlayer { m_ID = "1" };
        opponent.SetIsLoss(false);
        Assert.Equal((3, 6), (tier.LadderData.randomScoreTimes_Min, tier.LadderData.randomScoreTimes_Max));

        var counts = Enumerable.Range(0, 300).Select(_ =>
        {
            // Each roll must replace the moments of the last one; if they piled up, the counts
            // would soon pass 5. The upper bound of 6 is itself never rolled.
            opponent.DoChangeMoment(tier);
            return opponent.ListMomentTime.Count;
        });

        Assert.Equal([3, 4, 5], counts.Distinct().Order());
    }

    [Fact]
    public void The_last_rank_of_the_stay_zone_gets_the_stay_reward()
    {
        var tier = new LadderDataElement(2);
        // Ranks first fill the promotion zone and then the stay zone. With 3 and 5 places, rank 8
        // would be the last to stay and rank 9 the first to go down.
        var lastStaying = tier.LadderData.upgradingNum + tier.LadderData.staygradingNum;

        Assert.Equal(
            (tier.GetStayReward, tier.GetDownReward),
            (tier.GetMyReward(lastStaying), tier.GetMyReward(lastStaying + 1)));
    }

    [Fact]
    public void A_lost_day_and_two_missed_ones_each_pay_and_step_down()
    {
        League.SetLadderID(3);
        League.OnRefreshTime(LocalTime.now);
        var stars = Data.Game.StarCount;
        // A score of -1 puts the player behind the opponents, so the open day is lost.
        League.listPlayer.Single(player => player.IsMe).m_Score = -1;

        League.OnRefreshTime(LocalTime.now.AddDays(3));

        Assert.Equal((1, (int)LadderReportType.Stay), (League.LadderID, League.ShowRewardType));
        // The lost day pays in tier 3, the first missed day in tier 2 and the second in tier 1.
        // There is no tier below 1, so the last step reports a stay although it pays the reward
        // for going down.
        var paid = Enumerable.Range(1, 3).Sum(tier => new LadderDataElement(tier).GetDownReward!.gold);
        Assert.Equal(stars + paid, Data.Game.StarCount);
    }

    [Fact]
    public void A_won_day_promotes_and_at_the_top_earns_a_star_that_a_missed_day_takes()
    {
        var top = League.listLadder.Count;
        League.SetLadderID(top - 1);
        League.OnRefreshTime(LocalTime.now);

        Win(onDay: 1);
        Assert.Equal((top, 1), (League.LadderID, League.dicLadderResult[top - 1].ComplateScore));
        Win(onDay: 2);
        Assert.Equal(2, League.LadderStar);
        // Day 3 was missed between the two wins, so one star is earned and one taken, and the
        // count stays at 2.
        Win(onDay: 4);
        Assert.Equal((top, 2), (League.LadderID, League.LadderStar));

        static void Win(int onDay)
        {
            League.listPlayer.Single(player => player.IsMe).m_Score = int.MaxValue;
            League.OnRefreshTime(LocalTime.now.AddDays(onDay));
        }
    }

    [Fact]
    public void An_instant_promotion_pays_at_once_and_waits_to_be_shown()
    {
        // Read before the promotion, after which LadderElement would belong to tier 2.
        var reward = League.LadderElement.GetUpReward!;

        League.DoInstantPromotion();
        game.Restart();

        Assert.Equal((2, reward.gold, reward.diamond), (League.LadderID, Data.Game.StarCount, Data.Game.GetDiamond()));
        Assert.Equal((reward.ID, 1), (League.ShowRewardID, League.ShowRewardLadderID));
        Assert.True(League.dicLadderResult[1] is { IsComplate: true, ComplateScore: LadderResultElement.Instant });
    }

    [Fact]
    public void Eight_hours_east_the_day_ends_at_eight_in_the_evening()
    {
        game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(8), null, null);
        game.Restart();

        League.OnRefreshTime(new DateTime(2030, 3, 4, 19, 0, 0));
        League.e_RefreshBlinkOne(0);

        // From 19:00 to 20:00 there are 3600 seconds, and the one tick takes one off.
        Assert.Equal(3599, League.RemainingTime);
    }

    // The season's number is rounded to the nearest day, so it moves on at 16:00 while the countdown still runs to 04:00.
    [Theory]
    [InlineData(15, 59, 0)]
    [InlineData(16, 1, 1)]
    public void The_season_moves_on_half_a_day_before_the_countdown_ends(int hour, int minute, int later)
    {
        game.Clock.Zone = TimeZoneInfo.Utc;
        game.Restart();
        // This day began at 04:00. At 15:59 it is 11 hours and 59 minutes old and rounds down; at
        // 16:01 it is past 12 hours and rounds up to the next season.
        League.OnRefreshTime(new DateTime(2030, 3, 4, 5, 0, 0));
        var season = League.CurrentSeason;

        League.OnRefreshTime(new DateTime(2030, 3, 4, hour, minute, 0));

        Assert.Equal(season + later, League.CurrentSeason);
    }

    [Fact]
    public void Friends_are_ranked_by_score_in_the_order_given_and_follow_a_new_best()
    {
        // IDs and scores come both as numbers and as strings, and both must be read. The ID -1 is
        // the player's own entry, which a new best score updates; Ann and Bo tie at 9 and keep the
        // given order.
        Events.Send(EventNameList.e_HandleFBRankingList, """
            {"data": [{"user": {"id": "-1", "name": "Me"}, "score": 5}, {"user": {"id": 7, "name": "Ann"}, "score": "9"},
                      {"user": {"id": 8, "name": "Bo"}, "score": 9}]}
            """);
        Assert.Equal(["1 Ann", "2 Bo", "3 Me"], Board());

        Events.Send(EventNameList.e_RefreshHistoryScore, 10);
        Assert.Equal(["1 Me", "2 Ann", "3 Bo"], Board());

        static List<string> Board() => Data.Ranking.listPlayer.ConvertAll(player => $"{player.m_Index} {player.m_Name}");
    }
}
