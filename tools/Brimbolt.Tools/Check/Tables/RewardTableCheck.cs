/*
 * Follows the chain from boxes and chests to what they grant: a box names kinds of reward and
 * pools, a pool names items, and an item names its kind and text. Each link is checked at the row
 * that holds it, so a broken one is reported there. Run orders the tables, while CheckBox and
 * CheckPool compare the parallel lists within a row.
 */
namespace Brimbolt.Tools;

/// <summary>Items, boxes, chests and timed gifts.</summary>
internal sealed class RewardTableCheck : TableCheck
{
    // Every player's profile stays at this level, and the chest slots detail a box by its row for it.
    private const int ProfileLevel = 1;

    protected override void Run()
    {
        At(Q_Item_Award.data_file, () => Expect(Q_Item_Award.ById(1)?.type == (int)AwardType.Star, "item 1 must be stars"));
        Each<Q_Item_Award>(item =>
        {
            ExpectAwardType(item.type);
            ExpectTexts(item.nameIndex);
        });
        Each<Q_Reward_Award>(kind => ExpectTexts(kind.descIndex));
        ExpectRows<Q_Box_Sheet1>(
            GameDefine.Ladder_Reward_Box_Up, GameDefine.Ladder_Reward_Box_Stay, GameDefine.Ladder_Reward_Box_Down);
        Each<Q_Box_Sheet1>(CheckBox);
        Each<Q_RandItemIDs_Sheet1>(CheckPool);
        Each<Q_LevelBox_LevelBox>(box =>
        {
            ExpectRows<Q_Cannon_level>(box.LevelID);
            // The item comes first in each entry, so "5|10;7|1" needs the items 5 and 7.
            ExpectRows<Q_Item_Award>(box.Rewards.Split(';').Select(entry => entry.Ints('|')[0]));
        });
        Each<Q_Chest_Chest>(chest => ExpectRows<Q_Chest_Reward>(chest.Reward.Ints(',')));
        Each<Q_Chest_Reward>(reward => Array.ForEach([reward.rewardType, reward.rewardType2], ExpectAwardType));
        ExpectNumbered<Q_Timegift_Time>();
        ExpectRows<Q_Timegift_config>(1);
    }

    private void CheckBox(Q_Box_Sheet1 box)
    {
        ExpectTexts(box.nameIndex);
        string[] lists = [box.fixedRewardType, box.fixedNum, box.fixedRandID, box.fixedArrLimitUp];
        // The four lists are read side by side, one entry of each per group, so their lengths must
        // agree: lengths 2, 2, 2 and 1 leave two distinct values and fail.
        Expect(lists.DistinctBy(list => list.Ints('|').Length).Count() == 1, "the fixed groups' lists differ in length");
        ExpectRows<Q_Reward_Award>(box.fixedRewardType.Ints('|'));
        ExpectRows<Q_RandItemIDs_Sheet1>([.. box.fixedRandID.Ints('|'), box.rewardItemID]);
        Expect(box.starMin <= box.starMax, "starMin is above starMax");
        // Several rows can share a box's ID and differ in rolelvl, so having the ID alone isn't
        // enough.
        Expect(
            Q_Box_Sheet1.All.Any(row => row.ID == box.ID && row.rolelvl == ProfileLevel),
            $"box {box.ID} has no row for profile level {ProfileLevel}");
    }

    private void CheckPool(Q_RandItemIDs_Sheet1 pool)
    {
        var (items, weights) = (pool.itemID.Ints('|'), pool.p.Ints('|'));
        ExpectRows<Q_Item_Award>(items);
        Expect(weights.Length == items.Length && weights.All(weight => weight > 0), "each item needs one positive weight");
    }
}
