/*
 * Fills one page in two layouts: fixed rows for the leaders and the rivals around the best score,
 * and a pooled, scrolling grid for everyone below the leaders. The tabs, the login event and an
 * arriving board all lead to ShowRanking, while btn_ShowAll leads to ShowList, which picks its
 * board by rankingType. Picks and Rivals rely on boards sorted from the best score down. A row may
 * wait for its player's photo, so old rows are destroyed before their nodes are used again.
 */
namespace Brimbolt.Game;

/// <summary>The two leaderboards.</summary>
public enum RankingType
{
    Golble,
    FB,
}

/// <summary>The leaderboard around the player's best score. It lives on a page of the start screen.</summary>
public sealed class RankingViewModule() : ViewModule(ViewNames.m_RankingViewModule, "UIRankingUIView")
{
    /// <summary>
    /// Lower entries take the nodes GPRanking_Lower_1 to GPRanking_Lower_5, so the layout needs one
    /// node for each.
    /// </summary>
    public const int LowerRows = 5;

    private const int PageDepth = 10120;
    /// <summary>
    /// Positions among the entries above the next rival, counted from the best: a smaller
    /// percentage means a higher rank.
    /// </summary>
    private const int NearPercent = 70;
    private const int FarPercent = 10;

    private readonly List<RankingItemModule> fixedRows = [];
    private readonly List<RankingItemModule> listRanking = [];

    /// <summary>
    /// Set only while the friends' board is shown and the player is on it.
    /// </summary>
    private RankingItemModule? myRanking;
    private TweenElement? te_Ranking_Top;
    private bool isInit;

    public RankingType rankingType { get; private set; }

    private Grid m_Grid => Nodes.Get<Grid>("UIGrid");

    public override void ViewOpen()
    {
        // The root stays under the page after the first move, so later openings do not schedule it
        // again.
        if (!isInit)
        {
            isInit = true;
            Chain.AfterFrames(1, MoveIntoPage);
        }
    }

    /// <summary>The start screen calls this whenever the page comes into view.</summary>
    public void SmoothGrid()
    {
        m_Grid.Reposition();
        te_Ranking_Top =
            ViewTools.PlayTweenElement_Once(te_Ranking_Top, Nodes["Group_GPRanking_Top"], TweentriggerType._selected, 1);
    }

    /// <summary>The leaders, and a few entries from above and below the player's best score.</summary>
    public void ShowRanking(List<RankingPlayer> mList, bool isHead)
    {
        SwitchView(showsAll: false);
        Nodes.Show("Empty", mList.Count == 0);
        // Has to run before the new rows are built. They use the same nodes, and a later DoDestroy
        // would hide them again.
        ClearRanking();
        fixedRows.AddRange(Picks(mList, Data.Game.HistoryScore())
            .Select(pick => new RankingItemModule(Nodes["GPRanking_" + pick.Slot], pick.Player, isHead)));
        Nodes.Get<Grid>("Group_Ranking").Reposition();
    }

    /// <summary>Everyone below the leaders.</summary>
    public void ShowList(List<RankingPlayer> mList, bool isHead)
    {
        SwitchView(showsAll: true);
        foreach (var row in listRanking)
        {
            // The row stops waiting for its photo before its node returns to the pool. Otherwise a
            // late photo could land on a node that already shows another entry.
            row.DoDestroy();
            Pools.Effect.DoDeSpawn(row.mObject);
        }

        listRanking.Clear();
        // A board of three entries or fewer leaves the grid empty.
        listRanking.AddRange(mList.Skip(RankingItemModule.Leaders)
            .Select(player => new RankingItemModule(m_Grid, player, "RankingItemUI", isHead)));
        m_Grid.Reposition();
    }

    protected override void Bind()
    {
        Nodes.OnClick("btn_Close", Close);
        Nodes.OnClick("btn_Globol", () =>
        {
            SelectTab(RankingType.Golble);
            ShowGlobal(Data.Ranking.listPlayer, isHead: false);
        });
        // The tap and the login event share one handler, which leaves the page as it is when the
        // answer is false.
        Nodes.OnClick("btn_Friend", () => e_refreshFBLogin(FBRanking.instance.IsLoginFB()));
        Nodes.OnClick("btn_ShowAll", OnShowAll);
        Triggers
            .On<bool>(EventNameList.e_refreshFBLogin, e_refreshFBLogin)
            .On<List<RankingPlayer>>(EventNameList.e_refreshFBRankingList, board => ShowGlobal(board, isHead: true));
    }

    /// <summary>
    /// Pairs each slot's name with its entry. With a best score of 500 and 900, 800, 700, 600, 500,
    /// 400, 400, 300 below the leaders, Upper_3 is 600, Upper_2 is 800 and Upper_1 is 900. Lower_1
    /// is the first 400 and Lower_2 is 300, as each lower score appears once. An entry equal to the
    /// best score gets no row.
    /// </summary>
    private static IEnumerable<(string Slot, RankingPlayer Player)> Picks(List<RankingPlayer> board, int best)
    {
        var rest = board.Skip(RankingItemModule.Leaders).ToList();
        var lower = rest.Where(player => player.m_Score < best).DistinctBy(player => player.m_Score).Take(LowerRows);
        return board.Take(RankingItemModule.Leaders).Select((player, i) => ($"Top_{i + 1}", player))
            .Concat(Rivals(rest, best))
            .Concat(lower.Select((player, i) => ($"Lower_{i + 1}", player)));
    }

    /// <summary>The next to beat, one a good way further up, and one near the top.</summary>
    private static IEnumerable<(string Slot, RankingPlayer Player)> Rivals(List<RankingPlayer> rest, int best)
    {
        // In a descending list the last higher score is the closest one. Without one, no Upper row
        // is filled.
        if (rest.FindLast(player => player.m_Score > best) is not { } next)
        {
            yield break;
        }

        yield return ("Upper_3", next);
        if (rest.FindAll(player => player.m_Score > next.m_Score) is [_, ..] above)
        {
            // Whole-number division rounds down: with 11 entries above, near is index 7 and far is
            // index 1. The pattern has ruled out an empty list, so both indexes are in range.
            var (near, far) = (above[(above.Count - 1) * NearPercent / 100], above[(above.Count - 1) * FarPercent / 100]);
            yield return ("Upper_2", near);
            // With one or two entries above, both indexes are 0, and the same player would fill
            // two rows.
            if (far.m_ID != near.m_ID)
            {
                yield return ("Upper_1", far);
            }
        }
    }

    private void MoveIntoPage()
    {
        Root.SetParent(Views.Get<GameStartViewModule>().GetRankingView(), keepWorld: false);
        Root.At(0, 0).Turned(0).OnLayer(Layers.UI);
        Nodes["ScoreUI"].Parent!.Require<Panel>().Depth = PageDepth;
        Nodes.Get<Panel>("Group_NormalRanking").Depth = Nodes.Get<Panel>("UIScrollView").Depth = PageDepth + 1;
    }

    private void SwitchView(bool showsAll)
    {
        Nodes.Show("Group_List", showsAll);
        Nodes.Show("Group_NormalRanking", !showsAll);
        Nodes.Show("btn_ShowAll", !showsAll);
    }

    private void ClearRanking()
    {
        fixedRows.ForEach(row => row.DoDestroy());
        fixedRows.Clear();
    }

    private void SelectTab(RankingType type)
    {
        Nodes.SetSprite("btn_Globol", type == RankingType.Golble ? "button_fang" : "button_fang2");
        Nodes.SetSprite("btn_Friend", type == RankingType.FB ? "button_fang" : "button_fang2");
        // Runs before a caller puts a new own row on Group_MyRanking, since dropping the old one
        // afterwards would hide that node.
        DropOwnRow();
    }

    private void DropOwnRow()
    {
        myRanking?.DoDestroy();
        myRanking = null;
    }

    /// <summary>A board that arrives counts as the global one, and leaves the tabs' looks to the taps.</summary>
    private void ShowGlobal(List<RankingPlayer> board, bool isHead)
    {
        rankingType = RankingType.Golble;
        DropOwnRow();
        ShowRanking(board, isHead);
        // Has to follow ShowRanking, whose SwitchView shows this button again.
        Nodes.Hide("btn_ShowAll");
    }

    private void e_refreshFBLogin(bool loggedIn)
    {
        if (loggedIn)
        {
            var friends = Data.Ranking.GetFBRankingInfo();
            SelectTab(RankingType.FB);
            rankingType = RankingType.FB;
            ShowRanking(friends, isHead: true);
            myRanking = friends.Find(player => player.IsMe) is { } me ? new(Nodes["Group_MyRanking"], me, isHead: true) : null;
        }
    }

    private void OnShowAll()
    {
        var friends = rankingType == RankingType.FB;
        ShowList(friends ? Data.Ranking.GetFBRankingInfo() : Data.Ranking.listPlayer, isHead: friends);
    }
}
