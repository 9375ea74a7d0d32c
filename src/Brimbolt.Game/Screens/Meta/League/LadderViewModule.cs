/*
 * Keeps the league screen in step with the ladder data. Bind subscribes to the per-second, ranking
 * and tier events and then calls the same handlers once itself, so the first picture and later
 * changes take one path. ViewOpen decides whether a waiting result covers the table, and scrolls
 * to the player's row. Closing opens the start screen. The result panel and the table both draw
 * their chests through ShowChest and its cameras.
 */
namespace Brimbolt.Game;

/// <summary>The league screen: the tier, the time left, the day's table and, when one waits, the last day's result.</summary>
public sealed partial class LadderViewModule() : ViewModule(ViewNames.LadderUI, "UILadderUIView")
{
    private const int DayText = 1079;
    private const int HourText = 1080;
    private const int MinuteText = 1081;
    private const int SecondText = 1082;

    /// <summary>
    /// One camera for each chest ID, shared by all pictures of that chest, in the table and in the
    /// result panel.
    /// </summary>
    private readonly Dictionary<int, Camera_RenderTex> box_renderTexDic = [];

    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE];

    private static LadderDataElement Tier => Data.Ladder.LadderElement;

    public override void ViewOpen()
    {
        // Null means that no result is waiting; it also selects which of the two analytics events
        // is sent.
        var reward = Data.Ladder.GetShowReward();
        Nodes.Show("Rank_Result", reward is not null);
        if (reward is not null)
        {
            ShowResult(reward);
        }

        Analytics.Send(reward is null ? GAEventType.UI_Tap_ladder : GAEventType.UI_Tap_ladder_complete);
        ScrollToOwnRow();
        Data.Ladder.SetIsMainRedPoint(false);
    }

    public override void OnLanguageChange(LanguageType languageType)
    {
        e_RefreshLadderID(Tier);
        // The bars' titles and the player's own name are texts written into the rows, so the rows
        // are built anew for the new language.
        DeployList();
    }

    protected override void Bind()
    {
        Nodes.OnClick("Rank_Btn_Close", OnClick_Close);
        Nodes.OnClick("Rank_BtnReceive", OnClick_GetReward);
        Triggers
            .On<int>(EventNameList.e_Ladder_PerSecond, e_Ladder_PerSecond)
            .On(EventNameList.e_RefreshLadderRanking, DeployList)
            .On<LadderDataElement>(EventNameList.e_RefreshLadderID, e_RefreshLadderID);
        DeployList();
        e_RefreshLadderID(Tier);
        // Fills in the clock now; otherwise it would show nothing current until the next tick.
        e_Ladder_PerSecond(Data.Ladder.RemainingTime);
    }

    private void e_RefreshLadderID(LadderDataElement element)
    {
        Nodes.ShowTier(element.LadderData, "Rank_Title_Icon", "Rank_Title_Icon_Lv", "Rank_Title_Text");
        Nodes.Show("Rank_Title_Supreme", element.IsHightLadder());
        Nodes.Write("Rank_Title_Supreme_Num", $"×{Data.Ladder.LadderStar}");
    }

    private void e_Ladder_PerSecond(int seconds)
    {
        // At zero the clock is hidden and its text emptied. Otherwise each unit takes the
        // remainder of the larger one: 93784 seconds give 1 day, 2 hours, 3 minutes and 4 seconds.
        Nodes.Show("Clock", seconds != 0);
        Nodes.Write("Rank_Title_TimeText", seconds == 0 ? "" : string.Concat(
            $"{seconds / 86400}{Texts.Get(DayText)}{seconds % 86400 / 3600}{Texts.Get(HourText)}",
            $"{seconds % 3600 / 60}{Texts.Get(MinuteText)}{seconds % 60}{Texts.Get(SecondText)}"));
    }

    // The cameras hang on the screen itself: a row that went back to its pool would take a shared one along.
    private void ShowChest(Node picture, int chest)
    {
        // Takes the stored camera if it still exists and otherwise loads one, storing the result
        // either way, so a destroyed camera is replaced in the dictionary.
        var camera = box_renderTexDic[chest] =
            box_renderTexDic.GetValueOrDefault(chest).OrNull() ?? Camera_RenderTex.LoadRenderTex(Root);
        ViewTools.ShowBox(picture.Require<TextureView>(), chest, camera);
    }

    private void OnClick_Close()
    {
        Close();
        Views.Open(ViewNames.GAME_START_VIEW);
    }
}
