/*
 * Checks the home screen: where a launch leads, how its pages are swiped and unlocked, and how its
 * buttons, prompts and timed gifts behave. Each test starts a HeadlessGame from a chosen save,
 * acts by taps, drags or sent events, and lets game time pass with Run or Step before it reads
 * labels and view states. Many checks depend on that timing, so the seconds given to Run are part
 * of what is tested.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Tests;

public sealed class StartScreenTests
{
    /// <summary>
    /// Looked up at each use and not kept, so a test that restarts the game does not go on reading
    /// the earlier view.
    /// </summary>
    private static GameStartViewModule Home => Views.Get<GameStartViewModule>();

    [Fact]
    public void A_new_player_is_sent_into_the_first_level_but_not_again_by_a_continue()
    {
        using var game = HeadlessGame.Start();
        Assert.True(Run.IsLevel && Views.IsOpen(ViewNames.PLAY_VIEW) && !Home.IsOpen);

        var starts = 0;
        // Registered after the launch has entered the first level, so only a further entry would
        // be counted.
        Events.On(EventNameList.On_EnterChapterLvl, _ => starts++);
        Events.Send(EventNameList.OnRespawn);
        Views.Open(ViewNames.GAME_START_VIEW);

        Assert.Equal(0, starts);
    }

    [Fact]
    public void The_endless_button_fires_the_role_at_once()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        Assert.Equal(0, Camera.Main!.Node.Position.X, 0.01f);
        var shots = 0;
        Events.On(EventNameList.e_PlayerEMISSION, _ => shots++);

        game.Tap("Btn_InfiniteStart");
        game.Run(0.2f);

        Assert.True(!Run.IsLevel && Views.IsOpen(ViewNames.PLAY_VIEW) && !Home.IsOpen);
        Assert.Equal(1, shots);
    }

    [Fact]
    public void A_level_uses_the_ticked_props_that_are_in_stock_and_the_next_level_none()
    {
        const PropsDataModule.PropType Stocked = PropsDataModule.PropType.Shield, Spent = PropsDataModule.PropType.BuffLine;
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithProps(Stocked, 2).WithProps(Spent, 0));
        Data.Props.CheckProp(Stocked, true);
        Data.Props.CheckProp(Spent, true);
        List<object?> buffs = [];
        Events.On(EventNameList.e_BuffRegister, buffs.Add);

        // Both props are ticked but only the shield is in stock, so one buff is registered and the
        // shields go from 2 to 1.
        Data.Level.StartLevel(1, 2);
        game.Step(3);

        Assert.Equal([BuffType.Shield], buffs);
        Assert.Equal((1, false, false), (Data.Props.GetPropCount(Stocked), Data.Props.IsCheckProp(Stocked), Data.Props.IsCheckProp(Spent)));

        Data.Level.StartLevel(1, 2);
        game.Step(3);

        // The list spans both starts, so a single entry shows that the second start registered
        // nothing.
        Assert.Equal([BuffType.Shield], buffs);
        Assert.Equal(1, Data.Props.GetPropCount(Stocked));
    }

    [Fact]
    public void A_locked_page_is_out_of_reach_until_its_tab_has_flown_in()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        game.Tap("btn_Role");
        Assert.Equal(Texts.Get(1011), game.Read("UIPromptUIView/Label"));
        // Even a long swipe must not reach the page while its tab is locked.
        Swipe(game, 500);
        Assert.Equal(ViewState.MainView, Home.viewState);
        Assert.False(game.Shows("FunBtns"));

        // The button object is fetched before its flight is started, and the second of running
        // time lets it land.
        Home.GetFlyMainBtnObj(ViewState.RoleView);
        Home.StartFlyMainBtnObj(ViewState.RoleView);
        game.Run(1);
        Assert.True(game.Shows("FunBtns") && !game.Shows("flyObj"));

        // The unlocked tab has to survive a restart before the swipes are tried.
        game.Restart().Run(0.5f);
        Swipe(game, 200);
        Assert.True(Home.viewState == ViewState.RoleView && Views.IsOpen(ViewNames.Role));
        // The role page is already in view, so a further long swipe has to leave it centred at 0.
        Swipe(game, 500);
        Assert.Equal(0, Home.GetRoleView().Position.X, 0.01f);

        game.Tap("btn_Main");
        game.Run(1);
        Assert.True(game.CanTap("Btn_InfiniteStart") && game.CanTap("VideoButton"));
    }

    [Fact]
    public void The_diamonds_lead_to_the_store_while_its_tab_is_locked_and_there_is_a_way_back()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        game.Tap("DiamondAdd");
        game.Run(1);
        // A page at x = 0 is the one in view, which the locked tab does not prevent here.
        Assert.Equal(0, Home.GetShopView().Position.X, 0.01f);

        game.Tap("btn_Main");
        game.Tap("Btn_InfiniteStart");
        game.WaitForScreen(ViewNames.PLAY_VIEW, seconds: 1);
    }

    [Fact]
    public void Reaching_the_ranking_page_before_its_screen_is_built_does_nothing()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));

        // Sent straight after the launch, before this test has let any further frame pass.
        Events.Send(EventNameList.OnCenter_ViewState, ViewState.OptionsView);
        game.Step();

        Assert.False(Views.IsOpen(ViewNames.m_RankingViewModule));
    }

    [Fact]
    public void The_role_prompt_sells_only_a_role_that_the_showcase_calls_affordable()
    {
        // Eight roles that cost 30 each, so one purchase from 50 stars leaves 20.
        var prices = TableFixture.Of<Q_gift_Sheet1>(Enumerable.Range(1, 8).Select(id => $"{id},30,GameRolePrefab{id}"));
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithStars(50), new() { Overrides = [prices] });
        Views.Close(ViewNames.LvlUI);
        // The order matters: the locked report must leave all 50 stars and show the label, and
        // only then does the unlocked one spend 30.
        foreach (var (report, stars) in new[] { (QEventType.CC_SHOW_LOCKED, "50"), (QEventType.CC_SHOW_UNLOCKED, "20") })
        {
            Home.Nodes.Show("UnlockButton");
            Events.Send(report, Q_gift_Sheet1.ById(2));
            game.Tap("UnlockButton");

            Assert.Equal((stars, report == QEventType.CC_SHOW_LOCKED), (game.Read("starNum"), game.Shows("PomptLabel")));
        }
    }

    [Fact]
    public void The_chapter_arrows_stop_at_the_ends_and_take_one_step_at_a_time()
    {
        var chapters = TableFixture.Of<Q_Cannon_chapter>("1,0,0,0,3000,1,48,1", "2,0,0,0,3001,1,0,2", "3,0,0,0,3002,1,0,3");
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), new() { Overrides = [chapters] });
        Assert.False(Home.Nodes.Get<Button>("Chapter_Button_Left").IsUsable);
        var grid = QGameLauncher.instance.levelUI.Find("Grid")!;
        // Taken before the tap, as the distance slid is measured from here.
        var start = grid.LocalPosition.X;

        game.Tap("Chapter_Button_Right");
        game.Run(0.1f);
        // A fifth of the way after a fifth of the time.
        Assert.Equal(0.2f, (start - grid.LocalPosition.X) / grid.Require<Grid>().CellWidth, 0.05f);
        // This tap comes in the middle of the slide and must be ignored, or the chapter would be 3
        // and not 2.
        game.Tap("Chapter_Button_Right");
        game.Run(0.6f);

        Assert.Equal((2, Texts.Get(3001)), (Data.Level.curChapter, game.Read("Chapter_Desc")));
        Assert.Equal((true, false), (game.Shows("Chapter_Sign_P_2_1"), game.Shows("Chapter_Sign_P_4")));
    }

    [Fact]
    public void The_star_video_survives_a_failure_and_keeps_what_is_spent_meanwhile()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithTabsUnlocked().WithStars(50));
        game.Tap("VideoButton");
        game.CancelBonus();
        Assert.Equal(50, Data.Game.StarCount);

        game.Tap("VideoButton");
        game.WatchBonus();
        // The 100 stars are credited at once, while the label takes longer to catch up.
        Assert.Equal(150, Data.Game.StarCount);
        game.Run(1.1f);
        // Changes the count after 1.1 seconds, and the wait that follows shows that the label does
        // not return to 150.
        Data.Game.SetStarCount(120);
        Assert.Equal("120", game.Read("starNum"));
        game.Run(2);

        Assert.Equal((120, "120"), (Data.Game.StarCount, game.Read("starNum")));
    }

    [Fact]
    public void The_next_day_gift_counts_down_and_is_reported_once()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithTabsUnlocked());
        game.Pause(TimeSpan.FromHours(23));
        game.Run(1);
        // One hour less the second just run is left; the last digit stays open so that a small
        // difference in time does not matter.
        Assert.StartsWith("00:59:5", game.Read("NextDayLabel"));

        game.Pause(TimeSpan.FromHours(1));
        game.Run(1);
        Assert.Equal(Texts.Get(1), game.Read("NextDayLabel"));

        game.Restart();
        // Fails on no report as well as on two.
        Assert.Single(game.Log.Infos, line => line.Contains(GAEventType.NextDay_Gift_CanGet));
        Events.Send(QEventType.CC_REFRESH_PULLNEXTDAY);
        Assert.False(game.Shows("NextDayButton"));
    }

    [Fact]
    public void The_quit_dialog_puts_back_the_time_scale_it_found_and_answers_during_a_lesson()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        QTutorialManager.instance.getTutorialView();
        // A value other than the usual 1 tells putting back what was found from merely resetting.
        Time.Scale = 0.05f;

        game.Press(Key.Back);
        // The second press finds the scale already at 0, which must not replace the 0.05 to be put
        // back.
        game.Press(Key.Back);
        Assert.Equal(0, Time.Scale);
        game.Run(0.3f);
        game.Tap("CancelButton");

        Assert.Equal(0.05f, Time.Scale);
    }

    [Fact]
    public void A_prompt_stays_for_two_seconds_after_the_last_one()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        ViewTools.ShowPromptText("first");
        game.Run(1.5f);
        ViewTools.ShowPromptText("second");
        game.Run(1.5f);
        // Three seconds after the first prompt and 1.5 after the second: a timer left over from
        // the first would have closed the view at two.
        Assert.Contains(game.VisibleLabels, label => label.Text == "second");

        // Now 2.1 seconds after the second prompt, just past its two.
        game.Run(0.6f);
        Assert.False(Views.IsOpen(ViewNames.PromptUI));
    }

    [Fact]
    public void The_star_offer_pays_once_and_closes()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        Views.Open(ViewNames.TipsUI);
        game.Tap("ViewVideo");
        game.WatchBonus();
        // Repeats the reward event by hand; if it were paid again the label would read 200.
        Events.Send(EventNameList.OnViewVideo, VideoCallBack.Reward);
        game.Run(2);

        Assert.Equal(("100", false), (game.Read("starNum"), Views.IsOpen(ViewNames.TipsUI)));
    }

    [Fact]
    public void A_text_board_waits_before_it_can_be_dismissed()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        var dismissed = false;
        ViewTools.Ladder_TaskStep("Hello", 2, 1, answer => dismissed = answer);
        game.Run(0.9f);
        // Just before the wait ends the board cannot be dismissed, yet it already keeps taps from
        // the page below.
        Assert.False(game.Shows("btn_TutorialStep") || game.CanTap("Btn_InfiniteStart"));

        game.Tap("btn_TutorialStep");

        Assert.True(dismissed && game.CanTap("Btn_InfiniteStart"));
    }

    private static void Swipe(HeadlessGame game, float distance)
    {
        // Drags level from x = 170, then lets a second pass so that the page has settled before
        // the caller reads it.
        game.Drag(new(170, 640), new(170 + distance, 640));
        game.Run(1);
    }
}
