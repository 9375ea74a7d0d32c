/*
 * Shows the league standing in two steps around the booking of the score. LadderCurrent records
 * type, rank and score and writes them to the "Current" labels; LadderNext compares the league
 * with that record and plays what changed. So LadderCurrent must run before the booking and
 * LadderNext after it, or no difference is found.
 */
namespace Brimbolt.Game;

// The player's standing in the league, before and after the run's score is booked.
public sealed partial class ReportViewModule
{
    // The tween groups of the standing, and how far into two of them the label changes.
    private const int Risen = 1;
    private const int Fallen = 2;
    private const int RankChanged = 3;
    private const int ScoreChanged = 4;
    private const float RankDelay = 0.4f;
    private const float ScoreDelay = 0.6f;

    private LadderReportType ladderReportType;
    private int ladderMyRanking;
    private int ladderMyScore;

    private Node Standing => Nodes["Group_Ladder_Info"];

    private void LadderCurrent()
    {
        var league = Data.Ladder;
        (ladderReportType, ladderMyRanking, ladderMyScore) = (league.GetMyLadderType, league.GetMyRanking(), league.GetMyScore());
        Standing.SetActive(GameDataModule.IsUnlockGameLadder());
        Nodes.Hide("group_Ladder_Info_Next");
        // Puts the group back to its start, since an earlier result may have left it moved by a
        // rise or fall.
        ViewTools.ResetTweenElement(null, Standing, TweentriggerType._onRefresh, Risen);
        Nodes.SetSprite("BG_Ladder4", league.LadderElement.LadderData.icon);
        Nodes.Write("BG_Ladder3", league.LadderElement.LadderData.icon_lv);
        ShowStanding("Current");
    }

    private void LadderNext()
    {
        var league = Data.Ladder;
        if (league.GetMyLadderType != ladderReportType)
        {
            Nodes.Show("group_Ladder_Info_Next");
            // A lower type value is the better one: going from 3 to 2 plays Risen, from 2 to 3
            // Fallen.
            Standing.PlayTweens(TweentriggerType._onRefresh, league.GetMyLadderType < ladderReportType ? Risen : Fallen);
            ShowStanding("Next");
            // Rank and score need no check of their own here, as ShowStanding has written both to
            // the "Next" labels.
            return;
        }

        if (league.GetMyRanking() != ladderMyRanking)
        {
            Standing.PlayTweens(TweentriggerType._onRefresh, RankChanged);
            // Rank and score are checked separately, so both may play at once, with the rank
            // rewritten after 0.4 seconds and the score after 0.6. Each value is read when its
            // delay ends.
            Chain.AfterSeconds(RankDelay, () => ShowRank("Current"));
        }

        if (league.GetMyScore() != ladderMyScore)
        {
            Standing.PlayTweens(TweentriggerType._onRefresh, ScoreChanged);
            Chain.AfterSeconds(ScoreDelay, () => Nodes.Write("lbl_LadderScore_Current", league.GetMyScore()));
        }
    }

    private void ShowStanding(string which)
    {
        ShowRank(which);
        Nodes.Write($"lbl_LadderScore_{which}", Data.Ladder.GetMyScore());
        Nodes.SetSprite($"pic_Ladder_Type_{which}", ViewTools.GetLadderTypeIcon(Data.Ladder.GetMyLadderType));
    }

    private void ShowRank(string which)
    {
        var rank = Data.Ladder.GetMyRanking();
        Nodes.Write($"lbl_LadderRanking_{which}", rank);
        Nodes.Write($"lbl_LadderRanking_{which} (1)", ViewTools.GetLadderThInfo(rank));
    }
}
