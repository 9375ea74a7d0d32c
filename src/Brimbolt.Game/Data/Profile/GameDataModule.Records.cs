namespace Brimbolt.Game;

// Launches, games played and best scores.
public sealed partial class GameDataModule
{
    private static readonly Stored Launches = Stored.Encrypted("GameStart_Times_20180417");
    private static readonly Stored Results = Stored.Plain("BoardCount");
    private static readonly Stored Games = Stored.Encrypted("Main_Game_");
    private static readonly Stored GamesInSegment = Stored.Encrypted("Main_Game_Iap_");
    private static readonly Stored SeasonBest = Stored.Plain("HistoryScore");
    private static readonly Stored BestEver = Stored.Plain("MaxScore_hn");

    private int _continueLowScoreNum;

    /// <summary>The result screens ever shown.</summary>
    public int BoardCount
    {
        get => Results.Value;
        set => Analytics.Send(GAEventType.Play_Game, Results.Value = value);
    }

    /// <summary>The best score has been raised, and the result screen has yet to say so.</summary>
    public bool isMaxScore { get; set; }

    public static void GameStart() => Launches.Value++;

    public static int GetGameStartTimes() => Launches.Value;

    public static int GetGameTimes() => Games.Value;

    public static int GetGameTimes_Iap() => GamesInSegment.Value;

    /// <summary>Counts one more game.</summary>
    public static void SetGameTimes()
    {
        var milestone = ++Games.Value switch
        {
            3 => GAEventType.play_game_3,
            5 => GAEventType.play_game_5,
            6 => GAEventType.play_game_6,
            100 => GAEventType.play_game_100,
            _ => null,
        };
        if (milestone is not null)
        {
            Analytics.SendFirst(milestone);
        }

        GamesInSegment.Value++;
    }

    public int GetMaxScore() => BestEver.Value;

    public bool IsFirstGame() => GetMaxScore() == 0;

    public void SetMaxScore(int ss)
    {
        if (ss > BestEver.Value)
        {
            isMaxScore = true;
            BestEver.Value = ss;
            Analytics.Send(GAEventType.Play_HighScore, ss);
        }
    }

    /// <summary>The best score of the league's season.</summary>
    public int HistoryScore() => SeasonBest.Value;

    public void ResetHistoryscore() => SeasonBest.Value = 0;

    /// <summary>Books the end of an endless run, and says whether it was the season's best.</summary>
    public bool SaveHistoryScore()
    {
        var isBest = RaiseSeasonBest((int)AllCount);
        _continueLowScoreNum = Distance < getConfigData().limite_score ? _continueLowScoreNum + 1 : 0;
        return isBest;
    }

    /// <summary>For trying out the league: books a score that earns the promotion.</summary>
    public bool SaveHistoryScore_Test() => RaiseSeasonBest(Data.Ladder.LadderElement.LadderData.instantScore + 1);

    /// <summary>Whether enough short runs in a row have earned the easier waves. A yes starts the count again.</summary>
    public bool isReadSimpleWave()
    {
        var isEarned = _continueLowScoreNum >= getConfigData().continue_time;
        if (isEarned)
        {
            _continueLowScoreNum = 0;
        }

        return isEarned;
    }

    private static bool RaiseSeasonBest(int score)
    {
        if (score <= SeasonBest.Value)
        {
            return false;
        }

        SeasonBest.Value = score;
        Events.Send(EventNameList.e_RefreshHistoryScore, score);
        return true;
    }
}
