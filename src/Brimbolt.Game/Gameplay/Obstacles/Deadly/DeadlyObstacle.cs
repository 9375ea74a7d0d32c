/*
 * Judges a collision in a fixed order and leaves the outcomes to overridable methods. A sprint
 * goes to OnSprint; otherwise a missing role, or one LetsPass accepts, ends the matter. A shield
 * comes next and takes the hit by event, and only then can Kill run.
 */
namespace Brimbolt.Game;

/// <summary>An obstacle that kills a flying role, unless a sprint, a jump or a shield saves it.</summary>
public abstract class DeadlyObstacle : ObstacleBase
{
    public sealed override void OnCollisionRegister(Collision collision)
    {
        if (Data.Game.IsSpring)
        {
            OnSprint();
            return;
        }

        if (QPlayerController.instance is not { } role || LetsPass(role))
        {
            return;
        }

        if (Data.Game.IsEquipShield)
        {
            Events.Send(EventNameList.Refresh_ShieldCrash, true);
            return;
        }

        // Comes before the state check, so reflex listening stops even for a role in the LOAD
        // state, which is not killed.
        QReflexController.isReflexListen = false;
        if (role.m_playerType != PlayerType.LOAD)
        {
            Kill(role);
        }
    }

    protected static void EndAttempt(PlayerType cause) => QModuleManager.GetGameController?.ShowRespawn(cause);

    protected static void DropRole() => Events.Send(QEventType.CC_REFRESH_OVERTYPE, OverType.CRASH_OVER);

    protected virtual void OnSprint() => this.Smash();

    protected virtual bool LetsPass(QPlayerController role) => role.m_playerType == PlayerType.JumpEmission;

    protected virtual void Kill(QPlayerController role)
    {
        EndAttempt(PlayerType.DEATH);
        DeathReport.Send(DeathReport.Crash);
        DropRole();
    }
}
