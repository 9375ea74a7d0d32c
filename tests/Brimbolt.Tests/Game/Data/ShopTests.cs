/*
 * Checks how reward lists are read and drawn, how a grant announces currencies, what a purchase
 * demands and takes, and how prop prices are looked up. Each test opens its own Profile,
 * HeadlessGame or Stage and then works through the data modules on top of it. Tests that need
 * exact numbers build table rows from text; the others take rows that are already loaded and
 * derive what they expect from them.
 */
using PropType = Brimbolt.Game.PropsDataModule.PropType;

namespace Brimbolt.Tests;

public sealed class ShopTests
{
    [Fact]
    public void A_plain_list_gives_every_reward_and_a_weighted_one_draws_one()
    {
        using var profile = new Profile();
        var (a, b) = (Q_Shop_Reward.All[0], Q_Shop_Reward.All[1]);

        // An ID that yields no reward, here 99999, is left out, and the order of the text is kept.
        Assert.Equal([a, b], Data.Shop.GetShopRewards($"{a.ID}|99999|{b.ID}"));
        Assert.Equal([a, b], Data.Shop.GetWeightShopRewards($"{a.ID},1|{b.ID},0"));
        // With weights that are all 0 nothing can be drawn, so the result is empty instead of
        // falling back to the first entry.
        Assert.Empty(Data.Shop.GetShopRewards($"{a.ID},0|{b.ID},0"));

        var draws = Enumerable.Range(0, 2000).Select(_ => Data.Shop.GetShopRewards($"{a.ID},1|{b.ID},3").Single());
        // Weight 3 of 4 gives about 1500 of 2000 draws. The standard deviation is about 19, so a
        // margin of 100 hardly ever fails by chance.
        Assert.InRange(draws.Count(reward => reward == b), 1400, 1600);
    }

    [Fact]
    public void A_grant_refreshes_each_currency_that_it_holds_even_at_0_and_no_other()
    {
        var rewards = TableFixture.Of<Q_Shop_Reward>("1,,1,0", "2,,2,5", "3,,2,0");
        using var game = HeadlessGame.Start(options: new() { Overrides = [rewards] });
        var (stars, diamonds) = (Profile.Hear<int>(EventNameList.OnRefreshStar_Get), Profile.Hear<int>(EventNameList.OnRefreshDiamon_Get));

        Data.Shop.GetShopRewrd([Q_Shop_Reward.ById(1)!]);
        // Two rows of the same currency in one grant give one event, not two.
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
        // One unit short of the whole price, so the first attempt must be refused.
        ViewTools.DoAward(currency, (int)row.cost - 1);

        Data.Shop.BuyItem(row.ID);
        Assert.Equal(Texts.Get(refusal), PromptViewModule.con);

        ViewTools.DoAward(currency, 1);
        Data.Shop.BuyItem(row.ID);
        Assert.Equal(Texts.Get(1076), PromptViewModule.con);
    }

    [Fact]
    public void A_price_with_a_fraction_needs_all_of_it_and_takes_its_whole_part()
    {
        var offer = TableFixture.Of<Q_Shop_Config>("1,,0,0,1,2,5.5,0,,0,icon_gift,0");
        using var game = HeadlessGame.Start(Saves.Empty.WithDiamonds(5), new() { Overrides = [offer] });

        Data.Shop.BuyItem(1);
        // 5 is less than 5.5, so the purchase is refused and nothing is taken.
        Assert.Equal((5, Texts.Get(1040)), (Data.Game.GetDiamond(), PromptViewModule.con));

        ViewTools.DoAward(AwardType.Diamonds, 1);
        Data.Shop.BuyItem(1);
        // 6 covers 5.5, but only 5 is taken, which leaves 1.
        Assert.Equal((1, Texts.Get(1076)), (Data.Game.GetDiamond(), PromptViewModule.con));
    }

    [Fact]
    public void A_prop_is_found_by_its_type_and_of_two_rows_for_it_the_first_counts()
    {
        // Rows 7 and 9 share the type 4. Row 7 comes first, so its 8 and its price 1|20 win over 5
        // and 2|30.
        using var stage = new Stage(TableFixture.Of<Q_Props_Details>(
            "4,1,1,1,0,1,1|10;2|3,2,0,a,0", "7,2,2,1,0,1,1|20,4,0,b,8", "9,3,3,1,0,1,2|30,4,0,c,5"));
        var props = new PropsDataModule();

        Assert.Equal((2, 8), (props.GetNameID(PropType.JumpCannon1), props.FindProp(PropType.JumpCannon1)!.LevelCount));
        Assert.Equal(new PropsDataModule.PropPrice(0, PropsDataModule.CostType.Star, 20), props.GetPropPrice(PropType.JumpCannon1, 0));
        // Index 5 lies past the two entries of 1|10;2|3, so the last one answers, with its own
        // index 1.
        Assert.Equal(new PropsDataModule.PropPrice(1, PropsDataModule.CostType.Diamond, 3), props.GetPropPrice(PropType.BuffLine, 5));
    }

    [Fact]
    public void A_props_price_rises_within_a_run_up_to_its_last_entry()
    {
        using var profile = new Profile();
        const PropType Jump = PropType.JumpCannon1;
        var prices = Data.Props.GetPropPriceList(Jump);
        List<PropsDataModule.PropPrice?> asked = [];

        // Asks once more than there are prices, so the final price must come twice.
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
