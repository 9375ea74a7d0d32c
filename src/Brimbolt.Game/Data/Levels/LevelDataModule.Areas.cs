namespace Brimbolt.Game;

// The areas of the level map. An area's id is also its position in the table.
public sealed partial class LevelDataModule
{
    // Opening this area opens all later ones too.
    private const int LastPaidArea = 3;
    private const int OpenAreaHeight = 1280;
    private const int ClosedAreaHeight = 450;

    private static readonly Stored HighestOpenArea = Stored.Encrypted(CommonDefine.UNLOCK_MAP_INDEX);

    private static IReadOnlyList<Q_UnlockMap_Sheet1> unlockMaps => Q_UnlockMap_Sheet1.All;

    public Q_UnlockMap_Sheet1? GetUnlockMapInfoByIndex(int index) => unlockMaps.ElementAtOrDefault(index);

    /// <summary>The area of the current level.</summary>
    public Q_UnlockMap_Sheet1? GetUnlockMapInfoByLevel() => GetUnlockMapInfoByIndex(GetMapIndexByLevelID(curLvl_Index));

    public int GetMapIndexByLevelID(int levelId) =>
        unlockMaps.FirstOrDefault(area => area.UnlockMinLevel <= levelId && levelId <= area.UnlockMaxLevel)?.ID ?? 0;

    public int GetMinLevelByMapIndex(int mapid) => GetUnlockMapInfoByIndex(mapid)?.UnlockMinLevel ?? 1;

    public int GetMaxLevelByMapIndex(int mapid) => GetUnlockMapInfoByIndex(mapid)?.UnlockMaxLevel ?? 1;

    public bool IsUnlockByIndex(int index) => HighestOpenArea.Value >= Math.Min(index, LastPaidArea);

    /// <summary>The height of an area's cell on the level map.</summary>
    public int GetHeightByIndex(int index) => IsUnlockByIndex(index) ? OpenAreaHeight : ClosedAreaHeight;

    /// <summary>Whether the player stands before the area, with keys enough to open it.</summary>
    public bool CanUnlock(int index) =>
        GetUnlockMapInfoByIndex(index) is { } area
        && GetNextLevelID() == area.UnlockMinLevel
        && Data.Game.UnlockItemCount >= area.UnlockCount;

    public void UnlockMapId(int index) => HighestOpenArea.Value = index;

    /// <summary>How many areas the map shows: the open ones, and the closed one that the player is heading for.</summary>
    public int GetCurrentLevelTotal()
    {
        var opened = HighestOpenArea.Value;
        if (opened >= LastPaidArea)
        {
            return unlockMaps.Count;
        }

        var reached = GetMapIndexByLevelID(GetNextLevelID() - 1);
        var shown = reached + (opened == reached + 1 ? 3 : 2);
        return Math.Min(Math.Max(shown, opened + 1), unlockMaps.Count);
    }
}
