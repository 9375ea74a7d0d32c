namespace Brimbolt.Game;

/// <summary>The numbered levels: which are cleared, which comes next, and which is being played.</summary>
public sealed partial class LevelDataModule : IQDataInterface
{
    /// <summary>The next level's id once every level is cleared.</summary>
    public const int NoLevel = -1;

    private static readonly Stored LastEntered = Stored.Encrypted("curLvl_Index", 1);

    private readonly Dictionary<int, ChapterDataElement> chapters = [];

    // Whether each level of the table is cleared.
    private readonly Dictionary<int, bool> dicUnLockLevel = [];

    public LevelDataModule()
    {
        foreach (var row in Q_Cannon_chapter.All)
        {
            chapters[row.ID] = new ChapterDataElement(row);
        }

        foreach (var row in Q_Cannon_level.All)
        {
            GetChapterDataElement(row.shopID)?.AddLvl(new LevelDataElement(row));
            dicUnLockLevel[row.ID] = Cleared(row.ID).Exists;
        }
    }

    public IReadOnlyDictionary<int, ChapterDataElement> chapterDic => chapters;

    /// <summary>The level map is open.</summary>
    public bool isSelectingLVL { get; set; }

    public int curChapter { get; set; } = 1;

    /// <summary>The current level's place in its chapter, from 1.</summary>
    public int curLvl_Index { get => LastEntered.Value; set => LastEntered.Value = value; }

    /// <summary><see cref="GetNextLevelID"/> as of start-up, or of the last level cleared.</summary>
    public int mNextLevelID { get; private set; }

    public string CurrChapter_LevelID => $"{curChapter}_{curLvl_Index}";

    public string GetName() => DataNames.LEVEL;

    public ChapterDataElement? GetChapterDataElement(int chapter) => chapters.GetValueOrDefault(chapter);

    public ChapterDataElement? GetCurrChapterDataElement() => GetChapterDataElement(curChapter);

    public LevelDataElement? GetLevelDataElement(int chapter, int lvl_index) =>
        GetChapterDataElement(chapter)?.GetLevelAsIndexOrNull(lvl_index);

    public LevelDataElement? GetCurrentLevelElement() => GetLevelDataElement(curChapter, curLvl_Index);

    /// <summary>Whether a level is cleared. The id 0, which stands for no prerequisite, always is.</summary>
    public bool IsUnLockLevel(int ID) => ID == 0 || dicUnLockLevel.GetValueOrDefault(ID);

    /// <summary>No level is open out of turn.</summary>
    public bool IsLevelUnlock(int id) => false;

    public bool IsUnLockLastLvl(int chapterID) =>
        IsCleared(GetChapterDataElement(chapterID)?.listLevel.MaxBy(level => level.data.index));

    public bool IsUnLockLastLvl_CurChapter() => IsUnLockLastLvl(curChapter);

    public bool IsClearFirstLevel() => IsCleared(GetChapterDataElement(1)?.GetLevelAsIndex(1));

    public bool IsHasNextLvl() => GetLevelDataElement(curChapter, curLvl_Index + 1) is not null;

    /// <summary>
    /// The first playable level of the chapter, or <see cref="NoLevel"/>.
    /// To compare, ask <see cref="HasReachedLevel"/>.
    /// </summary>
    public int GetNextLevelID() =>
        GetCurrChapterDataElement()?.listLevel.FirstOrDefault(level => level.IsPlayable)?.data.ID ?? NoLevel;

    /// <summary>Whether the player has come as far as a level. One who has cleared them all is past every level.</summary>
    public bool HasReachedLevel(int levelId) => GetNextLevelID() is var next && (next == NoLevel || next >= levelId);

    public int GetNextLevelIDForce() => mNextLevelID;

    public void RefreshNextLevelID() => mNextLevelID = GetNextLevelID();

    public bool IsUnLockItem(int type) => ModulePrefs.HasKey($"IsUnLockItem_{type}");

    public bool IsFirstClickLevel() => ModulePrefs.GetBool(CommonDefine.Prefs_IsFirstClickLevel);

    public void SaveClickLevel() => ModulePrefs.SetBool(CommonDefine.Prefs_IsFirstClickLevel, true);

    /// <summary>Marks a level as cleared.</summary>
    public void SaveLevelID(int ID)
    {
        dicUnLockLevel[ID] = Cleared(ID).IsOn = true;
        RefreshNextLevelID();
    }

    public void StartNextLvl() => StartLevel(curChapter, curLvl_Index + 1);

    public void RestartCurLvl() => StartLevel(curChapter, curLvl_Index);

    /// <summary>Makes a level the current one and asks the run to play it. For one that doesn't exist, does nothing.</summary>
    public bool StartLevel(int chapter, int index)
    {
        if (GetLevelDataElement(chapter, index) is null)
        {
            return false;
        }

        (curChapter, curLvl_Index) = (chapter, index);
        Events.Send(EventNameList.On_EnterChapterLvl, $"{chapter}|{index}");
        return true;
    }

    private static Stored Cleared(int levelId) => Stored.Encrypted($"Chapter_ID_{levelId}");

    private bool IsCleared(LevelDataElement? level) => level is not null && IsUnLockLevel(level.data.ID);
}
