/*
 * Prices and sells props in two ways: during a run, by the prop table's price for the number of
 * purchases so far, and in the store, at a flat price from the shop rows. Both ways end in the
 * `BuyProp` that takes a cost, which charges the player and adds to the stock only if the payment
 * goes through. The callback, where given, learns the outcome.
 */
using System.Collections.Frozen;

namespace Brimbolt.Game;

// Prices, in the store and during a run, and purchases.
public sealed partial class PropsDataModule
{
    // In the prop table's prices; any other kind means diamonds.
    private const int StarPriceKind = 1;

    /// <summary>
    /// The numbers are those of the shop rows' `getWay`, which is cast straight to this type. The
    /// prop table counts differently: there `StarPriceKind` means stars.
    /// </summary>
    public enum CostType
    {
        Diamond = 2,
        Star = 3,
    }

    public static FrozenDictionary<CostType, string> CostSpriteDic { get; } = new Dictionary<CostType, string>
    {
        [CostType.Diamond] = GameDefine.diamonIconName,
        [CostType.Star] = GameDefine.starIconName,
    }.ToFrozenDictionary();

    /// <summary>
    /// Built on the first read and then kept, so it needs the shop tables loaded by then.
    /// </summary>
    public IReadOnlyList<ShopProp> ShopPropsList =>
        field ??= [.. Data.Shop.GetShopConfigs((int)ShopItemType.Props).Select(ShopPropOf)];

    /// <summary>
    /// Null if the store doesn't sell the prop, where `Offer` throws.
    /// </summary>
    public ShopProp? FindShopProp(PropType type) => ShopPropsList.FirstOrDefault(prop => prop.PType == type);

    public string GetShopIcon(PropType type) => Offer(type).Icon;

    public CostType GetShopCType(PropType type) => Offer(type).CType;

    public int GetShopCNumber(PropType type) => Offer(type).Number;

    public string GetShopDesc(PropType type) => Offer(type).Desc;

    public int GetShopLanguageID(PropType type) => Offer(type).LanguageID;

    /// <summary>
    /// An entry's position is its number of earlier purchases: "1|50;2|10" gives 50 stars for the
    /// first and 10 diamonds from the second on. Empty text gives an empty list.
    /// </summary>
    public List<PropPrice> GetPropPriceList(PropType type) =>
    [
        .. GetPrice(type).Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Ints('|'))
            .Select((pair, times) => new PropPrice(times, pair[0] == StarPriceKind ? CostType.Star : CostType.Diamond, pair[1])),
    ];

    /// <summary>The price after so many purchases in one run. It stops rising at the last entry.</summary>
    public PropPrice? GetPropPrice(PropType type, int times) =>
        GetPropPriceList(type).LastOrDefault(price => price.Times <= times);

    public CurrencyType SwitchCost(CostType costType) => costType == CostType.Star ? CurrencyType.star : CurrencyType.Diamonds;

    /// <summary>
    /// The cost is negated because `DoConsumption` takes a signed change. Stock is added before the
    /// callback, which can thus read the new count.
    /// </summary>
    public void BuyProp(PropType type, CostType costType, int costNum, int count, Action<bool>? callBack) =>
        ViewTools.DoConsumption(-costNum, SwitchCost(costType), isPaid =>
        {
            if (isPaid)
            {
                Stock(type).Value += count;
            }

            callBack?.Invoke(isPaid);
        });

    public void BuyProp(PropType type, Action<bool>? callBack) => BuyProp(type, GetPropTimes(type), callBack);

    public void BuyProp(PropType type, int times, Action<bool>? callBack)
    {
        if (GetPropPrice(type, times) is { } price)
        {
            BuyProp(type, price.Type, price.Number, count: 1, callBack);
        }
        else
        {
            // Without a price nothing is charged, but the caller still gets an answer.
            callBack?.Invoke(false);
        }
    }

    public void BuyProp_Shop(PropType type, Action<bool>? callBack) => BuyProp_Shop(type, 1, callBack);

    /// <summary>
    /// One payment covers them all: 3 at 20 apiece cost 60.
    /// </summary>
    public void BuyProp_Shop(PropType type, int count, Action<bool>? callBack) =>
        BuyProp(type, GetShopCType(type), count * GetShopCNumber(type), count, callBack);

    /// <summary>
    /// Follows the row to its reward and on to the item, whose `roleID` is the prop's type; both
    /// must exist.
    /// </summary>
    private static ShopProp ShopPropOf(Q_Shop_Config row)
    {
        var reward = Data.Shop.GetShopRewardByID(Invariant.ParseInt(row.rewardID))!;
        var item = Data.Shop.GetItem_AwardByID(reward.ItemID)!;
        return new ShopProp((PropType)item.roleID, (CostType)row.getWay, (int)row.cost, row.icon, item.describe, item.nameIndex);
    }

    private ShopProp Offer(PropType type) =>
        FindShopProp(type) ?? throw new ArgumentException($"The store has no row for {type}.", nameof(type));

    /// <summary>What a prop costs after <paramref name="Times"/> purchases in one run.</summary>
    public sealed record PropPrice(int Times, CostType Type, int Number);

    /// <summary>A prop as the store offers it, at <paramref name="Number"/> apiece.</summary>
    public sealed record ShopProp(PropType PType, CostType CType, int Number, string Icon, string Desc, int LanguageID);
}
