namespace Brimbolt.Game;

/// <summary>A prop. It is found by <see cref="PropID"/>, not by its ID.</summary>
public sealed class Q_Props_Details : Row<Q_Props_Details>
{
    public int Name { get; private set; }
    public int Desc { get; private set; }
    public int Open { get; private set; }
    public int Duration { get; private set; }
    public int Times { get; private set; }

    /// <summary>The price at each use in a run, as "1|50;2|3", where kind 1 is stars and any other diamonds.</summary>
    public string Price { get; private set; } = "";

    /// <summary>A <c>PropType</c>.</summary>
    public int PropID { get; private set; }

    public int CoolDown { get; private set; }
    public string Icon { get; private set; } = "";

    /// <summary>Map pieces to pass for a free jump.</summary>
    public int LevelCount { get; private set; }
}
