/*
 * Lays out the store's sections from top to bottom and starts purchases from them. ViewOpen
 * fetches the rows, and RefreshMenu draws them by passing a falling y from one section to the
 * next. A tap on an offer stores its id in selectShopConfigID and buys it at once, while a
 * surprise offer stores the id and opens a dialog whose buy button calls BuySelectItem later.
 */
namespace Brimbolt.Game;

/// <summary>The store page: bundles, diamond packs and the removal of adverts, one section under the other.</summary>
public sealed class ShopViewModule() : PageViewModule(ViewNames.ShopUI)
{
    private const float SectionOffset = 80;
    private const float SectionGap = 20;
    private const int BackgroundMargin = 30;
    private const int PacksPerLine = 3;
    private const int SurprisesPerLine = 2;
    private const float ScrollsBelow = -220;
    private const float EntryStagger = 0.1f;

    private readonly Subscriptions whileOpen = new();
    /// <summary>
    /// These lists are fetched when the page opens; RefreshMenu redraws from them without fetching.
    /// </summary>
    private List<Q_Shop_Config> giftData = [];
    private List<Q_Shop_Config> diamonData = [];
    private List<Q_Shop_Config> removeData = [];
    private List<Q_Shop_Config> surpriseData = [];
    /// <summary>
    /// The row that BuySelectItem buys, so it must be set before that call.
    /// </summary>
    private int selectShopConfigID;
    private bool isPlayedTween;

    /// <summary>Where the last tapped offer was, for a reward to fly from.</summary>
    public Vector3 effStartPos { get; private set; }

    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE];

    private ScrollView scrollview => Nodes.Get<ScrollView>("ScrollView");

    public override void ViewOpen()
    {
        MoveUnder(StartScreen.GetShopView());
        Data.Shop.GetShopConfigs(out giftData, out diamonData, out removeData, out surpriseData);
        RefreshMenu();
        // Cleared first, so that opening twice without a close does not leave two timer handlers.
        whileOpen.Clear();
        whileOpen.On<int>(EventNameList.On_ShopGiftLimitTImer, OnGiftTimer);
    }

    public override void ViewClose() => whileOpen.Clear();

    public override void OnLanguageChange(LanguageType languageType) => RefreshMenu();

    public void RefreshMenu()
    {
        // Callers may come before the page is built, when there are no nodes to fill.
        if (!IsBuilt)
        {
            return;
        }

        // The innermost call runs first, and y grows more negative downwards. Without gifts,
        // diamonds start at -80 and the next place is -160; if advert removal is not offered, that
        // is the result and the page does not scroll. One gift with a cell height of 100 makes
        // these -200 and -280, and it scrolls.
        scrollview.Enabled = ShowAdvertRemoval(ShowDiamonds(ShowGifts())) < ScrollsBelow;
        // The entry animation runs once in the life of the page, at the first refresh that finds
        // the store in view.
        if (!isPlayedTween && Data.Game.curViewState == GameStartViewModule.ViewState.StoreView)
        {
            isPlayedTween = true;
            ViewTools.PlayTweenElement(null, Root, TweentriggerType.NON);
        }
    }

    public void BuySelectItem()
    {
        if (!ViewTools.ShowConnectTips())
        {
            Data.Shop.BuyItem(selectShopConfigID);
        }
    }

    public void OnClickSurpriseItem(int id)
    {
        if (Data.Shop.GetShopConfigByID(id) is { } row)
        {
            selectShopConfigID = id;
            Views.Open(ViewNames.SurprisViewModule);
            Views.Get<SurprisViewModule>().SetReward(Data.Shop.GetWeightShopRewards(row.rewardID), row);
        }
    }

    protected override Node CreateRoot() => QGameLauncher.instance.shopUI;

    protected override void Bind()
    {
        Nodes.OnClick("btn_Return", () => Views.Open(ViewNames.GAME_START_VIEW));
        scrollview.DragStarted += () => Analytics.Send(GAEventType.UI_Slide_Store);
    }

    /// <summary>
    /// Rounds up in whole numbers: 3 items at 3 a line take 1 line, 4 take 2. A count of 0 also
    /// gives 1, since -1 / 3 is 0.
    /// </summary>
    private static int LinesOf(int count, int perLine) => ((count - 1) / perLine) + 1;

    private ShopContentView Section(string name) => Nodes.Get<ShopContentView>("Container_" + name);

    /// <summary>Gives the place of the next section, as the two below do.</summary>
    private float ShowGifts()
    {
        var (giftView, count) = (Section("Gift"), giftData.Count);
        var height = count * giftView.grid.CellHeight;
        // The lowest offer enters first: three offers wait 0.2, 0.1 and 0 seconds. Diamond packs
        // run the other way, from the first to the last.
        giftView.Show(
            giftData, -SectionOffset, (int)height + BackgroundMargin, i => (count - 1 - i) * EntryStagger, OnClickShopItem);
        return -SectionOffset - (count > 0 ? height + SectionGap : 0);
    }

    private float ShowDiamonds(float y)
    {
        var diamonView = Section("Diamond");
        var height = LinesOf(diamonData.Count, PacksPerLine) * diamonView.grid.CellHeight;
        diamonView.Show(diamonData, y, (int)height + BackgroundMargin, i => i * EntryStagger, OnClickShopItem);
        return y - SectionOffset;
    }

    private float ShowAdvertRemoval(float y)
    {
        var removeADView = Section("ADS");
        if (!GameDataModule.IsShowRemoveAD())
        {
            removeADView.Node.SetActive(false);
            return y;
        }

        // Moves down by the lines of the surprise offers, so that this section starts beneath
        // them.
        y -= (int)(LinesOf(surpriseData.Count, SurprisesPerLine) * Section("Surprise").grid.CellHeight);
        removeADView.Show(removeData, y, (int)(removeData.Count * removeADView.grid.CellHeight), _ => 0, OnClickShopItem);
        return y;
    }

    private void OnClickShopItem(Node button, int id)
    {
        // The position, the source of the flight and the id are all set before the purchase
        // starts, so they are in place for whatever it triggers.
        effStartPos = button.Position;
        ViewTools.SetFlyForType(typeof(ShopViewModule));
        selectShopConfigID = id;
        BuySelectItem();
    }

    private void OnGiftTimer(int secondsLeft)
    {
        if (secondsLeft == 0)
        {
            RefreshMenu();
        }
    }
}
