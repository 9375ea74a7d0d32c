namespace Brimbolt.Game;

// What is in a box.
public sealed partial class BoxDataModule
{
    private const int StarItem = 1;

    public Q_Box_Sheet1? GetBoxElementByID(int ID) => Q_Box_Sheet1.ById(ID);

    public List<Q_Box_Sheet1> GetBoxsElementByBoxID(int boxID) => [.. Q_Box_Sheet1.All.Where(box => box.ID == boxID)];

    public Q_Box_Sheet1? GetBoxElementByBoxID(int boxID, int roleLvl) =>
        GetBoxsElementByBoxID(boxID).Find(box => box.rolelvl == roleLvl);

    /// <summary>Null, with the table's warning, for a pool that the table lacks.</summary>
    public Q_RandItemIDs_Sheet1? GetRandItemIDsByID(int ID) => Q_RandItemIDs_Sheet1.ById(ID);

    public Q_Item_Award? GetItemByID(int ID) => Q_Item_Award.ById(ID);

    public string GetItemName(int ID) => GetItemByID(ID) is { } item ? Texts.Get(item.nameIndex) : "";

    public string GetItemIconName(int ID) => GetItemByID(ID)?.icon ?? "";

    /// <summary>Null for a box without fixed parts.</summary>
    public List<BoxFixedRewardInfo>? GetBoxFixedRewarInfo(Q_Box_Sheet1 row)
    {
        var (amounts, pools, limits) = (row.fixedNum.Ints('|'), row.fixedRandID.Ints('|'), row.fixedArrLimitUp.Ints('|'));
        var types = row.fixedRewardType.Ints('|');
        return types is []
            ? null
            : [.. types.Select((type, i) => new BoxFixedRewardInfo((AwardType)type, amounts[i], pools[i], limits[i]))];
    }

    /// <summary>Rolls a box: its stars, its fixed parts, then the rest of its items. A box with no row holds nothing.</summary>
    public List<BoxReward> GetBoxReward(int boxID)
    {
        if (GetBoxElementByID(boxID) is not { } box)
        {
            return [];
        }

        var stars = new BoxReward(StarItem, Rng.Range(box.starMin, box.starMax + 1));
        var parts = GetBoxFixedRewarInfo(box) ?? [];
        List<BoxReward> items = [.. parts.SelectMany(part => Draw(part.randID, part.num, part.arrLimitUp))];
        var rest = box.totalNum - items.Sum(item => item.num);
        return [stars, .. items, .. Draw(box.rewardItemID, rest, box.arrLimitUp)];
    }

    public void SaveBoxRewarData(IEnumerable<BoxReward> list)
    {
        foreach (var reward in list)
        {
            if (GetItemByID(reward.itemID) is { } item)
            {
                ViewTools.DoAward((AwardType)item.type, reward.num, item.roleID);
            }
        }
    }

    /// <summary>Splits an amount at random into at most so many positive parts.</summary>
    public List<int> GetRandNum(int num, int arrNum)
    {
        List<int> parts = [];
        for (; num > 0 && arrNum > 0; num -= parts[^1], arrNum--)
        {
            parts.Add(arrNum == 1 ? num : Rng.Range(1, num + 1));
        }

        return parts;
    }

    /// <summary>One of the values, by its weight; 0 when nothing has any.</summary>
    public int GetRandValue(IReadOnlyList<int> v, IReadOnlyList<int> p) =>
        p.Sum() > 0 ? v[ExtendTools.ListIntRandIndexForWeight(p)] : 0;

    /// <summary>No item comes up twice, so a small pool may not take the whole amount.</summary>
    private List<BoxReward> Draw(int poolId, int amount, int mostStacks)
    {
        var pool = GetRandItemIDsByID(poolId);
        List<int> items = [.. pool?.itemID.Ints('|') ?? []];
        List<int> weights = [.. pool?.p.Ints('|') ?? []];
        List<BoxReward> drawn = [];
        foreach (var stack in GetRandNum(amount, mostStacks).TakeWhile(_ => weights.Sum() > 0))
        {
            drawn.Add(new(GetRandValue(items, weights), stack));
            var index = items.IndexOf(drawn[^1].itemID);
            items.RemoveAt(index);
            weights.RemoveAt(index);
        }

        return drawn;
    }
}
