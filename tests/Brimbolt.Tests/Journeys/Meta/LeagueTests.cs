/*
 * Drives the league screens and the league parts of a run through a headless game that starts from
 * a save cleared up to level 1. A test first puts the wanted state into Data.Ladder or
 * Run.Controller, then opens the view, lets game time pass with game.Run and reads or taps nodes
 * by name. That order matters, because the views are expected to show the state found when they
 * open. Times given to game.Run add up within a test, so an added wait moves the later checks
 * along the animation.
 */
namespace Brimbolt.Tests;

public sealed class LeagueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this initializer gives each
    /// case a freshly started game, and Dispose ends it afterwards.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(1));

    /// <summary>
    /// The expected string is the table read from top to bottom, with ^, = and v for the headings
    /// of the promotion, stay and drop zones. With 15 scorers the zones hold places 1 to 6, 7 to 12
    /// and 13 to 15. With 4 scorers, all of them are in the top zone, the middle zone is empty, and
    /// the entrants without a score follow the last heading. With none, the three headings come
    /// first and all 15 places follow.
    /// </summary>
    [Theory]
    [InlineData(0, "^ = v 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15")]
    [InlineData(4, "^ 1 2 3 4 = v 5 6 7 8 9 10 11 12 13 14 15")]
    [InlineData(15, "^ 1 2 3 4 5 6 = 7 8 9 10 11 12 v 13 14 15")]
    public void The_table_lists_everyone_once_and_only_scorers_within_the_zones(int scorers, string expected)
    {
        Views.Open(ViewNames.LadderUI);
        // Scores fall by one per place, so the list order is also the ranking. With 4 scorers the
        // first places get 4, 3, 2 and 1, and Math.Max holds the rest at 0 instead of letting them
        // go negative.
        foreach (var (place, entrant) in Data.Ladder.listPlayer.Index())
        {
            entrant.m_Score = Math.Max(0, scorers - place);
        }

        // The table was opened before the scores were changed, so the list is sent again to have
        // the rows laid out from the new scores.
        Events.Send(EventNameList.e_RefreshLadderRanking, Data.Ladder.listPlayer);

        Assert.Equal(expected, string.Join(' ', game.Find("UILadderUIView/UIScrollView/UIGrid").Children.Select(Describe)));

        // A heading is told from an entrant by its arrow node. Without one, the ?. chain yields
        // null and the first arm reads the place label instead. An unknown arrow sprite counts as
        // the drop heading.
        static string Describe(Node row) => row.Find("RankUI_Bar_Arrow")?.Require<Image>().SpriteName switch
        {
            null => row.Find("Rank_Player_Rank")!.Require<Label>().Text,
            "paihangUI_jianbiao" => "^",
            "paihangUI_jianbiao2" => "=",
            _ => "v",
        };
    }

    /// <summary>
    /// Units follow each other without spaces, and a zero unit in front is still written: 3725 is
    /// 3600 + 2 × 60 + 5, hence 0d1h2m5s. 90061 has exactly one of each unit, and 172799 is one
    /// second short of two days, so no unit may round up. Zero seconds gives an empty text, not a
    /// row of zeros.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(90061, "1d1h1m1s")]
    [InlineData(3725, "0d1h2m5s")]
    [InlineData(172799, "1d23h59m59s")]
    public void The_countdown_runs_its_units_together(int seconds, string expected)
    {
        Views.Open(ViewNames.LadderUI);
        Events.Send(EventNameList.e_Ladder_PerSecond, seconds);
        Assert.Equal(expected, game.Find("UILadderUIView").FindDeep("Rank_Title_TimeText")!.Require<Label>().PlainText);
    }

    [Fact]
    public void A_waiting_promotion_swaps_the_badges_and_is_collected_once()
    {
        // The promotion has to be waiting before the view opens, as the view plays the badge swap
        // for a result it finds on opening.
        Data.Ladder.DoInstantPromotion();
        Views.Open(ViewNames.LadderUI);
        // At 0.4 seconds the old badge must still be readable. The next wait brings the total to
        // one second, when the old badge is hidden and the new one reads II.
        game.Run(0.4f);
        Assert.Equal("I", game.Read("Rank_Rank_Lvl"));

        game.Run(0.6f);
        Assert.Equal((false, "II"), (game.Shows("Rank_Rank"), game.Read("Rank_Rank_Lvl_up")));

        game.Tap("Rank_BtnReceive");
        Assert.True(Views.IsOpen(ViewNames.OPENBOX_VIEW));
        Views.Close(ViewNames.OPENBOX_VIEW);
        game.Tap("Rank_Btn_Close");
        // Opening the view a second time makes it ask again for a waiting result. It must find
        // none, which shows that receiving the chest used the promotion up.
        Views.Open(ViewNames.LadderUI);
        Assert.False(game.Shows("Rank_Result"));
    }

    /// <summary>
    /// In both cases the player is in tier 3 when the view opens. A stay was earned in tier 3
    /// itself, while a drop was earned in tier 4, one above, so the two tiers differ only for the
    /// drop.
    /// </summary>
    [Theory]
    [InlineData(LadderReportType.Stay, 3, "Rank_Grading")]
    [InlineData(LadderReportType.Down, 4, "Rank_Drop Rank_Rank_down")]
    public void Another_outcome_keeps_the_present_badge_and_offers_the_chest_of_its_zone(
        LadderReportType outcome, int earnedIn, string groups)
    {
        // The tier is set before LadderElement is read, so the reward is taken from tier 3. Its ID
        // is then stored as the waiting reward, and its chest is what the box must show at the
        // end.
        Data.Ladder.SetLadderID(3);
        var tier = Data.Ladder.LadderElement;
        var reward = (outcome == LadderReportType.Stay ? tier.GetStayReward : tier.GetDownReward)!;
        Data.Ladder.SetShowRewardLadderID(earnedIn);
        Data.Ladder.SetShowRewardID(reward.ID);
        Data.Ladder.SetShowRewardType((int)outcome);
        Views.Open(ViewNames.LadderUI);
        game.Run(1);

        // Filtering keeps the order of this array, so the expected names must be in the same
        // order. Joining the shown ones also proves that the groups missing from the expected text
        // are hidden.
        string[] all = ["Rank_Promotion", "Rank_Grading", "Rank_Drop", "Rank_Rank_up", "Rank_Rank_down"];
        Assert.Equal((groups, "III"), (string.Join(' ', all.Where(game.Shows)), game.Read("Rank_Rank_Lvl")));
        game.Tap("Rank_BtnReceive");
        Assert.Equal((true, reward.chest), (Views.IsOpen(ViewNames.OPENBOX_VIEW), Data.Box.showBoxID));
    }

    [Fact]
    public void A_promotion_offers_the_chest_of_the_tier_reached_not_of_the_tier_left()
    {
        // The game from the field is ended before another is started, because Data and Views are
        // static and must refer to the new game only. The class's own Dispose calls this again
        // after the test, so HeadlessGame.Dispose has to bear a second call.
        game.Dispose();
        // Each tier's promotion offers a chest of the tier's own number.
        var rewards = TableFixture.Of<Q_Ladder_Reward>(
            Enumerable.Range(1, 5).SelectMany(tier => new[] { $"{tier}1,,200,5,{tier}", $"{tier}2,,100,2,2", $"{tier}3,,50,1,3" }));
        using var promoted = HeadlessGame.Start(Saves.ClearedUpTo(1), new() { Overrides = [rewards] });
        // The player now stands in tier 2, but the waiting reward is row 11, earned in tier 1. Row
        // 11 carries chest 1 and row 21 carries chest 2, so the expected 2 can't come from the
        // stored reward's own row.
        Data.Ladder.SetLadderID(2);
        Data.Ladder.SetShowRewardLadderID(1);
        Data.Ladder.SetShowRewardID(11);
        Data.Ladder.SetShowRewardType((int)LadderReportType.Up);
        Views.Open(ViewNames.LadderUI);
        promoted.Run(1);

        promoted.Tap("Rank_BtnReceive");

        Assert.Equal(2, Data.Box.showBoxID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_instant_promotion_shows_its_reward_and_can_be_left_with_or_without_one(bool rewarded)
    {
        // The reward is read before the promotion changes the tier, so it belongs to the tier
        // being left. The null case stands for a promotion that brings nothing.
        Run.Controller.ladderUpReward = rewarded ? Data.Ladder.LadderElement.GetUpReward : null;
        Data.Ladder.DoInstantPromotion();
        Views.Open(ViewNames.LadderInstantViewModule);
        // The OK button must still be hidden after 2.8 seconds and be ready by 3.6, once the
        // reward has been presented.
        game.Run(2.8f);
        Assert.False(game.Shows("Ladder_IP_BtnOK"));

        game.Run(0.8f);
        // Without a reward, ?. and ?? turn the amount into 0, so the view has to read ×0 and not
        // an empty label.
        Assert.Equal($"×{Run.Controller.ladderUpReward?.gold ?? 0}", game.Read("Ladder_IP_Reward_Star_Num"));
        // No reward may be left waiting here, or the ladder view would offer the same one again
        // later.
        Assert.Null(Data.Ladder.GetShowReward());
        game.Tap("Ladder_IP_BtnOK");
        Assert.Equal(rewarded, Views.IsOpen(ViewNames.OPENBOX_VIEW));
        // The stars are read after OK was tapped, so they already include the reward. The same
        // count after the box has been tapped through shows that the box doesn't credit them
        // again.
        var credited = Data.Game.StarCount;
        // Taps through the opened box at 0.6 seconds apart. The limit of 40 ends the loop if the
        // box never closes, and without a reward the loop doesn't run at all.
        for (var taps = 0; taps < 40 && Views.IsOpen(ViewNames.OPENBOX_VIEW); taps++)
        {
            game.Run(0.6f);
            game.TapAt(Screen.Center);
        }

        game.Run(0.4f);
        Assert.Equal(credited, Data.Game.StarCount);
        game.Tap("btn_Ladder_IP_BtnClose");
        game.WaitForScreen(ViewNames.REPORT_VIEW);
    }

    [Fact]
    public void The_new_tiers_card_is_told_of_the_arrival_and_the_cards_of_tiers_ahead_stay_locked()
    {
        Run.Controller.ladderUpReward = Data.Ladder.LadderElement.GetUpReward;
        Data.Ladder.DoInstantPromotion();
        Views.Open(ViewNames.LadderInstantViewModule);
        game.Run(2.6f);

        var cards = game.Find("UIGrid_Main").Children;
        // Tier IDs count from 1 and cards from 0, hence the minus one: after the promotion from
        // tier 1 to 2 the card is cards[1]. The last card stands for the tiers still ahead.
        var (arrived, ahead) = (cards[Data.Ladder.LadderElement.LadderData.ID - 1], cards[^1]);
        Assert.Equal(Texts.Get(1168), arrived.FindDeep("lbl_saveUpdate")!.Require<Label>().Text);
        // The card has its arrival text by now, yet the label is still hidden, so text and
        // visibility are checked apart.
        Assert.False(arrived.FindDeep("lbl_saveUpdate")!.ActiveInHierarchy);
        Assert.True(ahead.FindDeep("pic_Locked")!.ActiveInHierarchy);
        Assert.Equal(CommonDefine.field_LadderInstent_locked_off, ahead.FindDeep("pic_Locked")!.Require<Image>().SpriteName);
    }

    [Fact]
    public void The_first_run_in_the_league_waits_for_its_word_and_then_points_at_the_bar()
    {
        Views.Close(ViewNames.GAME_START_VIEW);
        Views.Open(ViewNames.PLAY_VIEW);
        GameStartViewModule.TeachLeague();
        game.Run(1);
        Assert.Equal(Texts.Get(1176), game.Read("m_Board_2/lbl_Tutorial_2"));
        // The run must not begin while the first message waits for its tap, so no player may exist
        // yet. The player appears only after the step button is tapped.
        Assert.Null(QPlayerController.instance.OrNull());

        game.Tap("btn_TutorialStep");
        game.WaitFor(() => QPlayerController.instance is { m_playerType: PlayerType.EMISSION });
        Assert.False(game.Shows("m_Board_2"));
        game.Run(2);
        // The second message is up after two seconds, but its step button isn't. It can be tapped
        // a second later, so the player has time to read first.
        Assert.Equal((Texts.Get(1175), false), (game.Read("m_Board_1/lbl_Tutorial_1"), game.Shows("btn_TutorialStep")));

        game.Run(1);
        game.Tap("btn_TutorialStep");
        Assert.False(game.Shows("m_Board_1"));
        Assert.True(Data.Ladder.GetLadderTask_isDone(CommonDefine.field_LadderTask_Start)
            && Data.Ladder.GetLadderTask_isDone(CommonDefine.field_LadderTask_Bar));
    }

    [Fact]
    public void Hitting_the_target_pauses_the_role_until_a_rocket_flies_in_and_starts_a_sprint()
    {
        Data.Ladder.SetLadderTask_isDone(3, true);
        game.Tap("Btn_InfiniteStart");
        game.WaitFor(() => QPlayerController.instance is { m_playerType: PlayerType.EMISSION });
        var target = Pools.Effect.DoSpawn(CommonDefine.Effect_LadderTarget, null)!.Require<Effect_LadderTarget>();
        // The target is placed one unit above the player before DoInit, so the rising player runs
        // into it within the one second allowed below, without playing up to the promotion score.
        target.Node.Position = QPlayerController.instance!.Node.Position + Vector3.UnitY;
        target.DoInit();

        game.WaitFor(() => Run.Controller.isArriveLadder, seconds: 1);
        // Keeping the position allows two checks: the player must be in the very same place 0.3
        // seconds later, and must end more than 5 units higher once the sprint has begun.
        var stopped = QPlayerController.instance.Node.Position;
        game.Run(0.3f);
        Assert.Equal((false, stopped), (target.isActive, QPlayerController.instance.Node.Position));
        game.WaitFor(() => Data.Game.IsSpring, seconds: 4);
        game.WaitFor(() => QPlayerController.instance.Node.Position.Y > stopped.Y + 5, seconds: 3);
    }

    [Fact]
    public void The_marks_stand_at_the_quarters_of_the_way_to_the_promotion_score()
    {
        QSceneController.instance.SpawnLeagueMarks();

        var way = Data.Game.DistanceFor(Data.Ladder.LadderElement.LadderData.instantScore);
        var marks = game.FindAll(CommonDefine.Effect_LadderProgress).Append(game.Find(CommonDefine.Effect_LadderTarget));
        // Dividing each height by the whole distance gives its share of the way, rounded to two
        // places to absorb float error. The comparison is in sequence, so FindAll must return the
        // progress marks from the lowest up, with the target added last at 1.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], marks.Select(mark => MathF.Round(mark.Position.Y / way, 2)));
    }

    [Fact]
    public void The_new_tier_badge_waits_at_its_first_size_and_takes_its_full_size_as_it_is_reached()
    {
        Data.Ladder.DoInstantPromotion();
        Views.Open(ViewNames.LadderInstantViewModule);
        var tiers = Data.Ladder.dicLadderResult.Keys.ToList();
        // Badges are found in the order of the dicLadderResult keys, so the position of the
        // reached tier's ID among the keys is also the index of its badge.
        var badge = game.FindAll("UIGrid_Main/group_huizhang")[tiers.IndexOf(Data.Ladder.LadderElement.LadderData.ID)];
        var grow = badge.Require<ScaleTween>();

        game.Run(1);
        Assert.Equal(grow.From, badge.LocalScale);

        // Brings the total to 2.45 seconds. The scale is compared exactly with the end value, so
        // the tween has to be finished, not merely close.
        game.Run(1.45f);
        Assert.Equal(grow.To, badge.LocalScale);
    }

    public void Dispose() => game.Dispose();
}
