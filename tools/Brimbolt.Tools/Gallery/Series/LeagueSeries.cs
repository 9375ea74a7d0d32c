/*
 * Pictures the league table, its outcomes and promotion, the ranking and the prop picker by
 * writing the state into the game's shared data and then opening the view. Each series begins with
 * studio.Start, because Data, Views and Events are static and reach whichever game is running.
 * studio.Take runs the game for a moment before its picture, so the waits add up from one Take to
 * the next. Picture names become file names and have to differ within a series.
 */
namespace Brimbolt.Tools;

/// <summary>The league, the leaderboard and the prop picker, which play does not reach.</summary>
internal static class LeagueSeries
{
    [GallerySeries]
    public static void League(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(1));
        // Scores fall by 9 a place (140, 131, 122 and so on), so the list is already in order of
        // score and no two players tie.
        Data.Ladder.listPlayer.Index().ToList().ForEach(each => each.Item.m_Score = 140 - 9 * each.Index);
        Data.Ladder.SetRemainingTime(45_296);
        Views.Open(ViewNames.LadderUI);
        studio.Take("table");
        game.Drag(new(360, 900), new(360, 100));
        studio.Take("table-top", 2);
        foreach (var (outcome, from, to) in ((LadderReportType, int, int)[])
            [(LadderReportType.Up, 2, 3), (LadderReportType.Stay, 5, 5), (LadderReportType.Down, 4, 3)])
        {
            Views.Close(ViewNames.LadderUI);
            Data.Ladder.SetLadderID(to);
            Data.Ladder.SetShowRewardLadderID(from);
            // Looked up only after the ladder the player came from is set. The reward is the
            // element's stay reward for all three outcomes, Up and Down included.
            Data.Ladder.SetShowRewardID(Data.Ladder.GetShowRewardElement()!.GetStayReward!.ID);
            Data.Ladder.SetShowRewardType((int)outcome);
            Views.Open(ViewNames.LadderUI);
            studio.Take($"{outcome}", 1.2f);
        }
    }

    [GallerySeries]
    public static void LeagueMarks(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(1), Tracks.Clear);
        Data.Ladder.SetLadderTask_isDone(3, true);
        game.Tap("Btn_InfiniteStart");
        game.Run(2);
        Pools.Effect.DoSpawn(CommonDefine.Effect_LadderProgress, null)!.Position = Above(1.6f);
        var target = Pools.Effect.DoSpawn(CommonDefine.Effect_LadderTarget, null)!.Require<Effect_LadderTarget>();
        target.Node.Position = Above(3);
        target.DoInit();
        studio.Take("ahead", 0.8f);
        // Plays on until the target effect goes inactive, so the next picture falls 0.4 seconds
        // after that, however long the way there took.
        game.PlayUntil(() => !target.isActive);
        studio.Take("reached", 0.4f);

        // Reads the player's position at the call. No time passes between the two calls, so both
        // marks stand over the same point, 1.6 and 3 units up.
        static Vector3 Above(float height) => QPlayerController.instance!.Node.Position + height * Vector3.UnitY;
    }

    [GallerySeries]
    public static void LeagueLesson(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(1), Tracks.Clear);
        Views.Close(ViewNames.GAME_START_VIEW);
        Views.Open(ViewNames.PLAY_VIEW);
        Views.Get<PlayViewModule>().IntroduceLeague();
        GameStartViewModule.TeachLeague();
        studio.Take("open", 1);
        game.Tap("btn_TutorialStep");
        studio.Take("bar", 3.2f);
    }

    [GallerySeries]
    public static void Promotion(Studio studio)
    {
        studio.Start(Saves.ClearedUpTo(1));
        Run.Controller.ladderUpReward = Data.Ladder.LadderElement.GetUpReward;
        Data.Ladder.DoInstantPromotion();
        Views.Open(ViewNames.LadderInstantViewModule);
        studio.Take("sliding", 1.3f);
        studio.Take("arrived", 1.3f);
        studio.Take("reward", 1.2f);
        Events.Send(EventNameList.On_CloseBoxView);
        studio.Take("done");
    }

    [GallerySeries]
    public static void Ranking(Studio studio)
    {
        string[] countries = ["FR", "JP", "BR", "DE", "IT", "NL", "??"];
        var game = studio.Start(Saves.ClearedUpTo(1).WithBestScore(300));
        Views.Open(ViewNames.m_RankingViewModule);
        Events.Send(EventNameList.On_SelectMainSubView, GameStartViewModule.ViewState.OptionsView);
        studio.Take("empty", 1);
        // The player's own row is i = 12, where 624 - 27 * 12 gives 300, the best score in the
        // save, at index 13. The last of the 24 rows still scores 3; a 25th would fall below zero.
        Data.Ranking.listPlayer.AddRange(Q_FBName_Sheet1.All.Take(24).Select((row, i) => new RankingPlayer
        {
            m_ID = i == 12 ? RankingPlayer.OwnId : $"{i}",
            m_Name = row.name,
            m_Score = 624 - 27 * i,
            m_Index = i + 1,
            m_Country = countries[i % countries.Length],
        }));
        game.Tap("btn_Globol");
        studio.Take("world");
        Data.Ranking.listFBPlayer.AddRange(Data.Ranking.listPlayer);
        Events.Send(EventNameList.e_refreshFBLogin, true);
        studio.Take("friends");
        game.Tap("btn_ShowAll");
        studio.Take("all");
    }

    [GallerySeries]
    public static void PropPicker(Studio studio)
    {
        // The crown key ends in 5, the level the picker is first shown for below.
        var game = studio.Start(Saves.ClearedUpTo(8).WithProps(PropsDataModule.PropType.NewCannon, 0)
            .Encrypted("Level_Crown_Count5", 2));
        CustomspassViewModule.Show(null, 5);
        studio.Take("crowns", 1.2f);
        game.Tap("UICustomspassView/Window/btn_Close");
        QGameLauncher.instance.isOpenCrown = false;
        CustomspassViewModule.Show(null, 9);
        studio.Take("props", 0.8f);
        game.Tap("Slot_Shield/Sprite_BtnBg");
        studio.Take("chosen");
    }
}
