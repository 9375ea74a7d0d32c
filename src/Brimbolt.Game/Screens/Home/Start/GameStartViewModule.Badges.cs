/*
 * Wires the side buttons of the home page and keeps their labels and notice dots up to date. The
 * next-day gift runs through SwitchLockState, which starts a countdown while the gift is locked
 * and is called again by that countdown when the time is up. The prize wheel's badge can be lent
 * out with GetTurntableObj and brought home with StartFlyTurntableObj. The other badges follow
 * events that BindBadges subscribes to.
 */
namespace Brimbolt.Game;

// The buttons down the sides of the home page, and the notice dots on the tabs.
public sealed partial class GameStartViewModule
{
    private const int GiftText = 1;
    private const int SpinsADay = 20;
    private const float GiftCountdownTick = 0.5f;

    /// <summary>The states of the next-day gift.</summary>
    public enum LockState
    {
        LOCK,
        UNLOCK,

        /// <summary>Taken.</summary>
        NULL,
    }

    /// <summary>Shows the prize wheel's badge, for the result screen to borrow.</summary>
    public Node GetTurntableObj()
    {
        // Writes the count first, so the badge appears with the current number of spins.
        OnTurntable_Get_One();
        Nodes.Show("group_Main_Turntable");
        return Nodes["group_Main_Turntable"];
    }

    /// <summary>Takes the badge back and flies it to its place.</summary>
    public void StartFlyTurntableObj()
    {
        var badge = Nodes["group_Main_Turntable"];
        // The borrower may have moved the badge under another parent, so it goes back under the
        // home page before the tween plays.
        badge.SetParent(Page(ViewState.MainView), keepWorld: false);
        ViewTools.PlayTweenElement(null, badge, TweentriggerType.NON, 0);
    }

    /// <summary>
    /// Taken is tested first: once PullNextDay is true the answer is NULL, even if IsNextDay is
    /// true as well.
    /// </summary>
    private static LockState NextDayState() =>
        Data.Game.PullNextDay ? LockState.NULL : Data.Game.IsNextDay() ? LockState.UNLOCK : LockState.LOCK;

    private static void OnClickNextDayButton()
    {
        Views.Open(ViewNames.ROLELOCK);
        Sounds.Click();
    }

    private static void OpitionSpriteClick()
    {
        Views.Open(ViewNames.SETTING);
        Analytics.Send(GAEventType.UI_Tap_Option);
    }

    private static void RATESpriteClick() => Runtime.Current.Find<IPlatformHost>()?.OpenStorePage();

    private void BindBadges()
    {
        Nodes.OnTap("RATE", RATESpriteClick);
        Nodes.Show("RATE", GameSettings.Current.StorePage != "");
        Nodes.OnTap("Opition", OpitionSpriteClick);
        Nodes.OnTap("NextDayButton", OnClickNextDayButton);
        Nodes.OnTap("group_Main_Turntable", OnClickTurntable);
        Nodes.OnTap("group_Main_Rolegift", () => Views.Open(ViewNames.RoleGiftViewModule));
        Triggers
            .On(EventNameList.Turntable_Miss_Left_Time, OnTurntable_Miss_Left_Time)
            .On(EventNameList.Turntable_Get_One, OnTurntable_Get_One)
            .On(EventNameList.e_RefreshRolePiece, e_RefreshRolePiece)
            .On(EventNameList.Refresh_RoleUnlock, e_RefreshRolePiece)
            .On(EventNameList.On_LevelEnding, e_RefreshRolePiece)
            .On<int>(EventNameList.On_ShopGiftLimitTImer, On_ShopGiftLimitTImer);
        // Called once by hand, since the triggers only answer later events and the dot needs a
        // value now.
        e_RefreshRolePiece();
    }

    /// <summary>
    /// NULL only hides the button, as neither branch runs. UNLOCK swaps the time for the gift text
    /// and restarts the wiggle. LOCK stops the wiggle and begins the countdown.
    /// </summary>
    private void SwitchLockState(LockState state)
    {
        Nodes.Show("NextDayButton", state != LockState.NULL);
        Nodes.Hide("NextDaySprite");
        var wiggle = Nodes.Get<RotationTween>("NextDayButton");
        if (state == LockState.UNLOCK)
        {
            wiggle.Restart();
            SetNextButtonLabel();
            // Moving the state from 0 to 1 keeps the analytics event to one send, however often
            // UNLOCK is entered while the state stays at 1.
            if (Data.Game.NextDayGiftState == 0)
            {
                Data.Game.NextDayGiftState = 1;
                Analytics.Send(GAEventType.NextDay_Gift_CanGet);
            }
        }
        else if (state == LockState.LOCK)
        {
            Straighten(wiggle);
            // Writes the time at once, because the countdown waits half a second before its own
            // first write.
            RestText();
            QCoroutineController.CoroutineInit(QCoroutineType.GAMESTARTVIEWMODULE, CountDownToGift());
        }
    }

    private static void Straighten(RotationTween wiggle)
    {
        wiggle.Enabled = false;
        // Disabling the tween alone would leave the node tilted at whatever angle it had reached.
        wiggle.Node.LocalAngle = 0;
    }

    private IEnumerator<Wait> CountDownToGift()
    {
        // Waits first and checks afterwards. With 0.8 seconds left, the first check finds about
        // 0.3 and goes on, and the second finds less than zero and ends the loop.
        do
        {
            yield return Wait.Seconds(GiftCountdownTick);
        }
        while (RestText() > TimeSpan.Zero);

        SwitchLockState(LockState.UNLOCK);
    }

    /// <summary>Writes the time left until the gift, and gives it.</summary>
    private TimeSpan RestText()
    {
        var left = Data.Game.GetNextDayTimeSpan();
        Nodes.Write("NextDayLabel", Countdowns.HoursMinutesAndSeconds(left));
        return left;
    }

    private void SetNextButtonLabel() => Nodes.WriteText("NextDayLabel", GiftText);

    /// <summary>
    /// TurnTimes counts spins used, so 3 of them give "17/20".
    /// </summary>
    private void OnTurntable_Get_One() =>
        Nodes.Write("group_Main_Turntable_Remain", $"{SpinsADay - Data.Turntable.TurnTimes}/{SpinsADay}");

    private void OnTurntable_Miss_Left_Time() =>
        Nodes.Write("group_Main_Turntable_Time_Countdown", Countdowns.MinutesAndSeconds(Data.Turntable.left_turn_main_btn));

    private void OnClickTurntable()
    {
        Nodes.Show("group_Main_Turntable", Data.Turntable.IsAlreadyShowTurnTable());
        Views.Open(ViewNames.m_TurntableViewModule);
    }

    private void e_RefreshRolePiece() => Nodes.Show("Role_RadPoint", Data.Role.HaveCanUnlock());

    /// <summary>
    /// The dot needs time left, a pending red point and a store not yet clicked. Passing 0
    /// therefore puts it out whatever the other two say, which On_ShowView relies on.
    /// </summary>
    private void On_ShopGiftLimitTImer(int secondsLeft) => btnFunDic[ViewState.StoreView].redPoint
        .SetActive(secondsLeft > 0 && ShopDataModule.isShowRedPoint && !ShopDataModule.IsClickStore());
}
