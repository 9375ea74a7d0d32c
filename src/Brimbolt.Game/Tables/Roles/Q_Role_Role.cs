namespace Brimbolt.Game;

/// <summary>A playable role.</summary>
public sealed class Q_Role_Role : Row<Q_Role_Role>
{
    public string describe { get; private set; } = "";
    public int roleName { get; private set; }

    /// <summary>Its growth class in <see cref="Q_Role_LevelUP"/>.</summary>
    public int roleType { get; private set; }

    public int pieceID { get; private set; }

    /// <summary>The pieces that make the whole role.</summary>
    public int pieceNum { get; private set; }

    public int repeatNum { get; private set; }
    public int starDefault { get; private set; }
    public int starMax { get; private set; }

    /// <summary>Its four skills, joined by ";".</summary>
    public string skillNormal_ID { get; private set; } = "";

    /// <summary>Their first levels, joined by ";".</summary>
    public string skillNormal_DefLevel { get; private set; } = "";

    /// <summary>Its special skill; 0 is none.</summary>
    public int skillSpecial { get; private set; }

    /// <summary>The star from which the special skill works; 0 is never.</summary>
    public int unLock_skillSpecial_Star { get; private set; }

    public string icon { get; private set; } = "";

    /// <summary>1 for a role that is the player's from the start.</summary>
    public int defaultUnlocking { get; private set; }

    public string audio_Die { get; private set; } = "";

    /// <summary>The level on which it stands and is sold for stars; 0 for a role that pieces unlock.</summary>
    public int unlock_level { get; private set; }

    /// <summary>Where it stands on that level's node, as "x,y,z".</summary>
    public string level_pos { get; private set; } = "";

    public int needStar { get; private set; }
}
