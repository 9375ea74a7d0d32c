/*
 * Covers the player's general data: what is stored and how, the running score, help after poor
 * runs, video continues, adverts, the daily share reward and gifts due over time. Each test boots
 * a Profile on a prepared save, drives Data.Game directly or by events, and reads the outcome from
 * the modules, the save or a stub host. Event listeners are attached before the action whose
 * payloads they collect. Restart boots again on the same save, optionally after time away, and
 * leaves the clock unknown until TellTime is called.
 */
using ViewState = Brimbolt.Game.GameStartViewModule.ViewState;

namespace Brimbolt.Tests;

public sealed class GameDataModuleTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void The_profile_is_stored_under_its_keys_and_survives_a_restart()
    {
        using var profile = new Profile();
        ViewTools.DoAward(AwardType.Star, 120);
        ViewTools.DoAward(AwardType.Diamonds, 7);
        ViewTools.DoAward(AwardType.DoubleIntegral, 1);
        Data.Game.SetMaxScore(40);
        // The lower score must not replace the 40.
        Data.Game.SetMaxScore(30);
        GameDataModule.SetGameTimes();
        GameDataModule.UnlockMainBtn(ViewState.RoleView);
        GameDataModule.UnlockMainBtn(ViewState.OptionsView);
        Events.Send(QEventType.CC_REFRESH_LANGUAGE, LanguageType.JAPANESE);

        profile.Restart();

        // These keys are stored as plain text, the next group encrypted. Reading a key in the
        // wrong way would not give its value.
        Assert.Equal(["120", "40", "8"], ((string[])["StarCount", "MaxScore_hn", "CurrentLanguage"]).Select(profile.Save.Get));
        Assert.Equal(
            ["7", "2", "1", "1", "2"],
            ((string[])["Diamond", "Dis_Rate_", "Main_Game_", "btn_RoleView", "GameStart_Times_20180417"])
                .Select(profile.Save.Decrypted));
        Assert.Equal((120, 7, 2f), (Data.Game.StarCount, Data.Game.GetDiamond(), Data.Game.Dis_Rate));
        // OptionsView was unlocked as well but is not reported, so an unlock is not remembered for
        // just any view.
        Assert.Equal([ViewState.RoleView], Enum.GetValues<ViewState>().Where(GameDataModule.IsUnlockMainBtn));
        Assert.Equal((LanguageType.JAPANESE, "ja"), (Data.Language.CurrentLanguage, Fonts.Language));
    }

    [Fact]
    public void Diamonds_stop_at_zero()
    {
        using var profile = new Profile(Saves.Empty.WithDiamonds(20));
        var balances = Profile.Hear<int>(EventNameList.Refresh_diamond);

        Data.Game.ChangeDiamond(-50);

        // 20 - 50 is held at 0, and the event carries the new balance rather than the change. The
        // balance before the change stays readable as the old count.
        Assert.Equal([0], balances);
        Assert.Equal(20, Data.Game.OldDiamonCount);
    }

    [Fact]
    public void The_double_score_bonus_arrives_an_update_later_and_a_new_run_starts_from_zero()
    {
        using var profile = new Profile();
        var scores = Profile.Hear<float>(EventNameList.e_UpdateAllCount);

        Data.Game.Distance = 30;
        Data.Game.SetIsDoubleScore(true);
        Data.Game.Distance = 45;
        Data.Game.Distance = 60;
        Data.Game.SetIsDoubleScore(false);
        Events.Send(QEventType.CC_REFRESH_GOLDECOUNT, 9);
        Data.Game.InitDoubleCount();
        Events.Send(QEventType.CC_REFRESH_GAMEDATAMODULE);

        // The score is a third of the distance plus the bonus. Distance 30 gives 10 and 45 gives
        // 15; at 60 the 20 is joined by the 5 earned between 30 and 45. The 5 earned between 45
        // and 60 follows in the next event, making 30. The two zeros come from the reset.
        Assert.Equal([10, 15, 25, 30, 0, 0], scores);
        Assert.Equal(0, Data.Game.GoldCount);
    }

    [Fact]
    public void Only_an_unbroken_streak_of_short_runs_earns_easier_waves_and_only_once()
    {
        using var profile = new Profile();
        var config = Data.Game.getConfigData();

        // With continue_time at 3 this would be two short runs, one that reaches the limit
        // exactly, and two more short ones. That is four short runs in all but never three in a
        // row, so the help is not given. One further run completes the streak.
        EndRuns(config.continue_time - 1, distance: 0);
        EndRuns(1, config.limite_score);
        EndRuns(config.continue_time - 1, distance: 0);
        Assert.False(Data.Game.isReadSimpleWave());

        EndRuns(1, distance: 0);
        Assert.True(Data.Game.isReadSimpleWave());
        // Reading the flag uses it up, so a caller that asks twice gets the help once.
        Assert.False(Data.Game.isReadSimpleWave());
        Assert.Equal(config.limite_score / 3, Data.Game.HistoryScore());

        static void EndRuns(int count, float distance)
        {
            for (var i = 0; i < count; i++)
            {
                Data.Game.Distance = distance;
                Data.Game.SaveHistoryScore();
            }
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void Video_continues_are_limited_for_each_run(int limit, bool allowsAThird)
    {
        using var profile = new Profile();
        // A limit of 0 stands for no limit. With 2, the second continue is the last one allowed.
        GameDataModule.videoRespawnTimes = limit;
        // The second round shows that clearing resets the count; carried over, the first continue
        // of the new run would already be past a limit of 2.
        for (var run = 0; run < 2; run++)
        {
            GameDataModule.ClearVideoRespawnTimes();
            GameDataModule.VideoRespawnOnce();
            Assert.True(GameDataModule.IsCanVideoRespawn());
            GameDataModule.VideoRespawnOnce();
            Assert.Equal(allowsAThird, GameDataModule.IsCanVideoRespawn());
        }
    }

    /// <summary>
    /// Each case gives a segment's settings and the results after which an advert is shown. A start
    /// of 10 holds adverts back until result 10. With every at 5, result 5 is due but spared by the
    /// video, which leaves 10; with every at 0 none is shown.
    /// </summary>
    [Theory]
    [InlineData(2, "", -1, 0, "2 8 12")]
    [InlineData(1, "", -1, 10, "10 11 12")]
    [InlineData(1, "12", 5, 0, "10")]
    [InlineData(1, "", 0, 0, "")]
    [InlineData(1, "13", 1, 0, "")]
    public void Interstitials_follow_the_players_segment_and_a_video_spares_one(
        int index, string kinds, int every, int start, string expected)
    {
        using var profile = new Profile();
        var host = new StubHost(hasAdverts: true);
        profile.Game.Runtime.Provide<IPlatformHost>(host);
        ShopDataModule.InitIapLevelData([new IAPElement { index = index, adType = kinds, adFrame = every, adStart = start }]);

        for (var result = 1; result <= 12; result++)
        {
            Data.Game.tempBoardCount = result;
            // The flag is raised at result 5 and otherwise left as ShowAd leaves it. It has to be
            // cleared there, or the advert at 10 would be spared too.
            Data.Game.isRespawnVideo |= result == 5;
            GameDataModule.SetGameTimes();
            Data.Game.ShowAd();
        }

        Assert.Equal(expected, string.Join(' ', host.ShownAfter));
        Assert.Equal(host.ShownAfter.Count, GameDataModule.GetAD_interailTimes());
    }

    [Theory]
    [InlineData(ChannelType.Android, "Interstitial", "UI_chaping UI_chapingok SHOWADS SHOWADS_CAMPAIGN:spring", 1)]
    [InlineData(ChannelType.Ireland, "", "UI_chaping", 0)]
    public void Only_the_android_channel_asks_the_host_for_an_interstitial(
        ChannelType channel, string asked, string reported, int shown)
    {
        using var profile = new Profile();
        // The host has adverts in both cases, so the channel alone decides whether it is asked.
        var host = new StubHost(hasAdverts: true);
        profile.Game.Runtime.Provide<IPlatformHost>(host);
        AnalyticsUtils.m_builder.m_channel = channel;
        ModulePrefs.SetString(CommonDefine.Prefs_Campaign, "spring");

        Data.Game.ShowADRightNow();

        Assert.Equal(asked, string.Join(' ', host.Asked));
        // Drops the leading word of each report and turns its inner spaces into colons, so that
        // one report is one word of the expected text.
        Assert.Equal(reported, string.Join(' ', host.Reports.Select(line => line["report ".Length..].Replace(' ', ':'))));
        Assert.Equal((shown, shown), (host.ShownAfter.Count, GameDataModule.GetAD_interailTimes()));
    }

    [Fact]
    public void A_share_pays_once_a_day_and_not_while_the_clock_is_unknown()
    {
        using var profile = new Profile();
        profile.TellTime();
        // Share returns the balance, not the payment, so a repeated 10 means that the second share
        // paid nothing.
        Assert.Equal([10, 10], [Share(), Share()]);

        // The restart makes the clock unknown again, so this share is refused. Once the time is
        // told it is still the same day; eleven hours later the next day has come and the balance
        // rises to 20.
        profile.Restart(away: Hour);
        Assert.Equal(10, Share());
        profile.TellTime();
        Assert.Equal(10, Share());

        profile.TellTime(later: 11 * Hour);
        Assert.Equal(20, Share());

        static int Share()
        {
            Events.Send(EventNameList.e_ShareSucc);
            return Data.Game.GetDiamond();
        }
    }

    [Fact]
    public void Gifts_become_due_over_time_away()
    {
        using var profile = new Profile();
        var interval = TimeSpan.FromMinutes(Data.Game.PackageTimeInterval);
        Assert.False(Data.Game.IsCanPackage());
        Assert.False(Data.Game.IsNextDay());

        profile.Restart(away: interval);
        Assert.True(Data.Game.IsCanPackage());

        // Together with the interval this makes 23 hours since the first start, so about an hour
        // of the 24 is left. The day is counted from that start and not from midnight.
        profile.Restart(away: 23 * Hour - interval);
        Assert.InRange(Data.Game.GetNextDayTimeSpan().TotalMinutes, 59, 60);

        profile.Restart(away: Hour);
        Assert.True(Data.Game.IsNextDay());
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("2|x|_")]
    [InlineData("99999999999999999999|99999999999|1")]
    public void Stored_texts_that_do_not_parse_count_as_absent(string garbage)
    {
        // Role 1 is given 99 stars, more than it can have; the last assertion expects them to be
        // cut to its highest star.
        var save = Saves.ClearedUpTo(1).WithTabsUnlocked().WithRoleStars(1, 99);
        // Each garbage text goes into plain and encrypted keys alike, to reach both ways of
        // reading. The longest one has numbers too large to parse.
        Array.ForEach(["RoleUnlockIds", "FirstLoginTime", "StarCount", "Diamond"], key => save.Plain(key, garbage));
        Array.ForEach(
            ["Chapter_ID_1_Data", "Point", "Point1", "keyOldTime_Limit", "curLvl_Index"],
            key => save.Encrypted(key, garbage));
        using var profile = new Profile(save);
        TimedGiftTests.OpenOffer();
        Data.Game.SaveUnlockId(4);

        Assert.Equal((0, 0), (Data.Game.StarCount, Data.Game.GetDiamond()));
        // An unreadable list falls back to role 2, and the unlock of 4 is added to that. Role 1
        // appears neither here nor among the locked ones.
        Assert.Equal([2, 4], Data.Game.GetRoleUnlockIdList);
        Assert.Equal([3, 5, 6, 7, 8], Data.Game.RoleLockIds);
        // Without a readable first login the count starts now, which leaves the full 24 hours.
        Assert.InRange(Data.Game.GetNextDayTimeSpan().TotalHours, 23.9, 24);
        Assert.Equal("1|0", Data.Level.GetCurrentLevelElement()!.GetData());
        Assert.Equal(["1|1|0", "2|0|0"], Data.Theme.themeDataDic.Values.Select(theme => theme.GetData()));
        Assert.Equal(GameDefine.ShopGiftLimitTime, ShopDataModule.leftTime);
        Assert.Equal(Data.Role.GetCurrRole()!.roleData.starMax, Data.Role.GetCurrRole()!.levelUpData.roleStar);
    }
}
