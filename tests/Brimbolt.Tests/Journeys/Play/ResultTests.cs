/*
 * Checks the result screen: its headings, bonus, new tab, wheel, timed gift, sharing, box,
 * promotions and request for a rating. Most tests call Result, which dies in an endless run
 * through ContinueOfferTests.Dead and turns down the continue; PlayAgain goes on from there to the
 * next result. The wheel and a new tab take the place of the bonus button, so the Veteran save
 * keeps both away unless a test asks for them. State that the screen reads when it opens has to be
 * set before Btn_Skip or before PlayAgain.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Tests;

public sealed class ResultTests
{
    /// <summary>Past every new tab, and never offered the wheel.</summary>
    private static Saves Veteran => Saves.ClearedUpTo(1).WithTabsUnlocked().WithGamesPlayed(20).Encrypted("turntable_p", -1000);

    [Fact]
    public void A_new_best_is_celebrated_under_one_heading_and_a_lesser_run_is_not()
    {
        using var game = Result(Veteran);
        Assert.Equal(["pic_congratulations", "newbest", "Effect_lihua"], Celebrations(game));
        Assert.Equal($"{Texts.Get(1033)}{game.Read("ScoreNumber")}", game.Read("max_ScoreNumber"));

        // Puts the best out of reach of a run that is simply lost, and clears the flag so that the
        // next run is judged afresh.
        Data.Game.SetMaxScore(1000);
        Data.Game.isMaxScore = false;
        PlayAgain(game);
        Assert.Equal(["pic_TryAgain"], Celebrations(game));
    }

    [Fact]
    public void A_run_whose_score_a_promotion_booked_is_no_new_best_however_high()
    {
        using var game = ContinueOfferTests.Dead(Veteran);
        // Set while the continue offer is still open, so it already holds when the result is
        // built.
        ReportViewModule.cantSaveData = true;
        game.Tap("Btn_Skip");
        game.WaitForScreen(ViewNames.REPORT_VIEW);

        Assert.Equal(["pic_TryAgain"], Celebrations(game));
        // The score does equal the best, so it is the flag and not a low score that withholds the
        // celebration.
        Assert.Equal(Data.Game.GetMaxScore(), RunFacts.Score);
    }

    [Fact]
    public void The_bonus_pays_what_it_shows_once_even_to_a_player_who_quits_at_once()
    {
        using var game = Result(Veteran);
        // The offer is either 5 diamonds or 200 stars, so its text is read before the tap to know
        // which to expect.
        var (stars, offer) = (Data.Game.StarCount, game.Read("lbl_RewarGold"));
        game.Tap("Btn_RewarGold");
        game.CancelBonus();
        game.Run(3);
        game.Tap("Btn_RewarGold");
        game.WatchBonus();
        // A second reward for the same offer, which must neither pay nor be logged again.
        Events.Send(EventNameList.OnViewVideo, VideoCallBack.Reward);
        Assert.False(game.Shows("Btn_RewarGold"));
        Assert.Single(game.Log.Infos, line => line == "FBreport: FB_rewardVideo_success report");

        // Follows the reward with no run between, so the balance must be stored when it is paid
        // and not when an animation ends.
        game.Restart();
        Assert.Equal(offer == "+5" ? (0, 5) : (200, 0), (Data.Game.StarCount - stars, Data.Game.GetDiamond()));
    }

    [Theory]
    [InlineData("FunctionUnlockBtn")]
    [InlineData("Restart")]
    public void A_new_tab_takes_the_bonus_place_and_is_unlocked_on_leaving(string wayOn)
    {
        // With 2 games played beforehand, this run brings the role tab's offer, which pushes out
        // the bonus button.
        using var game = Result(Saves.ClearedUpTo(1).WithGamesPlayed(2));
        Assert.False(game.Shows("Btn_RewarGold") || GameDataModule.IsUnlockMainBtn(ViewState.RoleView));

        game.Tap(wayOn);
        // The unlock need not come with the tap itself; it has to follow within three seconds,
        // whichever button was used.
        game.WaitFor(() => GameDataModule.IsUnlockMainBtn(ViewState.RoleView), seconds: 3);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(3, false)]
    public void The_league_is_the_fifth_row_of_the_feature_table_by_position(int rows, bool announced)
    {
        // The ids start at 11, so a lookup by id 5 would find nothing. Five rows must announce the
        // league by position, while three have no fifth row.
        var features = TableFixture.Of<Q_FunOpen_Sheet1>(Enumerable.Range(11, rows).Select(id => $"{id},,1,0,3035"));
        var save = Veteran.WithBestScore(100);
        // A game takes one set of overrides, so the track's tables are added to the feature table;
        // without them there would be no walls to lose against.
        using var game = HeadlessGame.Start(save, new() { Overrides = [features, .. Tracks.Walled.Overrides] });
        game.Tap("Btn_InfiniteStart");
        game.PlayUntil(ViewNames.RESPAWN);
        game.Tap("Btn_Skip");

        Assert.Equal(announced, game.Shows("group_FunctionUnlock"));
        // Looks into the save as well, so the announcement has to be recorded and not just shown.
        Assert.Equal(announced, save.Decrypted("Main_Game_Ladder") == "1");
    }

    [Fact]
    public void The_wheel_is_offered_by_chance_and_then_not_again_for_hours()
    {
        using var game = Result(Veteran.Encrypted("turntable_p", 90));
        Assert.Equal((true, false), (game.Shows("group_Turntable/group_Main_Turntable"), game.Shows("Btn_RewarGold")));

        // Restores the same value that brought the wheel the first time, so its absence now is due
        // to the wait and not to the chance.
        ModulePrefs.SetInt("turntable_p", 90);
        PlayAgain(game);
        Assert.Equal((false, true), (game.Shows("group_Turntable"), game.Shows("Btn_RewarGold")));
    }

    [Fact]
    public void The_timed_gift_counts_down_pays_once_and_the_next_one_waits()
    {
        using var game = Result(Veteran);
        var (stars, gift) = (Data.Game.StarCount, Q_Timegift_Time.ById(1)!);
        Assert.False(game.Shows("Package"));

        // Passes the gift's whole wait with the game paused, so time spent away from the game must
        // count too.
        game.Pause(TimeSpan.FromMinutes(gift.Time));
        game.Run(1);
        var button = Views.Get<ReportViewModule>().Nodes["Package"];
        Assert.Equal((1, true), (button.Require<Image>().Alpha, button.Require<ColorTween>().Enabled));
        game.Tap("Package");
        game.Run(0.15f);
        game.Tap("Package");
        game.Run(0.15f);
        // The second tap came 0.15 seconds after the first, and after 0.3 seconds in all nothing
        // is paid yet.
        Assert.Equal(stars, Data.Game.StarCount);
        game.Run(0.2f);
        // Half a second after the first tap the gift has been paid, and once only, in spite of the
        // two taps.
        Assert.Equal((stars + gift.NeedStar, $"+{gift.NeedStar}"), (Data.Game.StarCount, game.Read("AddStarLabel")));
        Assert.Empty(Scene.FindAll<CloneAndFlyEffect>());
        game.Run(2.5f);
        // The balance changes first and the counter follows, so the label is read after a further
        // run.
        Assert.Equal($"{stars + gift.NeedStar}", game.Read("starNum"));

        PlayAgain(game);
        // The second gift is now current and shows its waiting state, not one ready to be taken.
        Assert.Equal((true, 2), (game.Shows("UnPackage"), Data.Game.CurrentPackageID));
    }

    /// <summary>
    /// One result before the gift's round is enough for the next screen to offer it, two are not.
    /// With no package left it is not offered even then.
    /// </summary>
    [Theory]
    [InlineData(-2, false, false)]
    [InlineData(-1, false, true)]
    [InlineData(-1, true, false)]
    public void The_timed_gift_waits_for_its_round_and_ends_after_its_last_package(int resultsBefore, bool allTaken, bool offered)
    {
        using var game = ContinueOfferTests.Dead(Veteran);
        Data.Game.BoardCount = Q_Timegift_config.ById(1)!.TimeGiftRound + resultsBefore;
        // One past the last row means that all packages are taken.
        Data.Game.CurrentPackageID = allTaken ? Q_Timegift_Time.All.Count + 1 : 1;

        game.Tap("Btn_Skip");

        Assert.Equal((offered, false, false), (game.Shows("UnPackage"), game.Shows("Package"), game.Shows("Unlock")));
    }

    /// <summary>
    /// Zero and a negative number are both tried, since either would miss the table, whose packages
    /// are looked up from 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void A_stored_package_number_below_the_first_stands_for_the_first(int stored)
    {
        using var game = Result(Veteran.Plain("CurrentPackageID", stored));
        var (stars, gift) = (Data.Game.StarCount, Q_Timegift_Time.ById(1)!);
        Assert.True(game.Shows("UnPackage"));

        game.Pause(TimeSpan.FromMinutes(gift.Time));
        game.Run(1);
        game.Tap("Package");
        game.Run(0.5f);

        // The number moves on to 2, not to the stored value plus one, which would be 1 or -6.
        Assert.Equal((stars + gift.NeedStar, 2), (Data.Game.StarCount, Data.Game.CurrentPackageID));
    }

    [Fact]
    public void Sharing_pays_once_a_day()
    {
        using var game = Result(Veteran);
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(i == 0, game.Shows("group_ShareDiamond"));
            game.Tap("ShareButton");
            game.Run(6);
            // The first share brings the 10 diamonds; the second must leave the same 10.
            Assert.Equal("10", game.Read("diamonNum"));
        }
    }

    [Fact]
    public void The_bonus_and_the_share_reward_both_fly_from_the_bonus_button_to_the_stars_even_after_leaving()
    {
        using var game = Result(Veteran);
        game.Tap("Btn_RewarGold");
        game.WatchBonus();
        // Leaves while the bonus is still in flight; the share reward is then sent with the start
        // screen already open.
        game.Tap("btn_Home");
        game.Run(0.5f);
        Events.Send(EventNameList.e_ShareSucc_Effect);

        // The closed screen's nodes can still be asked for, and they give the start and end points
        // that both bursts must keep.
        var screen = Views.Get<ReportViewModule>().Nodes;
        var bursts = Scene.FindAll<CloneAndFlyEffect>();
        Assert.Equal(2, bursts.Count);
        Assert.All(bursts, burst => Assert.Equal(
            (true, true), (Near(screen["Btn_RewarGold"].Position, burst.Node.Position), Near(screen["starNum"].Position, burst.Destination))));
    }

    [Fact]
    public void The_star_counter_counts_up_to_the_stars_that_the_run_brought_in_last()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), Tracks.Clear);
        game.EnterLevel(2);
        game.PlayUntil(ViewNames.REPORT_VIEW);
        List<string> shown = [game.Read("starNum")];
        // Steps one at a time through 180 steps, so that even a value shown for a single step is
        // caught.
        for (var step = 0; step < 3 * 60; step++)
        {
            game.Step();
            shown.Add(game.Read("starNum"));
        }

        // Keeps only the changes: 7, 7, 9, 9 becomes 7, 9. The counter must go from the old
        // balance to the new one with no other value between.
        Assert.Equal(
            [$"{Data.Game.OldStarCount}", $"{Data.Game.StarCount}"],
            shown.Where((text, i) => i == 0 || text != shown[i - 1]));
    }

    [Fact]
    public void A_box_turned_down_leads_to_the_start_screen_and_home_counts_once()
    {
        using var game = Result(Veteran);
        // Shown by hand, so that the test does not have to win a box first.
        Views.Get<ReportViewModule>().Nodes.Show("group_Box");

        game.Tap("btn_Home");
        game.Tap("Button_UnlockBox_tips_back");

        Assert.True(Views.IsOpen(ViewNames.GAME_START_VIEW));
        // Both the tap on Home and the refusal lead towards home, but only one report may be
        // logged.
        Assert.Single(game.Log.Infos, line => line.StartsWith($"report: {GAEventType.UI_Tap_ScoreHome}"));
    }

    [Fact]
    public void A_box_on_offer_is_asked_about_before_leaving_and_opens_for_its_price()
    {
        using var game = Result(Veteran.WithDiamonds(100));
        var balances = Profile.Hear<int>(EventNameList.Refresh_diamond);
        // Box type 1 matches the row whose opening cost is checked below.
        Data.Box.curGetBoxType = 1;
        Views.Get<ReportViewModule>().Nodes.Show("group_Box");

        game.Tap("btn_Home");
        game.Tap("Button_UnlockBox_tips_ok");
        // The box opens over the result, which must stay open beneath it.
        Assert.True(Views.IsOpen(ViewNames.OPENBOX_VIEW) && Views.IsOpen(ViewNames.REPORT_VIEW));
        // Looks at the first balance announced, the one that follows the payment.
        Assert.Equal(100 - Q_Box_Sheet1.ById(1)!.openCost, balances[0]);
    }

    [Fact]
    public void A_bonus_that_was_not_ready_when_the_result_opened_still_pays()
    {
        using var game = ContinueOfferTests.Dead(Veteran);
        var host = game.Runtime.Find<IPlatformHost>()!;
        // Swaps in a host without adverts just while the result opens, then puts the real one
        // back. The bonus must look at the host again when it is tapped.
        game.Runtime.Provide<IPlatformHost>(new StubHost(hasAdverts: false));
        game.Tap("Btn_Skip");
        game.Runtime.Provide(host);
        // Read after the result has opened, so the stars that the run itself earned are not taken
        // for the bonus.
        var stars = Data.Game.StarCount;
        Assert.False(game.Shows("UIScoreUIView/UIEffect_jieshuan"));

        game.Tap("Btn_RewarGold");
        game.WatchBonus();

        Assert.Equal(stars + 200, Data.Game.StarCount);
    }

    [Fact]
    public void A_level_lost_below_its_start_reads_no_progress()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        game.EnterLevel(2);
        // Below the starting height and with no distance covered, so a progress worked out from
        // the position would fall below zero; the label must read 0%.
        QPlayerController.instance!.Node.Position = new(0, -5, 0);
        Data.Game.Distance = 0;

        Run.Controller.DoOver();

        Assert.Equal("0%", game.Read("lbl_ProssText_Pross"));
    }

    [Fact]
    public void The_unlock_button_leads_to_a_home_with_its_world_and_the_gifts_wait_runs_meanwhile()
    {
        // Sets all eight gifts to 0, so that one can be unlocked without saving up for it.
        var prices = TableFixture.Of<Q_gift_Sheet1>(Enumerable.Range(1, 8).Select(id => $"{id},0,GameRolePrefab{id}"));
        using var game = HeadlessGame.Start(Veteran, new() { Overrides = [prices, .. Tracks.Clear.Overrides] });
        game.EnterLevel(1);
        game.PlayUntil(ViewNames.REPORT_VIEW);
        // The wait passes while the result with the unlock button is on screen, and the timed gift
        // must be ready all the same.
        game.Pause(TimeSpan.FromMinutes(Q_Timegift_Time.ById(1)!.Time));
        Assert.True(Data.Game.IsCanPackage());

        game.Tap("Gift/Unlock");

        Assert.Equal((false, 1), (Run.IsLevel, Scene.FindAll<QSceneController>().Count));
        Assert.DoesNotContain(game.Log.Infos, line => line.StartsWith($"report: {GAEventType.UI_Tap_ScoreHome}"));
        game.Tap("Btn_InfiniteStart");
        // Playing on shows that the world behind the home screen works and is not merely present.
        game.PlayUntil(() => Data.Game.AllCount > 2);
    }

    /// <summary>
    /// The item costs 10 diamonds and gives 400 stars; with 9 nothing may change.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 400)]
    [InlineData(9, 9, 0)]
    public void A_promotion_sells_the_item_of_its_slot_to_whoever_can_pay(int diamonds, int left, int starsBought)
    {
        using var game = Result(Veteran.WithDiamonds(diamonds));
        var stars = Data.Game.StarCount + starsBought;
        // Argument 1 fills group_Empty_2, so the neighbouring group_Empty_1 must stay hidden.
        Views.Get<ReportViewModule>().RefreshGroupEmpty(1);
        Assert.False(game.Shows("group_Empty_1"));

        game.Tap("group_Empty_2_Btn_1");
        var from = Views.Get<ReportViewModule>().Nodes["group_Empty_2_Btn_1"].Position;
        Assert.All(Scene.FindAll<CloneAndFlyEffect>(), burst => Assert.True(Near(from, burst.Node.Position)));
        // The check before this one passes on an empty list, so this one makes sure that stars fly
        // exactly when something was bought.
        Assert.Equal(starsBought > 0, Scene.FindAll<CloneAndFlyEffect>().Count > 0);
        // Lets the counters catch up, since the labels are compared with the balances below.
        game.Run(3);

        Assert.Equal((left, stars), (Data.Game.GetDiamond(), Data.Game.StarCount));
        Assert.Equal(($"{left}", $"{stars}"), (game.Read("diamonNum"), game.Read("starNum")));
    }

    [Fact]
    public void A_rating_is_asked_for_once_from_the_third_level_on_and_once_more_in_a_later_launch()
    {
        using var game = HeadlessGame.Start(Veteran.Encrypted(CommonDefine.Prefs_ExperiencePreLevel, 1), Tracks.Clear);
        // The calls run from left to right and each clears a level, so their order matters: level
        // 1 does not ask, the first clearing of level 2 does, the next does not.
        Assert.Equal([false, true, false], [AsksAfter(1), AsksAfter(2), AsksAfter(2)]);
        game.Restart();
        Assert.Equal([true, false], [AsksAfter(2), AsksAfter(2)]);
        game.Restart();
        // The third launch stays silent, so there are two requests in all.
        Assert.False(AsksAfter(2));

        // Clears the level, goes home and reads the answer at once. The request is then closed, so
        // that it neither blocks the next call nor counts as its answer.
        bool AsksAfter(int level)
        {
            game.EnterLevel(level);
            game.PlayUntil(ViewNames.REPORT_VIEW);
            game.Tap("btn_Home");
            var asks = Views.IsOpen(ViewNames.UIEvaluationViewModule);
            Views.Close(ViewNames.UIEvaluationViewModule);
            game.Run(2);
            return asks;
        }
    }

    [Fact]
    public void No_rating_is_asked_for_once_every_level_is_cleared_and_a_later_launch_marks_no_first_one()
    {
        var champion = Saves.ClearedUpTo(48).WithTabsUnlocked().WithGamesPlayed(20)
            .Encrypted("turntable_p", -1000);
        // The block disposes the first game before the later one starts.
        using (var game = Result(champion))
        {
            game.Tap("btn_Home");
            Assert.False(Views.IsOpen(ViewNames.UIEvaluationViewModule));
        }

        // Given up before any result of this launch: the later launch's prompt, which leaves the first launch's mark.
        using var later = HeadlessGame.Start(Saves.ClearedUpTo(3).Plain("Evaluation", 1), Tracks.Clear);
        later.EnterLevel(2);
        later.PlayUntil(() => Data.Game.AllCount > 2);
        later.Tap("btn_Return");
        // The request does appear here, so the missing key shows that this launch left no mark of
        // a first one.
        Assert.Equal((true, false), (Views.IsOpen(ViewNames.UIEvaluationViewModule), Prefs.HasKey("First_StartGame")));
    }

    /// <summary>In the plane of the screen, allowing for a button that shrinks under the finger.</summary>
    private static bool Near(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Y - b.Y).Length() < 0.02f;

    /// <summary>
    /// The names come back in the order of this array, whatever order they appeared in, so
    /// expectations have to be written in the same order.
    /// </summary>
    private static string[] Celebrations(HeadlessGame game) =>
        Array.FindAll(["pic_congratulations", "pic_TryAgain", "newbest", "Effect_lihua"], game.Shows);

    /// <summary>
    /// Returns straight after the tap without running on, so tests see the screen as it opens. The
    /// caller disposes the game.
    /// </summary>
    private static HeadlessGame Result(Saves save)
    {
        var game = ContinueOfferTests.Dead(save);
        game.Tap("Btn_Skip");
        return game;
    }

    /// <summary>
    /// Needs an open result for its Restart button, and ends on the result of the next lost run.
    /// </summary>
    private static void PlayAgain(HeadlessGame game)
    {
        game.Tap("Restart");
        game.Lose();
    }
}
