namespace Brimbolt.Game;

/// <summary>The clips of a box model, played by their names.</summary>
public enum BoxAnimType
{
    /// <summary>At rest.</summary>
    Ilde,

    /// <summary>Drops in to be opened.</summary>
    Bron,

    /// <summary>Opens, for the first reward.</summary>
    Open,

    /// <summary>Gives up a further reward.</summary>
    Open2,

    /// <summary>Unlocked, and asking to be opened.</summary>
    Open3,

    /// <summary>Its timer is running.</summary>
    Opening,

    /// <summary>Arrives in a chest slot.</summary>
    Bron1,
}
