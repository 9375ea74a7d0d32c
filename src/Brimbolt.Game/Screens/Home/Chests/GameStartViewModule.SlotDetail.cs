/*
 * Drives the detail panel of one chest slot, chosen by curBoxColumeIndex, which a tap sets and the
 * other handlers read. A tap either opens the box at once or fills the panel through
 * RefreshDetail. From there the player can start the countdown, pay diamonds, or watch a video
 * that shortens the wait. The ways of opening end in ShowOpenBox_OnClickOpen, which frees the slot
 * and redraws the row. That redraw also hides the panel, so code that wants it visible must
 * refresh it afterwards.
 */
using static Brimbolt.Game.BoxDataInfo;

namespace Brimbolt.Game;

// What can be done with the box in the slot that was tapped last: start it, hurry it, buy it open, open it.
public sealed partial class GameStartViewModule
{
    private const int TooFewDiamondsText = 1040;
    private const int HurriedText = 1125;
    private const int HurriedOpenText = 1126;
    private const int SecondsInHour = 3600;

    private BoxColumnDetail boxColumnDetail = null!;
    /// <summary>
    /// Zero-based, and kept when the panel closes, so that OnCloseBoxWindow still knows which slot
    /// was meant.
    /// </summary>
    private int curBoxColumeIndex;

    private BoxDataInfo CurrentSlot => Data.Box.boxColumnDatas[curBoxColumeIndex];

    /// <summary>
    /// Looked up afresh on each read, by box id and roleLvl. It expects a row to exist, which is
    /// why OnClickBoxColumn sends an unknown id straight to opening.
    /// </summary>
    private Q_Box_Sheet1 CurrentBox => Data.Box.GetBoxElementByBoxID(CurrentSlot.boxID, Data.Game.roleLvl)!;

    private void BindBoxDetail()
    {
        var detail = boxColumnDetail = Nodes.Get<BoxColumnDetail>("BoxDetail");
        Nodes.OnTap(detail.CloseBoxDetailButton.Name, OnClickCloseBoxColumnDetail);
        Nodes.OnTap(detail.Sprite_BoxDetailBGBtn.Name, OnClickCloseBoxColumnDetail);
        ViewTools.subscribeButtonEvent(detail.openRightNowBtn_will, OnClickUnlockBox);
        ViewTools.subscribeButtonEvent(detail.openRightNowBtn_self, OnClickUnlockBoxRightNow);
        ViewTools.subscribeButtonEvent(detail.openRightNowBtn_other, OnClickUnlockBoxRightNow);
        ViewTools.subscribeButtonEvent(detail.videoBtn, Show_Box_Video);
        Triggers.On(EventNameList.OnCloseBoxWindow, OnCloseBoxWindow);
    }

    private bool IsDetailShownFor(int index) => boxColumnDetail.Node.ActiveSelf && index == curBoxColumeIndex;

    private void OnClickCloseBoxColumnDetail() => boxColumnDetail.SetBoxColumnDetailState(false);

    private void OnClickBoxColumn(int index)
    {
        Analytics.Send(GAEventType.UI_Tap_Box);
        if (IsDetailShownFor(index))
        {
            OnClickCloseBoxColumnDetail();
            return;
        }

        // Must be set before the check below, since CurrentSlot reads through it.
        curBoxColumeIndex = index;

        // A stored box that the table doesn't know has nothing to show, and opening it frees its slot.
        if (CurrentSlot.unlockState == BoxStateType.UnLocked || !Q_Box_Sheet1.Has(CurrentSlot.boxID))
        {
            ShowOpenBox_OnClickOpen();
        }
        else
        {
            RefreshDetail();
        }
    }

    private void RefreshDetail()
    {
        var detail = boxColumnDetail;
        detail.SetBoxColumnDetailState(true);
        detail.Node.Position = Nodes[$"Box_Pos_{curBoxColumeIndex + 1}"].Position;
        foreach (var (index, arrow) in detail.arrows.Index())
        {
            arrow.SetActive(index == curBoxColumeIndex);
        }

        detail.ShowContents(CurrentBox);
        detail.icon_tex.MainTexture = boxColumnItems[curBoxColumeIndex].Preview?.RenderTex;
        detail.costNum_other.Text = $"{CurrentBox.openCost}";
        detail.timeNum_will.Text = Hours(CurrentBox);

        // A negative index means that no box is counting down. Exactly one of the three groups
        // shows: with slot 2 counting and slot 0 tapped, it is the one for another box.
        var counting = Data.Box.GetUnlockingBoxColumnIndex();
        detail.unlock_will.SetActive(counting < 0);
        detail.unlocking_self.SetActive(counting == curBoxColumeIndex);
        detail.unlocking_ohter.SetActive(counting >= 0 && counting != curBoxColumeIndex);
        if (counting == curBoxColumeIndex)
        {
            // Fills in time and price now instead of at the next tick. RefreshTime writes to the
            // panel only while it is shown, so this follows its opening.
            RefreshTime(CurrentSlot.leftTime);
        }
    }

    /// <summary>
    /// A running countdown lowers the price in proportion to the time left, rounded up: a cost of
    /// 30 for 2 hours with 1800 seconds left gives 30 * 0.25 = 7.5, so 8. In other states the full
    /// cost applies.
    /// </summary>
    private int OpenNowPrice() => CurrentSlot.unlockState == BoxStateType.Unlocking
        ? (int)MathF.Ceiling(CurrentBox.openCost * (CurrentSlot.leftTime / (CurrentBox.time * SecondsInHour)))
        : CurrentBox.openCost;

    private void OnClickUnlockBox()
    {
        (CurrentSlot.unlockState, CurrentSlot.leftTime) = (BoxStateType.Unlocking, (int)(CurrentBox.time * SecondsInHour));
        Sounds.Play("unlock_box");
        // Redraws from the state just set and hides the panel, so RefreshDetail has to come second
        // to bring it back.
        InitBoxCloumnState();
        RefreshDetail();
        Events.Send(EventNameList.box_startTimer, "");
    }

    private void OnClickUnlockBoxRightNow()
    {
        Analytics.Send(GAEventType.UI_Tap_DiamondOpenBox);
        // Worked out once, so that the sum checked against the balance is also the sum charged.
        var price = OpenNowPrice();
        if (Data.Game.GetDiamond() < price)
        {
            ViewTools.ShowPromptText(TooFewDiamondsText);
            return;
        }

        Data.Game.ChangeDiamond(-price);
        Data.Box.UnlockedBoxColumn(curBoxColumeIndex);
        Analytics.Send(GAEventType.Diamond_OpenBox, CurrentSlot.boxID);
        ShowOpenBox_OnClickOpen();
    }

    private void Show_Box_Video()
    {
        Analytics.Send(GAEventType.VIDEO_BoxTime, CurrentSlot.boxID);
        new RewardedVideo("reward_Box_Video", OnViewVideo_Box) { NeedsNetwork = true }.Request();
    }

    private static void OnViewVideo_Box()
    {
        // The result tells whether the box is now ready, and only picks the message. The opening
        // is left to OnCloseBoxWindow.
        var isReady = BoxManager.Instance.CutTime(SecondsInHour);
        Analytics.Send(GAEventType.VIDEO_BoxTime_complete);
        Analytics.SendCampaign(GAEventType.VIDEO_BoxTime_complete_CAMPAIGN);
        ViewTools.OpenBoxWindUI(Texts.Get(isReady ? HurriedOpenText : HurriedText));
    }

    private void OnCloseBoxWindow()
    {
        if (CurrentSlot is { isExist: true, unlockState: BoxStateType.UnLocked })
        {
            ShowOpenBox_OnClickOpen();
        }
    }

    private void ShowOpenBox_OnClickOpen()
    {
        // Noted for the opening screen before the next call frees the slot.
        Data.Box.showBoxID = CurrentSlot.boxID;
        Data.Box.OpenBoxColumnData(curBoxColumeIndex);
        Views.Open(ViewNames.OPENBOX_VIEW);
        InitBoxCloumnState();
    }
}
