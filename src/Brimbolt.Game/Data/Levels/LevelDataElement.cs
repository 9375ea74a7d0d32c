namespace Brimbolt.Game;

/// <summary>One level: the map pieces that it is made of, and the player's record in it.</summary>
public sealed class LevelDataElement
{
    private readonly string[] starLevels;
    private readonly string[] levels;
    private readonly string[] endLevels;
    private readonly int[] prerequisites;

    public LevelDataElement(Q_Cannon_level row)
    {
        data = row;
        var ends = row.startAndEndMap.Split(';');
        (starLevels, levels, endLevels) = (ends[0].Split(','), row.map.Split(','), ends[1].Split(','));
        prerequisites = row.preposeID.Ints(',');
        if (ModulePrefs.HasKey(RecordKey))
        {
            SetData(ModulePrefs.GetString(RecordKey));
        }
    }

    /// <summary>Out of reach, playable, and cleared.</summary>
    public enum Level_State
    {
        Lock,
        Locking,
        UnLocked,
    }

    public Q_Cannon_level data { get; }

    /// <summary>The best score with which the level was finished.</summary>
    public int score { get; private set; }

    /// <summary>The level's chapter.</summary>
    public ChapterDataElement CD => Data.Level.chapterDic[data.shopID];

    /// <summary>Open, and not yet cleared.</summary>
    public bool IsPlayable => GetLVL_Process() == Level_State.Locking;

    private string RecordKey => $"Chapter_ID_{data.ID}_Data";

    /// <summary>The pieces below the body.</summary>
    public string[] GetStartLevels() => starLevels;

    /// <summary>The pieces of the body, from the bottom.</summary>
    public string[] GetLevels() => levels;

    /// <summary>The pieces above the body.</summary>
    public string[] GetEndLevels() => endLevels;

    public string GetBackGroundName() => data.BackGroundName.Split(',')[0];

    /// <summary>A text id.</summary>
    public int GetLevelName() => Invariant.ParseInt(data.BackGroundName.Split(',')[1]);

    public int GetMaxStarIcon() => StarsFor(score);

    /// <summary>A score's rating, from 0 to 3 stars.</summary>
    public static int StarsFor(int points) => points switch
    {
        > 100 => 3,
        > 50 => 2,
        > 10 => 1,
        _ => 0,
    };

    public Level_State GetLVL_Process() =>
        Data.Level.IsUnLockLevel(data.ID) ? Level_State.UnLocked
        : prerequisites.All(Data.Level.IsUnLockLevel) ? Level_State.Locking
        : Level_State.Lock;

    public string GetData() => $"{data.ID}|{score}";

    /// <summary>A text that is no record changes nothing.</summary>
    public void SetData(string text)
    {
        if (Stored.ParseInts(text, '|') is [_, var stored, ..])
        {
            score = stored;
        }
    }

    /// <summary>Books the run that has just crossed this level's finish line.</summary>
    public void SaveData()
    {
        score = Math.Max(score, (int)Data.Game.AllCount);
        ModulePrefs.SetString(RecordKey, GetData());
        Data.Level.SaveLevelID(data.ID);
        Analytics.Send(GAEventType.Chapter_XXX_Complete.Replace("XXX", $"{data.ID}"));
        Analytics.Send(GAEventType.guanqia_tongguo_cishu, Data.Level.CurrChapter_LevelID);
        Analytics.SendFirst(GAEventType.guanqia_tongguo_renshu, Data.Level.CurrChapter_LevelID);
    }
}
