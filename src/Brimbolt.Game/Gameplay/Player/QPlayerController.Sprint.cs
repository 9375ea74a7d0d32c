/*
 * Runs the sprint in two stages. DoCombosReady clears the launcher and starts a wind-up coroutine,
 * which slows time, shows the jet and then requests CombosReach by event. DoCombosReach restores
 * time, frees the role from its barrel and installs OnUpdateCombos, which climbs until another
 * state replaces it. The wider collider and the sprint flag set there are undone by EndFlight when
 * the role is seated.
 */
namespace Brimbolt.Game;

// The sprint: a wind-up, then a dash straight up that lasts until the landing piece catches the role.
public sealed partial class QPlayerController
{
    private const float SprintWidth = 100;
    private const float DashSpeed = 25;
    private const float SurgeSpeed = 30;
    private const float SurgeSeconds = 0.65f;
    private const float SlowestDash = 20;
    private const float DashDrag = 5;
    private const float JetLingerSeconds = 1.5f;

    /// <summary>The furthest that a dash or a rocket's start moves the role in one step.</summary>
    private const float LongestStep = 1;

    /// <summary>Taps are refused from a sprint's start until shortly after its landing.</summary>
    public bool isLevelSprint;

    private float combos_speed;

    /// <summary>
    /// Both sizes derive from m_colliderScale, so repeated calls never compound. The width of 100
    /// lets the role be caught however far off centre it is.
    /// </summary>
    private void SetCollidersLarger(bool mLarger) =>
        m_collider.Size = mLarger ? m_colliderScale with { X = SprintWidth } : m_colliderScale;

    private void DoCombosReady()
    {
        CurrentCannonBase?.clear();
        isReflecting = false;
        isLevelSprint = true;
        StartRoutine(YieldCombosReady());
    }

    private IEnumerator<Wait> YieldCombosReady()
    {
        Wear(WindUpEffect, Node.ToWorld(new(0, -2, -1)));
        SetTrail(false);
        m_onUpdate = null;
        yield return Wait.Seconds(0.1f);

        Zoom(CameraSizeType.ENLARGE_Player);
        SlowTime();
        yield return Wait.Seconds(0.4f);

        if (Run.IsLevel)
        {
            Follow(CameraType.LOOKPLAYER);
        }

        var inFront = Node.ToWorld(-Vector3.UnitZ);
        Wear(JetEffect, inFront);
        QEffectController.Builder().ActiveEffect(TakeOffEffect, true, inFront, 0, null);
        Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.CombosReach);
    }

    private void DoCombosReach()
    {
        ActiveeMissionEffect(false);
        RestoreTime();
        m_gameDataModule.SetIsSpring(true);
        SetCollidersLarger(true);
        Zoom(CameraSizeType.NARROW_Player);
        SetColliders(true);
        Play("emission");
        Detach();
        Node.Angle = 0;
        Events.Send(EventNameList.e_RefreshCombosReach, true);
        Events.Send(EventNameList.e_RefreshGoldRain);
        combos_speed = DashSpeed;
        m_onUpdate = OnUpdateCombos;
        // The dash starts at 25 and loses 5 a second, so it is down to about 21.75 when the surge
        // lifts it to 30 after 0.65 seconds. From there it takes two seconds to settle at 20.
        CallAfter(SurgeSeconds, () => combos_speed = SurgeSpeed);
    }

    private void OnUpdateCombos()
    {
        combos_speed = Math.Max(combos_speed - DashDrag * Time.Delta, SlowestDash);
        // The cap matters on slow frames: at 25 units a second, any frame longer than 0.04 seconds
        // is cut to one unit, so the role does not leap over a catching collider.
        Climb(Math.Min(combos_speed * Time.Delta, LongestStep));
        // Drifts towards the centre line by a share of the remaining offset, about a sixtieth per
        // frame at 60 frames a second. Only X changes, so the distance booked by Climb still
        // holds.
        Node.Position = Maths.Lerp(Node.Position, Node.Position.WithX(0), Time.Delta);

        var camera = Run.Controller.GetCameraController()!;
        // The zoom is checked on each step in case something else has changed it, and the event is
        // sent only when it differs.
        if (camera.m_cameraSizeType != CameraSizeType.NARROW_Player)
        {
            Zoom(CameraSizeType.NARROW_Player);
        }

        if (!Run.IsLevel && camera.m_cameraType != CameraType.LOOKPLAYER)
        {
            Follow(CameraType.LOOKPLAYER);
        }
    }

    private void DoCombosClose()
    {
        CallAfter(JetLingerSeconds, () => SwitchOff(JetEffect));
        QSceneController.instance.OrNull()?.OnCloseSprint();
    }
}
