namespace Brimbolt.Game;

/// <summary>When a feature opens. Read by position: role tab, store tab, theme tab, unused, league.</summary>
public sealed class Q_FunOpen_Sheet1 : Row<Q_FunOpen_Sheet1>
{
    public string desc { get; private set; } = "";
    public int type { get; private set; }

    /// <summary>Games to play first.</summary>
    public int num { get; private set; }

    /// <summary>Text id of the notice.</summary>
    public int name { get; private set; }
}
