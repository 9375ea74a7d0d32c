/*
 * Builds the day's table from pooled rows in one grid. DeployList returns the old rows, then adds
 * bars and entrants from top to bottom, since the order of adding is the order in the grid, and
 * repositions it at the end. DeplyPlayer remembers the player's own row on the way, and
 * ScrollToOwnRow uses it when the screen opens, so the table has to be built before that.
 */
namespace Brimbolt.Game;

// The table: the entrants, with a bar at the head of each zone.
public sealed partial class LadderViewModule
{
    private const int Entrants = 15;
    private const int PromotionText = 1070;
    private const int StayText = 1071;
    private const int DemotionText = 5800;

    /// <summary>
    /// Holds bars as well as entrants, so that ClearList returns both kinds to the pool.
    /// </summary>
    private readonly List<Node> listPlayer = [];

    private Node? ownRow;

    private Grid uiGrid => Nodes.Get<Grid>("UIGrid");

    /// <summary>Those who have not scored belong to no zone, and follow the last bar.</summary>
    private void DeployList()
    {
        ClearList();
        var (entrants, shown) = (Data.Ladder.listPlayer, 0);
        // Both are last ranks, counted from the top: with 5 to promote and 5 to stay, up is 5 and
        // safe is 10.
        var (up, safe) = (Tier.LadderData.upgradingNum, Tier.LadderData.upgradingNum + Tier.LadderData.staygradingNum);
        // Used below as a rank, which relies on the entrants being in table order, with the
        // scorers first.
        var scorers = entrants.Count(entrant => entrant.m_Score > 0);
        if (up != 0)
        {
            DeployBar(LadderReportType.Up, Tier.GetUpReward, PromotionText);
            ListUpTo(Math.Min(up, scorers));
        }

        DeployBar(LadderReportType.Stay, Tier.GetStayReward, StayText);
        // With up 5, safe 10 and 7 scorers, ranks 1 to 5 are under the first bar, 6 and 7 under
        // this one, and 8 to 15 after the last.
        ListUpTo(Math.Min(safe, scorers));
        // When the first two zones cover all 15 places, nobody can drop and the last bar is left
        // out.
        if (safe != Entrants)
        {
            DeployBar(LadderReportType.Down, Tier.GetDownReward, DemotionText);
        }

        ListUpTo(entrants.Count);
        uiGrid.Reposition();

        void ListUpTo(int rank)
        {
            // The counter is shared by all the calls, so each goes on where the last one stopped,
            // and a rank already passed adds nothing.
            for (; shown < rank; shown++)
            {
                DeplyPlayer(entrants[shown], shown + 1);
            }
        }
    }

    private void ClearList()
    {
        listPlayer.ForEach(Pools.Effect.DoDeSpawn);
        listPlayer.Clear();
    }

    private NodeMap AddRow(string template)
    {
        listPlayer.Add(Pools.Effect.DoSpawn(template, uiGrid.Node)!);
        return new NodeMap(listPlayer[^1]);
    }

    private void DeployBar(LadderReportType type, Q_Ladder_Reward? reward, int title)
    {
        var row = AddRow(CommonDefine.UIEffect_LadderUI_Bar);
        row.SetSprite("RankUI_Bar_Arrow", ViewTools.GetLadderTypeIcon(type));
        row.WriteText("RankUI_Bar_Title", title);
        row.Write("RankUI_Bar_Stars_Num", $"×{reward?.gold ?? 0}");
        row.Write("RankUI_Bar_Diamond_Num", $"×{reward?.diamond ?? 0}");
        row.Show("RankUI_Bar_Chest", reward is { chest: not 0 });
        if (reward is { chest: not 0 })
        {
            ShowChest(row["RankUI_Bar_Chest"], reward.chest);
        }
    }

    private void DeplyPlayer(LadderPlayer entrant, int rank)
    {
        var row = AddRow(CommonDefine.UIEffect_LadderUI_Player);
        row.Write("Rank_Player_Rank", rank);
        row.Write("Rank_Player_Name", entrant.IsMe ? Texts.Get(LadderDataModule.OwnNameText) : entrant.m_Name);
        row.Write("Rank_Player_Point", entrant.m_Score);
        row.SetSprite("Rank_Player_Head", entrant.IsMe ? Data.Role.GetCurrRole()!.roleData.icon : entrant.icon);
        row.Show("Rank_Player_BGMine", entrant.IsMe);
        row.Show("Rank_Player_BGOther", !entrant.IsMe);
        // Other entrants leave the row found earlier untouched.
        ownRow = entrant.IsMe ? listPlayer[^1] : ownRow;
    }

    private void ScrollToOwnRow()
    {
        var scroll = Nodes.Get<ScrollView>("UIScrollView");
        scroll.ResetPosition();
        if (ownRow.Exists())
        {
            // Moves the content by the gap between the view's centre and the row, both in the
            // scroll view's space: centre -200 and row -500 give a shift of 300.
            scroll.MoveRelative(new(0, scroll.Panel.FinalClipRegion.Center.Y - scroll.Node.ToLocal(ownRow.Position).Y, 0));
            // Near either end of the table, centring would pull the content past its edge; this
            // brings it back at once.
            scroll.RestrictWithinBounds(instant: true);
        }
    }
}
