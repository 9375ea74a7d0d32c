/*
 * Holds the lock state of one showcase role and announces the panel that goes with it. setDataId
 * has to come first, since the lock rules and the announcement read the gift row it stores. The
 * state is then either given through ChangeRoleType or worked out from the player's profile by
 * ChangeRoleState, and SelectedRole acts on whatever was stored last. A separate component shows
 * delayed effects.
 */
namespace Brimbolt.Game;

public enum RoleLockType
{
    Null = 0,
    Role_TommorrowUnlock = 1,
    Role_Unlocked = 2,
    Role_Lock = 3,
    Role_CanUnlock = 4,

    /// <summary>Announced for unlocking.</summary>
    Role_ShowLock = 5,
}

/// <summary>A role of the showcase, with its lock state.</summary>
public sealed class RoleScript : Component
{
    private Q_gift_Sheet1 gift = null!;
    private Animator? m_aniamtor;

    public int m_id { get; private set; }

    public RoleLockType m_roleLockType { get; private set; }

    /// <summary>
    /// Ownership is asked first, so an unlocked role stays unlocked however few stars are left.
    /// Otherwise, with NeedStar at 30, 29 stars give Role_Lock and 30 give Role_CanUnlock.
    /// </summary>
    internal RoleLockType LockByProfile =>
        Data.Game.GetRoleUnlockIdList.Contains(m_id) ? RoleLockType.Role_Unlocked
        : Data.Game.StarCount < gift.NeedStar ? RoleLockType.Role_Lock
        : RoleLockType.Role_CanUnlock;

    public void setDataId(int id) =>
        (m_aniamtor, m_id, gift) = (Node.GetInChildren<Animator>(), id, Data.Game.GetGiftDataById(id)!);

    /// <summary>The first role has no lock.</summary>
    public RoleLockType GetRoleLockType() => m_id == 1 ? RoleLockType.Null : LockByProfile;

    public void ChangeRoleState()
    {
        // Role 1 yields Null and keeps its stored state. For the others the profile's answer
        // replaces even a Role_ShowLock set from outside.
        if (GetRoleLockType() is not RoleLockType.Null and var type)
        {
            ChangeRoleType(type);
        }
    }

    public void ChangeRoleType(RoleLockType type)
    {
        m_roleLockType = type;
        if (type == RoleLockType.Role_Unlocked)
        {
            RolePlayAni("idle");
        }
    }

    public void RolePlayAni(string aniName) => m_aniamtor?.Restart(aniName);

    /// <summary>Tells the start screen which panel goes with this role.</summary>
    public void SelectedRole()
    {
        if (m_roleLockType is RoleLockType.Role_TommorrowUnlock or RoleLockType.Role_Unlocked)
        {
            RolePlayAni("idle");
        }

        // A role whose state was never set sends nothing.
        if (m_roleLockType != RoleLockType.Null)
        {
            var panel = m_roleLockType switch
            {
                RoleLockType.Role_Lock => QEventType.CC_SHOW_LOCKED,
                RoleLockType.Role_CanUnlock => QEventType.CC_SHOW_UNLOCKED,
                _ => QEventType.CC_SHOW_TAPTOSHOOT,
            };
            Events.Send(panel, gift);
        }
    }
}

/// <summary>Shows a pooled effect on the role screen, after a delay.</summary>
public sealed class UISelectRoleEffect : Component
{
    private const float EffectSeconds = 2;

    public Vector3 effectPos;
    public float effectDealy;

    /// <summary>
    /// The delay is read at the call, but effectPos only when it has passed, so a later change of
    /// position still counts. If the pool gives nothing, nothing is placed.
    /// </summary>
    public void ShowEffect(string mEffectName) => Chain.AfterSeconds(
        effectDealy, () => Pools.Effect.DoSpawnNew(mEffectName, Node, EffectSeconds)?.LocalPosition = effectPos);
}
