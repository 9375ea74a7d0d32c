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
        Assert.Equal(["pic_congratulations", "newbest", "Effect_lihua"], Celebrations());
        Assert.Equal($"Best {game.Read("ScoreNumber")}", game.Read("max_ScoreNumber"));

        Data.Game.SetMaxScore(1000);
        Data.Game.isMaxScore = false;
        PlayAgain(game);
        Assert.Equal(["pic_TryAgain"], Celebrations());

        string[] Celebrations() => Array.FindAll(["pic_congratulations", "pic_TryAgain", "newbest", "Effect_lihua"], game.Shows);
    }

    [Fact]
    public void The_bonus_pays_what_it_shows_once_even_to_a_player_who_quits_at_once()
    {
        using var game = Result(Veteran);
        var (stars, offer) = (Data.Game.StarCount, game.Read("lbl_RewarGold"));
        game.Tap("Btn_RewarGold");
        game.CancelBonus();
        game.Run(3);
        game.Tap("Btn_RewarGold");
        game.WatchBonus();
        Events.Send(EventNameList.OnViewVideo, VideoCallBack.Reward);
        Assert.False(game.Shows("Btn_RewarGold"));

        game.Restart();
        Assert.Equal(offer == "+5" ? (0, 5) : (200, 0), (Data.Game.StarCount - stars, Data.Game.GetDiamond()));
    }

    [Theory]
    [InlineData("FunctionUnlockBtn")]
    [InlineData("Restart")]
    public void A_new_tab_takes_the_bonus_place_and_is_unlocked_on_leaving(string wayOn)
    {
        using var game = Result(Saves.ClearedUpTo(1).WithGamesPlayed(2));
        Assert.False(game.Shows("Btn_RewarGold") || GameDataModule.IsUnlockMainBtn(ViewState.RoleView));

        game.Tap(wayOn);
        game.WaitFor(() => GameDataModule.IsUnlockMainBtn(ViewState.RoleView), seconds: 3);
    }

    [Fact]
    public void The_wheel_is_offered_by_chance_and_then_not_again_for_hours()
    {
        using var game = Result(Veteran.Encrypted("turntable_p", 90));
        Assert.Equal((true, false), (game.Shows("group_Turntable/group_Main_Turntable"), game.Shows("Btn_RewarGold")));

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

        game.Pause(TimeSpan.FromMinutes(gift.Time));
        game.Tap("Package");
        game.Tap("Package");
        game.Run(3);
        Assert.Equal($"{stars + gift.NeedStar}", game.Read("starNum"));

        PlayAgain(game);
        Assert.Equal((true, 2), (game.Shows("UnPackage"), Data.Game.CurrentPackageID));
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
            Assert.Equal("10", game.Read("diamonNum"));
        }
    }

    [Fact]
    public void A_box_on_offer_is_asked_about_before_leaving_and_opens_for_its_price()
    {
        using var game = Result(Veteran.WithDiamonds(100));
        var balances = Profile.Hear<int>(EventNameList.Refresh_diamond);
        Data.Box.curGetBoxType = 1;
        Views.Get<ReportViewModule>().Nodes.Show("group_Box");

        game.Tap("btn_Home");
        game.Tap("Button_UnlockBox_tips_ok");
        Assert.True(Views.IsOpen(ViewNames.OPENBOX_VIEW) && Views.IsOpen(ViewNames.REPORT_VIEW));
        Assert.Equal(100 - Q_Box_Sheet1.ById(1)!.openCost, balances[0]);
    }

    private static HeadlessGame Result(Saves save)
    {
        var game = ContinueOfferTests.Dead(save);
        game.Tap("Btn_Skip");
        return game;
    }

    private static void PlayAgain(HeadlessGame game)
    {
        game.Tap("Restart");
        game.PlayUntil(ViewNames.RESPAWN);
        game.Tap("Btn_Skip");
    }
}
