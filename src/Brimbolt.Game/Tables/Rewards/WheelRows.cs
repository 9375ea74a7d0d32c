namespace Brimbolt.Game;

/// <summary>One of the eight segments of the prize wheel.</summary>
public sealed class Q_Turntable_table : Row<Q_Turntable_table>
{
    public string des { get; private set; } = "";

    /// <summary>An <c>AwardType</c>.</summary>
    public int type { get; private set; }

    public int num { get; private set; }
    public int weight { get; private set; }

    /// <summary>1 for a row of the fallback pool, which ends a streak of small prizes.</summary>
    public int isLeast { get; private set; }

    /// <summary>Its weight in that pool.</summary>
    public int weightLeast { get; private set; }

    public string icon { get; private set; } = "";

    /// <summary>For role pieces, the weights of roles 1, 2, 3 and so on, joined by ";".</summary>
    public string weightPiece { get; private set; } = "";

    /// <summary>Its weight in the first spin after the program starts.</summary>
    public int weight2 { get; private set; }
}

/// <summary>Further weights, which the wheel keeps without using them.</summary>
public sealed class Q_Turntable_random : Row<Q_Turntable_random>
{
    public string des { get; private set; } = "";
    public int num { get; private set; }
    public int weight1 { get; private set; }
    public int weight2 { get; private set; }
    public int weight3 { get; private set; }
    public int weight4 { get; private set; }
    public int weight5 { get; private set; }
    public int weight6 { get; private set; }
    public int weight7 { get; private set; }
    public int weight8 { get; private set; }
}
