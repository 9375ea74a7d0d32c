/*
 * Builds the day's table of opponents and the player, and keeps it ranked. A new day is rolled by
 * RefreshRankingList and stored, so that ReadRankingList can rebuild it at the next launch.
 * Opponents follow a schedule rolled beforehand, and RefreshAIScore picks each one's score from it
 * by the remaining time. Every ranking is a position in listPlayer, so a score change must be
 * followed by a sort.
 */
namespace Brimbolt.Game;

// The day's table of opponents.
public sealed partial class LadderDataModule
{
    private const int OpponentCount = 14;
    private const int PortraitCount = 8;
    public const int OwnNameText = 1078;

    private readonly IReadOnlyList<Q_Ladder_Weight> listWeight = Q_Ladder_Weight.All;

    /// <summary>Best first, once the opponents have been scored.</summary>
    public List<LadderPlayer> listPlayer { get; private set; } = [];

    public LadderReportType GetMyLadderType => LadderElement.ZoneOf(GetMyRanking());

    /// <summary>
    /// A new list of the same objects, so changes to an opponent show in listPlayer.
    /// </summary>
    private List<LadderPlayer> Opponents => listPlayer.FindAll(player => !player.IsMe);

    /// <summary>
    /// Index 4 is rank 5. A list without the player's entry gives FindIndex -1, which is raised to
    /// rank 1.
    /// </summary>
    public int GetMyRanking() => Math.Max(1, listPlayer.FindIndex(player => player.IsMe) + 1);

    public int GetMyScore() => listPlayer.Find(player => player.IsMe)?.m_Score ?? 1;

    /// <summary>Rolls a new league day.</summary>
    public void RefreshRankingList()
    {
        listPlayer =
        [
            .. RandomAINames()
                .Select((name, index) => new LadderPlayer { m_ID = $"{index + 1}", m_Name = name, icon = RandomPortrait() }),
        ];
        // Ids 1 to 14 form the keys under which ReadRankingList looks the names and portraits up
        // again.
        foreach (var opponent in listPlayer)
        {
            ModulePrefs.SetString(CommonDefine.Prefs_Ladder_AI_Name_ + opponent.m_ID, opponent.m_Name);
            ModulePrefs.SetString(CommonDefine.Prefs_Ladder_AI_Icon_ + opponent.m_ID, opponent.icon);
        }

        // The order matters: idle opponents are skipped by the two steps after it, scores are
        // rolled one per moment, and RefreshAIScore needs both lists.
        DoMarkLoss();
        DoChangeMoment();
        DoMomentScore();
        RefreshAIScore();
        listPlayer = [.. listPlayer, OwnEntry()];
        // The sort inside RefreshAIScore ran before the player's entry was added.
        Sort();
    }

    /// <summary>Takes up the stored day. The opponents have no scores until <see cref="RefreshAIScore"/>.</summary>
    public void ReadRankingList()
    {
        listPlayer =
        [
            .. Enumerable.Range(1, OpponentCount).Select(id => new LadderPlayer
            {
                m_ID = $"{id}",
                m_Name = ModulePrefs.GetString(CommonDefine.Prefs_Ladder_AI_Name_ + id, "player_" + id),
                icon = ModulePrefs.GetString(CommonDefine.Prefs_Ladder_AI_Icon_ + id, RandomPortrait()),
            }),
            OwnEntry(),
        ];
        Opponents.ForEach(opponent => opponent.ReadData());
    }

    /// <summary>
    /// Scores are looked up in the schedule, not added up, so repeated calls with the same
    /// remaining time give the same result. An opponent whose first moment is still ahead keeps its
    /// score.
    /// </summary>
    public void RefreshAIScore()
    {
        Opponents.ForEach(opponent => opponent.DeployScore(RemainingTime));
        SortAndAnnounce();
    }

    public List<string> RandomAINames() => Pick(Q_FBName_Sheet1.All, OpponentCount).ConvertAll(row => row.name);

    /// <summary>Chooses the opponents who sit the day out.</summary>
    public void DoMarkLoss()
    {
        var idle = Pick(Opponents, Rng.Range(0, LadderElement.LadderData.lossNum));
        // Writes the flag for every opponent, which also clears marks left from the day before.
        Opponents.ForEach(opponent => opponent.SetIsLoss(idle.Contains(opponent)));
    }

    public void DoChangeMoment() => Opponents.ForEach(opponent => opponent.DoChangeMoment(LadderElement));

    public void DoMomentScore() => Opponents.ForEach(opponent => opponent.DoMomentScore(LadderElement, listWeight));

    /// <summary>The handler of a new best score.</summary>
    public void e_RefreshHistoryScore(object? mValue)
    {
        // While the league is locked, a new best is reset. Otherwise reaching instantScore exactly
        // is enough to promote, except in the top tier, where the score just updates the table.
        if (!GameDataModule.IsUnlockGameLadder())
        {
            Data.Game.ResetHistoryscore();
        }
        else if ((int)mValue! >= LadderElement.LadderData.instantScore && !LadderElement.IsHightLadder())
        {
            DoInstantPromotion();
        }
        else
        {
            listPlayer.Find(player => player.IsMe)?.m_Score = (int)Data.Game.AllCount;
            SortAndAnnounce();
        }
    }

    private static string RandomPortrait() => CommonDefine.field_Ladder_AI_Icon_ + Rng.Range(1, PortraitCount + 1);

    private static LadderPlayer OwnEntry() =>
        new() { m_ID = RankingPlayer.OwnId, m_Name = Texts.Get(OwnNameText), m_Score = Data.Game.HistoryScore() };

    /// <summary>So many different ones, each equally likely.</summary>
    private static List<T> Pick<T>(IEnumerable<T> from, int count) => [.. from.OrderBy(_ => Rng.Value).Take(count)];

    /// <summary>
    /// The sort is stable, so equal scores keep their earlier order. It replaces the list, so a
    /// reference held from before goes stale.
    /// </summary>
    private void Sort() => listPlayer = [.. listPlayer.OrderByDescending(player => player.m_Score)];

    private void SortAndAnnounce()
    {
        Sort();
        Events.Send(EventNameList.e_RefreshLadderRanking, listPlayer);
    }
}
