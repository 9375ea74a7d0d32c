namespace Brimbolt.Game;

/// <summary>What the camera follows. Those without a summary have no rule, and nothing requests them.</summary>
public enum CameraType
{
    /// <summary>The start screen's pages, sideways.</summary>
    NULL = 0,

    /// <summary>The launcher that holds the role.</summary>
    LOOKCANNON = 1,

    /// <summary>The flying role.</summary>
    LOOKPLAYER = 2,

    /// <summary>Nothing, after the long shake of a death.</summary>
    SHAKE = 3,

    /// <summary>Nothing, after the short shake of a shield's crash.</summary>
    SHAKEFree = 4,
    combos = 5,
    SHAkEparent = 6,
    LOOKPLAYERSlow = 7,
    SHAkELaser = 8,
    ChestFollow = 9,
    Ending = 10,

    /// <summary>A rocket, looking further and further ahead.</summary>
    LookRocketReady = 11,

    /// <summary>A rocket, far ahead.</summary>
    LookRocketStay = 12,

    /// <summary>A rocket, coming back to it.</summary>
    LookRocketExit = 13,
}

/// <summary>How the camera zooms.</summary>
public enum CameraSizeType
{
    /// <summary>A little closer.</summary>
    ENLARGE = 0,

    /// <summary>Back to the wide view.</summary>
    NARROW = 1,

    /// <summary>Out from very close, and out of the dark.</summary>
    START = 2,

    /// <summary>Slowly in, and darkening.</summary>
    OVER = 3,

    /// <summary>Closer, and over to the role's side.</summary>
    ENLARGE_Player = 4,

    /// <summary>Back to the wide view and to the middle.</summary>
    NARROW_Player = 5,
}
