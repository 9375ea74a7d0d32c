namespace Brimbolt.Game;

/// <summary>The look of the endless run whose <c>ThemeType</c> is its ID.</summary>
public sealed class Q_Theme_sheet : Row<Q_Theme_sheet>
{
    public string describe { get; private set; } = "";
    public int nameIndex { get; private set; }

    /// <summary>Diamonds.</summary>
    public int unlockCost { get; private set; }

    public string icon { get; private set; } = "";
    public string bgAtlas { get; private set; } = "";
    public string bgName { get; private set; } = "";

    /// <summary>The effect on its card.</summary>
    public string effName { get; private set; } = "";

    /// <summary>The effect over its backdrop.</summary>
    public string effNameScene { get; private set; } = "";
}
