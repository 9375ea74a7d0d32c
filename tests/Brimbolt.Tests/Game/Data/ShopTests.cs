using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_plain_list_gives_every_reward_and_a_weighted_one_draws_one()
    {
        using var profile = new Profile();
        var (a, b) = (Q_Shop_Reward.All[0], Q_Shop_Reward.All[1]);

        Assert.Equal([a, b], Data.Shop.GetShopRewards($"{a.ID}|99999|{b.ID}"));
        Assert.Equal([a, b], Data.Shop.GetWeightShopRewards($"{a.ID},1|{b.ID},0"));
        Assert.Empty(Data.Shop.GetShopRewards($"{a.ID},0|{b.ID},0"));

        var draws = Enumerable.Range(0, 2000).Select(_ => Data.Shop.GetShopRewards($"{a.ID},1|{b.ID},3").Single());
        Assert.InRange(draws.Count(reward => reward == b), 1400, 1600);
    }

    [Fact]
    public void A_grant_refreshes_each_currency_that_it_holds_even_at_0_and_no_other()
    {
        var rewards = TableFixture.Of<Q_Shop_Reward>("1,,1,0", "2,,2,5", "3,,2,0");
        using var game = HeadlessGame.Start(options: new() { Overrides = [rewards] });
        var (stars, diamonds) = (Profile.Hear<int>(EventNameList.OnRefreshStar_Get), Profile.Hear<int>(EventNameList.OnRefreshDiamon_Get));

        Data.Shop.GetShopRewrd([Q_Shop_Reward.ById(1)!]);
        Data.Shop.GetShopRewrd([Q_Shop_Reward.ById(2)!, Q_Shop_Reward.ById(3)!]);

        Assert.Equal([0], stars);
        Assert.Equal([0], diamonds);
    }

    [Theory]
    [InlineData(ShopItemGetWayType.Diamon, AwardType.Diamonds, 1040)]
    [InlineData(ShopItemGetWayType.Star, AwardType.Star, 1041)]
    public void A_purchase_needs_its_whole_price_and_says_what_is_short(ShopItemGetWayType way, AwardType currency, int refusal)
    {
        using var profile = new Profile();
        var row = Q_Shop_Config.All.First(each => each.getWay == (int)way);
        ViewTools.DoAward(currency, (int)row.cost - 1);

        Data.Shop.BuyItem(row.ID);
        Assert.Equal(Texts.Get(refusal), PromptViewModule.con);

        ViewTools.DoAward(currency, 1);
        Data.Shop.BuyItem(row.ID);
        Assert.Equal(Texts.Get(1076), PromptViewModule.con);
    }

    [Fact]
    public void A_props_price_rises_within_a_run_up_to_its_last_entry()
    {
        using var profile = new Profile();
        const PropType Jump = PropType.JumpCannon1;
        var prices = Data.Props.GetPropPriceList(Jump);
        List<PropsDataModule.PropPrice?> asked = [];

        for (var i = 0; i <= prices.Count; i++)
        {
            asked.Add(Data.Props.GetPropPrice(Jump, Data.Props.GetPropTimes(Jump)));
            Data.Props.SetPropTimes(Jump);
        }

        Data.Props.ClearBettleData();
        Assert.Equal([.. prices, prices[^1]], asked);
        Assert.Equal(0, Data.Props.GetPropTimes(Jump));
    }
}
