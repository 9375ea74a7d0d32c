namespace Brimbolt.Game;

/// <summary>A finger that steers a rocket. One is reused for every step of a ride.</summary>
public sealed class RocketSlide
{
    /// <summary>In the world.</summary>
    public Vector3 fingerPos;

    /// <summary>From 0 to 1, growing while the finger is held.</summary>
    public float moveSpeed;
}

/// <summary>Turns a run's gestures into its events.</summary>
public sealed class QGameHandlerController
{
    public readonly GameHandlerEvent m_opListen = Node.Spawn("HandleEventListener").Add<GameHandlerEvent>();

    private readonly RocketSlide slide = new();

    public QGameHandlerController()
    {
        m_opListen.m_onClickStart = OnClickStart;
        m_opListen.m_OnRocketDrag = OnRocketSlide;
        m_opListen.m_RotateCannon = OnRotateCannon;
    }

    public void OnClickStart(Vector3 point)
    {
        if (Run.Controller is { IsAttemptOver: false } run && run.GetPlayerController() is { } role && role.IsCanEmission()
            && !role.IsRidingRocket)
        {
            Events.Send(QEventType.CC_REFRESH_PLAYERTYPE, PlayerType.EMISSION);
            BuffLine.BuffListen = true;
        }
    }

    public void OnRocketSlide(Vector3 fingerPos, float moveSpeed)
    {
        (slide.fingerPos, slide.moveSpeed) = (fingerPos, moveSpeed);
        Events.Send(QEventType.CC_Refresh_Rocket_Slide, slide);
    }

    public void OnRotateCannon() => Events.Send(QEventType.CC_Refresh_Rotate_Cannon);
}
