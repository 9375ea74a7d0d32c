/*
 * Carries the role through a rocket ride as a chain of stages, each of which puts its own step
 * method into m_onUpdate. OnRocketReady waits for ignition and then accelerates, OnRocketStay
 * holds the cruise speed, and OnRocketExit brakes to a standstill and calls LeaveRocket. That
 * picks the launcher to glide into, or falls back to plain flight. The stages share rocketSpeed,
 * so each starts from the speed the last one left, and all three climb through Climb, which keeps
 * the role upright. ContinueOnRocket enters the same chain after a continue.
 */
namespace Brimbolt.Game;

// The rocket ride: start, cruise, steering, braking, and the last leg into a launcher.
public sealed partial class QPlayerController
{
    private const float RocketStartSpeed = 5;
    private const float RocketCruiseSpeed = 10;
    private const float RocketThrust = 8;
    private const float RocketBrake = 15;
    private const float IgnitionSeconds = 0.3f;
    private const float RocketContinueSeconds = 0.55f;
    private const float LandingReach = 0.5f;

    /// <summary>The share of the screen's width, on either side, that steering cannot reach.</summary>
    private const float SteeringMargin = 0.15f;

    /// <summary>The rocket's exhaust.</summary>
    public Node? Effect_weiyan;

    private float rocketSpeed;

    /// <summary>The side last steered to: -1, 1, or 0 for none yet.</summary>
    private int lastPoint;
    /// <summary>
    /// The landing target, chosen in LeaveRocket. OnUpdateRoleGoCannon dereferences it without a
    /// check, so that step may only be installed while this is not null.
    /// </summary>
    private QVBoomAbstract? cannon;

    /// <summary>Where a continue set this role down on a rocket, until it sits in a launcher to continue from.</summary>
    public Vector3? RideStart { get; private set; }

    public bool IsRidingRocket => m_playerType is PlayerType.RocketReady or PlayerType.RocketStay or PlayerType.RocketExit;

    /// <summary>Steers the rocket towards the half of the screen that the finger is on.</summary>
    public void RefreshRolePosition(RocketSlide slide)
    {
        var (side, speed) = (Math.Sign(slide.fingerPos.X), slide.moveSpeed);
        if (side == 0 || m_playerType is not (PlayerType.RocketReady or PlayerType.RocketStay))
        {
            return;
        }

        // A change of side zeroes both this step's speed and the shared slider speed, so the role
        // stands still for one call instead of carrying its old sideways speed the other way. With
        // lastPoint still 0 this cannot match, because side is never 0 here.
        if (lastPoint == -side)
        {
            GameHandlerEvent.rocketSliderSpeed = speed = 0;
        }

        var target = Node.Position + side * speed * Vector3.UnitX;
        // The offset runs from -0.5 at the left edge to 0.5 at the right. With a margin of 0.15
        // the limit is 0.35, so steering stops at 15% and 85% of the width. Multiplying by side
        // tests only the edge being steered towards, so a role beyond the limit can still move
        // back in.
        var offCentre = Camera.Main!.WorldToScreen(target).X / Screen.Width - 0.5f;
        if (side * offCentre < 0.5f - SteeringMargin)
        {
            Node.Position = target;
        }

        lastPoint = side;
    }

    private void ContinueOnRocket(Vector3 point)
    {
        Run.Controller.SetRoleRespawnNull();
        RideStart = Node.Position = point;
        Follow(CameraType.LOOKPLAYER);
        StartRoutine(YieldRocketRespawn());
        main_Rocket.SetActive(true);
    }

    private IEnumerator<Wait> YieldRocketRespawn()
    {
        yield return Wait.Seconds(RocketContinueSeconds);
        SwitchType(PlayerType.RocketReady);
    }

    private void OnRocketReady()
    {
        Follow(CameraType.LookRocketReady);
        m_onUpdate = null;
        Play("load");
        SetTrail(false);
        main_Rocket.SetActive(true);
        // A flame left from an earlier start goes back to the pool first, since the next line
        // overwrites the only reference to it.
        HandBack(ref Effect_weiyan);
        Effect_weiyan = Pools.Effect.DoSpawn("Effect_TailFlame", Node)?.At(0, 0.2f);
        StartRoutine(YieldRocketReady());
    }

    private IEnumerator<Wait> YieldRocketReady()
    {
        rocketSpeed = RocketStartSpeed;
        yield return Wait.Seconds(IgnitionSeconds);
        // The state can change during the ignition wait. Without this check a late wake-up would
        // overwrite the movement of the new state.
        if (m_playerType == PlayerType.RocketReady)
        {
            ReadTaps(true);
            GameHandlerEvent.isRocketStay = true;
            m_onUpdate = OnUpdateRocketReady;
        }
    }

    private void OnUpdateRocketReady()
    {
        // From 5 to 10 at 8 a second takes 0.625 seconds. Math.Min returns the cruise constant
        // itself once it is reached, so the exact comparison below is reliable.
        rocketSpeed = Math.Min(rocketSpeed + RocketThrust * Time.Delta, RocketCruiseSpeed);
        Climb(Math.Min(rocketSpeed * Time.Delta, LongestStep));
        if (rocketSpeed == RocketCruiseSpeed)
        {
            SwitchType(PlayerType.RocketStay);
        }
    }

    private void OnRocketStay()
    {
        GameHandlerEvent.isRocketStay = true;
        Follow(CameraType.LookRocketStay);
        rocketSpeed = RocketCruiseSpeed;
        m_onUpdate = OnUpdateRocketStay;
    }

    private void OnUpdateRocketStay() => Climb(rocketSpeed * Time.Delta);

    private void OnRocketExit()
    {
        GameHandlerEvent.isRocketStay = false;
        Follow(CameraType.LookRocketExit);
        m_onUpdate = OnUpdateRocketExit;
    }

    private void OnUpdateRocketExit()
    {
        // From the cruise speed of 10, braking at 15 a second takes about 0.67 seconds and covers
        // roughly 3.3 units. Clamping at 0 keeps the role from sliding backwards and lets the
        // equality test end the ride.
        rocketSpeed = Math.Max(rocketSpeed - RocketBrake * Time.Delta, 0);
        Climb(rocketSpeed * Time.Delta);
        if (rocketSpeed == 0)
        {
            LeaveRocket();
        }
    }

    private void LeaveRocket()
    {
        Follow(CameraType.LOOKPLAYER);
        var next = CurrentCannonBase?.GetNextCannon();
        // The launcher after the last one used may already lie below after a long ride. It is
        // taken only if it is higher than the role; otherwise, or when it is null, the search goes
        // by the role's position.
        cannon = next?.Node.Position.Y > Node.Position.Y ? next : Run.Controller.GetNextCannonByPlayPos();
        Play("emission");
        SetTrail(true);
        StowRocket();
        Pools.Effect.DoSpawnNew("Effect_Boom", Node, 1);
        if (cannon is null)
        {
            // With nowhere to land, the ride ends as any shot does.
            m_playerType = PlayerType.EMISSION;
            m_onUpdate = OnUpdateEmission;
        }
        else
        {
            m_onUpdate = OnUpdateRoleGoCannon;
        }
    }

    private void StowRocket()
    {
        main_Rocket.SetActive(false);
        HandBack(ref Effect_weiyan);
    }

    private void OnUpdateRoleGoCannon()
    {
        var height = cannon!.Node.Position.Y;
        var step = m_emissionSpeed * CommonTools.GetDeltaTime_Adjust();
        // Aims for the centre line at the launcher's height and keeps Z, whatever the launcher's
        // own X is.
        Node.Position = Maths.MoveTowards(Node.Position, Node.Position with { X = 0, Y = height }, step);
        // Only the height is compared, so a role within 0.5 units below the launcher, or already
        // above it, counts as landed even if it is still off centre. Seat then places it in the
        // barrel.
        if (height - Node.Position.Y <= LandingReach)
        {
            m_onUpdate = null;
            SetCurrentCannonBase(cannon);
            Events.Send(QEventType.CC_REFRESH_CURRENTCANNON, cannon);
        }
    }
}
