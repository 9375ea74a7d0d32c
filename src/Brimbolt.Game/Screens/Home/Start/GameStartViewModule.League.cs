/*
 * Keeps the league badge's rank, tier, countdown and state current through events, and leads from
 * it to the league screen. SwitchLadderGroup shows exactly one of three groups, chosen by
 * LocalTime.HaveLocal and by whether a reward is waiting. A tap and OpenWaitingLeagueReward both
 * end in OpenLeague, which closes this view before it opens the other.
 */
namespace Brimbolt.Game;

// The league's badge. It is hidden at every opening, but kept up to date for the screens that borrow it.
public sealed partial class GameStartViewModule
{
    /// <summary>
    /// A ShowRewardID of -1 means that no reward is waiting.
    /// </summary>
    private static bool IsLeagueRewardWaiting => Data.Ladder.ShowRewardID != -1;

    /// <summary>Hides the badge and hands it over.</summary>
    public Node GetMain_Ladder()
    {
        Nodes.Hide("group_Main_Ladder", "other_ladder");
        return Nodes["group_Main_Ladder"];
    }

    public Vector3 GetLadderGroupPosition() => Nodes["group_Main_Ladder_Normal"].Position;

    private void BindLeagueBadge()
    {
        Nodes.OnTap("group_Main_Ladder", OnClickSprite_Ladder);
        Triggers
            .On<int>(EventNameList.e_Ladder_PerSecond, e_Ladder_PerSecond)
            .On(EventNameList.e_RefreshLadderRanking, e_RefreshLadderRanking)
            .On(EventNameList.e_RefreshLadderID, e_RefreshLadderID)
            .On(EventNameList.OnRefreshTime, SwitchLadderGroup)
            .On(EventNameList.e_Refresh_LadderShowRewardI, SwitchLadderGroup)
            .On(EventNameList.e_Refresh_LadderMainRedPoint, e_Refresh_LadderMainRedPoint);
        e_RefreshLadderRanking();
        e_RefreshLadderID();
        e_Refresh_LadderMainRedPoint();
    }

    private void SwitchLadderGroup()
    {
        // Without local time a waiting reward is not shown, and the NoWifi group takes its place.
        var hasResult = LocalTime.HaveLocal && IsLeagueRewardWaiting;
        Nodes.Show("group_Main_Ladder_NoWifi", !LocalTime.HaveLocal);
        Nodes.Show("group_Main_Ladder_Normal", LocalTime.HaveLocal && !hasResult);
        Nodes.Show("group_Main_Ladder_Result", hasResult);
        // This only lights the dot. Putting it out is left to e_Refresh_LadderMainRedPoint.
        if (hasResult)
        {
            Nodes.Show("group_Main_Ladder_RedPoint");
        }
    }

    private void e_RefreshLadderRanking()
    {
        var rank = Data.Ladder.GetMyRanking();
        Nodes.SetSprite("pic_Main_Ladder_Type", ViewTools.GetLadderTypeIcon(Data.Ladder.GetMyLadderType));
        Nodes.Write("lbl_Main_Ladder_Rank", rank);
        Nodes.Write("lbl_Main_Ladder_Rank_Text", ViewTools.GetLadderThInfo(rank));
    }

    private void e_RefreshLadderID() => Nodes.ShowTier(
        Data.Ladder.LadderElement.LadderData, "pic_Main_Ladder_IconBG", "pic_Main_Ladder_Icon", "lbl_Main_Ladder_Name");

    private void e_Refresh_LadderMainRedPoint() => Nodes.Hide("group_Main_Ladder_RedPoint");

    /// <summary>
    /// Zero clears the label. For 3725 seconds the hours part is "01"; d2 is a minimum width, so
    /// 100 hours would print three digits.
    /// </summary>
    private void e_Ladder_PerSecond(int seconds) =>
        Nodes.Write("lbl_Main_Ladder_Time", seconds == 0 ? "" : $"{seconds / 3600:d2}:{Countdowns.MinutesAndSeconds(seconds)}");

    private void OnClickSprite_Ladder()
    {
        // ShowConnectTips is asked first, and a true from it ends the tap.
        if (!ViewTools.ShowConnectTips() && LocalTime.HaveLocal)
        {
            OpenLeague();
        }
    }

    private void OpenWaitingLeagueReward()
    {
        // If this view is closed or the league is already open, nothing happens and the reward
        // stays waiting, as ShowRewardID is not touched.
        if (IsLeagueRewardWaiting && IsOpen && !Views.IsOpen(ViewNames.LadderUI))
        {
            OpenLeague();
        }
    }

    private void OpenLeague()
    {
        Close();
        Views.Open(ViewNames.LadderUI);
    }
}
