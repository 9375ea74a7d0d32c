namespace Brimbolt.Game;

/// <summary>A timed reward box. The four "fixed" columns hold one entry a group, joined by "|".</summary>
public sealed class Q_Box_Sheet1 : Row<Q_Box_Sheet1>
{
    public int boxType { get; private set; }

    /// <summary>The profile level that the row is for; rows of different levels share an ID.</summary>
    public int rolelvl { get; private set; }

    /// <summary>The name of both its model and its sprite.</summary>
    public string icon { get; private set; } = "";

    public string explain { get; private set; } = "";
    public int nameIndex { get; private set; }

    /// <summary>Hours to unlock.</summary>
    public float time { get; private set; }

    /// <summary>Items besides the stars, the fixed groups included.</summary>
    public int totalNum { get; private set; }

    public string fixedRewardType { get; private set; } = "";
    public string fixedNum { get; private set; } = "";
    public string fixedRandID { get; private set; } = "";
    public string fixedArrLimitUp { get; private set; } = "";
    public int starMin { get; private set; }
    public int starMax { get; private set; }

    /// <summary>The pool of the items that the fixed groups leave over.</summary>
    public int rewardItemID { get; private set; }

    /// <summary>Among how many different items, at most, those are split.</summary>
    public int arrLimitUp { get; private set; }

    /// <summary>Diamonds to open it at once.</summary>
    public int openCost { get; private set; }
}

/// <summary>A pool of items that boxes draw from.</summary>
public sealed class Q_RandItemIDs_Sheet1 : Row<Q_RandItemIDs_Sheet1>
{
    /// <summary>Items, joined by "|".</summary>
    public string itemID { get; private set; } = "";

    /// <summary>Their weights, joined by "|".</summary>
    public string p { get; private set; } = "";

    public string explain { get; private set; } = "";
}

/// <summary>A box on the path of the level map.</summary>
public sealed class Q_LevelBox_LevelBox : Row<Q_LevelBox_LevelBox>
{
    public int BoxID { get; private set; }
    public int LevelID { get; private set; }

    /// <summary>Items and their counts, as "1|50;7|5".</summary>
    public string Rewards { get; private set; } = "";
}
