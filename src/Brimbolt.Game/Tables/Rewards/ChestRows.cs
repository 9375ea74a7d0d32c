namespace Brimbolt.Game;

/// <summary>A chest that a score earns, once. Rows ascend by score.</summary>
public sealed class Q_Chest_Chest : Row<Q_Chest_Chest>
{
    public int NeedScore { get; private set; }

    /// <summary>The rewards of which one is drawn, as "1,2".</summary>
    public string Reward { get; private set; } = "";
}

/// <summary>The two claims of a score chest, each an <c>AwardType</c> and an amount.</summary>
public sealed class Q_Chest_Reward : Row<Q_Chest_Reward>
{
    public int rewardType { get; private set; }
    public int rewardValue { get; private set; }
    public int rewardType2 { get; private set; }
    public int rewardValue2 { get; private set; }
}
