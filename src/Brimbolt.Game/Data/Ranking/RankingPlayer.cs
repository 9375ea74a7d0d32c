namespace Brimbolt.Game;

/// <summary>An entry of a leaderboard or of the league's table.</summary>
public class RankingPlayer
{
    /// <summary>The id of the player's own entry.</summary>
    public const string OwnId = "-1";

    public string m_ID { get; set; } = "";

    public string m_Name { get; set; } = "";

    public int m_Score { get; set; }

    public Texture? m_Head { get; set; }

    /// <summary>The rank in its list, from 1.</summary>
    public int m_Index { get; set; }

    /// <summary>The country code, which is also the name of its flag.</summary>
    public string m_Country { get; set; } = "";

    /// <summary>Those who wait for <see cref="m_Head"/>.</summary>
    public Action<Texture>? ActionHandleIcon { get; set; }

    public bool IsMe => m_ID == OwnId;
}

/// <summary>The social leaderboard. The game is connected to none: nobody is ever logged in, and no list arrives.</summary>
public sealed class FBRanking
{
    public static FBRanking instance => QEntity<FBRanking>.GetEntity();

    public bool IsLoginFB() => false;

    public void GetRankingList()
    {
    }
}
