namespace Brimbolt.Game;

/// <summary>The tuning of every run. Only row 1 is read.</summary>
public sealed class Q_Cannon_config : Row<Q_Cannon_config>
{
    /// <summary>Seconds that a launcher holds the role before its fuse starts to warn.</summary>
    public float beforBombShrinkTime { get; private set; }

    /// <summary>Seconds from the warning to the burst.</summary>
    public float bombShrinkTime { get; private set; }

    public string coinscore { get; private set; } = "";

    /// <summary>After so many poor endless runs in a row, the next starts on the easier waves.</summary>
    public int continue_time { get; private set; }

    /// <summary>An endless run below this distance is a poor one.</summary>
    public int limite_score { get; private set; }
}
