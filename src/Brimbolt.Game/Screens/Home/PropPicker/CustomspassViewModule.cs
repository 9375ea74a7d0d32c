/*
 * Opens before a level with either its earned crowns or a list of prop slots, as a launcher flag
 * read in ViewOpen decides. Show stores the level, opens the view and then hands over the
 * callback. Both buttons end in Finish, which settles the slots, closes the view and reports the
 * choice. The level is static, so Show can set it before it asks for the view.
 */
namespace Brimbolt.Game;

/// <summary>The picker before a level: its crowns, or three props to take along.</summary>
public sealed class CustomspassViewModule() : ViewModule(ViewNames.CustomspassUI, "UICustomspassView"), ITutorialView
{
    public const int TitleText = 5830;
    public const int HintText = 5831;

    private const int Crowns = 3;
    private const float BlockedSeconds = 0.25f;

    private static readonly Slot<int> level = new(0);
    private static readonly Slot<bool> sellsInPlace = new(true);

    private List<CustomspassItem> PropList = [];
    private Action<bool>? CallBack;

    public static int levelID { get => level.Value; set => level.Value = value; }

    /// <summary>A prop that is out of stock is bought in its slot, and not in a pack of three.</summary>
    public static bool isCostStarUseTools { get => sellsInPlace.Value; set => sellsInPlace.Value = value; }

    public Node? ViewRootObj => Root;

    /// <summary>The callback learns whether the player is ready. During a run, nothing happens.</summary>
    public static void Show(Action<bool>? callBack, int levelID)
    {
        if (!Views.IsOpen(ViewNames.PLAY_VIEW))
        {
            // Set before the view opens, because ViewOpen reads levelID for the title and the
            // crowns.
            level.Value = levelID;
            Views.Open(ViewNames.CustomspassUI);
            // Replaced at each Show, so a null here also drops the callback of the time before.
            Views.Get<CustomspassViewModule>().CallBack = callBack;
        }
    }

    public override void ViewOpen()
    {
        var showsCrowns = QGameLauncher.instance.isOpenCrown;
        Nodes.Show("GroupCrown", showsCrowns);
        Nodes.Show("BG", !showsCrowns);
        PropList.ForEach(slot => slot.Init());
        if (showsCrowns)
        {
            RefreshCrown();
        }

        Nodes.Write("Container_LimitGift_Text", Texts.Get(TitleText, levelID));
        ColliderViewModule.Show();
        QCoroutineController.After(QCoroutineType.OnShowCustom, BlockedSeconds, ColliderViewModule.Hide);
    }

    public void SetItemName(string name, bool normal) => Nodes.Write("ItemName", normal ? Texts.Get(HintText) : name);

    public void OnClickReady() => Finish(ready: true);

    public void OnClickClose() => Finish(ready: false);

    protected override void Bind()
    {
        // Inactive slots are included because ViewOpen and Finish walk this list whether or not a
        // slot is visible.
        PropList = Root.GetAllInChildren<CustomspassItem>(includeInactive: true);
        Nodes.OnClick("btn_BuyB", OnClickReady);
        Nodes.OnClick("btn_Close", OnClickClose);
        SetItemName("", normal: true);
    }

    private void RefreshCrown()
    {
        var earned = ModulePrefs.GetInt($"Level_Crown_Count{levelID}");
        var row = Data.Level.GetLevelDataElement(Data.Level.curChapter, levelID)?.data;
        // With two crowns earned, items 1 and 2 are set active and item 3 is not.
        for (var crown = 1; crown <= Crowns; crown++)
        {
            Nodes.Get<CrownItem>($"CrownItem{crown}").SetItemActivity(crown <= earned, row);
        }
    }

    private void Finish(bool ready)
    {
        // The slots settle first and the callback runs last, so it finds this view already closed.
        PropList.ForEach(slot => slot.ToCheckStarCost(ready));
        Close();
        CallBack?.Invoke(ready);
    }
}
