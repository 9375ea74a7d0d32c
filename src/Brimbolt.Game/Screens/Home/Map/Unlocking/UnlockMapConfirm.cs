/*
 * Shows how many keys a section still lacks and lets the player cover the gap with diamonds or a
 * rewarded video. SetData, which Show calls, must come first, because it stores the section from
 * which price, counts and buttons are worked out. Unlock, the diamond purchase and a video that
 * completes the count all end in Open, which settles the keys, closes the pop-up and announces the
 * section.
 */
namespace Brimbolt.Game;

/// <summary>The pop-up that sells the keys missing for a section, and the one place where a section is opened.</summary>
public sealed class UnlockMapConfirm : Component
{
    private const int AheadTitle = 1277;
    private const int ReachedTitle = 1268;
    private const int AheadDescription = 1278;
    private const int TooFewDiamondsText = 1040;

    public Label lblTitle = null!;
    public Label lblItemNumber = null!;
    public Label lblItemNumber1 = null!;
    public Label lblDiamond = null!;
    public Label lblVideoNumber = null!;
    public Label lblDes = null!;
    public Button btnDiamond = null!;
    public Button btnVideo = null!;
    public Slider slider = null!;

    /// <summary>Shown for a section that lies ahead.</summary>
    public Node status01 = null!;

    /// <summary>Shown for a section that has been reached.</summary>
    public Node status02 = null!;

    [Transient]
    private readonly Subscriptions whileShown = new();

    private Q_UnlockMap_Sheet1 mapInfo = null!;

    private static int ownItem => Data.Game.UnlockItemCount;

    private int totalItem => mapInfo.UnlockCount;

    /// <summary>
    /// Only missing keys are charged: with 5 needed, 3 held and 10 diamonds a key, the price is 20.
    /// Holding more than enough gives 0, not a negative price.
    /// </summary>
    private int Price => Math.Max(0, totalItem - ownItem) * mapInfo.UnlockDiamond;

    /// <summary>
    /// Each read builds a new object, so the one that requests a video is not the one that hears
    /// its outcome. Nothing kept on an instance would carry over.
    /// </summary>
    private RewardedVideo Video => new("reward_UnlockMap", RewardKeys)
    {
        Conversion = "trophy",
        HeardWhile = () => Node.ActiveInHierarchy,
    };

    public void Show(Q_UnlockMap_Sheet1 mapInfo, int status)
    {
        Node.SetActive(true);
        Node.Require<Panel>().SortingOrder = QViewSystemManager.ScreenSortingOrder + 1;
        status01.SetActive(status == UnlockRequest.Ahead);
        status02.SetActive(status != UnlockRequest.Ahead);
        SetData(mapInfo, status);
    }

    public UnlockMapConfirm SetData(Q_UnlockMap_Sheet1 mapInfo, int status)
    {
        this.mapInfo = mapInfo;
        lblTitle.Text = Texts.Get(status == UnlockRequest.Ahead ? AheadTitle : ReachedTitle);
        lblDes.Text = Texts.Get(AheadDescription);
        ShowCounts();
        UpdateButton();
        // Cleared first, so filling the pop-up again while it is open leaves one handler, not two.
        whileShown.Clear();
        whileShown.On(EventNameList.OnViewVideo, OnViewVideo);
        return this;
    }

    public void UpdateButton() => btnDiamond.IsUsable = btnVideo.IsUsable = ownItem < totalItem;

    public void Hide()
    {
        Node.SetActive(false);
        whileShown.Clear();
    }

    public void OnClose() => Hide();

    /// <summary>Opens the section for its keys, or for as many of them as are held.</summary>
    public void Unlock()
    {
        // A section that is already open takes no more keys.
        if (!Data.Level.IsUnlockByIndex(mapInfo.ID))
        {
            Sounds.Play("zidongkai");
            Open(keysLeft: ownItem - totalItem);
        }
    }

    public void OnBuyDiamond()
    {
        Analytics.Send(GAEventType.UI_zuanshikaizhuti);
        if (!ViewTools.DoConsumption(-Price, CurrencyType.Diamonds))
        {
            ViewTools.ShowPromptText(TooFewDiamondsText);
            return;
        }

        Analytics.Send(GAEventType.UI_zuanshikaizhutiok);
        // The price covered exactly the missing keys, so the held ones are used up too.
        Open(keysLeft: 0);
    }

    public void OnVideo()
    {
        Analytics.Send(GAEventType.UI_shipinkaizhuti);
        Video.Request();
    }

    private void OnViewVideo(object? mValue) => Video.Hear(mValue);

    private void RewardKeys()
    {
        Analytics.Send(GAEventType.UI_shipinkaizhutiok);
        Sounds.Play("shiqu");
        Data.Game.SetUnlockItemCount(ownItem + mapInfo.UnlockVideoCount);
        Events.Send(EventNameList.On_UpdateUnlockItem);
        ShowCounts();
        // ownItem is read afresh from Data.Game, so the reward is already counted.
        if (ownItem >= totalItem)
        {
            Unlock();
        }
    }

    private void ShowCounts()
    {
        lblItemNumber.Text = lblItemNumber1.Text = $"{ownItem}/{totalItem}";
        // A section that needs no keys shows a full bar, which also avoids dividing by zero.
        slider.Value = totalItem > 0 ? (float)ownItem / totalItem : 1;
        lblDiamond.Text = $"{Price}";
        lblVideoNumber.Text = "+1";
    }

    private void Open(int keysLeft)
    {
        Data.Game.SetUnlockItemCount(keysLeft);
        Events.Send(EventNameList.On_FlyFinishUnlockItem_UI);
        Hide();
        // Done before the event goes out, so its listeners run after the section has been
        // unlocked.
        Data.Level.UnlockMapId(mapInfo.ID);
        Events.Send(EventNameList.On_ShowUnlockLoading, mapInfo.ID);
    }
}
