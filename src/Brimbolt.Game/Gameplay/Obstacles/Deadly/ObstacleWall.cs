/*
 * Kills the role in one of two ways. Without a rocket the base handling applies; with one, the
 * rocket is wrecked, the piece of map may be recorded for the respawn, and the role drops only
 * after a delay.
 */
namespace Brimbolt.Game;

/// <summary>A spiked wall, in one of its many shapes.</summary>
public sealed class ObstacleWall : DeadlyObstacle
{
    private const float RocketWreckSeconds = 1;

    /// <summary>
    /// GetModelName returns the member's name as it stands, so renaming a member changes the model
    /// name.
    /// </summary>
    public enum ObstacleWallType
    {
        ObsW1, ObsW2, ObsW3, ObsW4, ObsW5, ObsW6, ObsW7, ObsW8, ObsW9, ObsW10, ObsW11, ObsW12,
        UFO_01, ObstacleGear, ObstacleLaser, ObstaclePipeline1, ObstaclePipeline2, ObstaclePipeline3,
        ObstacleReinforcement, ObstacleSaw, WallLobj_left, WallRobj_right, ObstacleWallEmpty,
    }

    public ObstacleWallType type { get; set; }

    public override int GetSubType() => (int)ObstacleDataType.Wall;

    public override string GetModelName() => type.ToString();

    protected override bool LetsPass(QPlayerController role) =>
        QPlayerController.isSwitchTriggerInvincible || base.LetsPass(role);

    protected override void Kill(QPlayerController role)
    {
        if (!role.IsRidingRocket)
        {
            base.Kill(role);
            return;
        }

        Pools.Effect.DoSpawnNew("Effect_Boom", role.Node, ElementActions.EffectSeconds);
        Pools.Effect.DoDeSpawn(role.Effect_weiyan);
        role.main_Rocket.SetActive(false);
        Run.Controller.OnRoleDeathByWall(this);
        if (Run.Controller.HasRespawnPoint && Node.GetInParents<MapElement>() is { } piece)
        {
            // Recorded before EndAttempt, and only when a respawn point exists and the wall
            // belongs to a map piece.
            role.m_currentElementName = piece.m_Index;
        }

        EndAttempt(PlayerType.DEATH);
        DeathReport.Send(DeathReport.Crash);
        // Only the drop waits for RocketWreckSeconds; the respawn call and the death report have
        // already gone out.
        StartRoutine(WaitPlay(Wait.Seconds(RocketWreckSeconds), DropRole));
    }
}
