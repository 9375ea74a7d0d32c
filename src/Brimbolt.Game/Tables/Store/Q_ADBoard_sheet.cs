namespace Brimbolt.Game;

/// <summary>An offer that the result screen can show.</summary>
public sealed class Q_ADBoard_sheet : Row<Q_ADBoard_sheet>
{
    public string describe { get; private set; } = "";

    /// <summary>The name of the layout that shows it.</summary>
    public string preName { get; private set; } = "";

    public int type { get; private set; }

    /// <summary>Its weight.</summary>
    public int p { get; private set; }

    public int shopConfigID { get; private set; }
    public int shopLimit { get; private set; }
}
