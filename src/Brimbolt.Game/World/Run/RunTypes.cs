namespace Brimbolt.Game;

/// <summary>The phases of a run.</summary>
public enum GameType
{
    /// <summary>A fresh world is built; the role is not yet in play.</summary>
    LOAD = 0,

    /// <summary>The role is put into play.</summary>
    STARUP = 1,
    OVER = 2,

    /// <summary>A continue after a death.</summary>
    RESPAWN = 3,

    /// <summary>The finish line has been reached.</summary>
    ENDING = 4,
}

/// <summary>Whether a run is a level or endless.</summary>
public enum MatchType
{
    /// <summary>The endless mode.</summary>
    Infinite = 0,
    Level = 1,
}

/// <summary>How a death looks: the role falls, or its launcher has burst under it.</summary>
public enum OverType
{
    CRASH_OVER = 0,
    DELAY_OVER = 1,
}

/// <summary>The run controller in short, for code that runs only while there is one.</summary>
public static class Run
{
    public static QGameController Controller => QModuleManager.GetGameController!;

    public static bool IsLevel => QModuleManager.GetGameController?.m_mathchType == MatchType.Level;
}
