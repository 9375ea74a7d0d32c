/*
 * Turns the barrel on each drag event, but only while the launcher is in FULL_TYPE. With isGuide
 * set, filling the launcher opens the first prompt after a short delay unless a drag comes sooner;
 * the first drag closes it, reaching guideAngle opens the second, and launching closes the guide.
 * Enabling the launcher clears the angle and the drag flag, so both steps can run again.
 */
namespace Brimbolt.Game;

/// <summary>The way in which a dragged launcher turns.</summary>
public enum RotateDirection
{
    Clockwise,
    AntiClockwise,
}

/// <summary>A launcher that turns while the player drags, with an optional guide in two steps.</summary>
public sealed class BoomDriRotation : QVBoomAbstract, QEventExecute
{
    private const float GuideDelay = 0.3f;
    private const float GuideTolerance = 1;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed { get; set; } = 1;

    public RotateDirection direction { get; set; }

    public bool isGuide { get; set; }

    /// <summary>The barrel's counter-clockwise angle at which the guide says to fire.</summary>
    public float guideAngle { get; set; }

    public float angle { get; private set; }

    public bool isRotate { get; private set; }

    protected override bool IsGuided => isGuide;

    private static PlayViewModule Hud => Views.Get<PlayViewModule>();

    public override string GetModelName() => nameof(BoomDriRotation);

    /// <summary>
    /// Wraps the barrel's angle into one turn, so -30 reads as 330; without a barrel the result is
    /// 0.
    /// </summary>
    public override float GetCurrentAngle() => Maths.Repeat(m_barrel?.Angle ?? 0, 360);

    public override void SetCurrentAngle(float angle) { }

    public override void ResetData() { }

    public override void BoomPerformance() { }

    public override void StopPlay() { }

    public void OperateEvent(QEventData data)
    {
        if (data.m_eventId == QEventType.CC_Refresh_Rotate_Cannon)
        {
            OnRotate();
        }
    }

    public void OnRotate()
    {
        if (m_boomType != BoomType.FULL_TYPE)
        {
            return;
        }

        // isRotate stays false until the first drag after enabling, so the freeze is lifted once
        // and later drags leave the time scale alone.
        if (isGuide && !isRotate && Time.Scale != 1)
        {
            Time.Scale = 1;
            Hud.CloseCannonRotateGuide();
        }

        // The angle counts clockwise: at a rotateSpeed of 90, a frame of 0.02 seconds adds 1.8
        // degrees, or takes off 1.8 for AntiClockwise.
        angle += (direction == RotateDirection.Clockwise ? rotateSpeed : -rotateSpeed) * Time.Delta;
        isRotate = true;
        Aim(angle);
        // The barrel's own angle is compared because guideAngle is counter-clockwise too, while
        // angle counts clockwise and is not wrapped. The difference is taken around the circle, so
        // 359.5 and 0.2 are 0.7 apart and match.
        if (isGuide && Math.Abs(Maths.DeltaAngle(GetCurrentAngle(), guideAngle)) <= GuideTolerance)
        {
            Hud.OpenCannonRotateGuide(this, 1);
        }
    }

    protected override void OnFull()
    {
        base.OnFull();
        if (isGuide)
        {
            StartRoutine(OpenGuide());
        }
    }

    protected override void OnLaunch()
    {
        if (isGuide)
        {
            Hud.CloseCannonRotateGuide();
        }

        base.OnLaunch();
    }

    protected override void OnStart() => Events.On(QEventType.CC_Refresh_Rotate_Cannon, this);

    protected override void OnEnable()
    {
        base.OnEnable();
        (isRotate, angle) = (false, 0);
        // Brings the barrel into line with the cleared angle; otherwise the next drag would make
        // it jump from its old pose.
        Aim(0);
    }

    protected override void OnDestroy()
    {
        Events.Off(QEventType.CC_Refresh_Rotate_Cannon, this);
        base.OnDestroy();
    }

    private IEnumerator<Wait> OpenGuide()
    {
        yield return Wait.Seconds(GuideDelay);

        // The prompt freezes play until a drag, and only a seated role can be dragged.
        if (m_boomType == BoomType.FULL_TYPE && !isRotate)
        {
            Hud.OpenCannonRotateGuide(this, 0);
        }
    }
}
