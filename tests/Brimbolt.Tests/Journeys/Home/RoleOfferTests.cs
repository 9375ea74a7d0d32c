/*
 * Follows the ways a player gets a role: buying it on the level map, receiving the trial role as a
 * gift, or borrowing it for a video. Each test starts its own HeadlessGame from a save cleared up
 * to some level, taps through the screens and compares the selected role, the stars and the level
 * that starts next. The last two tests work on the reward pop-up, whose rewards sit in static
 * members that are filled before it is opened.
 */
namespace Brimbolt.Tests;

public sealed class RoleOfferTests
{
    private const int Mochi = 2;

    [Fact]
    public void A_role_on_a_later_level_only_says_when_it_comes()
    {
        // With 9999 stars the price is no obstacle, so only the level that has not been reached
        // can keep the role locked.
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(2).WithStars(9999));
        Assert.False(game.Shows("GameRoleInLevel_8"));

        game.Tap("GameRoleInLevel_2");
        Assert.Contains("level 6", game.Read("lblDesc"));
        game.Tap("btnOk");

        Assert.Equal((9999, false), (Data.Game.StarCount, Data.Role.GetRoleAsID(Mochi)!.IsUnLock));
        Assert.False(Views.IsOpen(ViewNames.UIRoleUnlockViewModule));
    }

    [Fact]
    public void A_reached_role_costs_its_price_once_and_the_next_level_follows()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(5));
        var price = Data.Role.GetRoleAsID(Mochi)!.roleData.needStar;
        // One star short: the purchase must answer with a prompt and leave the count as it was.
        ViewTools.DoAward(AwardType.Star, price - 1);
        game.Tap("GameRoleInLevel_2/btnUnlock");
        game.Tap("btnStar");
        Assert.Equal((Texts.Get(1253), price - 1), (PromptViewModule.con, Data.Game.StarCount));
        game.Tap("btnClose");
        game.Tap("GameRoleInLevel_2/btnUnlock");

        // The exact price is now there, so a single charge ends at zero and a second could not be
        // paid.
        ViewTools.DoAward(AwardType.Star, 1);
        game.Tap("btnStar");
        game.Run(1);
        Assert.Equal((0, Mochi, "0"), (Data.Game.StarCount, Data.Role.RoleSelectedID, game.Read("starNum")));
        Assert.False(game.Shows("ListView/GameRoleInLevel_2"));

        // Five levels are cleared, so leaving the unlock screen starts level 6.
        game.Tap("background");
        game.WaitForScreen(ViewNames.PLAY_VIEW);
        Assert.Equal(6, Data.Level.curLvl_Index);
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(12, 12)]
    [InlineData(48, null)]
    public void The_trial_role_is_a_gift_after_which_play_goes_on_if_it_can(int cleared, int? started)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(cleared));
        game.Run(0.2f);
        Assert.NotNull(Views.Get<LevelViewModule>().GetLevelPathItem(cleared));
        // One drag for each section of eight levels, counting the one begun: 4 cleared gives one
        // drag, 12 gives two and 48 gives seven.
        for (var section = 0; section <= cleared / 8; section++)
        {
            game.Drag(new(360, 300), new(360, 1000));
        }

        Assert.Equal(cleared >= 5, game.Shows("GameRoleInLevel_2/btnUnlock"));

        // The map comes to rest first, or the model would slide away from under the finger.
        game.Run(2);
        game.Tap("GameRoleInLevel_8");
        game.Run(1);
        game.TapAt(Screen.Center);
        game.Run(1);

        Assert.Equal(LevelRoleModule.TrialRole, Data.Role.RoleSelectedID);
        // The level index counts only while the play view is open; otherwise the result is null,
        // which is what the case with 48 expects.
        Assert.Equal(started, Views.IsOpen(ViewNames.PLAY_VIEW) ? Data.Level.curLvl_Index : null);
        Assert.Equal(started is null, Views.IsOpen(ViewNames.LvlUI));
        Assert.False(Views.IsOpen(ViewNames.TurntableTipsViewModule));
    }

    [Fact]
    public void Only_a_finished_bonus_starts_the_trial_and_later_ends_it()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(2));
        Views.Open(ViewNames.UIRoleUnlockViewVideoModule);
        game.Tap("btnTry");
        // A cancelled bonus leaves the offer open, so the same button can be tapped again below.
        game.CancelBonus();
        Assert.False(ModulePrefs.GetBool(CommonDefine.Watch_Video_Try_Role));

        game.Tap("btnTry");
        game.WatchBonus();
        Assert.True(ModulePrefs.GetBool(CommonDefine.Watch_Video_Try_Role));
        string[] granted = [
            GAEventType.UI_shiyongok_cishu, GAEventType.UI_shiyongok_cishu_CAMPAIGN,
            GAEventType.UI_shiyongok_renshu, GAEventType.UI_shiyongok_renshu_CAMPAIGN];
        // The second word of a log line is compared. The filter keeps order and repeats, so each
        // of the four events must be logged once and in this order.
        Assert.Equal(granted, game.Log.Infos.Select(line => line.Split(' ').ElementAtOrDefault(1)).Where(granted.Contains));
        // The trial only sets the preference; the role itself stays locked.
        Assert.False(Data.Role.GetRoleAsID(LevelRoleModule.TrialRole)!.IsUnLock);

        Views.Open(ViewNames.UIRoleUnlockViewVideoModule);
        game.Tap("btnLater");
        Assert.False(ModulePrefs.GetBool(CommonDefine.Watch_Video_Try_Role));
    }

    [Theory]
    [InlineData(true, LevelRoleModule.TrialRole)]
    [InlineData(false, 1)]
    public void The_first_clear_of_the_second_level_offers_a_role_for_the_third_alone(bool accepts, int role)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), Tracks.Clear);
        game.Tap("lvl_1_2/btn");
        game.PlayUntil(ViewNames.REPORT_VIEW);
        // The offer lies over the report, so the next level cannot be started before it is
        // answered.
        Assert.False(game.CanTap("btn_Next"));
        game.Tap(accepts ? "btnTry" : "btnLater");
        // A watched bonus starts level 3 by itself, whereas declining returns to the report and
        // needs its button.
        if (accepts)
        {
            game.WatchBonus();
        }
        else
        {
            game.Tap("btn_Next");
        }

        Assert.Equal((3, role, accepts), (Data.Level.curLvl_Index, QGameController.LevelRoleId, game.Shows("SkillIntroduce")));
        game.PlayUntil(ViewNames.REPORT_VIEW);
        game.Tap("btn_Next");
        // Level 4 is played with role 1 in both cases, so an accepted trial lasts for one level.
        Assert.Equal((4, 1), (Data.Level.curLvl_Index, QGameController.LevelRoleId));

        // Level 2 is now cleared already, so clearing it again must bring no offer.
        game.Restart().EnterLevel(2);
        game.PlayUntil(ViewNames.REPORT_VIEW);
        Assert.False(Views.IsOpen(ViewNames.UIRoleUnlockViewVideoModule));
    }

    [Fact]
    public void The_reward_pop_up_lists_several_rewards_and_forgets_them_at_its_next_opening()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(2));
        // The inner assignment puts the same reward of 7 both in the list and in Reward.
        TurntableTipsViewModule.listReward.AddRange([Pieces(3), TurntableTipsViewModule.Reward = Pieces(7)]);
        Views.Open(ViewNames.TurntableTipsViewModule);
        // Since _reward has not been set here, the pop-up does not stay open, and the list
        // survives the attempt.
        Assert.False(Views.IsOpen(ViewNames.TurntableTipsViewModule));

        TurntableTipsViewModule._reward = Data.Turntable.GetReward(1);
        Assert.Equal(["3", "7"], CountsShown());
        // The first opening used up the list, so this one falls back on Reward alone and writes
        // its count in the single form.
        Assert.Equal(["X 7"], CountsShown());

        static TurnReward Pieces(int count) =>
            new() { num = count, spriteName = "role_piece_3", type = (int)AwardType.Rolepiece };

        List<string> CountsShown()
        {
            Views.Open(ViewNames.TurntableTipsViewModule);
            return game.FindAll("Prize/Num").ConvertAll(label => label.Require<Label>().Text);
        }
    }

    [Fact]
    public void A_granted_role_shows_the_pop_ups_own_picture_and_joins_the_rewards_listed()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(2));
        // Read from the view's template, so the expected picture does not depend on what the
        // opened pop-up has done to its own.
        var picture = QLoadManager.Load<Node>(ViewModule.Folder + "UITurntableTipsView")!.FindDeep("Role_Icon")!.Require<Image>();

        TurntableTipsViewModule.GrantRole(LevelRoleModule.TrialRole);
        Assert.Equal(picture.SpriteName, game.Find("Role_Icon").Require<Image>().SpriteName);
        Assert.False(game.Shows("Num"));

        Views.Close(ViewNames.TurntableTipsViewModule);
        TurntableTipsViewModule.listReward.Add(new() { num = 3, spriteName = "role_piece_3", type = (int)AwardType.Rolepiece });
        TurntableTipsViewModule.GrantRole(Mochi);
        // The role joins behind the reward already listed and counts as 1, though shown alone it
        // has no number.
        Assert.Equal(["3", "1"], game.FindAll("Prize/Num").ConvertAll(label => label.Require<Label>().Text));
    }
}
