/*
 * Checks that an offer can be paid for and leads through its reward to an item, and that props,
 * themes and features have their rows and texts. Most checks start from a row, but those for props
 * and themes start from the enum, so that a value without a row is noticed too. CheckProp then
 * walks from the store back to the prop.
 */
namespace Brimbolt.Tools;

/// <summary>What is sold or opened from the start screen: offers, props, themes and tabs.</summary>
internal sealed class StoreTableCheck : TableCheck
{
    private const int EnergyOffer = 51;
    private const int PropKind = 100;
    private const int Features = 5;

    protected override void Run()
    {
        ExpectRows<Q_Shop_Config>(EnergyOffer);
        Each<Q_Shop_Config>(CheckOffer);
        Each<Q_Shop_Reward>(reward =>
        {
            ExpectRows<Q_Item_Award>(reward.ItemID);
            Expect(reward.num > 0, "it grants nothing");
        });
        Each<Q_ADBoard_sheet>(board => ExpectRows<Q_Shop_Config>(board.shopConfigID));
        Each<Q_Props_Details>(prop =>
        {
            ExpectTexts(prop.Name, prop.Desc);
            // An entry has exactly two numbers, and its amount is above 0: "1|50;2|5" passes,
            // "1|0" doesn't.
            Expect(prop.Price.Split(';').All(entry => entry.Ints('|') is [_, > 0]), "a price is KIND|AMOUNT");
        });
        foreach (var prop in Enum.GetValues<PropsDataModule.PropType>().Where(prop => prop != PropsDataModule.PropType.NONE))
        {
            At($"prop {prop}", () => CheckProp((int)prop));
        }

        ExpectRows<Q_Theme_sheet>(Enum.GetValues<ThemeType>().Select(theme => (int)theme));
        Each<Q_Theme_sheet>(theme => ExpectTexts(theme.nameIndex));
        ExpectAtLeast<Q_FunOpen_Sheet1>(Features);
        // The fifth row is at index 4. A table too short for it passes here, because the line
        // above reports that.
        At(Q_FunOpen_Sheet1.data_file, () => Expect(
            Q_FunOpen_Sheet1.All.ElementAtOrDefault(Features - 1) is null or { num: >= OutOfReach },
            "the locked league would be announced at every result"));
        // A name of 0 means that the feature has no text.
        Each<Q_FunOpen_Sheet1>(feature => ExpectTexts(feature.name == 0 ? [] : [feature.name]));
    }

    private void CheckOffer(Q_Shop_Config offer)
    {
        // Only an offer with isSuper 1 needs a description.
        ExpectTexts(offer.isSuper == 1 ? [offer.nameIndex, offer.descIndex] : [offer.nameIndex]);
        Expect(offer.getWay is 2 or 3, "it must be paid in diamonds (2) or stars (3)");
        Expect(offer.cost > 0 && float.IsInteger(offer.cost), "its price must be a whole number above 0");
        Expect(offer.rewardID != "", "it grants nothing");
        // The reward comes first in each entry, so "3,1|4,1" needs the rewards 3 and 4.
        ExpectRows<Q_Shop_Reward>(offer.rewardID.Split('|').SelectMany(entry => entry.Ints(',').Take(1)));
    }

    private void CheckProp(int prop)
    {
        Expect(Q_Props_Details.All.Any(row => row.PropID == prop), "Q_Props_Details has no row for it");
        // Follows offer, reward and item in turn. For an item of this sort roleID holds the prop's
        // number, and the offer's rewardID is read whole, as a single number.
        Expect(
            Q_Shop_Config.All.Where(offer => offer.type == PropKind)
                .Select(offer => Q_Shop_Reward.ById(Invariant.ParseInt(offer.rewardID)))
                .Any(reward => reward is not null && Q_Item_Award.ById(reward.ItemID)?.roleID == prop),
            "the store doesn't sell it");
    }
}
