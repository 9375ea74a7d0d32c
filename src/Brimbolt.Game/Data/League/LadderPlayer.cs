namespace Brimbolt.Game;

/// <summary>An entry of the league's table. An opponent's score rises at moments of the day that are rolled beforehand.</summary>
public sealed class LadderPlayer : RankingPlayer
{
    // Seconds into the league day that bound its early, middle and late stretch.
    private const int DayStart = 60;
    private const int EarlyEnd = 17268;
    private const int LateStart = 69072;
    private const int DayEnd = 86340;

    private const int PoorScore = 10;

    public string icon { get; set; } = "";

    /// <summary>Seconds after the start of the day, rising.</summary>
    public List<int> ListMomentTime { get; private set; } = [];

    /// <summary>The score from each of those moments on.</summary>
    public List<int> ListMomentScore { get; private set; } = [];

    /// <summary>The opponent sits the day out.</summary>
    public bool IsLoss => ModulePrefs.GetBool(CommonDefine.Prefs_Ladder_AI_IsLoss + m_ID);

    public string FieldChangeMoment => ModulePrefs.GetString(CommonDefine.Prefs_Ladder_AI_ChangeMoment + m_ID);

    public string FieldChangeScore => ModulePrefs.GetString(CommonDefine.Prefs_Ladder_AI_ChangeScore + m_ID);

    public void SetIsLoss(bool mValue) => ModulePrefs.SetBool(CommonDefine.Prefs_Ladder_AI_IsLoss + m_ID, mValue);

    public void SetFieldChangeMoment(string value) =>
        ModulePrefs.SetString(CommonDefine.Prefs_Ladder_AI_ChangeMoment + m_ID, value);

    public void SetFieldChangeScore(string value) =>
        ModulePrefs.SetString(CommonDefine.Prefs_Ladder_AI_ChangeScore + m_ID, value);

    /// <summary>Takes up the stored schedule, unless it can't be read or an earlier day left it behind.</summary>
    public void ReadData()
    {
        if (!IsLoss && Stored.ParseInts(FieldChangeMoment, ';') is { } moments
            && Stored.ParseInts(FieldChangeScore, ';') is { } scores && moments.Length == scores.Length)
        {
            (ListMomentTime, ListMomentScore) = ([.. moments], [.. scores]);
        }
    }

    public void DoChangeMoment(LadderDataElement element)
    {
        if (!IsLoss)
        {
            var count = Rng.Range(element.LadderData.randomScoreTimes_Min, element.LadderData.randomScoreTimes_Max);
            ListMomentTime = [.. Enumerable.Range(0, count).Select(_ => RandomMoment()).Order()];
            SetFieldChangeMoment(string.Join(';', ListMomentTime));
        }
    }

    /// <summary>Scales the day's scores to the player's own best, within reach of the tier's standard.</summary>
    public void DoMomentScore(LadderDataElement element, IReadOnlyList<Q_Ladder_Weight> weights)
    {
        if (IsLoss)
        {
            return;
        }

        var standard = element.LadderData.standardScore;
        var reference = Math.Clamp(Data.Game.HistoryScore(), (int)(0.9f * standard), (int)(1.4f * standard));
        var used = 0;
        ListMomentScore = ListMomentTime.ConvertAll(_ =>
        {
            var percent = GetMomentScoreWeight(ref used, weights);
            var score = (int)((1 + Rng.Range(-0.1f, 0.1f)) * (reference * percent / 100f));
            return score > PoorScore ? score : Rng.Range(5, PoorScore);
        });
        ListMomentScore.Sort();
        SetFieldChangeScore(string.Join(';', ListMomentScore));
    }

    /// <summary>Draws a percentage from the rows beyond the weight used so far: each lies further down the table.</summary>
    public static int GetMomentScoreWeight(ref int current, IReadOnlyList<Q_Ladder_Weight> weights)
    {
        var (used, total) = (current, 0);
        var pool = weights.Where(row => (total += row.gold) > used).ToList();
        var draw = Rng.Range(1, pool.Sum(row => row.gold));
        var running = 0;
        var drawn = pool.Find(row => (running += row.gold) > draw);
        current += drawn is null ? 0 : running;
        return drawn?.ID ?? 0;
    }

    /// <summary>Takes the score of the latest moment that has passed, if one has.</summary>
    public void DeployScore(int remaining)
    {
        if (ListMomentTime.FindLastIndex(moment => moment <= GameDefine.Ladder_TotalTime - remaining) is >= 0 and var latest)
        {
            m_Score = ListMomentScore[latest];
        }
    }

    private static int RandomMoment() =>
        !Rng.Chance(80) ? Rng.Range(EarlyEnd, LateStart)
        : Rng.Chance(50) ? Rng.Range(DayStart, EarlyEnd)
        : Rng.Range(LateStart, DayEnd);
}
