namespace Brimbolt.Game;

// Leaving a launcher.
public sealed partial class QPlayerController
{
    private const float SnapDegrees = 22.5f;

    /// <summary>Snaps an angle to one of sixteen directions. Exactly halfway rounds down.</summary>
    public static float GetEmissionAngle(float angle) =>
        Maths.Repeat(MathF.Ceiling(Maths.Repeat(angle, 360) / SnapDegrees - 0.5f) * SnapDegrees, 360);

    private void Launch()
    {
        // During the lesson only the jump moves the role on.
        if (QGameLauncher.instance.needJumpFTE)
        {
            return;
        }

        Events.Send(EventNameList.On_RefreshRoleInCannon, false);
        Events.Send(EventNameList.On_RefreshPropsIcon, true);
        if (isJumping)
        {
            m_roleAnimator.Node.SetActive(true);
            isJumping = false;
        }

        var launcher = CurrentCannonBase;
        LeaveBarrel();
        if (launcher is BoomRotation)
        {
            Node.Angle = GetEmissionAngle(Node.Angle);
        }

        canShield = true;
        SetTrail(true);
        SetColliders(true);
        Play(launcher is BoomStaticAutoLaunch ? "xulifashe" : "emission");
        ActiveeMissionEffect(true);
        launcher?.SwitchBoomType(BoomType.LAUNCH_TYPE);
        m_onUpdate = OnUpdateEmission;
    }

    /// <summary>What a launch and a jump share.</summary>
    private void LeaveBarrel()
    {
        isReflecting = false;
        Events.Send(EventNameList.e_PlayerEMISSION);
        QCoroutineController.RemoveCoroutine(QCoroutineType.DisableTrail);
        SitInBarrel();
        Detach();
        ReadTaps(false);
        Follow(CameraType.LOOKPLAYER);
    }

    /// <summary>Leaves any squash of the launcher behind.</summary>
    internal void Detach()
    {
        Node.SetParent(null);
        Node.LocalScale = Vector3.One;
    }
}
