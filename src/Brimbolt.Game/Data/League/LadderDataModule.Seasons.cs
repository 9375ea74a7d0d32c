/*
 * Turns clock ticks into season numbers and settles the league day when the number rises.
 * OnRefreshTime must run first, since it enables the countdown and sets the remaining time from
 * which opponents are scored. DoReport then pays each settled day, moves the player between tiers,
 * notes what is to be shown and rolls a new table. DoInstantPromotion does the same for one step
 * up without touching the season. Ranks come from the sorted player list, and the seasons and
 * remaining time are kept in ModulePrefs.
 */
namespace Brimbolt.Game;

// The season clock, promotions and rewards. A season is one league day.
public sealed partial class LadderDataModule
{
    private const int Day = GameDefine.Ladder_TotalTime;
    private const int DayShiftHours = 20;
    /// <summary>
    /// Caps how far a long absence can drag the player down: after 20 missed days, 7 are settled.
    /// </summary>
    private const int MostDaysSettled = 7;

    /// <summary>The start of Unix time, on the local clock.</summary>
    private readonly DateTime dt = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch, Clock.Zone);

    /// <summary>
    /// Season number at the latest clock tick. It is not stored, so it is 0 until the first tick of
    /// a launch.
    /// </summary>
    private int tempSeason;

    /// <summary>The season clock has started in this launch.</summary>
    public bool IsEnable { get; private set; }

    public int LastSeason => ModulePrefs.GetInt(CommonDefine.Prefs_LastSeason);

    /// <summary>0 before the first.</summary>
    public int CurrentSeason => ModulePrefs.GetInt(CommonDefine.Prefs_CurrentSeason);

    public int RemainingTime => ModulePrefs.GetInt(CommonDefine.Prefs_remainingTime);

    public void SetLastSeason(int mValue) => ModulePrefs.SetInt(CommonDefine.Prefs_LastSeason, mValue);

    public void SetCurrentSeason(int mValue) => ModulePrefs.SetInt(CommonDefine.Prefs_CurrentSeason, mValue);

    public void SetRemainingTime(int mValue) => ModulePrefs.SetInt(CommonDefine.Prefs_remainingTime, mValue);

    /// <summary>The handler of the game clock.</summary>
    public void OnRefreshTime(object? mValue)
    {
        var now = (DateTime)mValue!;
        // Taking off the offset gives UTC, but dt is local, so the net shift is 20 hours less the
        // zone's offset at the epoch. At UTC+8, 10:00 local is 02:00 UTC, becomes 22:00, and
        // counts as 14 hours into a day.
        var span = ((now - Clock.Zone.GetUtcOffset(now)).AddHours(DayShiftHours) - dt).TotalSeconds;
        if (!IsEnable)
        {
            IsEnable = true;
            // Time left to the next whole Day: a span of 10.25 days leaves 0.75 of one. Set on the
            // first tick only; PerSecond counts it down from there.
            SetRemainingTime((int)Math.Round(Day - (span - Day) % Day));
        }

        tempSeason = (int)Math.Round(span / Day);
        // Scores and sorts the opponents before DoReport reads the player's rank.
        RefreshAIScore();
        // With no season stored yet, the current one is adopted and nothing is settled. A clock
        // set back gives a lower number and changes nothing.
        if (CurrentSeason == 0)
        {
            SetCurrentSeason(tempSeason);
        }
        else if (tempSeason > CurrentSeason)
        {
            DoReport(tempSeason);
        }
    }

    /// <summary>The handler of the one-second event.</summary>
    public void e_RefreshBlinkOne(object? mValue)
    {
        if (IsEnable)
        {
            PerSecond();
        }
    }

    public void PerSecond()
    {
        if (RemainingTime > 0 && tempSeason != LastSeason)
        {
            SetRemainingTime(RemainingTime - 1);
            Events.Send(EventNameList.e_Ladder_PerSecond, RemainingTime);
        }
    }

    /// <summary>Settles the day that was played and the days missed since, and starts a season.</summary>
    public void DoReport(int mSeason)
    {
        var report = new LadderReportData();
        // The first day goes by rank and each missed one is a step down. From season 100 to 103
        // that is one normal report and two down reports. All are paid, but only the last is kept
        // for showing.
        for (var day = 0; day < Math.Min(mSeason - CurrentSeason, MostDaysSettled); day++)
        {
            // Must precede the report, which may change LadderID.
            SetShowRewardLadderID(LadderID);
            report = day == 0 ? DoNormalReport() : DoDownReport();
            Pay(report._reportReward);
            Analytics.Send($"Ladder_{LadderID}", (int)LadderReportType.Down);
        }

        // Comes before RefreshRankingList, which reads the best score for the player's entry and
        // to scale the opponents' scores.
        Data.Game.ResetHistoryscore();
        Events.Send(EventNameList.e_Ladder_DistributeReward, report);
        AwaitShowing(report);
        SetLastSeason(CurrentSeason);
        SetCurrentSeason(mSeason);
        RefreshRankingList();
    }

    /// <summary>Settles a day by the player's rank.</summary>
    public LadderReportData DoNormalReport()
    {
        // Both are read before SetLadderID replaces LadderElement, so the reward belongs to the
        // tier that was played.
        var (zone, reward) = (GetMyLadderType, LadderElement.GetMyReward(GetMyRanking()));
        if (zone == LadderReportType.Down)
        {
            return DoDownReport();
        }

        // In the top tier the Up and Stay zones both earn a star and report Stay, though the
        // reward is still that of the rank's zone.
        if (LadderElement.IsHightLadder())
        {
            SetLadderStar(1);
            zone = LadderReportType.Stay;
        }
        else if (zone == LadderReportType.Up)
        {
            RecordPromotion(GetMyRanking());
        }

        SetLadderID(zone == LadderReportType.Up ? LadderID + 1 : LadderID);
        return new(zone, reward);
    }

    /// <summary>One step down: the lowest tier is never left, and the top one only with the last star.</summary>
    public LadderReportData DoDownReport()
    {
        var reward = LadderElement.GetDownReward;
        // SetLadderStar also takes the star, and the short circuit keeps it to the top tier. With
        // 3 stars the player stays with 2; with 1 it returns false, the star remains and the tier
        // drops.
        var stays = (LadderElement.IsHightLadder() && SetLadderStar(-1)) || LadderID == 1;
        SetLadderID(stays ? LadderID : LadderID - 1);
        return new(stays ? LadderReportType.Stay : LadderReportType.Down, reward);
    }

    /// <summary>
    /// Must not be called in the top tier: LadderID + 1 would have no row and LadderDataElement
    /// would throw. The reward and the record are taken before SetLadderID moves on.
    /// </summary>
    public void DoInstantPromotion()
    {
        SetShowRewardLadderID(LadderID);
        Events.Send(EventNameList.e_InstantPromotion, LadderElement);
        var reward = LadderElement.GetMyReward(1);
        RecordPromotion(LadderResultElement.Instant);
        Analytics.Send(GAEventType.Ladder_Instant, LadderID);
        SetLadderID(LadderID + 1);
        Pay(reward);
        Data.Game.ResetHistoryscore();
        AwaitShowing(new(LadderReportType.Up, reward));
        RefreshRankingList();
    }

    private static void Pay(Q_Ladder_Reward? reward)
    {
        if (reward is not null)
        {
            ViewTools.DoConsumption(reward.gold, CurrencyType.star);
            ViewTools.DoConsumption(reward.diamond, CurrencyType.Diamonds);
        }
    }

    /// <summary>
    /// Without a reward row the previously stored reward id stays, while the type is overwritten
    /// either way.
    /// </summary>
    private void AwaitShowing(LadderReportData report)
    {
        if (report._reportReward is { } reward)
        {
            SetShowRewardID(reward.ID);
        }

        SetShowRewardType((int)report._reportType);
    }

    /// <summary>
    /// Writes to the entry of the current LadderID, so it has to run before SetLadderID.
    /// </summary>
    private void RecordPromotion(int rank)
    {
        var result = dicLadderResult[LadderID];
        result.SetIsComplate(true);
        result.SetComplateScore(rank);
        result.SetComplateRole(Data.Role.GetCurrRole()?.roleData.ID ?? -1);
    }
}
