namespace Brimbolt.Game;

/// <summary>An area of twelve levels on the map, from 0 upward.</summary>
public sealed class Q_UnlockMap_Sheet1 : Row<Q_UnlockMap_Sheet1>
{
    public int UnlockMinLevel { get; private set; }
    public int UnlockMaxLevel { get; private set; }

    /// <summary>Its look: 1 canyon, 2 rainforest, 3 city.</summary>
    public int themeId { get; private set; }

    public int themeName { get; private set; }

    /// <summary>Keys to open it.</summary>
    public int UnlockCount { get; private set; }

    /// <summary>Keys for one bonus.</summary>
    public int UnlockVideoCount { get; private set; }

    /// <summary>Diamonds for each missing key.</summary>
    public int UnlockDiamond { get; private set; }
}
