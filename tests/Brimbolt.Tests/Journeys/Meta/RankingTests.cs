/*
 * Tests the ranking view for a player whose best score is 100. Boards arrive either in an
 * e_refreshFBRankingList event, which fills the global side, or through Data.Ranking.listFBPlayer,
 * which the friends side shows after e_refreshFBLogin. Most checks compare the scores that
 * ShownScores collects from the labels.
 */
namespace Brimbolt.Tests;

public sealed class RankingTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(Saves.ClearedUpTo(1).WithBestScore(100));

    /// <summary>
    /// Runs before each test case, after the field has started the game, so each test begins with
    /// the ranking view open and its first second played.
    /// </summary>
    public RankingTests()
    {
        Views.Open(ViewNames.m_RankingViewModule);
        Events.Send(EventNameList.On_SelectMainSubView, GameStartViewModule.ViewState.OptionsView);
        game.Run(1);
    }

    /// <summary>
    /// Three leaders come first, then a selection near the best score of 100. In the last case
    /// equal scores appear once, so 90 90 80 70 70 60 50 40 becomes 90 80 70 60 50. When ten scores
    /// all lie above 100, the leaders are followed by 207, 204 and 201. An empty board shows
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "")]
    [InlineData(new[] { 500, 400 }, "500 400")]
    [InlineData(new[] { 210, 209, 208, 207, 206, 205, 204, 203, 202, 201 }, "210 209 208 207 204 201")]
    [InlineData(new[] { 900, 800, 700, 300, 200, 100 }, "900 800 700 300 200")]
    [InlineData(new[] { 900, 800, 700, 90, 90, 80, 70, 70, 60, 50, 40 }, "900 800 700 90 80 70 60 50")]
    public void A_board_shows_its_leaders_and_a_few_around_the_best_score_and_nothing_of_the_last(int[] scores, string expected)
    {
        // A long board with scores from 150 down to 34 goes first, so a row left over from it
        // would show up among the scores of the second.
        Events.Send(EventNameList.e_refreshFBRankingList, Board([.. Enumerable.Range(0, 30).Select(place => 150 - 4 * place)]));
        Events.Send(EventNameList.e_refreshFBRankingList, Board(scores));

        Assert.Equal(expected, string.Join(' ', ShownScores));
    }

    [Fact]
    public void Friends_can_be_listed_in_full_and_a_late_photo_reaches_only_a_row_still_shown()
    {
        Data.Ranking.listFBPlayer.AddRange(Board([900, 800, 700, 90, 90]));
        game.Tap("btn_Friend");
        // The friends are already in the list, but nothing may be shown until the login event
        // arrives.
        Assert.Empty(ShownScores);

        Events.Send(EventNameList.e_refreshFBLogin, true);
        game.Tap("btn_ShowAll");
        Assert.Equal([900, 800, 700, 90, 90], ShownScores);
        // Calls the callback that the shown row has set, as a photo that finishes loading would.
        // Leaving for the global side must clear it, so that a later photo doesn't write into a
        // row that now shows something else.
        Data.Ranking.listFBPlayer[0].ActionHandleIcon!(Resources.Load<Texture>("role_icon_1")!);
        Assert.True(game.Shows("tex_Icon"));

        game.Tap("btn_Globol");
        Assert.Null(Data.Ranking.listFBPlayer[0].ActionHandleIcon);
    }

    [Fact]
    public void The_full_list_shown_again_stands_where_it_was_scrolled()
    {
        Data.Ranking.listFBPlayer.AddRange(Board([.. Enumerable.Range(0, 30).Select(place => 900 - 10 * place)]));
        Events.Send(EventNameList.e_refreshFBLogin, true);
        game.Tap("btn_ShowAll");
        var list = game.Find("UIScrollView");
        var top = list.LocalPosition.Y;
        game.Drag(new(360, 500), new(360, 900));
        game.Run(2);
        var scrolled = list.LocalPosition.Y;

        Events.Send(EventNameList.e_refreshFBLogin, true);
        game.Tap("btn_ShowAll");

        // Makes sure that the drag moved the list at all; otherwise the next check would hold for
        // a list that never scrolled.
        Assert.NotEqual(top, scrolled, 1);
        Assert.Equal(scrolled, list.LocalPosition.Y, 1);
    }

    /// <summary>
    /// The one entry counts as the player's own only when its ID equals OwnId, and only then is the
    /// separate own row shown.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData(RankingPlayer.OwnId, true)]
    public void A_single_friend_is_shown_in_both_views_with_an_own_row_only_for_an_own_entry(string id, bool hasOwnRow)
    {
        Data.Ranking.listFBPlayer.Add(new RankingPlayer { m_ID = id, m_Score = 70, m_Index = 1 });
        Events.Send(EventNameList.e_refreshFBLogin, true);
        game.Tap("btn_ShowAll");
        Assert.Equal(("70", hasOwnRow), (game.Read("GPRanking_Top_1/lbl_Score"), game.Shows("Group_MyRanking")));
    }

    [Fact]
    public void A_board_that_arrives_shows_on_the_global_side_and_leaves_the_tabs_as_they_look()
    {
        Data.Ranking.listFBPlayer.AddRange(Board([900, 800, 700]));
        Events.Send(EventNameList.e_refreshFBLogin, true);
        // The friends side is in use when this board arrives, so the view has to switch its type
        // and hide the button for the full list.
        Events.Send(EventNameList.e_refreshFBRankingList, Board([500, 400, 300, 200]));

        var looks = (game.Find("btn_Globol").Require<Image>().SpriteName, game.Find("btn_Friend").Require<Image>().SpriteName);
        Assert.Equal((RankingType.Golble, ("button_fang2", "button_fang")), (Views.Get<RankingViewModule>().rankingType, looks));
        Assert.False(game.Shows("btn_ShowAll"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each read searches the view again, so the result fits the moment of the call. The scores are
    /// sorted, so these checks show which scores appear and not in which order the rows stand.
    /// </summary>
    private IEnumerable<int> ShownScores => game.Find("UIRankingUIView").GetAllInChildren<Label>()
        .Where(label => label.Node.Name == "lbl_Score").Select(label => Invariant.ParseInt(label.Text)).OrderDescending();

    /// <summary>
    /// IDs count from 0 and places from 1, and scores must be passed in ranking order because the
    /// place is taken from the position in the array.
    /// </summary>
    private static List<RankingPlayer> Board(int[] scores) =>
        [.. scores.Select((score, i) => new RankingPlayer { m_ID = $"{i}", m_Name = "Ann", m_Score = score, m_Index = i + 1 })];
}
