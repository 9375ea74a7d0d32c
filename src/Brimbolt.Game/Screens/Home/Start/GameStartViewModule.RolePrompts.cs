/*
 * Shows whether the role on display can be played, bought or not yet afforded, and handles the
 * unlock button. ShowPlayableRole and ShowPricedRole both go through ShowRole, which stores the
 * lock type and the price row. UnLockHandler decides from those two fields alone, so they must be
 * updated whenever the displayed role changes. ShowWaitingRole works the other way and tells the
 * showcase which role to select.
 */
namespace Brimbolt.Game;

// What the home page says about the role in the showcase. Like the showcase, it lies behind the level map.
public sealed partial class GameStartViewModule
{
    private const int BehindTheMap = -1;
    private const int UnlockText = 2;
    private const int TapToShootText = 17;
    private const int TooFewStarsText = 22;

    private RoleLockType m_roleLockType;

    /// <summary>The price row of the role that the showcase reported last.</summary>
    private Q_gift_Sheet1? gift;

    private static void ShowWaitingRole()
    {
        // An ID of -1 means that no role is waiting. If there is no showcase yet, the ID is kept
        // and a later call can still use it.
        if (GameDataModule.RoleReadyToUnlockID != -1 && QModuleManager.GetGameController?.selectScript.OrNull() is { } showcase)
        {
            showcase.SelectAndUnlcokRole(GameDataModule.RoleReadyToUnlockID);
            // Cleared after the hand-over, so the same role is not selected again by the next
            // call.
            GameDataModule.SetRoleReadyToUnlockID(-1);
        }
    }

    private void BindRolePrompts()
    {
        Nodes.OnClick("UnlockButton", UnLockHandler);
        Nodes.Hide("PomptLabel");
    }

    private void WriteRolePrompts()
    {
        Nodes.WriteText("UnlockLebal", UnlockText);
        Nodes.WriteText("HANDLabel", TapToShootText);
    }

    private void ShowRole(RoleLockType lockType, Q_gift_Sheet1? row)
    {
        (m_roleLockType, gift) = (lockType, row);
        // The background takes hits only while the role is unlocked, together with the hand that
        // invites a tap.
        Nodes.Get<HitBox>("WindowBackground").Enabled = lockType == RoleLockType.Role_Unlocked;
        Nodes.Show("HAND", lockType == RoleLockType.Role_Unlocked);
        Nodes.Hide("PomptLabel");
    }

    private void ShowPlayableRole(Q_gift_Sheet1? row)
    {
        ShowRole(RoleLockType.Role_Unlocked, row);
        Nodes.Hide("UnlockButton");
        Straighten(Nodes.Get<RotationTween>("UnlockButton"));
    }

    private void ShowPricedRole(RoleLockType lockType, Q_gift_Sheet1? row)
    {
        ShowRole(lockType, row);
        // Without a row, the price and the two backgrounds keep what they showed before.
        if (row is not null)
        {
            Nodes.Write("CostNum", row.NeedStar);
            Nodes.Show("unlockedBg", lockType == RoleLockType.Role_CanUnlock);
            Nodes.Show("lockedBg", lockType == RoleLockType.Role_Lock);
        }
    }

    private void UnLockHandler()
    {
        // A role that can be unlocked but has no row matches neither branch, so the click does
        // nothing.
        if (m_roleLockType == RoleLockType.Role_CanUnlock && gift is { } row)
        {
            Sounds.Click();
            Events.Send(QEventType.CC_REFRESH_UNLOCK, row.ID);
            Events.Send(QEventType.CC_SHOW_TAPTOSHOOT, row);
        }
        else if (m_roleLockType == RoleLockType.Role_Lock)
        {
            Nodes.WriteText("PomptLabel", TooFewStarsText);
            Nodes.Show("PomptLabel");
            // The tween is restarted at each click, so repeated clicks play the message from its
            // beginning.
            Nodes.Get<AlphaTween>("PomptLabel").Restart();
        }
    }
}
