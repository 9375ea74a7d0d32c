/*
 * Fills the slots group_Empty_1 to group_Empty_7 with one promotion, and handles the box that can
 * be opened for diamonds. DeployGroupEmpty draws a row by weight and RefreshGroupEmpty shows it in
 * the slot that the row names. Opening the box goes on to a new tip, while declining it leaves for
 * the start screen.
 */
namespace Brimbolt.Game;

// The slot of a box that the run has won, and the store's promotions. No result shows either by itself.
public sealed partial class ReportViewModule
{
    public const int PromotionSlots = 7;

    // A sold-out promotion in a later slot isn't shown at all.
    private const int SlotsWithNotice = 4;
    private const int TooFewDiamondsText = 1040;

    /// <summary>Shows one of the promotions, drawn by weight, and says whether there was one.</summary>
    public bool DeployGroupEmpty()
    {
        // A promotion that isn't on sale keeps its place with weight 0, so the drawn index is also
        // the row's index. With weights 0, 30 and 10, only index 1 or 2 should come up.
        var weights = Q_ADBoard_sheet.All.Select(row => Data.Shop.IsShowADBoard(row.ID) ? row.p : 0).ToList();
        var hasAny = weights.Sum() > 0;
        if (hasAny)
        {
            RefreshGroupEmpty(ExtendTools.ListIntRandIndexForWeight(weights));
        }

        return hasAny;
    }

    public void RefreshGroupEmpty(int index)
    {
        var row = Q_ADBoard_sheet.All[index];
        var isOnSale = Data.Shop.IsShowADBoard(row.ID);
        for (var k = 1; k <= PromotionSlots; k++)
        {
            // At most the slot named by the row shows. Sold out, group_Empty_3 still appears with
            // its notice in place of the button, but group_Empty_5 stays hidden.
            Nodes.Show(Slot(k), Slot(k) == row.preName && (isOnSale || k <= SlotsWithNotice));
            Nodes[Slot(k)].Find($"{Slot(k)}_Btn_1")?.SetActive(isOnSale);
            Nodes[Slot(k)].Find($"{Slot(k)}_Text_4")?.SetActive(!isOnSale);
        }
    }

    public void SetGroupEmptyState(bool isShown)
    {
        for (var k = 1; k <= PromotionSlots; k++)
        {
            Nodes.Show(Slot(k), isShown);
        }
    }

    private static string Slot(int k) => $"group_Empty_{k}";

    private static void OnClickBoxIcon() => Analytics.Send(GAEventType.UI_End_Box);

    private void BindOffers()
    {
        Nodes.OnTap("group_Box", OnClickGroupBox);
        Nodes.OnTap("Boxicon", OnClickBoxIcon);
        Nodes.OnClick("Button_UnlockBox", OnClickUnLockBoxRightNow);
        Nodes.OnClick("Button_UnlockBox_tips_ok", OnClickUnLockBoxRightNow);
        Nodes.OnClick("Button_UnlockBox_tips_back", OnClickCancelUnLockBoxRightNow);
        foreach (var k in Enumerable.Range(1, PromotionSlots).Where(k => Nodes.Has($"{Slot(k)}_Btn_1")))
        {
            // Slot k buys row k - 1, so the table's rows must stand in slot order, even though
            // RefreshGroupEmpty goes by preName.
            Nodes.OnClick($"{Slot(k)}_Btn_1", () => OnClickShopItem(k - 1));
        }
    }

    private void OnClickShopItem(int index)
    {
        if (!ViewTools.ShowConnectTips())
        {
            effStartPos = Nodes[$"{Slot(index + 1)}_Btn_1"].Position;
            ViewTools.SetFlyForType(typeof(ReportViewModule));
            Data.Shop.BuyItem(Q_ADBoard_sheet.All[index].shopConfigID);
            Analytics.Send(GAEventType.UI_Score_AD);
        }
    }

    private void OnClickGroupBox()
    {
        // While the unlock button is active, a tap on the box does nothing; going home would only
        // ask about the box.
        if (!Nodes["Button_UnlockBox"].ActiveSelf)
        {
            OnClick_btn_Home();
        }
    }

    private void OnClickUnLockBoxRightNow()
    {
        // With no box found, it ends before any diamonds are spent.
        if (Data.Box.GetBoxElementByBoxID(Data.Box.curGetBoxType, Data.Game.roleLvl) is not { } box)
        {
            return;
        }

        if (!ViewTools.DoConsumption(-box.openCost, CurrencyType.Diamonds))
        {
            ViewTools.ShowPromptText(TooFewDiamondsText);
            return;
        }

        // Set ahead of opening the view, so that the box is already chosen when the view starts.
        Data.Box.showBoxID = box.ID;
        Views.Open(ViewNames.OPENBOX_VIEW);
        Nodes.Hide("group_Box");
        Analytics.Send(GAEventType.Diamond_QuickOpenBox);
        // Picks the tip again without offering the wheel, and hides Box_tips in case the answer
        // came from there.
        SwitchTips(checkBox: false);
    }

    private void OnClickCancelUnLockBoxRightNow()
    {
        Nodes.Hide("Box_tips");
        // Calls OnRestartGame directly, because GoHome passes through Leave, which would ask again
        // while the unlock button still shows.
        OnRestartGame();
    }
}
