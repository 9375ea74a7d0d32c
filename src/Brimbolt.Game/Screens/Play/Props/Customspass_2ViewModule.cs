/*
 * Shows the shop's offer for the stored prop and handles its purchase in threes. ViewOpen turns
 * Choice into an offer and keeps its type in SelectedProp, which the buy button and AfterPurchase
 * use. Closing and a paid purchase both lead back to the picker.
 */
namespace Brimbolt.Game;

/// <summary>Sells three of the prop that was chosen in the picker, and goes back there.</summary>
public sealed class Customspass_2ViewModule() : ViewModule(ViewNames.CustomspassUI_2, "UICustomspassUI_2View")
{
    private const int SaleCount = 3;
    private const int TooFewDiamondsText = 1040;
    private const int TooFewStarsText = 1041;

    private PropsDataModule.PropType SelectedProp;

    /// <summary>The prop on offer, which the picker stores before it opens the pop-up.</summary>
    public static Stored Choice { get; } = Stored.Plain("Key_CusSelectedId");

    public override void ViewOpen()
    {
        // A stored value that matches no shop prop falls back to the first entry, so the list must
        // not be empty.
        var offer = Data.Props.FindShopProp((PropsDataModule.PropType)Choice.Value) ?? Data.Props.ShopPropsList[0];
        SelectedProp = offer.PType;
        Nodes.SetSprite("icon", offer.Icon);
        Nodes.WriteText("title", offer.LanguageID);
        Nodes.Write("jiesuo1", $"x{SaleCount}");
        // The price shown is for all three: 20 each gives 60.
        Nodes.Write("lbl_NumLabel", SaleCount * offer.Number);
        Nodes.SetSprite("Sprite_CType", PropsDataModule.CostSpriteDic[offer.CType]);
    }

    protected override void Bind()
    {
        Nodes.OnClick("btn_BuyB", () => Data.Props.BuyProp_Shop(SelectedProp, SaleCount, AfterPurchase));
        Nodes.OnClick("btn_Close", BackToPicker);
    }

    /// <summary>
    /// An unpaid purchase leaves the pop-up open, with a prompt that names the currency of the
    /// prop.
    /// </summary>
    private void AfterPurchase(bool isPaid)
    {
        if (isPaid)
        {
            BackToPicker();
        }
        else
        {
            var costsStars = Data.Props.GetShopCType(SelectedProp) == PropsDataModule.CostType.Star;
            ViewTools.ShowPromptText(costsStars ? TooFewStarsText : TooFewDiamondsText);
        }
    }

    private void BackToPicker()
    {
        Close();
        Views.Open(ViewNames.CustomspassUI);
    }
}
