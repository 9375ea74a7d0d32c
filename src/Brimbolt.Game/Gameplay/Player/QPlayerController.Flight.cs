namespace Brimbolt.Game;

// The straight flight, its bounces off reflecting walls, and the flight beyond the finish line.
public sealed partial class QPlayerController
{
    /// <summary>The speed of a shot, in units a second.</summary>
    public const float m_emissionSpeed = 20;

    /// <summary>How long the role rests against a reflecting wall.</summary>
    private const float intervalTime = 0.06f;
    private const float FinishSpeed = 15;
    private const float FinishShrinkRate = 10;

    /// <summary>Set from a bounce on: the launcher that fired the role may then catch it again.</summary>
    public bool isReflecting;

    /// <summary>The launcher that a flight began in, once it has bounced.</summary>
    public QVBoomAbstract? m_lastCurrentCB;

    /// <summary>The height from which this role's distance counts.</summary>
    public float m_startClamp;

    private ObstacleReflex? currentReflex;

    private bool IsInFlight => m_playerType is PlayerType.EMISSION or PlayerType.ReadyReflex;

    /// <summary>Bounces the role off a wall, in the direction that the marker points.</summary>
    public void SetCurrentReflex(ObstacleReflex reflex, Node transDir)
    {
        if (reflex == currentReflex)
        {
            return;
        }

        isReflecting = true;
        currentReflex = reflex;
        reflex.PlayReflex();
        Node.Up = transDir.Up;
        reflexScriptControll.reflexScript = null;
        reflexScriptControll.SetReflexObj();
        SwitchType(PlayerType.ReadyReflex);
    }

    private void OnUpdateEmission()
    {
        reflexScriptControll.SetReflexObj();
        Advance(Math.Min(m_emissionSpeed * CommonTools.GetDeltaTime_Adjust(), reflexScriptControll.GetLeftDis()));
    }

    private void SetArriveReflex()
    {
        StopRoutine(nameof(OnReflex));
        m_onUpdate = null;
        ForgetLauncher();
        ReadTaps(false);
        Follow(CameraType.LOOKPLAYER);
        StartRoutine(OnReflex(), nameof(OnReflex));
    }

    private void ForgetLauncher()
    {
        m_lastCurrentCB = LastLauncher;
        m_currentCannonBase = null;
    }

    private IEnumerator<Wait> OnReflex()
    {
        yield return Wait.Seconds(intervalTime);
        QReflexController.isReflexListen = true;
        reflexScriptControll.mUpdate();

        // Whatever has happened to the role meanwhile has its own movement.
        if (m_playerType == PlayerType.ReadyReflex && !isShieldActive && m_collider.Enabled)
        {
            m_onUpdate = OnUpdateEmission;
        }
    }

    private void DoSmallEmission()
    {
        SetTrail(false);
        m_onUpdate = OnUpdateSmallEmission;
    }

    private void OnUpdateSmallEmission()
    {
        Advance(FinishSpeed * Time.Delta);
        Node.LocalScale = new(Math.Max(0, Node.LocalScale.Y - FinishShrinkRate * Time.Delta));
    }

    private void Advance(float step) => MoveTo(Node.Position + Node.Up * step);

    private void Climb(float step)
    {
        Node.Angle = 0;
        Advance(step);
    }

    /// <summary>In flight the run's distance only grows, and only up to the finish line, where the score is booked.</summary>
    private void MoveTo(Vector3 position)
    {
        Node.Position = position;
        var m_distance = DistanceAt(position.Y);
        if (m_distance > m_gameDataModule.Distance && Run.Controller.m_gameType != GameType.ENDING)
        {
            m_gameDataModule.Distance = m_distance;
        }
    }

    private float DistanceAt(float height) => height - m_startClamp + Run.Controller.saveDistance;
}
