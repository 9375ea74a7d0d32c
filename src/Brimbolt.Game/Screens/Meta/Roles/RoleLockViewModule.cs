/*
 * Shows the time left until the gift is due, then swaps the return button for the claim button.
 * ViewOpen starts the countdown as a coroutine under a fixed key, and ViewClose removes it by that
 * key. A claim is remembered in Data.Game.PullNextDay, which lets the gift be granted only once.
 */
namespace Brimbolt.Game;

/// <summary>The next-day gift: a role that waits until a day has passed since the first launch.</summary>
public sealed class RoleLockViewModule() : ViewModule(ViewNames.ROLELOCK, "UIRoleLockUIView")
{
    public const int GiftRole = 2;

    private const int WaitingText = 3;
    private const int ClaimText = 4;
    private const float TickTime = 0.5f;

    protected override QEventType[] Listens => [QEventType.CC_REFRESH_LANGUAGE];

    public override void ViewOpen()
    {
        Nodes.Get<RotationTween>("target").PlayForward();
        Nodes.Show("RoleView");
        // The argument is not used, so any value serves to write the texts.
        OnLanguageChange(default);
        // Keeps a repeated opening from leaving two countdowns running under one key.
        QCoroutineController.RemoveCoroutine(QCoroutineType.ROLELOCKVIEWMODULE);
        QCoroutineController.CoroutineInit(QCoroutineType.ROLELOCKVIEWMODULE, CountDown());
    }

    public override void ViewClose() => QCoroutineController.RemoveCoroutine(QCoroutineType.ROLELOCKVIEWMODULE);

    public override void OnLanguageChange(LanguageType languageType)
    {
        Nodes.WriteText("RoleLockLabel1", WaitingText);
        Nodes.WriteText("RoleLockButtonLabel", ClaimText);
    }

    protected override void Bind()
    {
        Nodes.OnTap("RoleLockButton", OnClickUnlockButton);
        Nodes.OnTap("ReturnButton", OnClickReturnButton);
    }

    private IEnumerator<Wait> CountDown()
    {
        // Tested before the first wait, so a gift that is already due never shows the countdown.
        // The time left is asked for anew at each tick, so delays between ticks do not add up.
        while (!Data.Game.IsNextDay())
        {
            ShowReady(false);
            Nodes.Write("RoleLockLabel", Countdowns.HoursMinutesAndSeconds(Data.Game.GetNextDayTimeSpan()));
            yield return Wait.Seconds(TickTime);
        }

        ShowReady(true);
    }

    private void ShowReady(bool isReady)
    {
        Nodes.Show("RoleLockButton", isReady);
        Nodes.Show("ReturnButton", !isReady);
        Nodes.Show("wordback", !isReady);
        Nodes.Show("ReadyLabel", isReady);
    }

    private void OnClickReturnButton()
    {
        Close();
        Sounds.Click();
    }

    private void OnClickUnlockButton()
    {
        Close();
        // After an earlier claim the tap only closes the dialog.
        if (Data.Game.PullNextDay)
        {
            return;
        }

        // Set before the event is sent, so its listeners find the gift claimed.
        Data.Game.PullNextDay = true;
        Grant(Data.Role.GetRoleAsID(GiftRole)!);
        Events.Send(QEventType.CC_REFRESH_PULLNEXTDAY);
        Sounds.Click();
        Analytics.Send(GAEventType.Get_NextDay_Gift);
    }

    /// <summary>A role that is already owned comes as its pieces.</summary>
    private static void Grant(RoleDataElement role)
    {
        // Has to be read before DoAward: once the award has unlocked the role, a new role would be
        // announced as pieces. The award itself is the same in both cases, and only the pop-up
        // differs.
        var (kind, count, picture) = role.IsUnLock
            ? (AwardType.Rolepiece, role.roleData.pieceNum, Data.Role.GetPieceIconAsRoleID(GiftRole))
            : (AwardType.Role, 1, role.roleData.icon);
        ViewTools.DoAward(AwardType.Role, 1, GiftRole);
        TurntableTipsViewModule.Show(new TurnReward { num = count, spriteName = picture, type = (int)kind });
    }
}
