namespace Brimbolt.Game;

/// <summary>The speed of a rising bottom edge. Nothing reads it.</summary>
public sealed class Q_Cannon_rush : Row<Q_Cannon_rush>
{
    public float Distance { get; private set; }
    public float DeadlineSpeed { get; private set; }
}

/// <summary>A colour scheme of the world. Nothing reads it.</summary>
public sealed class Q_SceneColor_plan : Row<Q_SceneColor_plan>
{
    public string describe { get; private set; } = "";
    public string changeColor { get; private set; } = "";
    public int transformation { get; private set; }
    public string UV_Box { get; private set; } = "";
    public string UV_Wall { get; private set; } = "";
    public string UV_Cannon { get; private set; } = "";
    public string groundColor { get; private set; } = "";
    public string lightEffect { get; private set; } = "";
    public string flyEffect { get; private set; } = "";
}

/// <summary>Where a colour scheme starts. Nothing reads it.</summary>
public sealed class Q_SceneColor_trigger : Row<Q_SceneColor_trigger>
{
    public string describe { get; private set; } = "";
    public int levelID { get; private set; }
    public int meters { get; private set; }
    public int planID { get; private set; }
}
