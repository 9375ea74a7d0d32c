/*
 * Builder spawns a new node on each call and puts the controller on it; DestroyLocal removes that
 * node again. The event handlers have empty bodies, so subscribing them has no effect, and
 * IsNormalSpeed is always true.
 */
namespace Brimbolt.Game;

// TODO stand-in until the real one is written.
public sealed partial class QGameController : Component
{
    public static QGameController Builder() => Node.Spawn("QVController").Add<QGameController>();
    public void DestroyLocal() => Node.Destroy();
    public bool IsNormalSpeed() => true;
    public void OperateEvent(QEventData data) { }
    public void e_ArriveLadderTarget(object? data) { }
    public void OnEnterChapterLVL(object? data) { }
    public void On_LevelEnding(object? data) { }
    public void On_CreateLevelMap(object? data) { }
    public void e_UpdateAllCount(object? data) { }
    public void OnPlayerDeath(object? data) { }
    public void e_PlayerEMISSION(object? data) { }
    public void On_RefreshSafeAnimation(object? data) { }
}
