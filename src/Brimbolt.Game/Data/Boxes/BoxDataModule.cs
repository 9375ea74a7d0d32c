using static Brimbolt.Game.BoxDataInfo;

namespace Brimbolt.Game;

/// <summary>The timed box slots, and the roll that would win a box. Nothing in the game lets a box drop.</summary>
public sealed partial class BoxDataModule : IQDataInterface
{
    public const int boxColumnNum = 4;

    private const string key_BoxColumn = "BoxColumnInfo";
    private const string key_box_lastBoxIndex = "BoxGetIndex";

    /// <summary>Percent added to the chance by every roll.</summary>
    private const int addGetBoxP = 8;

    /// <summary>Up to this chance no box drops.</summary>
    private const int leastP = 16;

    private static readonly int[] boxTypes =
        [3, 2, 3, 1, 3, 3, 3, 2, 3, 3, 3, 3, 2, 3, 3, 3, 3, 2, 3, 2, 3, 3, 3, 1, 3, 3, 3, 3, 3, 2, 3, 3, 3, 2, 3, 3, 2, 3, 3, 3];

    private int getBoxP;
    private int maxBoxNum = 3;

    public bool IsCanGetBox { get; set; }

    /// <summary>The start screen's box detail panel is open.</summary>
    public bool IsOpenedBoxDetial { get; set; }

    /// <summary>What the last drop roll won; 0 for nothing.</summary>
    public int curGetBoxType { get; set; }

    /// <summary>The box that the box-opening screen shows.</summary>
    public int showBoxID { get; set; }

    /// <summary>Empty until <see cref="InitBoxData"/>.</summary>
    public BoxDataInfo[] boxColumnDatas { get; private set; } = [];

    public bool isInitBoxed { get; private set; }

    public string GetName() => DataNames.BoxDataModule;

    public void InitBoxData()
    {
        if (!isInitBoxed)
        {
            (maxBoxNum, boxColumnDatas, isInitBoxed) = (boxTypes.Length, Get_BoxDataInfos(), true);
        }
    }

    /// <summary>
    /// The stored slots, four empty ones when none are stored. A slot that can't be read is empty, and only that one,
    /// so that a damaged entry costs no other slot its box when the slots are saved again.
    /// </summary>
    public BoxDataInfo[] Get_BoxDataInfos() => ModulePrefs.GetString(key_BoxColumn) is { Length: > 0 } stored
        ? Array.ConvertAll(stored.Split(')'), entry => Parse(entry) ?? new BoxDataInfo())
        : [.. Enumerable.Range(0, boxColumnNum).Select(_ => new BoxDataInfo())];

    public void SaveBoxColumnData()
    {
        if (isInitBoxed)
        {
            ModulePrefs.SetString(key_BoxColumn, string.Join(')', boxColumnDatas.AsEnumerable()));
        }
    }

    /// <summary>Empties a slot whose box has been opened.</summary>
    public void OpenBoxColumnData(int index)
    {
        (boxColumnDatas[index].boxID, boxColumnDatas[index].unlockState) = (0, BoxStateType.Lock);
        SaveBoxColumnData();
    }

    public void UnlockedBoxColumn(int index) => UnlockedBoxColumn(boxColumnDatas[index]);

    public void UnlockedBoxColumn(BoxDataInfo slot)
    {
        (slot.leftTime, slot.unlockState) = (0, BoxStateType.UnLocked);
        SaveBoxColumnData();
    }

    public bool IsUnlockingBox(int columnIndex) =>
        boxColumnDatas.ElementAtOrDefault(columnIndex) is { } slot && IsUnlocking(slot);

    public int GetUnlockingBoxColumnIndex() => Array.FindIndex(boxColumnDatas, IsUnlocking);

    public BoxDataInfo? GetUnlockingBoxDataInfo() => Array.Find(boxColumnDatas, IsUnlocking);

    public BoxDataInfo? GetUnlocedBoxDataInfo() =>
        Array.Find(boxColumnDatas, slot => slot is { isExist: true, unlockState: BoxStateType.UnLocked });

    public BoxDataInfo? GetBoxDataInfo(int index)
    {
        Log.Info(index + "====boxindex");
        return boxColumnDatas.ElementAtOrDefault(index);
    }

    public BoxDataInfo? GetEmptyBoxColumn() => Array.Find(boxColumnDatas, slot => !slot.isExist);

    public int GetEmptyBoxColumnIndex() => Array.FindIndex(boxColumnDatas, slot => !slot.isExist);

    public void InitBox() => curGetBoxType = GetBox();

    public void ClearCurTempBoxState() => curGetBoxType = 0;

    /// <summary>The drop roll: the next box of the cycle, or 0. The chance grows with every roll and falls with a drop.</summary>
    public int GetBox()
    {
        if (!IsCanGetBox || (getBoxP += addGetBoxP) <= leastP || !Rng.Chance(getBoxP))
        {
            return 0;
        }

        var lastBoxIndex = Math.Clamp(ModulePrefs.GetInt(key_box_lastBoxIndex), 0, boxTypes.Length - 1);
        ModulePrefs.SetInt(key_box_lastBoxIndex, lastBoxIndex + 1 >= maxBoxNum ? 0 : lastBoxIndex + 1);
        getBoxP -= 100;
        return boxTypes[lastBoxIndex];
    }

    private static bool IsUnlocking(BoxDataInfo slot) => slot is { isExist: true, unlockState: BoxStateType.Unlocking };
}
