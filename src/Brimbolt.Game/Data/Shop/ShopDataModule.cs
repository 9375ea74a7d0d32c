/*
 * Sells the rows of the shop table. BuyItem reports the attempt, takes the payment, turns the
 * row's reward list into reward rows and grants them, then reports the completion; a refused
 * payment ends it after the attempt. GetShopRewards and RewardsOf read the reward lists, and
 * GetShopRewrd grants the result, queues role pieces for a pop-up and tells the screens about new
 * stars and diamonds.
 */
namespace Brimbolt.Game;

/// <summary>The store's catalogue: what is on offer, and buying it.</summary>
public sealed partial class ShopDataModule : IQDataInterface
{
    private const int TooFewDiamondsText = 1040;
    private const int TooFewStarsText = 1041;
    private const int PurchasedText = 1076;
    /// <summary>
    /// The ID of a shop row, not of an item; it serves only to report that purchase when it is paid
    /// in stars.
    /// </summary>
    private const int DiamondRandomBoxItem = 49;

    public string GetName() => DataNames.ShopDataModule;

    public Q_Shop_Config? GetShopConfigByID(int id) => Q_Shop_Config.ById(id);

    public Q_Shop_Reward? GetShopRewardByID(int id) => Q_Shop_Reward.ById(id);

    public Q_Item_Award? GetItem_AwardByID(int id) => Q_Item_Award.ById(id);

    public List<Q_Shop_Config> GetShopConfigs() => [.. Q_Shop_Config.All.Where(row => row.ID != 0)];

    public List<Q_Shop_Config> GetShopConfigs(int type) => [.. Q_Shop_Config.All.Where(row => row.type == type)];

    /// <summary>The sections of the store's page.</summary>
    public void GetShopConfigs(
        out List<Q_Shop_Config> gift,
        out List<Q_Shop_Config> diamon,
        out List<Q_Shop_Config> removeIDs,
        out List<Q_Shop_Config> surprise)
    {
        // Rows of the type Star come in none of these four lists.
        gift = GetShopConfigs((int)ShopItemType.Gift);
        diamon = GetShopConfigs((int)ShopItemType.Diamon);
        removeIDs = GetShopConfigs((int)ShopItemType.RemoveADs);
        surprise = GetShopConfigs((int)ShopItemType.Surprise);
    }

    /// <summary>What one purchase gives: all of a list "3|5|9", or one drawn from a list with weights, "3,1|5,3".</summary>
    public List<Q_Shop_Reward> GetShopRewards(string rewardIDs)
    {
        var entries = Entries(rewardIDs);
        // A single comma makes the whole list weighted, so each entry then needs a second number.
        // Without one, "3|5|9" gives the rewards 3, 5 and 9, and an empty text gives none.
        if (!rewardIDs.Contains(','))
        {
            return RewardsOf(entries);
        }

        var weights = entries.ConvertAll(entry => entry[1]);
        // For "3,1|5,3" the weights are 1 and 3, and the drawn index picks one entry. Weights that
        // add up to 0 leave nothing to draw, so the result is empty.
        return weights.Sum() > 0 ? RewardsOf([entries[ExtendTools.ListIntRandIndexForWeight(weights)]]) : [];
    }

    /// <summary>Everything that a list with weights can give.</summary>
    public List<Q_Shop_Reward> GetWeightShopRewards(string rewardIDs) => RewardsOf(Entries(rewardIDs));

    /// <summary>The result screen may offer every board.</summary>
    public bool IsShowADBoard(int id) => true;

    public void BuyItem(int id)
    {
        // Comes before the payment, so that refused purchases count as attempts too.
        CheckAnalytics(id);
        // The row is looked up first, so an unknown ID costs nothing; rewards follow only after a
        // successful payment.
        if (GetShopConfigByID(id) is not { } row || !Pay(row))
        {
            return;
        }

        if (row is { ID: DiamondRandomBoxItem, getWay: (int)ShopItemGetWayType.Star })
        {
            Analytics.Send(GAEventType.Store_DiamondRandomBox);
        }

        GetShopRewrd(GetShopRewards(row.rewardID));
        CheckAnalytics_Complete(id);
    }

    /// <summary>Grants rewards, and shows the player what came.</summary>
    public void GetShopRewrd(List<Q_Shop_Reward> rewards)
    {
        // Keeps the last amount of each type, not the sum: star rewards of 50 and then 20 leave 20
        // to announce.
        var lastAmounts = new Dictionary<AwardType, int>();
        foreach (var reward in rewards)
        {
            // Each reward must name an existing item. A missing one throws here, after the rewards
            // before it have been granted.
            var item = GetItem_AwardByID(reward.ItemID)!;
            var type = (AwardType)item.type;
            ViewTools.DoAward(type, reward.num, item.roleID);
            lastAmounts[type] = reward.num;
            if (type == AwardType.Rolepiece)
            {
                AddToPopUp(new TurnReward { num = reward.num, spriteName = item.icon, type = item.type });
            }
        }

        if (TurntableTipsViewModule.listReward.Count > 0)
        {
            Views.Open(ViewNames.TurntableTipsViewModule);
        }

        ViewTools.ShowPromptText(Texts.Get(PurchasedText));
        // Sent after the loop, so listeners hear of a currency once, when the whole list has been
        // granted.
        Announce(EventNameList.OnRefreshStar_Get, lastAmounts, AwardType.Star);
        Announce(EventNameList.OnRefreshDiamon_Get, lastAmounts, AwardType.Diamonds);
    }

    public void CheckAnalytics(int id) => Report(id, EventsOf(id)?.Attempt);

    public void CheckAnalytics_Complete(int id) => Report(id, EventsOf(id)?.Completion);

    /// <summary>
    /// Gives one number array per entry: "3,1|5,3" becomes [3, 1] and [5, 3]. Empty entries, as
    /// after a trailing bar, are dropped.
    /// </summary>
    private static List<int[]> Entries(string rewardIDs) =>
        [.. rewardIDs.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Ints(','))];

    /// <summary>
    /// Rows with another way of payment are refused without a prompt, so BuyItem grants nothing for
    /// them.
    /// </summary>
    private static bool Pay(Q_Shop_Config row) => (ShopItemGetWayType)row.getWay switch
    {
        ShopItemGetWayType.Star => Pay(row.cost, CurrencyType.star, Data.Game.StarCount, TooFewStarsText),
        ShopItemGetWayType.Diamon => Pay(row.cost, CurrencyType.Diamonds, Data.Game.GetDiamond(), TooFewDiamondsText),
        _ => false,
    };

    private static bool Pay(float cost, CurrencyType currency, int balance, int refusalText)
    {
        // A balance equal to the cost is enough.
        if (balance < cost)
        {
            ViewTools.ShowPromptText(Texts.Get(refusalText));
            return false;
        }

        // Spending is passed as a negative amount: a cost of 30 becomes -30.
        ViewTools.DoConsumption(-(int)cost, currency);
        return true;
    }

    private static void AddToPopUp(TurnReward reward)
    {
        // The pop-up closes at once without a row of the wheel, though it shows nothing of it.
        TurntableTipsViewModule._reward = Data.Turntable.GetReward(1);
        TurntableTipsViewModule.Reward = reward;
        TurntableTipsViewModule.listReward.Add(reward);
    }

    /// <summary>Whenever the rewards held the currency, even an amount of 0, so that the screens refresh.</summary>
    private static void Announce(EventNameList gain, Dictionary<AwardType, int> lastAmounts, AwardType currency)
    {
        if (lastAmounts.TryGetValue(currency, out var amount))
        {
            Events.Send(gain, amount);
        }
    }

    private static void Report(int id, string? eventName)
    {
        if (eventName is not null)
        {
            Analytics.Send(eventName, id);
        }
    }

    /// <summary>
    /// The first number is the reward's ID in both list forms, so weights are simply ignored here.
    /// IDs without a row give null, which OfType drops; order and repeated IDs are kept.
    /// </summary>
    private List<Q_Shop_Reward> RewardsOf(List<int[]> entries) =>
        [.. entries.Select(entry => GetShopRewardByID(entry[0])).OfType<Q_Shop_Reward>()];

    /// <summary>
    /// An unknown ID yields a null type and falls to the last case, like the types without events,
    /// so Report sends nothing.
    /// </summary>
    private (string Attempt, string Completion)? EventsOf(int id) => (ShopItemType?)GetShopConfigByID(id)?.type switch
    {
        ShopItemType.Gift => (GAEventType.UI_Store_buygift, GAEventType.Store_buygift),
        ShopItemType.Diamon => (GAEventType.UI_Store_diamond, GAEventType.Store_diamond),
        ShopItemType.Star => (GAEventType.UI_Store_gold, GAEventType.Store_gold),
        _ => null,
    };
}
