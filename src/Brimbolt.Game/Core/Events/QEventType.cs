namespace Brimbolt.Game;

/// <summary>The ids of the first bus: the control of a run, and refreshes from models to screens.</summary>
public enum QEventType
{
    NULL = 0,
    /// <summary>Payload: <c>GameType</c> (run phase).</summary>
    CC_REFRESH_GAMETYPE = 1,
    /// <summary>Payload: <c>OverType</c> (what ended the attempt).</summary>
    CC_REFRESH_OVERTYPE = 2,
    /// <summary>Payload: <c>PlayerType</c>.</summary>
    CC_REFRESH_PLAYERTYPE = 3,
    /// <summary>Payload: the launcher (<c>QVBoomAbstract</c>) now holding the role.</summary>
    CC_REFRESH_CURRENTCANNON = 4,
    CC_REFRESH_SCORE = 5,
    CC_REFRESH_GAMEDATAMODULE = 6,
    CC_REFRESH_BOXCOUNT = 7,
    /// <summary>Payload: integer.</summary>
    CC_REFRESH_GOLDECOUNT = 8,
    CC_REFRESH_UNLOCKITEMCOUNT = 9,
    /// <summary>Payload: <c>WaftingScoreData</c> (object and text of a floating score).</summary>
    CC_REFRESH_WAFTINGSCORE = 10,
    /// <summary>Payload: boolean (input on or off).</summary>
    CC_REFRESH_OPLISTEN = 11,
    /// <summary>Payload: floating-point number.</summary>
    CC_REFRESH_BOMB = 12,
    /// <summary>Payload: <c>CameraType</c>.</summary>
    CC_REFRESH_CAMERATYPE = 13,
    /// <summary>Payload: <c>CameraSizeType</c>.</summary>
    CC_REFRESH_CAMERASIZETYPE = 14,
    CC_REFRESH_ROLE_SLIDE = 15,
    /// <summary>Payload: integer.</summary>
    CC_REFRESH_UNLOCK = 16,
    /// <summary>Payload: a <c>Q_gift_Sheet1</c> row.</summary>
    CC_SHOW_TAPTOSHOOT = 17,
    CC_SHOW_UNLOCKED = 18,
    CC_SHOW_LOCKED = 19,
    CC_REFRESH_PULLNEXTDAY = 20,
    CC_REFRESH_PULLPACKAGE = 21,
    /// <summary>Payload: integer (star balance).</summary>
    CC_REFRESH_STARCOUNT = 22,
    CC_SHOW_NEXTUNLOCKED_ROLE = 23,
    CC_START_GAME = 24,
    /// <summary>Payload: <c>LanguageType</c>.</summary>
    CC_REFRESH_LANGUAGE = 25,
    /// <summary>Payload: boolean.</summary>
    CC_REFRESH_AUDIO = 26,
    /// <summary>Payload: integer.</summary>
    CC_REFRESH_VIDEOGETSTAR = 27,
    /// <summary>Payload: integer.</summary>
    CC_REFRESH_UNLOCKAnyway = 28,
    /// <summary>Payload: the launcher reached.</summary>
    CC_Refresh_ArriveCannon = 29,
    /// <summary>Payload: <c>ThemeType</c>.</summary>
    CC_CHANGE_THEME = 30,
    CC_Refresh_BestScore = 31,
    /// <summary>Payload: integer (diamond balance).</summary>
    CC_Refresh_DiamondCount = 32,
    /// <summary>Payload: <c>RocketSlide</c>.</summary>
    CC_Refresh_Rocket_Slide = 33,
    CC_Refresh_Rotate_Cannon = 34,
}
