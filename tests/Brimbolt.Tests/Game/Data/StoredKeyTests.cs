/*
 * Drives the data modules through their setters and then reads the raw save back by key. Each test
 * makes its changes first and then lists the expected entries as key=value pairs parted by spaces.
 * ExpectPlain looks them up as stored, ExpectEncrypted through decryption, and both hand over to
 * Expect. Some entries depend on the clock, which TellTime has to set before the calls that store
 * a day or a moment.
 */
using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tests;

/// <summary>The keys and forms of a save. Changing one loses that value for everyone who has played.</summary>
public sealed class StoredKeyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the entries of
    /// another.
    /// </summary>
    private readonly Profile profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void Profile_roles_and_props()
    {
        // Fixes the day that the share event stores: 21977 is the number of days from 1970-01-01
        // to 2030-03-04.
        profile.TellTime();
        (Data.Game.BoardCount, Data.Game.NextDayGiftState, Data.Game.CurrentPackageID) = (4, 2, 3);
        (Data.Game.PullNextDay, Data.Game.IsShare, Data.Game.Distance) = (true, true, 63);
        // The Distance of 63 set above is stored as a score of 21, so it has to be set before this
        // call.
        Data.Game.SaveHistoryScore();
        Data.Game.SetUnlockItemCount(6);
        Data.Game.SetMyName("Ann");
        Events.Send(EventNameList.e_ShareSucc);
        GameDataModule.SetGameTimes();
        GameDataModule.AddAD_interailTimes();
        GameDataModule.UnlockBoxColumn();
        GameDataModule.UnlockGameLadder();
        GameDataModule.videoRespawnTimes = 5;
        // Uses up one of the 5 set above, which is why 4 is expected.
        GameDataModule.VideoRespawnOnce();
        var role = Data.Role.GetRoleAsID(3)!;
        role.DoUnlock_Role();
        role.AddPiece(9);
        // Raises the stars to one above the role's default; the 9 pieces added before are still
        // expected in full.
        role.RealStarUp();
        Data.Role.SetRoleSelectedID(3);
        Data.Props.SetPropCount(PropType.SlowTime, 8);
        Data.Props.CheckProp(PropType.Shield, true);

        // Flags are stored as 1, and the unlocked roles as one list joined by underscores.
        ExpectPlain(
            "BoardCount=4 NextDayGiftState=2 CurrentPackageID=3 PullNextDay=1 IsShare=1 HistoryScore=21 unlockitemCount=6",
            $"RoleUnlockIds=2_3 LastPlayRoleId=3 Prefs_RoleAttr_Piece_3=9 Prefs_RoleAttr_Star_3={role.roleData.starDefault + 1}",
            "KeyProp_SlowTime=8 KeyPropCheck_Shield=1");
        ExpectEncrypted(
            "Prefs_MyName=Ann field_ShareDay=21977 Main_Game_Iap_=1 AD_Interail_Times=1 VideoRespawn_=4",
            "Main_Game_BoxColumn=1 Main_Game_Ladder=1 Prefs_RoleUnlocked_3=1 Prefs_roleSelectedID=3");
    }

    [Fact]
    public void Store_levels_boxes_and_themes()
    {
        ShopDataModule.ClickStore();
        ShopDataModule.SaveLeftGiftLimitTime(70);
        ShopDataModule.InitIapLevel("low", reset: false);
        Data.Level.SaveLevelID(1);
        Data.Level.curLvl_Index = 2;
        Data.Level.UnlockMapId(1);
        Data.Level.SaveClickLevel();
        Data.LevelBox.SetPathLight(2, true);
        Data.LevelBox.SetBoxOpened(5, true);
        Data.Chest.SetChestScore(101);
        Data.Theme.DeleFirstEffect();
        // Writes an entry for each theme in the form type|unlocked|trials, so 2|0|0 is a locked
        // theme with no trial left.
        Data.Theme.SaveAllThemeData();

        ExpectPlain("Key_PathLight2=1 Key_BoxOpened5=1");
        ExpectEncrypted(
            "Click_Store_=1 Shop_GiftLimit_Time=70 IapHierarchy_Index=6 IapHierarchy_State=1",
            "Chapter_ID_1=1 curLvl_Index=2 unlock_map_index=1 Prefs_IsFirstClickLevel=1",
            "Prefs_ChestScore=101 FirstEffect_Theme=1 Point=1|1|0 Point1=2|0|0");
    }

    [Fact]
    public void Wheel_and_league()
    {
        profile.TellTime();
        var (wheel, league) = (Data.Turntable, Data.Ladder);
        // Stores the date and resets the day's counts, so it must come before the counts are
        // assigned. Of those, the -5 for FreeTimes is expected back as 0.
        wheel.SetNewData();
        (wheel.FreeTimes, wheel.DiamonTimes, wheel.TurnTimes, wheel.TurnTableTimes) = (-5, 7, 2, 30);
        wheel.SetLeftShowTurntable(800);
        wheel.SetMainEnterLeftShowTurntable(90);
        wheel.SaveOldTime();
        wheel.SaveOldTime_MainEnter();
        wheel.AddShowTurntableP();
        wheel.SaveAlreadyShowTurnTable();
        // Moves the league from 1 to 2, so the entries for the finished league end in 1 while
        // Prefs_LadderID holds 2.
        league.DoInstantPromotion();
        // The 2 passed here is not what remains: Prefs_Ladder_Star is expected to hold 3 after all
        // the calls.
        league.SetLadderStar(2);
        league.SetLadderTask_isDone(2, true);
        league.SetIsMainRedPoint(true);
        league.LadderElement.SetIsShowStartUpEffect();
        league.SetLastSeason(8);
        league.SetCurrentSeason(9);
        league.SetRemainingTime(50);
        // The ID becomes the end of the opponent's three keys, so it must be set before the
        // setters run.
        var opponent = new LadderPlayer { m_ID = "14" };
        opponent.SetIsLoss(true);
        opponent.SetFieldChangeMoment("1;2");
        opponent.SetFieldChangeScore("3;4");

        // The expected ticks are read from LocalTime.now here, after the saving, so the clock must
        // not move in between.
        ExpectEncrypted(
            "Prefs_TurntabelDataTime=2030_3_4 Prefs_TurntabelFreeTimes=0 Prefs_TurntabelDiamon=7 Prefs_TurnTimes=2",
            "Prefs_TurntabelFreeTimes_Video=3 Prefs_TurntabelExtract_Discount=3 Prefs_TurntableTimes=30 turntable_p=10",
            "turntable_show_left_time=800 turntable_show_left_time_main_enter=90 SaveAlreadyShowTurnTable=1",
            $"turntable_old_time={LocalTime.now.Ticks} turntable_old_time_main_enter={LocalTime.now.Ticks}",
            "isInitLadderDataModule=1 Prefs_LadderID=2 Prefs_Ladder_Star=3 Prefs_Ladder_Task2=1 filed_CanShowStartUpEffect2=1",
            "Prefs_Ladder_ShowRewardType=1 Prefs_Ladder_ShowRewardLadderID=1 Prefs_Ladder_RedPoint_RankingChange=1",
            "Prefs_Ladder_SaveData_Complate1=1 Prefs_Ladder_SaveData_Score1=-1 Prefs_Ladder_SaveData_Icon1=1",
            "Prefs_LastSeason=8 Prefs_CurrentSeason=9 Prefs_remainingTime=50",
            "Prefs_Ladder_AI_IsLoss_14=1 Prefs_Ladder_AI_ChangeMoment_14=1;2 Prefs_Ladder_AI_ChangeScore_14=3;4");
    }

    /// <summary>
    /// Compares whole pairs rather than bare values, so a failure names its key, and a missing
    /// entry shows up as a key with nothing after the equals sign. The split at spaces means that
    /// no expected value may contain one.
    /// </summary>
    private static void Expect(string[] lines, Func<string, string?> read) =>
        Assert.All(lines.SelectMany(line => line.Split(' ')), pair =>
        {
            var key = pair.Split('=')[0];
            Assert.Equal(pair, $"{key}={read(key)}");
        });

    private void ExpectPlain(params string[] lines) => Expect(lines, profile.Save.Get);

    private void ExpectEncrypted(params string[] lines) => Expect(lines, profile.Save.Decrypted);
}
