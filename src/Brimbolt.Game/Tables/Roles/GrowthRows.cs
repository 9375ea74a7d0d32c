namespace Brimbolt.Game;

/// <summary>One star level of a growth class.</summary>
public sealed class Q_Role_LevelUP : Row<Q_Role_LevelUP>
{
    public string describe { get; private set; } = "";
    public int roleType { get; private set; }
    public int roleStar { get; private set; }

    /// <summary>Pieces for the next star, or to unlock a role that stands at this one.</summary>
    public int pieceNum { get; private set; }

    /// <summary>The caps of the four skills at this star, joined by ";".</summary>
    public string skill_CurrHighest { get; private set; } = "";

    /// <summary>Their caps at any star, joined by ";".</summary>
    public string skill_Highest { get; private set; } = "";
}

/// <summary>A skill that lengthens a buff: 1 double stars, 2 double score, 3 shield, 4 sprint.</summary>
public sealed class Q_Role_skill_Normal : Row<Q_Role_skill_Normal>
{
    public string describe { get; private set; } = "";
    public int skillName { get; private set; }
    public int skillDescribe { get; private set; }

    /// <summary>Seconds added at levels 1, 2, 3 and so on, joined by ";".</summary>
    public string skillValue { get; private set; } = "";

    /// <summary>Stars to raise it from levels 0, 1, 2 and so on, joined by ";".</summary>
    public string skillNeed { get; private set; } = "";

    public string icon { get; private set; } = "";
}

/// <summary>A special skill: 1 a sprint at the start, 2 a free continue, 3 the aim line.</summary>
public sealed class Q_Role_skill_Special : Row<Q_Role_skill_Special>
{
    public string describe { get; private set; } = "";
    public int skillName { get; private set; }
    public int skillDescribe { get; private set; }
    public string icon { get; private set; } = "";
}
