/*
 * Exercises the level map: choosing levels, the marker's walk to a new level, scrolling, opening
 * closed sections, and the reward box and key marks. Each test writes a save with a given number
 * of cleared levels, starts the game on it and acts through taps, events and bonus videos.
 * Sections hold twelve levels, so a save cleared up to 12, 24 or 36 stands before a closed one.
 * Tests that open a section mostly end in PlayFirstLevelOf, which proves that its first level can
 * really be started. Animations run on game time, so the lengths passed to Run decide which phase
 * is checked.
 */
namespace Brimbolt.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// Looked up on each use, so it also serves after a restart.
    /// </summary>
    private static LevelViewModule Map => Views.Get<LevelViewModule>();

    /// <summary>
    /// With four levels cleared, 3 is a replay and 5 is the next level, while 7 lies beyond and
    /// only brings a prompt.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_later_level_is_refused_and_a_cleared_or_next_one_starts(int level)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(4));

        game.Tap("lvl_1_7/btn");
        Assert.Equal(Texts.Get(1011), PromptViewModule.con);
        Assert.True(Map.IsOpen);

        game.Tap($"lvl_1_{level}/btn");
        game.WaitForScreen(ViewNames.PLAY_VIEW);

        Assert.Equal((level, false), (Data.Level.curLvl_Index, Map.IsOpen));
    }

    /// <summary>
    /// The first case walks from 7 to 8 inside one section; the second walks from 12 to 13, across
    /// a border, and so needs section 1 open.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(12, 1)]
    public void The_marker_walks_to_a_new_level_once_and_no_level_starts_meanwhile(int cleared, int area)
    {
        var save = Saves.ClearedUpTo(cleared).WithAreaOpen(area).WithPathDark(cleared - 1).WithPathDark(cleared);
        using var game = HeadlessGame.Start(save);
        game.Run(0.3f);
        var (last, next) = (Map.GetLevelPathItem(cleared)!.LevelButton!, Map.GetLevelPathItem(cleared + 1)!.LevelButton!);
        Assert.Equal(0, Distance(next.mark_First, last.Node), 1f);
        Assert.True(next.stateList[LevelDataElement.Level_State.Lock].ActiveSelf);
        // Half a second in, the marker must still stand on the last cleared level.
        game.Run(0.2f);
        Assert.Equal(0, Distance(next.mark_First, last.Node), 1f);

        // The last level is cleared and would normally start when tapped. Tapping by screen
        // position all through the walk shows that the map refuses it.
        for (var i = 0; i < 30; i++)
        {
            game.TapAt(Camera.For(Layers.UI)!.WorldToScreen(last.Node.Position));
        }

        game.Run(0.5f);
        Assert.True(Map.IsOpen);
        Assert.InRange(Distance(next.mark_First, next.Node), 0, 41);
        Assert.Equal(new Vector3(0, 40, 0), next.mark_First.Children[0].LocalPosition);
        Assert.True(next.stateList[LevelDataElement.Level_State.Locking].ActiveSelf);
        // Lamps change exactly at the border: with 7 cleared, places 1 to 7 use ludeng_liang and
        // later ones ludeng_an. Places without a level id are left out.
        Assert.All(game.FindAll("ListView").Single().GetAllInChildren<Level_PathItem>().Where(place => place.LevelID is > 0),
            place => Assert.Equal(
                place.LevelID <= cleared ? "ludeng_liang" : "ludeng_an",
                place.Node.GetInChildren<Image>()!.SpriteName));

        // After a restart the new level is tappable within 0.1 seconds, far sooner than a walk
        // would allow, so the walk was not repeated.
        game.Restart().Run(0.1f);
        Assert.True(game.CanTap(Map.GetLevelPathItem(cleared + 1)!.LevelButton!.btn.Node));
    }

    [Fact]
    public void An_area_after_the_third_takes_the_fourth_look_whatever_its_row_says()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(40).WithAreaOpen(3));
        game.Run(0.3f);
        var shown = game.FindAll("ListView").Single().GetAllInChildren<LevelItemModule>()
            .Where(section => section.Node.ActiveInHierarchy).ToDictionary(section => section.m_Index, section => section.themeId);

        // The row for index 3 names theme 3, yet the map shows 4 there. Index 2 keeps theme 3, so
        // the two sections differ.
        Assert.Equal(3, Data.Level.GetUnlockMapInfoByIndex(3)!.themeId);
        Assert.Equal((3, 4), (shown[2], shown[3]));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.0f)]
    public void The_map_filling_again_before_or_during_the_walk_leaves_the_levels_tappable(float into)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12).WithAreaOpen(1).WithPathDark(11).WithPathDark(12));
        game.Run(into);
        // Guards the timing: at both moments the walk must be pending or under way, or the refill
        // would prove nothing.
        Assert.True(CommonDefine.isPlayerLevelPathTween);

        Events.Send(EventNameList.On_UpdateUnlockItem);
        game.Run(2);
        // Fetched only after the refill, so the checks and the tap use the button the map holds
        // now.
        var next = Map.GetLevelPathItem(13)!.LevelButton!;
        Assert.InRange(Distance(next.mark_First, next.Node), 0, 41);
        game.Tap(next.btn.Node);

        Assert.Equal((true, 13), (Views.IsOpen(ViewNames.PLAY_VIEW), Data.Level.curLvl_Index));
    }

    [Fact]
    public void Centring_on_a_level_near_the_foot_of_the_map_goes_past_its_end_and_springs_back()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        game.Run(1);
        var view = game.Find("scrollView");
        var rest = view.LocalPosition.Y;

        ChapterLVLItem.isSelect = false;
        Events.Send(EventNameList.On_UpdateUnlockItem);
        var heights = new List<float>();
        // Records every frame, because the overshoot is gone by the end: the peak must be at least
        // 100 above the resting height and the last value back at rest.
        for (var i = 0; i < 90; i++)
        {
            game.Step();
            heights.Add(view.LocalPosition.Y);
        }

        Assert.InRange(heights.Max() - rest, 100, float.MaxValue);
        Assert.Equal(rest, heights[^1], 1f);
    }

    [Fact]
    public void The_last_level_can_be_tapped_right_up_to_the_header()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(47).WithTabsUnlocked());
        game.Run(0.5f);

        // Level 48 is the last one, and 30 pixels above its middle is the part nearest the header.
        var middle = Camera.For(Layers.UI)!.WorldToScreen(Map.GetLevelPathItem(48)!.Node.Position);
        game.TapAt(middle + new Vector2(0, 30));

        Assert.Equal((true, 48), (Views.IsOpen(ViewNames.PLAY_VIEW), Data.Level.curLvl_Index));
    }

    [Fact]
    public void Keys_open_the_next_section_and_its_first_level_can_then_be_played()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12).WithPathDark(12).WithKeys(4));

        game.Tap("btnUnlockMap");
        // A second tap on the same spot must not disturb the opening. The section costs 3 keys, so
        // 1 of the 4 is left.
        game.TapAt(Input.PointerPosition);
        PlayFirstLevelOf(game, section: 1);

        Assert.Equal(1, Data.Game.UnlockItemCount);
    }

    [Fact]
    public void Opening_the_last_section_leaves_the_map_where_the_player_had_it_while_the_clouds_cover_it()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(36).WithPathDark(36).WithKeys(3));
        game.Run(3);
        game.Tap("btnUnlockMap");
        // Moves the map after the opening has begun, so that a refill which scrolls by itself
        // would show as a jump.
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 300), steps: 4);
        var (view, earth) = (game.Find("scrollView"), QGameLauncher.instance.levelUI.FindDeep("Earth")!);
        game.WaitFor(() => earth.ActiveInHierarchy, 10);

        // The clouds close a second time, and the map fills again under them.
        var before = view.LocalPosition.Y;
        // Keeps the height from just before each step, so when the clouds go, the comparison
        // covers only that final frame. Slow drift earlier does not count; a jump of more than 20
        // does.
        while (earth.ActiveSelf)
        {
            before = view.LocalPosition.Y;
            game.Step();
        }

        Assert.Equal(before, view.LocalPosition.Y, 20f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Diamonds_pay_for_exactly_the_missing_keys(int section)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12 * section).WithKeys(1).WithDiamonds(4));
        var area = Data.Level.GetUnlockMapInfoByIndex(section)!;
        // One key is held, so a section that needs 3 is charged for 2, each at the section's
        // diamond price.
        var price = (area.UnlockCount - 1) * area.UnlockDiamond;
        game.Tap("btnUnlockMap");
        game.Tap("btnDiamond");
        Assert.Equal((Texts.Get(1040), $"{price}"), (PromptViewModule.con, game.Read("lblDiamond")));
        // The refused purchase must leave both the 4 diamonds and the closed section as they were.
        Assert.Equal((4, false), (Data.Game.GetDiamond(), Data.Level.IsUnlockByIndex(section)));

        // Tops the diamonds up to exactly the price, so that paying ends at zero and any
        // overcharge would be refused.
        ViewTools.DoAward(AwardType.Diamonds, price - 4);
        game.Tap("btnDiamond");
        PlayFirstLevelOf(game, section);

        game.Restart();
        Assert.Equal((0, 0, true), (Data.Game.GetDiamond(), Data.Game.UnlockItemCount, Data.Level.IsUnlockByIndex(section)));
    }

    [Fact]
    public void A_tap_on_a_lock_that_is_already_bursting_sells_nothing_more()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12).WithPathDark(12).WithKeys(1).WithDiamonds(100));
        game.Tap("btnUnlockMap");
        game.Tap("btnDiamond");
        // Read after the first purchase. Plenty of the 100 diamonds remain, so a second sale would
        // be affordable and would show up here.
        var left = Data.Game.GetDiamond();

        game.Tap("btnUnlockMap");
        game.Run(0.2f);

        Assert.Equal((false, left), (game.Shows("ItemGroup"), Data.Game.GetDiamond()));
    }

    [Fact]
    public void Each_finished_bonus_gives_a_key_and_the_last_one_opens_the_section()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12).WithKeys(1));
        game.Tap("btnUnlockMap");
        game.Tap("btnVideo");
        // A cancelled bonus must add nothing: 1 key plus one finished video gives the 2/3 below,
        // on the map and in the pop-up alike.
        game.CancelBonus();
        game.Tap("btnVideo");
        game.WatchBonus();
        Assert.Equal(("2/3", "2/3"), (game.Read("status02/Count"), game.Read("lblItemCount")));

        game.Pause(TimeSpan.FromMinutes(4));
        game.Tap("btnVideo");
        game.WatchBonus();
        PlayFirstLevelOf(game, section: 1);

        // The third key completes the price, and all three are spent without another tap on the
        // lock.
        Assert.Equal(0, Data.Game.UnlockItemCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_that_ends_after_the_pop_up_has_gone_is_not_heard(bool watched)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12).WithKeys(1));
        game.Tap("btnUnlockMap");
        game.Tap("btnVideo");
        // The pop-up goes while the video is still running, so whichever way the video ends, there
        // must be no key, no prompt and no success report.
        game.Find("ItemGroup").Require<UnlockMapConfirm>().OnClose();
        if (watched)
        {
            game.WatchBonus();
        }
        else
        {
            game.CancelBonus();
        }

        Assert.Equal(1, Data.Game.UnlockItemCount);
        Assert.NotEqual(Texts.Get(1281), PromptViewModule.con);
        Assert.DoesNotContain(game.Log.Infos, line => line.Contains("FB_rewardVideo_success"));
    }

    [Fact]
    public void The_result_screens_request_opens_the_second_section_for_whatever_keys_are_held_once()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(12).WithPathDark(12).WithKeys(1));
        void Request() => Events.Send(
            EventNameList.On_ShowUnlockItem,
            new Dictionary<string, int> { ["from"] = UnlockRequest.Gift, ["index"] = 1 });

        // The first request takes the only key although the section normally costs 3. Adding 2
        // gives a total of 2, and the repeated request must leave those alone because the section
        // is already open.
        Request();
        game.Run(8);
        Data.Game.SetUnlockItemCount(Data.Game.UnlockItemCount + 2);
        Assert.True(game.CanTap(Map.GetLevelPathItem(13)!.LevelButton!.btn.Node));
        Request();
        game.Run(2);

        Assert.Equal((2, false), (Data.Game.UnlockItemCount, game.Shows("SwitchLevel")));
    }

    [Fact]
    public void Next_after_the_twelfth_level_leads_through_the_opening_to_the_thirteenth()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(11).Plain("Evaluation", 1), Tracks.Clear);
        game.Run(0.1f);
        game.Tap("lvl_1_12/btn");
        game.PlayUntil(ViewNames.REPORT_VIEW);

        game.Tap("btn_Next");

        PlayFirstLevelOf(game, section: 1);
    }

    [Fact]
    public void Only_the_end_of_the_twelfth_level_introduces_the_closed_area_ahead()
    {
        // Here the first area ends at level 6 instead of 12, which separates reaching the end of
        // an area from finishing the twelfth level.
        var shortFirstArea = TableFixture.Of<Q_UnlockMap_Sheet1>(
            "0,1,6,1,3001,0,1,5", "1,7,24,2,3002,3,1,5", "2,25,36,3,3003,6,1,5", "3,37,48,3,3004,3,1,5");
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(5), new() { Overrides = [shortFirstArea, .. Tracks.Clear.Overrides] });
        // Listening starts before the level is played, so a request sent at any point up to the
        // home screen is counted.
        var introductions = Profile.Hear<Dictionary<string, int>>(EventNameList.On_ShowUnlockItem);
        game.EnterLevel(6);
        game.PlayUntil(ViewNames.REPORT_VIEW);

        game.Tap("btn_Next");

        Assert.Equal((true, false, 0), (Views.IsOpen(ViewNames.GAME_START_VIEW), QGameLauncher.IsPlayOpenAnim, introductions.Count));
    }

    [Fact]
    public void A_box_shows_its_rewards_through_a_drag_and_a_tap_on_them_until_another_tap_or_its_time_is_up()
    {
        // The box holds two rewards, 100 of item 1 and 5 of item 2, so the third place must stay
        // hidden.
        var boxes = TableFixture.Of<Q_LevelBox_LevelBox>("1,1,5,1|100;2|5");
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(4), new() { Overrides = [boxes] });
        game.Tap("Box");
        game.Drag(Screen.Center, Screen.Center - new Vector2(0, 100));
        game.Run(1);

        Assert.Equal(("x100", "x5", false), (game.Read("Label_Count1"), game.Read("Label_Count2"), game.Shows("Sprite_Item3")));
        Assert.Equal(165, Distance(game.Find("Container_Center"), game.Find("Box")), 2f);

        // A tap on the rewards themselves keeps the box open; the tap at the screen's edge closes
        // it.
        game.Tap("Container_Center");
        game.Run(0.2f);
        Assert.True(Views.IsOpen(ViewNames.LevelBoxUI));
        game.TapAt(new(40, 400));
        Assert.False(Views.IsOpen(ViewNames.LevelBoxUI));
        game.Tap("Box");
        // The box is open at 2.9 seconds and closed at 3.1, which brackets a life of three seconds
        // counted from the new tap.
        game.Run(2.9f);
        Assert.True(Views.IsOpen(ViewNames.LevelBoxUI));
        game.Run(0.2f);
        Assert.False(Views.IsOpen(ViewNames.LevelBoxUI));
    }

    [Fact]
    public void Only_reached_levels_that_still_hold_their_key_are_marked()
    {
        // The key of level 8 is stored as taken, so among the reached levels only 10, the next to
        // play, still carries a mark.
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(9).Encrypted("unlock_item_key_8_0", 1));

        Assert.Equal(["lvl_1_10"], game.FindAll("cup(Clone)").Select(mark => mark.Parent!.Name));
    }

    /// <summary>In layout pixels.</summary>
    private static float Distance(Node a, Node b) => Vector2.Distance(a.Position.XY, b.Position.XY) * Screen.Height / 2;

    /// <summary>
    /// Expects the opening of the section to be under way already and only waits for it. Sections
    /// count from 0, so section 1 starts at level 13 and section 3 at 37.
    /// </summary>
    private static void PlayFirstLevelOf(HeadlessGame game, int section)
    {
        var level = 12 * section + 1;
        // The button may not exist yet while the map fills, so a missing one counts as not ready
        // instead of failing.
        game.WaitFor(() => Map.GetLevelPathItem(level)?.LevelButton?.btn.Node is { } button && game.CanTap(button), 10);
        // Leaves the marker time to appear on the level before it is checked.
        game.Run(0.5f);
        Assert.True(Map.GetLevelPathItem(level)!.LevelButton!.mark_First.ActiveInHierarchy);
        game.Tap(Map.GetLevelPathItem(level)!.LevelButton!.btn.Node);
        game.WaitForScreen(ViewNames.PLAY_VIEW);
        Assert.Equal(level, Data.Level.curLvl_Index);
    }
}
