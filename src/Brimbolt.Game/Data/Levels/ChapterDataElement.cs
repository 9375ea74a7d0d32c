namespace Brimbolt.Game;

/// <summary>A chapter, with its levels in the table's order.</summary>
public sealed class ChapterDataElement(Q_Cannon_chapter row)
{
    private readonly List<LevelDataElement> levels = [];

    public Q_Cannon_chapter data => row;

    public IReadOnlyList<LevelDataElement> listLevel => levels;

    public void AddLvl(LevelDataElement level) => levels.Add(level);

    /// <summary>Falls back on the chapter's first level.</summary>
    public LevelDataElement? GetLevelAsIndex(int i) => GetLevelAsIndexOrNull(i) ?? levels.FirstOrDefault();

    public LevelDataElement? GetLevelAsIndexNew(int i) => GetLevelAsIndexOrNull(i);

    public LevelDataElement? GetLevelAsIndexOrNull(int i) => levels.Find(level => level.data.index == i);
}
