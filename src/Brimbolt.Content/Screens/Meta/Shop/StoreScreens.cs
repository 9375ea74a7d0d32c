/*
 * Builds the node trees of the store page, the surprise dialog and one card for a grid. The store
 * stacks four sections, and Section joins a view to its heading, backdrop, grid and one hidden
 * item from Gift or Pack. Views and items are created before their nodes, and the Out calls then
 * fill their fields as the children are built, so the order of the arguments matters.
 */
namespace Brimbolt.Content;

/// <summary>The store page and the surprise offer.</summary>
internal static class StoreScreens
{
    private const float GiftCell = 176;
    /// <summary>
    /// Packs stand 290 high in rows of 300. Their columns are 220 apart for cards 208 wide, so
    /// three span 2 * 220 + 208 = 648, the same as a gift's width.
    /// </summary>
    private const float PackCell = 300;
    private const float ItemWidth = 648;

    /// <summary>
    /// The sections hang from a point 371 above the middle of a scroll 932 high, 95 below its top
    /// edge. The gifts' backdrop starts 90 above that point, which leaves 5.
    /// </summary>
    [Template(ViewModule.Folder + "UIShopView")]
    public static Node Store() => Kit.View("UIShopView",
        Kit.Scroll("ScrollView", Screen.Width, 932, ScrollDirection.Vertical,
            Kit.Group("Sections",
                // The gifts start above their place, which leaves room for the heading of the section after them.
                Section<ShopGiftView>("Gift", 5601, top: 90, new Grid(0, GiftCell, 1), Gift()),
                Section<ShopDiamonView>("Diamond", 5602, top: 0, new Grid(220, PackCell, 3), Pack()),
                Section<ShopGiftView>("ADS", 5603, top: 0, new Grid(0, GiftCell, 1), Gift()),
                Section<ShopGiftView>("Surprise", 5604, top: 0, new Grid(0, PackCell + 30, 1), Gift()).Hidden()).At(0, 371))
            .At(0, -46),
        Kit.Sheet("Header", 2, Kit.PageHeading("Title", 5600, "btn_Return")));

    /// <summary>
    /// Four columns of 130 take 520 of the well's 548, and two rows of 156 take 312 of its 340, so
    /// a third row would not fit.
    /// </summary>
    [Template(ViewModule.Folder + "UISurprisUIView")]
    public static Node Surprise()
    {
        const float Height = 680;
        return Kit.Dialog("UISurprisUIView", Height,
            Kit.Heading("Title", Height, 5604, Tone.Royal),
            Kit.CloseButton("btn_Close", Height),
            Kit.Body("Hint", 5605).At(0, 225),
            Kit.Inset("Well", 548, 340).At(0, 15)
                .Holding(Kit.Group("Grid_Sp").With(new Grid(130, 156, 4) { Pivot = Pivot.Center })),
            Kit.PriceButton("btn_Buy", Tone.Go, "lbl_NumLabel", "pic_Currency", "icon_diamond", 280).At(0, -236));
    }

    [Template(Fx.Folder + "UIItemEffect_Surpris")]
    public static Node SurpriseEntry() => Kit.Group("Entry", Kit.Group("Center",
        Kit.Card("Card", 120, 146),
        Kit.Icon("pic_icon", "icon_gift", 88).At(0, 22),
        Kit.Body("lbl_num", 0, 30, 100).At(0, -38)));

    /// <summary>
    /// The item must already carry a ShopItem, which Require looks up at once. The view and the
    /// Grid node share one grid object, while the item stands beside that node and takes no cell.
    /// Half a cell comes off the grid's height: gifts get 90 - 15 - 88 = -13, packs 0 - 15 - 150 =
    /// -165.
    /// </summary>
    private static Node Section<T>(string name, int title, float top, Grid grid, Node item) where T : ShopContentView, new()
    {
        var view = new T { grid = grid, shopItem = item.Require<ShopItem>() };
        grid.Pivot = Pivot.Top;
        return Kit.Group("Container_" + name,
            Kit.Picture("bg", "rounded", 680, 0).Tinted(Palette.Plum.WithAlpha(0.3f))
                .Aligned(Pivot.Top).At(0, top).Out(out view.bg),
            Kit.Title("title", title, 38).At(0, top + 36).Out(out view.title),
            Kit.Group("Grid").With(grid).At(0, top - 15 - grid.CellHeight / 2),
            item.With(new ScaleTween(0.88f, 1).Over(0.3f, Ease.OutBack).Stopped()).Hidden()).With(view);
    }

    private static Node Gift()
    {
        // Claim has to be built before Sign, because Trailing reads lblSuperLabelNum as its lead
        // and would get null the other way round. The first reward at -122 and the grid at -24 are
        // one grid step of 98 apart, so they line up as a single row.
        var item = new Shop_Gift_Item();
        return Kit.Picture("Gift", "shop_004", ItemWidth, GiftCell - 10).Out(out item.picBg).With(item).Holding(
            Kit.Picture("IconBack", "shop_006", 124, 124).At(-244, 5).Out(out item.picRoleIconBg),
            Kit.Icon("Icon", "icon_gift", 112).At(-244, 7).Out(out item.icon),
            Kit.Body("Name", 0, 32, 280).Aligned(Pivot.Left).At(-168, 44).Out(out item.nameLabel),
            Reward("First", "shop_009", out _, out item.picFirstItemIcon, out item.lblFirstItemCount).At(-122, -20),
            Kit.Group("Rewards").With(item.itemGrid = new Grid(98, 0)).At(-24, -20),
            Reward("Reward", "shop_009", out var back, out var icon, out var count)
                .With(item.childItem = new() { picBg = back, icon = icon, numLabel = count }).Hidden(),
            Price(item, 178).At(217, -2),
            Kit.Group("Bargain",
                Kit.Picture("Tag", "tag_bargain").Out(out item.picSuperIcon),
                Kit.Caption("Claim", 0, 26, 130).At(-10, 1).Out(out item.lblSuperLabelNum),
                Kit.Caption("Sign", 0, 26, 24).Reading("!").Aligned(Pivot.Left).At(57, 1).Out(out item.lblSuperLabel)
                    .With(new Trailing { lead = item.lblSuperLabelNum }))
                .At(217, 76).Turned(-4).Pulsing().Out(out item.group_bargain));
    }

    private static Node Reward(string name, string sprite, out Image back, out Image icon, out Label count) =>
        Kit.Picture(name, sprite, 94, 64).Out(out back).Holding(
            Kit.Icon("RewardIcon", "icon_star", 60).At(-16, 2).Out(out icon).Holding(
                Kit.Caption("Count", 0, 28, 70).Aligned(Pivot.Right).At(57, -10).Out(out count)));

    private static Node Pack()
    {
        var item = new Shop_Diamon_Item();
        return Kit.Card("Pack", 208, PackCell - 10).With(item).Holding(
            Kit.Picture("Glow", "fx_glow", 200, 200).Tinted(Palette.Cyan.WithAlpha(0.6f)).At(0, 56),
            Kit.Icon("Icon", "diamonds_1", 140).At(0, 66).Out(out item.icon),
            Kit.Title("Amount", 0, 48, 180).At(0, -2).Out(out item.numGetLabel),
            Kit.Body("Name").Hidden().Out(out item.nameLabel),
            Price(item, 178).At(0, -88),
            Kit.NoticeDot("Bargain").At(92, 132).Hidden().Out(out item.group_bargain));
    }

    /// <summary>
    /// The names given to PriceButton and to Find must agree. The ! checks nothing at run time, so
    /// a wrong name for the currency would leave objMoneyIcon null.
    /// </summary>
    private static Node Price(ShopItem item, float width)
    {
        var button = Kit.PriceButton("Buy", Tone.Go, "Price", "Currency", "icon_star", width, 88).Out(out item.btn);
        (item.numPriceLabel, item.objMoneyIcon) = (button.Find("Price")!.Require<Label>(), button.Find("Currency")!);
        return button;
    }
}
