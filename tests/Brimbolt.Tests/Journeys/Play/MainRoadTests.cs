/*
 * Follows the main way through the game: level, result, next level, return, endless run and
 * quitting. Clear tracks let a run reach its end and walled ones lose it. After a change of screen
 * the tests compare the open views, Run.IsLevel and Worlds, which together show whether the place
 * just left was taken down and the right one built. Phases listens to the game's phase events
 * where the number of loads matters.
 */
namespace Brimbolt.Tests;

public sealed class MainRoadTests
{
    /// <summary>
    /// Counts scene controllers afresh at each read; a world left behind by a change of screen
    /// shows up as 2.
    /// </summary>
    private static int Worlds => Scene.FindAll<QSceneController>().Count;

    [Fact]
    public void A_new_player_clears_the_first_level_goes_on_and_finds_everything_kept_after_quitting()
    {
        using var game = HeadlessGame.Start(options: Tracks.Clear);
        Assert.Equal("Level 1", game.Read("lbl_LevelName"));
        Assert.False(game.CanTap("btn_Return"));

        game.PlayUntil(ViewNames.REPORT_VIEW);
        // Kept for the comparison after the restart, since the next level starts its score label
        // at 0.
        var (stars, score) = (Data.Game.StarCount, game.Read("ScoreNumber"));
        Assert.Equal(("Level cleared!", "100%"), (game.Read("Congratulations"), game.Read("lbl_ProssText_Pross")));
        Assert.False(game.Shows("pic_TryAgain"));
        Assert.True(stars > 0);

        game.Tap("btn_Next");
        // Read with no run after the tap, so the second level must already stand in place of the
        // first.
        Assert.Equal(("Level 2", "0", 1), (game.Read("lbl_LevelName"), game.Read("ScoreLabel"), Worlds));
        game.Run(0.5f);

        game.Restart();
        Assert.True(Views.IsOpen(ViewNames.GAME_START_VIEW));
        // The second level was begun but abandoned, so one game counts as played while level 2
        // remains the next.
        Assert.Equal((stars, 2, 1), (Data.Game.StarCount, Data.Level.GetNextLevelID(), GameDataModule.GetGameTimes()));
        Assert.Equal(score, $"{Data.Level.GetLevelDataElement(1, 1)!.score}");
    }

    [Fact]
    public void Return_leaves_nothing_of_the_level_behind_and_an_endless_run_follows()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), Tracks.Clear);
        game.EnterLevel(2);
        game.PlayUntil(() => Data.Game.AllCount > 2);
        // Slows time as if the player left in slow motion; returning must bring the scale back to
        // 1.
        Time.Scale = 0.05f;

        game.Tap("btn_Return");
        Assert.Equal((false, false, 1, 1f), (QPlayerController.instance.Exists(), Run.IsLevel, Worlds, Time.Scale));
        Assert.DoesNotContain(game.Log.Infos, line => line.StartsWith($"report: {GAEventType.UI_Tap_ScoreHome}"));
        // Gives anything still running from the abandoned level time to open a continue offer or a
        // result.
        game.Run(10);
        Assert.False(Views.IsOpen(ViewNames.RESPAWN) || Views.IsOpen(ViewNames.REPORT_VIEW));

        game.Tap("Btn_InfiniteStart");
        game.PlayUntil(() => game.Read("ScoreLabel") == "20");
        Assert.False(game.Shows("LevelInfo_Bar_Current"));
    }

    [Fact]
    public void Reaching_the_leagues_target_stops_play_for_its_lesson_the_first_time()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1), Tracks.Clear);
        game.Tap("Btn_InfiniteStart");
        Views.Get<PlayViewModule>().IntroduceLeague();
        game.Run(2.5f);

        Events.Send(EventNameList.e_ArriveLadderTarget, true);
        game.WaitFor(() => Time.Scale == 0, seconds: 2);
        // Play stands still at scale 0, yet the lesson has to appear all the same.
        game.Run(0.5f);
        Assert.Contains(game.VisibleLabels, label => label.Text == Texts.Get(1177));
    }

    /// <summary>
    /// With no level cleared, Home leads back into level 1 just as Restart does, with a single
    /// load. Once a level is cleared, Home goes to the start screen, and Restart takes two loads.
    /// </summary>
    [Theory]
    [InlineData(0, "Restart", true, 1)]
    [InlineData(0, "btn_Home", true, 1)]
    [InlineData(1, "Restart", true, 2)]
    [InlineData(1, "btn_Home", false, 1)]
    public void After_a_lost_level_each_way_on_leaves_one_world(int cleared, string button, bool playsAgain, int loads)
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(cleared), Tracks.Walled);
        game.EnterLevel(cleared + 1);
        game.Lose();
        var phases = new Phases();
        // Subscribed after the loss, so the loads that led up to it are not counted.
        Events.On(QEventType.CC_REFRESH_GAMETYPE, phases);
        game.Tap(button);

        // A restarted level loads the home world first, as Home does, and then its own in its place.
        Assert.Equal(loads, phases.Heard.Count(phase => phase is GameType.LOAD));
        Assert.Equal((playsAgain, !playsAgain, 1),
            (Views.IsOpen(ViewNames.PLAY_VIEW), Views.IsOpen(ViewNames.GAME_START_VIEW), Worlds));
        Assert.Equal((playsAgain, cleared + 1), (Run.IsLevel, Data.Level.curLvl_Index));
        // The tap is reported only by a player who has cleared a level.
        Assert.Equal(cleared == 1, game.Log.Infos.Any(line => line.StartsWith("report: UI_Tap_Score")));
    }

    [Fact]
    public void Next_at_the_gate_of_a_closed_area_leads_home_and_the_last_level_has_no_Next()
    {
        // Level 12 is cleared here while the area after it is still closed, so Next has no level
        // to go to.
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(11), Tracks.Clear);
        game.EnterLevel(12);
        game.PlayUntil(ViewNames.REPORT_VIEW);
        game.Tap("btn_Next");
        Assert.Equal((true, false), (Views.IsOpen(ViewNames.GAME_START_VIEW), Run.IsLevel));

        // The jump lesson is marked as done, so it cannot interrupt the run to the end of level
        // 48.
        using var veteran = HeadlessGame.Start(Saves.ClearedUpTo(48).Encrypted(CommonDefine.PROP_JUMP_TUTORIAL, 1), Tracks.Clear);
        veteran.EnterLevel(48);
        Assert.True(veteran.Shows("icon_3"));
        veteran.PlayUntil(ViewNames.REPORT_VIEW);
        Assert.False(veteran.Shows("btn_Next"));
    }

    /// <summary>
    /// Keeps what each event carried in the order of arrival, unfiltered; the test picks out the
    /// loads itself.
    /// </summary>
    private sealed class Phases : QEventExecute
    {
        public List<object?> Heard { get; } = [];

        public void OperateEvent(QEventData eventObject) => Heard.Add(eventObject.m_eventObject);
    }
}
