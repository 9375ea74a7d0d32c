/*
 * Fills the result panel from the reward and report type that the ladder data holds as waiting.
 * ShowResult hides what an earlier result may have left, and ShowOutcome picks the group, sound
 * and badges for a rise, a stay or a fall. Announce sets showBoxID on the way, which decides about
 * the chest here and again in OnClick_GetReward. The result stays pending until that button clears
 * it.
 */
namespace Brimbolt.Game;

// The panel that shows how the last day ended. Its stars and diamonds have been paid already.
public sealed partial class LadderViewModule
{
    /// <summary>How long a promotion shows the old badge before the new one takes its place.</summary>
    public const float OldBadgeSeconds = 0.7f;

    private Routine? badgeChange;

    /// <summary>The chest that the result offers; 0 for none.</summary>
    public int showBoxID { get; private set; }

    private void ShowResult(Q_Ladder_Reward reward)
    {
        var outcome = (LadderReportType)Data.Ladder.ShowRewardType;
        // A change still pending from an earlier promotion would hide Rank_Rank under the result
        // shown now.
        badgeChange?.Stop();
        Nodes.SetSprite("pic_Reward_LadderType", ViewTools.GetLadderTypeIcon(outcome));
        Nodes.Write("Rank_Window_StarNum", $"×{reward.gold}");
        Nodes.Write("Rank_Window_DiamondNum", $"×{reward.diamond}");
        Nodes.Hide("Rank_Promotion", "Rank_Grading", "Rank_Drop", "Rank_Rank_up", "Rank_Rank_down");
        ShowOutcome(outcome, Data.Ladder.GetShowRewardElement(), Data.Ladder.LadderStar);
        // Has to come after ShowOutcome, where Announce stores the chest of the outcome's own
        // reward in showBoxID.
        Nodes.Show("Rank_Window_Chest", showBoxID != 0);
        if (showBoxID != 0)
        {
            ShowChest(Nodes["Rank_Window_ChestIcon"], showBoxID);
        }
    }

    private void ShowOutcome(LadderReportType outcome, LadderDataElement? earnedIn, int stars)
    {
        ShowBadge("", Tier, stars);
        switch (outcome)
        {
            case LadderReportType.Up:
                Announce("Rank_Promotion", Tier.GetUpReward, "LeagueMatchshengji");
                // Overwrites the current tier's badge drawn above with the one the result was
                // earned in, at one star fewer: with 3 stars now, the old badge reads ×2 and the
                // new one ×3. If that tier is unknown, the current badge stays.
                ShowBadge("", earnedIn, stars - 1);
                ShowBadge("_up", Tier, stars);
                // Both badges are already showing, so hiding the old one is enough to leave the
                // new one.
                badgeChange = Chain.AfterSeconds(OldBadgeSeconds, () => Nodes.Hide("Rank_Rank"));
                break;
            case LadderReportType.Stay:
                Announce("Rank_Grading", Tier.GetStayReward, "LeagueMatchbaoji");
                break;
            case LadderReportType.Down:
                Announce("Rank_Drop", Tier.GetDownReward, "LeagueMatchjiangji");
                // The star lost in the fall is added back for the old tier: with 2 stars now, its
                // badge reads ×3.
                ShowBadge("_down", earnedIn, stars + 1);
                break;
        }
    }

    private void Announce(string group, Q_Ladder_Reward? reward, string sound)
    {
        showBoxID = reward?.chest ?? 0;
        Nodes.Show(group);
        Sounds.Play(sound);
    }

    private void ShowBadge(string suffix, LadderDataElement? tier, int stars)
    {
        // With no tier the nodes are left as they are, so a badge hidden by ShowResult stays
        // hidden.
        if (tier is not null)
        {
            Nodes.Show("Rank_Rank" + suffix);
            Nodes.SetSprite("Rank_Rank_Icon" + suffix, tier.LadderData.icon);
            Nodes.Write("Rank_Rank_Lvl" + suffix, tier.LadderData.icon_lv);
            Nodes.Show("Rank_Rank_Surpreme" + suffix, tier.IsHightLadder());
            Nodes.Write("Rank_Rank_Surpreme_Num" + suffix, $"×{stars}");
        }
    }

    private void OnClick_GetReward()
    {
        Nodes.Hide("Rank_Result");
        if (showBoxID != 0)
        {
            ViewTools.OpenBoxView(true, showBoxID);
        }

        // ViewOpen asks for the waiting reward at each opening, so the result must be forgotten
        // once it has been received.
        Data.Ladder.SetShowRewardID(LadderDataModule.NoReward);
        Data.Ladder.SetShowRewardType(LadderDataModule.NoReward);
    }
}
