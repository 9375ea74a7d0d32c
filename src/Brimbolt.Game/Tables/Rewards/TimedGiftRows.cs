namespace Brimbolt.Game;

/// <summary>A timed package of stars on the result screen.</summary>
public sealed class Q_Timegift_Time : Row<Q_Timegift_Time>
{
    /// <summary>The stars that it grants.</summary>
    public int NeedStar { get; private set; }

    /// <summary>Minutes after the package before it.</summary>
    public int Time { get; private set; }
}

/// <summary>When the timed packages begin. Only row 1 is read.</summary>
public sealed class Q_Timegift_config : Row<Q_Timegift_config>
{
    /// <summary>Games to play first.</summary>
    public int TimeGiftRound { get; private set; }

    public string UnlockGiftRound { get; private set; } = "";
}
