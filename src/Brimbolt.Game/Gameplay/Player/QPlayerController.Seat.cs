/*
 * Catches the role in a launcher and prepares it for the next shot. SetCurrentCannonBase records
 * the launcher and switches to LOAD, and Seat does the seating: it ends whatever flight was
 * running, parents the role to the barrel, awards the prop point, fills the launcher and turns
 * taps back on. Occupy treats self-firing launchers differently from ordinary ones, with m_isStill
 * remembering whether a chain of them is under way. Seat also finishes what a jump or a sprint
 * left open.
 */
namespace Brimbolt.Game;

// The catch, and sitting in a launcher.
public sealed partial class QPlayerController
{
    /// <summary>How far up the barrel the role sits.</summary>
    public const float SeatHeight = 0.7f;

    private const float ChargeSeconds = 0.2f;
    private const float TrailLingerSeconds = 0.3f;
    private const int SprintGraceFrames = 2;
    private const int SprintTapLockFrames = 10;

    /// <summary>The role is in a chain of self-firing launchers, of which only the first slows time.</summary>
    private bool m_isStill;

    private Node? Barrel => CurrentCannonBase?.m_barrel.OrNull();

    /// <summary>The catch.</summary>
    public void SetCurrentCannonBase(QVBoomAbstract cannon)
    {
        // Stored first because ArriveLevel finds the map piece through the current launcher.
        m_currentCannonBase = cannon;
        ArriveLevel();
        SwitchType(PlayerType.LOAD);
    }

    /// <summary>The fuse hurries the role's animation, until its next state.</summary>
    public void OnBomb(float speed) => m_aniamtor?.Speed = speed;

    private void ArriveLevel()
    {
        // currLevel holds the last piece reported, so further catches in the same piece send no
        // second arrival event.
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
        // While the ladder is going up, only a launcher that catches sprints may seat the role.
        // For any other, or for none, the method stops here with just the take-off effect and the
        // scale reset, leaving movement and taps as they were.
        if (Run.Controller.isLadderUping && launcher is not { isSprintCatchRole: true })
        {
            Log.Info("dont load");
            return;
        }

        Run.Controller.isLadderUping = false;
        // The flight is ended before the role is placed, so that the pose set by SitInBarrel comes
        // after the tweens are reset and is the one that stays.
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
            // The lock outlasts the landing by ten frames, so a tap meant for the dash does not
            // fire the role straight out again.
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
        // The widened collider shrinks at once, but the sprint flag stays up for two more frames.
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
            // The local pose is written after parenting because it is relative to the barrel: 0.7
            // up its axis, unrotated and unscaled.
            Node.SetParent(barrel, keepWorld: false);
            (Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale) = (new(0, SeatHeight, 0), Vector3.Zero, Vector3.One);
        }
    }

    /// <summary>
    /// The first seat in each piece charges the jump prop, once the player has been taught it and while a level at or after
    /// the prop picker's is still to be played.
    /// </summary>
    private void AwardPropPoint()
    {
        // Pieces with index 0 never award a point. IsPass is set on the award, which is what stops
        // a second seat in the same piece from earning another.
        if (Node.GetInParents<MapElement>() is { m_Index: > 0, IsPass: false } piece
            && Data.Level.GetNextLevelID() >= QGameLauncher.instance.openCustomspassLevel
            && ModulePrefs.GetBool("prop_jump_tutorial"))
        {
            piece.IsPass = true;
            Data.Props.AddPropPoint(Data.Props.GetPropPoint() + 1);
            Events.Send(EventNameList.On_AddPropPoint);
        }
    }

    private void Occupy(QVBoomAbstract launcher)
    {
        // Only an ordinary launcher is remembered for a continue, and it also ends a self-firing
        // chain. In such a chain the first launcher charges in slow motion, while later ones skip
        // both branches and are just filled.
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
            // Set outright, unlike in MoveTo, so the distance can also fall here, for example when
            // the role has returned to a lower launcher.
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
        // The role may have died or left the launcher during the wait, and a new flight needs its
        // trail.
        if (IsAlive && m_playerType == PlayerType.LOAD)
        {
            SetTrail(false);
        }
    }
}
