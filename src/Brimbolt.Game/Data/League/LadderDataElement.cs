namespace Brimbolt.Game;

/// <summary>A league standing: the zone of a rank, or the outcome of a day.</summary>
public enum LadderReportType
{
    NON,
    Up,
    Stay,
    Down,
}

/// <summary>How the last settled day ended.</summary>
public readonly record struct LadderReportData(LadderReportType _reportType, Q_Ladder_Reward? _reportReward);

/// <summary>One tier of the league.</summary>
public sealed class LadderDataElement(int mID)
{
    public Q_Ladder_Ladder LadderData { get; } =
        Q_Ladder_Ladder.ById(mID) ?? throw new ArgumentException($"There is no league tier {mID}.");

    public Q_Ladder_Reward? GetUpReward => Q_Ladder_Reward.ById(LadderData.upReward);

    public Q_Ladder_Reward? GetStayReward => Q_Ladder_Reward.ById(LadderData.stayReward);

    public Q_Ladder_Reward? GetDownReward => Q_Ladder_Reward.ById(LadderData.downReward);

    public bool IsShowStartUpEffect => ModulePrefs.GetBool(CommonDefine.filed_CanShowStartUpEffect + mID);

    /// <summary>The top tier, where stars are collected in place of promotions.</summary>
    public bool IsHightLadder() => mID == Q_Ladder_Ladder.All.Count;

    public void SetIsShowStartUpEffect() => ModulePrefs.SetBool(CommonDefine.filed_CanShowStartUpEffect + mID, true);

    public LadderReportType ZoneOf(int ranking) =>
        ranking <= LadderData.upgradingNum ? LadderReportType.Up
        : ranking <= LadderData.upgradingNum + LadderData.staygradingNum ? LadderReportType.Stay
        : LadderReportType.Down;

    public Q_Ladder_Reward? GetMyReward(int myRanking) => ZoneOf(myRanking) switch
    {
        LadderReportType.Up => GetUpReward,
        LadderReportType.Stay => GetStayReward,
        _ => GetDownReward,
    };
}

/// <summary>The stored record of how a tier was left upwards.</summary>
public sealed class LadderResultElement(int mID)
{
    /// <summary>The rank that stands for an instant promotion.</summary>
    public const int Instant = -1;

    public Q_Ladder_Ladder LadderData => Q_Ladder_Ladder.ById(mID)!;

    public bool IsComplate => ModulePrefs.GetBool(CommonDefine.Prefs_Ladder_SaveData_Complate + mID);

    /// <summary>The rank at the promotion.</summary>
    public int ComplateScore => ModulePrefs.GetInt(CommonDefine.Prefs_Ladder_SaveData_Score + mID, Instant);

    /// <summary>The role that was being played then.</summary>
    public int ComplateRole => ModulePrefs.GetInt(CommonDefine.Prefs_Ladder_SaveData_Icon + mID, -1);

    public void SetIsComplate(bool value) => ModulePrefs.SetBool(CommonDefine.Prefs_Ladder_SaveData_Complate + mID, value);

    public void SetComplateScore(int value) => ModulePrefs.SetInt(CommonDefine.Prefs_Ladder_SaveData_Score + mID, value);

    public void SetComplateRole(int value) => ModulePrefs.SetInt(CommonDefine.Prefs_Ladder_SaveData_Icon + mID, value);

    public string GetIcon() => Q_Role_Role.Has(ComplateRole) ? Q_Role_Role.ById(ComplateRole)!.icon : "";
}
