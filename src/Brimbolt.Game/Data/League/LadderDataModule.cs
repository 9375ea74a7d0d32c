namespace Brimbolt.Game;

/// <summary>
/// The league: a daily table of the player and fourteen simulated opponents, in tiers. It is locked, so nothing
/// subscribes its handlers and its clock never runs.
/// </summary>
public sealed partial class LadderDataModule : IQDataInterface
{
    public const int NoReward = -1;

    private const string RolledKey = "isInitLadderDataModule";

    public LadderDataModule()
    {
        LadderElement = new LadderDataElement(LadderID);
        dicLadderResult = listLadder.ToDictionary(tier => tier.ID, tier => new LadderResultElement(tier.ID));
        if (ModulePrefs.HasKey(RolledKey))
        {
            ReadRankingList();
        }
        else
        {
            ModulePrefs.SetBool(RolledKey, true);
            RefreshRankingList();
        }
    }

    public IReadOnlyList<Q_Ladder_Ladder> listLadder { get; } = Q_Ladder_Ladder.All;

    public IReadOnlyDictionary<int, LadderResultElement> dicLadderResult { get; }

    /// <summary>The player's tier.</summary>
    public LadderDataElement LadderElement { get; private set; }

    public int LadderID => ModulePrefs.GetInt(CommonDefine.Prefs_LadderID, 1) is var tier && Q_Ladder_Ladder.Has(tier) ? tier : 1;

    /// <summary>The stars collected in the top tier.</summary>
    public int LadderStar => ModulePrefs.GetInt(CommonDefine.Prefs_Ladder_Star, 1);

    public bool IsMainRedPoint => ModulePrefs.GetBool(CommonDefine.Prefs_Ladder_RedPoint_RankingChange);

    // The reward that has been paid and waits to be shown: its row, its LadderReportType and the tier it was earned in.
    public int ShowRewardID =>
        ModulePrefs.GetInt(CommonDefine.Prefs_Ladder_ShowRewardID, NoReward) is var id && Q_Ladder_Reward.Has(id) ? id : NoReward;

    public int ShowRewardType => ModulePrefs.GetInt(CommonDefine.Prefs_Ladder_ShowRewardType, NoReward);

    public int ShowRewardLadderID => ModulePrefs.GetInt(CommonDefine.Prefs_Ladder_ShowRewardLadderID);

    public string GetName() => DataNames.LadderDataModule;

    public Q_Ladder_Ladder? GetLadderDataAsID(int mID) => Q_Ladder_Ladder.ById(mID);

    public void SetLadderID(int mValue)
    {
        ModulePrefs.SetInt(CommonDefine.Prefs_LadderID, mValue);
        LadderElement = new LadderDataElement(mValue);
        Events.Send(EventNameList.e_RefreshLadderID, LadderElement);
    }

    /// <summary>Adds to the stars, unless that would take the last one.</summary>
    public bool SetLadderStar(int mValue)
    {
        var stars = LadderStar + mValue;
        if (stars > 0)
        {
            ModulePrefs.SetInt(CommonDefine.Prefs_Ladder_Star, stars);
        }

        return stars > 0;
    }

    public void SetIsMainRedPoint(bool mValue)
    {
        ModulePrefs.SetBool(CommonDefine.Prefs_Ladder_RedPoint_RankingChange, mValue);
        Events.Send(EventNameList.e_Refresh_LadderMainRedPoint, mValue);
    }

    public void SetShowRewardID(int mValue)
    {
        ModulePrefs.SetInt(CommonDefine.Prefs_Ladder_ShowRewardID, mValue);
        Events.Send(EventNameList.e_Refresh_LadderShowRewardI, mValue);
    }

    public void SetShowRewardType(int mValue) => ModulePrefs.SetInt(CommonDefine.Prefs_Ladder_ShowRewardType, mValue);

    public void SetShowRewardLadderID(int mValue) => ModulePrefs.SetInt(CommonDefine.Prefs_Ladder_ShowRewardLadderID, mValue);

    public LadderDataElement? GetShowRewardElement() => Q_Ladder_Ladder.Has(ShowRewardLadderID) ? new(ShowRewardLadderID) : null;

    public Q_Ladder_Reward? GetShowReward() => ShowRewardID == NoReward ? null : Q_Ladder_Reward.ById(ShowRewardID);

    /// <summary>Whether a step of the league's tutorial is done.</summary>
    public bool GetLadderTask_isDone(int mID) => ModulePrefs.GetBool(CommonDefine.Prefs_Ladder_Task + mID);

    public void SetLadderTask_isDone(int mID, bool mValuje) => ModulePrefs.SetBool(CommonDefine.Prefs_Ladder_Task + mID, mValuje);
}
