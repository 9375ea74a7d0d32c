namespace Brimbolt.Game;

/// <summary>A tier of the league, from 1 upward.</summary>
public sealed class Q_Ladder_Ladder : Row<Q_Ladder_Ladder>
{
    /// <summary>Text id, in digits.</summary>
    public string ladderName { get; private set; } = "";

    public string icon { get; private set; } = "";

    /// <summary>What is written on the badge.</summary>
    public string icon_lv { get; private set; } = "";

    /// <summary>The top places, which are promoted.</summary>
    public int upgradingNum { get; private set; }

    /// <summary>The places after those, which keep the tier.</summary>
    public int staygradingNum { get; private set; }

    public int upReward { get; private set; }
    public int stayReward { get; private set; }
    public int downReward { get; private set; }

    /// <summary>The score that the opponents' scores are built around.</summary>
    public int standardScore { get; private set; }

    /// <summary>Fewer opponents than this stop playing in a season.</summary>
    public int lossNum { get; private set; }

    public int randomScoreTimes_Min { get; private set; }
    public int randomScoreTimes_Max { get; private set; }

    /// <summary>A new best score from here up promotes at once.</summary>
    public int instantScore { get; private set; }

    public int instantMin { get; private set; }
    public int instantMax { get; private set; }
}
