/*
 * Checks the offer to continue a lost run, paid for with diamonds, a bonus or the role's own
 * skill, and the result screen that follows when its time runs out. Walled tracks bring about the
 * deaths. Dead starts an endless run and plays it up to the offer, and AssertPlaysOn then checks
 * that the same run goes on in the one world.
 */
namespace Brimbolt.Tests;

public sealed class ContinueOfferTests
{
    [Fact]
    public void Diamonds_cost_more_each_time_and_an_uncleared_first_level_goes_on_where_it_was()
    {
        using var game = HeadlessGame.Start(Saves.Empty.WithDiamonds(15), Tracks.Walled);
        // 15 diamonds cover exactly two continues, 5 and then 10, so the third offer cannot be
        // paid for and must time out.
        foreach (var (price, left) in (IEnumerable<(string, int)>)[("5", 10), ("10", 0)])
        {
            game.PlayUntil(ViewNames.RESPAWN);
            Assert.Equal(price, game.Read("lbl_Gold"));
            game.Tap("Btn_Gold");
            AssertPlaysOn(game);
            Assert.Equal(left, Data.Game.GetDiamond());
            // Higher than one map piece, so the run did not go back to its start.
            Assert.True(QPlayerController.instance!.Node.Position.Y > MapPieces.Height);
        }

        game.PlayUntil(ViewNames.RESPAWN);
        game.Tap("Btn_Gold");
        Assert.True(game.Shows("lbl_NotGold"));
        game.WaitForScreen(ViewNames.REPORT_VIEW, seconds: 6);
    }

    [Fact]
    public void Once_a_continue_is_paid_for_neither_Skip_nor_a_resume_nor_a_second_tap_counts()
    {
        using var game = Dead(Saves.ClearedUpTo(1).WithDiamonds(20));
        game.Run(1);
        game.Tap("Btn_Gold");
        game.Pause(TimeSpan.FromSeconds(1));
        game.Tap("Btn_Skip");
        game.Tap("Btn_Gold");
        // A reward that arrives after the payment must neither be logged as a success nor change
        // the price paid: 20 diamonds become 15.
        Events.Send(EventNameList.OnViewVideo, VideoCallBack.Reward);

        AssertPlaysOn(game);
        Assert.DoesNotContain(game.Log.Infos, line => line.Contains("FB_rewardVideo_success"));
        Assert.Equal((15, 0), (Data.Game.GetDiamond(), GameDataModule.GetGameTimes()));
    }

    [Fact]
    public void A_bonus_continues_the_run_with_its_score_and_a_cancelled_one_lets_the_time_run_out()
    {
        using var game = Dead(Saves.ClearedUpTo(1));
        var score = Data.Game.AllCount;
        game.Tap("Btn_AD");
        game.WatchBonus();
        AssertPlaysOn(game);
        // One point may be lost in continuing, so a score of 7 may go on from 6.
        Assert.True(Data.Game.AllCount >= score - 1);
        Assert.Single(game.Log.Infos, line => line == "FBreport: FB_rewardVideo_success respawn");

        game.PlayUntil(ViewNames.RESPAWN);
        game.Tap("Btn_AD");
        game.CancelBonus();
        game.Run(5);
        // Still open five seconds after the cancelled bonus and gone within two more, so
        // cancelling does not end the offer at once.
        Assert.True(Views.IsOpen(ViewNames.RESPAWN));
        game.WaitForScreen(ViewNames.REPORT_VIEW, seconds: 2);
    }

    [Fact]
    public void A_roles_own_continue_is_free_once_a_run()
    {
        using var game = Dead(Saves.ClearedUpTo(1).WithRole(2).WithRoleStars(2, 5));
        Assert.False(game.Shows("Btn_AD") || game.Shows("Btn_Gold"));
        game.Tap("Btn_Skill");
        AssertPlaysOn(game);

        game.PlayUntil(ViewNames.RESPAWN);
        // The free continue did not raise the price, which still starts at 5.
        Assert.Equal((false, "5"), (game.Shows("Btn_Skill"), game.Read("lbl_Gold")));
    }

    /// <summary>
    /// The run scores 7. A best of 8 is one point away and 100 too far; 7 is equalled and 1 beaten,
    /// so nothing is missing there.
    /// </summary>
    [Theory]
    [InlineData(8, "1")]
    [InlineData(100, null)]
    [InlineData(7, null)]
    [InlineData(1, null)]
    public void Only_a_score_near_the_best_shows_the_points_missing_and_the_hint_stays_hidden(int best, string? missing)
    {
        using var game = Dead(Saves.ClearedUpTo(1).WithBestScore(best));
        var offer = Views.Get<RespawnViewModule>().Nodes;
        Assert.Equal(7, RunFacts.Score);

        Assert.Equal((missing is not null, false), (game.Shows("lbl_Stat"), game.Shows("lbl_Hint")));
        Assert.Equal(missing ?? "", offer.Get<Label>("lbl_Stat").Text);
        // The hint gets its text even though its node stays hidden, so it is read from the view's
        // nodes.
        Assert.Equal(missing is null ? "" : Texts.Get(1033), offer.Get<Label>("lbl_Hint").Text);
    }

    /// <summary>An endless run that has just met a wall.</summary>
    internal static HeadlessGame Dead(Saves save)
    {
        var game = HeadlessGame.Start(save, Tracks.Walled);
        game.Tap("Btn_InfiniteStart");
        game.PlayUntil(ViewNames.RESPAWN);
        return game;
    }

    /// <summary>
    /// Half a second of play shows that the role does not die again at once, and the single
    /// controllers show that no second world was loaded.
    /// </summary>
    private static void AssertPlaysOn(HeadlessGame game)
    {
        game.WaitFor(() => !Run.Controller.IsAttemptOver, seconds: 1);
        game.Run(0.5f);
        Assert.True(Views.IsOpen(ViewNames.PLAY_VIEW));
        Assert.False(Views.IsOpen(ViewNames.RESPAWN) || Views.IsOpen(ViewNames.GAME_START_VIEW));
        Assert.Single(Scene.FindAll<QSceneController>());
        Assert.Single(Scene.FindAll<QPlayerController>());
    }
}
