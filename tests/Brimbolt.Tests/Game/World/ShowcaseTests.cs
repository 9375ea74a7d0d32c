/*
 * Drives the role showcase by events and by direct selection, on a table that prices its four
 * roles at 0, 0, 500 and 100 stars against a save of 100. Load enters the Infinite mode and only
 * then registers the heard list, which records the panel and the role of each announcement. The
 * tests compare that list, the lock states and the single role standing in the scene.
 */
using static Brimbolt.Game.RoleLockType;

namespace Brimbolt.Tests;

/// <summary>The showcase on four roles of its own, which it would sell: the game's own are out of reach.</summary>
public sealed class ShowcaseTests : IDisposable
{
    private readonly HeadlessGame game = WorldFixture.Start(
        Saves.ClearedUpTo(1).WithStars(100),
        overrides: TableFixture.Of<Q_gift_Sheet1>(
            "1,0,GameRolePrefab1", "2,0,GameRolePrefab2", "3,500,GameRolePrefab3", "4,100,GameRolePrefab4"));

    private readonly Announcements heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Locks_follow_the_stars_and_the_next_affordable_role_is_announced_without_being_shown()
    {
        var showcase = Load();
        // With 100 stars role 4 is just within reach, while role 3 at 500 is not.
        Assert.Equal([Role_Unlocked, Role_Unlocked, Role_Lock, Role_CanUnlock], Locks(showcase));
        Events.Send(QEventType.CC_SHOW_NEXTUNLOCKED_ROLE);

        Data.Game.SetStarCount(500);
        Events.Send(QEventType.CC_REFRESH_PULLPACKAGE);
        // Role 4 has already been announced, so the second request moves on to role 3, which 500
        // stars now cover.
        Events.Send(QEventType.CC_SHOW_NEXTUNLOCKED_ROLE);

        Assert.Equal([Role_Unlocked, Role_Unlocked, Role_CanUnlock, Role_CanUnlock], Locks(showcase));
        Assert.Equal([(QEventType.CC_SHOW_UNLOCKED, 4), (QEventType.CC_SHOW_UNLOCKED, 3)], heard);
        Assert.Equal(1, Assert.Single(Scene.FindAll<RoleScript>()).m_id);
    }

    [Theory]
    [InlineData(-1, QEventType.CC_SHOW_LOCKED)]
    [InlineData(3, QEventType.CC_SHOW_TAPTOSHOOT)]
    public void A_role_beyond_the_stars_is_locked_unless_it_waits_to_be_unlocked(int waiting, QEventType panel)
    {
        // With -1 no role waits, and 100 stars against a price of 500 give the locked panel. With
        // 3 waiting, the price no longer decides.
        GameDataModule.SetRoleReadyToUnlockID(waiting);

        Load().SelectAndUnlcokRole(3);

        Assert.Equal([(panel, 3)], heard);
        Assert.Equal(3, Assert.Single(Scene.FindAll<RoleScript>()).m_id);
    }

    [Fact]
    public void A_role_that_waits_to_be_unlocked_still_waits_after_another_is_chosen()
    {
        GameDataModule.SetRoleReadyToUnlockID(3);
        var showcase = Load();

        // Choosing role 2 must not clear the waiting mark: role 3 keeps Role_ShowLock despite its
        // price and can still be selected afterwards.
        Events.Send(EventNameList.Refresh_RoleSelectedID, 2);
        Assert.Equal([Role_Unlocked, Role_Unlocked, Role_ShowLock, Role_CanUnlock], Locks(showcase));
        showcase.SelectAndUnlcokRole(3);

        Assert.Equal([(QEventType.CC_SHOW_TAPTOSHOOT, 2), (QEventType.CC_SHOW_TAPTOSHOOT, 3)], heard);
    }

    private static IEnumerable<RoleLockType> Locks(SelectRoleBehaviourScript showcase) =>
        showcase.roleList.Select(role => role.m_roleLockType);

    private SelectRoleBehaviourScript Load()
    {
        var showcase = WorldFixture.Load(MatchType.Infinite).selectScript!;
        // Registering after the load keeps whatever is announced during loading out of the list.
        QEntity<QEventManager>.GetEntity().EventRegister(
            heard, QEventType.CC_SHOW_TAPTOSHOOT, QEventType.CC_SHOW_UNLOCKED, QEventType.CC_SHOW_LOCKED);
        return showcase;
    }

    private sealed class Announcements : List<(QEventType Panel, int Role)>, QEventExecute
    {
        public void OperateEvent(QEventData eventObject) => Add((eventObject.m_eventId, eventObject.Payload<Q_gift_Sheet1>().ID));
    }
}
