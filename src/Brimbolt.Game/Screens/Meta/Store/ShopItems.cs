namespace Brimbolt.Game;

/// <summary>What every offer of the store shows: a picture and a price on a button.</summary>
public class ShopItem : Component
{
    public Image icon = null!;
    public Label nameLabel = null!;
    public Label numPriceLabel = null!;
    public Button btn = null!;
    public Node group_bargain = null!;
    public Node objMoneyIcon = null!;

    /// <summary>The sprite of the currency that a row is paid in; empty for a row that takes neither.</summary>
    public static string CurrencyOf(Q_Shop_Config row) => (ShopItemGetWayType)row.getWay switch
    {
        ShopItemGetWayType.Diamon => GameDefine.diamonIconName,
        ShopItemGetWayType.Star => GameDefine.starIconName,
        _ => "",
    };

    public virtual void Show(Q_Shop_Config row)
    {
        icon.SpriteName = row.icon;
        numPriceLabel.Text = $"{row.cost}";
        objMoneyIcon.SetActive(CurrencyOf(row) != "");
        objMoneyIcon.Require<Image>().SpriteName = CurrencyOf(row);
    }
}

/// <summary>A pack of diamonds. Its name and bargain badge are the template's, whatever the row says.</summary>
public sealed class Shop_Diamon_Item : ShopItem
{
    public Label numGetLabel = null!;

    public override void Show(Q_Shop_Config row)
    {
        base.Show(row);
        numGetLabel.Text = $"{Data.Shop.GetShopRewards(row.rewardID).FirstOrDefault()?.num}";
    }
}

/// <summary>A bundle, which lists its rewards and may be dressed as a bargain.</summary>
public sealed class Shop_Gift_Item : ShopItem
{
    public Grid itemGrid = null!;
    public Shop_Gift_Child_Item childItem = null!;
    public Image picBg = null!;
    public Image picRoleIconBg = null!;
    public Image picSuperIcon = null!;
    public Label lblSuperLabel = null!;
    public Label lblSuperLabelNum = null!;
    public Image picFirstItemIcon = null!;
    public Label lblFirstItemCount = null!;

    [Transient]
    private readonly List<Shop_Gift_Child_Item> childItemList = [];

    public override void Show(Q_Shop_Config row)
    {
        base.Show(row);
        var isBargain = row.isSuper == 1;
        nameLabel.Text = Texts.Get(row.nameIndex);
        group_bargain.SetActive(isBargain);
        picBg.SpriteName = isBargain ? "shop_005" : "shop_004";
        picRoleIconBg.SpriteName = isBargain ? "shop_007" : "shop_006";
        picSuperIcon.Node.SetActive(isBargain);
        lblSuperLabel.Node.SetActive(isBargain);
        lblSuperLabelNum.Text = isBargain ? Texts.Get(row.descIndex) : "";

        var rewards = Data.Shop.GetShopRewards(row.rewardID);
        picFirstItemIcon.Node.SetActive(rewards.Count > 0);
        if (rewards is [var first, ..])
        {
            (picFirstItemIcon.SpriteName, lblFirstItemCount.Text) = (IconOf(first), $"{first.num}");
        }

        itemGrid.Fill(childItemList, childItem, [.. rewards.Skip(1)], (child, reward, _) =>
        {
            (child.icon.SpriteName, child.numLabel.Text) = (IconOf(reward), $"{reward.num}");
            child.picBg.SpriteName = isBargain ? "shop_008" : "shop_009";
        });
    }

    internal static string IconOf(Q_Shop_Reward reward) => Data.Shop.GetItem_AwardByID(reward.ItemID)?.icon ?? "";
}

/// <summary>A further reward of a bundle.</summary>
public sealed class Shop_Gift_Child_Item : Component
{
    public Image icon = null!;
    public Label numLabel = null!;
    public Image picBg = null!;
}
