/*
 * Finds the level map's boxes by scanning their table, and keeps a lamp flag and an opened flag
 * per level in Prefs. The flags are keyed by level id, so a caller holding a box id needs
 * GetLevelID first. An unknown box id has empty reward text, which parses to an empty list.
 */
namespace Brimbolt.Game;

/// <summary>The boxes along the level map's path, and how far the path's lamps are lit.</summary>
public sealed class LevelBoxDataModule : IQDataInterface
{
    private const string KEY_PATHLIGHT = "Key_PathLight";
    private const string KEY_BOXOPENED = "Key_BoxOpened";

    public static LevelBoxDataModule GetInstance => Data.LevelBox;

    public IReadOnlyList<Q_LevelBox_LevelBox> BoxList => Q_LevelBox_LevelBox.All;

    public string GetName() => DataNames.LevelBox;

    public Q_LevelBox_LevelBox? FindBox(int boxID) => BoxList.FirstOrDefault(box => box.BoxID == boxID);

    public Q_LevelBox_LevelBox? FindBoxByLevelID(int levelID) => BoxList.FirstOrDefault(box => box.LevelID == levelID);

    public int? GetLevelID(int boxID) => FindBox(boxID)?.LevelID;

    public string GetRewards(int boxID) => FindBox(boxID)?.Rewards ?? "";

    public List<BoxReward> GetRewardList(int boxID) => GetRewardList(GetRewards(boxID));

    /// <summary>
    /// Entries are split at ';' and each into item and amount at '|', so "3|5;7|1" gives five of
    /// item 3 and one of item 7. An entry with fewer than two numbers throws.
    /// </summary>
    public List<BoxReward> GetRewardList(string rewardString) =>
    [
        .. rewardString.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Ints('|'))
            .Select(pair => new BoxReward(pair[0], pair[1])),
    ];

    /// <summary>Sets the lamps of every level up to this one.</summary>
    public void SetPathLight(int levelID, bool light)
    {
        // Levels above levelID keep their lamps, and a levelID below 1 writes nothing.
        for (var level = 1; level <= levelID; level++)
        {
            Prefs.SetInt(KEY_PATHLIGHT + level, light ? 1 : 0);
        }
    }

    public bool IsPathLight(int levelID) => Prefs.GetInt(KEY_PATHLIGHT + levelID) == 1;

    public void SetBoxOpened(int levelID, bool opened) => Prefs.SetInt(KEY_BOXOPENED + levelID, opened ? 1 : 0);

    public bool IsBoxOpened(int levelID) => Prefs.GetInt(KEY_BOXOPENED + levelID) == 1;
}
