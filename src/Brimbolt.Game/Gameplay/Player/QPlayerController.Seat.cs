namespace Brimbolt.Game;

// The catch, the launch and the pause.
public sealed partial class QPlayerController
{
    /// <summary>How far up the barrel the role sits.</summary>
    public const float SeatHeight = 0.7f;

    private const float SnapDegrees = 22.5f;
    private const float ChargeSeconds = 0.2f;
    private const float TrailLingerSeconds = 0.3f;
    private const float BlinkSeconds = 0.2f;
    private const int SprintGraceFrames = 2;
    private const int SprintTapLockFrames = 10;

    /// <summary>The role is in a chain of self-firing launchers, of which only the first slows time.</summary>
    private bool m_isStill;
    private bool isPause;
    private bool colliderEnable;
    private bool m_colliderEnable;
    private float ptime;

    private Node? Barrel => CurrentCannonBase?.m_barrel.OrNull();

    /// <summary>Snaps an angle to one of sixteen directions. Exactly halfway rounds down.</summary>
    public static float GetEmissionAngle(float angle) =>
        Maths.Repeat(MathF.Ceiling(Maths.Repeat(angle, 360) / SnapDegrees - 0.5f) * SnapDegrees, 360);

    /// <summary>The catch.</summary>
    public void SetCurrentCannonBase(QVBoomAbstract cannon)
    {
        m_currentCannonBase = cannon;
        ArriveLevel();
        SwitchType(PlayerType.LOAD);
    }

    /// <summary>The fuse hurries the role's animation, until its next state.</summary>
    public void OnBomb(float speed) => m_aniamtor?.Speed = speed;

    private void ArriveLevel()
    {
        if (CurrentCannonBase?.Node.GetInParents<MapElement>() is { } piece && piece.Node != currLevel)
        {
            currLevel = piece.Node;
            Analytics.Send(GAEventType.Level_XXX_Arrive.Replace("XXX", currLevel.Name));
        }
    }

    private void Seat()
    {
        SwitchOff(TakeOffEffect);
        Node.LocalScale = Vector3.One;
        var launcher = CurrentCannonBase;
        if (Run.Controller.isLadderUping && launcher is not { isSprintCatchRole: true })
        {
            Log.Info("dont load");
            return;
        }

        Run.Controller.isLadderUping = false;
        EndFlight();
        SitInBarrel();
        if (launcher is not null)
        {
            AwardPropPoint();
            Occupy(launcher);
        }

        ActiveeMissionEffect(false);
        QCoroutineController.CoroutineInit(QCoroutineType.DisableTrail, YieldDisableTrail());
        ReadTaps(true);
        Follow(CameraType.LOOKCANNON);
        if (isJumpSucess)
        {
            LandJump();
        }

        if (isLevelSprint)
        {
            Chain.AfterFrames(SprintTapLockFrames, () => isLevelSprint = false);
        }
    }

    private void EndFlight()
    {
        m_onUpdate = null;
        isReflecting = false;
        currentReflex = null;
        reflexScriptControll.reflexScript = null;
        foreach (var tween in Node.GetAll<Tween>())
        {
            tween.Enabled = false;
            tween.ResetToBeginning();
        }

        SwitchOff(JetEffect);
        StowRocket();
        SetColliders(false);
        if (m_gameDataModule.IsSpring)
        {
            Chain.AfterFrames(SprintGraceFrames, () => m_gameDataModule.SetIsSpring(false));
            SetCollidersLarger(false);
        }
    }

    private void SitInBarrel()
    {
        if (Barrel is { } barrel)
        {
            Node.SetParent(barrel, keepWorld: false);
            (Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale) = (new(0, SeatHeight, 0), Vector3.Zero, Vector3.One);
        }
    }

    /// <summary>The first seat in each piece charges the jump prop, once the player has been taught it.</summary>
    private void AwardPropPoint()
    {
        if (Node.GetInParents<MapElement>() is { m_Index: > 0, IsPass: false } piece
            && Data.Level.HasReachedLevel(QGameLauncher.instance.openCustomspassLevel)
            && ModulePrefs.GetBool("prop_jump_tutorial"))
        {
            piece.IsPass = true;
            Data.Props.AddPropPoint(Data.Props.GetPropPoint() + 1);
            Events.Send(EventNameList.On_AddPropPoint);
        }
    }

    private void Occupy(QVBoomAbstract launcher)
    {
        if (launcher is not BoomStaticAutoLaunch)
        {
            RememberForContinue(launcher);
            launcher.m_storageCapacity = false;
            m_isStill = false;
            Play("load");
        }
        else if (!m_isStill)
        {
            launcher.m_storageCapacity = true;
            m_isStill = true;
            Play("xuli");
            StartRoutine(WaitStill());
        }

        launcher.SwitchBoomType(BoomType.FULL_TYPE);
        if (Barrel is { } barrel)
        {
            m_gameDataModule.Distance = DistanceAt(barrel.Position.Y);
        }
    }

    private void RememberForContinue(QVBoomAbstract launcher)
    {
        RideStart = null;
        m_currentCannonID = launcher.m_index;
        m_currentElementName = launcher.Node.GetInParents<MapElement>()?.m_Index ?? 0;
    }

    private IEnumerator<Wait> WaitStill()
    {
        Zoom(CameraSizeType.ENLARGE);
        SlowTime();
        yield return Wait.Seconds(ChargeSeconds);
        RestoreTime();
        Zoom(CameraSizeType.NARROW);
    }

    private IEnumerator<Wait> YieldDisableTrail()
    {
        yield return Wait.Seconds(TrailLingerSeconds);
        if (IsAlive && m_playerType == PlayerType.LOAD)
        {
            SetTrail(false);
        }
    }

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

    private void e_PausePlayer(object? mValue)
    {
        isPause = mValue is true;
        if (isPause)
        {
            colliderEnable = m_colliders[0].Enabled;
            CurrentCannonBase?.PauseClearBomb();
            return;
        }

        SetColliders(colliderEnable);
        if (CurrentCannonBase is { } launcher)
        {
            m_aniamtor?.Speed = m_animatorSpeed;
            launcher.PauseReturn();
            Play("idle");
        }
    }

    /// <summary>Each switching on is a fresh contact, so that a paused role still collects what is sent to it.</summary>
    private void BlinkColliders()
    {
        if (Time.Now > ptime)
        {
            ptime = Time.Now + BlinkSeconds;
            m_colliderEnable = !m_colliderEnable;
            SetColliders(m_colliderEnable);
        }
    }

    private void SetColliders(bool enabled)
    {
        foreach (var collider in m_colliders)
        {
            collider.Enabled = enabled;
        }
    }
}
