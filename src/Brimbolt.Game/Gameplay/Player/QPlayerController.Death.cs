/*
 * Ends an attempt: OnRoleDeath records the height, tells the rest of the game, then stops the
 * role's trail, update step, collision callback and taps. Progress is a height divided by the
 * level's, taken from the recorded height for a death and from the live position otherwise.
 */
namespace Brimbolt.Game;

// The end of an attempt, and how far it got.
public sealed partial class QPlayerController
{
    private static readonly Color deathColor = Color.Hex(0x415800);
    private static readonly Color deathColor1 = Color.Hex(0x0d4200);

    public float deathPostion_y;

    /// <summary>The share of the level's height at which the role died.</summary>
    public float PlayerDistance() => ShareOfLevel(deathPostion_y);

    /// <summary>The share of the level's height that the role is at.</summary>
    public float PlayerCurrDistance() => ShareOfLevel(Node.Position.Y);

    public void OnRoleDeath(PlayerType playerType)
    {
        // Stored before the events go out, so a listener that asks for PlayerDistance gets this
        // death's share.
        deathPostion_y = Node.Position.Y;
        isReflecting = false;
        QGameController.OnCancleBuff();
        Events.Send(EventNameList.On_RefreshRoleInCannon, false);
        Events.Send(EventNameList.OnPlayerDeath);
        main_trail.Get<Trail>()?.Enabled = false;
        if (playerType == PlayerType.Death_By_PoisonGas)
        {
            roleMaterial.SetColor(Material.MainColor, deathColor);
            roleMaterial.SetColor(Material.ShadeColor, deathColor1);
            SetColliders(false);
        }
        else if (playerType == PlayerType.DEATH)
        {
            Follow(CameraType.SHAKE);
        }

        Play("death");
        m_onUpdate = null;
        ActiveeMissionEffect(false);
        m_collisionListen.m_onCollisionEnter = null;
        ReadTaps(false);
    }

    public void CrashDeath(OverType overType)
    {
        if (overType == OverType.CRASH_OVER)
        {
            Node.GetInChildren<Body>()?.UsesGravity = true;
        }
    }

    /// <summary>
    /// A height of 30 in a level of 120 gives 0.25. Nothing clamps the share, so a role above the
    /// level's height gets more than 1. A scene controller must exist.
    /// </summary>
    private static float ShareOfLevel(float height) => MathF.Round(height / QSceneController.instance!.levelMeters, 2);

    /// <summary>
    /// Records the height and stops taps, but runs none of OnRoleDeath's events or effects.
    /// </summary>
    private void BurstWithLauncher()
    {
        deathPostion_y = Node.Position.Y;
        ReadTaps(false);
    }
}
