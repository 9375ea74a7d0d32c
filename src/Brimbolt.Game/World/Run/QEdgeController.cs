/*
 * Hangs a floor at the height of the launcher last caught, and turns a collision with it into a
 * shield crash or into the end of the attempt.
 */
namespace Brimbolt.Game;

/// <summary>The unseen floor that hangs below the last launcher reached, and ends a shot that falls short.</summary>
public sealed class QEdgeController : Component
{
    public const string TemplatePath = "Prefabs/GamePre/GameEdgeController/QEdgeController";

    public Collider m_bottom = null!;

    public static QEdgeController Builder() => QLoadManager.Load<QEdgeController>(TemplatePath)!.Instantiate();

    /// <summary>
    /// Takes over only the target's height; x and z stay 0 however far aside the launcher stands.
    /// </summary>
    public void SetTarget(Node target) => Node.Position = new(0, target.Position.Y, 0);

    public void DestroyLocal() => Node.Destroy();

    public void OnCollisionRegister(Collision collision)
    {
        // A shield takes the hit: returning here skips the death sequence and its report, so the
        // attempt goes on.
        if (Data.Game.IsEquipShield)
        {
            Sounds.Play("muxiangsui2_sound", 0.3f);
            Events.Send(EventNameList.Refresh_ShieldCrash, true);
            return;
        }

        Log.Info(nameof(OnCollisionRegister));
        Run.Controller.ShowRespawn(PlayerType.DEATH);
        DeathReport.Send();
        Events.Send(QEventType.CC_REFRESH_OVERTYPE, OverType.CRASH_OVER);
    }

    protected override void OnStart() =>
        QBoomOnTriggerController.Instance(m_bottom.Node).CollisionEnterBack = OnCollisionRegister;
}
