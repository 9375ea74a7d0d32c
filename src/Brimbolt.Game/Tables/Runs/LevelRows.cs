namespace Brimbolt.Game;

/// <summary>A chapter of levels.</summary>
public sealed class Q_Cannon_chapter : Row<Q_Cannon_chapter>
{
    public int shopID { get; private set; }
    public string preposeID { get; private set; } = "";
    public int condition { get; private set; }

    /// <summary>Text id.</summary>
    public int name { get; private set; }

    public int difficulty { get; private set; }
    public int levelNum { get; private set; }
    public int index { get; private set; }
}

/// <summary>A numbered level.</summary>
public sealed class Q_Cannon_level : Row<Q_Cannon_level>
{
    /// <summary>Its place in the chapter, from 1.</summary>
    public int index { get; private set; }

    /// <summary>Its chapter.</summary>
    public int shopID { get; private set; }

    /// <summary>The levels to clear first, as "1,2"; 0 is none.</summary>
    public string preposeID { get; private set; } = "";

    public int condition { get; private set; }

    /// <summary>The number on its node of the map.</summary>
    public int name { get; private set; }

    /// <summary>The pieces of its body from the bottom up, as "101,102".</summary>
    public string map { get; private set; } = "";

    public float cameraMin { get; private set; }
    public float cameraMax { get; private set; }
    public float edgeWidth { get; private set; }
    public float edgeHeight { get; private set; }

    /// <summary>The pieces before and after the body, as "1,2;3".</summary>
    public string startAndEndMap { get; private set; } = "";

    /// <summary>A backdrop's name and the text id of the place, joined by a comma.</summary>
    public string BackGroundName { get; private set; } = "";

    /// <summary>Three text ids, as "1;2;3", or empty.</summary>
    public string crownDescribe { get; private set; } = "";

    /// <summary>Ascending marks in seconds, as "20;30;45", or empty.</summary>
    public string crownParams { get; private set; } = "";

    public int promptTime { get; private set; }
}
