/*
 * Checks settings, the rating dialog, the share card and the ring demo, each in a game that the
 * test starts itself. What should last is read back after game.Restart or from Prefs, and ratings
 * are read from the log lines they leave.
 */
namespace Brimbolt.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Every_language_can_be_chosen_and_the_choices_outlast_a_restart()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        game.Tap("Opition");
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            game.Tap(SettingViewModule.NodeOf(language));
            // Texts.Get is called after the tap, so the expected word is already in the language
            // just chosen.
            Assert.Equal((language, Texts.Get(14)), (Data.Language.CurrentLanguage, game.Read("languageLabel")));
        }

        game.Tap("openMusicSprite");
        Assert.Equal(0, Audio.Volume);
        game.Tap("CloseButton");

        game.Restart();
        game.Tap("Opition");

        Assert.Equal(0, Audio.Volume);
        // The loop above ends on the last enum value, so Hindi is the choice that must survive the
        // restart. Collecting the marked languages into a list also shows that no other one stays
        // marked.
        Assert.Equal([LanguageType.Hindi], Enum.GetValues<LanguageType>()
            .Where(each => game.Shows(SettingViewModule.NodeOf(each) + "Sprite")));
        game.Tap("closeMusicSprite");
        Assert.Equal(1, Audio.Volume);
    }

    [Fact]
    public void A_rating_is_sent_with_its_own_comment_and_closing_sends_none()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3).Plain("Evaluation", 1));
        Views.Open(ViewNames.UIEvaluationViewModule);
        // A star is picked but the dialog is closed, so the stored Evaluation must remain 1 and
        // the log must hold no rating of 2 at the end.
        game.Tap("star2");
        game.Tap("objClose");
        Assert.Equal(1, Prefs.GetInt("Evaluation"));

        Views.Open(ViewNames.UIEvaluationViewModule);
        Assert.False(game.Shows("btnNext"));
        // The later star replaces the earlier one, so the log must say 3 and not 4.
        game.Tap("star4");
        game.Tap("star3");
        game.Tap("btnNext");
        game.Tap("objInput");
        // Thirteen characters are typed and one is removed, which leaves the 12 that the counter
        // shows.
        game.Type("More rocketsx");
        game.Press(Key.Backspace);
        Assert.Equal("12/100", game.Read("evaluationPanel/lblNum"));
        game.Tap("btnRight");
        game.WaitFor(() => !Views.IsOpen(ViewNames.UIEvaluationViewModule), seconds: 1.1f);

        Views.Open(ViewNames.UIEvaluationViewModule);
        game.Tap("star5");
        // Five stars are sent straight from this button with an empty comment, so the logged line
        // ends in a space and the dialog is closed at once.
        game.Tap("btnNext");

        Assert.Equal(["rate: 3 More rockets", "rate: 5 "], game.Log.Infos.Where(line => line.StartsWith("rate:")));
        // The fallback of 2 tells a stored 0 from a missing key, which would read as 2.
        Assert.Equal((0, false), (Prefs.GetInt("Evaluation", 2), Views.IsOpen(ViewNames.UIEvaluationViewModule)));
    }

    [Fact]
    public void On_the_way_home_from_a_level_a_rating_is_typed_and_sent_and_the_share_card_has_the_score()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3), Tracks.Clear);
        game.EnterLevel(4);
        game.PlayUntil(ViewNames.REPORT_VIEW);
        game.Run(3);
        // The score is read while the report is open, as it is needed later for the share card.
        var score = game.Read("ScoreNumber");
        game.Tap("btn_Home");

        // No touch counts while the map's marker walks on.
        game.Run(2);
        game.Tap("star4");
        game.Tap("btnNext");
        game.Type("More owls");
        game.Tap("btnRight");
        game.WaitFor(() => game.CanTap("Btn_InfiniteStart"));
        Assert.Contains("rate: 4 More owls", game.Log.Infos);

        Views.Open(ViewNames.SHARE);
        // A share card without a result also shows 0, so a zero score would let the next
        // comparison pass without proving anything.
        Assert.NotEqual("0", score);
        Assert.Equal(score, game.Read("UIShareUIView/ScoreNumber"));
    }

    [Fact]
    public void The_share_card_needs_no_earlier_result_pays_once_a_day_and_closes_itself()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3).WithDiamonds(0));
        // Two openings on one day bring 10 diamonds in total, not 20, while pictures are taken for
        // both, 4 in all. Assert.Single also fails if the first opening leaves its figure behind
        // for the second.
        for (var opening = 0; opening < 2; opening++)
        {
            Views.Open(ViewNames.SHARE);
            Assert.Equal("0", game.Read("Board/ScoreNumber"));
            Assert.Equal(new Vector3(0, 180, 0), Assert.Single(game.Find("group_RoleTarget").Children).LocalEulerAngles);
            game.WaitFor(() => !Views.IsOpen(ViewNames.SHARE), seconds: 2.1f);
        }

        Assert.Equal((10, true, 4), (Data.Game.GetDiamond(), Data.Game.IsShare, game.Device.Pictures.Count));
    }

    [Fact]
    public void The_ring_demo_goes_to_its_item_and_is_rebuilt_without_leaving_slots_behind()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        var grid = RingDemo.Build().Enter(Views.Manager.m_UIRoot).Require<UITest>().sg;
        game.Step();

        game.Press(Key.I);
        game.Run(3);
        Assert.Equal(5, grid.GetShowStartIndex());
        Assert.True(game.Shows("item 9"));

        game.Press(Key.U);
        // The rebuilt grid must show items 0 to 6 once each, so a slot left from the scrolled
        // state would appear as an extra name. Sorting by text works because the numbers have one
        // digit.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(item => $"item {item}"),
            grid.Node.Children.Where(slot => slot.ActiveSelf).Select(slot => slot.Name).Order());
    }
}
