namespace Brimbolt.Game;

/// <summary>What a season of the league pays.</summary>
public sealed class Q_Ladder_Reward : Row<Q_Ladder_Reward>
{
    public string describe { get; private set; } = "";

    /// <summary>Stars.</summary>
    public int gold { get; private set; }

    public int diamond { get; private set; }

    /// <summary>A box.</summary>
    public int chest { get; private set; }
}

/// <summary>A step of an opponent's score: its ID is the percentage of the reference score.</summary>
public sealed class Q_Ladder_Weight : Row<Q_Ladder_Weight>
{
    /// <summary>Its weight.</summary>
    public int gold { get; private set; }
}

/// <summary>A name for an opponent.</summary>
public sealed class Q_FBName_Sheet1 : Row<Q_FBName_Sheet1>
{
    public string name { get; private set; } = "";
}
