namespace Brimbolt.Game;

/// <summary>What can be asked of <see cref="QBuffController"/>.</summary>
public enum BuffType
{
    NON,
    doubleGold,
    doubleScore,
    shield,
    sprint,

    /// <summary>The aim guide.</summary>
    Line,

    /// <summary>Launchers without a fuse.</summary>
    NewCannon,
    SlowTime,

    /// <summary>The jump.</summary>
    JumpCannon1,

    /// <summary>A <see cref="sprint"/> from a prop.</summary>
    JumpCannon3,

    /// <summary>A <see cref="shield"/> from a prop.</summary>
    Shield,
}

/// <summary>What a pickup holds.</summary>
public enum PropObstacleType
{
    NON,
    star,
    doubleStar,
    doubleScore,
    shiled,
    sprint,
    Line,
}
