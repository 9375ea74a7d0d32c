namespace Brimbolt.Content;

/// <summary>When a player first meets each kind of thing: the first level whose pieces have it.</summary>
public static class Encounters
{
    /// <summary>Not a kind of piece element: the props, which are offered from a level of the settings on.</summary>
    public const string Props = "props";

    /// <summary>The first level that brings a kind of element, or props; null if none does.</summary>
    public static int? FirstLevel(string thing) =>
        thing == Props ? (Runtime.Current.Find<GameSettings>()?.Switches ?? new SceneSwitches()).openCustomspassLevel
        : Q_Cannon_level.All.OrderBy(row => row.index).FirstOrDefault(row => KindsIn(row).Contains(thing))?.index;

    /// <summary>The kinds of element in a level's pieces, its start and end among them.</summary>
    public static HashSet<string> KindsIn(Q_Cannon_level level) =>
    [
        .. from id in level.map.Ints(',').Concat(level.startAndEndMap.Replace(';', ',').Ints(','))
           let file = Resources.Load<TextAsset>(PieceSource.Folder + id)
           where file is not null
           from line in file.Text.Split('\n')
           let words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
           where words.Length > 0 && !words[0].StartsWith('#')
           select words[0],
    ];

    /// <summary>
    /// The highest level the player has been in: the one entered last, or one below the first not yet cleared, so that a
    /// level played again early on counts for no less.
    /// </summary>
    public static int LevelReached()
    {
        var levels = Data.Level;
        var next = levels.GetNextLevelID();
        var cleared = next == LevelDataModule.NoLevel ? Q_Cannon_level.All.Count : next - 1;
        return Math.Max(levels.curLvl_Index, cleared);
    }
}
